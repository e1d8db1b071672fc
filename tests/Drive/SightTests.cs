using System.Runtime.CompilerServices;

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

    [Fact]
    public void A_layer_counts_as_changed_over_the_shape_drawn_where_it_lies_since_first_seen()
    {
        var (bare, clear, layer) = (new Texture(10, 10), new Texture(10, 10), new Texture(10, 10));
        // A nail of 10 by 4 below a clear layer; a picture of its size elsewhere is not its shape.
        Fill(bare, 0, 0, 10, 4, new Pixel(240, 200, 190));
        Fill(clear, 0, 0, 10, 10, new Pixel(90, 90, 90));
        var (shown, _) = Stage(canvas =>
            (
                canvas
                    .Child("finger")
                    .Also(f => f.Picture("nail", Sprite.From(bare)))
                    .Picture("coat", Sprite.From(layer)),
                canvas.Picture("card", Sprite.From(clear)).At(400, 0)
            )
        );
        var coat = shown.Need<Image>();
        Assert.Equal(0, Changes.Share(coat));

        Fill(layer, 0, 0, 10, 2, new Pixel(200, 40, 90));
        Assert.Equal(0.5f, Changes.Share(coat));
        // Paint beyond the nail widens the shape; a colour within a hair of the first look is no change.
        Fill(layer, 0, 4, 10, 1, new Pixel(200, 40, 90));
        Fill(layer, 0, 2, 10, 2, new Pixel(2, 1, 0, 2));
        Assert.Equal(0.6f, Changes.Share(coat));
    }

    [Fact]
    public void A_thing_that_does_not_come_along_with_the_finger_is_left_alone_for_a_while()
    {
        var (armed, idle) = TwoDragItems("armed", "idle");
        armed.Play();

        Assert.True(Game.TakeUp(armed.Owner));
        Assert.True(Game.IsFingerDown);
        Game.Up();
        Assert.False(Game.TakeUp(idle.Owner));
        Assert.False(Game.IsFingerDown);
        Assert.True(Sight.RefusedLately(idle.Owner));
        Assert.False(Sight.RefusedLately(armed.Owner));
        Game.Wait(3);
        Assert.False(Sight.RefusedLately(idle.Owner));
    }

    [Fact]
    public void A_thing_that_leaps_to_a_hand_resting_elsewhere_has_not_come_along()
    {
        var (item, under) = TwoDragItems("brush", "button");
        item.Play();
        // A palm on a thing that takes presses keeps the pointer, so what the finger picks up follows the palm.
        Input.FingerDown(7, Camera.ToScreen(under.Owner.Position));
        Game.Step(2);

        Assert.False(Game.TakeUp(item.Owner));
        Assert.True(Sight.RefusedLately(item.Owner));
        Input.FingerUp(7);
        Game.Wait(1);
        Assert.True(Game.TakeUp(item.Owner));
    }

    [Fact]
    public void A_picture_being_uncovered_counts_its_faint_pixels_as_still_to_come()
    {
        var drawn = new Texture(10, 10);
        Fill(drawn, 0, 0, 10, 10, new Pixel(200, 40, 90, 6));
        var picture = Stage().Picture("wing", Sprite.From(drawn)).Need<Image>();
        Assert.Equal(0, Sight.Revealed(picture));

        Fill(drawn, 0, 0, 10, 3, new Pixel(200, 40, 90));
        Fill(drawn, 0, 3, 10, 2, default);
        Assert.Equal(0.375f, Sight.Revealed(picture));
        // On a mask, clear pixels hide what lies below it too.
        Assert.Equal(0.3f, Sight.Revealed(picture, whole: true));
    }

    /// <summary>What the player saw of a scene, its looks, covers and refusals, keeps nothing of it once it is left.</summary>
    [Fact]
    public void A_scene_that_is_left_is_not_kept_by_what_the_player_saw_of_it()
    {
        var (scene, paint) = SeeAScene();
        Scenes.Define("Park", _ => { });
        Game.Load("Park");
        Game.Step();
        CollectAll();
        Assert.False(scene.TryGetTarget(out _));
        Assert.False(paint.TryGetTarget(out _));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private (WeakReference<SceneObject>, WeakReference<Texture>) SeeAScene()
    {
        var paint = new Texture(10, 10);
        Scenes.Define("Salon", static canvas => canvas.Picture("nail", Sprite.From(new Texture(10, 10))));
        Game.Load("Salon");
        var picture = Scenes.Canvas.Find("nail")!.Need<Image>();
        Sight.IsStill(picture.Owner);
        Sight.Covered(picture, paint);
        Sight.Revealed(picture);
        Sight.Refused(picture.Owner);
        return (new(picture.Owner.Root), new(paint));
    }

    /// <summary>Two things that can be dragged, one on each side of the screen.</summary>
    private (DragItem Left, DragItem Right) TwoDragItems(string left, string right) =>
        Stage(canvas =>
            (
                canvas.TouchArea(left, 200, 200).At(-400, 0).Add(new DragItem()),
                canvas.TouchArea(right, 200, 200).At(400, 0).Add(new DragItem())
            )
        );

    private static void Fill(Texture texture, int left, int bottom, int width, int height, Pixel colour)
    {
        var pixels = texture.Edit(left, bottom, width, height);
        for (var y = bottom; y < bottom + height; y++)
            pixels.Slice(y * texture.Width + left, width).Fill(colour);
    }
}
