/*
 * Simulates a capped list of short-lived sprites and draws them. Begin arms the emitter, and each
 * late frame then emits what is owed, ages and moves the particles in place, and drops those whose
 * age has reached 1. Positions are kept relative to the emitter and only become world poses in
 * Space and PoseOf, which Draw, Reach and AddPieces share so that the reported boxes match what is
 * drawn.
 */
using System.Numerics;
using SkiaSharp;

// Each emitter rolls its own seeded stream, so that how an effect looks never changes what the dice roll next.
#pragma warning disable RS0030

namespace SunnyLane.Engine;

/// <summary>A particle emitter. Playing or stopping one does the same to those below it.</summary>
public sealed class Particles : Graphic
{
    /// <summary>
    /// At this cap the particles that fall due are dropped, not postponed, because Emit still
    /// counts them off.
    /// </summary>
    private const int Most = 400;

    private readonly List<Particle> alive = [];
    private Random? random;
    /// <summary>
    /// Seconds since the delay ran out; negative while it is still running.
    /// </summary>
    private float elapsed;
    /// <summary>
    /// Particles due but not yet born, with the fraction carried between frames: 10 a second at
    /// 0.04 s adds 0.4 a frame, so the third frame reaches 1.2, bears one and keeps 0.2.
    /// </summary>
    private float owed;
    private float headingShare;

    public ParticleStyle Style { get; set; } = new();
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether only its own object's scale sizes the effect, and not that of the ancestors.</summary>
    public bool OwnScaleOnly { get; set; }

    /// <summary>
    /// Already true during the delay, which keeps the emitter from counting as dormant before its
    /// first particle.
    /// </summary>
    public bool IsEmitting { get; private set; }
    public int Count => alive.Count;

    public void Play() => Owner.AllBelow<Particles>().ForEach(emitter => emitter.Begin());

    /// <summary>Stops emitting. Those in the air live out their life unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Owner.AllBelow<Particles>())
        {
            emitter.IsEmitting = false;
            if (clear)
            {
                emitter.alive.Clear();
                emitter.Changed();
            }
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        IsEmitting = false;
        alive.Clear();
        Changed();
    }

