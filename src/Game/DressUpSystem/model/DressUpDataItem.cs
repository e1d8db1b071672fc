namespace SunnyLane.Game;

/// <summary>The tag on every type button, item button and worn part. An item is known by its type name and item name.</summary>
public sealed class DressUpDataItem : Component
{
    public DressUpLayer dressUpLayer;
    public string typeName = "";
    public string itemName = "";

    /// <summary>Choosing it takes its type off the model.</summary>
    public bool isClearItem => itemName.Equals("clear", StringComparison.OrdinalIgnoreCase);

    public OutfitPart Part => new(typeName, itemName);

    public string ToJsonData() => Part.ToString();

    /// <summary>A malformed entry leaves both names as they are.</summary>
    public void FromJsonData(string jsonValue) => (typeName, itemName) = OutfitPart.Parse(jsonValue) ?? Part;
}
