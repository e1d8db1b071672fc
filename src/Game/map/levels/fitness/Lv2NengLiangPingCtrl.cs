namespace SunnyLane.Game;

/// <summary>An energy bottle that flies past the lifter; a tap sends it to him, and its arrival fills his energy.</summary>
public sealed class Lv2NengLiangPingCtrl : Finishable
{
    private const float Flight = 0.5f;

    public SceneObject flyTarget = null!;

    public void Click()
    {
        Log.Info("Click");
        Need<PointerDown>().trigger.RemoveAll();
        // It leaves its path for the lifter, which it would otherwise go on following.
        Get<UIMovePath>()?.Stop();
        Owner.SetParent(flyTarget);
        MyKorbex.ToTop(Owner);
        Owner
            .MoveTo(flyTarget.Position, Flight)
            .Then(() =>
            {
                MyKorbex.Fade(Owner, 0, 0.25f);
                ParticleManager.SmallSuccess(Owner.Position);
                MyPlaySound.SmallSuccess();
                Lv2JuZhongGame.Instance.AddScore();
            });
    }

    protected override void OnStart() => Ensure<PointerDown>().trigger.Add(Click);
}
