/*
 * Builds the customers as trees of named nodes and gives each one three looping moods. Customer
 * sets up the shadow, tail, legs and a chest that hangs from the hips, and Head, Arm and Pair fill
 * in the rest. The clips reach the parts by name, such as "head" or "left-ear", so a node and the
 * keys that move it must be renamed together. Faces, hearts and the huff that a calm customer does
 * not show are built faded, and a clip brings them out.
 */
namespace SunnyLane.Content;

/// <summary>What tells one customer from another. Ears that hang are drawn over the head.</summary>
public sealed record CustomerLook(string Name, ArtSheet Parts, Sprite Eyes, Vec EarJoint, bool EarsHang = false);

/// <summary>The restaurant's three customers, as puppets. The boy comes first, as the hub's voices expect.</summary>
public static class Customers
{
    public static readonly CustomerLook Puppy = new("puppy", Art.Puppy, Art.Faces.EyesBoy, (136, 248), EarsHang: true);
    public static readonly CustomerLook Bunny = new("bunny", Art.Bunny, Art.Faces.EyesGirl, (84, 280));
    public static readonly CustomerLook Kitten = new("kitten", Art.Kitten, Art.Faces.EyesGirl, (130, 250));
    public static readonly CustomerLook[] All = [Puppy, Bunny, Kitten];

    /// <summary>A customer whose origin is the neck, about 320 above the soles.</summary>
    public static SceneObject Customer(this SceneObject parent, CustomerLook look, string clip = DiTu.CalmClip)
    {
        // The root carries the customer's own name. The clips move only nodes below it, so a scene
        // can place and scale the root freely.
        var customer = parent.Child(look.Name);
        customer.Picture(Art.Faces.GroundShadow).At(0, -316);
        var figure = customer.Child("figure");
        figure.Picture("tail", look.Parts["tail"]).At(100, -170);
        Pair(figure, "leg", look.Parts["leg"], (54, -222));

        // Pivoted at the hips, so that a breath lifts the chest and leaves the feet alone.
        var chest = figure.Child("hips").At(0, -220).Child("chest").At(0, 220);
        // The two offsets of 220 cancel out, so the body is placed as if it hung from the neck. At
        // the calm stretch of 1.018, the neck rises 220 × 0.018, about 4.
        chest.Picture("body", look.Parts["body"]);
        Head(chest, look);
        // The arms come after the head in the tree, and so are drawn over it.
        Arm(chest.Child("right"), "right-arm", look, Art.Faces.Spoon);
        Arm(chest.Child("left").Mirrored(), "left-arm", look, Art.Faces.Fork);

        figure.Picture("heart-1", Art.Faces.Heart).At(-250, 270).Turned(18).Faded();
        figure.Picture("heart-2", Art.Faces.Heart).At(250, 290).Turned(-18).Faded();
        figure.Picture("huff", Art.Faces.Huff).At(-230, 370).Faded();
        return customer.With(new Puppet { Clips = [Calm(), Happy(), Cross()], FirstClip = clip });
    }

    private static void Head(SceneObject chest, CustomerLook look)
    {
        var head = chest.Child("head");
        Pair(head, "ear", look.Parts["ear"], look.EarJoint);
        // The two ears are already in the tree. Index 0 puts the skull beneath them, for ears that
        // hang; otherwise it goes to the end and covers their roots.
        head.Picture("skull", look.Parts["head"]).SiblingIndex = look.EarsHang ? 0 : head.ChildCount;

        var face = head.Child("face").At(0, 146);
        face.Picture("eyes", look.Eyes);
        // These lie exactly on the open eyes and differ only in being faded, so a clip changes the
        // expression by swapping which one is visible.
        foreach (var eyes in new[] { Art.Faces.EyesShut, Art.Faces.EyesHappy, Art.Faces.EyesCross })
            face.Picture(eyes).Faded();
        face.Picture(Art.Faces.MouthSmile).At(0, -68);
        foreach (var mouth in new[] { Art.Faces.MouthLaugh, Art.Faces.MouthPout })
            face.Picture(mouth).At(0, -68).Faded();
    }

