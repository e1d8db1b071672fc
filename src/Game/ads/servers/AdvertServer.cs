namespace SunnyLane.Game;

/// <summary>The requests of the overseas advert server: posted forms, waited for by routines.</summary>
public static class AdvertServer
{
    public static string PrivacyPath =>
        MyADManager.Instance?.companyType == CompanyType.Orbelqa ? "/v1/api/protocolOrbelqa" : "/v1/api/protocolTelvan";

    /// <summary>Posts a form and hands over the reply's text, empty after a failure. Without a server it does neither.</summary>
    public static IEnumerable<Wait> Post(
        string path,
        Action<string>? onReply,
        params (string Name, string Value)[] form
    )
    {
        if (PromoServers.Advert is not { } server)
            yield break;
        var body = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        var exchange = Web.Send(server.At(path), WebLimits.BackgroundTime, WebLimits.TextBytes, request =>
            (request.Method, request.Content) = (HttpMethod.Post, body)
        );
        yield return Wait.For(exchange);
        var text = exchange.Result is { IsSuccess: true } reply ? reply.Text : "";
        Log.Trace($"ADS {path}: {text}");
        onReply?.Invoke(text);
    }

    /// <summary>The "data" of a good reply. Any other is logged, and gives null.</summary>
    public static ServerData? DataOf(string reply) => ServerData.DataOf(reply, "200");
}
