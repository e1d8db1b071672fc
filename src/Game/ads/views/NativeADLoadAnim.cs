/*
 * Runs a timed loading screen over a native ad. Play notes the start time and asks for the ad,
 * then OnFrame moves the bar and the percentage until animTime has passed. At 100% the manager's
 * IsAutoPassLoading decides whether AnimADEnd closes the screen or the continue button appears and
 * waits for AnimEnd. Both endings call Finish, and Play hands its callback to finEvent.
 */
namespace SunnyLane.Game;

/// <summary>The loading screen that counts to 100% while the host shows a native ad.</summary>
public sealed class NativeADLoadAnim : Finishable
{
    public float animTime = 4;
    public Text text = null!;
    public Image fill = null!;

    /// <summary>The bar's trough.</summary>
    public Image di = null!;
    public Image loading = null!;
    public Text loadingTxt = null!;
    public SceneObject displayPack = null!;

    /// <summary>The continue button.</summary>
    public Button jiXuBtn = null!;

    public Sprite? di_Sprite_Telvan;
    public Sprite? fill_Sprite_Telvan;
    public Sprite? loading_Sprite_Telvan;
    public Colour text_Color_Telvan;
    public Sprite? di_Sprite_Orbelqa;
    public Sprite? fill_Sprite_Orbelqa;
    public Sprite? loading_Sprite_Orbelqa;
    public Colour text_Color_Orbelqa;

    public double startTime;
    public bool isPlaying;

    public void Play(Action finAction)
    {
        startTime = Clock.Now;
        isPlaying = true;
        displayPack.Active = true;
        jiXuBtn.SetActive(false);
        text.Value = "0";
        fill.FillAmount = 0;
        MyADManager.StaticShowNative();
        finEvent.ChangeListener(finAction);
    }

    /// <summary>The count has run out and the screen ends by itself.</summary>
    public void AnimADEnd()
    {
        jiXuBtn.SetActive(false);
        MyADManager.StaticCloseNative();
        Finish();
    }

    /// <summary>The player ends the screen, with the continue button or the back key.</summary>
    public void AnimEnd()
    {
        // The player can leave before the count is over, and without this OnFrame would go on to
        // end the screen a second time.
        isPlaying = false;
        jiXuBtn.SetActive(false);
        if (MyADManager.Instance is { aDType: MyADManager.ADType.Zandu } ads)
            ads.closeNative();
        Finish();
    }

    protected override void OnStart()
    {
        jiXuBtn.Clicked.Add(AnimEnd);
        // With no manager, or a brand not tested here, the sprites and colours stay as the scene
        // set them.
        var brand = MyADManager.Instance?.companyType;
        if (brand == CompanyType.Telvan)
            Wear(di_Sprite_Telvan, fill_Sprite_Telvan, loading_Sprite_Telvan, text_Color_Telvan);
        else if (brand == CompanyType.Orbelqa)
            Wear(di_Sprite_Orbelqa, fill_Sprite_Orbelqa, loading_Sprite_Orbelqa, text_Color_Orbelqa);
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        // With animTime at 4, one second gives 0.25 and "25%". A late frame is clamped to 1, so
        // the bar never overfills.
        var share = Maths.Clamp01((float)(Clock.Now - startTime) / animTime);
        text.Value = $"{Maths.Round(share * 100)}%";
        fill.FillAmount = share;
        if (share < 1)
            return;
        // Cleared before either ending, so that the next frame does not run it again.
        isPlaying = false;
        // A missing manager does not match this pattern, so the screen then ends by itself.
        if (MyADManager.Instance is { IsAutoPassLoading: false })
        {
            displayPack.Active = false;
            jiXuBtn.SetActive(true);
        }
        else
            AnimADEnd();
    }

    private void Wear(Sprite? trough, Sprite? bar, Sprite? badge, Colour ink)
    {
        (di.Sprite, fill.Sprite, loading.Sprite) = (trough, bar, badge);
        text.Colour = loadingTxt.Colour = ink;
    }
}
