/*
 * Builds a looping street picture under a given scene object, all below one "lane" node that
 * carries the zoom. Build lays the layers in turn: clouds, rays and sun, the scenery rows, then
 * the van. The rows differ in speed, from 40 for the clouds to 560 for the lawn. The clip from
 * Ride starts last and finds its parts by name, so a part renamed here must be renamed there too.
 */
namespace SunnyLane.Content;

/// <summary>The loading screen's picture: the food van trundles down the lane while the houses glide by.</summary>
internal static class LoadingRide
{
    private const float Pavement = -118;
    private const float WheelSpeed = -300;

    /// <summary>How far a row runs before it repeats: the screen's width, and room to leave it unseen.</summary>
    private const float RowLength = 2400;

    public static void Build(SceneObject screen, float zoom)
    {
        var lane = screen.Picture("lane", Art.LoadingRide.Lane).Scaled(zoom);
        Clouds(lane);
        lane.Picture("rays", Art.LoadingRide.Rays).At(-700, 340).Revolving(-15);
        lane.Picture("sun", Art.LoadingRide.Sun).At(-700, 340);
        Scenery(lane);
        // The van sits inside the lane, so its scale multiplies the zoom: 1.05 in all at zoom 1,
        // and 0.75 times the zoom above that.
        Van(lane.Child("van").At(0, -280).Scaled(zoom > 1 ? 0.75f : 1.05f));

        lane.Looping(Ride());
    }

    private static void Clouds(SceneObject lane)
    {
        var art = Art.LoadingRide;
        var clouds = Row(lane, "clouds", speed: 40);
        clouds.Picture(art.Cloud).At(-300, 420);
        clouds.Picture(art.Cloud).At(330, 450).Scaled(0.65f);
        clouds.Picture(art.Cloud).At(800, 360).Scaled(0.85f);
    }

    private static void Scenery(SceneObject lane)
    {
        var art = Art.LoadingRide;
        Sprite[] street = [art.Cottage, art.Tree, art.Shop, art.TownHouse, art.Tree, art.Cottage, art.Shop, art.Tree];
        Spread(Row(lane, "street", speed: 170), street, Pavement);
        Spread(Row(lane, "road", speed: 380), [.. Enumerable.Repeat(art.RoadMark, 8)], -236);
        Spread(Row(lane, "verge", speed: 470), [.. Enumerable.Repeat(art.Flowers, 5)], -430);
        Spread(Row(lane, "lawn", speed: 560), [.. Enumerable.Repeat(art.Flowers, 4)], -520);
    }

    private static SceneObject Row(SceneObject lane, string name, float speed) =>
        lane.Child(name).With(new PassingRow { speed = speed, length = RowLength });

    /// <summary>Stands pictures along a row with equal gaps between them.</summary>
    private static void Spread(SceneObject row, Sprite[] pictures, float y)
    {
        // There is one gap per picture, the last included, so the spacing also holds across the
        // seam where the row repeats. Eight road marks of width w get gaps of 300 - w, and so
        // start 300 apart from -1200.
        var gap = (RowLength - pictures.Sum(picture => picture.Size.X)) / pictures.Length;
        var left = -RowLength / 2;
        foreach (var picture in pictures)
        {
            row.Picture(picture).At(left + picture.Size.X / 2, y);
            left += picture.Size.X + gap;
        }
    }

    private static void Van(SceneObject van)
    {
        var art = Art.LoadingRide;
        van.Picture(art.VanShadow);
        van.Picture("puff", art.Puff).At(-400, 80);
        // The wheels, shadow and puff stay outside the body, so its bounce and sway do not move
        // them. The paw is placed after the van's picture, and the rest of the rabbit before it.
        var body = van.Child("body");
        body.Picture("cake", art.RoofCake).At(-70, 446);
        body.Picture(art.VanInside);
        body.Picture("driver", art.Driver).At(128, 262);
        body.Picture("rabbit", art.Rabbit).At(-170, 238).Scaled(0.95f);
        body.Picture(art.Van);
        body.Picture("paw", art.RabbitPaw).At(-72, 252);
        van.Picture("rear wheel", art.Wheel).At(-190, 72).Revolving(WheelSpeed);
        van.Picture("front wheel", art.Wheel).At(200, 72).Revolving(WheelSpeed);
    }

    /// <summary>
    /// Tracks end on the value they began with, so the loop does not jump. The puff ends 130 to the
    /// left and larger, but its fade is 0 at both ends, which hides its return.
    /// </summary>
    private static Clip Ride() =>
        new Clip("ride", 1.2f)
            .Lift("body", 0, 9, 0, 9, 0)
            .Turn("body", 0, 0.8f, 0, -0.8f, 0)
            .Turn("cake", 0, -5, 0, 5, 0)
            .Lift("driver", 0, -5, 4, -5, 0)
            .Turn("rabbit", 0, 5, 0, -5, 0)
            .Turn("paw", -35, 0, -35, 0, -35)
            .Grow("sun", 1, 1.05f, 1)
            .Slide("puff", 0, -70, -130)
            .Lift("puff", 0, 14, 50)
            .Grow("puff", 0.4f, 1, 1.4f)
            .Fade("puff", 0, 1, 0.8f, 0);
}
