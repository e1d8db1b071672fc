namespace SunnyLane.Content;

/// <summary>
/// "Lv3": three friends by the fire want pretty nails for the party, and the room turns into a salon. The hand waits in
/// the middle; a finger opens large with the tools on the right; the done buttons sit above the tools.
/// </summary>
public sealed partial class Level3Scene
{
    public const int Shapes = 6;

    private const float PortraitScale = 0.72f;
    private static readonly Vec NailPlace = (-120, 40);
    private static readonly Vec BrushRest = (260, -160);

    /// <summary>
    /// The full-size paints of the visit, which its colour sources and its close-ups share. The level holds them, so
    /// that they go when it is left.
    /// </summary>
    private static readonly WeakReference<NailPaintSet> visit = new(new());

    private static NailPaintSet Paints => visit.TryGetTarget(out var paints) ? paints : Visit();

    private readonly SceneObject canvas;
    private readonly SceneObject root;

    private Level3Scene(SceneObject canvas)
    {
        this.canvas = canvas;
        canvas.AddMusicAndEffects(LevelTunes.Fireside);
        root = canvas.Sheet("gameObjectBase");
    }

    public static void Build(SceneObject canvas)
    {
        var paints = Visit();
        var scene = new Level3Scene(canvas);
        // In parts, so that behind the loading screen the salon can arrive over several frames.
        Scenes.Later(scene.Salon);
        Scenes.Later(scene.Story);
        Scenes.Later(scene.Buttons);
        Scenes.Later(() => scene.Rest(paints));
    }

    private void Rest(NailPaintSet paints)
    {
        var level = canvas.Add(new Lv3GameManager { gameObjectBase = root, paints = paints });
        // Its button carries its own hand: the guide's would show dimmed under the victory's veil.
        canvas.VictoryPanel(SceneNames.Town).nextBtn.Owner.TapHint().At(20, -20);
        canvas.Add(new MyGameStart { delayTime = 0.5f, myMessage = new(canvas, nameof(Lv3GameManager.Plot)) });
        canvas.TownButton();
        canvas.SettingsFan(photoSubject: null);
        // The scene's own guide, which after a wait points at whatever is marked as the next step, such as the victory's.
        canvas.AddGuide();
        var hint = canvas.Child("guide").Ordered(96).Passable().Inactive();
        var ring = hint.PulsingRing();
        hint.TappingHand();
        canvas.Add(
            new Level3Guide
            {
                level = level,
                hint = hint,
                hand = hint.GetBelow<HintHand>(includeInactive: true)!,
                ring = ring,
            }
        );
    }

    /// <summary>The close-ups of the five fingers, made when the salon opens.</summary>
    private static NailPaintSet Visit()
    {
        var paints = new NailPaintSet();
        visit.SetTarget(paints);
        return paints;
    }

    public static void DefineTemplates() => Templates.Define(Lv3GameManager.Template, CloseUps);

    private void Story()
    {
        var room = root.Child("changjing");
        var backdrop = room.Picture("bj", Art.CosyRoom.Backdrop);
        backdrop.Child("火").At(0, -185).Picture(Art.CosyRoom.Fire).With(new HintSway { swell = 0.05f });
        var people = room.Child("ren");
        // Where the dialogues show them, so that a speaker stands over herself.
        (float X, float Y, float Scale)[] places =
        [
            (-520, -200, PortraitScale),
            (520, -200, PortraitScale),
            (800, -250, 0.6f),
        ];
        foreach (var (i, friend) in Friends.Index())
            people.Child($"{i + 1}").At(places[i].X, places[i].Y).Scaled(places[i].Scale).Friend(friend);
        people.Child("target1").At(-1200, -250);
        people.Child("target2").At(1200, -250);
        root.StoryPanel(
                "plot0",
                backdrop: null,
                [Portrait(Fox), Portrait(Lamb)],
                new Speech(0, "The party is tonight, and my nails are so plain!", "今晚就是派对了，我的指甲好素呀！"),
                new Speech(1, "Let's make the room a nail salon!", "我们把房间变成美甲店吧！"),
                new Speech(0, "Yes! Five fingers, all pretty!", "好呀！五个手指都要漂亮！")
            )
            .Owner.Ordered(90);
        root.StoryPanel(
                "plot1",
                backdrop: null,
                [Portrait(Fox), Portrait(Lamb)],
                new Speech(1, "Wow, what lovely nails!", "哇，指甲真漂亮！"),
                new Speech(0, "Now, off to the party!", "现在，去参加派对吧！")
            )
            .Owner.Ordered(90);
        root.Block("mask", Colour.Hex(0x3B2140)).Filling().Faded().Passable().Ordered(95);
    }

    private static Action<SceneObject> Portrait(CustomerLook look) =>
        holder => holder.Scaled(PortraitScale).Friend(look);

    private void Salon()
    {
        var salon = root.Child("meijiachangjing");
        salon.Picture(Art.SalonRoom.Backdrop);
        // Left of the tools, which would hide the thumb.
        Scenes.Later(() =>
        {
            Hand(salon.Child("shou").At(-200, -70));
            salon.Child("template place");
            salon.Child("brushes place");
        });
        Scenes.Later(() => Tools(salon));
        Scenes.Later(() => Brushes(salon));
        Scenes.Later(() => ColourSources(salon));
        Scenes.Later(() => CopyDialog(salon));
    }

    private void Buttons()
    {
        var buttons = root.Child("OKBtn");
        // A done button's glow, behind it, goes out once its finger is done.
        for (var i = 0; i < Lv3GameManager.Fingers; i++)
        {
            var done = buttons.Child($"ok{i}").Sized(170, 170).At(-700, -380).Pressable();
            done.Picture("glow", Art.Controls.Glow).Scaled(0.9f);
            done.Picture("disc", Art.Controls.RoundGreen).Sized(170, 170);
            done.Picture("icon", Art.Icons.Tick).Sized(110, 110);
            done.Appears();
        }
        buttons.RoundButton("okComplete", Art.Controls.RoundGold, Art.Icons.Next, 220).At(700, -400).Appears();
        buttons.RoundButton("okComplete2", Art.Controls.RoundGold, Art.Icons.Tick, 220).At(700, -400).Appears();
        buttons.RoundButton("lastBtn", Art.Controls.RoundBlue, Art.Icons.Back, 220).At(-700, -400).Appears();
        root.RoundButton("resetBtn", Art.Controls.RoundRed, Art.Icons.Restart, 220).At(-700, 260).Appears();
        root.RoundButton("copyBtn", Art.Controls.RoundPurple, Art.Icons.Share, 170).At(-700, 60).Appears();
        root.Block("mask2", Colour.Hex(0xFFF1F5)).Filling().Faded().Passable().Ordered(94);
    }
}
