/*
 * Wires both pointer-down and pointer-enter to one burst, which shrinks the object away, puts the
 * effect at its position and reports through finMessage.
 */
namespace SunnyLane.Game;

/// <summary>Something that bursts when a finger presses it or slides onto it.</summary>
public sealed class ClickBoom : Component
{
    private const float ShrinkTime = 0.5f;

    public SceneObject? effectPrefab;
    public string soundName = "";
    public MyMessage finMessage = new();

    /// <summary>It has burst.</summary>
    public bool isTrigger;

    protected override void OnStart()
    {
        PointerDown.Listen(Owner, Burst);
        Ensure<PointerEnter>().trigger.Add(Burst);
    }

    private void Burst()
    {
        // The object stays around while it shrinks, so without this flag another touch would send
        // finMessage again.
        if (isTrigger)
            return;
        isTrigger = true;
        MyKorbex.ScaleAndFade(Owner, isShow: false, ShrinkTime);
        if (effectPrefab is not null)
            GameObjectTools.CreateAt(effectPrefab, Owner.Parent, Owner.Position);
        MyPlaySound.Play(soundName);
        finMessage.SendMessage();
    }
}
