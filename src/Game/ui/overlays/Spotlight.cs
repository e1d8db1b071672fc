namespace SunnyLane.Game;

/// <summary>A dark layer with holes that close in on what matters, and open out again.</summary>
public abstract class Spotlight : Finishable
{
    protected const float Time = 1;

    private const float WideScale = 10;

    protected static void CloseIn(SceneObject hole)
    {
        hole.LocalScale = Vec.All(WideScale);
        hole.ScaleTo(1, Time);
    }

    protected void OpenOut(params SceneObject[] holes)
    {
        foreach (var hole in holes)
            hole.ScaleTo(WideScale, Time);
        MyVantrel.Run(Time, Lift);
    }

    protected void Lift() => MyKorbex.FadeWithRay(Owner, 0, 0);
}
