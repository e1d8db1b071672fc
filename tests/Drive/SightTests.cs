namespace SunnyLane.Tests;

/// <summary>What the automatic player tells from the picture over a few frames.</summary>
public sealed class SightTests : GameTest
{
    [Fact]
    public void A_thing_is_still_only_once_two_looks_a_moment_apart_agree()
    {
        var thing = Stage().TouchArea("thing", 200, 200);
        Assert.False(Sight.IsStill(thing));
        Game.Wait(0.25f);
        Assert.True(Sight.IsStill(thing));
        Assert.True(Sight.IsStill(thing));

        thing.MoveTo((3, 0), 1);
        Game.Wait(0.25f);
        Assert.False(Sight.IsStill(thing));
        Assert.False(Sight.CanPickUp(thing));
        Game.Wait(1);
        Assert.False(Sight.IsStill(thing));
        Game.Wait(0.25f);
        Assert.True(Sight.CanPickUp(thing));

        // A pulse on the spot leaves it where it lay, but it does not look the same.
        thing.LocalScale = (1.2f, 1.2f, 1);
        Game.Wait(0.25f);
        Assert.True(Sight.StaysPut(thing));
        Assert.False(Sight.IsStill(thing));
    }

    [Fact]
    public void The_cover_of_a_paint_is_counted_on_the_paint_s_own_shape_as_drawn()
    {
        var (paint, drawn) = (new Texture(10, 10), new Texture(10, 10));
        // The paint is a 4 by 10 band; beyond it, nothing is laid.
        Fill(paint, 3, 0, 4, 10, new Pixel(200, 40, 90));
        var picture = Stage().Picture("nail", Sprite.From(drawn)).Need<Image>();
        Assert.Equal(0, Sight.Covered(picture, paint));

        Fill(drawn, 0, 0, 10, 5, new Pixel(200, 40, 90));
        Assert.Equal(0.5f, Sight.Covered(picture, paint));
        Fill(drawn, 0, 5, 10, 5, new Pixel(205, 45, 85));
        Assert.Equal(1, Sight.Covered(picture, paint));
    }

    private static void Fill(Texture texture, int left, int bottom, int width, int height, Pixel colour)
    {
        var pixels = texture.Edit(left, bottom, width, height);
        for (var y = bottom; y < bottom + height; y++)
            pixels.Slice(y * texture.Width + left, width).Fill(colour);
    }
}
