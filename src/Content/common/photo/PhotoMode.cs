/*
 * Builds the whole photo view around a subject and returns the manager that runs it. One canvas
 * holds two sheets: the camera with its window, zoom and shutter, and the preview with the print
 * and its buttons. XiangJi holds the subject and the lens parts, the cutter takes its area from
 * the window, and the manager links capture to preview. Several components are added first and
 * have their fields filled in later, so the order of the steps in Build matters.
 */
namespace SunnyLane.Content;

/// <summary>The photo view: the scene seen through the back of a toy camera, and the print that comes out of it.</summary>
public static class PhotoMode
{
    /// <summary>Above everything that a scene lifts, and its effects.</summary>
    public const int Order = 200;

    /// <summary>
    /// The window's right edge is at -50 + 1560 / 2 = 730. The shutter, 200 wide about 858, begins
    /// at 758, so a wider window or button soon makes them overlap.
    /// </summary>
    private const float ControlsX = 858;
    private static readonly Vec WindowCentre = (-50, -35);
    private static readonly Vec WindowSize = (1560, 820);

    /// <summary>Adds the photo view to the scene. The zoom scales the subject about its pivot, from scale 1.</summary>
    public static ScreenShotManager Build(SceneObject subject)
    {
        var root = Canvas.NewRoot("Canvas_public_相机", Order).Sheet("View");
        // The frame hangs on the root beside the view, not inside it, so it is not under the
        // view's LeftOutOfPhotos. It starts inactive and is handed to the camera component.
        var flowers = root.Picture("xiangkuang", Art.Photo.FlowerFrame).At(WindowCentre).Inactive();
        var view = root.Sheet("ScreenShotPackage横屏").With(new LeftOutOfPhotos());
        view.Add(new ViewDisplay { delayTimeCoefficient = 0 });
        var manager = view.Add(new ScreenShotManager { screenshotTaker = view.Add<CaptureService>() });
        // Only the subject and the flower frame are known at this point. The fields jingtou,
        // jiaoju and jiaojuchange are set further down, once their objects exist.
        var camera = view.Add(new XiangJi { go = subject, xiangkuang = flowers });

        var parts = view.Child("group_fade");
        parts.Picture("底", Art.Photo.GuideLines).At(WindowCentre).Inactive();
        var body = parts.Picture("body", Art.Photo.CameraBack).Touchable();
        var window = body.Child("window").Sized(WindowSize.X, WindowSize.Y).At(WindowCentre);
        // The cutter's selection is the window object itself, so resizing or moving the window
        // changes the photo's area too.
        view.Add(new MyScreenshotCutter { m_SelectionArea = window });
        camera.jingtou = ComesAlong(window.Picture("jingtou", Art.Photo.Focus));
        ZoomControl(body, camera, manager);
        body.RoundButton("shutter", Art.Controls.RoundPink, Art.Icons.Camera, 200)
            .At(ControlsX, -320)
            .Pulsing(0.06f)
            .Add<ScreenShotBtn>();
        body.RoundButton("close", Art.Controls.RoundRed, Art.Icons.Close, 140).At(ControlsX, 450).OnClick(camera.Hide);

        // Comes after the manager has its screenshotTaker, which Preview reads. This sheet is not
        // inside the view, so it needs a LeftOutOfPhotos of its own.
        manager.validationCanvas = Preview(root.Sheet("Preview").With(new LeftOutOfPhotos()), manager);
        return manager;
    }

    /// <summary>
    /// The part starts hidden and makes no sound when it appears, because Appears is called with
    /// its default of not shown and with silent set.
    /// </summary>
    private static SceneObject ComesAlong(SceneObject part) =>
        part.Appears(silent: true).With(new DisplayWithSS { IsActive = true, IsSameDisplay = true });

