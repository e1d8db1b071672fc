namespace SunnyLane.Drive;

// Which of the game's components a child never meets.
internal sealed partial class Tour
{
    /// <summary>Kept for scene builders or inert by design: nothing for a scene to hold.</summary>
    private static readonly HashSet<string> NeedNoScene =
    [
        "DragItemAnimReceiver",
        "DragItemContinuousAnimCreater",
        "DragItemToTarget",
        "DragToTrigger",
        "UIInteractiveCreate",
        "Guide2",
        "GuideClickPos",
        "BrushChangeImageMul",
        "PointDown",
        "LianxuDraw",
        // A marker for where things go, read while a scene is built.
        "TargetPos",
        // The base of every step: a bare one does nothing and never reports.
        "UIInteractiveItem",
        // Markers and outlines with no behaviour of their own, beyond an end event or a line in the log.
        "AnimArrayPlay",
        "EditorMarkPos",
        "EffectShow",
        "HideAnim",
        "Over",
        "PickUpItemAnimBase",
        "ScaleDown",
        "Sprite_",
        "TestLine",
        "Test_",
        "TextureEditor",
        "UIAnimBase",
        "UISwitchAndDragBtn2Create",
        "UISwitchAndDragBtnCreate",
    ];

    /// <summary>Builds every scene and face once more, and names the component types that none of them holds.</summary>
    private string ListUnplayedComponents()
    {
        HashSet<Type> met = [];
        foreach (var scene in Scenes.Names.Where(name => name != Launch.FirstScene).ToList())
        {
            foreach (var face in scene == SceneNames.Town ? Enum.GetValues<MapFace>() : [MapFace.Town])
            {
                if (scene == SceneNames.Town && !MapFaces.IsDefined(face))
                    continue;
                MapFaces.Current = face;
                game.Load(scene);
                game.Wait(1);
                met.UnionWith(
                    Scenes.Objects(includeInactive: true).SelectMany(item => item.Components.Select(c => c.GetType()))
                );
            }
        }
        game.TakeErrors();
        var unmet = typeof(Globe)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsPublic: true })
            .Where(type => !met.Contains(type) && !NeedNoScene.Contains(type.Name))
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal)
            .ToList();
        return $"{unmet.Count}: {string.Join(' ', unmet)}";
    }
}
