/*
 * Runs a scene of texts, one at a time, from Play to Finish. Each step goes through ShowNextText,
 * called by the button or, in autoplay, by OnFrame; it hides the text on screen and has ShowItem
 * bring in the next. A step past the last text leads to Stop, which hides the pieces and schedules
 * Finish to tell the listeners. The waits between these stages are delayed calls by method name,
 * so CancelCalls can drop them when the scene stops or restarts.
 */
namespace SunnyLane.Game;

/// <summary>A short story scene: backgrounds, characters, and speeches that advance by a tap or by themselves.</summary>
public sealed class PlotDialogueDisplayCreater : Finishable
{
    private const string AutoPlayKey = "AutoPlay";
    private const float EntranceTime = 0.4f;
    private const float LeavingTime = 0.5f;

    public bool peopleStay;

    /// <summary>Whether the backgrounds show from the start, or only from <see cref="Play"/>.</summary>
    public bool bgDisplay = true;
    public bool isAutoPlay;
    public float autoPlayWaitTime = 1.5f;
    public MyMessage finMsg = new();
    public List<SceneObject> characters = [];
    public List<SceneObject> texts = [];
    public List<SceneObject> bgs = [];
    public Button nextBtn = null!;

    /// <summary>The next text to show.</summary>
    public int index;
    public double lastClickTime = double.MinValue;
    public bool isPlaying;

    private ViewItemDisplay NextView => View(nextBtn.Owner);

    /// <summary>
    /// Matches a key as written or all in lower case: "BG" accepts "BG1" and "bg1", but not "Bg1".
    /// </summary>
    public static bool StartWith(string name, params string[] keys) =>
        keys.Any(key => name.StartsWith(key) || name.StartsWith(key.ToLowerInvariant()));

    public void Play()
    {
        // A Finish still pending from an earlier Stop would otherwise end the new run.
        CancelCalls();
        (isPlaying, index) = (true, 0);
        // The answer is dropped. The call is made to use the limiter's key now, so that the first
        // automatic step waits its full time from here.
        if (isAutoPlay)
            IsAutoStepDue();
        MyKorbex.DisplayTran(Owner, true);
        if (!bgDisplay)
            bgs.ForEach(bg => View(bg).Show());
        characters.ForEach(character => View(character).Show());
        // Without texts only the button appears, and the first step then finds nothing left and
        // stops the scene.
        if (texts.Count == 0)
        {
            NextView.Show(checkIsShowing: true);
            return;
        }
        MyPlaySound.Play(Sfx.Appear);
        // Puts the last step so far back that the first one can't be refused as too early.
        lastClickTime = double.MinValue;
        CallLater(nameof(ShowNextText), characters.Count > 0 ? EntranceTime : 0);
    }

    public void ShowNextText()
    {
        // A step is dropped, not queued, if it comes within LeavingTime of the last accepted one
        // or while the next text is still waiting to appear.
        if (!isPlaying || Clock.Now - lastClickTime < LeavingTime || IsCallPending(nameof(ShowItem)))
            return;
        MyPlaySound.PlayDef(SoundName.MusicBtn);
        lastClickTime = Clock.Now;
        NextView.Show(checkIsShowing: true);
        // The index is already one past the text on screen. At the first step this asks for -1,
        // which HideItem answers with false, so the text comes without a wait.
        if (HideItem(index - 1))
            CallLater(nameof(ShowItem), LeavingTime);
        else
            ShowItem();
    }

    public void ShowItem()
    {
        // With two texts, the third step lands here and ends the scene.
        if (index >= texts.Count)
        {
            Stop();
            return;
        }
        View(texts[index++]).Show();
        MyPlaySound.Play(Sfx.Leave);
    }

    /// <summary>Hides a text, and tells whether it was showing.</summary>
    public bool HideItem(int itemIndex)
    {
        if (texts.ElementAtOrDefault(itemIndex) is not { } text || !View(text).isShowing)
            return false;
        View(text).Hide();
        return true;
    }

    public void HideChar()
    {
        characters.ForEach(character => View(character).Hide());
        if (characters.Count > 0)
            MyPlaySound.Play(Sfx.Appear);
    }

    public void Stop()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        // Must come before Finish is scheduled below, or it would cancel that too.
        CancelCalls();
        NextView.Hide();
        texts.ForEach(text => View(text).Hide(checkIsShowing: true));
        if (!peopleStay)
            HideChar();
        bgs.ForEach(bg => View(bg).Hide());
        // Leaves the backgrounds LeavingTime to go before the listeners hear of the end.
        CallLater(nameof(Finish), bgs.Count > 0 ? LeavingTime : 0);
    }

    public override void Finish()
    {
        MyKorbex.Ray(Owner, false);
        finMsg.SendMessage();
        base.Finish();
    }

    /// <summary>For scene builders: sorts the children by name into characters (C…), texts (T…) and backgrounds (BG…).</summary>
    /// <summary>The panel's backdrop is part of its picture; there is nothing to show apart.</summary>
    public void ShowBG() { }

    public void EditorInit()
    {
        MyKorbex.ToFullScreen(Owner);
        nextBtn ??= Owner.Sheet(nameof(nextBtn)).Touchable().Add<Button>();
        nextBtn.Owner.BringToFront();
        (characters, texts, bgs) = (Children("C"), Children("T"), Children("BG"));
        // Characters that already have a view are skipped, which keeps the animation set on them.
        foreach (var character in characters.Where(character => character.Get<ViewItemDisplay>() is null))
            Silent(character).displayAnimType = DisplayAnimType.Move;
        texts.ForEach(text => Silent(text));
        bgs.ForEach(bg => Silent(bg).displayAnimType = DisplayAnimType.Fade);
        Silent(nextBtn.Owner).displayAnimType = DisplayAnimType.FadeFast;
    }

    protected override void OnWake()
    {
        foreach (var view in bgs.Select(View))
        {
            if (bgDisplay)
                view.ShowImmediately();
            else
                view.HideImmediately();
        }
        MyKorbex.Ray(Owner, false);
        nextBtn.Clicked.Add(ShowNextText);
    }

    protected override void OnStart()
    {
        if (isAutoPlay)
            nextBtn.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        // The limiter is asked last, so an idle scene doesn't use up the autoplay wait.
        if (isPlaying && isAutoPlay && IsAutoStepDue())
            ShowNextText();
    }

    private static ViewItemDisplay View(SceneObject piece) => piece.Ensure<ViewItemDisplay>();

    private static ViewItemDisplay Silent(SceneObject piece)
    {
        View(piece).SoundDelayTime = -1;
        return View(piece);
    }

    private bool IsAutoStepDue() => LimitExec.Instance.IsUsable(AutoPlayKey, autoPlayWaitTime, this);

    private List<SceneObject> Children(string prefix) =>
        [.. Owner.Children.Where(child => StartWith(child.Name, prefix))];
}
