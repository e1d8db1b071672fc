using System.Text;

namespace SunnyLane.Game;

/// <summary>HTTP calls that hold up the frame, for no longer than <see cref="WebLimits.BlockingTime"/>.</summary>
public static class HttpPostAndGet
{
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
        var exchange = Web.Send(url, WebLimits.BlockingTime, WebLimits.TextBytes, prepare);
        return exchange.GetAwaiter().GetResult();
    }

    private static ByteArrayContent Body(string text, string type)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(text));
        body.Headers.TryAddWithoutValidation("Content-Type", type);
        return body;
    }
}
