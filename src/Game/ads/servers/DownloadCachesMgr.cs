using System.Security.Cryptography;
using System.Text;

namespace SunnyLane.Game;

/// <summary>Loads the pictures of recommended games, and keeps them as files for as long as the scene lasts.</summary>
public sealed class DownloadCachesMgr : Singleton<DownloadCachesMgr>
{
    /// <summary>Pictures that could not be had. They are not asked for again until the next launch.</summary>
    private static readonly HashSet<string> unavailable = [];

    public CallbackEvent finEvent = new();

    public static string AssetCachesDir => Files.DataFolder + "/Download/";
    public static string ImagePathName => AssetCachesDir + "Image/";

    /// <summary>A folder for downloaded texts, kept beside the pictures; nothing is stored in it yet.</summary>
    public static string TextPathName => AssetCachesDir + "Config/";

    public static string StrToMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF32.GetBytes(str)));

    public static string GetFileName(string url) => StrToMD5(url);

    public static bool CheckFileExists(string path, string name) => File.Exists(Path.Combine(path, name));

    public static void CreateFile(string path, string name, byte[] bytes) =>
        Files.TryWrite(Path.Combine(path, name), bytes);

    /// <summary>Empties a folder of all but its ".meta" files, and tells whether it was there.</summary>
    public static bool DeleteAllFile(string fullPath)
    {
        if (!Directory.Exists(fullPath))
            return false;
        var files = Directory.GetFiles(fullPath, "*", new EnumerationOptions { IgnoreInaccessible = true });
        foreach (var file in files.Where(file => !file.EndsWith(".meta", StringComparison.Ordinal)))
            Files.TryDelete(file);
        return true;
    }

    /// <summary>Delivers a picture, at once if it is cached. One that cannot be had is delivered as null.</summary>
    public void LoadImage(string url, Action<Texture?> callBack)
    {
        var name = GetFileName(url);
        if (unavailable.Contains(url))
            callBack(null);
        else if (
            CheckFileExists(ImagePathName, name) && Texture.Decode(Files.TryRead(ImagePathName + name)) is { } cached
        )
            callBack(cached);
        else
            RunRoutine(DownloadAndKeep(url, callBack));
    }

    /// <summary>Downloads a picture past the cache.</summary>
    public static IEnumerable<Wait> DownloadImage(string imageUrl, Action<Texture?> callBack)
    {
        var download = Web.FetchPicture(imageUrl);
        yield return Wait.For(download);
        callBack(download.Result);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnWake() => DeleteAllFile(ImagePathName);

    private static IEnumerable<Wait> DownloadAndKeep(string url, Action<Texture?> callBack)
    {
        var download = Web.FetchPicture(url)
            .ContinueWith(done => done.Result?.ShrunkTo(WebLimits.TileSide), TaskScheduler.Default);
        var encoding = download.ContinueWith(done => done.Result?.ToPng(), TaskScheduler.Default);
        yield return Wait.For(encoding);
        if (encoding.Result is { } png)
            CreateFile(ImagePathName, GetFileName(url), png);
        else
            unavailable.Add(url);
        callBack(download.Result);
    }
}
