namespace SunnyLane.Drive;

// The faces of "Map", each built alone. A face whose place is not built yet gets a bare stand-in with a door.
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
            var standIn = !MapFaces.IsDefined(face);
            if (standIn)
                MapFaces.Define(face, canvas =>
                    canvas.TouchArea("door", 300, 300).OnClick(() => MySceneLoader.LoadScene(Room))
                );
            // The doors of the faces that are not built yet are scenery, so the tour opens their face itself.
            MapFaces.Open(face);
            GoTo(SceneNames.Town);
            game.Wait(Settle);
            player.Shoot($"the map's {face} face");
            CheckFace(face);
            if (!standIn)
                continue;
            Press("door");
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
