using System.Diagnostics.Tracing;
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Tests;

/// <summary>Requests and downloads, and what a bad server can do to them.</summary>
public sealed class TransportTests : PromotionTest
{
    [Fact]
    public void Blocking_calls_carry_their_query_body_and_headers()
    {
        Server["/get?a=1"] = "你好";
        Server["/post"] = "done";

        Assert.Equal("你好", HttpPostAndGet.HttpGet(Server.Url("/get"), "a=1"));
        Assert.Equal("", HttpPostAndGet.HttpGet(Server.Url("/get")));
        Assert.Equal("done", HttpPostAndGet.HttpPost(Server.Url("/post"), "b=2", "One=1&Two=2=3"));
        Assert.Equal("Hmissing", HttpPostAndGet.HttpPost(Server.Url("/nowhere"), "", ""));

        Assert.Equal(["GET /get?a=1", "GET /get", "POST /post b=2", "POST /nowhere"], Server.Lines);
        var headers = Server.Requests.Select(request => request.Headers).ToList();
        Assert.Contains("Content-Type: text/html", headers[0]);
        Assert.Contains("One: 1\nTwo: 2\n", headers[2]);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", headers[2]);
    }

    [Fact]
    public void A_picture_is_downloaded_once_in_each_scene()
    {
        Assert.Equal("7cda010d05f6989c2bf3f27fa71fe33e", DownloadCachesMgr.StrToMD5("abc"));
        var url = Picture("cat", side: 12);
        Stage();
        Assert.Equal(12, Load(url)?.Width);
        DownloadCachesMgr.CreateFile(DownloadCachesMgr.ImagePathName, "keep.meta", [1]);

        Texture? atOnce = null;
        DownloadCachesMgr.Instance.LoadImage(url, picture => atOnce = picture);
        Assert.Equal(12, atOnce?.Width);
        Assert.Single(Server.Lines);

        Stage();
        Assert.NotNull(Load(url));
        Assert.Equal(2, Server.Lines.Count);
        Assert.True(DownloadCachesMgr.CheckFileExists(DownloadCachesMgr.ImagePathName, "keep.meta"));
    }

    [Fact]
    public void A_large_picture_is_kept_no_larger_than_a_tile_needs()
    {
        Stage();
        var large = new Texture(1024, 512);
        large.Edit()[..(1024 * 256)].Fill(new Pixel(200, 40, 40, 255));
        Server["/large.png"] = new(large.ToPng());

        var kept = Load(Server.Url("/large.png"))!;

        Assert.Equal((256, 128), (kept.Width, kept.Height));
        Assert.Equal((large[0, 0], 0), (kept[100, 10], (int)kept[100, 118].A));
    }

    [Fact]
    public void A_picture_that_fails_is_delivered_as_nothing_and_not_cached()
    {
        Stage();
        var png = new Texture(8, 8).ToPng();
        var file = Path.Combine(Files.DataFolder, "private.png");
        Files.TryWrite(file, png);
        Server["/page.png"] = "<html></html>";
        Server["/heavy.png"] = new([.. png, .. new byte[1000]]);
        (WebLimits.PictureBytes, WebLimits.PicturePixels) = (1000, 100);
        string[] served = ["/late.png", "/page.png", "/heavy.png"];

        foreach (
            var url in served.Select(Server.Url).Concat([Picture("wide", 11), new Uri(file).AbsoluteUri, file, ""])
        )
        {
            Assert.Null(Load(url));
            Assert.False(File.Exists(DownloadCachesMgr.ImagePathName + DownloadCachesMgr.GetFileName(url)), url);
        }
        // Once missing, a picture stays missing until the next launch rather than being asked for at every showing.
        Assert.Null(Load(Picture("late")));
        Assert.Single(Server.Lines, "GET /late.png");
        Game.Restart();
        Stage();
        Assert.NotNull(Load(Server.Url("/late.png")));
    }

    [Fact]
    public void A_hung_server_holds_up_a_screen_once_and_not_once_for_each_request()
    {
        Server["/hung"] = Served.Silence;
        Server["/list"] = "apps";
        WebLimits.BlockingTime = TimeSpan.FromMilliseconds(300);
        Stage();

        Assert.Equal("", HttpPostAndGet.HttpGet(Server.Url("/hung")));
        Assert.Equal("", HttpPostAndGet.HttpGet(Server.Url("/list")));
        Stage();
        Assert.Equal("apps", HttpPostAndGet.HttpGet(Server.Url("/list")));

        Assert.Equal(["GET /hung", "GET /list"], Server.Lines);
    }

    [Theory]
    [InlineData(ADType.Kalmor)]
    [InlineData(ADType.Ovrald)]
    [InlineData(ADType.BreltHaiWai)]
    [InlineData(ADType.Brelt)]
    [InlineData(ADType.Zandu)]
    [InlineData(ADType.Pemra)]
    public void Without_servers_nothing_connects_and_no_widget_leads_nowhere(ADType edition)
    {
        using var network = new NetworkWatch();
        Open(edition, servers: false, desktopHost: true);
        Game.Wait(3);
        Assert.Empty(Reach.Touchable<MoreGamesButton>());

        LikeBtn2.Click();
        MyLanguageEvent.UpdateValue();
        PressOnceThere("thanks/board/ok");
        Game.Key(Input.BackKey);
        Game.Wait(1);
        Assert.False(Offers("leaving/board/more"));
        new AutoPlayer(Game).PlayUntil(() => Scenes.Current == "餐馆");

        Assert.Equal(0, network.Attempts);
        Assert.False(Prefs.Has("VNAD_MacIp"));
        // The watch does notice a request.
        HttpPostAndGet.HttpGet(Server.Url("/"));
        Assert.NotEqual(0, network.Attempts);
    }

    private Texture? Load(string url)
    {
        List<Texture?> delivered = [];
        DownloadCachesMgr.Instance.LoadImage(url, delivered.Add);
        Until(() => delivered.Count > 0);
        return Assert.Single(delivered);
    }

    /// <summary>Counts the whole process's connections and name look-ups, whoever makes them.</summary>
    private sealed class NetworkWatch : EventListener
    {
        private int attempts;

        public int Attempts => attempts;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs happening)
        {
            if (happening.EventName is "ConnectStart" or "ResolutionStart")
                Interlocked.Increment(ref attempts);
        }
    }
}
