namespace SunnyLane.Game;

/// <summary>A part of the paint-bucket picture, with one version of itself in each colour.</summary>
public sealed class YouQiItem : Finishable
{
    /// <summary>One variant per colour, in the order of the colour buttons.</summary>
    public SceneObject[] colorTrans = [];

    public void Play() { }

    public void ChangeColor(int colorIndex)
    {
        MyPlaySound.Play(Globe.okSound);
        foreach (var (i, variant) in colorTrans.Index())
            variant.Active = i == colorIndex;
        if (YouQiTongGame.changeColorCount == 0)
            YouQiTongGame.ChangeColor();
    }

    protected override void OnStart()
    {
        foreach (var variant in colorTrans)
            variant.Active = false;
    }
}
