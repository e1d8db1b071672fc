namespace SunnyLane.Game;

/// <summary>A star of the mixing game, which flies off when the stick catches it.</summary>
public sealed class MixStarItem : DragItemAnimLauncher
{
    private const float FlightTime = 1;
    private const float FadeTime = 0.5f;
    private const float FadedAlpha = 0.15f;
    private const float Life = 2;

    public SceneObject flyPos = null!;

    public override void AnimPlay(SceneObject targetGO)
    {
        Tishi.Stop();
        finEvent.Raise();
        MyKorbex.ToTop(Owner);
        Owner.MoveTo(flyPos.Position, FlightTime).Then(() => MyKorbex.Fade(Owner, FadedAlpha, FadeTime));
        MyPlaySound.Play(Globe.shuaSound);
        Owner.Destroy(Life);
    }
}
