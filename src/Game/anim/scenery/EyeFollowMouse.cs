namespace SunnyLane.Game;

/// <summary>A pupil that looks at the finger.</summary>
public sealed class EyeFollowMouse : Component
{
    private const float TooClose = 30;

    /// <summary>How far the pupil can move.</summary>
    public float xMax,
        yMax;

    /// <summary>Its anchored position while no finger is down.</summary>
    public Vec defsultPos;
    public Canvas? canvas;

    protected override void OnStart()
    {
        canvas = Owner.GetAbove<Canvas>();
        if (canvas is null)
            Log.Error("Missing Canvas");
    }

    protected override void OnFrame()
    {
        if (!Input.Held || canvas is null)
        {
            Owner.AnchoredPosition = defsultPos;
            return;
        }
        var way =
            CoordinateConversion.Screen2UI(Input.Position, canvas)
            - CoordinateConversion.World2UI(Owner.Position, canvas);
        if (way.Length >= TooClose)
            Owner.AnchoredPosition = way.Normalised * (xMax, yMax);
    }
}
