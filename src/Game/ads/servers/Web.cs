using System.Text;

namespace SunnyLane.Game;

/// <summary>What a server answered.</summary>
internal sealed record WebReply(bool IsSuccess, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

/// <summary>The game's one way onto the network. A failure is logged and gives null; nothing here throws.</summary>
internal static class Web
{
    // Lazy, so that a run without servers never loads the HTTP stack.
    private static readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 5 })
    );

    /// <summary>Runs a GET, or whatever <paramref name="prepare"/> makes of it, on a worker.</summary>
    public static Task<WebReply?> Send(
        string url,
        TimeSpan time,
        int mostBytes,
        Action<HttpRequestMessage>? prepare = null
    )
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return Task.Run(() => Exchange(address, time, mostBytes, prepare));
        Log.Warn($"Not fetching \"{url}\": it is not a web address.");
        return Task.FromResult<WebReply?>(null);
    }

    /// <summary>Downloads and decodes a picture on a worker.</summary>
    public static async Task<Texture?> FetchPicture(string url)
    {
        var download = Send(url, WebLimits.BackgroundTime, WebLimits.PictureBytes);
        if (await download.ConfigureAwait(false) is not { IsSuccess: true } reply)
            return null;
        var picture = Texture.Decode(reply.Body, WebLimits.PicturePixels);
        if (picture is null)
            Log.Warn($"{url} is not a picture, or too large a one.");
        return picture;
    }

    private static async Task<WebReply?> Exchange(
        Uri address,
        TimeSpan time,
        int mostBytes,
        Action<HttpRequestMessage>? prepare
    )
    {
        using var deadline = new CancellationTokenSource(time);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            prepare?.Invoke(request);
            using var response = await client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            await response.Content.LoadIntoBufferAsync(mostBytes, deadline.Token);
            if (!response.IsSuccessStatusCode)
                Log.Warn($"{address} answered with status {(int)response.StatusCode}.");
            return new(response.IsSuccessStatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        // A hostile redirect or header can surface as almost any kind of exception.
        catch (Exception failure)
        {
            Log.Warn($"{address} failed: {(deadline.IsCancellationRequested ? "out of time." : failure.Message)}");
            return null;
        }
    }
}
