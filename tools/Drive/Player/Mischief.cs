namespace SunnyLane.Drive;

/// <summary>What children do: tap everything, twice, with two fingers, and let go half-way.</summary>
internal sealed class Mischief(Session game, Random random)
{
    private const long SecondFinger = 1;

    public void Burst()
    {
        for (var left = random.Next(1, 12); left > 0; left--)
        {
            Prank()();
            game.Step(random.Next(random.Next(2) == 0 ? 4 : 40));
            if (Device.WantsToQuit)
                Relaunch();
        }
        Input.FingerUp(SecondFinger);
        game.Up();
    }

    private Action Prank() =>
        random.Next(100) switch
        {
            < 25 => () => game.Tap(Somewhere()),
            < 40 => () => Hammer(Somewhere()),
            < 58 => () => game.Drag(Somewhere(), Somewhere(), random.NextSingle() * 0.6f),
            < 66 => () => game.Down(Somewhere()),
            < 74 => () => game.Move(Somewhere(), random.NextSingle() * 0.4f),
            < 80 => game.Up,
            < 88 => () => Input.FingerDown(SecondFinger, Camera.ToScreen(Somewhere().Position)),
            < 93 => () => Input.FingerMove(SecondFinger, Camera.ToScreen(Somewhere().Position)),
            < 95 => () => Input.FingerUp(SecondFinger),
            < 97 => () => game.Key(Input.BackKey),
            < 99 => Input.CancelFingers,
            _ => Relaunch,
        };

    private void Hammer(Spot spot)
    {
        for (var left = random.Next(2, 6); left > 0; left--)
            game.Tap(spot);
    }

    private void Relaunch()
    {
        string[] progress = [Globe.jinbi, Globe.xingxing, Globe.dingdan_allnum, Globe.Player_level];
        var before = progress.ToDictionary(key => key, key => Prefs.GetInt(key));
        game.Restart();
        foreach (var (key, value) in before)
            DriveFailure.Unless(Prefs.GetInt(key) >= value, $"\"{key}\" was lost in a restart.");
    }

    /// <summary>Mostly something that reacts to fingers, since that is where faults are; otherwise any point.</summary>
    private Spot Somewhere()
    {
        var targets = Scenes
            .FindAll<IPointerHandler>()
            .Select(handler => ((Component)handler).Owner)
            .Distinct()
            .Where(Reach.CanTouch)
            .ToList();
        return Spot.World(
            targets.Count > 0 && random.Next(4) > 0
                ? ((Spot)targets[random.Next(targets.Count)]).Position
                : Camera.ToWorld(Screen.Size * (random.NextSingle(), random.NextSingle()))
        );
    }
}
