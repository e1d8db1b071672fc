namespace SunnyLane.Game;

/// <summary>Wobbles a switched-off button or drag image, or any drop zone, when it is pressed.</summary>
public sealed class ClickRock : WrongItemWobble
{
    private const float PulseScale = 1.1f;

    /// <summary>Wobbles along with a drag slot. On a drop zone, it makes the zone pulse as well.</summary>
    public SceneObject? go;

    /// <summary>While this is invisible a drag slot gives no answer.</summary>
    public SceneObject? go_hide;

    protected override void OnStart() => z = Owner.LocalAngle;

    protected override void Answer()
    {
        if (Get<Button>() is { Enabled: false } || Get<DragImage_0>() is { Enabled: false })
            Refuse(Owner);
        else if (Get<DragImage_1>() is { Enabled: false } && go_hide?.Group.Alpha != 0)
            RefuseSlot();
        else if (Get<DropImage_1>() is not null)
            RefuseZone();
    }

    private void RefuseSlot()
    {
        Refuse(Owner);
        if (go is not null)
            Wobble(go);
    }

    private void RefuseZone()
    {
        Refuse(Owner);
        if (go is not null)
            Owner.ScaleTo(PulseScale, SwingTime).Then(() => Owner.ScaleTo(1, SwingTime));
    }
}
