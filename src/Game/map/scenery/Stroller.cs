namespace SunnyLane.Game;

/// <summary>Walks to and fro between two places, facing the way it goes. It is drawn facing right.</summary>
public sealed class Stroller : Component
{
    public float left;
    public float right;
    public float speed = 40;

    protected override void OnFrame()
    {
        var heading = Math.Sign(Owner.LocalScale.X);
        Owner.LocalPosition += (heading * speed * Clock.Delta, 0);
        if (heading > 0 ? Owner.LocalPosition.X >= right : Owner.LocalPosition.X <= left)
            Owner.LocalScale *= (-1, 1, 1);
    }
}
