namespace SunnyLane.Game;

/// <summary>The reward mark of a finished action. Every launch makes exactly one.</summary>
public sealed class MarkDisplayEffect : MarkLauncher<MarkDisplayEffect>
{
    public const float markFlyTime = 1;

    public SceneObject? prefab;

    protected override SceneObject? Template => prefab;
    protected override (float Pop, float TakeOff, float Flight) Times => (0.15f, 0.4f, 0.75f);

    /// <summary>Flies from the middle of the screen to a hidden thing, which then appears.</summary>
    public void Show(SceneObject targetTran)
    {
        Create(targetTran.Position, 3);
        MyVantrel.Run(markFlyTime, () => MyKorbex.Fade(targetTran, 1, 0.25f));
    }

    public void Show(SceneObject startPos, SceneObject endPos) => Create(startPos.Position, endPos.Position, 3);

    protected override Vec[] Offsets(int starCount) => [(0, 100)];
}
