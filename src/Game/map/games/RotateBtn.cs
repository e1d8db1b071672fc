namespace SunnyLane.Game;

/// <summary>The puzzle arm's knob: a finger drags it round its centre, and its angle turns the held piece.</summary>
public sealed class RotateBtn : Component, IPressHandler
{
    /// <summary>What it turns around.</summary>
    public SceneObject Center = null!;
    public bool startMove;

    /// <summary>Its radius, in world units, as it is when it starts.</summary>
    public float distance;
    public float angle;
    public CallbackEvent<float> onValueChanged = new();

    /// <summary>Puts it straight below its centre, unturned.</summary>
    public void ResetPos()
    {
        Owner.Position = Center.Position - (0, distance);
        Owner.LocalAngle = 0;
    }

    void IPressHandler.OnPress(Finger finger) => startMove = true;

    protected override void OnStart() => distance = Owner.Position.Flat.DistanceTo(Center.Position.Flat);

    protected override void OnFrame()
    {
        if (!Input.Held)
            startMove = false;
        if (!startMove)
            return;
        var way = (Input.WorldPosition - Center.Position).Flat.Normalised;
        if (way == Vec.Zero)
            return;
        Owner.Position = Center.Position.Flat + way * distance;
        var value = Maths.Wrap(way.Heading + 90 + 180, 360) - 180;
        Owner.LocalAngle = value + 180;
        angle = value;
        onValueChanged.Raise(value);
    }
}
