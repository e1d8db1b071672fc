namespace SunnyLane.Content;

/// <summary>The open cookbook of the kitchens. Its pages show what goes into this order's cakes, and how they come out.</summary>
public static class CookbookBuilder
{
    extension(SceneObject parent)
    {
        public SceneObject Cookbook()
        {
            var book = parent.Picture("cookbook", Art.KitchenRoom.Cookbook);
            var pages = book.Child("pages").Faded(0.85f);
            pages.Picture(Art.Ingredients[DishInHand.Meat]).At(-120, 72).Scaled(0.27f);
            pages.Picture(Art.Ingredients[DishInHand.Vegetable]).At(-120, 8).Scaled(0.26f);
            pages.Picture(Art.Ingredients.Tudou).At(-120, -56).Scaled(0.26f);
            pages.Picture(Art.KitchenTools.Plate).At(84, 24).Scaled(0.33f);
            // Both cakes of the order, the second a little in front, as the ticket shows them.
            pages.Picture(Art.Cakes[$"{DishInHand.FirstShape}-golden"]).At(64, 40).Scaled(0.24f);
            pages.Picture(Art.Cakes[$"{DishInHand.SecondShape}-golden"]).At(106, 26).Scaled(0.24f);
            return book;
        }
    }
}
