/*
 * Walks through the settings fan and the camera as a player would, by pressing named buttons, and
 * checks the lasting results: stored settings, the current scene and the photo files on disk. Room
 * stages the usual scene of a wall, a toy and the fan, while other tests build the photo mode or a
 * single component alone. Wall and Toy are plain colours, so the saved pixels tell exactly what
 * was photographed.
 */
namespace SunnyLane.Tests;

/// <summary>The settings fan and the photo mode.</summary>
public sealed class SettingsAndPhotoTests : GameTest
{
    private static readonly Colour Wall = Colour.Hex(0x2040C0);
    private static readonly Colour Toy = Colour.Hex(0xE02020);

    /// <summary>
    /// Counts taps that reach the wall. The test framework makes a new instance for each case, so
    /// it starts at 0.
    /// </summary>
    private int roomTaps;

    [Fact]
    public void Music_and_language_are_set_by_finger_and_remembered_after_a_restart()
    {
        Room();
        Press("setting", "music", "language", "Chinese");
        // Choosing a language loads the scene anew, and the restart must not cut into that.
        Game.WaitUntil(() => !MySceneLoader.IsLoading);

        Game.Restart();
        Room();
        Press("setting");

        Assert.Equal((false, 0), (Music.IsOn, Sounds.MasterVolume));
        Assert.Same(Art.Settings.MusicOff, Reach.Find("music").Need<Image>().Sprite);
        Press("language");
        Assert.Equal("语言", Reach.Find("ribbon/title").Need<Text>().Value);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("room")]
    public void The_open_fan_folds_at_a_tap_and_then_leaves_the_scene_alone(string closer)
    {
        Room();
        Assert.False(Reach.CanTouch(Reach.Find("music")));
        Press("setting");
        Assert.All(["music", "language", "photo", "town"], name => Assert.True(Reach.CanTouch(Reach.Find(name))));

        // The cast gives both branches one type, as a button name also converts to a Spot.
        Game.Tap(closer == "room" ? (Spot)(0, 0) : closer);
        Game.Wait(0.6f);
        // The tap that folds the fan is used up by it, so the wall has counted nothing yet; only
        // the next tap gets through.
        Assert.Equal((0, false), (roomTaps, Reach.CanSee(Reach.Find("music"))));
        Game.Tap((0, 0));
        Assert.Equal(1, roomTaps);
    }

