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
        return customer;
    }
}
