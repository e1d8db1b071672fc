namespace SunnyLane.Game;

/// <summary>Shows which way more of the lane lies, and turns it there when its arrow is tapped.</summary>
public sealed class LaneArrows : Component
{
    /// <summary>The page the lane was left on, so that a child comes back to the door they went through.</summary>
    private static int lastPage;

    public PageSnap pages = null!;
    public Button toRight = null!;
    public Button toLeft = null!;

    protected override void OnStart()
    {
        toRight.Clicked.Add(() => Turn(+1));
        toLeft.Clicked.Add(() => Turn(-1));
        pages.PageChanged.Add(Show);
        pages.Need<ScrollView>().Position = (lastPage, 0);
        pages.GoTo(lastPage);
        Show(pages.Page);
    }

    private void Turn(int way)
    {
        MyPlaySound.Play(Sfx.FlyOut);
        pages.GoTo(pages.Page + way);
    }

    private void Show(int page)
    {
        lastPage = page;
        toLeft.Owner.SetActive(page > 0);
        toRight.Owner.SetActive(page < pages.PageCount - 1);
    }
}
