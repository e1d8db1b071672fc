namespace SunnyLane.Game;

/// <summary>A shower that washes things off one by one as its work goes on.</summary>
public sealed class PetShowerCtrl : Finishable
{
    private const float FallTime = 2;
    private const float OnceOnly = -1;

    private static readonly Vec Fall = (0, -200);

    /// <summary>The shower head.</summary>
    public DragWithFloatValue2 huaSa = null!;

    /// <summary>The leaves, in the order in which they go.</summary>
    public SceneObject[] shuYeArray = [];

    public void Play() => huaSa.Play();

    protected override void OnWake()
    {
        huaSa.valueChangeEvent.Add(HuaSaValueChange);
        huaSa.finEvent.Add(Finish);
    }

    private void HuaSaValueChange(float value)
    {
        for (var i = 0; i < shuYeArray.Length && value > (i + 1f) / shuYeArray.Length; i++)
        {
            if (LimitExec.Instance.IsUsable($"{nameof(HuaSaValueChange)}{i}", OnceOnly, this))
                MyKorbex.AnchorMoveToWithFade(shuYeArray[i], Fall, FallTime);
        }
    }
}
