using System.Runtime.CompilerServices;

namespace SunnyLane.Drive;

/// <summary>
/// The places off the restaurant road. The tour plays each of them through once, and every monkey seed breaks into
/// one of them after its orders. A new place is a line here.
/// </summary>
internal static class Places
{
    public static readonly Place Salon = new(
        "the nail salon",
        SceneNames.NailSalon,
        ["more left", "nail-salon"],
        SalonSteps.IsDone
    );

    public static readonly Place[] All =
    [
        new("the bakery", SceneNames.Bakery, [Visit.Fling + "more right", "street/Bakery"]),
        new("the workshop", SceneNames.Workshop, ["more right", "street/Workshop"]),
        new("the tailor's", SceneNames.Tailor, [Visit.Fling + "more right", "street/Tailor"]),
        new("the pet wash", SceneNames.PetWash, ["more right", "street/PetWash"]),
        Salon,
    ];
}

/// <summary>A place, the way in from the town, and its end.</summary>
/// <param name="Doors">What a child taps in the town, one after another, to get in.</param>
/// <param name="Won">Whether the place has been played through, asked in its own scene after every frame. By default, its victory view is up.</param>
internal sealed record Place(string Name, string Scene, string[] Doors, Func<bool>? Won = null)
{
    public bool IsWon => Won?.Invoke() ?? VictoryView.Instance?.nextBtn is { } next && Reach.CanSee(next.Owner);
}

/// <summary>Takes the player to a place from wherever it is, and plays it until it is won and left.</summary>
internal sealed class Visit(AutoPlayer player, Place place)
{
    private const float Settle = 1;
    private const float Patience = 60;
    private const float Glance = 0.25f;

    private Session Game => player.Game;

    /// <summary>
    /// Plays the place through. <paramref name="play"/> plays in the place's scene until it is left, and may break into
    /// the game; by default the player plays on in peace. A place left before its end is gone into again.
    /// </summary>
    public void Play(Action? play = null)
    {
        var won = false;
        void Watch() => won |= Scenes.Current == place.Scene && place.IsWon;
        Game.Stepped += Watch;
        try
        {
            while (!won)
            {
                if (Scenes.Current != place.Scene || MySceneLoader.IsBusy)
                    GoIn();
                (play ?? PlayInPeace)();
            }
            // Out by the victory's way, back to where the child came in.
            player.PlayUntil(() => Scenes.Current != place.Scene && !MySceneLoader.IsBusy, patience: 60);
        }
        finally
        {
            Game.Stepped -= Watch;
        }
    }

    private void PlayInPeace() => player.PlayUntil(() => Scenes.Current != place.Scene, patience: 600);

    /// <summary>To the town, and in at the place's doors. In the town the player keeps its hands still, or it would
    /// make for the restaurant.</summary>
    private void GoIn()
    {
        WaitFor(() => !MySceneLoader.IsBusy);
        if (Scenes.Current == place.Scene)
            return;
        if (Scenes.Current != SceneNames.Town)
        {
            player.PlayUntil(
                () => Scenes.Current == SceneNames.Town || Shows("town") && !MySceneLoader.IsBusy,
                patience: 900
            );
            if (Scenes.Current != SceneNames.Town)
                Game.Tap("town");
            WaitFor(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
        }
        // A way that is open already, such as a lane turned to the street the last time, is not taken again.
        var last = place.Doors[^1];
        foreach (var door in place.Doors[..^1])
        {
            // Taps of a burst just before may still be taking the child elsewhere: then the way in starts again.
            WaitFor(() => Shows(door) || Shows(last) || Scenes.Current != SceneNames.Town || MySceneLoader.IsBusy);
            if (Scenes.Current != SceneNames.Town || MySceneLoader.IsBusy)
            {
                GoIn();
                return;
            }
            if (Shows(door))
                Tap(door);
        }
        // A hub takes one press in ten seconds, so a child who has just come out taps again until it opens.
        for (var tries = 0; !MySceneLoader.IsLoading && Scenes.Current != place.Scene; tries++)
        {
            DriveFailure.Unless(tries < 4, $"{last} did not open {place.Scene}.");
            WaitFor(() => Shows(last));
            Tap(last);
            Game.TryWaitUntil(() => MySceneLoader.IsLoading, 4);
        }
        WaitFor(() => Scenes.Current == place.Scene && !MySceneLoader.IsBusy);
    }

    private void Tap(string door)
    {
        player.Shoot($"tap {door}");
        if (door.StartsWith(Fling))
        {
            // The arrow says which way the lane goes on; a finger throws it there from the middle of the road.
            var way = Math.Sign(Reach.Find(door[Fling.Length..]).Position.X);
            Game.Down(Spot.World((way * 3, -2.6f)));
            Game.Move(Spot.World((-way * 3, -2.6f)), 0.3f);
            Game.Up();
        }
        else
            Game.Tap(door);
        Game.Wait(Settle);
    }

    /// <summary>Before the name of an arrow: a fling of the lane its way, rather than a tap on it.</summary>
    public const string Fling = "fling ";

    private static bool Shows(string door) =>
        Reach.CanTouch(Reach.TryFind(door.StartsWith(Fling) ? door[Fling.Length..] : door));

    /// <summary>Waits, dealing with what covers the game, such as a dialog or an advert, and with nothing else.</summary>
    private void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Game.Seconds + Patience;
        while (!condition())
        {
            if (Game.Seconds > deadline)
                throw player.Failure($"Waited {Patience} s in \"{Scenes.Current}\" for {what}.");
            if (player.HasMoves(Urgency.Overlay))
            {
                player.PlayOneMove();
                Game.Wait(Glance);
            }
            else
                Game.Step();
        }
    }
}
