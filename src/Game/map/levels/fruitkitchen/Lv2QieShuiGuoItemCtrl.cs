namespace SunnyLane.Game;

/// <summary>One fruit on the board: each swipe sends the knife through it, and its picture changes to the next cut.</summary>
public sealed class Lv2QieShuiGuoItemCtrl : Finishable
{
    private const float ShowTime = 0.8f;
    private const float ToStroke = 0.2f;
    private const float Swap = 0.5f;
    private const float KnifeBack = 0.25f;

    /// <summary>One swipe for each cut, in order.</summary>
    public ArrowOrbitBtn[] BtnArray = [];

    /// <summary>The knife's stroke for each cut.</summary>
    public UIMovePath[] movePathArray = [];

    /// <summary>The fruit whole, then after each cut: one more picture than cuts.</summary>
    public SceneObject[] DisplayArray = [];

    /// <summary>The next cut.</summary>
    public int index;
    public SceneObject dao = null!;
    public SceneObject defPos = null!;

    /// <summary>How long a stroke takes before the picture changes.</summary>
    public float animTime = 2;

    private ViewItemDisplay View => Need<ViewItemDisplay>();

    public void Play()
    {
        View.Show();
        MyVantrel.Run(ShowTime, ShowOne);
    }

    public void ShowOne()
    {
        if (index >= BtnArray.Length)
        {
            Finish();
            return;
        }
        var cut = index++;
        var swipe = BtnArray[cut];
        swipe.finishEvent.Add(() => Stroke(cut));
        swipe.Play();
    }

    public override void Finish()
    {
        View.Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        foreach (var (i, picture) in DisplayArray.Index())
            picture.Group.Alpha = i == 0 ? 1 : 0;
    }

    private void Stroke(int cut)
    {
        var path = movePathArray[cut];
        dao.MoveTo(path.GetFirstPos(), ToStroke);
        MyVantrel.Run(ToStroke, path.Move);
        MyVantrel.Run(animTime, () =>
        {
            MyKorbex.Fade(DisplayArray[cut], 0, Swap);
            MyKorbex.Fade(DisplayArray[cut + 1], 1, Swap);
            ParticleManager.SmallSuccess(DisplayArray[cut + 1]);
            MyPlaySound.SmallSuccess();
            dao.MoveTo(defPos.Position, KnifeBack);
            MyVantrel.Run(KnifeBack, ShowOne);
        });
    }
}
