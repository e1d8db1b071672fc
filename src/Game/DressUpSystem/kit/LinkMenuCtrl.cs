/*
 * Ties category buttons to item lists by position: button, both looks and item list of one
 * category share an index across the four lists, so these must be kept in the same order. A click
 * selects its index, which switches the looks, hides the other lists and opens the chosen one.
 */
namespace SunnyLane.Game;

/// <summary>A two-level menu: each category button opens its own item list.</summary>
public sealed class LinkMenuCtrl : Finishable
{
    private const float WalkDelay = 0.8f;
    private const float HideDelay = 0.5f;

    public List<Button> class1Items = [];
    public List<SceneObject> class1ItemSelecteds = [],
        class1ItemUnSelecteds = [];
    public List<ViewItemDisplay> class2Items = [];
    public bool isItemShowing;

    public void Play() { }

    public void Show() => Ensure<ViewItemDisplay>().Show();

    public void Hide()
    {
        class2Items.ForEach(list => list.Hide(checkIsShowing: true));
        // The item lists get half a second to go before the menu that holds the buttons follows.
        CallLater(HideDelay, () => Ensure<ViewItemDisplay>().Hide());
    }

    public void Select(int index)
    {
        foreach (var (i, look) in class1ItemSelecteds.Index())
            look.Active = i == index;
        foreach (var (i, look) in class1ItemUnSelecteds.Index())
            look.Active = i != index;
        foreach (var (i, list) in class2Items.Index())
        {
            if (i != index)
            {
                list.Hide(checkIsShowing: true);
                continue;
            }
            list.Owner.BringToFront();
            list.Show(checkIsShowing: true);
            if (list.Get<ScrollViewWithDressUpBtn>() is { } items)
            {
                // The quick scroll takes 0.1 seconds, so it is over when the slower walk to the
                // other end begins at 0.8.
                items.ToLeftImmediate();
                CallLater(WalkDelay, items.ToRight);
            }
        }
        isItemShowing = true;
    }

    protected override void OnStart()
    {
        foreach (var (i, button) in class1Items.Index())
            button.Clicked.Add(() => Select(i));
    }
}
