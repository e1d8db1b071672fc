/*
 * Builds, under one root that outlives scenes, what an edition needs to show promotion. Build adds
 * the canvas, picks a domestic or overseas set of controller, list template and exit dialog, and
 * puts a house advert in for BreltHaiWai alone. Other than Kalmor, any edition outside the three
 * domestic ones takes the overseas set.
 */
using static SunnyLane.Game.MyADManager;

namespace SunnyLane.Content;

/// <summary>The edition's start-screen controller, with the lists, dialogs and advert that it may open over any scene.</summary>
internal static class PromotionLayer
{
    public static void Build(SceneObject root, ADType edition)
    {
        root.Add(new Canvas { Order = Layers.Promotion }).FitScreen();
        root.KeepAcrossScenes();
        // Kalmor stops here, with the canvas in place but no controller, list or dialog under it.
        if (edition == ADType.Kalmor)
            return;
        var domestic = edition is ADType.Brelt or ADType.Zandu or ADType.Pemra;
        StartScreenCtrl screen = domestic ? new Canvas_Start_Brelt() : new Canvas_Start_Brelt_overseas();
        screen.listViewTemplate = domestic ? GameLists.Domestic() : GameLists.Overseas();
        screen.moreGameViewSlot = root.Sheet("slot1");
        if (domestic)
        {
            GameDialogs.GameOver(root);
            GameDialogs.DomesticExit(root);
        }
        else
            GameDialogs.OverseasExit(root);
        screen.moreGameViewSlot2 = root.Sheet("slot2");
        if (edition == ADType.BreltHaiWai)
            HouseAdvert(root.Sheet("houseAdvert"));
        // Added last, when the list template and both slots are set and the dialogs exist.
        root.Add(screen);
    }

    /// <summary>
    /// The picture is itself the click button, while the close button hangs on the board and so
    /// travels with it between the two positions.
    /// </summary>
    private static void HouseAdvert(SceneObject view)
    {
        view.Veil();
        var board = view.Panel("board", 1480, 880);
        var picture = board.Child("picture").Sized(1376, 774).With(new Mask { CornerRadius = 36 });
        var image = picture.Sheet("image").With(new Image { KeepsShape = true }).Touchable();
        BrandSkin.Current.Heading(board, "Advert", "广告", 520);
        view.Add(
            new VNInterAD
            {
                moveItem = board,
                centerPos = view.Child("centerPos").At(0, -20),
                outScreenPos = view.Child("outScreenPos").At(0, 1100),
                image = image.Need<Image>(),
                clickBtn = image.Add<Button>(),
                closeBtn = board.CloseButton().Need<Button>(),
            }
        );
    }
}
