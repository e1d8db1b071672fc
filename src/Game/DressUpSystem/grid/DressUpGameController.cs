namespace SunnyLane.Game;

/// <summary>Opens the grid screen: a run through the types, then the first type chosen, then the way on.</summary>
public sealed class DressUpGameController : Component
{
    private const float OpeningDelay = 1;
    private const float ShowOffTime = 2;

    public DressClass1Manager? dressClass1Manager;
    public Class1Btn? class1Btn;
    public DressClass2Manager? dressClass2Manager;
    public ModelScaleController? modelScaleController;
    public Button? BGSpaceBtn;
    public ViewItemDisplay? nextStepBtn;

    private bool NoTypeYet => dressClass2Manager?.dressType is null or DressType.Error;

    public void Play() =>
        CallLater(OpeningDelay, () => (dressClass1Manager is not null ? (Action)ShowAllClass1 : ShowDefaultClass2_2)());

    protected override void OnStart()
    {
        dressClass1Manager ??= Owner.GetBelow<DressClass1Manager>(includeInactive: true);
        dressClass2Manager ??= Owner.GetBelow<DressClass2Manager>(includeInactive: true);
        modelScaleController ??= Owner.GetBelow<ModelScaleController>(includeInactive: true);
        BGSpaceBtn?.Clicked.Add(() => dressClass2Manager?.Hide());
    }

    private void ShowAllClass1()
    {
        // A child who chose a type before the show still gets the way on, or the screen could not be left by it.
        if (!NoTypeYet)
        {
            nextStepBtn?.Show();
            return;
        }
        dressClass1Manager!.ShowAllItem();
        CallLater(ShowOffTime, ShowDefaultClass2);
    }

    private void ShowDefaultClass2()
    {
        if (NoTypeYet)
            dressClass1Manager?.SelectDefaultType();
        nextStepBtn?.Show();
    }

    private void ShowDefaultClass2_2()
    {
        if (NoTypeYet)
            class1Btn?.BtnClick();
        nextStepBtn?.Show();
    }
}
