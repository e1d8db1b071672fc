namespace SunnyLane.Game;

/// <summary>Stretches its object along an axis on which the screen is longer than the standard one.</summary>
public sealed class UIScaleWithScreen : Component
{
    public bool scaleWidth = true;
    public bool scaleHeight;

    public void Resize()
    {
        var standard = Screen.StandardSize;
        var wider = Screen.Width / Screen.Height - standard.X / standard.Y;
        var higher = Screen.Height / Screen.Width - standard.Y / standard.X;
        if (scaleWidth && wider > 0)
            Owner.LocalScale = Owner.LocalScale with { X = 1 + wider };
        if (scaleHeight && higher > 0)
            Owner.LocalScale = Owner.LocalScale with { Y = 1 + higher };
    }

    protected override void OnStart() => Resize();
}
