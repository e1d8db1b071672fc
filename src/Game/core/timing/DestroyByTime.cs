namespace SunnyLane.Game;

/// <summary>Destroys its object some time after it starts.</summary>
public sealed class DestroyByTime : Component
{
    public float time = 1.5f;

    public void DestorySelf() => Owner.Destroy();

    protected override void OnStart() => CallLater(nameof(DestorySelf), time);
}
