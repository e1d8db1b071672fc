namespace SunnyLane.Content;

/// <summary>A scene's own button in the settings fan. Some names mean something to <see cref="ButtonPackage"/>.</summary>
public sealed record FanButton(string Name, Sprite Face, Sprite Icon, Action? Press = null)
{
    public static readonly FanButton Opening = new("start", Art.Controls.RoundPurple, Art.Icons.Story);
    public static readonly FanButton Restaurant = new("map", Art.Controls.RoundPink, Art.Icons.Restaurant);
    public static readonly FanButton Like = new("Like", Art.Controls.RoundPink, Art.Icons.Heart);
    public static readonly FanButton Town = new("town", Art.Controls.RoundBlue, Art.Icons.Town, MapFaces.GoHome);

    public static FanButton MoreGames(Action press) =>
        new("more", Art.Controls.RoundPurple, Art.Icons.MoreGames, press);
}
