using System.Numerics;
using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>
/// Draws the loaded objects. The same code serves the window, photos and headless pictures. For the window it paints
/// only what changed since its last picture: the areas that changed graphics covered then and cover now.
/// </summary>
public sealed class Renderer
{
    /// <summary>Past this share of the output, painting it all costs no more than sorting out what to leave.</summary>
    private const float MostOfTheScreen = 0.6f;

    /// <summary>How far a graphic may paint outside its rectangle: smoothing, and art placed on whole pixels.</summary>
    private const int Margin = 2;

    /// <summary>Damage is painted in no more separate rectangles than this.</summary>
    private const int MostAreas = 16;

    /// <summary>Two damaged rectangles are painted as the one around them where that paints no more pixels than this besides.</summary>
    private const int Slack = 32 * 32;

    /// <summary>
    /// Pictures unchanged for this many frames have come to rest. Counted in frames, not pictures, so that a backdrop
    /// comes as soon however seldom the window is painted.
    /// </summary>
    private const int RestingFrames = Clock.FramesPerSecond / 2;

    /// <summary>
    /// Pieces are gathered by the cell of the output that their middle lies in, each cell's painted as the one
    /// rectangle around them: few enough rectangles to sort out, yet apart where the pieces are.
    /// </summary>
    private const int CellsAcross = 4;

    private const int CellsDown = 3;

    /// <summary>Fewer steps at rest than this are not worth a backdrop.</summary>
    private const int FewestFlattened = 2;

    private readonly Painter painter = new();
    private readonly List<Step> steps = [];
    private readonly List<SKRectI> areas = [];

    /// <summary>
    /// The areas of steps, or of their pieces, that come out differently where a clip cuts them, and so are painted
    /// whole or not at all.
    /// </summary>
    private readonly List<(int Step, SKRectI Area)> uncuttable = [];

    /// <summary>The areas of upright steps that may be cut between rows but not along them.</summary>
    private readonly List<(int Step, SKRectI Area)> rowsOnly = [];

    /// <summary>
    /// Whether each step comes out differently under a clip of many rectangles, even one that takes it in whole: the
    /// edges of what is turned are laid down otherwise there.
    /// </summary>
    private readonly List<bool> edgesMove = [];
    private readonly List<SKRectI> damage = [];
    private readonly List<SKRectI> clustered = [];
    private readonly List<(SKRectI Area, int Key)> clips = [];
    private readonly SKRegion damaged = new();

    /// <summary>Every rectangle put into <see cref="damaged"/>, to measure it by.</summary>
    private readonly List<SKRectI> unioned = [];
    private readonly SKRectI[] around = new SKRectI[1];
    private readonly List<int> edges = [];
    private readonly List<(int Top, int Bottom)> spans = [];
    private Dictionary<Graphic, (Drawn Drawn, long Since)> shown = [];
    private Dictionary<Graphic, (Drawn Drawn, long Since)> showing = [];

    /// <summary>Where the graphics drawn in pieces drew them, by cells of the output.</summary>
    private Dictionary<Graphic, SKRectI[]> piecesShown = [];
    private Dictionary<Graphic, SKRectI[]> piecesShowing = [];
    private readonly List<SKRect> found = [];
    private readonly SKRectI[] cells = new SKRectI[CellsAcross * CellsDown];

    /// <summary>For each step, the frame since which it has been drawn just so.</summary>
    private readonly List<long> unchangedSince = [];
    private Backdrop? backdrop;
    private Backdrop? comingBackdrop;

    /// <summary>The steps before this one are painted from the backdrop in this picture.</summary>
    private int backdropEnd = -1;
    private bool forPhoto;
    private long paintedVersion = -1;
    private SKSizeI paintedSize;
    private SKRect viewport;
    private SKSizeI output;
    private int cover;
    private bool whole;
    private int untracked;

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

    /// <summary>The screen as it is now, drawn whole. A photo leaves out what is marked <see cref="LeftOutOfPhotos"/>.</summary>
    public static Texture Capture(int width, int height, bool asPhoto = false)
    {
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var nowhere = new SKNoDrawCanvas(width, height);
        var renderer = new Renderer { forPhoto = asPhoto };
        renderer.DrawWhole(nowhere, width, height, Purpose.Rehearsal);
        renderer.DrawWhole(canvas, width, height, Purpose.Still);
        ArtCache.StillTaken();
        return Texture.From(bitmap);
    }

