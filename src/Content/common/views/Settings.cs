/*
 * Builds a scene's settings menu on a layer of its own, marked LeftOutOfPhotos. SettingsFan makes
 * the row of buttons first, gives each its place through Slot, and only then adds the gear and the
 * cancel button, which share place 0. LanguageChoice hangs a second view on the same layer, opened
 * by the language button and holding a LanguageCard for each language. The returned ButtonPackage
 * keeps the buttons that the scene may need to reach.
 */
namespace SunnyLane.Content;

/// <summary>The settings fan in the top right corner, and the choice of language that it opens.</summary>
public static class Settings
{
    private const float Size = 140;
    private const float Gap = 150;

    /// <summary>
    /// Music, language, the camera if there is a subject for it to zoom, and the scene's own buttons. While the fan is open,
    /// a tap on anything built before it only folds it.
    /// </summary>
    public static ButtonPackage SettingsFan(
        this SceneObject canvas,
        SceneObject? photoSubject,
        params FanButton[] ownButtons
    )
    {
        var layer = canvas.Sheet("Settings").With(new Canvas()).With(new LeftOutOfPhotos());

        var menu = layer.Child(ObjectNames.AlwaysLive).At(865, 450).Appears(shown: true, silent: true);
        var fan = menu.Add(new ButtonPackage { space = Gap });

        var music = menu.Picture("music", Art.Settings.MusicOn).Sized(Size, Size).Pressable(soundName: "");
        music.Add(
            new MusicBtnScript
            {
                btn = music.Need<Button>(),
                openSprite = Art.Settings.MusicOn,
                closeSprite = Art.Settings.MusicOff,
            }
        );
        LanguageChoice(
            layer,
            menu.RoundButton("language", Art.Controls.RoundBlue, Art.Icons.Language, Size).OnClick(fan.CloseMask_)
        );
        // The photo mode is built here, together with the fan; a tap only folds the fan and shows
        // it.
        if (photoSubject is not null)
            menu.RoundButton("photo", Art.Controls.RoundGold, Art.Icons.Camera, Size)
                .OnClick(fan.CloseMask_)
                .OnClick(PhotoMode.Build(photoSubject).Show);
        foreach (var (name, face, icon, press) in ownButtons)
            menu.RoundButton(name, face, icon, Size).OnClick(press ?? fan.CloseMask_);
        // Places count down from -1 in the order of building: music -1, language -2, the camera -3
        // if there is one, then the scene's own buttons. The loop takes every child of the menu,
        // so the gear and cancel must be added after it.
        foreach (var (i, button) in menu.Children.Index())
            Slot(button, openAt: -1 - i, whenClosed: false, whenOpen: true);

        var gear = menu.RoundButton("setting", Art.Controls.RoundPurple, Art.Icons.Gear, Size);
        var cancel = menu.RoundButton("cancel", Art.Controls.RoundRed, Art.Icons.Close, Size).OnClick(fan.CloseMask_);
        fan.settingBtn = Slot(gear, openAt: 0, whenClosed: true, whenOpen: false);
        fan.cancelBtn = Slot(cancel, openAt: 0, whenClosed: false, whenOpen: true);
        // Found by name, so a scene that passes no such button leaves the field null.
        fan.startBtn = menu.Find(FanButton.Opening.Name)?.Need<Button>();
        fan.mapBtn = menu.Find(FanButton.Restaurant.Name)?.Need<Button>();
        return fan;
    }

    /// <summary>
    /// For the folded state only the visibility is set, while the open state is replaced whole. The
    /// object must already carry a Button, which is handed back.
    /// </summary>
    private static Button Slot(SceneObject button, int openAt, bool whenClosed, bool whenOpen)
    {
        var item = button.Add<ButtonItem>();
        item.displayInfo1.isDisplay = whenClosed;
        item.displayInfo2 = new()
        {
            direction = ButtonItem.Direction.horizonta,
            index = openAt,
            isDisplay = whenOpen,
        };
        return button.Need<Button>();
    }

    private static void LanguageChoice(SceneObject layer, SceneObject opener)
    {
        var view = layer.Sheet("languages").Ordered(PhotoMode.Order);
        // The pack sits on the layer, outside the view that it hides.
        var pack = layer.Add(new MyLanguageSelectPack { view = view, showBtn = opener.Need<Button>() });
        view.Veil().OnClick(pack.HideView);
        var panel = view.Panel("panel", 1000, 620).At(0, -10);
        panel.Ribbon("Language", "语言");
        // At 370 wide and 215 from the middle, each card spans 30 to 400 on its side, within the
        // panel's half width of 500.
        var english = LanguageCard(panel, MyLanguageType.English, Art.Settings.Letters, "English", -215);
        var chinese = LanguageCard(panel, MyLanguageType.Chinese, Art.Settings.Lantern, "中文", 215);
        // The marks are looked up by the name that LanguageCard gives them, so both places must
        // agree on "chosen".
        panel.Add(new MyLocalizationGOItem { englishGO = english["chosen"], chineseGO = chinese["chosen"] });
        pack.closeBtn = panel.CloseButton().Need<Button>();
    }

    /// <summary>Each language is named in itself, whichever is chosen.</summary>
    private static SceneObject LanguageCard(
        SceneObject panel,
        MyLanguageType language,
        Sprite emblem,
        string ownName,
        float x
    )
    {
        var card = panel.Picture($"{language}", Art.Controls.Slot).Sized(370, 400).At(x, -30).Pressable();
        card.Picture("chosen", Art.Controls.SlotSelected)
            .Filling()
            .Picture(Art.Controls.TickBadge)
            .Scaled(1.3f)
            .Anchored(1, 1)
            .At(-20, -20);
        card.Picture("emblem", emblem).At(0, 48);
        card.Label("name", ownName, 64, Ink.Brown).Sized(320, 90).At(0, -130);
        return card.With(new MyChangeLanguageButton { languageType = language });
    }
}
