namespace SunnyLane.Game;

public sealed partial class LV1
{
    private SceneObject RestingKnife => dao_drag.hide_go!;

    private static void OnCut(ArrowBtn_Collider track, Action cut) =>
        track.finishEvent.Add(() =>
        {
            MyPlaySound.Play(Globe.qieSound);
            cut();
        });

    /// <summary>Sends a cut-off end out of sight.</summary>
    private static void Discard(SceneObject end, float worldX) => end.FlyOff(worldX).Then(() => end.Active = false);

    /// <summary>Each cut makes a slice, and what the last one leaves over is a slice as well.</summary>
    private void BindSlices(ArrowBtn_Collider[] tracks, float pause, Action<int> makeSlice, Action then)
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

    private void KnifeReady(ArrowBtn_Collider track)
    {
        dao_drag.arrow = track.Owner;
        dao_drag.Offer();
    }

    /// <summary>The next track shows after a moment, so that the player can cut on without lifting the finger.</summary>
    private void NextCut(ArrowBtn_Collider track, float delay)
    {
        dao_drag.arrow = track.Owner;
        After(delay, dao_drag.ShowTrack);
    }

    private void PutKnifeBack()
    {
        dao_drag.Enabled = false;
        dao_drag.go.Active = false;
        RestingKnife.Active = true;
    }

    private void SendKnifeOff(Action then)
    {
        dao_drag.Enabled = false;
        dao_drag.go.FlyOff();
        After(Beat, () =>
        {
            dao_drag.go.Active = false;
            then();
        });
    }
}
