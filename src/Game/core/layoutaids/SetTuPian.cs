namespace SunnyLane.Game;

/// <summary>"Set the pictures": deals a list of sprites out to the children, each by its place among its siblings.</summary>
public sealed class SetTuPian : Component
{
    private const int InnerPicture = 3;

    public List<Sprite> sprites = [];

    /// <summary>Gives each venetian blind below its picture.</summary>
    public void Init() =>
        Owner.AllBelow<BaiYeChuang>().ForEach(blind => blind.loadTex = sprites[blind.Owner.SiblingIndex].Texture);

    public void SetTuPian_()
    {
        foreach (var (child, sprite) in Owner.Children.Zip(sprites))
            child.Need<Image>().Sprite = sprite;
    }

    /// <summary>The sprite goes to each child's fourth child, at its natural size.</summary>
    public void SetTuPian_2()
    {
        foreach (var (child, sprite) in Owner.Children.Zip(sprites))
            child[InnerPicture].Need<Image>().Show(sprite);
    }

    /// <summary>Lets touches through every picture below.</summary>
    public void SetTuPian_3() => SetTouchable(false);

    /// <summary>Makes every picture below take touches.</summary>
    public void SetTuPian_4() => SetTouchable(true);

    private void SetTouchable(bool touchable) =>
        Owner.AllBelow<Image>(includeInactive: true).ForEach(image => image.TakesHits = touchable);
}
