/*
 * Checks that language, sound and music settings take effect at once and outlast a restart.
 * Game.Restart stands for the next launch, so whatever holds after it must have been stored. A
 * language change has two parts: the choice is set, and then an event tells pictures and objects
 * to refresh. The sound tests read the playing state or the time of the last sound, since what
 * matters is when a sound may start.
 */
namespace SunnyLane.Tests;

/// <summary>The choice of language, and the sound and music switches.</summary>
public sealed class LanguageAndSoundTests : GameTest
{
    [Theory]
    [InlineData("zh-CN", 1)]
    [InlineData("zh_TW", 1)]
    [InlineData("ChineseTraditional", 1)]
    [InlineData("de", 0)]
    [InlineData("zha", 0)]
    public void The_first_language_is_that_of_the_system(string system, int stored)
    {
        // Set before staging, because the first language is settled while the label is being
        // built.
        Device.Language = system;
        var label = Stage(Greeting);
        // The default of -1 tells a language that was never stored from English, which is stored
        // as 0.
        Assert.Equal((stored, stored == 1 ? "你好" : "Hello"), (Prefs.GetInt("MyAppLanguage", -1), label.Value));
    }

    [Fact]
    public void A_language_button_changes_the_words_at_once_and_for_good()
    {
        var (label, hidden) = Stage(canvas =>
        {
            var view = canvas.Child("view");
            view.TouchArea("chinese", 200, 200)
                .With(new Button())
                .Add(new MyChangeLanguageButton { languageType = MyLanguageType.Chinese });
            var open = canvas.TouchArea("open", 200, 200).At(-400, 0).Add<Button>();
            canvas.Add(
                new MyLanguageSelectPack
                {
                    view = view,
                    showBtn = open,
                    closeBtn = view.Add<Button>(),
                }
            );
            return (Greeting(canvas), Greeting(canvas));
        });
        // The label is switched off during the change, so it misses the refresh and has to pick up
        // the new words when it comes back.
        hidden.SetActive(false);
        Game.Tap("open");
        Game.Tap("chinese");
        hidden.SetActive(true);
        Assert.Equal(("你好", "你好", 40), (label.Value, hidden.Value, label.FontSize));
        Assert.True(MySceneLoader.IsLoading);
        Game.Restart();
        Assert.True(MyAppLanguage.IsChinese);
    }

    [Fact]
    public void The_music_switch_silences_effects_too_from_the_first_frame_of_the_next_launch()
    {
        var button = Stage(canvas =>
        {
            var item = canvas.Picture(Art.Icons.MusicOn).Touchable();
            item.Add(
                new MusicBtnScript
                {
                    btn = item.Add<Button>(),
                    openSprite = Art.Icons.MusicOn,
                    closeSprite = Art.Icons.MusicOff,
                }
            );
            return item;
        });
        Game.Wait(0.6f);
        Game.Tap(button);
        Assert.Same(Art.Icons.MusicOff, button.Need<Image>().Sprite);
        // The master volume is checked beside the music switch, as it governs effects too.
        Assert.Equal((false, 0), (Music.IsOn, Sounds.MasterVolume));
        Game.Restart();
        // Read straight after the restart with no waiting, so the stored switch must be applied
        // during start-up.
        Assert.Equal((false, 0), (Music.IsOn, Sounds.MasterVolume));
    }

    [Fact]
    public void A_button_sound_joins_in_after_a_moment()
    {
        var button = Stage(canvas => canvas.TouchArea("button", 200, 200).With(new Button()).With(new MyButtonSound()));
        Game.Tap(button);
        Assert.False(Sounds.IsPlaying(Globe.clickSound));
        Game.Wait(0.1f);
        Game.Tap(button);
        Assert.True(Sounds.IsPlaying(Globe.clickSound));
    }

    [Fact]
    public void A_drag_item_sounds_at_most_twice_a_second()
    {
        var drag = Stage(canvas =>
            canvas
                .TouchArea("egg", 200, 200)
                .With(new DragItemSound { soundName = "ok" })
                .DropsOn([canvas.Child("pan").At(700, 0)])
        );
        drag.Play();
        List<double> times = [];
        // The taps come about 1, 1.25 and 1.5 seconds in. The second is within half a second of
        // the first sound and leaves lastSoundTime as it was; the third is late enough to sound
        // again.
        foreach (var pause in new[] { 1, 0.25f, 0.25f })
        {
            Game.Wait(pause);
            Game.Tap(drag);
            times.Add(drag.Need<DragItemSound>().lastSoundTime);
        }
        Assert.True(times[0] > 0 && times[1] == times[0] && times[2] > times[0], string.Join(' ', times));
        Assert.True(Sounds.IsPlaying("ok"));
    }

    [Fact]
    public void Pictures_and_objects_follow_the_language()
    {
        var sign = Stage(canvas =>
            canvas
                .Block("sign", Colour.White)
                .With(
                    new MyLocalizationImageItem { englishImg = Art.Settings.Letters, chineseImg = Art.Settings.Lantern }
                )
                .With(new MyLocalizationGOItem { englishGO = canvas.Child("en"), chineseGO = canvas.Child("zh") })
        );
        MyAppLanguage.Instance.Set(MyAppLanguageType.Chinese);
        // The language is already Chinese here, yet an event with another name must not refresh
        // anything, so the English picture stays until UpdateValue.
        MyLanguageEvent.Trigger("something else");
        Assert.Equal((Art.Settings.Letters, false), (sign.Need<Image>().Sprite, Scenes.Canvas["zh"].Active));
        MyLanguageEvent.UpdateValue();
        Assert.Equal((Art.Settings.Lantern, false), (sign.Need<Image>().Sprite, Scenes.Canvas["en"].Active));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(MyADManager.ADType.Brelt)]
    public void A_long_hold_on_the_languages_needs_neither_an_ad_manager_nor_a_house_advert(MyADManager.ADType? edition)
    {
        if (edition is { } type)
            Stage(_ => Canvas.NewRoot("Ads").With(new MyADBannerManager()).Add(new MyADManager { aDType = type }));
        var pack = Stage(canvas => canvas.SettingsFan(null).Owner.GetAbove<MyLanguageSelectPack>()!);
        pack.ShowView();
        Game.Down((0, 250));
        Game.Wait(5.5f);
        // The count starts again after 5 seconds, so a hold of 5.5 leaves 0.5. Reaching that value
        // also shows that the long-hold step ran through without an exception.
        Assert.Equal(0.5, pack.touchTime, 0.05);
    }

    /// <summary>
    /// Holds both wordings at size 40, so a test can tell the language from the label's value
    /// alone.
    /// </summary>
    private static Text Greeting(SceneObject parent) =>
        parent.Words("greeting", "Hello", "你好", 40, Colour.Black).Need<Text>();
}
