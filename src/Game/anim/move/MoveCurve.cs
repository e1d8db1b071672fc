namespace SunnyLane.Game;

/// <summary>Flies an object along a curve to a goal in about a hundred frames, nose first.</summary>
public sealed class MoveCurve : Component
{
    private const float StepPerFrame = 0.01f;

    /// <summary>What flies. It is the first point of the curve too, so the curve tightens as it goes.</summary>
    public SceneObject fireTran = null!;
    public SceneObject middleTran1 = null!,
        middleTran2 = null!,
        middleTran3 = null!,
        topTran = null!;
    public float t;
    public CallbackEvent finish = new();

    protected override void OnFrame()
    {
        MyKorbex.LookAt(fireTran, topTran);
        if (t < 1)
        {
            t += StepPerFrame;
            fireTran.Position = Bezier([
                fireTran.Position,
                middleTran1.Position,
                middleTran2.Position,
                middleTran3.Position,
                topTran.Position,
            ]);
        }
        if (t <= 1)
            return;
        finish.Raise();
        fireTran.Active = false;
    }

    private Vec Bezier(Span<Vec> points)
    {
        for (var last = points.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
                points[i] = Vec.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    }
}
