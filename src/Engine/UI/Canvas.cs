namespace SunnyLane.Engine;

/// <summary>
/// A drawing layer. A root canvas fills the screen, with one UI unit to a screen pixel. A nested one can lift its
/// subtree to an order of its own, for drawing and for hits alike. A disabled canvas hides its subtree.
/// </summary>
public sealed class Canvas : Component
{
    public int Order
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    }

    public bool OverridesOrder
    {
        get;
        set
        {
            field = value;
            Picture.Changed();
        }
    }

    /// <summary>The order that this canvas is really drawn at.</summary>
    public int EffectiveOrder => HasOwnOrder ? Order : Owner.Parent!.GetAbove<Canvas>()?.EffectiveOrder ?? 0;

    internal bool HasOwnOrder => OverridesOrder || Owner.Parent is null;

    /// <summary>Makes another root canvas in the current scene.</summary>
    public static SceneObject NewRoot(string name, int order = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { Order = order }).FitScreen();
        return root;
    }

    /// <summary>Gives a root the screen's place and size. It happens by itself from its wake on.</summary>
    public void FitScreen()
    {
        if (Owner.Parent is not null)
            return;
        Owner.Size = Screen.Size;
        if (Owner.LocalPosition != Camera.Position)
            Owner.LocalPosition = Camera.Position;
        if (Owner.LocalScale.X != Camera.UnitsPerPixel)
            Owner.LocalScale = Vec.All(Camera.UnitsPerPixel);
    }

    /// <summary>The screen and the camera change only while something else runs.</summary>
    protected internal override bool IsDormant => true;

    protected override void OnWake() => FitScreen();

    protected override void OnLateFrame() => FitScreen();
}
