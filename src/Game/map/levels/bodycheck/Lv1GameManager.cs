namespace SunnyLane.Game;

/// <summary>Map level 1, the body check: the coach talks, the person steps on the scale, and a report comes out.</summary>
public sealed class Lv1GameManager : Finishable
{
    private const float Pause = 0.5f;

    /// <summary>The coach.</summary>
    public ViewItemDisplay jiaoLian = null!;

    /// <summary>The person, who is dragged onto the scale.</summary>
    public DragItem renDragItem = null!;
    public PlotDialogueDisplayCreater plot_Start1 = null!;
    public PlotDialogueDisplayCreater plot_End1 = null!;

    /// <summary>The height ruler, and where it comes down to.</summary>
    public SceneObject chiZi = null!;
    public SceneObject chiZiMovePos = null!;

    /// <summary>The scan line, and where it sweeps to.</summary>
    public SceneObject saoMianXian = null!;
    public SceneObject saoMianXianMovePos = null!;

    /// <summary>The body report.</summary>
    public TiZhiBaoGaoAnim tiZhiBaoGaoAnim = null!;

    /// <summary>The photo-studio panel, whose button leads on.</summary>
    public ViewItemDisplay zhaoXiangGuanView = null!;

    /// <summary>Where the photo studio leads.</summary>
    public string nextSceneName = SceneNames.Level5;

    public void Play()
    {
        renDragItem.Need<ViewItemDisplay>().Show();
        MyVantrel.Run(Pause, jiaoLian.Show);
        MyVantrel.Run(2 * Pause, plot_Start1.Play);
    }

    public void GamePlay()
    {
        jiaoLian.Hide();
        renDragItem.Play();
    }

    public void AnimStart() =>
        chiZi
            .MoveYTo(chiZiMovePos.Position.Y, 0.5f)
            .Then(() =>
            {
                saoMianXian.Group.Alpha = 1;
                saoMianXian
                    .MoveYTo(saoMianXianMovePos.Position.Y, 1.5f)
                    .Linear()
                    .Then(() =>
                    {
                        saoMianXian.Group.Alpha = 0;
                        AnimEnd();
                    });
            });

    public void AnimEnd() => tiZhiBaoGaoAnim.Play();

    public void BaoGaoEnd()
    {
        jiaoLian.Show();
        MyVantrel.Run(Pause, plot_End1.Play);
    }

    public override void Finish()
    {
        zhaoXiangGuanView.Show();
        base.Finish();
    }

    protected override void OnStart()
    {
        saoMianXian.Group.Alpha = 0;
        plot_Start1.finEvent.Add(GamePlay);
        renDragItem.finEvent.Add(AnimStart);
        tiZhiBaoGaoAnim.finEvent.Add(BaoGaoEnd);
        plot_End1.finEvent.Add(Finish);
        zhaoXiangGuanView.Owner.GetBelow<Button>()?.Clicked.Add(() => MySceneLoader.LoadScene(nextSceneName));
    }
}
