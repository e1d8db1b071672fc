namespace SunnyLane.Content;

/// <summary>
/// "Lv1", the body check: the coach greets the child, the child stands on the scale, a ruler and a scan line measure
/// her, and a report fills in. The photo studio, "Lv5", comes next.
/// </summary>
internal static class BodyCheckScene
{
    /// <summary>Above the person, who is drawn on top once she stands on the scale.</summary>
    private const int PanelOrder = 92;
    private const float LineWidth = 470;

    /// <summary>In the story the child stands under the shelf, and at full size her head would touch it.</summary>
    private const float StoryKidScale = 0.9f;

    private static readonly Vec ScaleTop = (120, -330);
    private static readonly Vec PoleFoot = (330, -340);
    private static readonly float HeadTop = ScaleTop.Y + 440;

    private static readonly (Sprite Icon, string English, string Chinese)[] ReportLines =
    [
        (Art.BodyCheck.Height, "Height", "身高"),
        (Art.BodyCheck.Weight, "Weight", "体重"),
        (Art.BodyCheck.Heart, "Heart", "心跳"),
        (Art.BodyCheck.Muscle, "Strength", "力量"),
        (Art.BodyCheck.Smile, "Mood", "心情"),
    ];

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(LevelTunes.BodyCheck);
        canvas.Picture(Art.BodyCheck.Backdrop);
        var room = canvas.Child("room");
        var level = canvas.Child("level");

        var pole = room.Picture(Art.BodyCheck.Ruler).At(PoleFoot);
        var bar = room.Picture("chiZi", Art.BodyCheck.RulerBar).At(PoleFoot.X, PoleFoot.Y + 680).Mirrored();
        var scale = room.Picture("scale", Art.BodyCheck.Scale).At(ScaleTop);
        var step = scale.Add(new HoldDropStep { slot = scale.Child("feet") });
        var coach = room.Child("coach").At(700, -450).Also(Coach).View(DisplayAnimType.MoveRight);
        var kid = room.Picture("ren", Art.BodyCheck.Kid).At(-560, -420).Appears(DisplayAnimType.Scale);
        var person = kid.DropsOn([scale], reach: 200);
        var scan = room.Picture("saoMianXian", Art.BodyCheck.Scan).At(ScaleTop.X, HeadTop);

