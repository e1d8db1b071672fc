/*
 * Pairs the mask with the box, so that one call shows or hides both and neither is left alone.
 */
namespace SunnyLane.Content;

/// <summary>The parts of a yes-or-no question.</summary>
public sealed record Dialog(SceneObject Root, Mask_Animi Mask, ViewItemDisplay Box, SceneObject Yes, SceneObject No)
{
    public void Show()
    {
        Mask.Show();
        Box.Show();
    }

    public void Hide()
    {
        Mask.Hide();
        Box.Hide();
    }
}
