namespace SunnyLane.Content;

// The three friends of the story: the fox who gives the party, the lamb and the little mouse.
public sealed partial class Level3Scene
{
    private static readonly CustomerLook Fox = new("fox", Art.Fox, Art.Faces.EyesGirl, (116, 236));
    private static readonly CustomerLook Lamb = new("lamb", Art.Lamb, Art.Faces.EyesGirl, (150, 170), EarsHang: true);
    private static readonly CustomerLook Mouse = new("mouse", Art.Mouse, Art.Faces.EyesBoy, (150, 214));
    private static readonly CustomerLook[] Friends = [Fox, Lamb, Mouse];
}

internal static class FriendPuppets
{
    /// <summary>A friend built on the customers' bones, breathing and blinking; at a party, with empty hands.</summary>
    public static SceneObject Friend(this SceneObject holder, CustomerLook look)
    {
        var friend = holder.Customer(look);
        foreach (var arm in friend.FindChilds("right-arm").Concat(friend.FindChilds("left-arm")))
            arm[0].Active = false;
        return friend;
    }
}
