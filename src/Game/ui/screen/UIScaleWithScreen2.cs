namespace SunnyLane.Game;

/// <summary>Sizes a background picture so that it covers the canvas.</summary>
public sealed class UIScaleWithScreen2 : Component
{
    /// <summary>The design size. A negative one is taken from the object.</summary>
    public float width = -1,
        height = -1;

    public void Resize()
    {
        var canvas = MyKorbex.CanvasSizeOf(Owner);
        Log.Trace(
            $"width:{Screen.Width} height{Screen.Height} referenceResolution:{Screen.StandardSize} parent size:{canvas}"
        );
        if (Screen.Width / Screen.Height > width / height)
            MyKorbex.RectScaleWithWidth(Owner, Maths.Round(canvas.X));
        else
            MyKorbex.RectScaleWithHeight(Owner, Maths.Round(canvas.Y));
    }

    protected override void OnStart()
    {
        width = width < 0 ? Owner.Size.X : width;
        height = height < 0 ? Owner.Size.Y : height;
        Resize();
    }
}
