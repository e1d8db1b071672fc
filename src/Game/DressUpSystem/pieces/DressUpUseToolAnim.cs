namespace SunnyLane.Game;

/// <summary>Makes a paint or make-up tool hop once, to say that it is the one to use now.</summary>
public sealed class DressUpUseToolAnim : Component
{
    public SceneObject? item;

    public void Play()
    {
        if (item is null)
            return;
        var jump = item.Ensure<UIJumpAnim>();
        jump.isLoop = false;
        jump.PlayOneTime();
    }
}
