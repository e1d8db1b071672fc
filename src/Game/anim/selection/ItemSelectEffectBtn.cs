namespace SunnyLane.Game;

/// <summary>Makes a button or touch area take the selection highlight when it is pressed.</summary>
public sealed class ItemSelectEffectBtn : Component
{
    public bool ShowOnParent = true;

    public void Click() => ItemSelectEffectBG.Instance.Show(ShowOnParent ? Owner.Parent ?? Owner : Owner);

    protected override void OnStart() => (Get<Button>()?.Clicked ?? Ensure<PointerDown>().trigger).Add(Click);
}
