/*
 * Gives MarkLauncher, which runs the launch, its template, timings and offsets.
 */
namespace SunnyLane.Game;

/// <summary>Sends up to three stars flying into a counter.</summary>
public sealed class MarkDisplayEffect2 : MarkLauncher<MarkDisplayEffect2>
{
    private static readonly Vec[] Fan = [(-100, 50), (100, 50), (0, 100)];

    public SceneObject markTemplate = null!;

    protected override SceneObject Template => markTemplate;
    protected override (float Pop, float TakeOff, float Flight) Times => (0.3f, 0.8f, 1.5f);

    /// <summary>
    /// Takes from the end of Fan: 1 gives (0, 100), 0 does too, and 5 gives all three.
    /// </summary>
    protected override Vec[] Offsets(int starCount) => Fan[^Math.Clamp(starCount, 1, Fan.Length)..];
}