    /// <summary>
    /// Works out what of a window's picture has changed since the last, and gives the rectangle around it, which is
    /// empty when nothing has. <see cref="Paint"/> must follow unless it is empty.
    /// </summary>
    public SKRectI Plan(int width, int height, GRContext? gpu)
    {
        var (size, version) = (new SKSizeI(width, height), Picture.Version);
        if (version == paintedVersion && size == paintedSize)
        {
            (Areas, PaintedPixels) = ([], 0);
            ArtCache.NothingDrawn();
            return SKRectI.Empty;
        }
        whole = paintedVersion < 0 || size != paintedSize;
        (paintedVersion, paintedSize) = (version, size);
        Gather(width, height, Purpose.Window, gpu);
        Measure();
        backdropEnd = Flattens && gpu is null ? TakeBackdrop() : -1;
        var bounds = whole ? SKRectI.Create(width, height) : Merge();
        if (Flattens && gpu is null && backdropEnd < 0 && comingBackdrop is null)
            FlattenWhatRests();
        if (bounds.IsEmpty)
            (Areas, PaintedPixels) = ([], 0);
        else if (whole)
        {
            (around[0], PaintedPixels) = (bounds, (long)bounds.Width * bounds.Height);
            Areas = around;
        }
        else
            (Areas, PaintedPixels) = (unioned, CoveredArea());
        return bounds;
    }

    /// <summary>The rectangles that the last plan will paint, which may overlap, until the next plan.</summary>
    public IReadOnlyList<SKRectI> Areas { get; private set; } = [];

    /// <summary>How many pixels the last plan will paint, each counted once.</summary>
    public long PaintedPixels { get; private set; }

    /// <summary>Paints what the plan found changed. The canvas must hold the last picture, unless all has changed.</summary>
    public void Paint(SKCanvas canvas)
    {
        painter.Use(canvas);
        var outside = canvas.Save();
        if (!whole)
            canvas.ClipRegion(damaged);
        Run(canvas, cull: !whole, overBackdrop: true, unclipped: outside);
        canvas.RestoreToCount(outside);
        ArtCache.FrameDrawn((double)PaintedPixels / ((double)paintedSize.Width * paintedSize.Height));
    }

    /// <summary>
    /// Whether what has stayed still at the bottom of the picture is kept flattened into one backdrop, which is then
    /// copied under what moves rather than painted afresh. It is made on a worker, and painted whole, so the picture
    /// is the same to the pixel either way.
    /// </summary>
    public bool Flattens { get; init; } = true;

    /// <summary>Whether the last plan paints the whole picture afresh.</summary>
    public bool PaintsWhole => whole;

    /// <summary>Whether the last plan paints what lies under the moving things from a backdrop.</summary>
    public bool UsesBackdrop => backdropEnd >= 0;

    /// <summary>Has the next plan take in the whole picture, as after the window lost it.</summary>
    public void Invalidate() => paintedVersion = -1;

    private void DrawWhole(SKCanvas canvas, int width, int height, Purpose purpose)
    {
        Gather(width, height, purpose, gpu: null);
        painter.Use(canvas);
        Run(canvas, cull: false, overBackdrop: false);
    }

