namespace SunnyLane.Content;

/// <summary>The store's four customers: the restaurant's three and a bear cub.</summary>
internal static class StoreCustomers
{
    public static readonly CustomerLook Bear = new("bear", Art.Bear, Art.Faces.EyesBoy, (150, 250));
    public static readonly CustomerLook[] All = [Customers.Puppy, Customers.Bunny, Customers.Kitten, Bear];

    /// <summary>A customer of the store, who has come to shop rather than to eat: no fork, no spoon.</summary>
    public static SceneObject Shopper(this SceneObject parent, CustomerLook look)
    {
        var customer = parent.Customer(look);
        foreach (var cutlery in customer.Subtree(includeInactive: true).Where(part => part.Name is "fork" or "spoon"))
            cutlery.Active = false;
        customer.Need<Puppet>().Clips.Add(Walk());
        return customer;
    }

    /// <summary>A trot: the feet lift in turn, the body bobs at each step, and the arms swing.</summary>
    private static Clip Walk() =>
        new Clip(CustomerDisplayCtrl.WalkClip, 0.44f)
            .Lift("right-leg", 0, 26, 0, 0, 0)
            .Lift("left-leg", 0, 0, 0, 26, 0)
            .Turn("right-leg", 0, 10, 0, -6, 0)
            .Turn("left-leg", 0, -6, 0, 10, 0)
            .Lift("hips", 0, 12, 0, 12, 0)
            .Turn("hips", 0, 3, 0, -3, 0)
            .Turn("right-arm", -16, 16, -16)
            .Turn("left-arm", 16, -16, 16)
            .Turn("tail", 0, 14, 0, -14, 0)
            .Turn("head", 0, -3, 0, 3, 0);
}
