namespace SunnyLane.Game;

/// <summary>Pours solid pieces, which tumble one by one into a heap.</summary>
public sealed class DaoGuTiAnim : TippingLauncher
{
    private const float FlightTime = 0.5f;

    /// <summary>The holder of the pieces, and where they land.</summary>
    public SceneObject moveItemParent = null!,
        moveTargetParent = null!;

    /// <summary>How far they scatter, in world units.</summary>
    public float flyOffset = 0.25f;
    public float PlayingTime = 0.5f;
    public string soundName = "";

    /// <summary>What the pouring reveals.</summary>
    public SceneObject? showItem;
    public MyMessage startMsg = new();

    /// <summary>The pouring alone.</summary>
    public void Play()
    {
        startMsg.SendMessage();
        MyPlaySound.Play(soundName);
        var pourTime = Math.Max(PlayingTime - FlightTime, 0);
        var pieces = moveItemParent.GetAllChild();
        foreach (var (place, piece) in pieces.Index())
        {
            var landing =
                moveTargetParent.Position + (Dice.Range(-flyOffset, flyOffset), Dice.Range(-flyOffset, flyOffset));
            piece
                .MoveTo(landing, FlightTime)
                .After(pourTime / pieces.Length * place)
                .Then(() => piece.SetParent(moveTargetParent));
        }
        if (showItem is not { } heap)
            return;
        MyKorbex.Fade(heap, 1, pourTime);
        After(pourTime, () => ParticleManager.SmallSuccess(heap, withSound: true, withDisplay: true));
    }

    protected override void Perform(SceneObject item)
    {
        Play();
        After(1.5f, () => HandBack(item));
    }
}
