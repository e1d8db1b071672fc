namespace SunnyLane.Game;

/// <summary>Points a tile at a fixed package by the download road, to try that road on a device.</summary>
public sealed class DanGeMoreGameBtnTest : Component
{
    public string bagName = "com.Morvik.kestrelbay.Quorin";
    public RecommendedGameDisplayItem item = null!;

    protected override void OnStart() => (item.link, item.ios_id) = (bagName, RecommendedApp.DownloadRoad);
}
