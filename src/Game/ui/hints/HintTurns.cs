namespace SunnyLane.Game;

/// <summary>Lets several hints take turns, each for an equal share of the period.</summary>
public sealed class HintTurns : HintLoop
{
    public List<AlphaGroup> hints = [];

    protected override void Pose(float share)
    {
        for (var i = 0; i < hints.Count; i++)
            hints[i].Alpha = i == (int)(share * hints.Count) ? 1 : 0;
    }
}
