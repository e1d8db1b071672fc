namespace SunnyLane.Game;

/// <summary>The tile of one recommended game. Its object is active only while it has a picture, or hope of one.</summary>
public sealed class RecommendedGameDisplayItem : ClickListener
{
    private const float FadeSeconds = 0.7f;

    public Image image = null!;

    /// <summary>The rounded frame over the picture.</summary>
    public SceneObject yuanJiao = null!;
    public Text txt = null!;
    public SceneObject imagePack = null!,
        waitImage = null!;

    /// <summary>Shown once the picture is in place.</summary>
    public SceneObject[] finMarkArray = [];
    public string link = "";
    public string app_code = "";
    public string ios_id = "";
    public string imageUrl = "";

    /// <summary>Raised when the picture is in place, or has failed.</summary>
    public CallbackEvent corvaneEvent = new();

    private int pictureRequests;

    /// <summary>Fills as many tiles as there are apps, shows their pictures, and puts the other tiles away.</summary>
    /// <param name="domestic">The apps come from the domestic server.</param>
    public static void ShowAll(
        RecommendedGameDisplayItem[] tiles,
        IReadOnlyList<RecommendedApp> apps,
        bool domestic,
        Action? afterEach = null
    )
    {
        foreach (var (i, tile) in tiles.Index())
        {
            if (i < apps.Count)
            {
                tile.SetData(apps[i], domestic);
                tile.ShowImageWithAnim(afterEach);
            }
            else
                tile.Owner.Active = false;
        }
    }

    public static void Wiggle(SceneObject item)
    {
        item.KillTweens(complete: true);
        item.PunchAngles((0, 0, 20), 1, vibrato: 4, elasticity: 5).Linear();
    }

    /// <summary>Takes an app of the overseas server, and hides until its picture is asked for.</summary>
    public void SetData(RecommendedApp? app)
    {
        if (app is null)
            return;
        Take(app, app.Road);
        app_code = app.Code ?? app_code;
    }

    /// <summary>Takes an app of the domestic server, and hides until its picture is asked for.</summary>
    public void SetData2(RecommendedApp? app)
    {
        if (app is not null)
            Take(app, RecommendedApp.DomesticRoad(app.Road));
    }

    public void SetData(RecommendedApp? app, bool domestic)
    {
        if (domestic)
            SetData2(app);
        else
            SetData(app);
    }

    public void ChangeData(string appName, string appLink) => (txt.Value, link) = (appName, appLink);

    public void ChangeData(Texture? texture)
    {
        if (texture is not null)
            image.Sprite = Sprite.From(texture);
    }

    public void SetImageUrl(string url) => imageUrl = url;

    public void Hide()
    {
        waitImage.Active = imagePack.Active = txt.Owner.Active = false;
        MyKorbex.Ray(Owner, false);
    }

    public void ShowWait() => waitImage.Active = true;

    public void ShowImageWithAnim(Action? action = null)
    {
        corvaneEvent.RemoveAll();
        if (action is not null)
            corvaneEvent.Add(action);
        Hide();
        ShowWait();
        var request = ++pictureRequests;
        DownloadCachesMgr.Instance.LoadImage(imageUrl, picture =>
        {
            // A slow picture must not land on a tile that has moved on to another game.
            if (this.Exists() && request == pictureRequests)
                TakePicture(picture);
        });
    }

    public void RotateAnim() => Wiggle(imagePack);

    private void Take(RecommendedApp app, string road)
    {
        ChangeData(app.Name, app.Link);
        SetImageUrl(app.ImageUrl);
        ios_id = road;
        Owner.Active = true;
        Hide();
    }

    public void Click()
    {
        if (Canvas_Start_Brelt.Instance is not null)
        {
            if (ios_id is "1" or RecommendedApp.DownloadRoad)
                Canvas_Start_Brelt.DownloadGame(link);
            else
                Canvas_Start_Brelt.ClickNewGameIcon(link);
        }
        else if (Canvas_Start_Brelt_overseas.Instance is not null)
        {
            if (ios_id == RecommendedApp.DownloadRoad)
                Canvas_Start_Brelt_overseas.DownloadGame(link);
            else
                Canvas_Start_Brelt_overseas.ClickNewGameIcon(link);
        }
    }

    protected override void OnClick() => Click();

    private void TakePicture(Texture? picture)
    {
        waitImage.Active = false;
        if (picture is null)
            Owner.Active = false;
        else
            Reveal(picture);
        corvaneEvent.Raise();
    }

    private void Reveal(Texture picture)
    {
        ChangeData(picture);
        imagePack.Active = txt.Owner.Active = true;
        MyKorbex.DisplayTran(Owner, true);
        MyKorbex.FadeImmediate(yuanJiao, 1);
        image.Owner.Group.KillTweens();
        MyKorbex.FadeImmediate(image.Owner, 0);
        MyKorbex.Fade(image.Owner, 1, FadeSeconds);
        foreach (var mark in finMarkArray)
            mark.Active = true;
    }
}
