namespace SunnyLane.Game;

/// <summary>"Bubbles": a spot on which foam appears as the sponge passes. It hardly holds the sponge up.</summary>
public sealed class PaoPaoDisplayAnim : DragItemAnimLauncher
{
    private const float HoldTime = 0.001f;

    /// <summary>The foam: its first child unless the scene says otherwise.</summary>
    public ViewItemDisplay? paoPao;

    public override void AnimPlay(SceneObject targetGO)
    {
        Detain(targetGO);
        paoPao?.Show();
        finEvent.Raise();
        // Spots that lie close together may be reached in one frame, and only one of them may hand the sponge back.
        MyVantrel.Run(HoldTime, () =>
        {
            if (targetGO.Get<DragItem>() is not { isInAction: false })
                Release(targetGO);
        });
    }

    protected override void OnStart() =>
        (paoPao ??= Owner.Children.FirstOrDefault()?.Get<ViewItemDisplay>())?.HideImmediately();
}
