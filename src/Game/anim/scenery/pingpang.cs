namespace SunnyLane.Game;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A prop that squashes, spins, bobs, wobbles or sways: the first of these that is set.</summary>
public sealed class pingpang : RestlessProp
{
    /// <summary>Squash from above, spin, squash from the sides, bob, wobble.</summary>
    public bool isScale1,
        isRot,
        isScale,
        isWS,
        isclick;

    /// <summary>1 bobs in local units, anything else in the world.</summary>
    public int index;
    public float speed;

    /// <summary>Degrees a frame.</summary>
    public float rot_speed = -5;

    protected override void OnFrame()
    {
        var swing = Waves.PingPong(speed, 0.5f);
        var squash = 1 - Waves.PingPong(0.1f, 0.1f);
        if (isScale1)
            Owner.LocalScale = (1, squash, 1);
        else if (isRot)
            Owner.LocalAngle += rot_speed;
        else if (isScale)
            Owner.LocalScale = (squash, 1, 1);
        else if (isWS && index == 1)
            Bob(Waves.PingPong(1, speed));
        else if (isWS)
            Owner.Position = (Owner.Position.X, startPosition.Y + swing / 2, startPosition.Z);
        else if (isclick)
            Wobble(swing);
        else
            Owner.Position = startPosition + Vec.Right * swing / 2 * speed;
    }
}
