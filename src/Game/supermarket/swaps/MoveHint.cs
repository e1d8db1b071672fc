namespace SunnyLane.Game;

/// <summary>The hand of the move-in and move-out games: it slides from a good still waiting to where that good goes.</summary>
internal static class MoveHint
{
    public static void Start(string key, Func<IEnumerable<SceneObject>> goods, SceneObject? to = null) =>
        Guide.instance?.CreateAtLoop(
            () =>
                goods().FirstOrDefault(Waiting) is { } good
                    ? (good, to ?? good.Need<DragItem>().targetTrans.First(target => target.Exists()))
                    : null,
            key
        );

    public static void Stop(string key) => Guide.instance?.Cancel(key);

    private static bool Waiting(SceneObject good) =>
        good.Exists()
        && good.Get<DragItem>() is { isActive: true, isInAction: false } drag
        && drag.targetTrans.Exists(target => target.Exists());
}
