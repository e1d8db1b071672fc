namespace SunnyLane.Game;

/// <summary>Keeps the HUD above the top edge, since most scenes have a counter of their own, and lowers it to show a change.</summary>
public sealed class PurseDrawer : Component
{
    private const float PeekSeconds = 2.5f;
    private const float SlideSeconds = 0.2f;
    private const float Travel = 170;

    /// <summary>Scenes in which it stays down.</summary>
    public List<string> scenesWithHud = [];

    /// <summary>Of "Map", the faces in which it stays down: the trail and the store floor have purses of their own.</summary>
    public List<MapFace> facesWithHud = [MapFace.Town];

    /// <summary>How far to the side it hangs in those scenes.</summary>
    public float shiftWhenStaying;

    private Vec open;
    private double peekEnds = double.MinValue;

    /// <summary>It draws above every scene, so it would cover the far buttons of the fan, and the top of the camera.</summary>
    private static bool IsInTheWay =>
        ButtonPackage.InScene is { isOpen: true }
        || ScreenShotManager.Instance?.Get<ViewDisplay>() is { isShowing: true };

    public void Peek() => peekEnds = Clock.RealNow + PeekSeconds;

    protected override void OnWake()
    {
        open = Owner.AnchoredPosition;
        Owner.AnchoredPosition += (0, Travel);
    }

    protected override void OnFrame()
    {
        var stays =
            scenesWithHud.Contains(Scenes.Current)
            && (Scenes.Current != SceneNames.Town || facesWithHud.Exists(MapFaces.Shows));
        var wanted = (stays && !IsInTheWay) || Clock.RealNow < peekEnds;
        var shut = open + (0, Travel);
        var goal = (wanted ? open : shut) + (stays ? shiftWhenStaying : 0, 0);
        var place = Owner.AnchoredPosition.MovedTowards(goal, Travel * Clock.RealDelta / SlideSeconds);
        if (place != Owner.AnchoredPosition)
            Owner.AnchoredPosition = place;
        Owner.Group.Alpha = (shut.Y - place.Y) / Travel;
        Owner.Group.Blocks = wanted;
    }
}
