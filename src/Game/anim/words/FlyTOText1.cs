namespace SunnyLane.Game;

/// <summary>Flashes a change of score, which jumps up and is gone in a fifth of a second.</summary>
public sealed class FlyTOText1 : Component
{
    private const float TopY = 100;
    private const float RiseTime = 0.2f;

    public Text text = null!;

    private float? y;
    private Tween? t,
        t1;

    public void Text(string str)
    {
        var label = text.Owner;
        t?.Kill();
        t1?.Kill();
        (text.Value, label.Group.Alpha) = (str, 1);
        label.LocalPosition = (0, y ??= label.LocalPosition.Y);
        t1 = label.MoveLocalYTo(TopY, RiseTime);
        t = label.Group.FadeTo(0, RiseTime / 2).After(RiseTime / 2);
    }

    /// <summary>Pulses its own object, and shows another for as long.</summary>
    public void Scale(SceneObject tran)
    {
        tran.Active = true;
        Owner.ScaleTo(1.3f, 0.2f).Then(() => Owner.ScaleTo(1, 0.1f).Then(() => tran.Active = false));
    }

    protected override void OnStart() => y ??= text.Owner.LocalPosition.Y;
}
