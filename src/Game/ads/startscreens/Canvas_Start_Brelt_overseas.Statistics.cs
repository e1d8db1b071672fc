namespace SunnyLane.Game;

// What the advert server is told. Its answers are only logged.
public sealed partial class Canvas_Start_Brelt_overseas
{
    private (string, string) CountryField => ("country", _country);
    private (string, string) CodeField => ("app_code", appCode);
    private (string, string) DeviceField => ("mac_ip", GetMacIp());
    private (string, string) AdvertField => ("advert_id", advertId);

    public static void StaticAdvert() => Instance?.Start_Advert();

    public static void StaticAdvertSuccess() => Instance?.Start_AdvertSuccess();

    public static void StaticADClick() => Instance?.Start_ADClick();

    public static void StaticMoreClick() => Instance?.Start_MoreClick();

    public static void StaticCommentClick() => Instance?.Start_CommentClick();

    public static void StaticProtocol() => Instance?.Start_Protocol();

    /// <summary>A house advert has arrived.</summary>
    public void Start_Advert() => Report("Advert", CountryField, CodeField, DeviceField);

    /// <summary>The house advert was shown.</summary>
    public void Start_AdvertSuccess() => Report("AdvertSuccess", CountryField, CodeField, DeviceField, AdvertField);

    /// <summary>The house advert was tapped.</summary>
    public void Start_ADClick() => Report("Click", CountryField, CodeField, AdvertField);

    /// <summary>A recommended game was opened or downloaded.</summary>
    public void Start_MoreClick() => Report("MoreClick", CountryField, CodeField);

    /// <summary>A like or rate button was pressed.</summary>
    public void Start_CommentClick() => Report("CommentClick", CountryField, CodeField);

    /// <summary>The privacy text was opened.</summary>
    public void Start_Protocol() => Report("Protocol", CountryField);

    private void Report(string statistic, params (string, string)[] form) =>
        RunRoutine(AdvertServer.Post("/v1/api/" + statistic, onReply: null, form));
}
