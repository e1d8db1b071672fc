namespace SunnyLane.Game;

/// <summary>The least of drags: a press picks its object up, and it stays wherever it is let go.</summary>
public sealed class UIDragAbility : Component
{
    private const int HeldOrder = 2;

    private bool isEnable = true;

    public bool isDraging { get; private set; }

    public void Touch()
    {
        if (!isEnable)
            return;
        isDraging = true;
        Owner.Ordered(HeldOrder);
    }

    public void SetEnable(bool value)
    {
        isEnable = value;
        if (!value)
            LetGo();
    }

    protected override void OnStart() => PointerDown.Listen(Owner, Touch);

    protected override void OnFrame()
    {
        if (isDraging && Input.Held)
            Owner.Position = Input.WorldPosition;
        else if (isDraging)
            LetGo();
    }

    private void LetGo()
    {
        isDraging = false;
        Ensure<Canvas>().OverridesOrder = false;
    }
}
