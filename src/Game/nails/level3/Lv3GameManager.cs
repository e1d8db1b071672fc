namespace SunnyLane.Game;

/// <summary>
/// The controller of map level 3, a story that turns into a nail salon: the state that its tool buttons and paint
/// layers share. Its steps (the story, the fingers, the copy and the end) are still to be written.
/// </summary>
public sealed class Lv3GameManager : Component
{
    public static Lv3GameManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Marks the open finger by its name, "0" to "4".</summary>
    public SceneObject? zhijiaTemp;

    /// <summary>The open finger's close-up: the paint layers compare its name with their finger's.</summary>
    public SceneObject? zhijiaTanchuTemp;

    /// <summary>The preference key whose display state the copy spreads.</summary>
    public string savekey = "";

    /// <summary>The chosen nail shape ("1" to "6") of the open finger.</summary>
    public SceneObject? zhijiaSelected;

    /// <summary>A polish brush, or the glitter brush, is being dragged.</summary>
    public bool isBishuaDrag,
        isLiangfenshuaDrag;

    protected override void OnWake() => Instance = this;
}
