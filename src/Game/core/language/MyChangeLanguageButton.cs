namespace SunnyLane.Game;

/// <summary>Makes its button choose a language and reload the scene.</summary>
public sealed class MyChangeLanguageButton : Component
{
    public MyLanguageType languageType;

    public void Play()
    {
        if (!Enum.IsDefined(languageType))
            return;
        MyAppLanguage.Instance.Set(
            languageType == MyLanguageType.Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English
        );
        MyLanguageEvent.UpdateValue();
        MySceneLoader.ReStart();
    }

    protected override void OnStart() => Need<Button>().Clicked.Add(Play);
}

/// <summary>A button's language. Its numbers are the other way round from <see cref="MyAppLanguageType"/>.</summary>
public enum MyLanguageType
{
    Chinese,
    English,
}
