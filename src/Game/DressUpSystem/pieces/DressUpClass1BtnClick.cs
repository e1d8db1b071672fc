namespace SunnyLane.Game;

/// <summary>A type button. It answers a press at once, and a swipe across its list, so that a child need not aim.</summary>
public sealed class DressUpClass1BtnClick : Component
{
    /// <summary>Where the make-up type bar stands once it has been opened.</summary>
    public const float OpenBarX = 105;

    private const float SwipeDelay = 0.1f;
    private const float BarMoveSeconds = 0.5f;

    public SceneObject? modelManager;

    /// <summary>A make-up type bar slides to its open place.</summary>
    public bool isMove;

    public void Click()
    {
        if (modelManager is null || Get<DressUpDataItem>() is not { } tag)
            return;
        if (modelManager.Get<DressUpSystemCreate2>() is { } clothes)
        {
            clothes.ChangeClass1(tag);
            return;
        }
        if (modelManager.Get<DressUpSystemCreate3>() is not { } makeUp)
            return;
        MyPlaySound.Play(Globe.clickSound);
        makeUp.ChangeClass1(tag);
        if (isMove && makeUp.Class1View?.Owner is { } bar && bar.LocalPosition.X != OpenBarX)
            bar.MoveLocalXTo(OpenBarX, BarMoveSeconds);
    }

    protected override void OnWake() => PointerDown.Listen(Owner, Click);

    protected override void OnStart() => CallLater(SwipeDelay, ListenToSwipes);

    private void ListenToSwipes()
    {
        if (Get<DragDirectionCheckBtn>() is not { } swipes || Owner.GetAbove<ScrollView>() is not { } list)
            return;
        if (list.Vertical)
            swipes.AddHorizontalListener(Click);
        else
            swipes.AddVerticalListener(Click);
    }
}
