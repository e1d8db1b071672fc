/*
 * Registers a builder for each shelf's scene, pairing the scene's name with the shelf's key. Each
 * builder makes the common room through ShelfRoom.Build, and six of the nine pass the manager it
 * returns to a step that adds their cleaning.
 */
namespace SunnyLane.Content;

/// <summary>The nine shelves' rooms, each with the cleaning that its place needs.</summary>
internal static class ShelfRooms
{
    public static void Define()
    {
        // The key picks the goods and the furniture and serves as the save key, so no two scenes
        // may share one. A key that FurnitureOf does not list, like this one, gets the plain shelf
        // unit.
        Scenes.Define(SceneNames.SweetsShelf, canvas => ShelfRoom.Build(canvas, MyConst.tangGuoKey));
        Scenes.Define(SceneNames.DrinksFridge, canvas =>
            ShelfRoom.ClearingTheFrontRow(ShelfRoom.Build(canvas, MyConst.yinLiaoKey))
        );
        Scenes.Define(SceneNames.FruitStand, canvas =>
            ShelfRoom.SwattingThenSwapping(ShelfRoom.Build(canvas, MyConst.shuiGuoKey))
        );
        Scenes.Define(SceneNames.VegetableStand, canvas =>
            ShelfRoom.Swapping(ShelfRoom.Build(canvas, MyConst.ShuCaiKey))
        );
        Scenes.Define(SceneNames.SeasoningShelf, canvas =>
            ShelfRoom.Swapping(ShelfRoom.Build(canvas, MyConst.TiaoLiaoKey))
        );
        Scenes.Define(SceneNames.HouseholdShelf, canvas =>
            ShelfRoom.Swapping(ShelfRoom.Build(canvas, MyConst.RiYongPinKey))
        );
        Scenes.Define(SceneNames.Freezer, canvas =>
            ShelfRoom.DefrostingTheFreezer(ShelfRoom.Build(canvas, MyConst.BingGuiKey))
        );
        Scenes.Define(SceneNames.SmallGoodsShelf, canvas => ShelfRoom.Build(canvas, MyConst.XiaoShangPinKey));
        Scenes.Define(SceneNames.ElectronicsShelf, canvas => ShelfRoom.Build(canvas, MyConst.DianZiKey));
    }
}
