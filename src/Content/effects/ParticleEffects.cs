/*
 * Defines the named particle effects as recipes and hands their names to the particle manager. An
 * entry pairs a name with a builder; DefineTemplates registers the builder under a path, and
 * NewManager gives the same paths to the manager, grouped by list. Builders mostly go through Mix,
 * which turns styles from Motes into emitters. The templates have to be defined before a path is
 * asked for.
 */
using static SunnyLane.Content.Motes;

namespace SunnyLane.Content;

/// <summary>Every particle effect of the game, and the lists by which scenes ask for them.</summary>
public static partial class ParticleEffects
{
    /// <summary>Above panels and held things, below what outlives scenes.</summary>
    public const int Order = 120;

    /// <summary>
    /// Goes before the name both when a template is defined and when its path is listed, as in
    /// Particle/StepDone. The two uses must agree, or the manager would hold paths that have no
    /// template.
    /// </summary>
    private const string Folder = "Particle/";
    /// <summary>
    /// Matches how far a typical drop falls: at a speed of 240, with Pour's gravity of 1900, it
    /// covers about 191 units in 0.34 seconds. If Pour's speed, gravity or life changes, this must
    /// follow, or the splash will part from the stream.
    /// </summary>
    private const float PourHeight = 190;

    /// <summary>In the order of <see cref="ParticleIndex"/>.</summary>
    private static readonly Effect[] Listed =
    [
        new("StepDone", StepDone),
        new("LevelDone", LevelDone),
        new("StartButton", root =>
            root.Mix(
                Flash(260, Sunlight),
                Ring(280, Colour.White),
                Rays(14, 340, Party),
                Burst(AllStars, 14, 330),
                Twinkles(16, 300)
            )
        ),
        new("ProgressMark", root =>
            root.Mix(Ring(80, Gold), Rays(8, 95, Gold), Burst(GoldStars, 8, 120, 0.7f), Twinkles(8, 80, 0.55f))
        ),
        new(ParticleName.SmallSuccess, root =>
            root.Mix(Ring(120, Colour.White), Dots(10, 170, Party), Burst(GoldStars, 8, 180, 0.75f), Twinkles(12, 130))
        ),
        new("Star", root =>
            root.Mix(Flash(190, Sunlight), Rays(10, 210, Gold), Burst(GoldStars, 11, 230, 0.95f), Twinkles(14, 200))
        ),
        new("Seasoning", root =>
            root.Mix(
                Pour(Art.Motes.Grain) with
                {
                    PerSecond = 110,
                    Area = (40, 8),
                    Heading = (225, 315),
                    Speed = (40, 190),
                    Gravity = 1200,
                    Life = (0.4f, 0.5f),
                    FacesHeading = false,
                    Spin = (-400, 400),
                }
            )
        ),
        new("换指甲", root =>
            root.Mix(
                Flash(130, Colour.White),
                Dots(12, 170, Pink, Purple),
                Burst([Art.Motes.Heart], 8, 170),
                Twinkles(12, 130)
            )
        ),
        new("Water", root => Pouring(root, Art.Motes.Water)),
        new("换指甲2", root =>
            root.Mix(
                Ring(130, Purple),
                Rays(10, 160, Purple, Blue),
                Burst([Art.Motes.Gem], 8, 170, 1.25f),
                Twinkles(16, 140)
            )
        ),
        new("换装1", root =>
            root.Mix(
                Flash(220, Colour.White),
                Dots(14, 260, Pink, Green),
                Burst([Art.Motes.Flower], 13, 250, 1.2f),
                Twinkles(18, 220)
            )
        ),
        new("换装2", root =>
            root.Mix(
                Ring(220, Pink),
                Rising(
                    [Art.Motes.StarPink, Art.Motes.StarPurple, Art.Motes.StarBlue, Art.Motes.Heart],
                    22,
                    (320, 260),
                    0.8f
                ),
                Twinkles(22, 220)
            )
        ),
        new("Oil", root => Pouring(root, Art.Motes.Oil)),
        new("Bubbles", root => root.Mix(Rising([Art.Motes.Bubble], 24, (260, 140), 1.1f), Twinkles(8, 160))),
        new("Coins", root =>
            root.Mix(Flash(140, Sunlight), Fountain([Art.Controls.Coin], 12, 1000, 0.7f), Twinkles(14, 170))
        ),
        new("Smoke", root => root.Mix(Smoke(170), Twinkles(14, 230) with { Duration = 1.3f })),
        new("Celebration", Celebration),
        new("FryingDone", FryingDone),
        new("Notes", root => root.Mix(Rising([Art.Motes.Note], 10, (260, 100), 1.1f), Twinkles(8, 170))),
    ];

