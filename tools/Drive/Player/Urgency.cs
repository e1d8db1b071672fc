namespace SunnyLane.Drive;

/// <summary>When several tactics offer moves, the earliest of these goes first.</summary>
public enum Urgency
{
    /// <summary>Something covers the game and must be dealt with: a dialog, a panel, an interlude.</summary>
    Overlay,

    /// <summary>A guide is pointing at something.</summary>
    Guide,

    /// <summary>Worth doing before moving on, such as collecting a reward. Offer it only until it is done.</summary>
    Errand,

    /// <summary>The step that the scene is waiting for.</summary>
    Work,

    /// <summary>Leaving for the next step or scene.</summary>
    Onward,
}
