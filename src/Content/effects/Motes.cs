/*
 * Describes the look and motion of particles as style values and creates nothing in a scene
 * itself; ParticleEffects layers the styles into emitters. Several styles are copies of another
 * with some values replaced, so a change to Burst also reaches Fountain, Dots and Rays, and
 * likewise Flash feeds Ring, Pour feeds Splash, and Twinkles feeds Trail. Headings are in degrees,
 * with 90 up and 270 down, and positive gravity pulls down, which is why Rising uses -90. Reach
 * scales speed, radius or size: a Burst of reach 320 starts within 32 of its centre at speeds from
 * 832 to 1472.
 */
namespace SunnyLane.Content;

/// <summary>The kinds of particle that effects are mixed from. Scenes may use them for emitters of their own.</summary>
public static class Motes
{
    /// <summary>
    /// The colours and curves are set once, when the class is initialised. The styles are put
    /// together inside methods, so they can rely on these fields whatever order the fields are
    /// written in.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xFFC83D);
    /// <summary>
    /// Pink and Blue also tint the two bars of Displays.ScoreRace, so changing them recolours the
    /// scoreboards as well as the particles.
    /// </summary>
    public static readonly Colour Pink = Colour.Hex(0xFF7FA3);
    public static readonly Colour Blue = Colour.Hex(0x56B8F2);
    public static readonly Colour Green = Colour.Hex(0x74D057);
    public static readonly Colour Purple = Colour.Hex(0xB088EE);
    /// <summary>
    /// This pale tint is kept out of Party. It is meant for light rather than for coloured pieces:
    /// StepDone and Fireworks pass it to Flash.
    /// </summary>
    public static readonly Colour Sunlight = Colour.Hex(0xFFF3B0);

    /// <summary>
    /// Pairs a moment of life, from 0 to 1, with a share of full size. A particle that lives 1
    /// second starts at 0.3, overshoots to 1.15 after 0.14 seconds, settles at 1 by 0.3 seconds,
    /// and shrinks to 0.1 at its end. The overshoot gives the bounce.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.3f), (0.14f, 1.15f), (0.3f, 1), (0.7f, 0.9f), (1, 0.1f));
    /// <summary>
    /// Used for size, it starts and ends at 0, so a glint grows from nothing and leaves no hard
    /// edge. The dip to 0.55 between the two peaks makes it flicker twice in one life.
    /// </summary>
    private static readonly Curve Blink = Curve.Through(0, 1, 0.55f, 0.9f, 0);
    /// <summary>
    /// It ends at 1.05 and never shrinks, so size alone does not make a particle disappear. Flash
    /// and Ring therefore pair it with an alpha curve that falls to 0; without that they would
    /// vanish abruptly at their largest.
    /// </summary>
    private static readonly Curve Swell = new((0, 0.2f), (0.4f, 0.85f), (1, 1.05f));
    /// <summary>
    /// Used for alpha, it begins to fade at 85 per cent of life. A particle that lives 1.2 seconds
    /// starts to fade at 1.02 seconds and takes the last 0.18 to go.
    /// </summary>
    private static readonly Curve Solid = new((0.85f, 1), (1, 0));

    /// <summary>
    /// Each read builds a new array, so a caller that alters its copy does not disturb other
    /// styles. The same holds for the two star sets below.
    /// </summary>
    public static Colour[] Party => [Gold, Pink, Blue, Green, Purple, Colour.Hex(0xFF7A5C)];
    /// <summary>
    /// It is an array of one because styles take a set of sprites, so it can be swapped with
    /// AllStars in a call.
    /// </summary>
    public static Sprite[] GoldStars => [Art.Motes.StarGold];
    /// <summary>
    /// Gold is entered twice among six, so picking entries with equal chances gives gold one time
    /// in three. Being first, it also lends its name to the emitters that Mix makes from this set.
    /// </summary>
    public static Sprite[] AllStars =>
        [
            Art.Motes.StarGold,
            Art.Motes.StarGold,
            Art.Motes.StarPink,
            Art.Motes.StarBlue,
            Art.Motes.StarGreen,
            Art.Motes.StarPurple,
        ];

    /// <summary>Things that pop out all round to about <paramref name="reach"/>, hang for a moment and drop away.</summary>
    public static ParticleStyle Burst(Sprite[] sprites, int count, float reach, float size = 1) =>
        new()
        {
            Sprites = sprites,
            Burst = count,
            EvenlySpaced = true,
            Radius = reach / 10,
            Speed = (reach * 2.6f, reach * 4.6f),
            Drag = 4.5f,
            Gravity = 330,
            Life = (0.8f, 1.2f),
            Size = (size * 0.55f, size),
            Angle = (-25, 25),
            Spin = (-120, 120),
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
        };

    /// <summary>Things that leap up and fall back.</summary>
    public static ParticleStyle Fountain(Sprite[] sprites, int count, float speed, float size = 1) =>
        Burst(sprites, count, 0, size) with
        {
            Heading = (55, 125),
            Speed = (speed * 0.6f, speed),
            Drag = 0.8f,
            Gravity = speed * 1.7f,
            Life = (0.9f, 1.3f),
        };

