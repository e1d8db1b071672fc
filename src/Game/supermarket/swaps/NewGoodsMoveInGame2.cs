namespace SunnyLane.Game;

/// <summary>Putting eight new goods onto eight places chosen among the shelf's; its scene has at least eight.</summary>
public sealed class NewGoodsMoveInGame2 : Component
{
    public const int Places = 8;

    public SceneObject targetParent = null!;
    public SceneObject[] dragItems = [];
    public SceneObject[] allTargets = [];
    public ViewItemDisplay lanZiView = null!;
    public SceneObject content = null!;
    public int score;
    public int scoreMax;
    public CallbackEvent finEvent = new();

    private const string HintKey = "MoveInHint";

    public void Init()
    {
        scoreMax = Places;
        allTargets = [.. targetParent.AllBelow<NewGoodsItem>().Select(place => place.Owner)];
        var copies = new List<SceneObject>();
        foreach (var place in allTargets.GetRandomItem(Places))
        {
            place.Ensure<NewGoodsDisplayAnim2>();
            var copy = GameObjectTools.CreateEntity(place, content);
            var drag = copy.Ensure<DragItem>();
            drag.AddTouchImage();
            drag.AddActionTrigger();
            drag.ChangeTarget(place);
            copies.Add(copy);
        }
        dragItems = [.. copies];
    }

    public void Play()
    {
        lanZiView.Show();
        foreach (var copy in dragItems)
            copy.Group.Alpha = 1;
        KeepCells();
        MyVantrel.Run(0.8f, () =>
        {
            foreach (var copy in dragItems)
                copy.OrNull()?.Get<DragItem>()?.Play();
            MoveHint.Start(HintKey, () => dragItems);
        });
    }

    public void AddScore()
    {
        if (++score >= scoreMax)
            Finish();
    }

    public void Finish()
    {
        MoveHint.Stop(HintKey);
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        lanZiView.Hide();
        MyVantrel.Run(1.5f, finEvent.Raise);
    }

    protected override void OnStart() => Init();

    /// <summary>
    /// Each good keeps its cell in the basket, and comes home to it: a lifted good leaves a gap, rather than the others
    /// jumping into its place under the child's eyes.
    /// </summary>
    private void KeepCells()
    {
        if (content.Get<Layout>() is not { Enabled: true } grid)
            return;
        grid.Arrange();
        grid.Enabled = false;
        foreach (var copy in dragItems)
            copy.OrNull()?.Get<DragItem>()?.ChangeParent(content);
    }
}
