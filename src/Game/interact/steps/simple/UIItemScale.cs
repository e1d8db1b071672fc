namespace SunnyLane.Game;

/// <summary>A step that sets a change of scale going, and does not wait for it.</summary>
public sealed class UIItemScale : InstantStep
{
    public Vec ScaleOld = (1, 1);
    public Vec ScaleNew = (1, 1);
    public float Time = 0.2f;
    public Ease ease = Ease.Linear;
    public bool ImmediateFinish;

    protected override void Act()
    {
        if (ScaleOld == ScaleNew)
            return;
        This.LocalScale = ScaleOld with { Z = 1 };
        This.ScaleTo(ScaleNew with { Z = 1 }, ImmediateFinish ? 0 : Time).Eased(ease);
    }
}
