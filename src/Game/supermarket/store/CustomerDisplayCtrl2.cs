/*
 * Picks the look once on start: ShowLook activates the displayParent child whose index equals
 * customerId and deactivates the others.
 */
namespace SunnyLane.Game;

/// <summary>The customer's picture inside a shelf's room.</summary>
public sealed class CustomerDisplayCtrl2 : Component
{
    public SceneObject displayParent = null!;
    public CallbackEvent finEvent = new();

    public void UpdateDisplay() => CustomerDisplayCtrl.ShowLook(displayParent);

    public void Finish() => finEvent.Raise();

    protected override void OnStart() => UpdateDisplay();
}
