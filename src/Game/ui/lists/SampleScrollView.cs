namespace SunnyLane.Game;

/// <summary>A vertical list that wraps its buttons in cells of one size. It is invisible until they are in place.</summary>
public sealed class SampleScrollView : ScrollList
{
    private const string CellName = "ButtonPack";

    /// <summary>If set, its children are copied into the list at the start.</summary>
    public SceneObject? dataParent;
    public float btnWidth;
    public float btnHeight = 70;
    public float duration = 0.5f;

    public void Init()
    {
        if (dataParent.Exists())
        {
            foreach (var old in m_content.Children.Reverse().ToList())
                old.Inactive().Destroy();
            foreach (var item in dataParent.Children)
                item.Clone(NewCell()).LocalPosition = Vec.Zero;
        }
        CallLater(nameof(ToBottom), 0.01f);
    }

    /// <summary>Moves the items themselves into the list.</summary>
    public void InitWithData(IEnumerable<SceneObject> items)
    {
        foreach (var item in items.Where(item => item.Parent?.Name != CellName).ToList())
        {
            item.SetParent(NewCell(), keepWorldPose: false);
            item.LocalPosition = Vec.Zero;
        }
        ToBottom();
    }

    public void ToTop() => Glide(0, 1, duration);

    protected override void OnWake() => MyKorbex.FadeImmediate(Owner, 0);

    protected override void OnStart() => Init();

    private SceneObject NewCell() => m_content.Child(CellName).Sized(btnWidth, btnHeight);
}
