/*
 * Lays out elements on screens of several sizes and compares the resulting sizes and scales with
 * worked-out values. The size is set before staging, so the elements meet the new shape from the
 * start. Another test turns scales into sizes and compares world rectangles before and after.
 */
namespace SunnyLane.Tests;

/// <summary>Layouts on screens of other shapes.</summary>
public sealed class ScreenShapeTests : GameTest
{
    /// <summary>
    /// The stretch is 1 plus what the aspect exceeds 16:9 by: 2400 / 1080 = 2.2222, less 1.7778,
    /// gives 1.4444. The strip loses 128 at that width but nothing at 2160. Only the tall 2340
    /// screen gets a filler, 64 high.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 1000, 1)]
    [InlineData(2160, 1080, 0, 1000, 1.2222f)]
    [InlineData(2400, 1080, 0, 872, 1.4444f)]
    [InlineData(1080, 1920, 0, 1000, 1)]
    [InlineData(1080, 2340, 64, 1000, 1)]
    public void Elements_adapt_to_the_screens_shape(
        float width,
        float height,
        float gap,
        float stripWidth,
        float stretch
    )
    {
        Screen.Size = (width, height);
        var (filler, strip, back) = Stage(canvas =>
            (
                canvas.Child("notch").Add(new BangScreenView { BGImg = canvas["notch"].Child("fill") }),
                canvas.Child("strip").Sized(1000, 100).With(new LiuHaiSuoJin()),
                canvas.Child("back").With(new UIScaleWithScreen())
            )
        );

        Assert.Equal((gap, gap > 0), (filler.BGImg.Size.Y, MyKorbex.IsDisplay(filler.Owner)));
        Assert.Equal(stripWidth, strip.Size.X);
        Assert.Equal(stretch, back.LocalScale.X, 0.001);
    }

    [Fact]
    public void Turning_scales_into_sizes_moves_nothing_on_screen()
    {
        var root = Stage().Child("root").Sized(100, 50).Scaled(2);
        // The corner's world scale is 2 * 0.25 = 0.5, so the dot lies 20 units from it. With all
        // scales at 1, that 40 has to become 20 for the dot to stay put.
        root.Child("corner").Anchored(1, 1).At(-10, 5).Scaled(0.25f).Child("dot").At(40, 0);
        var before = root.Subtree().ConvertAll(item => item.WorldRect);

        root.Add<ChangeScaleScript>().ChangeScale();

        foreach (var (item, rect) in root.Subtree().Zip(before))
        {
            Assert.Equal(Vec.One, item.LocalScale);
            AssertNear(rect.Centre, item.WorldRect.Centre);
            AssertNear(rect.Size, item.WorldRect.Size);
        }
    }

    /// <summary>
    /// The picture is 16:9. A width of 2400 needs 2400 * 9 / 16 = 1350 in height, and a height of
    /// 1080 needs 1920 in width; the larger fit wins, so no edge stays bare.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 2400, 1350)]
    [InlineData(1440, 1080, 1920, 1080)]
    public void A_background_grows_to_cover_the_screen(float width, float height, float coverWidth, float coverHeight)
    {
        Screen.Size = (width, height);
        var back = Stage(canvas =>
            canvas.Picture("back", Sprite.From(new Texture(16, 9))).With(new UIScaleWithScreen2())
        );
        AssertNear((coverWidth, coverHeight), back.Size);
    }
}