    [Fact]
    public void A_saved_photo_holds_the_framed_and_zoomed_scene_and_none_of_the_camera()
    {
        var room = Room();
        Press("setting", "photo");
        Game.Drag("knob", (858, 400));
        Game.Wait(0.3f);
        Press("shutter");
        Assert.True(Reach.CanSee(Reach.Find("print/picture")));

        // Save is pressed twice, and Assert.Single on the folder shows that only one file came of
        // it.
        Game.Tap("save");
        Press("save");

        var photo = Texture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Photos.Folder))))!;
        Assert.Equal((1558, 818), (photo.Width, photo.Height));
        var counts = photo.Pixels.ToArray().CountBy(pixel => pixel).ToDictionary();
        // A set of exactly two colours rules out any trace of the camera's own controls.
        Assert.Equal(new HashSet<Pixel> { Wall.ToPixel(), Toy.ToPixel() }, [.. counts.Keys]);
        Assert.Equal(140 * 140, counts[Toy.ToPixel()]);
        // The knob has zoomed the room by 1.4, so the toy's 200 above the centre becomes 280
        // pixels, and its sides measure 140.
        Assert.Equal(Toy.ToPixel(), photo[829, 444 + 280]);
        Assert.True(Reach.CanSee(Reach.Find("kept")));

        Press("body/close");
        // The zoom was applied to the room itself and has to be undone on closing.
        Assert.Equal(Vec.One, room.LocalScale);
        Assert.True(Reach.CanTouch(Reach.Find("setting")));
    }

    [Theory]
    [InlineData("save")]
    [InlineData("share")]
    public void A_photo_that_cannot_be_written_is_not_shown_as_kept_and_can_be_tried_again(string button)
    {
        Room();
        Directory.CreateDirectory(Files.DataFolder);
        // A file with the folder's name keeps the folder from being made, so the write fails.
        // DataFolder is created first, or this line itself would fail.
        File.WriteAllText(Photos.Folder, "a file in the folder's way");
        Press("setting", "photo", "shutter", button);
        Assert.Equal((true, false), (Reach.CanSee(Reach.Find("failed")), Reach.CanSee(Reach.Find("kept"))));

        File.Delete(Photos.Folder);
        // The same photo is tried again, with no new press of the shutter.
        Press(button);
        Assert.Single(Directory.GetFiles(Photos.Folder));
        Assert.Equal((false, true), (Reach.CanSee(Reach.Find("failed")), Reach.CanSee(Reach.Find("kept"))));
    }

    [Theory]
    [InlineData(false, "Fixture")]
    [InlineData(true, "餐馆")]
    public void Discarding_keeps_nothing_and_puts_the_camera_away(bool cameraMode, string sceneAfter)
    {
        Scenes.Define("餐馆", _ => { });
        Room();
        if (cameraMode)
            XiangJi.instance!.Play();
        else
            Press("setting", "photo");
        Game.Wait(1);

        Press("shutter", "discard");
        Game.Wait(6);

        Assert.Equal(sceneAfter, Scenes.Current);
        // TryFind, because the shutter may be gone with its scene. The single False requires both
        // that it is unseen and that no folder was made.
        Assert.False(Reach.CanSee(Reach.TryFind("shutter")) || Directory.Exists(Photos.Folder));
    }

    /// <summary>
    /// A 1280-wide capture of the 1920-wide screen scales by 2/3, and one pixel is trimmed from
    /// each side: 600 becomes 400, then 398, and the left edge 640 - 200 = 440 becomes 441. At x =
    /// -900 the frame hangs over the edge and starts at -159. A frame 6 wide or empty yields the
    /// whole capture.
    /// </summary>
    [Theory]
    [InlineData(0, 600, 450, 398, 298, 441, 211)]
    [InlineData(-900, 600, 450, 398, 298, -159, 211)]
    [InlineData(0, 6, 450, 1280, 720, 0, 0)]
    [InlineData(0, 0, 0, 1280, 720, 0, 0)]
    public void The_crop_is_measured_in_capture_pixels(
        float x,
        float width,
        float height,
        int cropWidth,
        int cropHeight,
        int left,
        int bottom
    )
    {
        var cutter = Stage(canvas =>
            canvas.Add(new MyScreenshotCutter { m_SelectionArea = canvas.Child("frame").At(x, 0).Sized(width, height) })
        );
        var capture = new Texture(1280, 720);
        // Marks the crop's lower left pixel, or the capture's edge where the crop starts outside
        // it. In the second case it reappears 159 pixels in, and the part beyond the capture is
        // black.
        var mark = capture[Math.Max(left, 0), bottom] = Toy.ToPixel();

        var crop = cutter.CropTexture(capture);

        Assert.Equal((cropWidth, cropHeight), (crop.Width, crop.Height));
        Assert.Equal(mark, crop[Math.Max(-left, 0), 0]);
        Assert.Equal(left < 0 ? Colour.Black.ToPixel() : mark, crop[0, 0]);
    }

    [Fact]
    public void The_victory_panel_steps_aside_for_a_photo_and_its_button_leads_on()
    {
        Scenes.Define("After", _ => { });
        var victory = Stage(canvas => (PhotoMode.Build(canvas.Child("room")), canvas.VictoryPanel("After")).Item2);
        victory.VictoryWithSrceenShotModel();
        Game.Wait(1);
        Assert.False(Reach.CanSee(victory.nextBtn.Owner));

        Press("body/close");
        Game.Wait(2);
        Game.Tap(victory.nextBtn);
        Game.WaitUntil(() => Scenes.Current == "After");
    }

    [Fact]
    public void Dragging_upwards_enlarges_the_people_up_to_their_limit()
    {
        var scaler = Stage(canvas =>
            canvas.Add(
                new ScreenShotScale
                {
                    touchArea = canvas.Sheet("pad").Touchable().Add<TouchAreaBase>(),
                    peopleTrans = [canvas.Child("child")],
                }
            )
        );
        Game.Drag((0, -400), (0, -275));
        // 125 units upwards give 0.925; the 800 that follow would go far past 1 and are held
        // there.
        Assert.Equal(0.925, scaler.peopleTrans[0]!.LocalScale.X, 0.001);
        Game.Drag((0, -400), (0, 400));
        Assert.Equal(Vec.One, scaler.peopleTrans[0]!.LocalScale);
    }

    [Fact]
    public void Sharing_before_any_photo_and_discarding_with_no_fan_do_no_harm()
    {
        var photos = Stage(canvas => PhotoMode.Build(canvas.Child("room")));
        photos.ShareImg();
        Game.Step(2);
        photos.Owner.Add<ScreenShotShowBtn>().ShowScreenShot();
        Game.Wait(1);
        Press("discard");
        Assert.False(Reach.CanSee(Reach.Find("print")) || Directory.Exists(Photos.Folder));
        Assert.True(Reach.CanTouch(Reach.Find("body/close")));
    }

    /// <summary>
    /// Presses 1 s apart fall within the rest and give one capture; 2 s apart they give two. The
    /// wait after the last press also lets its capture end before the count.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_shutter_rests_for_a_second_and_a_half(float gap, int expected)
    {
        var photos = Stage(canvas => PhotoMode.Build(canvas.Child("room")));
        var captures = 0;
        photos.screenshotTaker!.Ended.Add(() => captures++);
        for (var press = 0; press < 2; press++)
        {
            photos.ShowPreview();
            Game.Wait(gap);
        }
        Assert.Equal(expected, captures);
    }

    [Theory]
    [InlineData(MyADManager.ADType.Pemra, false)]
    [InlineData(MyADManager.ADType.Kalmor, true)]
    public void More_games_are_offered_only_where_the_edition_has_them(MyADManager.ADType edition, bool offered)
    {
        // The advertising objects are staged before the fan, whose extra button depends on the
        // edition set there.
        Stage(_ =>
            Canvas
                .NewRoot("Ads")
                .With(new MyADBannerManager())
                .Add(new MyADManager { aDType = edition, isPemraJuHe = false })
        );
        Stage(canvas => canvas.SettingsFan(null, FanButton.MoreGames(() => { })));
        Press("setting");
        Assert.Equal(offered, Offers("more"));
    }

    /// <summary>
    /// Stages the wall with the toy as its child, so that zooming the wall enlarges the toy and its
    /// distance alike, then waits a second before handing the wall back.
    /// </summary>
    private SceneObject Room()
    {
        var room = Stage(canvas =>
        {
            var wall = canvas.Block("room", Wall).Filling().OnClick(() => roomTaps++);
            wall.Block("toy", Toy).At(0, 200);
            canvas.SettingsFan(wall, FanButton.Town);
            return wall;
        });
        Game.Wait(1);
        return room;
    }
}
