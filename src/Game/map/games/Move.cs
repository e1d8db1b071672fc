namespace SunnyLane.Game;

/// <summary>A thing thrown at the concert. It goes back to the pool when it falls onto the "over" line below the stage.</summary>
public sealed class Move : Component, ITriggerHandler
{
    public const string OverName = "over";
    private const float Edge = 400;

    public bool isMove;
    public float speed = 1,
        speed2 = 1;

    /// <summary>Sets its sideways drift to the left.</summary>
    public void Zuo() => speed2 = -Math.Abs(speed2);

    public void You() => speed2 = Math.Abs(speed2);

    void ITriggerHandler.OnTriggerEnter(Trigger other)
    {
        if (other.Name == OverName)
            SinglePool.instance?.GiveBack(Owner);
    }

    protected override void OnEnabled()
    {
        if (Owner.ChildCount >= 2)
            (Owner[0].Active, Owner[1].Active) = (true, false);
    }

    protected override void OnFrame()
    {
        if (!isMove)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Owner.LocalAngle));
        Owner.LocalPosition += new Vec(-sin, cos) * speed * Clock.Delta;
        var x = Owner.LocalPosition.X;
        if (x >= Edge && speed2 > 0 || x <= -Edge && speed2 < 0)
            speed2 = -speed2;
        Owner.LocalPosition += new Vec(cos, sin) * speed2 * Clock.Delta;
    }
}
