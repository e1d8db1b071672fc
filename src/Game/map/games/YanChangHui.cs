namespace SunnyLane.Game;

/// <summary>
/// The concert: after a start button and a countdown, flowers are thrown up to the singers about once a second for 30
/// seconds, and each one caught adds a twentieth to the bar. A full bar wins at once; otherwise the end of time decides.
/// </summary>
public sealed class YanChangHui : Component
{
    private const string Flower = "hua";
    private const float ThrowInterval = 1;
    private const float ThrowY = -4;
    private const float ThrowSpread = 4;
    private const float LeaveDelay = 1;
    private const float ButtonFollowUp = 0.7f;
    private const float ButtonArming = 0.1f;

    /// <summary>The bar; the image of its first child holds the score as its fill.</summary>
    public SceneObject jindu = null!;

    /// <summary>Its first two children are the throw points.</summary>
    public SceneObject point = null!;
    public Ready reday = null!;
    public Mask_Animi? mask;

    /// <summary>The win panel, with the buttons "guanbi" and "ok", and the fail panel, with "guanbi" and "chongzhi".</summary>
    public ViewItemDisplay shengli = null!,
        shibai = null!;
    public SceneChangeCtrl lv2 = null!;

    /// <summary>Shown for a moment after each catch.</summary>
    public SceneObject? zui;
    public ViewItemDisplay kaishi = null!;
    public Text timetext = null!;

    /// <summary>Seconds left.</summary>
    public float timego = 30;

    /// <summary>Seconds since the last throw.</summary>
    public float time;
    public bool isPlay;

    /// <summary>A leave button has been pressed, and the restaurant is on its way.</summary>
    public bool isLeaving;

    /// <summary>Raised when the game is won, and when it is lost. Only the first outcome counts.</summary>
    public CallbackEvent finEvent = new(),
        failEvent = new();

    private static YanChangHui? current;

    public static YanChangHui? instance
    {
        get => current.OrNull();
        private set => current = value;
    }

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }

    /// <summary>Whether the game has been won or lost.</summary>
    public bool IsOver { get; private set; }

    public float Score
    {
        get => jindu[0].Need<Image>().FillAmount;
        set => jindu[0].Need<Image>().FillAmount = Maths.Clamp01(value);
    }

    public void Play()
    {
        var button = kaishi.Need<Button>();
        button.Enabled = false;
        kaishi.Show(
            () =>
            {
                kaishi.Get<Scale_animi>()?.Play();
                CallLater(ButtonArming, () => button.Enabled = true);
            },
            ButtonFollowUp
        );
    }

    public void Shengli() => End(shengli, finEvent);

    public void Over() => End(shibai, failEvent);

    /// <summary>Leaves for the restaurant, with a cheer.</summary>
    public void ToScence()
    {
        // The panel stays up for the second before the scene goes: more presses would cheer and leave again.
        if (isLeaving)
            return;
        isLeaving = true;
        MyPlaySound.Play(Globe.tongguanSound);
        ParticleManager.Instance.Show(Owner.Position, 1);
        CallLater(LeaveDelay, lv2.ToMap);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        kaishi.Need<Button>().Clicked.Add(StartCountdown);
        reday.finishEvent.Add(() => isPlay = !IsOver);
        shengli.Owner["guanbi"].Need<Button>().Clicked.Add(ToScence);
        shengli.Owner["ok"].Need<Button>().Clicked.Add(ToScence);
        shibai.Owner["guanbi"].Need<Button>().Clicked.Add(ToScence);
        shibai.Owner["chongzhi"].Need<Button>().Clicked.Add(() => lv2.ToScence(Scenes.Current));
        timetext.Value = $"{Maths.Round(timego)}";
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        timego -= Clock.Delta;
        timetext.Value = $"{Maths.Round(timego)}";
        if (timego <= 0)
        {
            if (Score == 1)
                Shengli();
            else
                Over();
            return;
        }
        time += Clock.Delta;
        if (time > ThrowInterval)
        {
            Throw();
            time = 0;
        }
    }

    private void StartCountdown()
    {
        MyKorbex.Ray(kaishi.Owner, false);
        kaishi.Hide();
        reday.Play();
    }

    private void Throw()
    {
        var from = point[Dice.Range(0, 2)];
        if (SinglePool.instance?.Take(Flower, from, Owner) is not { } flower)
            return;
        var x = Dice.Range(-ThrowSpread, ThrowSpread);
        flower.Position = (x, ThrowY);
        flower.LocalAngle = Dice.Range(-180f, 180);
        var body = flower.Need<Body>();
        body.Falls = true;
        body.Velocity = (x > 0 ? -1 : 1, Dice.Range(7f, 12));
    }

    private void End(ViewItemDisplay panel, CallbackEvent outcome)
    {
        if (IsOver)
            return;
        (IsOver, isPlay) = (true, false);
        if (SinglePool.instance is { } pool)
        {
            foreach (var thrown in pool.lists.ToList())
                pool.GiveBack(thrown);
        }
        mask?.Show();
        panel.Show();
        outcome.Raise();
    }
}
