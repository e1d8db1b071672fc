namespace SunnyLane.Game;

/// <summary>A picture that a brush reveals or rubs out, and that finishes when nearly all of it is done.</summary>
public partial class ImageChange : Component
{
    protected const byte ErasedAlpha = 3;

    private const int LargeStroke = 50;
    private const float QuickCheckDelay = 0.1f;
    private const float SlowCheckDelay = 3;
    private const float CheckInterval = 0.2f;

    public int width = 1920,
        height = 1080;

    /// <summary>The pixels as painted so far.</summary>
    public Texture? map;

    /// <summary>The picture's pixels, drawn from <see cref="originSprite"/> when first read if not given.</summary>
    public Texture originTexture
    {
        get => field ??= originSprite!.Texture;
        set;
    } = null!;

    /// <summary>Drawn only when needed: a mask never reads it, and a scene is not held up drawing it.</summary>
    public Sprite? originSprite;

    /// <summary>By default, the one on its own object.</summary>
    public Image? displayImg;
    public bool isAffectSelf = true;

    /// <summary>A second painting that gets every pixel of every stroke.</summary>
    public ImageChange? affectImg;
    public float completion;
    public float completionStandard = 0.95f;
    public TriggerActivation? triggerActivation;

    /// <summary>Strokes reveal the picture. Otherwise they rub it out.</summary>
    public bool Hide2Display = true;

    /// <summary>How many of the picture's pixels are visible: only those count.</summary>
    public int checkPointsCount;
    public FloatChangeEvent ValueChangeEvent = new();
    public bool isFinish;
    public bool AutoConnect = true;
    public MyMessage finishMessage = new();

    /// <summary>The brush's radius in pixels.</summary>
    public int drawRange = 30;
    public double lastCheckTime;

    /// <summary>Up to this alpha a pixel counts as empty.</summary>
    public float zeroValue = 0.05f;

    private readonly BrushTrail trail = new();

    /// <summary>Kept up to date by every write, so that no check has to walk the picture.</summary>
    private int doneCount;
    private bool hasOwnMap;

    /// <summary>The working texture, which may be needed before the start.</summary>
    protected Texture Map
    {
        get
        {
            if (!hasOwnMap)
                Init();
            return map!;
        }
    }

    /// <summary>Back to the unpainted state.</summary>
    public virtual void Init()
    {
        var pixels = NewMap();
        var faint = new Colour(0, 0, 0, zeroValue / 2).ToPixel().A;
        for (var i = 0; i < pixels.Length; i++)
        {
            var origin = originTexture[i % width, i / width];
            pixels[i] = Hide2Display && IsVisible(origin) ? origin with { A = faint } : origin;
        }
        Recount();
    }

    /// <summary>Later strokes paint another picture over what is there.</summary>
    public void ChangeImage(Image imageNew)
    {
        (originTexture, completion, isFinish) = (imageNew.Sprite!.Texture, 0, false);
        Recount();
    }

    public void Connect()
    {
        triggerActivation ??= Get<TriggerActivation>() ?? Owner.Parent?.GetBelow<TriggerActivation>();
        Disconnect();
        triggerActivation?.OnTrigger.Add(DisplayOriginColor);
    }

    public void Disconnect() => triggerActivation?.OnTrigger.Remove(DisplayOriginColor);

    public void DisplayOriginColor(Vec position, SceneObject? go) =>
        DisplayOriginColor(position, go, checkFinish: true);

    /// <summary>One stroke of a brush, up to a world position.</summary>
    public virtual void DisplayOriginColor(Vec position, SceneObject? go, bool checkFinish)
    {
        if (!Owner.ActiveInTree)
            return;
        var painted = 0;
        foreach (var run in (StrokeTo(position, go) with { TrimLow = 1 }).Rows())
        {
            for (var x = run.First; x <= run.Last; x++)
                Paint(new(x, run.Y), go);
            painted += isAffectSelf ? run.Length : 0;
        }
        if (checkFinish && painted > 0)
            CallLater(nameof(FinishCheck), painted > LargeStroke ? QuickCheckDelay : SlowCheckDelay);
    }

    /// <summary>One pixel of another painting's stroke.</summary>
    public virtual void DisplayColor(Point point, SceneObject? go, bool checkFinish, Pixel colour)
    {
        if (Owner.ActiveInTree)
            Write(point, colour);
    }

