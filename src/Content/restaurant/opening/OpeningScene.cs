/*
 * Lays out the opening scene and hands its moving parts to KaiChang: the sign, the start button,
 * the two customers and the points they walk to. Build only sets starting positions, most of them
 * out of view. Later pictures are drawn over earlier ones, so the street comes first.
 */
namespace SunnyLane.Content;

/// <summary>"开场": the restaurant seen from the lane, with two hungry customers walking up to it.</summary>
internal static class OpeningScene
{
    public static void Build(SceneObject canvas)
    {
        canvas.AddMusicAndEffects(Tunes.Restaurant);
        canvas.Picture(Art.Shopfront.Street);
        Cloud(canvas, -640, 440, seconds: 14);
        Cloud(canvas, 760, 330, seconds: 19);

        // The sign comes to rest at y = 73 in its holder.
        var sign = canvas.Child("roof").At(0, 190).Picture("startTitle", Art.Shopfront.Sign).At(0, 560);
        sign.Words("name", "Sunny Diner", "阳光小餐馆", 124, Colour.Hex(0xF2668B))
            .Sized(800, 170)
            .At(0, -6)
            .Outlined(Colour.White, 8);

        var start = canvas.RoundButton("kaishi", Art.Controls.RoundGreen, Art.Icons.Play, 280).At(0, -330);
        start.Pulsing(atOnce: false).Appears().IsNextStep().Need<Image>().TakesHits = false;

        canvas.Add(new SceneChangeCtrl());
        // The customers start at 1240 to either side and their points lie at 580, so each has 660
        // to walk inwards.
        canvas.Add(
            new KaiChang
            {
                startTitle = sign,
                kaishi = start,
                guke1 = canvas.Customer(Customers.Puppy, DiTu.HappyClip).At(-1240, -210).Scaled(0.82f),
                guke2 = canvas.Customer(Customers.Bunny).At(1240, -210).Scaled(0.82f),
                guke1_point = canvas.Child("guke1_point").At(-580, 0),
                guke2_point = canvas.Child("guke2_point").At(580, 0),
            }
        );
        canvas.TownButton();
        canvas.AddGuide();
    }

    private static void Cloud(SceneObject canvas, float x, float y, float seconds)
    {
        // The slide goes 60 to each side and ends at 0, so it loops smoothly. "sky" holds the
        // cloud's place, and the clip moves only the picture inside it.
        var drift = new Clip("drift", seconds).Slide("cloud", 0, 60, 0, -60, 0);
        canvas.Child("sky").At(x, y).Looping(drift).Picture(Art.Shopfront.Cloud);
    }
}
