/*
 * A subclass's WayOn maps the ads manager to a Way, and everything else here follows from that
 * value. Each late frame the button is shown only if IsOpen finds the way usable at that moment. A
 * click runs Go, which works the way out afresh and opens a start screen's list, calls the manager
 * or opens a store link.
 */
namespace SunnyLane.Game;

/// <summary>A button that leads to the maker's other games by the edition's own way, and hides while there is none.</summary>
public abstract class MoreGamesButton : Component
{
    private const string StorePackage = "com.Morvik.CobaltMeadow.Quorin";

    protected enum Way
    {
        None,
        OverseasList,
        DomesticList,
        GameCentre,
        StoreSearch,
        StorePage,
    }

    protected virtual Button Button => Ensure<Button>();

    protected abstract Way WayOn(MyADManager ads);

    protected virtual void OpenList(StartScreenCtrl screen) => screen.ShowMoreGameView1();

    protected override void OnStart() => Button.Clicked.Add(Go);

    protected override void OnLateFrame() =>
        MyKorbex.DisplayTran(Button.Owner, MyADManager.Instance is { } ads && IsOpen(WayOn(ads)));

    private static StartScreenCtrl? ScreenOf(Way way) =>
        way switch
        {
            Way.OverseasList => Canvas_Start_Brelt_overseas.Instance,
            Way.DomesticList => Canvas_Start_Brelt.Instance,
            _ => null,
        };

    /// <summary>
    /// The list ways need a start screen that has games; None has no screen, so it fails the
    /// pattern and the button hides.
    /// </summary>
    private static bool IsOpen(Way way) =>
        way switch
        {
            Way.GameCentre => true,
            Way.StoreSearch or Way.StorePage => PromoServers.AppStore is not null,
            _ => ScreenOf(way) is { HasMoreGames: true },
        };

    private static void OpenStore(string path)
    {
        var link = PromoServers.AppStore?.At(path);
        Log.Trace($"ADS store: {link}");
        Device.OpenLink(link);
    }

    private void Go()
    {
        if (MyADManager.Instance is not { } ads)
            return;
        switch (WayOn(ads))
        {
            case Way.GameCentre:
                ads.MoreGame();
                break;
            case Way.StoreSearch:
                // The value all names no single publisher to search for, so a fixed one replaces
                // it.
                var publisher = ads.companyType == CompanyType.all ? CompanyType.Morvik : ads.companyType;
                OpenStore($"/search?publisher={publisher}");
                break;
            case Way.StorePage:
                OpenStore($"/app?id={StorePackage}");
                break;
            // Both list ways arrive here; None, or a list whose screen has gone, matches no case
            // and the click does nothing.
            case var way when ScreenOf(way) is { } screen:
                OpenList(screen);
                break;
        }
    }
}
