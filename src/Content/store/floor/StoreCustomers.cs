namespace SunnyLane.Content;

/// <summary>The store's four customers: the restaurant's three and a bear cub.</summary>
internal static class StoreCustomers
{
    public static readonly CustomerLook Bear = new("bear", Art.Bear, Art.Faces.EyesBoy, (150, 250));
    public static readonly CustomerLook[] All = [Customers.Puppy, Customers.Bunny, Customers.Kitten, Bear];
}
