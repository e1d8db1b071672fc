namespace SunnyLane.Game;

// The coin and star boxes, the panels that they open, and the toast.
public sealed partial class MyGameManager
{
    private const int StarsPerClaim = 10;
    private const float ToastSeconds = 1;
    private const float ToastRise = 80;

    private static readonly Vec SparkleOffset = (0, 2);

    /// <summary>The coin box and the star box, each with a "Text", a fly-out "Text (1)" and a "btn".</summary>
    public SceneObject jinbi = null!;
    public SceneObject xingxing = null!;

    /// <summary>The panels that the boxes open, each with a claim button "lingqu".</summary>
    public SceneObject jinbikuang = null!;
    public SceneObject xingxingkuang = null!;
    public Mask_Animi1 mask = null!;

    /// <summary>The "not enough coins" toast, with a text on it or below it.</summary>
    public SceneObject jinbibuzu = null!;
    public PurseDrawer? drawer;

    private PurseCounter? coinCounter;
    private PurseCounter? starCounter;
    private SceneObject? panelScene;

    /// <summary>The toast for a price that the coins do not cover.</summary>
    public static string TooFewCoins => MyAppLanguage.Pick("Not enough gold coins", "金币不足");

    /// <summary>Changes the coins or the stars, and shows it on the manager's own HUD.</summary>
    public void DigitalAnimation(Glods which, int num)
    {
        var (key, counter) = which == Glods.jinbi ? (Globe.jinbi, coinCounter) : (Globe.xingxing, starCounter);
        Prefs.SetInt(key, Prefs.GetInt(key) + num);
        MyPlaySound.Play(Globe.jinbiSound);
        if (counter is null)
            return;
        ParticleManager.Instance.Show(Owner.Position + SparkleOffset, ParticleIndex.Coins);
        counter.ShowChange(num);
        drawer?.Peek();
    }

    /// <summary>Shows a toast that says what is lacking.</summary>
    public void JinBiBuZu(string text)
    {
        MyPlaySound.Play(Globe.cuowuSound);
        if (!IsLive)
            return;
        jinbibuzu.GetBelow<Text>()!.Value = text;
        PurseCounter.FloatUp(jinbibuzu, Vec.Zero, ToastRise, fadeAfter: ToastSeconds);
    }

    public void HidePanels()
    {
        panelScene = null;
        mask.Hide();
        jinbikuang.Need<ViewItemDisplay>().Hide(checkIsShowing: true);
        xingxingkuang.Need<ViewItemDisplay>().Hide(checkIsShowing: true);
    }

    private void SetUpHud()
    {
        coinCounter = new PurseCounter(jinbi, Globe.jinbi);
        starCounter = new PurseCounter(xingxing, Globe.xingxing);
        jinbi["btn"].Need<Button>().Clicked.Add(() => ShowPanel(jinbikuang));
        xingxing["btn"].Need<Button>().Clicked.Add(() => ShowPanel(xingxingkuang));
        xingxingkuang["lingqu"].Need<Button>().Clicked.Add(() => XingAdd(StarsPerClaim));
    }

    private void ShowPanel(SceneObject panel)
    {
        if (panelScene is not null)
            return;
        panelScene = Scenes.Canvas;
        mask.Show();
        panel.Need<ViewItemDisplay>().Show();
    }

    private void StepHud()
    {
        coinCounter?.FollowStore();
        starCounter?.FollowStore();
        // A panel must not follow the player into the next scene.
        if (panelScene is not null && !panelScene.Exists())
            HidePanels();
    }
}
