namespace SunnyLane.Game;

/// <summary>Switches objects on and off by store edition when it starts.</summary>
public class EnableWithADTypeManager : Finishable
{
    /// <summary>Applied in order, so a later entry wins.</summary>
    public List<DisplayGO> displayGOs = [];

    protected override void OnStart() => Apply();

    protected virtual bool Applies(DisplayGO entry, MyADManager ads) => entry.ADType == ads.aDType;

    protected void Apply()
    {
        if (MyADManager.Instance is not { } ads)
            return;
        foreach (var entry in displayGOs.Where(entry => Applies(entry, ads)))
        {
            entry.enableGOList.ForEach(item => item.SetActive(true));
            entry.disableGOList.ForEach(item => item.SetActive(false));
        }
    }
}
