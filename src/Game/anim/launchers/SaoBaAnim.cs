/*
 * Docks the broom in a slot that does the moving for it: the slot rocks and travels, and the broom
 * rides along as its child. The whole sweep lasts two seconds from the end of the docking, and
 * then the broom is handed back.
 */
namespace SunnyLane.Game;

/// <summary>A broom sweeps the rubbish into a dustpan.</summary>
public sealed class SaoBaAnim : DockingLauncher
{
    private const int Strokes = 4;
    private const float StrokeTime = 0.5f;
    private const float SweepTime = Strokes * StrokeTime;
    private const float StrokeAngle = 15;

    /// <summary>The dustpan, and where it goes.</summary>
    public SceneObject? boQi,
        boQiPos;

    /// <summary>Holds and rocks the broom.</summary>
    public SceneObject saoBaRotateSlot = null!;

    /// <summary>Where the broom sweeps to.</summary>
    public SceneObject? saoBaPos;
    public Particles? saoBaLiZi;

    /// <summary>The rubbish.</summary>
    public SceneObject[] lajiArray = [];
    public bool IsHideUIView;

    protected override void Dock(SceneObject item)
    {
        if (IsHideUIView)
            UIView.Hide();
        DragItemActionStart(item);
        SlideInto(saoBaRotateSlot, item);
    }

    protected override void Perform(SceneObject item)
    {
        if (boQiPos is not null)
            boQi?.MoveTo(boQiPos.Position, StrokeTime);
        if (saoBaPos is not null)
            saoBaRotateSlot.MoveTo(saoBaPos.Position, SweepTime).Linear();
        // Queues the strokes all at once, starting at 0, 0.5, 1 and 1.5 seconds. Each tilts to 15
        // degrees in 0.25 seconds, and Flick brings the slot back in the other 0.25, as the next
        // is due.
        for (var stroke = 0; stroke < Strokes; stroke++)
            saoBaRotateSlot.TurnLocalTo(StrokeAngle, StrokeTime / 2).After(stroke * StrokeTime).Then(Flick);
        // The rubbish fades over the second half of the sweep, from 1 to 2 seconds.
        After(SweepTime / 2, () => Array.ForEach(lajiArray, rubbish => MyKorbex.Fade(rubbish, 0, SweepTime / 2)));
        After(SweepTime, () =>
        {
            if (IsHideUIView)
                UIView.Show();
            HandBack(item);
        });
    }

    private void Flick()
    {
        MyPlaySound.Play(Globe.shuaSound);
        saoBaRotateSlot.TurnLocalTo(0, StrokeTime / 2);
        if (saoBaLiZi is not null)
            ParticleManager.Play(saoBaLiZi);
    }
}
