namespace SunnyLane.Content;

/// <summary>The overlays that darken all but what the child should touch. Both are hidden until shown.</summary>
public static class Spotlights
{
    extension(SceneObject canvas)
    {
        /// <summary>One hole with a tapping hand, put on its target by <see cref="BlackUnmaskCtrl.Show(Vec)"/>.</summary>
        public BlackUnmaskCtrl MovingSpotlight(string name, float diameter = 300)
        {
            var veil = Veil(canvas, name, diameter, Vec.Zero);
            return veil.Owner.Add(
                new BlackUnmaskCtrl
                {
                    unmaskImage = veil.holes[0],
                    handTran = veil.Owner.TappingHand(),
                    withHand = true,
                }
            );
        }

        /// <summary>A hole at each of some places on the canvas.</summary>
        public BlackUnmaskCtrl2 FixedSpotlights(string name, float diameter, params Vec[] places)
        {
            var veil = Veil(canvas, name, diameter, places);
            return veil.Owner.Add(new BlackUnmaskCtrl2 { unmaskImageArrat = veil.holes });
        }
    }

    private static HoledVeil Veil(SceneObject canvas, string name, float diameter, params Vec[] places)
    {
        var sheet = canvas.Sheet(name);
        var holes = Array.ConvertAll(places, place => sheet.Child("hole").Sized(diameter, diameter).At(place));
        return sheet.Add(
            new HoledVeil
            {
                holes = holes,
                Colour = Ink.Veil,
                TakesHits = true,
            }
        );
    }
}
