/*
 * Makes a fresh player of the shared recipe for each opening, and stores no samples.
 */
namespace SunnyLane.Engine;

/// <summary>A recipe that is synthesised while it plays.</summary>
internal sealed class StreamedClip(string name, Recipe recipe, float gain)
    : AudioClip(name, recipe.SampleCount, recipe.Loops)
{
    public override float[] Render()
    {
        var samples = new float[SampleCount];
        // Reads one round only, so a loop's start lacks the previous round's tails.
        Open().Read(samples);
        return samples;
    }

    internal override ISampleReader Open() => new RecipePlayer(recipe, gain);
}