    private static void ZoomControl(SceneObject body, XiangJi camera, ScreenShotManager manager)
    {
        camera.jiaoju = ComesAlong(body.Child("jiaoju").At(ControlsX, 80));
        // The touch area is both the camera's jiaojuchange and the scrollbar's track, so the two
        // work on one object.
        var bar = camera.jiaojuchange = camera.jiaoju.TouchArea("jiaojuchange", 170, 460);
        bar.Picture(Art.Photo.ZoomTrack);
        var knob = bar.Picture("knob", Art.Controls.RoundBlue);
        knob.Picture(Art.Icons.Zoom);
        // The handle's share is its height over the track's: a knob 115 tall on the track of 460
        // would give 0.25. Taking it from the sizes keeps the knob in shape when either changes.
        var zoom = bar.Add(
            new Scrollbar
            {
                Vertical = true,
                Handle = knob,
                HandleShare = knob.Size.Y / bar.Size.Y,
            }
        );
        // The scene must not stay magnified once the camera is put away.
        manager.FinishEvent.Wire(() => zoom.Value = 0);
    }

    private static MyValidationCanvas Preview(SceneObject layer, ScreenShotManager manager)
    {
        var panel = layer.Sheet("panel").Appears(DisplayAnimType.Fade);
        panel.Veil();
        // Scaling the window's size, to 1248 by 656, keeps its proportions, so a photo cut to the
        // window fits without distortion. The paper adds 76 and 80, and the picture's offset of
        // (-3, 3) leaves 35 on the left, 41 on the right, 37 above and 43 below.
        var size = WindowSize * 0.8f;
        var print = panel.Picture("print", Art.Photo.Print).Sized(size.X + 76, size.Y + 80).At(0, 90);
        var picture = print.Child("picture").Sized(size.X, size.Y).At(-3, 3).Add<RawImage>();
        print.Picture(Art.Photo.Tape).Anchored(0, 1).At(36, -26).Turned(32);
        print.Picture(Art.Photo.Tape).Anchored(1, 1).At(-40, -26).Turned(-32);

        panel
            .RoundButton("share", Art.Controls.RoundBlue, Art.Icons.Share, 170)
            .At(290, -400)
            .OnClick(manager.ShareImg);
        var preview = panel.Add(
            new MyValidationCanvas
            {
                m_Texture = picture,
                m_Canvas = panel.Add<Canvas>(),
                m_ScreenshotManager = manager.screenshotTaker,
            }
        );
        // The component is already on the panel, and its buttons and notices are assigned
        // afterwards. All of them must be set before the preview is used.
        preview.cancelBtn = panel
            .RoundButton("discard", Art.Controls.RoundRed, Art.Icons.Bin, 170)
            .At(-290, -400)
            .Need<Button>();
        preview.saveBtn = panel
            .RoundButton("save", Art.Controls.RoundGreen, Art.Icons.Save, 220)
            .At(0, -400)
            .Need<Button>();
        // Both notices hang on the layer rather than the panel, so they do not fade out with it.
        preview.keptNotice = Notice(layer, "kept", Art.Controls.TickBadge, "Saved to your photos!", "照片保存好啦！");
        preview.failedNotice = Notice(
            layer,
            "failed",
            Art.Controls.CrossBadge,
            "The photo could not be saved",
            "照片没能保存"
        );
        return preview;
    }

    /// <summary>The folder is in small print, for the grown-ups.</summary>
    private static ViewItemDisplay Notice(SceneObject layer, string name, Sprite badge, string english, string chinese)
    {
        // Both cards take this same place and start hidden. The words, 780 wide about x 80, begin
        // at -310, which leaves the left end of the card to the badge.
        var card = layer.Picture(name, Art.Controls.Bubble).Sized(1040, 220).At(0, 60);
        card.Picture(badge).Scaled(1.7f).At(-400, 4);
        card.Words("words", english, chinese, 60, Ink.Brown).Sized(780, 84).At(80, 34);
        card.Label("folder", Photos.Folder, 28, Ink.Brown).Sized(780, 64).At(80, -44);
        return card.View(silent: true);
    }
}
