namespace SunnyLane.Game;

/// <summary>The second pouring step of map level 5, whose stream runs down to the glass before it goes.</summary>
public sealed class Lv5_3JiaJiuGame2 : Lv5_3JiaJiuGame
{
    /// <summary>Where the stream runs to.</summary>
    public SceneObject shuiLiuEndPos = null!;

    protected override void Stream()
    {
        MyKorbex.Fade(shuiQingDao, 1, 0.1f);
        shuiQingDao.MoveTo(shuiLiuEndPos.Position, 0.5f).Then(() => MyKorbex.Fade(shuiQingDao, 0, 0.1f));
    }

    protected override void Fill() => MyKorbex.Fade(shuiInBeiZi, 1, 1);
}
