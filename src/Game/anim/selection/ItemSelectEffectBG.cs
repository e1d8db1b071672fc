namespace SunnyLane.Game;

/// <summary>The usual highlight behind a chosen item.</summary>
public sealed class ItemSelectEffectBG : SelectionHighlight<ItemSelectEffectBG>
{
    public const string Template = "ItemSelectEffectBGPrefab";

    public static ItemSelectEffectBG Instance => LiveOrNew(Template);

    /// <summary>Shows it <paramref name="num"/> times as large.</summary>
    public void Show(SceneObject parent, int num)
    {
        Show(parent);
        Owner.LocalScale = Vec.All(num);
    }

    /// <summary>Shows it at a position in the parent's own space.</summary>
    public void Show_locapos(SceneObject parent, Vec position)
    {
        Show(parent);
        Owner.LocalPosition += position;
    }

    public void End() => Discard();
}
