namespace SunnyLane.Content;

/// <summary>
/// The Levels face of "Map": a sandy trail across a meadow with a signpost for each level. The child's marker hops on
/// the stone of the level last played, and walks along the trail to the one chosen.
/// </summary>
internal static class TrailScene
{
    private const float Zoom = 1.12f;
    private const float WalkSeconds = 2;
    private const float WaypointSpacing = 60;

    /// <summary>How much of the meadow lies beyond each edge of the screen once zoomed.</summary>
    private static readonly Vec Margin = (1920 * (Zoom - 1) / 2 - 5, 1080 * (Zoom - 1) / 2 - 5);

    /// <summary>From a level's stone to the middle of its sign, which stands beside the trail.</summary>
    private static readonly Vec SignAbove = (150, 180);

    /// <summary>Each stretch of trail, from one level's stone to the next, as a curve through two pull points.</summary>
    private static readonly (Vec From, Vec Pull1, Vec Pull2, Vec To)[] Stretches =
    [
        ((-700, -400), (-520, -470), (-320, -470), (-120, -350)),
        ((-120, -350), (60, -470), (300, -500), (480, -400)),
        ((480, -400), (900, -330), (860, 60), (430, 60)),
        ((430, 60), (180, 60), (-150, 170), (-450, 60)),
    ];

    private static readonly Level[] Levels =
    [
        new(SceneNames.Level1, Art.Trail.BoardPink, Art.Trail.Scale),
        new(SceneNames.Level2, Art.Trail.BoardBlue, Art.Trail.Dumbbell),
        new(SceneNames.Level3, Art.Trail.BoardPurple, Art.Trail.Polish),
        new(SceneNames.Level4, Art.Trail.BoardGreen, Art.Trail.Fruit),
        new(SceneNames.Level5, Art.Trail.BoardGold, Art.Trail.Microphone),
    ];

    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(LevelTunes.Trail);
        var land = canvas.Child("land");
        land.Picture(Art.Trail.Backdrop);
        land.Sun().At(-610, 430).Scaled(0.5f);
        land.Picture(Art.Title.CloudBig).At(600, 400).Scaled(0.6f).Drifting(50, 20);
        land.Picture(Art.Title.CloudSmall).At(-60, 360).Scaled(0.6f).Drifting(-40, 15);
        land.Bird(bobSeconds: 1.9f).At(640, 330).Scaled(0.6f).Mirrored();

