/*
 * Renders a recipe block by block. Read hands out the current block and, once that is used up, has
 * TryNextBlock start the due notes, sum the sounding ones and add the reverb. A loop rewinds only
 * the position and the note index, so ringing notes and echoes carry over.
 */
namespace SunnyLane.Engine;

/// <summary>Turns a recipe into samples as they are asked for.</summary>
internal sealed class RecipePlayer(Recipe recipe, float gain) : ISampleReader
{
    private const int MostNotesAtOnce = 64;
    private const int BlockSize = NotePlayer.BlockSize;

    private readonly NotePlayer[] sounding = new NotePlayer[MostNotesAtOnce];
    private readonly float[] block = new float[BlockSize];
    private readonly Reverb? reverb = recipe.RoomLevel > 0 ? new Reverb(recipe.RoomLevel) : null;
    private readonly int sampleCount = recipe.SampleCount;
    private int soundingCount;
    private int nextNote;
    private int position;
    private int taken = BlockSize;

    public bool IsReady => true;

    public int Read(Span<float> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            if (taken == BlockSize && !TryNextBlock())
                return i;
            output[i] = block[taken++] * gain;
        }
        return output.Length;
    }

    private bool TryNextBlock()
    {
        // Equality is enough, because sampleCount is a whole number of blocks.
        if (position == sampleCount)
        {
            if (!recipe.Loops)
                return false;
            position = nextNote = 0;
        }
        position += BlockSize;
        taken = 0;
        StartDueNotes();

        Array.Clear(block);
        // Runs backwards, so the last note, moved into a finished one's slot, has already been
        // added.
        for (int i = soundingCount - 1; i >= 0; i--)
        {
            if (!sounding[i].AddTo(block))
                sounding[i] = sounding[--soundingCount];
        }
        reverb?.Apply(block);
        return true;
    }

    private void StartDueNotes()
    {
        var notes = recipe.InOrder;
        // Position is already the block's end, so a note due at sample 40 starts with the block at
        // 32.
        for (; nextNote < notes.Count && notes[nextNote].Start * Audio.SampleRate < position; nextNote++)
        {
            if (soundingCount < MostNotesAtOnce)
                sounding[soundingCount++] = new NotePlayer(notes[nextNote], seed: nextNote);
        }
    }
}
