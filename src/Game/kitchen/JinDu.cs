namespace SunnyLane.Game;

/// <summary>"Progress": a kitchen's bar with its three marks, and the button and dialog that restart it.</summary>
public sealed class JinDu : Component
{
    private const float RiseTime = 0.5f;
    private const float ResetTime = 0.2f;

    public static JinDu instance = null!;

    /// <summary>The marks of each kitchen, named after its scene. Their grey covers are under "huise".</summary>
    public SceneObject Lv1 = null!;
    public SceneObject Lv2 = null!;
    public SceneObject Lv3 = null!;
    public SceneObject Lv4 = null!;
    public SceneObject Lv5 = null!;

    /// <summary>The restart button.</summary>
    public Button chongzhi = null!;

    /// <summary>The restart dialog.</summary>
    public SceneObject chongzhiPlane = null!;

    /// <summary>The bar's fill.</summary>
    public Image jindu = null!;

    /// <summary>The bar's background, which has grey covers too.</summary>
    public SceneObject di = null!;
    public SceneObject current_lv = null!;
    public SceneObject current_di = null!;
    public string sceneName = "";

    public void Init()
    {
        sceneName = Scenes.Current;
        foreach (var marks in (SceneObject[])[Lv1, Lv2, Lv3, Lv4, Lv5])
            marks.Active = marks.Name == sceneName;
        (current_lv, current_di) = (Owner[sceneName]["huise"], di["huise"]);
        Uncover(0);
    }

    /// <summary>The first half of the kitchen is done.</summary>
    public void Finish_1()
    {
        if (jindu.FillAmount == 0)
            RiseTo(mark: 1);
    }

    /// <summary>The second half is done.</summary>
    public void Finish_2()
    {
        if (jindu.FillAmount != 0)
            RiseTo(mark: 2);
    }

    /// <summary>Empties the bar.</summary>
    public void Play()
    {
        foreach (var cover in current_lv.Children)
            ParticleManager.Instance.Show(cover.Position, ParticleIndex.ProgressMark);
        jindu.FillTo(0, ResetTime).Eased(Ease.InOutSine);
    }

    /// <summary>Takes back what was chosen in this kitchen and starts it again.</summary>
    public void ToScence()
    {
        if (MySceneLoader.IsLoading)
            return;
        ForgetChoices();
        Need<SceneChangeCtrl>().ToScence(sceneName);
    }

    protected override void OnWake() => instance = this;

    // Left behind with its scene, it would keep that whole scene in memory until the next one wakes.
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this))
            instance = null!;
    }

    protected override void OnStart()
    {
        Init();
        var (box, mask) = (chongzhiPlane["bj"].Need<ViewItemDisplay>(), chongzhiPlane["mask"].Need<Mask_Animi>());
        chongzhiPlane["bj/yes"].Need<Button>().Clicked.Add(ToScence);
        chongzhiPlane["bj/no"].Need<Button>().Clicked.Add(Close);
        chongzhi.Clicked.Add(Open);

        void Open()
        {
            mask.Show();
            box.Show();
        }

        void Close()
        {
            mask.Hide();
            box.Hide();
        }
    }

    private void ForgetChoices()
    {
        switch (sceneName)
        {
            case SceneNames.Kitchen1:
                Globe.rou = Globe.shucai = "";
                break;
            case SceneNames.Kitchen3:
                Globe.xingzhuang1 = Globe.xingzhuang2 = "";
                Globe.xingzhuang_1 = Globe.xingzhuang_2 = -1;
                break;
            case SceneNames.Kitchen5:
                Globe.peicai = Globe.jiangliao = Globe.yinliao = "";
                Globe.isWanCheng = false;
                break;
        }
    }

    private void RiseTo(int mark)
    {
        MyPlaySound.Play(Globe.jindushangzhangSound);
        jindu
            .FillTo(mark / 2f, RiseTime)
            .Eased(Ease.InOutSine)
            .Then(() =>
            {
                ParticleManager.Instance.Show(current_lv[mark].Position, ParticleIndex.ProgressMark);
                Uncover(mark);
            });
    }

    private void Uncover(int mark) => current_di[mark].Active = current_lv[mark].Active = false;
}
