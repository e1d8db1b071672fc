namespace SunnyLane.Game;

/// <summary>Lowers and raises an eyelid every few seconds.</summary>
public sealed class EyeWinkAnim : LoopAnim
{
    private const float LidTime = 0.25f;
    private const float ShutTime = 0.1f;
    private const float OpenTime = 5;

    public Image? eyelid;

    /// <summary>For scene builders: makes its own image an open lid that comes down from the top.</summary>
    public void EditorInit() => (eyelid ??= Get<Image>())?.Owner.Filled(Fill.FromTop, 0);

    protected override void AutoPlay() =>
        Chain.Start(leg =>
            leg % 2 == 0
                ? eyelid?.FillTo(1, LidTime).After(leg == 0 ? 0 : OpenTime)
                : eyelid?.FillTo(0, LidTime).After(ShutTime)
        );
}
