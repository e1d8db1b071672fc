/*
 * Keeps an item count and turns it into the opacity of a row of parts. AddItem and RemoveItem
 * change the count and fade the parts to match, and fullEvent tells listeners when the maximum is
 * reached.
 */
namespace SunnyLane.Game;

/// <summary>A container that counts its items, and shows them by fading its parts in one after another.</summary>
public sealed class ItemInventory : Component
{
    private const float ChangeTime = 0.5f;

    public int itemCount;
    public int itemCountMax = 10;

    /// <summary>The container itself if there are none.</summary>
    public SceneObject[] displayArray = [];
    public CallbackEvent fullEvent = new();

    public bool HaveItem() => itemCount > 0;

    public bool HaveSpace() => itemCount < itemCountMax;

    public void AddItem()
    {
        itemCount++;
        UpdateDisplay(ChangeTime);
        // Raised after the count has changed, so a listener that asks HaveSpace gets false. Only
        // the add that lands exactly on the maximum raises it.
        if (itemCount == itemCountMax)
            fullEvent.Raise();
    }

    public void RemoveItem()
    {
        itemCount--;
        UpdateDisplay(ChangeTime);
    }

    public void UpdateDisplay(float time)
    {
        // Only the first entry is checked: if it is missing, the whole array is ignored.
        var parts = displayArray.FirstOrDefault().Exists() ? displayArray : [Owner];
        var fill = itemCountMax > 0 ? (float)itemCount / itemCountMax : 0;
        // With 3 of 10 items and 4 parts, fill * 4 is 1.2: the first part gets 1, the second 0.2,
        // the rest 0.
        for (var i = 0; i < parts.Length; i++)
            ShowPart(parts[i], Maths.Clamp01(fill * parts.Length - i), time);
    }

    public void UpdateDisplayTest() => UpdateDisplay(0);

    protected override void OnStart() => UpdateDisplay(0);

    private static void ShowPart(SceneObject part, float alpha, float time)
    {
        // A fade still running would otherwise go on changing the alpha set below.
        part.Group.KillTweens();
        if (time <= 0)
        {
            part.Group.Alpha = alpha;
            return;
        }
        part.Group.FadeTo(alpha, time);
        if (part.ChildCount > 0)
            part[0].Get<Particles>().Switch(on: alpha > 0);
    }
}
