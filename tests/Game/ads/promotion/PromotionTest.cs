using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>The base of tests that play the real title screen against both servers, on loopback.</summary>
public abstract class PromotionTest : GameTest, IDisposable
{
    protected const string OwnPackage = "com.sunnylane.game";
    protected const string OverseasList = "/v1/api/appList";
    protected const string HouseAdvert = "/v1/api/advert";
    protected const string DomesticList = "/port/api/appList?type=";

    protected LoopbackServer Server { get; } = new();

    /// <summary>The host's calls so far.</summary>
    protected List<string> Calls { get; } = [];

    /// <summary>Every way in which a server fails, for <see cref="Broken"/>.</summary>
    public static TheoryData<string> Failures { get; } =
    [
        "silent",
        "stalled",
        "empty",
        "html",
        "null data",
        "refusal",
        "missing fields",
        "error status",
        "oversized",
        "endless",
    ];

    void IDisposable.Dispose()
    {
        Dispose();
        Server.Dispose();
    }

    protected static string Json(object value) => JsonSerializer.Serialize(value);

    /// <summary>The tiles that a child can see a game on, under an object or anywhere.</summary>
    protected static List<RecommendedGameDisplayItem> Tiles(Component? under = null) =>
        Scenes
            .FindAll<RecommendedGameDisplayItem>()
            .FindAll(tile => tile.imagePack.Active && (under is null || tile.Owner.IsUnder(under.Owner)));

    protected static List<string> Names(Component under) => [.. Tiles(under).Select(tile => tile.txt.Value)];

    /// <summary>A failure in place of a good reply. Where the failure has a body that could be read, it is the good one.</summary>
    protected static Served Broken(string failure, Served good, string goodStatus)
    {
        if (failure is "silent" or "stalled")
            WebLimits.BlockingTime = WebLimits.BackgroundTime = TimeSpan.FromMilliseconds(100);
        byte[] padded = [.. good.Body, .. Enumerable.Repeat((byte)' ', WebLimits.TextBytes)];
        return failure switch
        {
            "silent" => Served.Silence,
            "stalled" => good with { TellsLength = false, Stalls = true },
            "empty" => "",
            "html" => "<html><body>Sign in to this network</body></html>",
            "null data" => Json(new { status = goodStatus, data = (object?)null }),
            "refusal" => System.Text.Encoding.UTF8.GetString(good.Body).Replace($"\"{goodStatus}\"", "\"no\""),
            "missing fields" =>
                $$$"""{"status":"{{{goodStatus}}}","data":{"num":2,"apps":[7,{"app_name":"\ud800"}]}}""",
            "error status" => good with { Status = 500 },
            "oversized" => new(padded),
            _ => new(padded, TellsLength: false),
        };
    }

    /// <summary>Launches an edition past its privacy step. The test answers for the host, unless the desktop's is wanted.</summary>
    protected void Open(ADType edition, bool servers = true, bool desktopHost = false, Action? before = null)
    {
        var address = servers ? Server.Address : null;
        Game.Options = Game.Options with { Edition = edition, PromoServer = address, AdvertServer = address };
        Game.Restart(() =>
        {
            Prefs.SetInt("Privacy consent", 1);
            HostBridge.Host = desktopHost ? null : new NotingHost(Calls);
            before?.Invoke();
        });
        Game.WaitUntil(() => !MySceneLoader.IsBusy);
    }

    /// <summary>Plays on while the network, which takes real time, catches up.</summary>
    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, $"Never: {what}\n{string.Join('\n', Server.Lines)}");
            Game.Step();
        }
    }

    protected void UntilAsked(string line) => Until(() => Server.Lines.Contains(line), line);

    /// <summary>Does something, and plays on until the game has given up on a request.</summary>
    protected void UntilFailure(Action request)
    {
        var warnings = Game.Logged(LogLevel.Warning).Count;
        request();
        Until(() => Game.Logged(LogLevel.Warning).Count > warnings);
        Game.Wait(1);
    }

    /// <summary>Waits for a control that the network has yet to bring, and presses it.</summary>
    protected void PressOnceThere(string pathEnd)
    {
        Game.WaitUntil(() => Offers(pathEnd), what: pathEnd);
        Game.Wait(0.7f);
        Press(Reach.Find(pathEnd), settle: 1);
    }

    protected string Picture(string name, int side = 8)
    {
        Server[$"/{name}.png"] = new(new Texture(side, side).ToPng());
        return Server.Url($"/{name}.png");
    }

    /// <summary>An entry that both servers' readers understand. Its link is "https://store.test/?id=" and its package.</summary>
    protected object App(string package, string road = "0", string? image = null) =>
        new
        {
            app_name = package,
            app_image = image ?? Picture(package),
            app_link = Link(package),
            is_recommend = road,
            app_url = Link(package),
            app_bag = package,
            tag_name = road,
        };

    protected object[] Apps(string prefix, int count) => [.. Enumerable.Range(1, count).Select(i => App(prefix + i))];

    protected static string Link(string package) => "https://store.test/?id=" + package;

    protected static Served Domestic(params object[] apps) =>
        Json(new { status = "success", data = new { num = apps.Length, apps } });

    protected static Served Overseas(params object[] apps) => Json(new { status = "200", data = new { apps } });
}
