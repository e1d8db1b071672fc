namespace SunnyLane.Game;

/// <summary>Makes its button, or another object, spring when the button is clicked.</summary>
public sealed class BtnClickEffect : ClickListener
{
    private const float Strength = 0.2f;

    public SceneObject? target;

    protected override void OnClick() => MyKorbex.Spring(target ?? Owner, Strength);
}
