/*
 * Builds the juicer pop-up: the machine, a heap, a stream and a filling of juice for each drink,
 * two versions of the lid, a rub bar and the swipe that guides the lid down. The parts are stacked
 * from back to front by the order in which they are added.
 */
namespace SunnyLane.Content;

public sealed partial class ServingKitchen
{
    /// <summary>
    /// The fruit heap, both lids and the swipe share this column, so they move together.
    /// </summary>
    private const float JarX = -140;
    private const float JugX = 186;

    /// <summary>The plunger goes down, and rattles there while the motor runs.</summary>
    private static readonly Clip Pressing = new Clip("gaizi", 2)
        .Lift("plunger", 0, -30, -64, -58, -66, -58, -66, -58, -66, -58, -64, -64)
        .Turn("lid", 0, 0, 0, 1.5f, -1.5f, 1.5f, -1.5f, 1.5f, -1.5f, 1.5f, 0, 0);

    private void Blender()
    {
        var popUp = level.tankuangjiaobanji = frame.PopUps.Panel("tankuangjiaobanji", 1040, 860).At(8, -88).Appears();
        popUp.Picture(Art.Juicer.Corner).At(0, 24);
        var blender = popUp.Child("zhazhiji").At(0, -8);
        blender.Picture(Art.Juicer.Machine);
        DishBuilder.Choices(blender.Child("shuiguo").At(JarX, 28), Pantry.Drinks, name =>
            Art.FruitCutting[$"{name}-heap"]
        );

        var juices = blender.Child("guozhi");
        var streams = juices.Child("liu").At(JugX, -66);
        foreach (var name in Pantry.Drinks)
        {
            // Zero height here and zero fill below leave the jug empty at first.
            streams.Picture(name, Art.Juicer[$"{name}-stream"]).Scaled(1, 0);
            juices.Picture(name, Art.Juicer[$"{name}-juice"]).At(JugX, -260).Filled(Fill.FromBottom, 0);
        }

        Lid(blender, "gai3");
        // Stands exactly where the still lid does, so the two can be exchanged without a jump.
        Lid(blender, "anima_gaizi2").Inactive().Add(new Puppet { Clips = [Pressing] });
        blender.Picture(Art.Juicer.Glass);
        popUp.RubBar("jindu0", width: 360).At(270, 70).Appears();
        popUp.Swipe("arrow", TrackPath.Straight((JarX, 360), (JarX, 130))).WithHand();
    }

    private static SceneObject Lid(SceneObject blender, string name)
    {
        var lid = blender.Child(name).At(JarX, 200);
        lid.Picture(Art.Juicer.Plunger);
        lid.Picture(Art.Juicer.Lid);
        return lid;
    }
}