    private void Gather(int width, int height, Purpose purpose, GRContext? gpu)
    {
        steps.Clear();
        foreach (var root in Scenes.RootList)
            Collect(root, alpha: 1, order: 0);
        steps.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Number - b.Number);
        (viewport, output) = (Letterbox(width, height), new(width, height));
        painter.Begin(viewport, purpose, gpu);
        cover = LastCover();
        // Whatever shows must count as drawn, even where it is not painted again, so that its art is kept.
        foreach (var step in steps)
            ((step.Object.OwnGraphic as Image)?.Sprite as VectorSprite)?.Keep();
    }

    /// <param name="unclipped">The save count at which the canvas is not yet clipped to the damage.</param>
    private void Run(SKCanvas canvas, bool cull, bool overBackdrop, int unclipped = -1)
    {
        var flat = overBackdrop && backdropEnd >= 0 ? backdrop?.Image : null;
        // Even under a cover: an opaque picture may still leave its edge pixels partly see-through. A backdrop is
        // copied over the whole screen, clear parts and all, so only the bars beside it are cleared.
        var outside = canvas.Save();
        if (flat is not null)
            canvas.ClipRect(viewport, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.RestoreToCount(outside);
        outside = canvas.Save();
        canvas.ClipRect(viewport);
        var first = Math.Max(cover, 0);
        if (flat is not null)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(flat, 0, 0, SKSamplingOptions.Default, Backdrop.Copying);
            first = backdropEnd;
        }
        var (masks, ownClip) = (0, false);
        for (var i = first; i < steps.Count; i++)
        {
            var kind = steps[i].Kind;
            if (kind == Kind.BeginMask)
                masks++;
            else if (kind == Kind.EndMask && masks > 0)
                masks--;
            if (cull && kind == Kind.Draw && !damaged.Intersects(areas[i]))
                continue;
            if (
                cull
                && kind == Kind.Draw
                && edgesMove[i]
                && masks == 0
                && unclipped >= 0
                && !damaged.IsRect
                && damaged.Contains(areas[i])
            )
            {
                // Where it lies whole in the damage, a clip of its own rectangle lays it down as a whole repaint does.
                // The damage's region, dear to set up, is put back only before a step that needs it.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ClipRect(SKRect.Intersect(viewport, areas[i]));
                Run(steps[i]);
                ownClip = true;
                continue;
            }
            if (ownClip)
            {
                ClipToDamage(canvas, unclipped);
                ownClip = false;
            }
            Run(steps[i]);
        }
        if (ownClip)
            ClipToDamage(canvas, unclipped);
        canvas.RestoreToCount(outside);
    }

    /// <summary>Clips the canvas again as <see cref="Paint"/> and <see cref="Run(SKCanvas, bool, bool, int)"/> left it.</summary>
    private void ClipToDamage(SKCanvas canvas, int unclipped)
    {
        canvas.RestoreToCount(unclipped);
        canvas.Save();
        canvas.ClipRegion(damaged);
        canvas.Save();
        canvas.ClipRect(viewport);
    }

    /// <summary>Compares each graphic with how it was last painted, and notes the areas of those that differ.</summary>
    private void Measure()
    {
        areas.Clear();
        uncuttable.Clear();
        rowsOnly.Clear();
        edgesMove.Clear();
        damage.Clear();
        clips.Clear();
        unchangedSince.Clear();
        Graphic? under = null;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            areas.Add(SKRectI.Empty);
            edgesMove.Add(false);
            unchangedSince.Add(Clock.Frame);
            if (i < cover)
                continue;
            painter.Place(step.Object.WorldMatrix);
            var clip = clips.Count > 0 ? clips[^1] : (Area: SKRectI.Create(paintedSize), Key: 0);
            if (step.Kind == Kind.EndMask)
            {
                clips.RemoveAt(clips.Count - 1);
                continue;
            }
            var area = SKRectI.Intersect(clip.Area, Reach(step));
            if (step.Kind == Kind.BeginMask)
            {
                var mask = step.Object.OwnMask!;
                var key = HashCode.Combine(
                    clip.Key,
                    step.Object.WorldMatrix,
                    step.Object.Rect,
                    mask.CornerRadius,
                    mask.UsesImageShape,
                    mask.Shape?.Appearance
                );
                clips.Add((area, key));
                if (mask.CornerRadius > 0 || mask.UsesImageShape)
                    uncuttable.Add((i, area));
                continue;
            }
            var graphic = step.Object.OwnGraphic!;
            areas[i] = area;
            var pieces = Pieces(graphic, clip.Area);
            if (!IsUpright(step) || !graphic.PaintsInParts(painter))
            {
                if (pieces is null && IsUpright(step) && graphic.PaintsInRows(painter))
                    rowsOnly.Add((i, area));
                else if (pieces is null)
                    uncuttable.Add((i, area));
                else
                    foreach (var piece in pieces)
                        uncuttable.Add((i, piece));
                edgesMove[i] = !(pieces is null && IsUpright(step) && graphic.PaintsInRows(painter));
            }
            if (pieces is not null)
                piecesShowing[graphic] = pieces;
            var look = graphic.TellsItsChanges ? graphic.Appearance : ++untracked;
            var now = new Drawn(step.Object.WorldMatrix, step.Alpha, look, area, clip.Key, under, step.Object.Rect);
            var since = Clock.Frame;
            if (!shown.Remove(graphic, out var before) || before.Drawn != now)
            {
                if (piecesShown.TryGetValue(graphic, out var were))
                    damage.AddRange(were);
                else
                    damage.Add(before.Drawn.Area);
                if (pieces is null)
                    damage.Add(area);
                else
                    damage.AddRange(pieces);
            }
            else
                since = before.Since;
            showing[graphic] = (now, since);
            unchangedSince[i] = since;
            under = graphic;
        }
        // What is no longer drawn leaves its place to be painted over.
        foreach (var gone in shown.Values)
            damage.Add(gone.Drawn.Area);
        shown.Clear();
        (shown, showing) = (showing, shown);
        piecesShown.Clear();
        (piecesShown, piecesShowing) = (piecesShowing, piecesShown);
    }

    /// <summary>The areas of a graphic's pieces, each taking in every piece whose middle lies in its cell; null if it has none.</summary>
    private SKRectI[]? Pieces(Graphic graphic, SKRectI clip)
    {
        found.Clear();
        try
        {
            graphic.AddPieces(painter, found);
        }
        catch (Exception exception)
        {
            Log.Error(graphic.Owner, exception);
            return null;
        }
        if (found.Count == 0)
            return null;
        Array.Clear(cells);
        foreach (var piece in found)
        {
            var rect = SKRectI.Intersect(clip, SKRectI.Inflate(SKRectI.Ceiling(piece, outwards: true), Margin, Margin));
            if (rect.IsEmpty)
                continue;
            var across = Math.Clamp(rect.MidX * CellsAcross / Math.Max(paintedSize.Width, 1), 0, CellsAcross - 1);
            var down = Math.Clamp(rect.MidY * CellsDown / Math.Max(paintedSize.Height, 1), 0, CellsDown - 1);
            ref var cell = ref cells[down * CellsAcross + across];
            cell = cell.IsEmpty ? rect : SKRectI.Union(cell, rect);
        }
        return [.. cells.Where(cell => !cell.IsEmpty)];
    }

    /// <summary>Where a step may paint, in whole output pixels.</summary>
    private SKRectI Reach(Step step)
    {
        try
        {
            painter.Alpha = step.Alpha;
            var reach =
                step.Kind == Kind.Draw ? step.Object.OwnGraphic!.Reach(painter) : painter.ToPixels(step.Object.Rect);
            return reach.IsEmpty
                ? SKRectI.Empty
                : SKRectI.Inflate(SKRectI.Ceiling(reach, outwards: true), Margin, Margin);
        }
        catch (Exception exception)
        {
            Log.Error(step.Object, exception);
            return SKRectI.Create(paintedSize);
        }
    }

    /// <summary>Puts the damaged areas together, and gives the rectangle around them.</summary>
    private SKRectI Merge()
    {
        damaged.SetEmpty();
        unioned.Clear();
        var bounds = SKRectI.Empty;
        foreach (var rect in Clustered())
        {
            damaged.Op(rect, SKRegionOperation.Union);
            unioned.Add(rect);
            bounds = bounds.IsEmpty ? rect : SKRectI.Union(bounds, rect);
        }
        if (bounds.IsEmpty)
            return bounds;
        // Taking in one may reach another, as the pieces of a cloud do each other; each is taken in once at most.
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var (i, area) in uncuttable)
            {
                if (TouchedPart(i, area) is { IsEmpty: false } all)
                    (bounds, grown) = (TakeIn(all, bounds), true);
            }
            foreach (var (i, area) in rowsOnly)
            {
                if (TouchedPart(i, area) is not { IsEmpty: false } all)
                    continue;
                // Every row it is touched in is taken in from its left edge to its right.
                for (int j = 0, count = unioned.Count; j < count; j++)
                {
                    var (top, bottom) = (Math.Max(unioned[j].Top, all.Top), Math.Min(unioned[j].Bottom, all.Bottom));
                    if (top >= bottom || unioned[j].Left >= all.Right || unioned[j].Right <= all.Left)
                        continue;
                    var rows = new SKRectI(all.Left, top, all.Right, bottom);
                    if (!damaged.Contains(rows))
                        (bounds, grown) = (TakeIn(rows, bounds), true);
                }
            }
        }
        var most = MostOfTheScreen * paintedSize.Width * paintedSize.Height;
        if ((long)bounds.Width * bounds.Height > most && CoveredArea() > most)
        {
            whole = true;
            return SKRectI.Create(paintedSize);
        }
        return bounds;
    }

    /// <summary>
    /// What of a step's area lies on the output, where the damage touches it without holding all of it yet; empty
    /// otherwise. Under the backdrop nothing is: a part there is copied as it was painted whole.
    /// </summary>
    private SKRectI TouchedPart(int step, SKRectI area)
    {
        if (step < backdropEnd)
            return SKRectI.Empty;
        var all = SKRectI.Intersect(area, SKRectI.Create(paintedSize));
        return !damaged.Intersects(all) || damaged.Contains(all) ? SKRectI.Empty : all;
    }

    /// <summary>Adds a rectangle to the damage, and gives the bounds with it.</summary>
    private SKRectI TakeIn(SKRectI rect, SKRectI bounds)
    {
        damaged.Op(rect, SKRegionOperation.Union);
        unioned.Add(rect);
        return SKRectI.Union(bounds, rect);
    }

    /// <summary>
    /// The damage on the output in at most <see cref="MostAreas"/> rectangles: those that overlap or lie close are
    /// taken together, and while there are still too many, the two that waste least as one. A single rectangle around
    /// changes that lie apart, as at both ends of a kitchen, would paint much that did not change.
    /// </summary>
    private List<SKRectI> Clustered()
    {
        clustered.Clear();
        var screen = SKRectI.Create(paintedSize);
        foreach (var rect in damage)
        {
            var inside = SKRectI.Intersect(rect, screen);
            if (!inside.IsEmpty)
                Cluster(inside);
        }
        while (clustered.Count > MostAreas)
        {
            var (first, second, least) = (0, 1, long.MaxValue);
            for (var i = 0; i < clustered.Count; i++)
            for (var j = i + 1; j < clustered.Count; j++)
            {
                if (Waste(clustered[i], clustered[j]) is var waste && waste < least)
                    (first, second, least) = (i, j, waste);
            }
            var both = SKRectI.Union(clustered[first], clustered[second]);
            (clustered[second], clustered[^1]) = (clustered[^1], clustered[second]);
            clustered.RemoveAt(clustered.Count - 1);
            clustered.RemoveAt(first);
            Cluster(both);
        }
        return clustered;
    }

    /// <summary>Adds a rectangle, taken together with any that it would waste little with, and so on.</summary>
    private void Cluster(SKRectI rect)
    {
        for (var i = 0; i < clustered.Count; i++)
        {
            if (Waste(clustered[i], rect) > Slack)
                continue;
            rect = SKRectI.Union(clustered[i], rect);
            clustered[i] = clustered[^1];
            clustered.RemoveAt(clustered.Count - 1);
            // The larger rectangle may now be close to one already passed.
            i = -1;
        }
        clustered.Add(rect);
    }

    /// <summary>What painting two rectangles as the one around them would paint that neither covers.</summary>
    private static long Waste(SKRectI a, SKRectI b)
    {
        var overlap = SKRectI.Intersect(a, b);
        return Area(SKRectI.Union(a, b)) - Area(a) - Area(b) + Area(overlap);

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>
    /// Takes up a backdrop that has been made, if it still holds; gives the step that follows it, or -1 if there is
    /// none to paint from.
    /// </summary>
    private int TakeBackdrop()
    {
        if (comingBackdrop is { IsMade: true } made)
        {
            comingBackdrop = null;
            backdrop?.Dispose();
            backdrop = made;
        }
        if (backdrop is null)
            return -1;
        if (backdrop.Holds(steps, unchangedSince, Math.Max(cover, 0), paintedSize))
            return backdrop.End;
        backdrop.Dispose();
        backdrop = null;
        return -1;
    }

    /// <summary>Starts flattening the steps at the bottom that have stayed as they are, if there are enough of them.</summary>
    private void FlattenWhatRests()
    {
        var (first, end) = (Math.Max(cover, 0), Math.Max(cover, 0));
        while (end < steps.Count && steps[end].Kind == Kind.Draw && Clock.Frame - unchangedSince[end] >= RestingFrames)
            end++;
        if (end - first < FewestFlattened)
            return;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(paintedSize));
        painter.Use(canvas);
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(viewport);
        for (var i = first; i < end; i++)
            Run(steps[i]);
        comingBackdrop = new Backdrop(
            [.. steps.Skip(first).Take(end - first).Select(step => step.Object.OwnGraphic!)],
            first,
            Clock.Frame,
            paintedSize,
            recorder.EndRecording()
        );
    }

    /// <summary>Turned edges are traced from where a clip begins, and so can land a pixel apart where it cuts them.</summary>
    private static bool IsUpright(Step step) => step.Object.WorldMatrix is { M12: 0, M21: 0 };

    /// <summary>The area of the damaged region, taken strip by strip: a region's own iterator would cost an allocation each frame.</summary>
    private long CoveredArea()
    {
        edges.Clear();
        foreach (var rect in unioned)
        {
            edges.Add(rect.Left);
            edges.Add(rect.Right);
        }
        edges.Sort();
        var area = 0L;
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            var (left, right) = (edges[i], edges[i + 1]);
            if (left == right)
                continue;
            spans.Clear();
            foreach (var rect in unioned)
            {
                if (rect.Left <= left && rect.Right >= right)
                    spans.Add((rect.Top, rect.Bottom));
            }
            spans.Sort();
            var (covered, reach) = (0L, int.MinValue);
            foreach (var (top, bottom) in spans)
            {
                if (bottom <= reach)
                    continue;
                covered += bottom - Math.Max(top, reach);
                reach = bottom;
            }
            area += covered * (right - left);
        }
        return area;
    }

    /// <summary>The last step that hides the whole screen, such as a loading screen: nothing before it need be drawn.</summary>
    private int LastCover()
    {
        var (last, masks) = (-1, 0);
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
                last = i;
        }
        return last;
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

    /// <summary>The steps at the bottom of a picture that have stayed still, painted whole into one image on a worker.</summary>
    private sealed class Backdrop
    {
        public static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

        private readonly Graphic[] graphics;
        private readonly int first;
        private readonly long made;
        private readonly SKSizeI size;
        private readonly Task<SKImage> painting;
        private bool disposed;

        public Backdrop(Graphic[] graphics, int first, long made, SKSizeI size, SKPicture picture)
        {
            (this.graphics, this.first, this.made, this.size) = (graphics, first, made, size);
            painting = Task.Run(() =>
            {
                using (picture)
                {
                    using var bitmap = new SKBitmap(
                        size.Width,
                        size.Height,
                        SKImageInfo.PlatformColorType,
                        SKAlphaType.Premul
                    );
                    using (var canvas = new SKCanvas(bitmap))
                        canvas.DrawPicture(picture);
                    bitmap.SetImmutable();
                    return SKImage.FromBitmap(bitmap);
                }
            });
        }

        public bool IsMade => painting.IsCompleted;
        public SKImage? Image => painting.IsCompletedSuccessfully && !disposed ? painting.Result : null;
        public int End => first + graphics.Length;

        /// <summary>
        /// Whether the same steps still begin the picture, each unchanged since it was made: a change in the frame of
        /// its making came after it, since what it holds had rested for a while.
        /// </summary>
        public bool Holds(List<Step> steps, List<long> unchangedSince, int cover, SKSizeI output)
        {
            if (Image is null || cover != first || output != size || End > steps.Count)
                return false;
            for (var i = 0; i < graphics.Length; i++)
            {
                var step = steps[first + i];
                if (
                    step.Kind != Kind.Draw
                    || step.Object.OwnGraphic != graphics[i]
                    || unchangedSince[first + i] >= made
                )
                    return false;
            }
            return true;
        }

        /// <summary>Lets the pixels go on a worker, which spares the frame the unmapping of several megabytes.</summary>
        public void Dispose()
        {
            disposed = true;
            painting.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    /// <summary>How a graphic was last painted: a change of any of it repaints where it was and where it is.</summary>
    private readonly record struct Drawn(
        Matrix3x2 Matrix,
        float Alpha,
        int Look,
        SKRectI Area,
        int Clip,
        Graphic? Under,
        Box Rect
    );
}