    /// <summary>Things that appear here and there in an area, and drift upwards.</summary>
    public static ParticleStyle Rising(Sprite[] sprites, float perSecond, Vec area, float size = 1) =>
        new()
        {
            Sprites = sprites,
            Burst = 3,
            PerSecond = perSecond,
            Duration = 0.7f,
            Area = area,
            Heading = (70, 110),
            Speed = (90, 220),
            Gravity = -90,
            Life = (0.9f, 1.4f),
            Size = (size * 0.5f, size),
            Angle = (-20, 20),
            Spin = (-25, 25),
            SizeOverLife = Pop,
            AlphaOverLife = Solid,
        };

    /// <summary>Glints that wink in and out within <paramref name="reach"/>.</summary>
    public static ParticleStyle Twinkles(float perSecond, float reach, float size = 0.8f) =>
        new()
        {
            Sprites = [Art.Motes.Twinkle],
            Burst = 2,
            PerSecond = perSecond,
            Duration = 0.7f,
            Radius = (reach * 0.35f, reach),
            Speed = (5, 30),
            Life = (0.45f, 0.8f),
            Size = (size * 0.5f, size),
            SizeOverLife = Blink,
            AlphaOverLife = Solid,
        };

    /// <summary>Specks of colour that fill the gaps between larger things.</summary>
    public static ParticleStyle Dots(int count, float reach, params Colour[] tints) =>
        Burst([Art.Motes.Dot], count, reach) with
        {
            Tints = tints,
            Life = (0.5f, 0.9f),
        };

    /// <summary>The short soft light that opens an effect.</summary>
    public static ParticleStyle Flash(float reach, Colour tint) =>
        new()
        {
            Sprites = [Art.Motes.Glow],
            Tints = [tint],
            Burst = 1,
            Life = 0.45f,
            Size = reach / 100,
            SizeOverLife = Swell,
            AlphaOverLife = Curve.Through(0.9f, 0.6f, 0),
        };

    /// <summary>
    /// An outline that widens as it fades. It keeps the tint, the single particle and the swelling
    /// size of Flash, and replaces the sprite, the scale, the life and the fade. The divisor is 120
    /// where Flash has 100, so a reach of 460 gives a size of 3.83 here and 4.6 there. It also
    /// starts fully opaque and lasts 0.5 seconds against 0.45, so when both are played together the
    /// ring is the last to go.
    /// </summary>
    public static ParticleStyle Ring(float reach, Colour tint) =>
        Flash(reach, tint) with
        {
            Sprites = [Art.Motes.Ring],
            Size = reach / 120,
            Life = 0.5f,
            AlphaOverLife = Curve.Through(1, 0.8f, 0),
        };

    /// <summary>Spokes that shoot outwards, as a firework's do.</summary>
    public static ParticleStyle Rays(int count, float reach, params Colour[] tints) =>
        Burst([Art.Motes.Ray], count, reach) with
        {
            Tints = tints,
            FacesHeading = true,
            Speed = reach * 4.6f,
            Gravity = 0,
            Life = 0.55f,
            Size = 0.4f + reach / 400,
        };

    /// <summary>Paper that is thrown and flutters down.</summary>
    public static ParticleStyle Confetti(int count, float reach) =>
        new()
        {
            Sprites = [Art.Motes.Paper, Art.Motes.Paper, Art.Motes.Pennant, Art.Motes.Streamer, Art.Motes.Dot],
            Tints = Party,
            Burst = count,
            Heading = (-20, 200),
            Speed = (reach * 1.2f, reach * 3.4f),
            Drag = 3,
            Gravity = 620,
            Life = (1.4f, 2.3f),
            Size = (0.7f, 1.25f),
            Angle = (0, 360),
            Spin = (-420, 420),
            AlphaOverLife = Solid,
        };

    /// <summary>A second's pouring from a spout, falling straight down.</summary>
    public static ParticleStyle Pour(Sprite drop) =>
        new()
        {
            Sprites = [drop],
            PerSecond = 80,
            Duration = 0.85f,
            Area = (16, 8),
            Heading = (262, 278),
            Speed = (180, 300),
            Gravity = 1900,
            Life = (0.3f, 0.38f),
            Size = (0.55f, 0.95f),
            FacesHeading = true,
            SizeOverLife = Curve.Through(0.6f, 1, 1),
            AlphaOverLife = Solid,
        };

    /// <summary>The droplets that jump back up where a pour lands.</summary>
    public static ParticleStyle Splash(Sprite drop) =>
        Pour(drop) with
        {
            PerSecond = 26,
            Delay = 0.3f,
            Area = (50, 6),
            Heading = (35, 145),
            Speed = (260, 440),
            Size = (0.3f, 0.55f),
        };

    /// <summary>Clouds that billow over an area and thin out.</summary>
    public static ParticleStyle Smoke(float reach) =>
        new()
        {
            Sprites = [Art.Motes.Puff],
            Burst = 8,
            PerSecond = 16,
            Duration = 1,
            EvenlySpaced = true,
            Radius = (0, reach * 0.6f),
            Speed = (reach * 0.3f, reach),
            Drag = 2,
            Gravity = -60,
            Life = (0.7f, 1),
            Size = (reach / 150, reach / 100),
            Angle = (-40, 40),
            Spin = (-30, 30),
            SizeOverLife = Swell,
        };

    /// <summary>Sparks that stay where they were born, until the emitter is stopped.</summary>
    public static ParticleStyle Trail() =>
        Twinkles(40, 30, 0.65f) with
        {
            Sprites = [Art.Motes.Twinkle, Art.Motes.Twinkle, Art.Motes.StarGold],
            Duration = float.PositiveInfinity,
            Trails = true,
        };
}
