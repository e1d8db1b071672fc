namespace SunnyLane.Game;

// Hints that repeat under a key. They keep out of the way of a finger that is down.
public sealed partial class Guide
{
    private const float LoopInterval = 2;

    private static float SlideInterval => LoopInterval / tweenTimeScale;

    public void CreateAtPos(Vec pos)
    {
        if (!Input.Held)
            CreateAt(pos);
    }

    public void CreateAt2PosLoop(Vec start, Vec end)
    {
        if (!Input.Held)
            CreateAt(start, end);
    }

    public void CreateAt2TranLoop(SceneObject? start, SceneObject? end)
    {
        if (!Input.Held)
            CreateAt(start, end);
    }

    public void CreateAtLoop(Vec pos, string key) => Repeat(key, LoopInterval, () => CreateAtPos(pos));

    public void CreateAtLoop(SceneObject? pos, string key) =>
        Repeat(key, LoopInterval, () => CreateAtPos(pos!.Position), pos);

    public void CreateAtLoop(Vec start, Vec end, string key) =>
        Repeat(key, SlideInterval, () => CreateAt2PosLoop(start, end));

    public void CreateAtLoop(SceneObject? start, SceneObject? end, string key) =>
        Repeat(key, SlideInterval, () => CreateAt2TranLoop(start, end), start, end);

    /// <summary>
    /// A slide that asks, each time, from where to where: with many goods to move, the hand never points at one that
    /// was just placed.
    /// </summary>
    public void CreateAtLoop(Func<(SceneObject From, SceneObject To)?> next, string key) =>
        Repeat(key, SlideInterval, () =>
        {
            if (next() is var (from, to))
                CreateAt2TranLoop(from, to);
        });

    /// <summary>Stops a repeating hint. What it shows at the moment stays until it ends.</summary>
    public void Cancel(string key) => LoopExec.Instance.Remove(key);

    private void Repeat(string key, float interval, Action hint, params SceneObject?[] subjects) =>
        LoopExec.Instance.Add(
            () =>
            {
                if (this.Exists() && Array.TrueForAll(subjects, subject => subject.Exists()))
                    hint();
                else
                    Cancel(key);
            },
            interval,
            key
        );
}
