namespace SunnyLane.Game;

/// <summary>Something that shows itself in the current language, and follows a change at once.</summary>
public abstract class MyLocalizationItemBase : Component, IBusListener<MyLanguageEvent>
{
    private bool started;

    public void UpdateValue() => UpdateValue(MyAppLanguage.Instance.Get());

    public void UpdateValue(MyAppLanguageType language)
    {
        if (language is MyAppLanguageType.English or MyAppLanguageType.Chinese)
            Show(chinese: language == MyAppLanguageType.Chinese);
    }

    protected abstract void Show(bool chinese);

    protected override void OnStart()
    {
        started = true;
        UpdateValue();
    }

    protected override void OnEnabled()
    {
        // An item that outlives scenes may have been switched off when the language changed.
        if (started)
            UpdateValue();
    }

    void IBusListener<MyLanguageEvent>.Hear(MyLanguageEvent news)
    {
        if (news.EventName == nameof(MyLanguageEvent.UpdateValue))
            UpdateValue();
        Log.Trace(" Receive message: " + news.EventName);
    }
}