    /// <summary>
    /// A new entry in this list, or in the two below, needs no other edit: NewManager picks up its
    /// path and DefineTemplates its builder. Reaches stay near 200 here, so the effect remains
    /// close to its centre.
    /// </summary>
    private static readonly Effect[] Small =
    [
        new("Sparkles", root =>
            root.Mix(
                Flash(150, Sunlight),
                Ring(150, Gold),
                Dots(12, 200, Party),
                Burst(GoldStars, 8, 210),
                Twinkles(14, 170)
            )
        ),
        new("Hearts", root =>
            root.Mix(
                Flash(150, Colour.White),
                Rays(10, 190, Pink, Gold),
                Burst([Art.Motes.Heart, Art.Motes.StarGold], 9, 210),
                Twinkles(12, 170)
            )
        ),
        new("Rainbow", root =>
            root.Mix(Ring(150, Colour.White), Rays(12, 200, Party), Burst(AllStars, 9, 210), Twinkles(12, 170))
        ),
    ];

    /// <summary>
    /// These reach roughly 300 to 480. In Shower the heart joins the six star entries, so it is one
    /// of seven sprites.
    /// </summary>
    private static readonly Effect[] Medium =
    [
        new("Popper", root =>
            root.Mix(Flash(260, Sunlight), Confetti(60, 480), Burst(AllStars, 12, 320), Twinkles(18, 300))
        ),
        new("Shower", root =>
            root.Mix(
                Ring(280, Gold),
                Rays(16, 340, Party),
                Fountain([.. AllStars, Art.Motes.Heart], 26, 1400),
                Twinkles(18, 300)
            )
        ),
    ];

    /// <summary>
    /// Party shares its builder with the listed Celebration but has a path of its own, so editing
    /// that method changes both.
    /// </summary>
    private static readonly Effect[] Big = [new("Party", Celebration), new("Fireworks", Fireworks)];

    /// <summary>A manager that knows all the lists.</summary>
    public static ParticleManager NewManager() =>
        new()
        {
            particlePathArray = PathsOf(Listed),
            SmallSuccessPathArray = PathsOf(Small),
            SuccessPathArray = PathsOf(Medium),
            BigSuccessPathArray = PathsOf(Big),
        };

    /// <summary>
    /// Registers a template for each entry of the four lists. An effect that is left out of them
    /// has no template, even if its builder exists.
    /// </summary>
    internal static void DefineTemplates()
    {
        // The sorting order and the Particles component are put on the root before the builder
        // adds emitters to it. The loop variable is new on each turn, so each stored lambda keeps
        // its own effect.
        foreach (var effect in Listed.Concat(Small).Concat(Medium).Concat(Big))
            Templates.Define(Folder + effect.Name, root => effect.Build(root.Ordered(Order).With(new Particles())));
    }

    /// <summary>
    /// Keeps length and order, so the position of an entry in Listed is also its index in
    /// particlePathArray. Inserting an entry in the middle shifts those after it.
    /// </summary>
    private static string[] PathsOf(Effect[] effects) => Array.ConvertAll(effects, effect => Folder + effect.Name);

    /// <summary>Adds an emitter for each style, the first at the back.</summary>
    private static void Mix(this SceneObject root, params ParticleStyle[] layers)
    {
        // The emitter is named after the first sprite, so a style needs at least one. Order
        // matters to the look: lights and rings are passed early so that stars and twinkles draw
        // over them.
        foreach (var layer in layers)
            root.Emitter(layer.Sprites[0].Name, layer);
    }

    private static void StepDone(SceneObject root) =>
        root.Mix(
            Flash(260, Sunlight),
            Ring(260, Colour.White),
            Rays(14, 320, Gold, Colour.White),
            Dots(18, 360, Party),
            Burst(AllStars, 14, 320, 1.1f),
            Twinkles(20, 300, 1)
        );

    /// <summary>
    /// Has no opening flash; the wide ring and rays take its place. Confetti comes before the
    /// stars, so the stars stay in front of the paper.
    /// </summary>
    private static void LevelDone(SceneObject root) =>
        root.Mix(
            Ring(400, Gold),
            Rays(18, 500, Party),
            Confetti(90, 760),
            Burst(AllStars, 18, 520, 1.4f),
            Twinkles(26, 480, 1.2f)
        );

    /// <summary>
    /// Rising gives about 9 puffs: 3 at once, then 9 a second for 0.7 seconds. They are slightly
    /// see-through and lie behind the rays and stars, so they read as steam without hiding them.
    /// </summary>
    private static void FryingDone(SceneObject root) =>
        root.Mix(
            Flash(300, Gold),
            Ring(320, Sunlight),
            Rising([Art.Motes.Puff], 9, (420, 80)) with
            {
                Tints = [Colour.White with { A = 0.8f }],
            },
            Rays(16, 400, Gold, Sunlight),
            Burst(GoldStars, 14, 380, 1.15f),
            Twinkles(26, 340, 1.1f)
        );

    private static void Pouring(SceneObject root, Sprite drop)
    {
        root.Mix(Pour(drop));
        // Added without Mix because it has to be moved down to where the drops land. Its delay of
        // 0.3 seconds, set in Splash, keeps it from starting before the first drops arrive.
        root.Emitter("splash", Splash(drop)).At(0, -PourHeight);
    }

    /// <summary>
    /// Name is the part of the path after the folder, and Build fills a root that is already
    /// prepared.
    /// </summary>
    private sealed record Effect(string Name, Action<SceneObject> Build);
}
