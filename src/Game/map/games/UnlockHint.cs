namespace SunnyLane.Game;

/// <summary>Teaches the lock the first time: the guide's hand taps as the needle comes up to the mark, until a first hit.</summary>
public sealed class UnlockHint : Component
{
    public const string DoneKey = "UnlockGame_guide";

    /// <summary>Starts tapping this many degrees before the needle reaches the mark, so that a child's tap lands in time.</summary>
    private const float Lead = 30;

    public UnlockGame game = null!;

    /// <summary>Where the hand taps.</summary>
    public SceneObject spot = null!;

    private bool showing;

    protected override void OnStart() => game.hitEvent.Add(Learnt);

    protected override void OnFrame()
    {
        if (Prefs.Has(DoneKey) || Guide.instance is not { } guide)
            return;
        var ahead = game.GetValue() * (game.isClockwise ? 1 : -1);
        var due = game.isPlaying && ahead > -UnlockGame.HitWindow && ahead < Lead;
        if (due == showing)
            return;
        showing = due;
        if (due)
            guide.CreateAt(spot);
        else
            guide.End();
    }

    private void Learnt()
    {
        Prefs.SetInt(DoneKey, 1);
        if (showing)
            Guide.instance?.End();
        showing = false;
    }
}
