namespace SunnyLane.Game;

/// <summary>Puts a set of things in their places, a batch at each call.</summary>
public sealed class Lv2QiaoKeLiFangRuAnim : Finishable
{
    private const float Gap = 0.5f;
    private const float Travel = 1;

    public SceneObject[] items = [];

    /// <summary>The place of each item.</summary>
    public SceneObject[] posArray = [];

    /// <summary>How many calls place them all.</summary>
    public int clickTime = 1;
    public int currentClickTime;

    public void Play() => PlayOneTime();

    public void PlayOneTime()
    {
        Log.Info("PlayOneTime");
        if (currentClickTime >= clickTime || clickTime <= 0)
            return;
        var perCall = (items.Length + clickTime - 1) / clickTime;
        var first = perCall * currentClickTime;
        var end = Math.Min(perCall * (currentClickTime + 1), items.Length);
        for (var i = first; i < end; i++)
        {
            var (item, place) = (items[i], posArray[i]);
            MyVantrel.Run((i - first) * Gap, () =>
            {
                item.MoveTo(place.Position, Travel);
                item.TurnTo(place.Angles, Travel);
            });
        }
        if (++currentClickTime == clickTime)
            MyVantrel.Run(Gap, Finish);
    }
}
