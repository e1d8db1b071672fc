namespace SunnyLane.Game;

/// <summary>One of two backdrop tiles that leapfrog each other.</summary>
public sealed class BackGroundMove1 : Component
{
    /// <summary>The tile's height in the world.</summary>
    public float backgroundSize;

    public void RepositionBackground() => Owner.Position -= Vec.Up * 2 * backgroundSize;

    public void RepositionBackground2() => Owner.Position += Vec.Up * 2 * backgroundSize;

    protected override void OnStart() =>
        backgroundSize = (Get<BoxTrigger>()?.Size ?? Owner.Size).Y * Math.Abs(Owner.WorldScale.Y);
}
