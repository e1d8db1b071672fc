namespace SunnyLane.Game;

/// <summary>An egg knocked on the bowl's rim, cracked open and poured in, then taken away.</summary>
public sealed class BeatEggsAnim : Component
{
    private const float Knock = 0.5f;
    private const float Fading = 0.5f;
    private const float PourFade = 2;

    /// <summary>The egg, with its rest, knock and exit positions.</summary>
    public SceneObject jiDanTran = null!;
    public SceneObject startPos = null!;
    public SceneObject Pos2 = null!;
    public SceneObject outScreenPos = null!;

    /// <summary>Whole, cracked and open, shown in turn.</summary>
    public SceneObject display1 = null!;
    public SceneObject display2 = null!;
    public SceneObject display3 = null!;

    /// <summary>The liquid running from the egg.</summary>
    public SceneObject jiDanYe = null!;

    /// <summary>The egg in the bowl, where the scene shows it.</summary>
    public SceneObject? jiDanInWan;
    public Particles? liZi;
    public CallbackEvent finEvent = new();

    public void Play()
    {
        MyKorbex.FadeImmediate(display1, 1);
        MyKorbex.FadeImmediate(display2, 0);
        MyKorbex.FadeImmediate(display3, 0);
        MyKorbex.FadeImmediate(jiDanYe, 1);
        MyKorbex.FadeImmediate(Owner, 1);
        jiDanTran.Position = startPos.Position;
        MyKorbex.ToTop(Owner);
        jiDanTran.MoveTo(Pos2.Position, Knock).Then(KnockBack);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnStart()
    {
        MyKorbex.FadeImmediate(Owner, 0);
        MyKorbex.FadeImmediate(display2, 0);
        MyKorbex.FadeImmediate(display3, 0);
        liZi.SetActive(false);
    }

    private void KnockBack()
    {
        MyPlaySound.Play(Sfx.EggKnock);
        jiDanTran.MoveTo(startPos.Position, Knock).Then(Open);
    }

    private void Open()
    {
        MyKorbex.ToNormal(Owner);
        MyPlaySound.Play(Sfx.EggOpen);
        MyKorbex.Fade(display2, 1, Fading);
        MyVantrel.Run(Fading, () =>
        {
            MyKorbex.Fade(display1, 0, Fading);
            MyKorbex.Fade(display2, 0, Fading);
            MyKorbex.Fade(display3, 1, Fading);
            liZi.Switch(on: true);
        });
        MyVantrel.Run(1, () =>
        {
            MyKorbex.Fade(jiDanYe, 0, PourFade);
            MyKorbex.Fade(jiDanInWan, 1, PourFade);
        });
        MyVantrel.Run(3, () =>
        {
            MyPlaySound.Play(Sfx.Appear);
            jiDanTran.MoveTo(outScreenPos.Position, Knock).Then(() => MyKorbex.Fade(Owner, 0, 0));
        });
    }
}
