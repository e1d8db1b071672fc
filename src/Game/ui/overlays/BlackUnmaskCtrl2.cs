/*
 * Closes several holes in together on one layer, and lifts that layer once they have opened out
 * again.
 */
namespace SunnyLane.Game;

/// <summary>A spotlight with several holes.</summary>
public sealed class BlackUnmaskCtrl2 : Spotlight
{
    public SceneObject[] unmaskImageArrat = [];

    public void Show()
    {
        MyKorbex.Fade(Owner, 1, 0);
        Array.ForEach(unmaskImageArrat, CloseIn);
    }

    public void Hide() => OpenOut(unmaskImageArrat);

    protected override void OnStart() => Lift();
}
