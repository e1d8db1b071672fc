namespace SunnyLane.Game;

/// <summary>A kitchen in which a knife is taken along one track after another.</summary>
public abstract class CuttingLevel : KitchenLevel
{
    /// <summary>The knife.</summary>
    public DragImage_1? dao_drag;

    /// <summary>The knife in use. The serving kitchen has one on each board, and takes the one of the board it opens.</summary>
    protected DragImage_1 Knife =>
        dao_drag ?? throw new InvalidOperationException($"{GetType().Name} has no knife yet.");

    protected static void OnCut(ArrowBtn_Collider track, Action cut) =>
        track.finishEvent.Add(() =>
        {
            MyPlaySound.Play(Globe.qieSound);
            cut();
        });

    /// <summary>Each cut makes a slice, and what the last one leaves over is a slice as well.</summary>
    protected void BindSlices(ArrowBtn_Collider[] tracks, float pause, Action<int> makeSlice, Action then)
    {
        foreach (var (slice, track) in tracks.Index())
            OnCut(track, () => Cut(slice));

        void Cut(int slice)
        {
            makeSlice(slice);
            if (slice + 1 < tracks.Length)
                NextCut(tracks[slice + 1], pause);
            else
            {
                makeSlice(slice + 1);
                then();
            }
        }
    }

    protected void KnifeReady(ArrowBtn_Collider track)
    {
        Knife.arrow = track.Owner;
        Knife.Offer();
    }

    /// <summary>The next track shows after a moment, so that the player can cut on without lifting the finger.</summary>
    protected void NextCut(ArrowBtn_Collider track, float delay)
    {
        Knife.arrow = track.Owner;
        After(delay, Knife.ShowTrack);
    }
}
