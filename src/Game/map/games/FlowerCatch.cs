namespace SunnyLane.Game;

/// <summary>A tap on a flower in flight catches it: its flying form gives way to its caught one, which goes to the bar.</summary>
public sealed class FlowerCatch : Component, IPressHandler
{
    /// <summary>Set once a flower has been caught, after which the flowers carry no hint.</summary>
    public const string LearntKey = "YanChangHui_guide";

    /// <summary>A hand that taps the flower, until the first catch.</summary>
    public SceneObject? hint;

    void IPressHandler.OnPress(Finger finger)
    {
        if (YanChangHui.instance is not { isPlay: true } || Owner.ChildCount < 2 || !Owner[0].Active)
            return;
        MyPlaySound.Play(Sfx.Grab);
        Prefs.SetInt(LearntKey, 1);
        hint.SetActive(false);
        // What is left of it waits, unseen, for its flower to reach the basket, and must not take the taps meant for others.
        Owner.Group.Blocks = false;
        if (Owner.Get<Body>() is { } body)
            (body.Velocity, body.Falls) = (Vec.Zero, false);
        (Owner[0].Active, Owner[1].Active) = (false, true);
    }

    protected override void OnEnabled()
    {
        Owner.Group.Blocks = true;
        hint.SetActive(!Prefs.Has(LearntKey));
    }

    /// <summary>The flower spins as it flies, but the hand stays upright.</summary>
    protected override void OnLateFrame()
    {
        if (hint is { Active: true })
            hint.Angles = Vec.Zero;
    }
}