        // In parts, so that behind the loading screen the trail can arrive over several frames.
        Scenes.Later(() =>
        {
            var packs = land.Child("paths");
            var stones = land.Child("stones");
            var signs = land.Child("signs");
            var marks = Levels.Select((_, i) => Stone(stones, i)).ToList();
            var boards = Levels.Select((level, i) => Sign(signs, level, marks[i])).ToList();
            var marker = Marker(marks[0].Parent!);

            Scenes.Later(() =>
            {
                var walk = new PathMovementItem
                {
                    pathPackArray = [.. Stretches.Select((stretch, k) => Pack(packs, k, stretch))],
                    movePath = marker.Add(
                        new UIMovePath
                        {
                            timeArray = [WalkSeconds],
                            isMoveToStartPos = true,
                            UniformSpeed = true,
                        }
                    ),
                };
                var hint = HintAtNextLevel(signs, boards);
                foreach (var board in boards)
                    board.Need<Button>().Clicked.Wire(() => hint.Active = false);

                canvas.With(walk);
                canvas.Add(
                    new MapSceneTemplate
                    {
                        targetTran = canvas.Child("middle"),
                        buttons = [.. boards.Select(board => board.Need<Button>())],
                        marks = marks,
                        playerMark = marker,
                        EffectGO = Templates.Find("Particle/StartButton")!,
                        scaleController = land.Add(new ScaleController { zoomScale = Vec.All(Zoom) }),
                        // No further than the zoom's margin, or an edge of the meadow would show.
                        xMin = -Margin.X,
                        xMax = Margin.X,
                        yMin = -Margin.Y,
                        yMax = Margin.Y,
                        sceneNames = [.. Levels.Select(level => level.Scene)],
                        soundName = "脚步",
                    }
                );
                canvas.TownButton();
                canvas.SettingsFan(photoSubject: null);
            });
        });
    }

    /// <summary>The flat stone in the trail where the marker stands at a level.</summary>
    private static SceneObject Stone(SceneObject stones, int level) =>
        stones.Picture($"stone {level + 1}", Art.Trail.Stop).At(Stretch(level)).Touchable().Also(Lock(level));

    /// <summary>A round sign on a post beside the stone, showing what the level is about and its number.</summary>
    private static SceneObject Sign(SceneObject signs, Level level, SceneObject stone)
    {
        var index = Array.IndexOf(Levels, level);
        var place = stone.LocalPosition.Flat + SignAbove;
        signs.Picture(Art.Trail.Post).At(place);
        var board = signs
            .Picture($"level {index + 1}", level.Board)
            .At(place)
            .Also(Lock(index))
            .Pressable(soundName: "");
        board.Swelling(1.04f, 1.8f + index * 0.15f);
        board.Picture("icon", level.Icon);
        board
            .Picture("badge", Art.Trail.Badge)
            .At(-78, 74)
            .Label("number", $"{index + 1}", 50, Colour.White)
            .Sized(70, 64)
            .At(0, 2)
            .Outlined(Ink.Brown, 4);
        if (!IsOpen(level))
            LockedSign(signs, board);
        return board;
    }

    /// <summary>A level whose scene is not there yet takes no press, and its sign says that it opens soon.</summary>
    private static Action<SceneObject> Lock(int level) =>
        item =>
        {
            if (!IsOpen(Levels[level]))
                item.Add(new Button { Enabled = false });
        };

    private static bool IsOpen(Level level) => Scenes.Has(level.Scene);

    private static void LockedSign(SceneObject signs, SceneObject board)
    {
        board.Picture("lock", Art.Controls.Lock).At(56, -50).Scaled(0.9f);
        board["icon"].Faded(0.55f);
        // The notice stands on whichever side of the sign has room.
        var side = board.LocalPosition.X > 300 ? -1 : 1;
        var notice = signs
            .Picture("soon", Art.Trail.Notice)
            .At(board.LocalPosition.Flat + (side * 250, -40))
            .Scaled(0.85f);
        notice.Words("words", "Opens soon!", "即将开放！", 46, Ink.Brown).Sized(230, 90).At(0, 34);
        var refusal = signs.TouchArea("locked", 220, 220).At(board.LocalPosition);
        refusal.OnClick(() =>
        {
            MyPlaySound.Play("点击错误");
            board.Get<DaoJu_Rock>()?.Play();
        });
        board.Add<DaoJu_Rock>();
    }

    /// <summary>The child's marker: a fox cub out exploring, who hops on a glowing ring, breathes and blinks.</summary>
    private static SceneObject Marker(SceneObject stones)
    {
        var marker = stones.Child("marker");
        marker.Picture(Art.Trail.MarkerRing).At(0, 4);
        var hop = marker
            .Child("hop")
            .With(
                new UIJumpAnim
                {
                    jumpPower = 28,
                    durationMin = 0.6f,
                    durationMax = 0.7f,
                }
            );
        var fox = hop.Child("explorer")
            .At(0, 6)
            .Scaled(0.8f)
            // The flag on the side away from the signs, which stand to the right of the stones.
            .Mirrored()
            .Looping(2.4f, clip => clip.Stretch("explorer", 1, 1.03f, 1));
        fox.Picture(Art.Trail.Explorer);
        fox.Picture("blink", Art.Trail.ExplorerBlink).Faded().Looping(3.2f, clip => clip.Show("blink", from: 0.93f));
        return marker;
    }

    /// <summary>Waypoints along one stretch, leaving out its first stone and ending on the next.</summary>
    private static SceneObject Pack(SceneObject packs, int k, (Vec From, Vec Pull1, Vec Pull2, Vec To) stretch)
    {
        var pack = packs.Child($"{k + 1} to {k + 2}");
        var path = new TrackPath(share => Bezier(stretch, share));
        foreach (var (i, stop) in path.Stops(WaypointSpacing, fewest: 3).Skip(1).Index())
            pack.Child($"{i}").At(stop.Position);
        return pack;
    }

    private static Vec Bezier((Vec From, Vec Pull1, Vec Pull2, Vec To) s, float t)
    {
        var u = 1 - t;
        return u * u * u * s.From + 3 * u * u * t * s.Pull1 + 3 * u * t * t * s.Pull2 + t * t * t * s.To;
    }

    private static Vec Stretch(int level) => level < Stretches.Length ? Stretches[level].From : Stretches[^1].To;

    /// <summary>A tapping hand on the level after the one last played, or on the first.</summary>
    private static SceneObject HintAtNextLevel(SceneObject signs, List<SceneObject> boards)
    {
        var next = Prefs.Has("LastLevel") ? PlayerSaveData.GetLastLevel() + 1 : 0;
        var open = Enumerable
            .Range(0, Levels.Length)
            .Select(i => (next + i) % Levels.Length)
            .Where(i => IsOpen(Levels[i]))
            .DefaultIfEmpty(-1)
            .First();
        var hint = signs.TapHint();
        if (open < 0)
            return hint.Inactive();
        return hint.At(boards[open].LocalPosition);
    }

    private sealed record Level(string Scene, Sprite Board, Sprite Icon);
}
