namespace SunnyLane.Game;

/// <summary>Renames the objects below it.</summary>
public sealed class Renamer : Component
{
    /// <summary>Put <see cref="toName"/> in front of each name, instead of replacing a part.</summary>
    public bool toAppend;
    public string fromName = "";
    public string toName = "";

    /// <summary>Whose children are renamed; by default its own object's.</summary>
    public SceneObject? parent;

    /// <summary>A child that keeps its name is skipped with all below it.</summary>
    public void Rename() => RenameBelow(parent ?? Owner);

    /// <summary>Prefixes or numbers the children.</summary>
    public void Rename0()
    {
        foreach (var (index, child) in (parent ?? Owner).Children.Index())
            child.Name = toAppend ? toName + child.Name : $"{fromName}_{index}";
    }

    private void RenameBelow(SceneObject item)
    {
        foreach (
            var child in item.Children.Where(child => toAppend || (fromName != "" && child.Name.Contains(fromName)))
        )
        {
            child.Name = toAppend ? toName + child.Name : child.Name.Replace(fromName, toName);
            RenameBelow(child);
        }
    }
}
