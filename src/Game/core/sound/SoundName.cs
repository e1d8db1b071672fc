namespace SunnyLane.Game;

/// <summary>The effects that every scene shares.</summary>
public enum SoundName
{
    Btn,
    MusicBtn,
    SmallSuccess,
    Cheer,
    ChangeItem,
    Error,
    Failure,
}
