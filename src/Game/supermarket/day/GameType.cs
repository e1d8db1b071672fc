namespace SunnyLane.Game;

/// <summary>Why a shelf's room is entered: to clean it, to shop in it or to restock it.</summary>
public enum GameType
{
    QingJie,
    GouWu,
    BuHuo,
}