        // In parts, so that behind the loading screen the level can arrive over several frames.
        Scenes.Later(() =>
        {
            var hints = canvas.Child("hints");
            var dragHint = hints.SlidingHand("to the scale", kid, scale).Inactive();
            var report = Report(canvas);
            var studio = Studio(canvas);
            Scenes.Later(() =>
            {
                // The story stands in the bare room: over the dimmed level, the coach and the child were seen twice.
                var opening = canvas.StoryPanel(
                    "plot_Start1",
                    Art.BodyCheck.Backdrop,
                    [InStory(Coach), InStory(Kid, StoryKidScale)],
                    new Speech(0, "Hello! I am Coach Bear.", "你好！我是熊教练。"),
                    new Speech(0, "Let's see how tall and strong you are!", "我们来看看你有多高、多强壮！"),
                    new Speech(1, "Yes, coach!", "好的，教练！"),
                    new Speech(0, "Please step onto the scale.", "请站到体重秤上吧。")
                );
                var closing = canvas.StoryPanel(
                    "plot_End1",
                    Art.BodyCheck.Backdrop,
                    [InStory(Coach), InStory(Kid, StoryKidScale)],
                    new Speech(0, "Wonderful! You are healthy and strong.", "太棒了！你又健康又强壮。"),
                    new Speech(1, "Hooray!", "耶！"),
                    new Speech(0, "Now off to the studio for a photo!", "现在去照相馆拍张照片吧！")
                );
                foreach (var story in (PlotDialogueDisplayCreater[])[opening, closing])
                {
                    story.Owner.Ordered(PanelOrder);
                    story.nextBtn.Owner["cue"].TappingHand().At(30, -30);
                }
                opening.finEvent.Wire(() => dragHint.Active = true);
                person.finEvent.Wire(() => dragHint.Active = false);

                level.Add(
                    new Lv1GameManager
                    {
                        jiaoLian = coach,
                        renDragItem = person,
                        plot_Start1 = opening,
                        plot_End1 = closing,
                        chiZi = bar,
                        chiZiMovePos = room.Child("chiZi end").At(PoleFoot.X, HeadTop + 20),
                        saoMianXian = scan,
                        saoMianXianMovePos = room.Child("saoMianXian end").At(ScaleTop.X, ScaleTop.Y + 10),
                        tiZhiBaoGaoAnim = report,
                        zhaoXiangGuanView = studio,
                        // Until the stage show is there, the studio leads back to the trail.
                        nextSceneName = Scenes.Has(SceneNames.Level5) ? SceneNames.Level5 : SceneNames.Town,
                    }
                );
                _ = (pole, step);
                canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(level) });
                canvas.AddGuide();
                canvas.TownButton();
                canvas.SettingsFan(photoSubject: room);
            });
        });
    }

    /// <summary>The coach bear, who breathes and blinks.</summary>
    private static void Coach(SceneObject holder)
    {
        var figure = holder.Child("figure").Looping(2.6f, clip => clip.Stretch("figure", 1, 1.025f, 1));
        figure.Picture(Art.BodyCheck.Coach);
        figure
            .Picture("blink", Art.BodyCheck.CoachBlink)
            .At(0, 400)
            .Faded()
            .Looping(3.4f, clip => clip.Show("blink", from: 0.94f));
    }

    private static void Kid(SceneObject holder) =>
        holder.Child("figure").Looping(2.2f, clip => clip.Stretch("figure", 1, 1.03f, 1)).Picture(Art.BodyCheck.Kid);

    /// <summary>A story stands its characters by their middles, and these stand on their feet.</summary>
    private static Action<SceneObject> InStory(Action<SceneObject> figure, float scale = 1) =>
        holder => figure(holder.Child("feet").At(0, -300).Scaled(scale));

    /// <summary>The report on a board: five lines that fill, a score that counts, and a tick that closes it.</summary>
    private static TiZhiBaoGaoAnim Report(SceneObject canvas)
    {
        var layer = canvas.Sheet("report").Ordered(PanelOrder);
        var board = layer.Panel("tiZhiBaoGao", 900, 900).At(0, -10);
        board.Appears(DisplayAnimType.Scale);
        board.Ribbon("My body check", "我的体检报告", 700);
        var content = board.Child("content").Appears(DisplayAnimType.Fade);
        var lines = new List<TiZhiBaoGaoItemAnim>();
        foreach (var (i, (icon, english, chinese)) in ReportLines.Index())
        {
            var row = content.Child($"line {i + 1}").At(0, 250 - i * 120);
            row.Picture("icon", icon).At(-350, 0);
            row.Words("name", english, chinese, 40, Ink.Brown).Sized(170, 60).At(-210, 0).Aligned(Align.Start);
            var back = row.Picture("bar", Art.Controls.BarBack).Sized(LineWidth, 56).At(120, 0);
            var fill = back.Picture("fill", Art.Controls.BarFill).Filling(9);
            var start = back.Child("start").At(-LineWidth / 2 + 20, 0);
            // The sparks run along the bar while it fills, and are gone with it.
            var sparks = start.Emitter("sparks", Motes.Trail() with { Duration = 0.6f }, playsAtOnce: false).Inactive();
            lines.Add(
                row.Add(
                    new TiZhiBaoGaoItemAnim
                    {
                        liZi = sparks.Need<Particles>(),
                        endPos = back.Child("end").At(LineWidth / 2 - 20, 0),
                        image = fill.Need<Image>(),
                    }
                )
            );
        }
        var total = content.Child("score").At(-80, -360);
        total.Picture(Art.Controls.Star).Scaled(0.9f).At(-80, 0);
        var number = total.Label("number", "0", 90, Ink.Brown).Sized(220, 110).At(70, 0).Outlined(Colour.White, 6);
        var counter = total.Add(new Lv1FenShuAnim { scoreTxt = number.Need<Text>() });
        var close = board.RoundButton("close", Art.Controls.RoundGreen, Art.Icons.Tick, 170).At(260, -360);
        close.Appears(DisplayAnimType.Scale);
        close.TapHint().At(20, -20);
        return board.Add(
            new TiZhiBaoGaoAnim
            {
                itemAnims = [.. lines],
                contentView = content.Need<ViewItemDisplay>(),
                closeBtn = close.Need<Button>(),
                fenShuAnim = counter,
            }
        );
    }

    /// <summary>The way on: a photo studio with a big green button.</summary>
    private static ViewItemDisplay Studio(SceneObject canvas)
    {
        var layer = canvas.Sheet("studio").Ordered(PanelOrder);
        var panel = layer.Panel("zhaoXiangGuan", 760, 700).At(0, 0);
        var view = panel.View(DisplayAnimType.Scale);
        panel.Ribbon("Photo studio", "照相馆", 620);
        panel.Picture(Art.BodyCheck.Studio).At(0, 60).Swelling(1.03f, 1.6f);
        var go = panel.RoundButton("next", Art.Controls.RoundGreen, Art.Icons.Next, 200).At(0, -250).Pulsing();
        go.TapHint().At(20, -20);
        return view;
    }
}
