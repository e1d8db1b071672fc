namespace SunnyLane.Drive;

// The faces of "Map", each built alone, and a return to each from a room of the tour's own.
internal sealed partial class Tour
{
    private const string Room = "TourRoom";

    private void VisitFaces()
    {
        Scenes.Define(Room, canvas =>
            canvas.TouchArea("back", 300, 300).OnClick(() => MySceneLoader.LoadScene(SceneNames.Town))
        );
        foreach (var face in Enum.GetValues<MapFace>())
        {
            // As the face's door in the town would.
            MapFaces.Open(face);
            GoTo(SceneNames.Town);
            game.Wait(Settle);
            player.Shoot($"the map's {face} face");
            CheckFace(face);
            // The room is the tour's: no face has a door to it. Its way back is the one that every place has.
            MySceneLoader.LoadScene(Room);
            GoTo(Room);
            Press("back");
            GoTo(SceneNames.Town);
            DriveFailure.Unless(
                MapFaces.Shown == face,
                $"Back from a room of {face}, the map showed {MapFaces.Shown}."
            );
        }
        MapFaces.GoHome();
        GoTo(SceneNames.Town);
    }

    private static void CheckFace(MapFace face)
    {
        var town = face == MapFace.Town;
        DriveFailure.Unless(MapFaces.Shown == face, $"The map showed {MapFaces.Shown} for {face}.");
        // Its start cancels every delayed action, and with them the other faces' openings.
        DriveFailure.Unless(
            face == MapFace.Levels || Scenes.Find<MapSceneTemplate>() is null,
            $"The level trail's template is built on the {face} face."
        );
        DriveFailure.Unless((Scenes.Find<RateUsCtrl>() is not null) == town, $"Rate-us is wrong on the {face} face.");
        var purse = Scenes.Find<PurseDrawer>()!.Owner;
        DriveFailure.Unless(Reach.CanSee(purse) == town, $"The coins and stars are wrong on the {face} face.");
    }
}
