using System.Globalization;

namespace SunnyLane.Game;

/// <summary>Shows one of the two sums in the store's purse, and floats up the difference when it changes.</summary>
public abstract class PurseDisplay<T> : Singleton<T>
    where T : PurseDisplay<T>, new()
{
    public Text valueTxt = null!;
    public CallbackEvent finEvent = new();

    protected abstract int Sum { get; }

    public void UpdateValue(bool isAnim)
    {
        var hadNumber = int.TryParse(valueTxt.Value, CultureInfo.InvariantCulture, out var shown);
        valueTxt.Value = $"{Sum}";
        if (isAnim && hadNumber && shown != Sum)
            WordFlowEffectManager.Instance.ShowWord(valueTxt.Owner, $"{Sum - shown:+0;-0}");
    }

    public void Finish() => finEvent.Raise();

    /// <summary>It shows the purse from the first frame, not only once the sum changes.</summary>
    protected override void OnStart() => UpdateValue(false);
}
