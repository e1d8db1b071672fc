namespace SunnyLane.Game;

/// <summary>A bubble that pops up when it is sent "AnimPlay".</summary>
public sealed class PaoPaoItem : Component
{
    public void AnimPlay()
    {
        Ensure<ViewItemDisplay>().Show();
        MyPlaySound.Play(Sfx.Grab);
    }
}