    /// <summary>
    /// Emission comes first, so newborn particles take a step in the same frame, and the list does
    /// not grow while the span below points into it.
    /// </summary>
    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (IsEmitting)
            Emit(seconds);
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            // Age is a share of life, so a 2 s life gains 0.25 in half a second. The floor on Life
            // in NewParticle keeps this from dividing by zero.
            particle.Age += seconds / particle.Life;
            // The exponential makes drag independent of frame rate: two half-second steps slow a
            // particle exactly as much as one whole second.
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * seconds) - Vec.Up * Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle = Style.FacesHeading ? particle.Velocity.Heading : particle.Angle + particle.Spin * seconds;
        }
        // Counted before the removal, so that the frame in which the last particle dies still
        // reports a change.
        var had = alive.Count;
        alive.RemoveAll(static particle => particle.Age >= 1);
        if (had > 0)
            Changed();
    }

    protected internal override bool TellsItsChanges => true;

    protected internal override bool IsDormant => !IsEmitting && alive.Count == 0;

    protected internal override void Draw(Painter painter)
    {
        var space = Space;
        foreach (var particle in alive)
        {
            painter.Enter(PoseOf(particle, ref space));
            var tint = particle.Tint * Colour;
            painter.DrawSprite(particle.Sprite, tint with { A = tint.A * Style.AlphaOverLife.At(particle.Age) });
        }
    }

    protected internal override SKRect Reach(Painter painter)
    {
        var (space, reach) = (Space, SKRect.Empty);
        foreach (var particle in alive)
        {
            painter.Place(PoseOf(particle, ref space));
            var box = painter.ToPixels(Painter.NaturalBox(particle.Sprite));
            // The first box replaces the empty rectangle, since a union with it would stretch the
            // result to the pixel origin.
            reach = reach.IsEmpty ? box : SKRect.Union(reach, box);
        }
        return reach;
    }

    internal override void AddPieces(Painter painter, List<SKRect> pieces)
    {
        var space = Space;
        foreach (var particle in alive)
        {
            painter.Place(PoseOf(particle, ref space));
            pieces.Add(painter.ToPixels(Painter.NaturalBox(particle.Sprite)));
        }
    }

    /// <summary>
    /// With OwnScaleOnly the X scale serves both axes and rotation is left out; only the position
    /// still comes from the world matrix.
    /// </summary>
    private Matrix3x2 Space =>
        OwnScaleOnly
            ? Matrix3x2.CreateScale(Owner.LocalScale.X * Camera.UnitsPerPixel) with
            {
                Translation = Owner.WorldMatrix.Translation,
            }
            : Owner.WorldMatrix;

    /// <summary>
    /// Applies scale, then rotation, then position, then the emitter's space. The space is passed
    /// by reference because a trailing particle overwrites its translation; each one sets its own,
    /// so nothing carries over to the next.
    /// </summary>
    private Matrix3x2 PoseOf(in Particle particle, ref Matrix3x2 space)
    {
        if (Style.Trails)
            space.Translation = particle.BornAt;
        var pose =
            Matrix3x2.CreateScale(particle.Size * Style.SizeOverLife.At(particle.Age))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
        pose.Translation = new(particle.Position.X, particle.Position.Y);
        return pose * space;
    }

    private void Begin()
    {
        // Does nothing while already emitting, so a second Play neither restarts the delay nor
        // repeats the burst. The burst is simply owed up front and comes out once the delay has
        // passed.
        if (!IsEmitting)
            (IsEmitting, elapsed, owed) = (true, -Style.Delay, Style.Burst);
    }

    private void Emit(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;
        for (owed += Style.PerSecond * seconds; owed >= 1; owed--)
        {
            if (alive.Count < Most && Style.Sprites.Length > 0)
                alive.Add(NewParticle());
        }
        // Decided after the loop, so a style with no rate still releases its burst and then stops
        // at once.
        IsEmitting = elapsed < Style.Duration && Style.PerSecond > 0;
    }

    /// <summary>
    /// Needs at least one sprite, which Emit checks, and at least one tint. The initialisers draw
    /// from the stream in written order, so reordering them changes how a given seed looks.
    /// </summary>
    private Particle NewParticle()
    {
        // Its own stream, so that how an effect looks never changes what the game's dice roll next.
        random ??= new Random((int)Clock.Frame * 31 + Owner.SiblingIndex);
        // Even headings use up no random number. Over 0 to 360 the first three shares, 0.618,
        // 0.236 and 0.854, give about 222, 85 and 307 degrees.
        var heading = Vec.Towards(Style.EvenlySpaced ? NextEvenHeading() : Roll(Style.Heading));
        return new()
        {
            Sprite = Style.Sprites[random.Next(Style.Sprites.Length)],
            Tint = Style.Tints[random.Next(Style.Tints.Length)],
            BornAt = Owner.WorldMatrix.Translation,
            Position = Style.Area * (Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) + heading * Roll(Style.Radius),
            Velocity = heading * Roll(Style.Speed),
            Life = Math.Max(Roll(Style.Life), 0.01f),
            Size = Roll(Style.Size),
            Angle = Roll(Style.Angle),
            Spin = Roll(Style.Spin),
        };
    }

    // Steps of the golden ratio cover a range evenly however many are taken.
    private float NextEvenHeading() =>
        Maths.Lerp(Style.Heading.Min, Style.Heading.Max, headingShare = (headingShare + 0.618034f) % 1);

    /// <summary>
    /// Relies on NewParticle having created the stream. A fixed spread still uses up a number.
    /// </summary>
    private float Roll(Spread spread) => Maths.Lerp(spread.Min, spread.Max, random!.NextSingle());

    private struct Particle
    {
        public Sprite Sprite;
        public Colour Tint;
        /// <summary>
        /// The emitter's world position at birth, read only when the style trails.
        /// </summary>
        public Vector2 BornAt;
        public Vec Position;
        public Vec Velocity;
        public float Life;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
