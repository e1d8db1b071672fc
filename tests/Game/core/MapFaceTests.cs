/*
 * Loads the town scene with different values in MapFaces.Current and checks which face was built.
 * Current has to be set before Game.Load, because the load builds the face; MapFaces.Shown then
 * tells the outcome.
 */
namespace SunnyLane.Tests;

/// <summary>"Map" builds the face that the hubs chose, and what hangs over it follows that face.</summary>
public sealed class MapFaceTests : GameTest
{
    [Fact]
    public void Each_face_is_built_alone_and_only_the_town_has_the_purse_down_and_the_rating()
    {
        Game.Start();
        Prefs.SetInt("MapLoadTime", 3);
        MapFaces.Define(MapFace.Store, canvas => canvas.Child("floor"));
        // Found once, before the loop: the same drawer outlives both loads and changes its
        // visibility with the face.
        var drawer = Scenes.Find<PurseDrawer>()!;
        foreach (var (face, town, shown) in new[] { (MapFace.Store, false, 0), (MapFace.Town, true, 1) })
        {
            MapFaces.Current = face;
            Game.Load(SceneNames.Town);
            Game.Wait(1);
            Assert.Equal(
                (face, town, !town),
                (
                    MapFaces.Shown,
                    Scenes.Canvas.Find("lane/pages/town") is not null,
                    Scenes.Canvas.Find("floor") is not null
                )
            );
            Assert.Equal(shown, drawer.Owner.Group.Alpha);
            // A scene without the rating panel counts as alpha 0, the same as one that hides it.
            Assert.Equal(shown, Scenes.Find<RateUsCtrl>()?.Owner.Group.Alpha ?? 0);
        }
    }

    [Fact]
    public void A_face_that_has_no_builder_shows_the_town_and_says_so()
    {
        Game.Start();
        // A cast to an enum is not checked in C#, so 99 reaches the lookup as a face with no
        // builder.
        MapFaces.Current = (MapFace)99;
        Game.Load(SceneNames.Town);
        Assert.Equal(MapFace.Town, MapFaces.Shown);
        Assert.Contains("Map has no face 99", Assert.Single(Game.TakeErrors()));
    }
}
