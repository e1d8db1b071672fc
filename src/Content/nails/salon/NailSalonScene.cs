/*
 * Lays out the nail salon on a canvas around one MeiJia component, whose fields collect the
 * objects that the steps create. Build is the way in: the constructor adds the backdrop and the
 * component, and must come first because the steps write to salon. Hand pairs FingerNames with
 * HandNails by index, while a small finger on the hand and its large working twin share a name.
 */
namespace SunnyLane.Content;

/// <summary>
/// "NailSalon": a hand on the salon's table. A finger tapped opens large in the middle, the step's button on the left,
/// its choices on the right and the remover below the button.
/// </summary>
public sealed partial class NailSalonScene
{
    /// <summary>
    /// Thumb first, as in HandNails: reordering one list without the other would give fingers the
    /// wrong names.
    /// </summary>
    public static readonly string[] FingerNames = ["damuzhi", "shizhi", "zhongzhi", "wumingzhi", "xiaozhi"];

    /// <summary>Where the working finger's nail is: its finger picture stands below it.</summary>
    private static readonly Vec NailPlace = (-90, 60);
    /// <summary>
    /// Puts the centre of the finger picture at (-90, -190) on the canvas, so that the nail, not
    /// the middle of the finger, sits on NailPlace.
    /// </summary>
    private static readonly Vec FingerFromNail = (0, -250);
    private static readonly Vec BarPlace = (-700, 210);
    private static readonly Vec RemoverPlace = (-700, -260);
    private static readonly Vec PanelPlace = (560, 60);

    /// <summary>The hand's fingers: the place of each nail on the hand picture, its turn and its size, thumb first.</summary>
    internal static readonly (Vec At, float Turn, float Scale)[] HandNails =
    [
        ((330, 28), -48, 0.36f),
        ((138, 246), -4, 0.34f),
        ((18, 328), 0, 0.35f),
        ((-104, 208), 0, 0.33f),
        ((-194, 8), 22, 0.3f),
    ];

    private readonly SceneObject canvas;
    private readonly MeiJia salon;

    private NailSalonScene(SceneObject canvas)
    {
        this.canvas = canvas;
        canvas.AddMusicAndEffects(Tunes.Salon);
        canvas.Picture(Art.SalonRoom.Backdrop);
        salon = canvas.Child("meijia").At(NailPlace).Add(new MeiJia());
        salon.sceneChange = canvas.Add(new SceneChangeCtrl());
        salon.paints = new NailPaintSet();
    }

    public static void Build(SceneObject canvas)
    {
        var scene = new NailSalonScene(canvas);
        scene.Hand();
        scene.WorkingFingers();
        scene.Remover();
        scene.CategoryBar();
        scene.Panels();
        scene.Buttons();
        scene.Clock();
        scene.CopyDialog();
        scene.Guide();
        canvas.TownButton();
        canvas.SettingsFan(photoSubject: null);
        scene.salon.blackView = canvas.Child("blackView").Add(new BlackViewTransition());
    }

    private void Hand()
    {
        var hand = salon.shouzhang = canvas.Child("shouzhang").At(-60, -70);
        var picture = hand.Picture("hand", Art.NailArt.Hand);
        var fingers = picture.Child("shouzhi");
        foreach (var (i, (at, turn, scale)) in HandNails.Index())
        {
            var finger = fingers.Child($"{i}").At(at).Turned(turn).Scaled(scale);
            // Reaches from 150 above the nail to 550 below it, so that the finger can be tapped
            // along its length. At the thumb's scale of 0.36 this is 108 by 252, turned with the
            // finger.
            finger.TouchArea("touch", 300, 700).At(0, -200);
            NailParts(finger, FingerNames[i], working: false);
            finger.Add(new ZhijiaClick { shouzhiName = FingerNames[i] });
            // Both positions are the same, so the finger grows on the spot: the thumb goes from
            // 0.36 to 0.45.
            finger.Add(
                new ScaleController
                {
                    normalScale = Vec.All(scale),
                    zoomScale = Vec.All(scale * 1.25f),
                    normalPos = at,
                    zoomPos = at,
                    durationTime = 0.8f,
                }
            );
            finger.Ensure<Button>();
        }
    }

    private void WorkingFingers()
    {
        // The holder and each finger start switched off, so a finger shows only when both are on.
        // The fingers share NailPlace, and two switched on together would overlap.
        salon.shouzhi = canvas.Child("shouzhi").Inactive();
        foreach (var name in FingerNames)
        {
            var finger = salon.shouzhi.Child(name).At(NailPlace).Inactive();
            finger.Picture("skin", Art.NailArt.Finger).At(FingerFromNail);
            NailParts(finger, name, working: true);
            Magnets(finger);
        }
    }

    private void Remover()
    {
        var holder = salon.xiejiashui = canvas.Child("xiejiashui").Inactive();
        var target = holder.Child("nail").At(NailPlace).Sized(300, 380);
        target.Add(new XieJiaShui());
        var smoke = holder.Child("yanwuzhedang").At(NailPlace);
        // The second puff is mirrored by its negative width and a tenth larger, so that the same
        // picture gives two different shapes.
        var puff = smoke.Add(
            new YanWuZheDang_Animi
            {
                image1 = smoke.Picture("puff1", Art.NailArt.Puff).Faded(),
                image2 = smoke.Picture("puff2", Art.NailArt.Puff).Scaled(-1.1f, 1.1f).Faded(),
                time = 0.12f,
            }
        );
        smoke.Passable();
        _ = puff;
        var bottle = holder.Picture("bottle", Art.NailArt.Remover).At(RemoverPlace);
        // The bottle starts about 689 from the nail, 610 across and 320 up, far outside the reach
        // of 200.
        var drag = bottle.DropsOn([target], reach: 200);
        drag.AutoPlay = true;
        drag.playForever = true;
    }

    private void Buttons()
    {
        var buttons = salon.Btn = canvas.Child("Btn");
        buttons.RoundButton("ok", Art.Controls.RoundGreen, Art.Icons.Tick, 170).At(560, -440).Pulsing().Appears();
        buttons.RoundButton("next", Art.Controls.RoundGold, Art.Icons.Next, 170).At(840, -440).Pulsing().Appears();
    }

    private void Clock()
    {
        var clock = canvas.Picture("shizhong", Art.NailArt.Clock).At(-400, 360);
        var centre = clock.Child("hands").At(0, 0);
        // The pivots lie near the lower end of each hand, at 0.1 and 0.15 of its height, so the
        // hands turn about that end and not their middle.
        salon.shizhong = clock.Add(
            new ClockCtrl2
            {
                rotate1 = centre.Picture("long", Art.NailArt.ClockLong).Pivoted(0.5f, 0.1f),
                rotate2 = centre.Picture("short", Art.NailArt.ClockShort).Pivoted(0.5f, 0.15f),
                shakeTran = clock,
            }
        );
        clock.View();
    }

    private void Guide()
    {
        // Since the hint starts inactive, SalonGuide goes on the canvas, where it can run while
        // the hint is off, and the search for HintHand must include inactive objects.
        var hint = canvas.Child("guide").Ordered(40).Passable().Inactive();
        var ring = hint.PulsingRing();
        hint.TappingHand();
        canvas.Add(
            new SalonGuide
            {
                salon = salon,
                hint = hint,
                hand = hint.GetBelow<HintHand>(includeInactive: true)!,
                ring = ring,
            }
        );
    }
}
