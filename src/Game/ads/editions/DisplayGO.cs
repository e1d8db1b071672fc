namespace SunnyLane.Game;

/// <summary>What one edition shows and hides.</summary>
public sealed class DisplayGO
{
    public MyADManager.ADType ADType;

    /// <summary>Read by <see cref="EnableWithADTypeManager2"/> only.</summary>
    public CompanyType companyType = CompanyType.Telvan;
    public List<SceneObject> enableGOList = [];
    public List<SceneObject> disableGOList = [];
}
