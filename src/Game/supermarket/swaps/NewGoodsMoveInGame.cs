namespace SunnyLane.Game;

/// <summary>Putting new goods from the basket onto their places, each the place of its own name. It ends when the basket is empty.</summary>
public sealed class NewGoodsMoveInGame : Component
{
    public DragItem[] dragItems = [];
    public SceneObject[] targets = [];
    public ViewItemDisplay lanZiView = null!;

    /// <summary>Holds the new goods until they are placed.</summary>
    public SceneObject content = null!;
    public CallbackEvent finEvent = new();

    private const string HintKey = "MoveInHint";

    public void Init()
    {
        foreach (var drag in dragItems)
        {
            if (targets.FirstOrDefault(target => target.Name == drag.Name) is not { } place)
                continue;
            place.Ensure<NewGoodsDisplayAnim>();
            drag.ChangeTarget(place);
        }
    }

    public void Play()
    {
        lanZiView.Show();
        MyVantrel.Run(0.8f, () =>
        {
            foreach (var drag in dragItems)
                drag.Play();
            MoveHint.Start(HintKey, () => dragItems.Where(drag => drag.Exists()).Select(drag => drag.Owner));
        });
    }

    public void AddScore()
    {
        if (content.ChildCount == 0)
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
}
