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
    public static void ShowAll(
        RecommendedGameDisplayItem[] tiles,
        IReadOnlyList<RecommendedApp> apps,
        Action? afterEach = null
    )
    {
        foreach (var (i, tile) in tiles.Index())
        {
            if (i < apps.Count)
            {
                tile.SetData(apps[i]);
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

    /// <summary>Takes an app of either server, and hides until its picture is asked for.</summary>
    public void SetData(RecommendedApp? app)
    {
        if (app is null)
            return;
        ChangeData(app.Name, app.Link);
        SetImageUrl(app.ImageUrl);
        (app_code, ios_id) = (app.Code ?? app_code, app.Road);
        Owner.Active = true;
        Hide();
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
