namespace SunnyLane.Content;

/// <summary>
/// "Lv2", the gym: the coach sends the child onto the treadmill, and a board then offers six more games against the
/// wall clock, one at a time: three exercises, the belt shaker, the weights and the trampoline with its balloons.
/// </summary>
internal static class FitnessScene
{
    private const float KidScale = 0.9f;
    private const float Floor = -420;
    private const float HipHeight = 110 * KidScale;
    private const float TrackX = 430;

    /// <summary>The repetition knob's touch area, and twice it how far off the rail the finger still pulls it.</summary>
    private const float KnobReach = 240;

    /// <summary>Seconds that a tap on the belt's button counts for.</summary>
    private const float BeltMemory = 3.5f;

    /// <summary>The rail's stops, as shares of the way: the first segment is the start, the last the far end.</summary>
    private static readonly float[] RailStops = [0, 0.35f, 0.65f, 1];

    /// <summary>The hip's height in the pictures drawn from the side, which stand on their feet.</summary>
    private const float SideHip = 150 * KidScale;

    /// <summary>Degrees anticlockwise of the left arm, right arm, left leg and right leg; zero hangs straight down.</summary>
    private sealed record Pose(float LeftArm, float RightArm, float LeftLeg = 0, float RightLeg = 0);

    private static readonly Pose Standing = new(-10, 10);

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(LevelTunes.Fitness);
        canvas.Picture(Art.Fitness.Backdrop);
        var clock = WallClock(canvas);
        var score = canvas.FillBar("score", Art.Controls.Star);
        score.Owner.At(0, 455);
        score.IsInstance = true;
        var places = canvas.Child("places");
        var gym = new Gym(places, clock, score);

