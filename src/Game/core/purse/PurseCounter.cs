namespace SunnyLane.Game;

/// <summary>One box of the HUD. Its number rolls to whatever is stored, whoever stored it.</summary>
internal sealed class PurseCounter
{
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;
    private const float FlyOutRise = 20;

    private static readonly Vec FlyOutHome = (127.1f, 0);

    private readonly string key;
    private readonly RollingNumber count;
    private readonly Text flyOut;

    private int target;

    /// <summary>Coins read as no fewer than none, however a save came to hold fewer.</summary>
    private int Stored => key == Globe.jinbi ? PlayerSaveDataEx.GetCoin() : Prefs.GetInt(key);

    public PurseCounter(SceneObject box, string key)
    {
        this.key = key;
        count = new(box["Text"].Need<Text>());
        flyOut = box["Text (1)"].Need<Text>();
        count.Show(target = Stored);
    }

    /// <summary>Shows a label at its home, lets it rise, and fades it out.</summary>
    public static void FloatUp(SceneObject label, Vec home, float height, float fadeAfter)
    {
        label.KillTweens();
        label.Group.KillTweens();
        label.LocalPosition = home;
        label.Group.Alpha = 1;
        label.MoveLocalYTo(height, RiseSeconds);
        label.Group.FadeTo(0, FadeSeconds).After(fadeAfter);
    }

    public void ShowChange(int change)
    {
        if (change != 0)
            flyOut.Value = $"{change:+0;-0}";
        FloatUp(flyOut.Owner, FlyOutHome, FlyOutRise, fadeAfter: RiseSeconds - FadeSeconds);
        FollowStore();
    }

    public void FollowStore()
    {
        var stored = Stored;
        if (stored == target)
            return;
        count.Roll(target, stored);
        target = stored;
    }
}
