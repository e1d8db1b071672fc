namespace SunnyLane.Game;

/// <summary>The language of the game's words: stored, and at first that of the system.</summary>
public sealed class MyAppLanguage : Singleton<MyAppLanguage>
{
    public const string key = "MyAppLanguage";

    /// <summary>What <see cref="Get"/> last answered.</summary>
    public MyAppLanguageType myAppLanguageType = MyAppLanguageType.Null;

    public static bool IsChinese => Instance.Get() == MyAppLanguageType.Chinese;

    /// <summary>The one of two texts that is in the current language.</summary>
    public static string Pick(string english, string chinese) => IsChinese ? chinese : english;

    public MyAppLanguageType Get()
    {
        if (!HasKey())
            Set(SystemLanguage());
        return myAppLanguageType = (MyAppLanguageType)Prefs.GetInt(key);
    }

    public void Set(MyAppLanguageType language) => Prefs.SetInt(key, (int)language);

    public bool HasKey() => Prefs.Has(key);

    private static MyAppLanguageType SystemLanguage()
    {
        Log.Trace("MyLanguage system langu" + Device.Language);
        var tag = Device.Language.ToLowerInvariant();
        var chinese = tag.Split('-', '_')[0] == "zh" || tag.StartsWith("chi", StringComparison.Ordinal);
        return chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English;
    }
}

/// <summary>The language as it is stored.</summary>
public enum MyAppLanguageType
{
    Null = -1,
    English,
    Chinese,
}
