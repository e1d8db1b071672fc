namespace SunnyLane.Drive;

/// <summary>What children do: tap everything, twice, with two fingers, let go half-way, and lean on the screen.</summary>
internal sealed class Mischief(AutoPlayer player, Random random)
{
    private const long SecondFinger = 1;
    private const long Palm = 2;

    private static readonly string[] WaysOut =
    [
        "chongzhiPlane/bj/yes",
        "Display/town",
        "Canvas/town",
        "Display/start",
        "home",
        "quit/board/yes",
        "leaving/board/leave",
        // The store's rooms, back to the shop floor.
        "Canvas/back",
    ];

    /// <summary>Often all that there is beside the work, and what they open would swallow most bursts.</summary>
    private static readonly string[] Distractions = ["chongzhi", "Display/setting"];

    private readonly Session game = player.Game;
    private bool isDistracted;
    private Vec second;

    /// <summary>It may also quit, restart a kitchen or walk out of the scene.</summary>
    public bool MayLeave { get; set; }

    public void Burst()
    {
        isDistracted = random.Next(JinDu.instance.Exists() ? 8 : 3) == 0;
        for (var left = random.Next(1, 12); left > 0; left--)
        {
            Prank()();
            game.Step(random.Next(random.Next(2) == 0 ? 4 : 40));
            if (Device.WantsToQuit)
                game.RestartAndCompareSaves();
        }
        Input.FingerUp(SecondFinger);
        Input.FingerUp(Palm);
        game.Up();
        game.Step(2);
        // It stays there while the automatic player carries on.
        if (random.Next(4) == 0)
            Input.FingerDown(Palm, Camera.ToScreen(Somewhere().Position));
    }

    private Action Prank() =>
        random.Next(100) switch
        {
            < 8 => Rush,
            < 12 => Flick,
            < 22 => () => game.Tap(Somewhere()),
            < 32 => () => Hammer(Somewhere()),
            < 48 => () => game.Drag(Somewhere(), Destination(), random.NextSingle() * 0.6f),
            < 55 => () => game.Down(Somewhere()),
            < 64 => () => game.Move(Destination(), random.NextSingle() * 0.4f),
            < 69 => game.Up,
            < 75 => () => SecondDown(Somewhere()),
            < 80 => () => MoveSecond(Destination()),
            < 83 => () => Input.FingerUp(SecondFinger),
            < 88 => TapTwoAtOnce,
            < 93 => DragTwoAtOnce,
            < 95 when isDistracted || !JinDu.instance.Exists() => () => game.Key(Input.BackKey),
            < 98 => Input.CancelFingers,
            _ => MayLeave ? ComeBackAnotherTime : game.Up,
        };

    private void Hammer(Spot spot)
    {
        for (var left = random.Next(2, 6); left > 0 && !IsBarred(spot.Position); left--)
            game.Tap(spot);
    }

    /// <summary>Does the right thing in the very frame in which it becomes possible, and with the other finger where it is.</summary>
    private void Rush()
    {
        game.Up();
        if (game.TryWaitUntil(() => player.HasMoves(Urgency.Onward), patience: 1))
            player.PlayOneMove();
    }

    /// <summary>A whole touch or two between one frame and the next.</summary>
    private void Flick()
    {
        var spot = Somewhere();
        for (var left = random.Next(1, 3); left > 0; left--)
        {
            SecondDown(spot);
            if (random.Next(2) == 0)
                MoveSecond(Destination());
            Input.FingerUp(SecondFinger);
        }
    }

    private void ComeBackAnotherTime()
    {
        game.CalendarShift += TimeSpan.FromDays(random.Next(2));
        game.RestartAndCompareSaves();
    }

    private void SecondDown(Spot spot) => Input.FingerDown(SecondFinger, Camera.ToScreen(second = spot.Position));

    private void MoveSecond(Spot spot) => Input.FingerMove(SecondFinger, Camera.ToScreen(second = spot.Position));

    private void TapTwoAtOnce()
    {
        SecondDown(Somewhere());
        game.Down(Somewhere());
        game.Step(random.Next(3));
        Input.FingerUp(SecondFinger);
        game.Up();
    }

    /// <summary>Both fingers stay down afterwards.</summary>
    private void DragTwoAtOnce()
    {
        SecondDown(Somewhere());
        game.Down(Somewhere());
        var (first, other) = (Destination().Position, Destination().Position);
        for (var framesLeft = random.Next(2, 30); framesLeft > 0; framesLeft--)
        {
            MoveSecond(Spot.World(Vec.Lerp(second, other, 1f / framesLeft)));
            game.Move(Spot.World(Vec.Lerp(game.FingerPosition, first, 1f / framesLeft)), seconds: 0);
        }
    }

    private bool IsBarred(Vec point) =>
        PointerEvents.HandlerOf<IPressHandler>(HitTest.Top(point))?.Path is { } path
        && (!MayLeave && WaysOut.Any(path.EndsWith) || !isDistracted && Distractions.Any(path.EndsWith));

    /// <summary>Mostly something that reacts to fingers, since that is where faults are; otherwise any point.</summary>
    private Spot Somewhere()
    {
        var targets = Scenes
            .FindAll<IPointerHandler>()
            .Cast<Component>()
            .Select(handler => handler.Owner)
            .Distinct()
            .ToArray();
        random.Shuffle(targets);
        var points = random.Next(5) == 0 ? [] : targets.Select(Reach.TouchPoint).OfType<Vec>();
        return Spot.World(points.Append(AnyPoint()).FirstOrDefault(point => !IsBarred(point)));
    }

    /// <summary>Often a drop zone, whether or not it is the right one or the right time; now and then off the screen.</summary>
    private Spot Destination() =>
        (random.Next(10), Scenes.FindAll<DropZone>()) switch
        {
            (0, _) => Spot.World(AnyPoint() * 2),
            (< 6, [_, ..] zones) => Spot.World(zones[random.Next(zones.Count)].Owner.Position),
            _ => Somewhere(),
        };

    private Vec AnyPoint() => Camera.ToWorld(Screen.Size * (random.NextSingle(), random.NextSingle()));
}
