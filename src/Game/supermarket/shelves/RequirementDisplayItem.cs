namespace SunnyLane.Game;

/// <summary>A card of the shopping list: a good's picture and how many are still wanted.</summary>
public class RequirementDisplayItem : Component
{
    public string key = "";
    public int num;
    public SceneObject imageSlot = null!;
    public Text numTxt = null!;

    /// <summary>The tick, which shows once no more are wanted.</summary>
    public SceneObject mark = null!;
    public CallbackEvent finEvent = new();

    /// <summary>What the count reads before it is first updated.</summary>
    protected virtual string Prefix => "X";

    /// <summary>Whether its picture wears the glow of a good to take.</summary>
    protected virtual bool Outlined => true;

    public void Init(string key, SceneObject picture, int count)
    {
        this.key = key;
        picture.SetParent(imageSlot, keepWorldPose: false);
        (picture.LocalPosition, picture.LocalScale) = (Vec.Zero, Vec.One);
        ShoppingDragItem.SwitchOutlines(picture, Outlined);
        num = count;
        numTxt.Value = $"{Prefix}{count}";
    }

    public void Init(SceneObject picture, int count) => Init(picture.Name, picture, count);

    public void UpdateNum(int count)
    {
        num = count;
        numTxt.Value = $"{count}";
        if (count <= 0)
            ShowMark();
    }

    public void NumReduce(int ignored) => UpdateNum(num - 1);

    public void ClearNum() => UpdateNum(0);

    public void ShowMark()
    {
        numTxt.Owner.Active = false;
        ParticleManager.SmallSuccess(mark, withSound: true, withDisplay: true);
    }

    public void Finish() => finEvent.Raise();

    public void Play() { }

    protected override void OnStart() => mark.Group.Alpha = 0;
}
