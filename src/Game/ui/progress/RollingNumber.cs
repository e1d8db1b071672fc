namespace SunnyLane.Game;

/// <summary>A label's whole number, which rolls through one change after another.</summary>
internal sealed class RollingNumber
{
    private const float RollSeconds = 0.4f;

    private readonly Text label;
    private readonly Sequence rolls;

    public RollingNumber(Text label)
    {
        this.label = label;
        rolls = new Sequence(label);
        rolls.Kept();
    }

    public void Show(float value) => label.Value = $"{(int)MathF.Floor(value)}";

    /// <summary>It starts once the earlier rolls have played.</summary>
    public void Roll(int from, int to) => rolls.Append(Tweens.Value(from, to, RollSeconds, Show));
}
