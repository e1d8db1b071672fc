namespace SunnyLane.Game;

/// <summary>"Smoke screen": a churning cloud: a second picture fades quickly in and out over the first.</summary>
public sealed class YanWuZheDang_Animi : LoopAnim
{
    public SceneObject image1 = null!,
        image2 = null!;
    public float time = 0.1f;

    public void Play() => Rotate_SuiBingJi(time);

    /// <summary>Plays at another pace.</summary>
    public void Rotate_SuiBingJi(float time) => Chain.Alternate(0f, 1f, alpha => FadeBoth(1, alpha, time));

    public void Finish() => Chain.Through([0f], alpha => FadeBoth(alpha, alpha, time));

    private Sequence FadeBoth(float first, float second, float seconds) =>
        new Sequence(this).Append(image1.Group.FadeTo(first, seconds)).Join(image2.Group.FadeTo(second, seconds));
}