    public virtual void FinishCheck()
    {
        CancelCalls(nameof(FinishCheck));
        if (Clock.Now <= lastCheckTime + CheckInterval)
            return;
        lastCheckTime = Clock.Now;
        var share = checkPointsCount == 0 ? 1 : (float)doneCount / checkPointsCount;
        completion = share > completionStandard || completion >= 1 ? 1 : share;
        ValueChangeEvent.Raise(completion);
        if (completion < completionStandard)
            return;
        // Strokes may go on after the finish, and need not redo the whole picture each time.
        if (!isFinish)
            DisplayOriginColor();
        Finish();
    }

    /// <summary>Shows the whole result at once, without finishing.</summary>
    public virtual void DisplayOriginColor()
    {
        var pixels = Map.Edit();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Painted(originTexture[i % width, i / width]);
        (doneCount, completion) = (checkPointsCount, 1);
    }

    /// <summary>Goes on from a picture painted before, such as one read back from a file of the same size.</summary>
    public void GoOnFrom(Texture painted)
    {
        if ((painted.Width, painted.Height) != (width, height))
            return;
        painted.Pixels.CopyTo(Map.Edit());
        Recount();
        var share = checkPointsCount == 0 ? 1 : (float)doneCount / checkPointsCount;
        completion = share > completionStandard ? 1 : share;
        isFinish = completion >= 1;
        Draw();
    }

    public virtual void Finish()
    {
        if (isFinish)
            return;
        isFinish = true;
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
    }

    /// <summary>Shows the working texture. Whatever is painted on it later shows by itself.</summary>
    public virtual void Draw() => (displayImg ??= Get<Image>())?.Sprite = Sprite.From(Map, pivot: Vec.Zero);

    protected override void OnStart()
    {
        if (AutoConnect)
            Connect();
        // A picture that was completed as it appeared must stay so.
        if (!hasOwnMap && !LooksAsDrawn)
            Init();
    }

    /// <summary>
    /// A picture to rub out shows its own drawing until the first stroke makes the working copy, so that a scene's
    /// arrival is not held up drawing and counting its pixels.
    /// </summary>
    private bool LooksAsDrawn =>
        !Hide2Display && originSprite is not null && (displayImg ?? Get<Image>())?.Sprite == originSprite;

    protected override void OnLateFrame() => trail.Follow();

    /// <summary>Starts over with a transparent working texture, and gives its pixels.</summary>
    protected Span<Pixel> NewMap()
    {
        CancelCalls(nameof(FinishCheck));
        (map, hasOwnMap, completion, isFinish) = (new(width, height), true, 0, false);
        Draw();
        return map.Edit();
    }

    private protected BrushStroke StrokeTo(Vec position, SceneObject? brush) =>
        new(
            BrushStroke.PixelAt(trail.StartOfStrokeTo(position, brush), Owner, width, height),
            BrushStroke.PixelAt(position, Owner, width, height),
            drawRange,
            TrimHigh: 1
        );

    private void Paint(Point point, SceneObject? brush)
    {
        var colour = originTexture[point.x, point.y];
        if (isAffectSelf)
            Write(point, colour = Painted(colour));
        affectImg.OrNull()?.DisplayColor(point, brush, checkFinish: false, colour);
    }

    private void Write(Point point, Pixel colour)
    {
        if (!IsOnMap(point.x, point.y) || Map[point.x, point.y] is var old && old == colour)
            return;
        Map[point.x, point.y] = colour;
        if (checkPointsCount > 0 && IsDone(colour) != IsDone(old) && IsVisible(originTexture[point.x, point.y]))
            doneCount += IsDone(colour) ? 1 : -1;
    }

    private void Recount()
    {
        var pixels = Map.Pixels;
        checkPointsCount = doneCount = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (!IsVisible(originTexture[i % width, i / width]))
                continue;
            checkPointsCount++;
            doneCount += IsDone(pixels[i]) ? 1 : 0;
        }
    }

    private Pixel Painted(Pixel origin) => Hide2Display ? origin : origin with { A = ErasedAlpha };

    private bool IsOnMap(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    private bool IsVisible(Pixel pixel) => pixel.A > zeroValue * byte.MaxValue;

    private bool IsDone(Pixel pixel) => IsVisible(pixel) == Hide2Display;
}
