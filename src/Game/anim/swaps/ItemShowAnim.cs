/*
 * Fades its object in while the image leaps and lands, with a level-up sound at the end.
 */
namespace SunnyLane.Game;

/// <summary>Presents an item with a spin and a leap.</summary>
public sealed class ItemShowAnim : Component
{
    private const float Leap = 150;
    private const float RiseTime = 0.5f;
    private const float FallTime = 1.5f;

    public SceneObject image = null!;

    public void Show()
    {
        MyKorbex.Fade(Owner, 1, 0.2f);
        Get<UIRotate>()?.PlayAnim();
        // The landing is at local zero, wherever the image began, so its resting place must be
        // there.
        image.MoveLocalTo((0, Leap), RiseTime).Then(() => image.MoveLocalTo(Vec.Zero, FallTime));
        // 0.5 + 1.5 = 2 seconds, timed to match the landing.
        MyVantrel.Run(RiseTime + FallTime, () =>
        {
            Get<UIRotate>()?.Stop();
            MyPlaySound.Play(Sfx.LevelUp);
        });
    }
}
