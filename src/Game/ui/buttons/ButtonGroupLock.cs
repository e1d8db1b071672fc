/*
 * On waking, files its object in a static list that the first member of each group creates; an
 * empty group name is left out.
 */
namespace SunnyLane.Game;

/// <summary>Lists its object under a group name.</summary>
public sealed class ButtonGroupLock : Component
{
    public static readonly Dictionary<string, List<SceneObject>> BtnDic = [];

    public string groupName = "";

    protected override void OnWake()
    {
        if (groupName == "")
            return;
        BtnDic.TryAdd(groupName, []);
        BtnDic[groupName].Add(Owner);
    }
}
