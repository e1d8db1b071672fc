namespace SunnyLane.Game;

/// <summary>The body report: its lines fill one after another, a score counts up, and a button closes it.</summary>
public sealed class TiZhiBaoGaoAnim : Finishable
{
    private const float ContentDelay = 0.25f;
    private const float FirstLine = 0.5f;
    private const float LineGap = 0.3f;
    private const float ScoreAt = 2.5f;
    private const float CloseAt = 4;
    private const int Score = 50;

    public TiZhiBaoGaoItemAnim[] itemAnims = [];
    public ViewItemDisplay contentView = null!;

    /// <summary>It has a view of its own, and is shown only once the report is all there.</summary>
    public Button closeBtn = null!;
    public Lv1FenShuAnim fenShuAnim = null!;

    private ViewItemDisplay View => Need<ViewItemDisplay>();

    public void Play()
    {
        View.Show();
        MyVantrel.Run(ContentDelay, ShowContent);
    }

    public override void Finish()
    {
        closeBtn.Owner.Active = false;
        View.Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        closeBtn.Clicked.Add(Finish);
        fenShuAnim.Owner.Active = false;
    }

    private void ShowContent()
    {
        contentView.Show();
        foreach (var (i, line) in itemAnims.Index())
            MyVantrel.Run(FirstLine + i * LineGap, line.Play);
        MyVantrel.Run(ScoreAt, () =>
        {
            fenShuAnim.Owner.Active = true;
            fenShuAnim.ScoreChange(Score, 1.5f);
        });
        MyVantrel.Run(CloseAt, () =>
        {
            MyPlaySound.Play("欢呼");
            closeBtn.Owner.Active = true;
            closeBtn.Need<ViewItemDisplay>().Show();
        });
    }
}
