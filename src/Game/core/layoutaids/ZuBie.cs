namespace SunnyLane.Game;

/// <summary>"Group": siblings come in threes, and score 1, 2 and 3 within each group.</summary>
public sealed class ZuBie : Component
{
    private const int GroupSize = 3;

    public int Zu_num;
    public int score;

    public void Init() => (Zu_num, score) = (Owner.SiblingIndex / GroupSize + 1, Owner.SiblingIndex % GroupSize + 1);
}
