using System.Diagnostics;
using System.Text;

namespace SunnyLane.Game;

/// <summary>
/// HTTP calls that hold up the frame. All of a scene's calls together wait no longer than
/// <see cref="WebLimits.BlockingTime"/>, so that a hung server freezes a screen once, not once for each request.
/// </summary>
public static class HttpPostAndGet
{
    private static readonly WeakReference<SceneObject?> waitedIn = new(null);
    private static TimeSpan waited;

    /// <summary>The reply's text, or the empty text after any failure.</summary>
    public static string HttpGet(string url, string data = "")
    {
        var reply = Send(data == "" ? url : $"{url}?{data}", request =>
            request.Content = Body("", "text/html;charset=UTF-8")
        );
        return reply is { IsSuccess: true } ? reply.Text : "";
    }

    /// <summary>The reply's text, with an "H" before it if its status is an error. Empty if no reply came.</summary>
    public static string HttpPost(string url, string data, string headermessage)
    {
        var reply = Send(url, request =>
        {
            (request.Method, request.Content) = (HttpMethod.Post, Body(data, "application/x-www-form-urlencoded"));
            AddMessage(headermessage, request);
        });
        return reply is null ? "" : (reply.IsSuccess ? "" : "H") + reply.Text;
    }

    /// <summary>Adds the headers of a text such as "name=value&amp;other=value".</summary>
    public static void AddMessage(string headermessage, HttpRequestMessage request)
    {
        foreach (var pair in headermessage.Split('&'))
        {
            if (pair.Split('=') is [var name, var value, ..])
                request.Headers.Add(name, value);
        }
    }

    private static WebReply? Send(string url, Action<HttpRequestMessage> prepare)
    {
        if (!waitedIn.TryGetTarget(out var scene) || scene != Scenes.Canvas)
            (waited, scene) = (TimeSpan.Zero, Scenes.Canvas);
        waitedIn.SetTarget(scene);
        var left = WebLimits.BlockingTime - waited;
        // So little time is no use to any server, and the timer that ended the last wait may have fired a little early.
        if (left < TimeSpan.FromMilliseconds(50))
        {
            Log.Warn($"Not asking {url}: this screen has waited for servers long enough.");
            return null;
        }
        var clock = Stopwatch.StartNew();
        var reply = Web.Send(url, left, WebLimits.TextBytes, prepare).GetAwaiter().GetResult();
        waited += clock.Elapsed;
        return reply;
    }

    private static ByteArrayContent Body(string text, string type)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
        body.Headers.TryAddWithoutValidation("Content-Type", type);
        return body;
    }
}
