/*
 * Shows one kind of good in the basket: a lifeless picture, a number and the draggable goods
 * stacked beneath. The swap game calls Init once per name, then AddDragItem and SetNum for further
 * goods of that name. Each landing calls NumReduce, and at zero the number gives way to the mark.
 */
namespace SunnyLane.Game;

/// <summary>A slot of the basket of new goods: a picture, the goods of that name waiting in it, and their count.</summary>
public sealed class RequirementDisplayItem2 : Component
{
    public string key = "";
    public int num;
    public SceneObject imageSlot = null!;

    /// <summary>Holds the slot's goods, which are dragged out of it.</summary>
    public SceneObject dragSlot = null!;
    public Text numTxt = null!;
    public SceneObject mark = null!;
    public CallbackEvent finEvent = new();

    public void Init(string key, SceneObject source, int count)
    {
        this.key = key;
        var picture = GameObjectTools.CreateEntity(source, imageSlot);
        // Only graphics are kept, so the picture cannot be dragged or act as a good; the list is
        // taken first because components are destroyed during the loop.
        foreach (var component in picture.Components.Where(component => component is not Graphic).ToList())
            component.DestroyNow();
        picture.Active = true;
        ShoppingDragItem.SwitchOutlines(picture, false);
        num = count;
        numTxt.Value = $"X{count}";
    }

    public void Init(SceneObject source, int count) => Init(source.Name, source, count);

    public void AddDragItem(SceneObject good)
    {
        // The good drops its world pose and is reset, so goods of one slot lie exactly on top of
        // each other.
        good.SetParent(dragSlot, keepWorldPose: false);
        (good.LocalPosition, good.LocalScale) = (Vec.Zero, Vec.One);
    }

    public void SetNum(int count)
    {
        num = count;
        numTxt.Value = $"{count}";
    }

    public int GetNum() => num;

    public void UpdateNum(int count)
    {
        SetNum(count);
        // Only this route brings up the mark; SetNum alone does not. From 2, one reduction shows 1
        // and the next shows the mark.
        if (count <= 0)
            ShowMark();
    }

    public void NumReduce(int ignored = 0) => UpdateNum(num - 1);

    public void ClearNum() => UpdateNum(0);

    public void ShowMark()
    {
        // SetNum does not switch the number back on afterwards.
        numTxt.Owner.Active = false;
        ParticleManager.SmallSuccess(mark, withSound: true, withDisplay: true);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnStart() => mark.Group.Alpha = 0;
}
