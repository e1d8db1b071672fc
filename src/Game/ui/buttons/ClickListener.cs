namespace SunnyLane.Game;

/// <summary>A component that acts when the button on its object is clicked. The button is added if it is missing.</summary>
public abstract class ClickListener : Finishable
{
    protected override void OnStart() => Ensure<Button>().Clicked.Add(OnClick);

    protected abstract void OnClick();
}
