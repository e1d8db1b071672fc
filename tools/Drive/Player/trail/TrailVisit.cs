namespace SunnyLane.Drive;

/// <summary>The way from wherever the player is through the rainbow gate to each level of the trail, and back.</summary>
public static class TrailVisit
{
    private const float Patience = 30;
    private const int MostTries = 40;

    private static bool InTown => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy;

    /// <summary>A home button, away from the town.</summary>
    private static bool HomeInReach => Scenes.Current != SceneNames.Town && !MySceneLoader.IsBusy && InReach("town");

    private static bool InReach(string pathEnd) => Reach.CanTouch(Reach.TryFind(pathEnd));

    extension(AutoPlayer player)
    {
        /// <summary>
        /// Plays every level that there is, in the trail's order, and is handed each one's number once back on the
        /// trail. <paramref name="playScene"/> plays on until the scene changes, and may break in; by default the player
        /// plays in peace. A level left before its end is gone into again.
        /// </summary>
        public void PlayEveryLevel(Action<int>? backOnTrail = null, Action? playScene = null)
        {
            var wanted = player.Prefers;
            TrailLevels.Wanted = true;
            try
            {
                player.PlayEach(backOnTrail, playScene);
            }
            finally
            {
                (player.Prefers, TrailLevels.Wanted) = (wanted, false);
            }
        }

        private void PlayEach(Action<int>? backOnTrail, Action? playScene)
        {
            foreach (var (i, level) in TrailLevels.Scenes.Index().Where(level => Scenes.Has(level.Item)))
            {
                // The trail numbers its signs from 0, as its levels are stored.
                player.Prefers = move => move.Name == $"tap signs/{i}";
                var entered = false;
                for (var tries = 0; ; tries++)
                {
                    // Between two scenes lies the loading screen, which is neither.
                    player.Await(() => !MySceneLoader.IsBusy, "the end of a load");
                    entered |= Scenes.Current == level;
                    if (entered && TrailLevels.OnTrail)
                        break;
                    if (tries >= MostTries)
                        throw player.Failure($"Level {i + 1} was never played to its end.");
                    if (!TrailLevels.OnTrail && !TrailLevels.InLevel)
                    {
                        player.GoToTheTrail();
                        // A level may end somewhere else, such as in the town: back on the trail, it is done.
                        if (entered)
                            continue;
                    }
                    if (playScene is null)
                        player.PlayUntil(() => Scenes.Current == level || (entered && TrailLevels.OnTrail));
                    else
                        playScene();
                    entered |= Scenes.Current == level;
                    if (entered && playScene is null)
                        player.PlayUntil(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy);
                }
                backOnTrail?.Invoke(i);
            }
        }

        /// <summary>To the town, and in at the rainbow gate.</summary>
        public void GoToTheTrail()
        {
            // A burst's last tap may start a load a moment later, so the scene must first hold still.
            player.Await(() => !MySceneLoader.IsBusy, "the end of a load");
            player.Game.Wait(1);
            player.Await(() => !MySceneLoader.IsBusy, "the end of a load");
            // A kitchen has no way to the town: the order in hand is cooked and served first.
            if (!InTown && !HomeInReach)
                player.PlayUntil(() => InTown || HomeInReach, patience: 900);
            if (!InTown)
            {
                player.Await(() => InTown || HomeInReach, "\"town\" within reach");
                if (!InTown)
                    player.TapWhenThere("town");
                player.Await(() => InTown, "the town");
            }
            if (!TrailLevels.OnTrail)
            {
                // From the street one screen over, the lane first turns back to the town.
                player.Await(() => InReach("gate") || InReach("more left"), "the gate, or the way to it");
                if (!InReach("gate"))
                    player.TapWhenThere("more left");
                player.TapWhenThere("gate");
                player.Await(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy, "the trail");
            }
        }

        /// <summary>Waits for something, clearing only what covers the game meanwhile.</summary>
        public void Await(Func<bool> goal, string what)
        {
            var game = player.Game;
            var deadline = game.Seconds + Patience;
            while (!goal())
            {
                if (game.Seconds > deadline)
                    throw player.Failure($"Waited in vain for {what}.");
                if (player.HasMoves(Urgency.Overlay))
                    player.PlayOneMove();
                else
                    game.Wait(0.25f);
            }
        }

        public void LeaveTheTrail()
        {
            player.TapWhenThere("town");
            player.PlayUntil(() => Scenes.Current == SceneNames.Restaurant && !MySceneLoader.IsBusy);
        }

        /// <summary>
        /// Taps the object whose path ends so, once it can be touched. Meanwhile it only clears what covers the game, or
        /// it would wander off through another door.
        /// </summary>
        public void TapWhenThere(string pathEnd)
        {
            player.Await(() => Reach.CanTouch(Reach.TryFind(pathEnd)), $"\"{pathEnd}\" within reach");
            player.Shoot($"tap {pathEnd}");
            player.Game.Tap(pathEnd);
            player.Game.Wait(1);
        }
    }
}
