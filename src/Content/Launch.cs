namespace SunnyLane.Content;

/// <summary>Starts the game, for the window and for the headless driver alike.</summary>
public static class Launch
{
    public const string Title = "Sunny Lane";
    public const string FirstScene = SceneNames.Title;

    public static LaunchOptions Options { get; private set; } = null!;
    public static Sprite Icon => Art.AppIcon.Sun;

    /// <summary>Begins a world that knows every scene, template and sound, with no scene loaded yet.</summary>
    public static void Prepare(LaunchOptions options)
    {
        Options = options;
        UseArt();
        World.Begin(options.DataFolder, options.CacheFolder, options.Seed);
        (PromoServers.Promo, PromoServers.Advert) = (options.PromoServer, options.AdvertServer);
        SoundBank.Install();
        Catalogue.DefineScenes();
        Catalogue.DefineTemplates();
    }

    /// <summary>
    /// Gets the libraries, fonts and art ready on workers, so that no frame has to wait for them. Last, and on one core,
    /// every picture is read, so that a scene change only draws its pictures, and the code is readied; the task ends then.
    /// </summary>
    public static Task WarmUp()
    {
        UseArt();
        Task.Run(() => Icon.Texture);
        Task.Run(Fonts.WarmUp);
        Task.Run(NailPaints.WarmUp);
        return Task.Run(() =>
        {
            Array.ForEach(Art.All, sheet => sheet.Read());
            Array.ForEach(Art.All, sheet => sheet.Record());
            CodeWarmUp.Prepare(typeof(World).Assembly, typeof(SceneNames).Assembly, typeof(Launch).Assembly);
        });
    }

    /// <summary>Makes the packed files readable. For those who need a picture before there is a world.</summary>
    public static void UseArt() => Assets.ReadFrom(typeof(Launch).Assembly);
}
