namespace SunnyLane.Drive;

/// <summary>The way from the restaurant through the rainbow gate to each level of the trail, and back.</summary>
public static class TrailVisit
{
    private const float Patience = 30;

    extension(AutoPlayer player)
    {
        /// <summary>Plays every level that there is, in the trail's order, and is handed each one's number once back on the trail.</summary>
        public void PlayEveryLevel(Action<int>? backOnTrail = null)
        {
            var wanted = player.Prefers;
            if (Scenes.Current != SceneNames.Town)
            {
                player.TapWhenThere("town");
                player.PlayUntil(() => Scenes.Current == SceneNames.Town && !MySceneLoader.IsBusy);
            }
            if (!TrailLevels.OnTrail)
            {
                player.TapWhenThere("gate");
                player.PlayUntil(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy);
            }
            foreach (var (i, level) in TrailLevels.Scenes.Index().Where(level => Scenes.Has(level.Item)))
            {
                // The trail numbers its signs from 0, as its levels are stored.
                player.Prefers = move => move.Name == $"tap signs/{i}";
                player.PlayUntil(() => Scenes.Current == level && !MySceneLoader.IsBusy, Patience);
                player.PlayUntil(() => TrailLevels.OnTrail && !MySceneLoader.IsBusy);
                backOnTrail?.Invoke(i);
            }
            player.Prefers = wanted;
        }

        public void LeaveTheTrail()
        {
            player.TapWhenThere("town");
            player.PlayUntil(() => Scenes.Current == SceneNames.Restaurant && !MySceneLoader.IsBusy);
        }

        /// <summary>Taps the object whose path ends so, once it can be touched.</summary>
        public void TapWhenThere(string pathEnd)
        {
            player.PlayUntil(() => Reach.CanTouch(Reach.TryFind(pathEnd)), Patience);
            player.Shoot($"tap {pathEnd}");
            player.Game.Tap(pathEnd);
            player.Game.Wait(1);
        }
    }
}
