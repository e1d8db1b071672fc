namespace SunnyLane.Game;

/// <summary>An entry of a list that puts a copy of its picture under a finger that pulls across the list.</summary>
public abstract class PullOutButton : Component
{
    /// <summary>The picture to copy: the first child unless the scene says otherwise.</summary>
    public SceneObject? prafeb;

    /// <summary>Pulling up or down makes a copy. Inside a list, the list's direction decides.</summary>
    public bool isVerticalListener = true;
    public bool isHorizontalListener;

    protected abstract string PictureName { get; }

    /// <summary>The pulls that make a copy.</summary>
    protected abstract (bool Vertical, bool Horizontal) Pulls { get; }

    /// <summary>For scene builders: supplies a picture that looks like the entry.</summary>
    public void EditorInit()
    {
        prafeb ??= Owner.FindOrAddChild(PictureName);
        if (prafeb.Get<Image>() is null)
            DragOutList.CopyLook(Owner, prafeb);
    }

    public void HandleCorvaneAction()
    {
        if (!prafeb.Exists())
            return;
        var copy = prafeb.Clone(MyKorbex.CanvasOf(Owner));
        (copy.Active, copy.Position) = (true, Input.WorldPosition);
        Input.Carry();
        HandToFinger(copy);
        ItemSelectEffectBG.Instance.Show(Owner.Parent!);
    }

    protected abstract void HandToFinger(SceneObject copy);

    protected override void OnStart()
    {
        prafeb ??= Owner.Children.FirstOrDefault();
        prafeb.SetActive(false);
        if (Owner.GetAbove<ScrollView>() is { } list)
            (isVerticalListener, isHorizontalListener) = (!list.Vertical, !list.Horizontal);

        var direction = Ensure<DragDirectionCheckBtn>();
        if (Pulls.Vertical)
            direction.AddVerticalListener(HandleCorvaneAction);
        if (Pulls.Horizontal)
            direction.AddHorizontalListener(HandleCorvaneAction);
    }
}
