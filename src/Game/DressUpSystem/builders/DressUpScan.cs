/*
 * Sorts a tree of objects into type and resource packages by their names, in one pass over the
 * tree for each prefix. The "Class2_" pass creates the resource packages that the three "Entity"
 * passes then fill, so the order of the prefixes matters.
 */
namespace SunnyLane.Game;

/// <summary>The scan behind both builders: objects named with a prefix and a type's custom name become its packages.</summary>
public static class DressUpScan
{
    public const string CorrespondenceResource = "BaseData/DressTypeCorrespondenceBase";

    /// <summary>
    /// The index of a prefix is the pass number tested in Run.
    /// </summary>
    private static readonly string[] Prefixes = ["Class1_", "Class2_", "Entity1_", "Entity2_", "Entity3_"];

    /// <summary>Set by the content, as the resource that a builder without its own correspondence takes.</summary>
    public static DressTypeCorrespondence? Resource { get; set; }

    public static void Run(
        SceneObject root,
        ref DressTypeCorrespondence? correspondence,
        List<DressUpTypePackage> types,
        List<DressUpResourcePackage> packages
    )
    {
        // This also sets the caller's own variable, which keeps the resource for later runs.
        correspondence ??= Resource;
        if (correspondence is null)
        {
            Log.Error("找不到参照关系数据,请手动设置 \n correspondence can't find,please manual setting");
            // Leaves before the lists are cleared, so they keep their earlier packages.
            return;
        }
        types.Clear();
        packages.Clear();
        var names = correspondence.GetAllRelationship();
        var all = root.Subtree();
        foreach (var (pass, prefix) in Prefixes.Index())
        {
            foreach (var item in all.Where(item => item.Name.StartsWith(prefix, StringComparison.Ordinal)))
            {
                // The first entry whose key occurs anywhere in the name wins, so order counts
                // where one key contains another. No match gives a default pair with a null key.
                if (
                    names.FirstOrDefault(entry => item.Name.Contains(entry.Key, StringComparison.Ordinal))
                    is not { Key: not null } match
                )
                    continue;
                var type = match.Value;
                if (pass == 0)
                {
                    types.Add(new() { dressType = type, spriteTran = item });
                    continue;
                }
                if (pass == 1)
                {
                    packages.Add(new() { dressType = type, iconPackage = item });
                    continue;
                }
                // Layers go to the first package of their type. Without one they are skipped, with
                // a warning only for "Entity1_".
                if (packages.Find(package => package.dressType == type) is not { } package)
                {
                    if (pass == 2)
                        Log.Warn("dressUpResourcePackage is null:" + type);
                    continue;
                }
                // A later object with the same prefix and type replaces the earlier one.
                if (pass == 2)
                    package.entityPackage1 = item;
                else if (pass == 3)
                    package.entityPackage2 = item;
                else
                    package.entityPackage3 = item;
            }
        }
    }
}
