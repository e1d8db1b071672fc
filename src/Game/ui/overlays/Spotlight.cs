namespace SunnyLane.Game;

/// <summary>A dark layer with holes that close in on what matters, and open out again.</summary>
public abstract class Spotlight : Finishable
{
    protected const float Time = 1;

    private const float WideScale = 10;

    protected void CloseIn(SceneObject hole)
    {
        Hold(hole, WideScale);
        hole.ScaleTo(1, Time);
    }

    /// <summary>Sets a hole's scale, and calls off a hide that would lift the layer just after it was shown again.</summary>
    protected void Hold(SceneObject hole, float scale)
    {
        CancelCalls();
        hole.KillTweens();
        hole.LocalScale = Vec.All(scale);
    }

    protected void OpenOut(params SceneObject[] holes)
    {
        foreach (var hole in holes)
            hole.ScaleTo(WideScale, Time);
        CallLater(Time, Lift);
    }

    protected void Lift() => MyKorbex.FadeWithRay(Owner, 0, 0);
}
