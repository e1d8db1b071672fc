/*
 * Builds the desktop host's pages under one root: privacy text, thanks, the note about other
 * games, the quit question and the interlude. Build hands them to a DesktopHost and publishes that
 * through HostBridge. The messages, the quit question and the interlude start inactive, and are
 * shown by activating them. Motion here has to run on real time, because the pages are also used
 * while the game is paused.
 */
namespace SunnyLane.Content;

/// <summary>What the desktop host shows. Its questions and its interlude work in a paused game too.</summary>
internal static class HostPages
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { Order = Layers.Host });
        root.Add<LeftOutOfPhotos>();
        var host = root.Add(
            new DesktopHost
            {
                privacy = PrivacyPages.TextView<PrivacyTextView>(root, "hostPrivacy"),
                thanks = Message(root, "thanks", Art.HostPages.Thanks, "Thank you so much!", "太谢谢你啦！"),
                noGameCentre = Message(
                    root,
                    "noGameCentre",
                    Art.AdNotices.Asleep,
                    "There are no other games here.",
                    "这里还没有别的游戏。"
                ),
                quitQuestion = QuitQuestion(root),
                interlude = Show(root),
            }
        );
        // This must follow the building of the pages, as it reaches just the puppets that exist by
        // now. The interlude's page is still inactive, so without includeInactive its puppets
        // would be skipped and would stand still in a paused game.
        foreach (var puppet in root.AllBelow<Puppet>(includeInactive: true))
            puppet.RunsOnRealTime = true;
        // Published last, so that code reaching the host through the bridge finds the pages and
        // puppets complete.
        HostBridge.Host = host;
    }

    private static SceneObject Message(SceneObject root, string name, Sprite picture, string english, string chinese)
    {
        var page = Notices.Build(root, name, picture, english, chinese).Inactive();
        // Answering hides the page and does not destroy it, so the same page can be shown again.
        Notices.Answer(page, "ok", Art.Controls.RoundGreen, Art.Icons.Tick).OnClick(() => page.Active = false);
        return page;
    }

    /// <summary>Two round answers that a child who cannot read tells apart, each with its word below it.</summary>
    private static SceneObject QuitQuestion(SceneObject root)
    {
        var page = Notices
            .Build(root, "quit", Art.HostPages.Goodbye, "Leave Sunny Lane?", "要离开阳光小街吗？")
            .With(new BackKeyCloses())
            .Inactive();
        Answer(page, "yes", Art.Controls.RoundRed, Art.Icons.Exit, "Leave", "离开", x: -210).OnClick(Device.Quit);
        // Staying just hides the question, while the other answer quits through Device.
        Answer(page, "no", Art.Controls.RoundGreen, Art.Icons.Play, "Play on", "继续玩", x: 210)
            .OnClick(() => page.Active = false);
        return page;
    }

    private static SceneObject Answer(
        SceneObject page,
        string name,
        Sprite face,
        Sprite icon,
        string english,
        string chinese,
        float x
    )
    {
        var button = Notices.Answer(page, name, face, icon, x);
        // The word goes on the board at the button's own x, so that the two stay in line. It
        // relies on Notices.Build naming its panel "board".
        page["board"]
            .Words("Text", english, chinese, 50, Colour.White)
            .Sized(300, 70)
            .At(x, -430)
            .Outlined(Ink.Brown, 7);
        return button;
    }

    /// <summary>The chef juggles on a little stage, while a bar fills up towards the present.</summary>
    private static Interlude Show(SceneObject root)
    {
        var page = root.Sheet("interlude").Inactive();
        page.Picture(Art.HostPages.Stage).Touchable();
        Admirer(page, Art.TownLife.Rabbit, x: -590, hopSeconds: 0.8f);
        Admirer(page, Art.TownLife.Bear, x: -410, hopSeconds: 1);
        Admirer(page, Art.TownLife.Pig, x: 410, hopSeconds: 0.9f).Mirrored();
        Admirer(page, Art.TownLife.Panda, x: 590, hopSeconds: 0.7f).Mirrored();
        page.Chef().At(0, -315).Scaled(0.88f);
        string[] props = ["fanqie", "yumi", "tudou", "yangcong"];
        // Spreads the props evenly round the circle: four of them start at 0, 90, 180 and 270
        // degrees. Multiplying before the whole-number division keeps rounding errors from adding
        // up if the count changes.
        foreach (var (i, prop) in props.Index())
            Juggled(page, Art.Ingredients[prop], degrees: i * 360 / props.Length);
        page.Words("words", "A present is on its way!", "礼物马上就来！", 64, Colour.White)
            .Sized(1000, 90)
            .At(0, 470)
            .Outlined(Ink.Pink, 7);
        var bar = page.Picture("bar", Art.Controls.BarBack).Sized(900, 72).At(-40, -445);
        // The fill starts at 0 and is 28 narrower than its back, which leaves a rim of 14 at each
        // end. Interlude gets its image as progress.
        var fill = bar.Picture("fill", Art.Controls.BarFillGold).Sized(872, 44).Filled(Fill.FromLeft, 0);
        page.Picture(Art.HostPages.Present).At(460, -440).Rocking(8, 0.8f);
        var interlude = page.Add(new Interlude { progress = fill.Need<Image>() });
        page.RoundButton("close", Art.Controls.RoundRed, Art.Icons.Close, 140).At(865, 450).OnClick(interlude.Close);
        return interlude;
    }

    private static SceneObject Admirer(SceneObject page, Sprite child, float x, float hopSeconds)
    {
        // The outer object holds place, size and mirroring, and the inner "hop" picture does the
        // moving. The clip finds the picture by that name, so both spellings must match.
        var place = page.Child("admirer").At(x, -325).Scaled(1.5f);
        place.Picture("hop", child).Looping(hopSeconds, clip => clip.Lift("hop", 0, 22, 0, 0));
        return place;
    }

    /// <summary>It flies over the chef's hat, and back from paw to paw.</summary>
    private static void Juggled(SceneObject page, Sprite prop, float degrees)
    {
        // Degrees per second: one round takes 360 / 150 = 2.4 seconds. The arms share this speed,
        // so the props keep their spacing.
        const float Speed = -150;
        var arm = page.Child("orbit")
            .At(0, 65)
            .Turned(degrees)
            .With(new Spinning { degreesPerSecond = Speed, onRealTime = true });
        // The arm turns about its own middle, so this offset of 265 is the radius of the circle.
        arm.Picture(prop).At(265, 0).Scaled(0.58f);
    }
}
