using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>Draws the loaded objects. The same code serves the window, photos and headless pictures.</summary>
public sealed class Renderer
{
    private readonly Painter painter = new();
    private readonly List<Step> steps = [];
    private bool forPhoto;

    private enum Kind
    {
        Draw,
        BeginMask,
        EndMask,
    }

    /// <summary>The largest rectangle of the screen's shape in the middle of an output.</summary>
    public static SKRect Letterbox(int width, int height)
    {
        var scale = Math.Min(width / Screen.Width, height / Screen.Height);
        var (w, h) = (MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale));
        return SKRect.Create(MathF.Floor((width - w) / 2), MathF.Floor((height - h) / 2), w, h);
    }

    /// <summary>The screen as it is now. A photo leaves out what is marked <see cref="LeftOutOfPhotos"/>.</summary>
    public static Texture Capture(int width, int height, bool asPhoto = false)
    {
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var nowhere = new SKNoDrawCanvas(width, height);
        var renderer = new Renderer { forPhoto = asPhoto };
        renderer.Draw(nowhere, width, height, Purpose.Rehearsal, gpu: null);
        renderer.Draw(canvas, width, height, Purpose.Still, gpu: null);
        ArtCache.StillTaken();
        return Texture.From(bitmap);
    }

    /// <summary>Draws a frame of the window. The context is that of the canvas, if it is on a graphics card.</summary>
    public void Draw(SKCanvas canvas, int width, int height, GRContext? gpu)
    {
        Draw(canvas, width, height, Purpose.Window, gpu);
        ArtCache.FrameDrawn();
    }

    private void Draw(SKCanvas canvas, int width, int height, Purpose purpose, GRContext? gpu)
    {
        foreach (var root in Scenes.RootList)
            Collect(root, alpha: 1, order: 0);
        steps.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Number - b.Number);

        var viewport = Letterbox(width, height);
        painter.Begin(canvas, viewport, purpose, gpu);
        var cover = LastCover();
        if (cover < 0 || viewport != SKRect.Create(width, height))
            canvas.Clear(SKColors.Black);
        // What a page covers must be there in the very frame in which the page closes.
        for (var i = 0; i < cover; i++)
            ((steps[i].Object.OwnGraphic as Image)?.Sprite as VectorSprite)?.Keep();
        var outside = canvas.Save();
        canvas.ClipRect(viewport);
        for (var i = Math.Max(cover, 0); i < steps.Count; i++)
            Run(steps[i]);
        canvas.RestoreToCount(outside);
        steps.Clear();
    }

    /// <summary>The last step that hides the whole screen, such as a loading screen: nothing before it need be drawn.</summary>
    private int LastCover()
    {
        var (cover, masks) = (-1, 0);
        for (var i = 0; i < steps.Count; i++)
        {
            var (kind, item, alpha, _, _) = steps[i];
            if (kind != Kind.Draw)
                masks += kind == Kind.BeginMask ? 1 : -1;
            else if (
                masks == 0
                && alpha == 1
                && item.OwnGraphic is Image image
                && image.IsOpaque(painter)
                && CoversScreen(item)
            )
                cover = i;
        }
        return cover;
    }

    private static bool CoversScreen(SceneObject item)
    {
        const float Inset = 0.01f;
        var (right, top) = (Screen.Width - Inset, Screen.Height - Inset);
        foreach (var corner in (ReadOnlySpan<Vec>)[(Inset, Inset), (right, Inset), (Inset, top), (right, top)])
        {
            if (!item.Contains(Camera.ToWorld(corner)))
                return false;
        }
        return true;
    }

    private void Collect(SceneObject item, float alpha, int order)
    {
        if (item.OwnGroup is { Enabled: true } group)
            alpha *= Maths.Clamp01(group.Alpha);
        if (
            !item.Active
            || alpha <= 0
            || item.OwnCanvas is { Enabled: false }
            || forPhoto && item.Get<LeftOutOfPhotos>() is not null
        )
            return;
        if (item.OwnCanvas is { HasOwnOrder: true } canvas)
            order = canvas.Order;

        var mask = item.OwnMask is { Enabled: true } ? item.OwnMask : null;
        if (item.OwnGraphic is { Enabled: true, Colour.A: > 0 } graphic && mask?.ShowsOwnGraphic != false)
            steps.Add(new(Kind.Draw, item, alpha, graphic.Order ?? order, steps.Count));
        if (mask is not null)
            steps.Add(new(Kind.BeginMask, item, alpha, order, steps.Count));
        for (var i = 0; i < item.ChildCount; i++)
            Collect(item[i], alpha, order);
        if (mask is not null)
            steps.Add(new(Kind.EndMask, item, alpha, order, steps.Count));
    }

    private void Run(Step step)
    {
        painter.Enter(step.Object.WorldMatrix);
        painter.Alpha = step.Alpha;
        try
        {
            if (step.Kind == Kind.Draw)
                step.Object.OwnGraphic!.Draw(painter);
            else if (step.Kind == Kind.BeginMask)
                step.Object.OwnMask!.Begin(painter);
            else
                step.Object.OwnMask!.End(painter);
        }
        catch (Exception exception)
        {
            Log.Error(step.Object, exception);
        }
    }

    private readonly record struct Step(Kind Kind, SceneObject Object, float Alpha, int Order, int Number);
}
