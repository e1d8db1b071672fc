/*
 * Shows a page of text: Show opens the view and calls GetData, which hands the text to Display.
 * Subclasses override GetData to fetch their own text, and fall back on the bundled one, picked by
 * language, when their server is not set. Display then fits the page to the text.
 */
namespace SunnyLane.Game;

/// <summary>A scrolling page with the privacy text that comes with the game. Subclasses ask a server for theirs.</summary>
public class PrivacyTextView : Finishable
{
    protected const string FetchFailed = "获取数据失败";
    protected const float LayoutDelay = 0.1f;

    private const float LandscapeShare = 0.6623681f;
    private const float RoomBelow = 150;

    public ViewItemDisplay displayView = null!;
    public SceneObject root = null!;
    public SceneObject scrollView = null!;
    public SceneObject content = null!;
    public Text txt = null!;
    public Scrollbar scrollbar = null!;
    public SceneObject waitImage = null!;
    public Button? showBtn;
    public Button closeBtn = null!;
    public bool isHorizontal = true;
    public string bundledEnglish = "";
    public string bundledChinese = "";

    public virtual void Show()
    {
        displayView.Show(checkIsShowing: true);
        GetData();
    }

    public virtual void GetData() => Display(MyAppLanguage.Pick(bundledEnglish, bundledChinese), LayoutDelay);

    protected virtual void Close() => displayView.Hide(checkIsShowing: true);

    protected override void OnStart()
    {
        showBtn?.Clicked.Add(Show);
        closeBtn.Clicked.Add(Close);
    }

    protected void Display(string plainText, float layoutDelay)
    {
        waitImage.Active = false;
        if (isHorizontal)
        {
            // A root 1000 wide gives a scroll view about 662 wide; the text takes that width
            // before its height is measured.
            scrollView.Size = scrollView.Size with { X = root.Size.X * LandscapeShare };
            txt.Owner.Size = (scrollView.Size.X, 100);
        }
        txt.Value = plainText.Length > WebLimits.PageLetters ? plainText[..WebLimits.PageLetters] + "…" : plainText;
        // The height is read after a delay, so that the new text can be laid out first; a
        // preferred height of 800 gives a page of 950.
        CallLater(layoutDelay, () =>
        {
            content.Size = content.Size with { Y = txt.PreferredSize.Y + RoomBelow };
            scrollbar.Value = 1;
        });
    }
}