        var treadmill = gym.Treadmill();
        // In parts, so that behind the loading screen the gym can arrive over several frames.
        var games = new Lv2Game[6];
        Scenes.Later(() =>
            games[0] = gym.Repetitions<Lv2BiLiXunLianGame>(
                "curls",
                Art.Fitness.IconCurl,
                new(-8, 8),
                new(-150, 150),
                dumbbells: true
            )
        );
        Scenes.Later(() =>
            games[1] = gym.Repetitions<Lv2LianTuiGame>(
                "legs",
                Art.Fitness.IconLeg,
                Standing,
                new(-95, 95, 0, 80),
                dumbbells: false
            )
        );
        Scenes.Later(() => games[2] = gym.SitUps());
        Scenes.Later(() => games[3] = gym.Belt());
        Scenes.Later(() => games[4] = gym.Weights());
        Scenes.Later(() => games[5] = gym.Trampoline());
        Scenes.Later(() => Rest(canvas, places, treadmill, games));
    }

    private static void Rest(SceneObject canvas, SceneObject places, Lv2PaoBuJiGame treadmill, Lv2Game[] games)
    {
        var board = Board(canvas, games);
        var level = canvas.Child("level");
        var manager = level.Add(
            new Lv2GameManager
            {
                plot = Story(canvas),
                tapStartBtn = StartButton(canvas),
                countDown = canvas.ThreeTwoOne(),
                chengGongView = canvas.Emitter("chengGong", Motes.Confetti(80, 400)).At(0, 200).View(),
                shiBaiView = FailurePanel(canvas),
                paoBuJiGame = treadmill,
            }
        );
        manager.stations = level.Add(
            new Lv2Stations
            {
                treadmill = treadmill,
                treadmillPlace = treadmill.Owner,
                games = games,
                buttons = board.Buttons,
                ticks = board.Ticks,
                places = [.. games.Select(game => game.Owner)],
                board = board.View,
            }
        );
        canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(level) });
        canvas.VictoryPanel(SceneNames.Town).nextBtn.Owner.TapHint().At(20, -20);
        canvas.AddGuide();
        canvas.TownButton();
        canvas.SettingsFan(photoSubject: places);
    }

    /// <summary>The child, built from parts on bones: legs behind, then the torso, then the arms. It stands on its hips.</summary>
    private static SceneObject Kid(SceneObject parent, string name, Pose pose, Sprite? inHands = null)
    {
        var kid = parent.Child(name).Scaled(KidScale);
        kid.Picture("leg left", Art.Fitness.KidLeg).At(-26, 0).Turned(pose.LeftLeg);
        kid.Picture("leg right", Art.Fitness.KidLeg).At(26, 0).Turned(pose.RightLeg);
        kid.Picture("torso", Art.Fitness.KidTorso);
        kid.Picture("blink", Art.Fitness.KidBlink).Faded().Looping(3.3f, clip => clip.Show("blink", from: 0.94f));
        foreach (var (side, angle) in new[] { (-1, pose.LeftArm), (1, pose.RightArm) })
        {
            var arm = kid.Picture(side < 0 ? "arm left" : "arm right", Art.Fitness.KidArm)
                .At(side * 58, 140)
                .Turned(angle);
            if (inHands is not null)
                arm.Picture("held", inHands).At(0, -108).Scaled(0.8f).Turned(-angle);
        }
        return kid;
    }

    private static Lv2ClockCtrl WallClock(SceneObject canvas)
    {
        var clock = canvas.Picture("clock", Art.Fitness.ClockFace).At(-450, 318).Scaled(0.85f);
        clock.Appears(DisplayAnimType.Scale);
        var ctrl = clock.Add(
            new Lv2ClockCtrl
            {
                rotate1 = clock.Picture("long", Art.Fitness.LongHand),
                rotate2 = clock.Picture("short", Art.Fitness.ShortHand),
            }
        );
        return ctrl;
    }

    private static PlotDialogueDisplayCreater Story(SceneObject canvas)
    {
        // In the bare gym: over the dimmed level, the child would be seen twice.
        var story = canvas.StoryPanel(
            "plot",
            Art.Fitness.Backdrop,
            [
                holder => holder.Child("feet").At(0, -300).Picture(Art.BodyCheck.Coach),
                holder => Kid(holder.Child("feet").At(0, -200), "kid", Standing),
            ],
            new Speech(0, "Welcome to the gym!", "欢迎来到健身房！"),
            new Speech(0, "First, a run on the treadmill.", "先在跑步机上跑一跑吧。"),
            new Speech(1, "Ready, coach!", "准备好了，教练！")
        );
        story.Owner.Ordered(92);
        story.nextBtn.Owner["cue"].TappingHand().At(30, -30);
        return story;
    }

    private static Button StartButton(SceneObject canvas)
    {
        var start = canvas.RoundButton("start", Art.Controls.RoundGreen, Art.Icons.Play, 280).At(0, -60).Pulsing();
        start.TapHint().At(20, -20);
        return start.Need<Button>();
    }

    private static ViewItemDisplay FailurePanel(SceneObject canvas)
    {
        var layer = canvas.Sheet("shiBai").Ordered(PhotoMode.Order - 2);
        // The veil dims the station left standing behind, whose controls would peek out beside the panel.
        layer.Veil();
        var panel = layer.Panel("shiBaiView", 820, 620);
        var view = layer.View(DisplayAnimType.Fade);
        panel.Ribbon("Try again!", "再试一次！", 620);
        panel.Picture(Art.BodyCheck.Coach).At(0, -160).Scaled(0.55f);
        var again = panel.RoundButton("chongzhi", Art.Controls.RoundGreen, Art.Icons.Restart, 200).At(-200, -200);
        again.OnClick(() => MySceneLoader.LoadScene(SceneNames.Level2));
        again.TapHint().At(20, -20);
        panel
            .RoundButton("trail", Art.Controls.RoundBlue, Art.Icons.Town, 180)
            .At(220, -200)
            .OnClick(() => MySceneLoader.LoadScene(SceneNames.Town));
        return view;
    }

    private sealed record StationBoard(ViewItemDisplay View, Button[] Buttons, SceneObject[] Ticks);

    /// <summary>The board of the six games, with a tick on each one done and a hand on the next.</summary>
    private static StationBoard Board(SceneObject canvas, Lv2Game[] games)
    {
        (Sprite Face, Sprite Icon)[] looks =
        [
            (Art.Controls.RoundBlue, Art.Fitness.IconCurl),
            (Art.Controls.RoundPink, Art.Fitness.IconLeg),
            (Art.Controls.RoundPurple, Art.Fitness.IconSitup),
            (Art.Controls.RoundGold, Art.Fitness.IconBelt),
            (Art.Controls.RoundRed, Art.Fitness.IconBarbell),
            (Art.Controls.RoundGreen, Art.Fitness.IconTrampoline),
        ];
        var layer = canvas.Sheet("stations").Ordered(90);
        var panel = layer.Panel("board", 1180, 620).At(0, -50);
        var view = panel.View(DisplayAnimType.Scale);
        panel.Ribbon("Pick a game", "选一个项目", 640);
        var hints = panel.With(new ButtonHints()).Need<ButtonHints>();
        var buttons = new List<Button>();
        var ticks = new List<SceneObject>();
        foreach (var (i, (face, icon)) in looks.Take(games.Length).Index())
        {
            var button = panel
                .RoundButton($"station {i + 1}", face, icon, 200)
                .At(-360 + (i % 3) * 360, 90 - (i / 3) * 260);
            var tick = button.Picture("tick", Art.Controls.TickBadge).At(70, 70).Scaled(1.2f);
            hints.doneMarks.Add(tick);
            hints.hands.Add(button.TapHint().At(20, -20).Inactive());
            buttons.Add(button.Need<Button>());
            ticks.Add(tick);
        }
        return new(view, [.. buttons], [.. ticks]);
    }

    /// <summary>Builds each game's place: all of them stand in the middle of the gym, and only one shows at a time.</summary>
    private sealed class Gym(SceneObject places, Lv2ClockCtrl clock, ProgressBar2 score)
    {
        public Lv2PaoBuJiGame Treadmill()
        {
            var place = places.Child("treadmill");
            place.Picture(Art.Fitness.Treadmill).At(0, Floor);
            var runner = place.Child("runner").At(-40, Floor + 60 + HipHeight);
            var rest = Kid(runner, "people0", Standing);
            // Running reads best from the side, towards the console.
            var stride = place.Child("strides").At(-40, Floor + 60).Scaled(KidScale);
            var stepLeft = stride.Picture("people1", Art.Fitness.RunStrideA);
            var stepRight = stride.Picture("people2", Art.Fitness.RunStrideB);
            var (left, right) = (FootButton(place, "left", -1), FootButton(place, "right", 1));
            return place.Add(
                new Lv2PaoBuJiGame
                {
                    clockCtrl = clock,
                    progressBar = score,
                    leftBtn = left,
                    rightBtn = right,
                    people0 = rest,
                    people1 = stepLeft,
                    people2 = stepRight,
                }
            );
        }

        private static Button FootButton(SceneObject place, string side, int x)
        {
            var face = x < 0 ? Art.Controls.RoundPink : Art.Controls.RoundBlue;
            var button = place.RoundButton(side, face, Art.Fitness.IconFoot, 220).At(x * 640, -250);
            if (x < 0)
                button["icon"].Mirrored();
            button.TapHint().At(20, -20);
            return button.Need<Button>();
        }

        public T Repetitions<T>(string name, Sprite icon, Pose rest, Pose worked, bool dumbbells)
            where T : Lv2RepetitionGame, new()
        {
            var place = places.Child(name);
            var figure = place.Child("figure").At(-160, Floor + HipHeight);
            var held = dumbbells ? Art.Fitness.Dumbbell : null;
            var up = Kid(figure, "display1", worked, held);
            var down = Kid(figure, "display2", rest, held);
            var game = Track(place, icon, out var handle, out var toEnd, out var toStart);
            return place.Add(
                new T
                {
                    clockCtrl = clock,
                    progressBar = score,
                    display1 = up,
                    display2 = down,
                    dragItem = handle,
                    dragItemGuide1 = toEnd,
                    dragItemGuide2 = toStart,
                }
            );
        }

        public Lv2YangWoQiZuoGame SitUps()
        {
            var place = places.Child("situps");
            place.Picture(Art.Fitness.Mat).At(-160, Floor + 10);
            // Seen from the side, as a sit-up reads best.
            var lying = place.Picture("display2", Art.Fitness.SitupLying).At(-180, Floor + 6).Scaled(KidScale);
            var sitting = place.Picture("display1", Art.Fitness.SitupSitting).At(-180, Floor + 6).Scaled(KidScale);
            Track(place, Art.Fitness.IconSitup, out var handle, out var toEnd, out var toStart);
            return place.Add(
                new Lv2YangWoQiZuoGame
                {
                    clockCtrl = clock,
                    progressBar = score,
                    display1 = sitting,
                    display2 = lying,
                    dragItem = handle,
                    dragItemGuide1 = toEnd,
                    dragItemGuide2 = toStart,
                }
            );
        }

        /// <summary>A knob that slides from the bottom of its track to the top, with a hand for each way.</summary>
        private SceneObject Track(
            SceneObject place,
            Sprite icon,
            out DragItemMovementTrack handle,
            out SceneObject toEnd,
            out SceneObject toStart
        )
        {
            var rail = place.Picture("rail", Art.Controls.BarBack).Sized(520, 72).At(TrackX, -90).Turned(90);
            var (bottom, top) = (place.Child("bottom").At(TrackX, -330), place.Child("top").At(TrackX, 150));
            // A knob to grab, not a button: a button would take the press from the slide. It is easier to catch than
            // it looks, and a small hand that wanders off the rail still pulls it.
            var knob = place.Child("handle").Sized(KnobReach, KnobReach).Touchable();
            knob.Picture("knob", Art.Controls.RoundGold).Sized(170, 170);
            knob.Picture("icon", icon).FittedTo(115, 115);
            // A child's stroke seldom runs from end to end: the end thirds of the rail count as the ends.
            var points = place.Child("handle track");
            foreach (var (i, share) in RailStops.Index())
                points.Child($"{i}").At(Vec.Lerp(bottom.LocalPosition, top.LocalPosition, share));
            knob.LocalPosition = bottom.LocalPosition;
            // It stays where it is let go: sliding home, it would take no grab for a moment, and miss the next stroke.
            handle = knob.Add(
                new DragItemMovementTrack
                {
                    movePosParent = points,
                    maxDistance = KnobReach * 2,
                    AutoBackWhenCancel = false,
                }
            );
            // The hands belong to the place, and go with it.
            toEnd = place.SlidingHand($"{place.Name} up", bottom, top).Faded();
            toStart = place.SlidingHand($"{place.Name} down", top, bottom).Faded();
            return rail;
        }

        public Lv2ShuaiZhiJiGame Belt()
        {
            var place = places.Child("belt");
            place.Picture(Art.Fitness.ShakerMachine).At(-160, Floor);
            var shaking = place.Child("display").At(-160, Floor + 44 + HipHeight);
            Kid(shaking, "kid", new(-60, 60));
            shaking.Picture(Art.Fitness.ShakerBelt).At(0, 10);
            var meter = place.FillBar("meter", Art.Fitness.IconShake, width: 460);
            meter.Owner.At(TrackX + 20, 120);
            var button = place
                .RoundButton("shake", Art.Controls.RoundPink, Art.Fitness.IconShake, 240)
                .At(TrackX + 20, -220)
                .Pulsing();
            button.TapHint().At(20, -20);
            return place.Add(
                new Lv2ShuaiZhiJiGame
                {
                    clockCtrl = clock,
                    progressBar = score,
                    display = shaking,
                    progressBar2 = meter,
                    btn = button.Need<Button>(),
                    // A small child taps about three times a second: ten taps in this long fill the meter.
                    clickDurationTime = BeltMemory,
                    starStartPos = shaking.Child("star").At(0, 300),
                    starEndPos = score.Owner,
                }
            );
        }

        public Lv2JuZhongGame Weights()
        {
            var place = places.Child("weights");
            // From the side, as the runner and the sit-ups, facing the bottles' way.
            var lifter = place.Child("lifter").At(0, Floor);
            var resting = lifter.Picture("fangXia", Art.Fitness.LiftResting).Scaled(KidScale);
            var lifting = lifter.Picture("juQi", Art.Fitness.LiftRaised).Scaled(KidScale);
            var catcher = lifter.Child("hands").At(30, 250);
            var route = place.Child("route");
            foreach (var (i, point) in new Vec[] { (-500, 280), (0, 340), (500, 280), (1150, 240) }.Index())
                route.Child($"{i}").At(point);
            var bottle = Templates.Make("nengLiangPing", root =>
            {
                root.Sized(150, 210).Touchable();
                root.Picture(Art.Fitness.EnergyBottle).Rocking(12, 0.8f);
                root.Add(
                    new UIMovePath
                    {
                        posArray = [.. route.Children],
                        timeArray = [1.6f, 1.6f, 1.6f, 2],
                        UniformSpeed = false,
                    }
                );
                root.Add(new Lv2NengLiangPingCtrl { flyTarget = catcher });
            });
            return place.Add(
                new Lv2JuZhongGame
                {
                    clockCtrl = clock,
                    progressBar = score,
                    juQi = lifting,
                    fangXia = resting,
                    nengLiangPingPrefab = bottle,
                    entityPosArray = [place.Child("from high").At(-1150, 300), place.Child("from low").At(-1150, 180)],
                }
            );
        }

        /// <summary>
        /// The trampoline: seven slots over a range of 660, balloons at the top of the bounce, and a figure whose reach
        /// spans three slots, so that a child of four wins most rounds.
        /// </summary>
        public TanTiaoGame Trampoline()
        {
            const float Jump = 210;
            var place = places.Child("trampoline");
            var carriage = place.Child("moveItemH").At(0, Floor);
            carriage.Picture(Art.Fitness.Trampoline);
            var jumper = carriage.Child("jumper").At(0, 70 + HipHeight);
            // From the side, drawn facing right and mirrored here: the game turns the jumper to face the way it moves.
            var ground = jumper.Picture("ground", Art.Fitness.JumpGround).At(0, -SideHip).Scaled(KidScale).Mirrored();
            var air = jumper.Picture("air", Art.Fitness.JumpAir).At(0, -SideHip).Scaled(KidScale).Mirrored();
            var head = jumper.Child("head").At(0, 250).With(new CircleTrigger { Radius = 110 }).With(new Body());
            _ = head;
            var bounce = jumper.Add(
                new UIJumpAnim2
                {
                    durationMin = 0.9f,
                    durationMax = 1.1f,
                    jumpPower = Jump,
                    displayOnAir = air,
                    displayOnGround = ground,
                    jumpSoundName = "9弹跳器可爱",
                }
            );
            var top = Floor + 70 + HipHeight + 250 + Jump;
            // Seven slots, so that a try seldom lands on a slot still taken by a balloon that is popping.
            var slots = Enumerable.Range(-3, 7).Select(i => place.Child($"slot {i + 4}").At(i * 110, top)).ToArray();
            Sprite[] looks =
            [
                Art.Title.BalloonPink,
                Art.Title.BalloonGold,
                Art.Title.BalloonMint,
                Art.Title.BalloonViolet,
            ];
            var balloon = Templates.Make("qiQiu", root =>
            {
                var shown = root.Child("display");
                var pictures = looks.Select(look => shown.Picture(look).Scaled(0.6f).At(0, -60)).ToArray();
                var pop = root.Emitter("pop", Motes.Burst(Motes.AllStars, 14, 120), playsAtOnce: false);
                root.With(new CircleTrigger { Radius = 70 });
                root.Add(
                    new QiQiuItem
                    {
                        displayParent = shown,
                        displayArray = pictures,
                        liZi = pop.Need<Particles>(),
                    }
                );
            });
            var left = place.RoundButton("left", Art.Controls.RoundBlue, Art.Icons.Left, 220).At(-760, -280);
            var right = place.RoundButton("right", Art.Controls.RoundBlue, Art.Icons.Right, 220).At(760, -280);
            var hint = place.Child("tiShi");
            hint.TapHint().At(-740, -300);
            hint.TapHint().At(780, -300);
            place.View(DisplayAnimType.Fade);
            return place.Add(
                new TanTiaoGame
                {
                    clockCtrl = clock,
                    qiQiuPrefabs = [balloon],
                    qiQiuSlotArray = slots,
                    qiQiuHidePos = place.Child("hidden").At(0, Floor + 40),
                    qiQiuShowPos = place.Child("shown").At(0, top),
                    leftBtn = left,
                    rightBtn = right,
                    moveItemH = carriage,
                    moveLeftPos = place.Child("leftmost").At(-330, Floor),
                    moveRightPos = place.Child("rightmost").At(330, Floor),
                    tiShi = hint,
                    jumpAnim = bounce,
                }
            );
        }
    }
}
