/*
 * Follows the finger once SetActive is called, and tests for areas each frame. Reaching one runs
 * its TriggerActivation, if it has one, and destroys the picture. Lifting the finger sends it back
 * to where it started, to fade and be destroyed. The static list holds the started pictures, so
 * that ClearGroup can remove a whole group.
 */
namespace SunnyLane.Game;

/// <summary>A picture pulled out of a list. It is used up by the first area that it reaches, or flies back and vanishes.</summary>
public sealed class DragBtn : Component
{
    private const float FlightTime = 0.5f;
    private const float FadeTime = 0.2f;

    public static readonly List<DragBtn> ActiveDragBtns = [];

    public Vec defPos;
    public int id;
    public MyTriggerCheck myTriggerCheck = new();
    public string groupId = "";

    private bool isActive;
    private bool isCancelled;

    /// <summary>
    /// FindAll makes a separate list, so Vanish can take entries out of ActiveDragBtns during the
    /// loop.
    /// </summary>
    public static void ClearGroup(string targetGroupId) =>
        ActiveDragBtns.FindAll(button => button.groupId == targetGroupId).ForEach(button => button.Vanish());

    /// <summary>Starts following the finger.</summary>
    public void SetActive() => isActive = true;

    /// <summary>
    /// OnFrame calls this on each frame without a touch, so the flag keeps the flight from starting
    /// again.
    /// </summary>
    public void Cancel()
    {
        if (isCancelled)
            return;
        isCancelled = true;
        Owner.Group.Blocks = false;
        Owner.MoveTo(defPos, FlightTime).Then(() => Owner.Group.FadeTo(0, FadeTime).Then(Vanish));
    }

    protected override void OnStart()
    {
        defPos = Owner.Position;
        myTriggerCheck.InitWithGO(Owner);
        myTriggerCheck.InTriggerEvent.Add(InTrigger);
        ActiveDragBtns.Add(this);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        if (!Input.Held)
            Cancel();
        if (!isCancelled)
            Owner.Position = Input.WorldPosition;
        // This also runs during the flight back, so an area met on the way still uses the picture
        // up.
        myTriggerCheck.Check();
    }

    protected override void OnDestroyed() => ActiveDragBtns.Remove(this);

    private void InTrigger(Vec position, SceneObject area)
    {
        area.Get<TriggerActivation>()?.Activation(Owner);
        Vanish();
    }

    private void Vanish()
    {
        ActiveDragBtns.Remove(this);
        Owner.Destroy();
    }
}
