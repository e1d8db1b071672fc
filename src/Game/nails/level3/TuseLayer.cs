using System.Runtime.CompilerServices;

namespace SunnyLane.Game;

/// <summary>
/// "Paint layer": a nail layer of map level 3 that copies, disc by disc along the brush's path, the pixels of the chosen
/// colour into a texture of its own, while its brush is dragged over the open finger. <see cref="Tuse"/> is the polish,
/// <see cref="Tuse2"/> the glitter.
/// </summary>
public abstract class TuseLayer : Component
{
    public const string BrushSound = "画刷";

    /// <summary>The most discs that one frame lays along a quick stroke.</summary>
    private const int MostDiscs = 5;

    private static readonly ConditionalWeakTable<
        Texture,
        Dictionary<(Type, int, int), WeakReference<Pixel[]>>
    > starts = [];

    /// <summary>The chosen colour, as large as the layer.</summary>
    public Texture? drawObj;
    public Texture? drawTex;

    /// <summary>What the layer shows, and its PNG.</summary>
    public Texture? newTex;

    /// <summary>The unpainted layer.</summary>
    public Texture modelTex = null!;
    public Pixel[] pix = [];
    public int brushSize;

    /// <summary>The brush; its first child is the tip.</summary>
    public SceneObject? bishua;
    public Vec currentPos,
        currentPos2;
    public bool drawOneUpdate;
    public Image image = null!;
    public SceneObject m_RectTransform = null!;
    public Sprite? pic;

    /// <summary>The finger that the layer belongs to: its great-grandparent.</summary>
    public string parentName = "";

    protected abstract bool IsDragged(Lv3GameManager level);

    /// <summary>How the unpainted layer starts: the model as it is, or see-through.</summary>
    protected abstract Pixel StartPixel(Pixel model);

    /// <summary>The height of the sprite that is shown at enable, and after a copy.</summary>
    protected abstract int ShownHeight(int height, bool afterCopy);

    /// <summary>Whether a brush point is too near the top or right edge to paint at all.</summary>
    protected virtual bool IsPastEdge(Point p) => false;

    /// <summary>Back to the start pixels.</summary>
    public void Clear()
    {
        if (newTex is null)
            return;
        pix.CopyTo(newTex.Edit());
    }

    /// <summary>Takes in what the image shows now, such as a design copied from another finger.</summary>
    public void SetImageToNewTex()
    {
        if (newTex is null)
            return;
        var source = image.Sprite?.Texture ?? modelTex;
        var pixels = newTex.Edit();
        for (var y = 0; y < newTex.Height; y++)
        {
            for (var x = 0; x < newTex.Width; x++)
                pixels[y * newTex.Width + x] = source[x, y];
        }
        image.Sprite = pic = SpriteOver(newTex, afterCopy: true);
    }

    public void DrawContinue(Point p)
    {
        if (newTex is null || p.x > newTex.Width + brushSize || p.y > newTex.Height + brushSize)
            return;
        var here = new Vec(p.x, p.y);
        drawOneUpdate = !drawOneUpdate;
        Vec previous;
        if (drawOneUpdate)
            (previous, currentPos2) = (currentPos, here);
        else
            (previous, currentPos) = (currentPos2, here);
        var d = here.DistanceTo(previous);
        var h = brushSize / 2;
        if (d <= h)
        {
            Draw(p, brushSize);
            return;
        }
        // Discs h apart from the older point; a longer jump leaves the rest of the way for the next frames.
        var n = Math.Min((int)d / h, MostDiscs);
        for (var i = 0; i < n; i++)
        {
            var c = GetBetweenPoint(currentPos, currentPos2, h * i);
            Draw(new Point(c.X, c.Y), brushSize);
        }
    }

    /// <summary>Copies a disc of the colour; the bottom row and left column stay as they are.</summary>
    public void Draw(Point c, int r)
    {
        if (newTex is null || drawTex is null)
            return;
        var (width, height) = (newTex.Width, newTex.Height);
        var pixels = newTex.Edit();
        for (var i = -r; i < r; i++)
        {
            for (var k = -r; k < r; k++)
            {
                var (y, x) = (c.y - i, c.x - k);
                if (x < 1 || y < 1 || (float)(i * i + k * k) > (float)(r * r))
                    continue;
                // Past the right or top edge, the corner pixel takes the paint, so that nothing is written outside.
                if (x >= width || y >= height)
                    (x, y) = (width - 1, height - 1);
                pixels[y * width + x] = drawTex[x, y];
            }
        }
    }

    public static Vec GetBetweenPoint(Vec start, Vec end, float distance) =>
        start + (end - start).Normalised * distance;

    protected override void OnWake()
    {
        (m_RectTransform, image) = (Owner, Need<Image>());
        parentName = Owner.Parent?.Parent?.Parent?.Name ?? "";
    }

    protected override void OnEnabled()
    {
        drawTex = drawObj;
        var (width, height) = drawTex is null ? (modelTex.Width, modelTex.Height) : (drawTex.Width, drawTex.Height);
        newTex = new Texture(width, height);
        pix = StartPixels(width, height);
        pix.CopyTo(newTex.Edit());
        image.Sprite = pic = SpriteOver(newTex, afterCopy: false);
    }

    // Only read, and alike on every finger of a shape, so they are shared while a layer holds them.
    private Pixel[] StartPixels(int width, int height)
    {
        var byModel = starts.GetOrCreateValue(modelTex);
        lock (byModel)
        {
            if (byModel.TryGetValue((GetType(), width, height), out var kept) && kept.TryGetTarget(out var shared))
                return shared;
            var made = new Pixel[width * height];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                    made[y * width + x] = StartPixel(modelTex[x, y]);
            }
            byModel[(GetType(), width, height)] = new(made);
            return made;
        }
    }

    protected override void OnDisabled()
    {
        image.Sprite = null;
        (newTex, pic) = (null, null);
    }

    protected override void OnFrame()
    {
        var level = Lv3GameManager.Instance;
        if (Input.Held && level is not null && IsDragged(level) && level.zhijiaTanchuTemp.OrNull()?.Name == parentName)
            Paint();
        else if (bishua is not null)
            currentPos = currentPos2 = BrushPoint() is { } p ? new(p.x, p.y) : currentPos;
    }

    private void Paint()
    {
        drawTex = drawObj;
        if (BrushPoint() is not { } p || IsPastEdge(p))
            return;
        Tishi.Stop();
        DrawContinue(p);
        MyPlaySound.Play(BrushSound);
    }

    /// <summary>The brush tip on the layer, in its pixels: one to a unit of the layer's rectangle, from its bottom left.</summary>
    private Point? BrushPoint()
    {
        if (bishua is not { ChildCount: > 0 } brush || newTex is null)
            return null;
        var local = m_RectTransform.ToLocal(brush[0].Position);
        return new Point(local.X + newTex.Width / 2, local.Y + newTex.Height / 2);
    }

    private Sprite SpriteOver(Texture texture, bool afterCopy) =>
        Sprite.From(texture, new Box(0, 0, texture.Width, ShownHeight(texture.Height, afterCopy)), pivot: Vec.Zero);
}
