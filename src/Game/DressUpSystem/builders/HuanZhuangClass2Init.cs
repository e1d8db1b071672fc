namespace SunnyLane.Game;

/// <summary>Tidies a column of item buttons, its children: one picture each, in place, with a "new" badge.</summary>
public sealed class HuanZhuangClass2Init : Component
{
    private static readonly Vec HighlightPlace = (-40, 20, 0);
    private static readonly Vec BadgePlace = (-36.7f, -20.8f, 0);
    private const float BadgeScale = 0.5f;

    public Sprite? imageOld;

    /// <summary>Gathers every picture of a button under its first one.</summary>
    public void Init()
    {
        foreach (var button in Owner.Children.Where(button => button.ChildCount >= 2))
        {
            for (var i = button.ChildCount - 1; i >= 1; i--)
                button[i].SetParent(button[0]);
        }
    }

    /// <summary>The first picture takes over the button's scale.</summary>
    public void Init1()
    {
        foreach (var button in Owner.Children.Where(button => button.ChildCount > 0))
        {
            button[0].LocalScale = button.LocalScale;
            button.LocalScale = Vec.One;
        }
    }

    public void Init2() => ForFirstPictures(picture => picture.LocalPosition = Vec.Zero);

    public void Init3() => ForFirstPictures(picture => picture.LocalPosition = HighlightPlace);

    public void Init4()
    {
        foreach (var button in Owner.Children)
        {
            var badge = button.Find("new") ?? button.Child("new");
            var image = badge.Ensure<Image>();
            if (imageOld is not null)
                image.Show(imageOld);
            (badge.LocalPosition, badge.LocalScale) = (BadgePlace, Vec.All(BadgeScale));
        }
    }

    private void ForFirstPictures(Action<SceneObject> change)
    {
        foreach (var button in Owner.Children.Where(button => button.ChildCount > 0))
            change(button[0]);
    }
}
