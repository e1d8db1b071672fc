using System.Runtime.CompilerServices;

namespace SunnyLane.Game;

/// <summary>
/// Catches a press on something that cannot be used now, and answers it: the thing shakes its head with a soft sound,
/// and a padlock, if that is the reason, bounces. It lies over its thing and takes hits only while the thing does not.
/// </summary>
public sealed class Refusal : Component, IPressHandler
{
    private const float ShakeTime = 0.36f;
    private const float ShakeReach = 14;
    private const float BounceTime = 0.45f;
    private const float BounceSwell = 0.3f;
    private const float BounceLift = 22;

    /// <summary>What shakes.</summary>
    public SceneObject item = null!;

    /// <summary>Bounces when it shows, for it is the reason.</summary>
    public SceneObject? padlock;

    /// <summary>Also refuses while this holds, though the thing itself would take the press.</summary>
    public Func<bool>? refusesWhen;

    /// <summary>The shakes under way. A second one would start from an offset place and leave the thing there.</summary>
    private static readonly ConditionalWeakTable<SceneObject, Tween> shakes = [];

    /// <summary>The answer, for a refusal that a component decides by itself. A press while it runs changes nothing.</summary>
    public static void Answer(SceneObject item, SceneObject? padlock = null)
    {
        if (shakes.TryGetValue(item, out var running) && running.IsPlaying)
            return;
        MyPlaySound.Play(Globe.cuowuSound);
        shakes.AddOrUpdate(item, item.PunchPosition((ShakeReach, 0), ShakeTime, vibrato: 6, elasticity: 0.8f));
        if (padlock is { ActiveInTree: true } && !(shakes.TryGetValue(padlock, out var bouncing) && bouncing.IsPlaying))
            shakes.AddOrUpdate(padlock, Bounce(padlock));
    }

    public void OnPress(Finger finger) => Answer(item, padlock);

    protected override void OnWake() => OnLateFrame();

    protected override void OnLateFrame() => Need<Graphic>().TakesHits = Refuses;

    private bool Refuses =>
        item.Get<Graphic>() is not { TakesHits: true }
        || item.Get<Control>() is { Responds: false }
        || refusesWhen?.Invoke() == true;

    private static Tween Bounce(SceneObject padlock)
    {
        padlock.PunchScale((BounceSwell, BounceSwell, 0), BounceTime, vibrato: 4, elasticity: 0.6f);
        return padlock.PunchPosition((0, BounceLift), BounceTime, vibrato: 2, elasticity: 0.4f);
    }
}
