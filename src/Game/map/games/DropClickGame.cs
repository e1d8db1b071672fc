namespace SunnyLane.Game;

/// <summary>
/// The catching game: things drop one a second, at most 21, and a tap catches one. Twelve catches win and the eighth
/// miss loses. It opens with a lesson: two seconds in, time all but stops until the first catch.
/// </summary>
public sealed class DropClickGame : Singleton<DropClickGame>
{
    private const float LessonDelay = 2;
    private const float LessonTimeScale = 0.0001f;
    private const float LessonRetry = 0.25f;
    private const int MostItems = 21;
    private const int MostMisses = 7;
    private const float BarDelay = 2;
    private const float BarTime = 0.2f;
    private const float BarStay = 2.2f;
    private const float MarkRise = 0.5f;
    private const float MarkStay = 1;
    private const float BubbleStay = 1;

    public ProgressBar progressBar = null!;

    /// <summary>The drop points; each item starts at one of them.</summary>
    public SceneObject[] startPosArray = [];

    /// <summary>Its world y is where the items stop falling.</summary>
    public SceneObject endPosY = null!;
    public SceneObject[] itemTemplates = [];

    /// <summary>The mark that flies off a caught item; it has a <see cref="ViewItemDisplay"/>.</summary>
    public SceneObject successTemplate = null!;
    public SceneObject successEffectMovePos = null!;

    /// <summary>The items' parent, whose group lets fingers reach them or not.</summary>
    public SceneObject clickItemParent = null!;
    public SceneObject effectItemParent = null!;

    /// <summary>The two speech bubbles, taken in turn by the misses.</summary>
    public ViewItemDisplay duiHuaKuang = null!,
        duiHuaKuang2 = null!;
    public CallbackEvent finEvent = new(),
        failEvent = new();
    public GuideWithTimeScale guideWithTimeScale = null!;

    public int itemNum;
    public bool isPlaying;
    public bool isTeaching;
    public int score;
    public int scoreMax = 12;
    public int failSocre;

    /// <summary>The prize that the lesson's hand shows.</summary>
    private SceneObject? lessonPrize;

    public void Play()
    {
        (score, failSocre, itemNum, isPlaying, isTeaching) = (0, 0, 0, true, true);
        progressBar.ShowWithZero();
        clickItemParent.Group.Blocks = false;
        MyVantrel.Run(LessonDelay, BeginLesson);
    }

    /// <summary>Drops one more item, unless the game has had its fill.</summary>
    public void AddItem()
    {
        if (itemNum >= MostItems)
            return;
        itemNum++;
        var item = Dice.Pick(itemTemplates).Clone(clickItemParent);
        item.Active = true;
        item.Position = Dice.Pick(startPosArray).Position;
        item.Need<DropClickItem>().Play(endPosY.Position.Y);
    }

    public void AddScore()
    {
        if (isTeaching)
        {
            guideWithTimeScale.Owner.Active = false;
            isTeaching = false;
            Clock.TimeScale = 1;
        }
        score++;
        var value = (float)score / scoreMax;
        MyVantrel.Run(BarDelay, () => progressBar.OrNull()?.UpdateValue(value, BarTime));
        if (score < scoreMax)
            return;
        progressBar.UpdateValue(1, BarTime);
        MyVantrel.Run(BarStay, () => progressBar.OrNull()?.Hide());
        Finish();
    }

    public void AddFailScore()
    {
        failSocre++;
        MyPlaySound.Play("ouch");
        var bubble = failSocre % 2 == 0 ? duiHuaKuang : duiHuaKuang2;
        if (!bubble.isShowing)
        {
            bubble.Show();
            MyVantrel.Run(BubbleStay, () => bubble.OrNull()?.Hide());
        }
        if (failSocre > MostMisses)
        {
            Log.Info("Fail");
            FailGame();
        }
    }

    /// <summary>The mark that flies from a caught item to the bar.</summary>
    public void AddEffect(Vec position)
    {
        var mark = successTemplate.Clone(effectItemParent);
        (mark.Active, mark.Position) = (true, position);
        var view = mark.Need<ViewItemDisplay>();
        view.Show();
        MyVantrel.Run(MarkRise, () => mark.OrNull()?.MoveTo(successEffectMovePos.Position, MarkRise));
        MyVantrel.Run(MarkStay, () => view.OrNull()?.Hide());
    }

    public void Finish()
    {
        End();
        finEvent.Raise();
    }

    public void FailGame()
    {
        End();
        failEvent.Raise();
    }

    protected override void OnStart() => guideWithTimeScale.Owner.Active = false;

    protected override void OnFrame()
    {
        if (isPlaying && LimitExec.Instance.IsUsable("AddItem", 1, this))
            AddItem();
        // Whatever opens over the stilled game, a dialog or the camera, would stand still with it and cover the prize
        // for good: time runs while it is there, and the lesson comes back once the prize is in reach again.
        if (isTeaching && guideWithTimeScale.Owner.Active && lessonPrize.Exists() && !IsInReach(lessonPrize))
        {
            (Clock.TimeScale, guideWithTimeScale.Owner.Active) = (1, false);
            MyVantrel.Run(LessonRetry, BeginLesson);
        }
    }

    private void BeginLesson()
    {
        if (!isPlaying || !isTeaching)
            return;
        clickItemParent.Group.Blocks = true;
        var oldest = clickItemParent.Children.FirstOrDefault(item =>
            item.Get<DropClickItem>() is { CanBeCaught: true }
        );
        // A dialog over the game would stand still with it, out of reach: the lesson waits until the prize can be tapped.
        if (oldest is not null && !IsInReach(oldest))
        {
            MyVantrel.Run(LessonRetry, BeginLesson);
            return;
        }
        lessonPrize = oldest;
        Clock.TimeScale = LessonTimeScale;
        var hand = guideWithTimeScale.Owner;
        if (oldest is not null)
            hand.Position = oldest.Position;
        hand.Active = true;
        guideWithTimeScale.Play();
    }

    private static bool IsInReach(SceneObject prize) => HitTest.Top(prize.Position)?.IsUnder(prize) == true;

    private void End()
    {
        foreach (var item in clickItemParent.AllBelow<DropClickItem>())
            item.Cancel();
        isPlaying = false;
        if (isTeaching)
            (isTeaching, Clock.TimeScale, guideWithTimeScale.Owner.Active) = (false, 1, false);
    }
}
