using System.Diagnostics.CodeAnalysis;

namespace SunnyLane.Game;

/// <summary>
/// A picture, such as a nail, that is coloured with a choice of brushes. Strokes show on the canvas at once, but stay
/// wet: starting over wipes them off, unless a change of brush or a save has baked them in.
/// </summary>
public sealed partial class ImageChange3 : Component
{
    private const float Half = 0.5f;
    private const float NearlyAll = 0.95f;

    private static readonly Pixel Bare = new(0, 0, 0);
    private static readonly Pixel Covered = new(255, 255, 255, 1);

    /// <summary>The whole picture as each brush would paint it.</summary>
    public Sprite[] brushSpriteArray = [];

    /// <summary>The brush's radius in pixels.</summary>
    public int drawRange = 30;
    public DragItem? dragItem;
    public string soundName = Globe.shuaSound;

    /// <summary>The unpainted picture.</summary>
    public Sprite? displayDef;
    public int width = 1920,
        height = 1080;

    /// <summary>Opaque wherever the current brush has not been.</summary>
    public Texture? canvasMaskTexture2D;

    /// <summary>The picture without its wet strokes.</summary>
    public Texture? canvasTexture2D;
    public int colorImgIndex;
    public Image imageCanvas = null!;

    /// <summary>For a scene that wants to show the mask, or the current brush.</summary>
    public Image? imageCanvasMask,
        brushImgMask,
        brushImg;

    /// <summary>The pixels that the current brush has covered, and all there are.</summary>
    public int rightCount,
        pointCount;
    public float completeness;

    /// <summary>Raised by each stroke once the picture has completed itself.</summary>
    public CallbackEvent FinishEvent = new();

    /// <summary>Raised by each stroke once more than half is covered.</summary>
    public CallbackEvent FinishEvent_2 = new();

    /// <summary>A picture that is nearly covered completes itself.</summary>
    public bool isZiDongBuQuan;

    private Sprite? shown;
    private bool isAllCovered;

    private Sprite? Brush => brushSpriteArray.ElementAtOrDefault(colorImgIndex);

    /// <summary>Starts on the picture as last baked, with the first brush, and arms that.</summary>
    public void Play()
    {
        displayDef ??= imageCanvas.Sprite;
        StartOver();
        if (brushSpriteArray.Length == 0)
            Log.Error("没有设置画刷颜色");
        else
            TakeBrush(0);
        dragItem?.Play();
    }

    /// <summary>Wipes off the wet strokes.</summary>
    public void Init()
    {
        // A picture that someone else put on the canvas takes the place of the baked one.
        var ours = imageCanvas.Sprite == shown && canvasTexture2D is not null;
        if (!ours)
            canvasTexture2D = Texture2DSL.TextureToTexture2D(imageCanvas.Sprite!.Texture, width, height);
        // Every change of brush starts over, so the pixels of the last start are used again, not made anew.
        if (ours && IsOfCanvasSize(shown!.Texture))
            canvasTexture2D!.Pixels.CopyTo(shown.Texture.Edit());
        else
            imageCanvas.Sprite = shown = Sprite.From(canvasTexture2D!.Copy(), pivot: Vec.Zero);
        if (!IsOfCanvasSize(canvasMaskTexture2D))
            canvasMaskTexture2D = new(width, height);
        (pointCount, isAllCovered) = (width * height, false);
        canvasMaskTexture2D.Edit().Fill(Bare);
        Draw();
    }

    /// <summary>Back to the unpainted picture.</summary>
    public void DisplayDef()
    {
        imageCanvas.Sprite = displayDef ??= imageCanvas.Sprite;
        StartOver();
    }

    /// <summary>
    /// Back to the unpainted picture, giving back the working pixels: a layer that is done with holds none, and makes
    /// them afresh when it is played again.
    /// </summary>
    public void LetGo()
    {
        imageCanvas.Sprite = displayDef ??= imageCanvas.Sprite;
        foreach (var texture in (Texture?[])[canvasTexture2D, canvasMaskTexture2D, shown?.Texture])
            texture?.LetGoOfDrawn();
        (canvasTexture2D, canvasMaskTexture2D, shown) = (null, null, null);
        (completeness, rightCount, isAllCovered) = (0, 0, false);
        brushSpriteArray = [];
    }

    /// <summary>A stroke between two world positions, with its sound and its reports.</summary>
    public void DisplayOriginColor(Vec startPos, Vec endPos)
    {
        MyPlaySound.Play(soundName);
        Paint(startPos, endPos);
        if (isZiDongBuQuan && completeness > NearlyAll)
        {
            DisplayOriginColor();
            FinishEvent.Raise();
        }
        if (completeness <= Half)
            return;
        FinishEvent_2.Raise();
        NoteBrushForSaving();
    }

    /// <summary>Covers the whole picture at once, and tells nobody.</summary>
    public void DisplayOriginColor()
    {
        Prepare();
        for (var y = 0; y < height && !isAllCovered; y++)
            Cover(new(y, 0, width - 1));
        (completeness, isAllCovered) = (1, true);
    }

    /// <summary>The paint of a stroke alone.</summary>
    public void Paint(Vec startPos, Vec endPos)
    {
        Prepare();
        foreach (var run in new BrushStroke(PixelAt(startPos), PixelAt(endPos), drawRange).Rows())
            Cover(run.Within(canvasMaskTexture2D!));
    }

    /// <summary>Bakes what is painted, and counts the coverage afresh for the new brush.</summary>
    public void ChangeBrush(int index)
    {
        Bake();
        StartOver();
        TakeBrush(index);
    }

    public void ChangeBrush(string brushName)
    {
        if (Array.FindLastIndex(brushSpriteArray, brush => brush.Name == brushName) is >= 0 and var index)
            ChangeBrush(index);
    }

    public void Draw()
    {
        if (canvasMaskTexture2D is null)
            return;
        var mask = Sprite.From(canvasMaskTexture2D, pivot: Vec.Zero);
        imageCanvasMask?.Sprite = mask;
        brushImgMask?.Sprite = mask;
    }

    private void Prepare()
    {
        if (imageCanvas.Sprite != shown)
            StartOver();
    }

    private void StartOver()
    {
        Init();
        (completeness, rightCount) = (0, 0);
    }

    private void TakeBrush(int index)
    {
        colorImgIndex = index;
        brushImg?.Sprite = Brush;
    }

    private void Bake()
    {
        Prepare();
        if (IsOfCanvasSize(canvasTexture2D))
            shown!.Texture.Pixels.CopyTo(canvasTexture2D.Edit());
        else
            canvasTexture2D = shown!.Texture.Copy();
    }

    private bool IsOfCanvasSize([NotNullWhen(true)] Texture? texture) =>
        texture is not null && (texture.Width, texture.Height) == (width, height);

    private Point PixelAt(Vec world) => BrushStroke.PixelAt(world, imageCanvas.Owner, width, height);

    private void Cover(PixelRun run)
    {
        if (Brush?.Texture is not { } colours)
            return;
        var mask = run.Edit(canvasMaskTexture2D!);
        var canvas = run.Edit(shown!.Texture);
        for (var i = 0; i < mask.Length; i++)
        {
            if (mask[i] == Covered)
                continue;
            (mask[i], canvas[i]) = (Covered, colours[run.First + i, run.Y]);
            rightCount++;
        }
        completeness = Math.Min((float)rightCount / pointCount, 1);
    }
}
