/*
 * Counts the change events of the DressUpSystemCreate2 above it and shows its own button once; a
 * press runs that system's Finish.
 */
namespace SunnyLane.Game;

/// <summary>A finish button that comes up after the third change of any kind.</summary>
public sealed class DressUpFinishBtn : Component
{
    private const int ChangesBeforeShowing = 2;

    public int count;
    public bool isShow;

    protected override void OnStart()
    {
        (count, isShow) = (0, false);
        if (Owner.GetAbove<DressUpSystemCreate2>() is not { } system)
            return;
        system.dressUpChangeEvent.Add((_, _) => Counted());
        Ensure<Button>().Clicked.Add(system.Finish);
    }

    private void Counted()
    {
        // Counts before testing: changes 1 and 2 return, 3 shows the button.
        if (++count <= ChangesBeforeShowing || isShow)
            return;
        isShow = true;
        Ensure<ViewItemDisplay>().Show();
    }
}
