namespace SunnyLane.Game;

/// <summary>Keeps its object within local limits, and shows an arrow for each way that it can still go.</summary>
public sealed class Move_Limit : Component
{
    public int minx;
    public int miny;
    public int maxx;
    public int maxy;

    /// <summary>The left arrow.</summary>
    public SceneObject? jt1;

    /// <summary>The right arrow.</summary>
    public SceneObject? jt2;

    protected override void OnFrame()
    {
        var x = Owner.LocalPosition.X;
        jt1.SetActive(x > minx);
        jt2.SetActive(x < maxx);
        Owner.LocalPosition = Owner.LocalPosition.Clamped((minx, miny), (maxx, maxy));
    }
}
