namespace SunnyLane.Game;

/// <summary>"Pour liquid": a stream grows down, runs for a while and falls away.</summary>
public sealed class DaoYeTi : Pouring
{
    /// <summary>The liquid in the container, at rest and tipped.</summary>
    public SceneObject? waterInsideIdleImage,
        waterInsidePouringImage;

    /// <summary>The stream.</summary>
    public Image waterOutsideImage = null!;

    /// <summary>The share of the liquid that is poured.</summary>
    public float waterAlphaChange = 1;
    public float pourTotalTime = 2;
    public CallbackEvent startEvent = new();
    public MyMessage finMsg = new();

    public DaoYeTi() => soundName = Sfx.PourLiquid;

    protected override float Seconds => pourTotalTime;

    public override void Play()
    {
        MyPlaySound.Play(soundName);
        Pictures.CrossFade(waterInsideIdleImage, waterInsidePouringImage, FadeTime);
        EditorInit();
        waterOutsideImage.FillTo(1, FadeTime).Then(Run);
    }

    public void Finish() => finMsg.SendMessage();

    /// <summary>Makes the stream ready to grow from its top.</summary>
    public void EditorInit() => (waterOutsideImage.Fill, waterOutsideImage.FillAmount) = (Fill.FromTop, 0);

    protected override void OnWake()
    {
        EditorInit();
        MyKorbex.FadeImmediate(waterInsideIdleImage, 1);
        MyKorbex.FadeImmediate(waterInsidePouringImage, 0);
    }

    private void Run()
    {
        var pourTime = Math.Max(pourTotalTime - 2 * FadeTime, 0);
        MyKorbex.Fade(waterInsidePouringImage, 1 - waterAlphaChange, pourTime);
        MyKorbex.Fade(showItem, 1, pourTime);
        startMsg.SendMessage();
        startEvent.Raise();
        waterOutsideImage.Fill = Fill.FromBottom;
        waterOutsideImage.FillTo(0, FadeTime).After(pourTime).Then(Finish);
    }
}
