/*
 * Serves prepared replies over real sockets so that the game's network code can be tested,
 * failures included. The constructor starts a loop that accepts connections and answers each in a
 * task of its own, while the test sets replies and reads requests from its own thread, hence the
 * concurrent collections. Each connection carries one request. Dispose closes the listener and all
 * accepted connections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SunnyLane.Tests;

/// <summary>What the server sends. It can leave out the length, or stall after the body without closing.</summary>
public sealed record Served(byte[] Body, int Status = 200, bool TellsLength = true, bool Stalls = false)
{
    /// <summary>
    /// Answer recognises this value and sends nothing at all, and because it stalls, the connection
    /// stays open until Dispose.
    /// </summary>
    public static readonly Served Silence = new([], Status: 0, Stalls: true);

    public static implicit operator Served(string text) => new(Encoding.UTF8.GetBytes(text));
}

/// <summary>A request as it arrived. Its line reads "POST /path?query body".</summary>
public sealed record Asked(string Line, string Headers);

/// <summary>A real HTTP server on loopback that notes every request. Unknown addresses get a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Served> replies = [];
    /// <summary>
    /// Kept so that Dispose can also close the connections that stalled replies leave open.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> connections = [];

    public LoopbackServer()
    {
        listener.Start();
        // The port is known only once the listener has started.
        Address = new($"http://{listener.LocalEndpoint}");
        Task.Run(Listen);
    }

    public Uri Address { get; }
    public ConcurrentQueue<Asked> Requests { get; } = [];
    public List<string> Lines => [.. Requests.Select(request => request.Line)];

    /// <summary>The reply to a path with its query.</summary>
    public Served this[string target]
    {
        set => replies[target] = value;
    }

    public string Url(string target) => new Uri(Address, target).ToString();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections)
            connection.Dispose();
    }

    private async Task Listen()
    {
        while (true)
        {
            var connection = await listener.AcceptTcpClientAsync();
            connections.Add(connection);
            // Not awaited, so a stalled or slow connection does not keep others from being
            // accepted.
            _ = Task.Run(() => Answer(connection.GetStream()));
        }
    }

    private async Task Answer(NetworkStream stream)
    {
        // Latin-1 maps each byte to one character, so the length given in bytes is also the number
        // of characters to read.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var words = (await reader.ReadLineAsync())!.Split(' ');
        List<string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            headers.Add(header);
        // "Content-Length: 12" yields " 12", which int.Parse accepts. A request without the header
        // has an empty body.
        var body = new char[int.Parse(headers.Find(line => line.StartsWith("Content-Length"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Noted before the reply goes out, so a client that has its answer can rely on the request
        // being listed. TrimEnd removes the space left by an empty body.
        Requests.Enqueue(new($"{words[0]} {words[1]} {new string(body)}".TrimEnd(), string.Join('\n', headers)));

        var reply = replies.GetValueOrDefault(words[1]) ?? new("missing"u8.ToArray(), 404);
        if (reply != Served.Silence)
        {
            var length = reply.TellsLength ? $"Content-Length: {reply.Body.Length}\r\n" : "";
            await stream.WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 {reply.Status} X\r\nConnection: close\r\n{length}\r\n")
            );
            await stream.WriteAsync(reply.Body);
        }
        // Closing marks the end of a body sent without a length. A stalled one stays open, so its
        // reader never learns that the body is complete.
        if (!reply.Stalls)
            stream.Close();
    }
}
