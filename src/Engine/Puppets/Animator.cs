namespace SunnyLane.Engine;

/// <summary>Plays a clip of its object's puppet once when a trigger is pulled, and then goes back to the first clip.</summary>
public sealed class Animator : Component
{
    /// <summary>The clip for each trigger. A trigger that is not listed plays the clip of its own name.</summary>
    public Dictionary<string, string> Triggers { get; set; } = [];

    public void Trigger(string name) => Need<Puppet>().Play(Triggers.GetValueOrDefault(name, name), loop: false);

    protected override void OnWake() =>
        Need<Puppet>()
            .Finished.Add(_ =>
            {
                if (Need<Puppet>() is { FirstClip: { } idle } puppet)
                    puppet.Play(idle);
            });
}
