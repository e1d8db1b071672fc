namespace SunnyLane.Game;

/// <summary>A second highlight, of another look, that also clicks.</summary>
public sealed class ItemSelectEffectBG2 : SelectionHighlight<ItemSelectEffectBG2>
{
    public const string Template = "ItemSelectEffectBGPrefab2";

    public static ItemSelectEffectBG2 Instance => LiveOrNew(Template);

    public override void Show(SceneObject parent)
    {
        base.Show(parent);
        MyPlaySound.PlayDef(SoundName.Btn);
    }
}
