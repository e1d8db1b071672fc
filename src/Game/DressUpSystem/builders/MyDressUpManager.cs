namespace SunnyLane.Game;

/// <summary>Finds the types, icons and layers below it by their names, and builds nothing from them.</summary>
public sealed class MyDressUpManager : Component
{
    public List<DressUpTypePackage> typePackageList = [];
    public List<DressUpResourcePackage> PackageList = [];
    public DressTypeCorrespondence? correspondence;

    public void SetFilePath() => DressUpScan.Run(Owner, ref correspondence, typePackageList, PackageList);
}