    private static void Arm(SceneObject side, string name, CustomerLook look, Sprite held)
    {
        var arm = side.Child(name).At(80, -48);
        // Added before the arm, so that the paw covers the handle; as a child of the arm, it
        // swings along.
        arm.Picture(held).At(102, -42).Turned(-14);
        arm.Picture(look.Parts["arm"]);
    }

    /// <summary>The left one hangs in a mirror, so that the same keys move both alike.</summary>
    private static void Pair(SceneObject parent, string name, Sprite part, Vec joint)
    {
        parent.Picture($"right-{name}", part).At(joint);
        parent.Child($"{name}-mirror").Mirrored().Picture($"left-{name}", part).At(joint);
    }

    /// <summary>
    /// Each row of keys ends on the value it began with, so the loop has no jump. The arms take
    /// turns: while the right one is at 6, the left one is at -3.
    /// </summary>
    private static Clip Calm() =>
        new Clip(DiTu.CalmClip, 4.4f)
            .Stretch("hips", 1, 1.018f, 1, 1.018f, 1)
            .Turn("head", 0, 2.5f, 0, -2.5f, 0)
            .Turn("tail", 0, 9, -4, 9, -4, 9, 0)
            .TurnBoth("ear", 0, 4, 0, 4, 0)
            .Turn("right-arm", 0, 6, 0, -3, 0)
            .Turn("left-arm", 0, -3, 0, 6, 0)
            .Blink(0.3f)
            .Blink(0.86f);

    /// <summary>
    /// The hearts do not return to where they began. Their fade is 0 at both ends, which hides the
    /// jump, and the second heart appears one key after the first.
    /// </summary>
    private static Clip Happy() =>
        new Clip(DiTu.HappyClip, 1.2f)
            .Wearing("eyes-happy", "mouth-laugh")
            .Lift("figure", 0, 28, 0, 28, 0)
            .Turn("head", 0, 6, 0, -6, 0)
            .Turn("tail", 0, 18, -8, 18, -8, 18, 0)
            .TurnBoth("ear", -6, 12, -6, 12, -6)
            .TurnBoth("arm", 4, 30, 4, 30, 4)
            .Fade("heart-1", 0, 1, 1, 1, 0)
            .Lift("heart-1", 0, 110)
            .Grow("heart-1", 0.4f, 1.1f, 1)
            .Fade("heart-2", 0, 0, 1, 1, 0)
            .Lift("heart-2", -30, 100)
            .Grow("heart-2", 0.2f, 0.9f, 1.1f);

    /// <summary>
    /// The head is held 8 low throughout while it shakes. The arms have opposite keys, -26 against
    /// -4, so that they pound in turn.
    /// </summary>
    private static Clip Cross() =>
        new Clip(DiTu.CrossClip, 1)
            .Wearing("eyes-cross", "mouth-pout")
            .Slide("head", 0, 12, -12, 12, -12, 0, 0)
            .Lift("head", -8, -8)
            .Turn("tail", 0, -14, 0)
            .TurnBoth("ear", -14, -18, -14)
            .Turn("right-arm", -26, -4, -26, -4, -26)
            .Turn("left-arm", -4, -26, -4, -26, -4)
            .Show("huff")
            .Grow("huff", 1, 1.15f, 1);

    private static Clip TurnBoth(this Clip clip, string limb, params float[] keys) =>
        clip.Turn($"right-{limb}", keys).Turn($"left-{limb}", keys);

    /// <summary>
    /// Both halves use the same span, so that one pair of eyes gives way to the other without a
    /// gap.
    /// </summary>
    private static Clip Blink(this Clip clip, float at) =>
        clip.Hide("eyes", at, at + 0.03f).Show("eyes-shut", at, at + 0.03f);

    /// <summary>
    /// No span is given, so the change of face holds for the whole clip.
    /// </summary>
    private static Clip Wearing(this Clip clip, string eyes, string mouth) =>
        clip.Hide("eyes").Show(eyes).Hide("mouth-smile").Show(mouth);
}
