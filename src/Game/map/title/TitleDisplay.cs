namespace SunnyLane.Game;

/// <summary>Fills a title picture in, while an effect travels along it.</summary>
public sealed class TitleDisplay : Finishable
{
    private const float FillDelay = 0.3f;

    public Image title = null!;

    /// <summary>Hidden at the end.</summary>
    public SceneObject? effect;

    /// <summary>Travels to the x of <see cref="movePos"/>.</summary>
    public SceneObject effect1 = null!;

    /// <summary>Shown at the end.</summary>
    public SceneObject? effect3;
    public SceneObject movePos = null!;
    public float time = 2;

    public void Play()
    {
        title.FillAmount = 0;
        title.FillTo(1, time).After(FillDelay);
        effect1.Active = true;
        effect1.MoveXTo(movePos.Position.X, time).Linear().Then(Arrive);
        MyPlaySound.Play(Globe.guoangmofaSound);
    }

    protected override void OnWake() => title.FillAmount = 0;

    private void Arrive()
    {
        effect.SetActive(false);
        effect1.Active = false;
        effect3.SetActive(true);
        Finish();
    }
}
