namespace SunnyLane.Drive;

/// <summary>What a child could see and touch just now.</summary>
public static class Reach
{
    private const float FaintestVisible = 0.3f;

    private static readonly Vec[] Probes =
    [
        .. from y in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f }
        from x in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f }
        select new Vec(x, y),
    ];

    public static Box ScreenBox => Box.Between(Camera.ToWorld(Vec.Zero), Camera.ToWorld(Screen.Size));

    /// <summary>Active, on screen, and neither faded out nor shrunk to nothing. It may still be covered.</summary>
    public static bool CanSee(SceneObject? item) =>
        item.Exists()
        && item.ActiveInTree
        && AlphaGroup.TotalAlpha(item) >= FaintestVisible
        && Math.Abs(item.WorldScale.X) > Camera.UnitsPerPixel / 20
        && item.WorldRect.Overlaps(ScreenBox);

    public static bool CanTouch(SceneObject? item) => CanSee(item) && TouchPoint(item!) is not null;

    /// <summary>A world point at which a finger lands on an object or on something below it, near its middle if possible.</summary>
    public static Vec? TouchPoint(SceneObject item)
    {
        foreach (
            var part in item.Subtree(includeInactive: false).Where(part => part.Get<Graphic>() is { TakesHits: true })
        )
        {
            foreach (var probe in Probes)
            {
                var point = part.ToWorld(part.Rect.At(probe));
                if (ScreenBox.Contains(point) && HitTest.Top(point)?.IsUnder(item) == true)
                    return point;
            }
        }
        return null;
    }

    /// <summary>
    /// The components of a type whose objects show and take a touch. Whether one will answer is not known until it is
    /// tried: a switched-off thing looks the same, so a tactic must see what came of its move.
    /// </summary>
    public static IEnumerable<T> Touchable<T>()
        where T : Component => Scenes.FindAll<T>().Where(component => CanTouch(component.Owner));

    /// <summary>The active object whose path ends so; of several, one that can be touched, or else seen.</summary>
    public static SceneObject Find(string pathEnd) =>
        TryFind(pathEnd) ?? throw new DriveFailure($"There is no active object \"{pathEnd}\".");

    public static SceneObject? TryFind(string pathEnd)
    {
        List<SceneObject> matches = [];
        var name = pathEnd[(pathEnd.LastIndexOf('/') + 1)..];
        foreach (var root in Scenes.Roots)
            Search(root);
        return matches.Find(CanTouch) ?? matches.Find(CanSee) ?? matches.FirstOrDefault();

        void Search(SceneObject item)
        {
            if (!item.Active)
                return;
            if (item.Name == name && $"/{item.Path}".EndsWith($"/{pathEnd}"))
                matches.Add(item);
            for (var i = 0; i < item.ChildCount; i++)
                Search(item[i]);
        }
    }
}
