/*
 * Assembles animated figures from separate pictures, each moving part with a looping clip of its
 * own. A clip finds its bones by object name, so the name given to a picture and the name in its
 * clip must stay equal. A child's movement adds to its parent's: the chef's head turns while the
 * whole figure stretches.
 */
namespace SunnyLane.Content;

/// <summary>The figures that the title screen and the town share.</summary>
internal static class Cast
{
    /// <summary>The cat who runs the restaurant, 620 tall and standing on its pivot. It breathes, blinks and waves.</summary>
    public static SceneObject Chef(this SceneObject parent)
    {
        var chef = parent.Child("chef");
        var figure = chef.Child("figure").Looping(2.4f, clip => clip.Stretch("figure", 1, 1.02f, 1));
        figure.Picture(Art.Title.ChefTail).At(80, 80).Rocking(8, 1.8f);
        // The first seven keys make six strokes of the paw, and the rest hold it at -12 as a
        // pause. The first and last keys are equal, so the loop does not jump.
        figure
            .Picture("paw", Art.Title.ChefArmWave)
            .At(74, 174)
            .Looping(3.5f, clip => clip.Turn("paw", -12, 12, -15, 12, -15, 12, -12, -12, -12, -12, -12, -12));
        figure.Picture(Art.Title.ChefArmSpoon).At(-66, 190).Rocking(4, 2.4f);
        figure.Picture(Art.Title.ChefBody);
        var head = figure.Picture("head", Art.Title.ChefHead).At(0, 214);
        head.Picture("open", Art.Title.ChefEyesOpen);
        head.Picture("closed", Art.Title.ChefEyesClosed).Faded();
        // An object takes one looping clip, so the turn and the blink share this one. The open
        // eyes hide over the same span, 0.6 to 0.64, in which the closed ones show; change both
        // together.
        head.Looping(3, clip => clip.Turn("head", -3, 3, -3).Hide("open", 0.6f, 0.64f).Show("closed", 0.6f, 0.64f));
        return chef;
    }

    public static SceneObject Sun(this SceneObject parent)
    {
        var sun = parent.Child("sun");
        // Revolving counts anticlockwise, so -9 turns the rays clockwise, once in 40 seconds. The
        // face is a sibling and does not turn with them.
        sun.Picture(Art.Title.SunRays).Revolving(-9);
        sun.Picture("face", Art.Title.Sun).Rocking(5, 4);
        return sun;
    }

    public static SceneObject Bird(this SceneObject parent, float bobSeconds)
    {
        var bird = parent.Picture(Art.Title.Bird).Bobbing(12, bobSeconds);
        bird.Picture("wing", Art.Title.BirdWing).At(-6, -2).Looping(0.4f, clip => clip.Turn("wing", 0, 70, 0));
        return bird;
    }
}
