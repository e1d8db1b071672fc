namespace SunnyLane.Game;

/// <summary>Two spotlights that sweep from side to side together.</summary>
public sealed class JuGuangDeng : LoopAnim
{
    private const float Sweep = 15;

    public SceneObject deng0 = null!,
        deng1 = null!;

    public void Play() =>
        Chain.Alternate(Sweep, -Sweep, angle =>
            new Sequence(this).Append(deng0.TurnLocalTo(angle, 1)).Join(deng1.TurnLocalTo(angle, 1))
        );
}
