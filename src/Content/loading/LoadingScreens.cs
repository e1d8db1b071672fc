/*
 * Builds the canvases that cover a change of scene, in a landscape, a portrait and a plain form.
 * All three go through Rig, which makes the touch shield, the loading sheet with its ride and the
 * black fade, and then adds the loader component. Landscape and Portrait give their loader two
 * footers in the same place, the general caption and an ad's progress bar, while Plain has the
 * caption alone. Rig must run first, because the footers are built on the LoadingScreen that it
 * sets.
 */
namespace SunnyLane.Content;

/// <summary>The scene loaders' templates, and the "Loading" scene that they pass through.</summary>
internal static class LoadingScreens
{
    private static readonly Colour[] BeadColours = [Colour.Hex(0xF2668B), Colour.Hex(0xFFB62E), Colour.Hex(0x46A8E8)];

    /// <summary>Only a ground for the loading screen, which belongs to the loader and so outlasts this scene.</summary>
    public static void Scene(SceneObject canvas) => canvas.Block("sky", Colour.Hex(0xDDF5FF)).Filling();

    public static void Landscape(SceneObject root) => Loader(root, zoom: 1);

    /// <summary>The same lane, close up, so that it fills the height of an upright screen.</summary>
    public static void Portrait(SceneObject root) => Loader(root, zoom: Screen.StandardSize.X / Screen.StandardSize.Y);

    public static void Plain(SceneObject root)
    {
        var loader = Rig(root, new PlainSceneLoader(), zoom: 1);
        Generic(loader.LoadingScreen!);
    }

    private static void Loader(SceneObject root, float zoom)
    {
        var loader = Rig(root, new MySceneLoader(), zoom);
        // The footers hang on the screen and not on the zoomed lane, so their height is multiplied
        // by the zoom here. This replaces the -440 that Generic sets, which Plain keeps. The ad
        // view starts inactive, so the two do not show together at first.
        loader.tongYong = Generic(loader.LoadingScreen!).At(0, -440 * zoom);
        loader.yuanSheng = NativeAd(loader.LoadingScreen!).At(0, -440 * zoom).Inactive();
    }

    /// <summary>
    /// Fills the loader's parts before adding it to the root, so the component never joins the
    /// scene half set up. The fade is made after the shield and the loading sheet, which puts it
    /// later among the root's children. Both sheets start inactive.
    /// </summary>
    private static T Rig<T>(SceneObject root, T loader, float zoom)
        where T : FadingLoader
    {
        root.Add(new Canvas { Order = Layers.Loader });
        loader.Shield = root.Sheet("Shield").Touchable().Inactive();
        loader.LoadingScreen = root.Sheet("LoadingScreen").Inactive();
        LoadingRide.Build(loader.LoadingScreen, zoom);
        loader.FadeImage = root.Block("Fade", Colour.Black).Filling().Need<Image>();
        return root.Add(loader);
    }

    private static SceneObject Generic(SceneObject screen)
    {
        var caption = screen.Picture("tongYong", Art.Controls.Capsule).Sized(620, 124).At(0, -440);
        caption.Words("words", "On our way", "马上就到", 60, Ink.Brown).Sized(380, 90).At(-66, 2);
        var hop = new Clip("hop", 0.9f);
        foreach (var (index, colour) in BeadColours.Index())
        {
            var bead = caption
                .Picture($"bead{index}", Art.Controls.Disc)
                .Sized(32, 32)
                .Tinted(colour)
                .At(156 + 44 * index, -8);
            // Each bead peaks in its own slot, one later than the bead before: bead 0 gets 0, 26,
            // 0, 0, 0, 0 and bead 2 gets 0, 0, 0, 26, 0, 0. They hop in turn and then rest. The
            // last slot must stay 0 for a smooth loop, so the array has room for four beads.
            var heights = new float[6];
            heights[index + 1] = 26;
            hop.Lift(bead.Name, heights);
        }
        return caption.Looping(hop);
    }

    /// <summary>
    /// Builds the bar in one brand's art, empty at first, and hands the art and ink of two other
    /// brands to NativeADLoadAnim as fields. A further brand needs its own set of fields there.
    /// </summary>
    private static SceneObject NativeAd(SceneObject screen)
    {
        var view = screen.Child("yuanSheng");
        var pack = view.Child("displayPack");
        var green = BrandSkin.Of(CompanyType.Morvik).Ink;
        var trough = pack.Picture("di", Art.LoadingBar.TroughMorvik);
        var fill = pack.Picture("fill", Art.LoadingBar.FillMorvik).Filled(Fill.FromLeft, 0);
        var badge = pack.Picture("loading", Art.Brands.Morvik).Sized(144, 144).At(-450, 0);
        var words = pack.Words("loadingTxt", "Loading", "加载中", 44, green)
            .Sized(300, 60)
            .At(-200, 0)
            .Aligned(Align.Start);
        var percent = pack.Label("text", "0", 44, green).Sized(200, 60).At(305, 0).Aligned(Align.End);
        return view.With(
            new NativeADLoadAnim
            {
                displayPack = pack,
                di = trough.Need<Image>(),
                fill = fill.Need<Image>(),
                loading = badge.Need<Image>(),
                loadingTxt = words.Outlined(Colour.White, 5).Need<Text>(),
                text = percent.Outlined(Colour.White, 5).Need<Text>(),
                jiXuBtn = ContinueButton(view),
                di_Sprite_Telvan = Art.LoadingBar.TroughTelvan,
                fill_Sprite_Telvan = Art.LoadingBar.FillTelvan,
                loading_Sprite_Telvan = Art.Brands.Telvan,
                text_Color_Telvan = BrandSkin.Of(CompanyType.Telvan).Ink,
                di_Sprite_Orbelqa = Art.LoadingBar.TroughOrbelqa,
                fill_Sprite_Orbelqa = Art.LoadingBar.FillOrbelqa,
                loading_Sprite_Orbelqa = Art.Brands.Orbelqa,
                text_Color_Orbelqa = BrandSkin.Of(CompanyType.Orbelqa).Ink,
            }
        );
    }

    private static Button ContinueButton(SceneObject view)
    {
        var button = view.PillButton("jiXuBtn", Art.Controls.PillGold, "Continue", "继续", width: 660, Art.Icons.Play)
            .Inactive();
        // The label moves left to leave room for the arrow. The arrow stands at the origin of its
        // own "lane" node, so that node alone holds its place on the button.
        button["Text"].Sized(300, 84).At(-30, 6);
        var arrow = button.Child("lane").At(180, 4).Picture("arrow", Art.Icons.Next).FittedTo(80, 80);
        return button.With(new NativeContinueBtn { image = arrow }).Need<Button>();
    }
}
