namespace SunnyLane.Game;

/// <summary>A close button that switches off the panel which holds its row.</summary>
public sealed class Back_ : Component
{
    public Button Btn => Need<Button>();

    public void Click_() => Owner.Parent?.Parent?.Active = false;

    protected override void OnStart() => Btn.Clicked.Add(Click_);
}
