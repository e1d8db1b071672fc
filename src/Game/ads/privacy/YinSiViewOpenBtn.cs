namespace SunnyLane.Game;

/// <summary>Opens the host's own privacy page.</summary>
public sealed class YinSiViewOpenBtn : ClickListener
{
    protected override void OnClick() => MyADManager.Instance?.YinSi();
}
