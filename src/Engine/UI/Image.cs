/*
 * Paints a sprite, a material or a plain colour, whole or in part, and decides which points take
 * hits. Drawn works out the box that the picture really fills, and drawing, outline and hit test
 * share it, so they stay in step when KeepsShape shrinks the picture. A partial fill clips the
 * canvas for the length of one Draw. The setters that alter the picture call Changed; HitAlpha
 * does not, as it affects only hits.
 */
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>The side from which an image fills.</summary>
public enum Fill
{
    /// <summary>
    /// The first member, so the default; FillAmount has no effect on it.
    /// </summary>
    Whole,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Draws a sprite stretched over its object's rectangle, or the plain colour if it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public Material? Material
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public Fill Fill
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public float FillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Changed();
        }
    } = 1;

    /// <summary>Above 0, only where the sprite is at least this opaque takes hits.</summary>
    public float HitAlpha { get; set; }

    /// <summary>Gives the object the sprite's natural size and pivot.</summary>
    public void FitToSprite()
    {
        if (Sprite is not null)
            (Owner.Size, Owner.Pivot) = (Sprite.Size, Sprite.Pivot);
    }

    /// <summary>Swaps the sprite for one that may have another size or pivot.</summary>
    public void Show(Sprite sprite)
    {
        Sprite = sprite;
        FitToSprite();
    }

    protected internal override bool TellsItsChanges => true;

    /// <summary>
    /// Takes in the versions of the sprite and the material, so a change inside either shows here
    /// though no setter of the image ran.
    /// </summary>
    internal override int Appearance => HashCode.Combine(Version, Sprite?.Version, Material?.Version);

    internal override bool PaintsInParts(Painter painter) =>
        Fill == Fill.Whole && Material is null && (Sprite?.IsCopied(painter, Painter.ToSkia(Drawn)) ?? true);

    internal override bool PaintsInRows(Painter painter) =>
        Fill == Fill.Whole && Material is null && Sprite is VectorSprite && Owner.Get<Outline>() is null;

    protected internal override bool Covers(Vec world)
    {
        if (!base.Covers(world))
            return false;
        // At 0 the sprite's alpha is not looked up, so its transparent parts take hits too.
        if (HitAlpha <= 0 || Sprite is null)
            return true;
        var (box, local) = (Drawn, Owner.ToLocal(world));
        return Sprite.AlphaAt(((local.X - box.Left) / box.Width, (local.Y - box.Bottom) / box.Height)) >= HitAlpha;
    }

    protected internal override void Draw(Painter painter)
    {
        var box = Drawn;
        var partial = Fill != Fill.Whole && FillAmount < 1;
        // The amount counts only for a partial fill. Leaving here, before the canvas is saved,
        // keeps each Save matched by its Restore.
        if (box.Width <= 0 || box.Height <= 0 || partial && FillAmount <= 0)
            return;
        if (partial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, box);
        }
        // Drawn after the clip, so a part-filled image shows only that part of its rim, and before
        // the picture, which goes on top.
        Owner.Get<Outline>()?.DrawBeneath(painter, this, box);
        if (Material is not null)
            Material.Draw(painter, this);
        else if (Sprite is not null)
            painter.DrawSprite(Sprite, box, Colour);
        else
            painter.Canvas.DrawRect(Painter.ToSkia(box), painter.Fill(Colour));
        if (partial)
            painter.Canvas.Restore();
    }

    /// <summary>
    /// KeepsShape rules this out because the picture may leave part of the rectangle bare.
    /// </summary>
    internal bool IsOpaque(Painter painter) =>
        Colour.A >= 1 && Fill == Fill.Whole && !KeepsShape && Material is null && (Sprite?.IsOpaque(painter) ?? true);

    internal Box Drawn
    {
        get
        {
            var rect = Owner.Rect;
            if (!KeepsShape || Sprite is null)
                return rect;
            // The smaller ratio wins, so both sides fit: a 200 by 100 sprite in a 100 by 100
            // rectangle is halved to 100 by 50.
            var half = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y) / 2;
            return Box.Between(rect.Centre - half, rect.Centre + half);
        }
    }

    private void ClipToFill(SKCanvas canvas, Box box)
    {
        if (Fill is Fill.Clockwise or Fill.Anticlockwise)
        {
            // Doubled in width and height, the oval reaches past the box's corners, so its curve
            // never cuts into the picture.
            var around = SKRect.Inflate(Painter.ToSkia(box), box.Width / 2, box.Height / 2);
            using var outline = new SKPathBuilder();
            outline.MoveTo(around.MidX, around.MidY);
            // Skia measures angles clockwise from three o'clock, so -90 is twelve. An amount of
            // 0.25 clockwise sweeps 90 degrees, to three. The false joins the arc to the centre,
            // which makes a wedge.
            outline.ArcTo(around, -90, (Fill == Fill.Clockwise ? 360 : -360) * FillAmount, false);
            using var wedge = outline.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }
        (Vec from, Vec to) = Fill switch
        {
            Fill.FromLeft => (new Vec(0, 0), new Vec(FillAmount, 1)),
            Fill.FromRight => (new Vec(1 - FillAmount, 0), new Vec(1, 1)),
            Fill.FromBottom => (new Vec(0, 0), new Vec(1, FillAmount)),
            _ => (new Vec(0, 1 - FillAmount), new Vec(1, 1)),
        };
        // Shares count from the bottom left, so FromTop at 0.25 keeps heights 0.75 to 1.
        canvas.ClipRect(Painter.ToSkia(Box.Between(box.At(from), box.At(to))));
    }
}
