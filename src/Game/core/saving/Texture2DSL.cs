namespace SunnyLane.Game;

/// <summary>Keeps what was painted on an image as a PNG file, and shows it again.</summary>
public sealed class Texture2DSL : Finishable
{
    /// <summary>The file's name, without folder or extension.</summary>
    public string picName = "Test";

    // The size to save at; 0 takes it from the object. A load sets both.
    public int width;
    public int height;

    /// <summary>A file of another size counts as damaged.</summary>
    public bool keepsSize;
    public bool autoLoad = true;

    /// <summary>By default, the one on its own object.</summary>
    public Image? image;

    private Image? Target => image ??= Get<Image>();

    /// <summary>A copy, stretched to a size.</summary>
    public static Texture TextureToTexture2D(Texture texture, int width, int height)
    {
        var copy = new Texture(width, height);
        var pixels = copy.Edit();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = texture[x * texture.Width / width, y * texture.Height / height];
        }
        return copy;
    }

    public static bool SaveTextureToFile(Texture texture, string fileName)
    {
        Log.Trace($"{Files.DataFolder}/{fileName}");
        return Files.TryWrite(PathOf(fileName), texture.ToPng());
    }

    public Texture TextureToTexture2D(Texture texture) => TextureToTexture2D(texture, width, height);

    /// <summary>Shows the saved picture, and tells whether there was one.</summary>
    public bool LoadTexture()
    {
        if (LoadTexture(picName) is not { } texture)
            return false;
        Target?.Sprite = Sprite.From(texture, pivot: Vec.Zero);
        return true;
    }

    /// <summary>A saved picture, or null if its file is missing or damaged.</summary>
    public Texture? LoadTexture(string fileName)
    {
        var texture = Texture.Decode(Files.TryRead(PathOf(fileName)));
        if (texture is null || keepsSize && (texture.Width, texture.Height) != (width, height))
            return null;
        (width, height) = (texture.Width, texture.Height);
        return texture;
    }

    /// <summary>Tells whether the file was written.</summary>
    public bool SaveTexture()
    {
        if (Target?.Sprite is not { } sprite)
            return false;
        if (width == 0 || height == 0)
            (width, height) = Get<ImageChange>() is { } painting
                ? (painting.width, painting.height)
                : (Maths.Round(Owner.Size.X), Maths.Round(Owner.Size.Y));
        var kept = (sprite.Texture, sprite.Texture.Version, picName, width, height);
        // A finish pressed again, or "next" after it, keeps the same pixels: encoding them again cost a frame. A file
        // written since by anything else is written again.
        if (written is var (same, at) && same == kept && File.GetLastWriteTimeUtc(PathOf(picName)) == at)
            return true;
        if (!SaveTextureToFile(TextureToTexture2D(sprite.Texture), picName))
            return false;
        written = (kept, File.GetLastWriteTimeUtc(PathOf(picName)));
        return true;
    }

    private ((Texture, int, string, int, int) Pixels, DateTime At)? written;

    /// <summary>Names the file after its second, third and fifth ancestors, which tell one nail from another.</summary>
    public void EditorInit()
    {
        var names = Owner.Path.Split('/');
        picName = $"{names[^3]}_{names[^4]}_{names[^6]}";
    }

    protected override void OnStart()
    {
        if (autoLoad)
            LoadTexture();
    }

    private static string PathOf(string fileName) => Path.Combine(Files.DataFolder, fileName + ".png");
}
