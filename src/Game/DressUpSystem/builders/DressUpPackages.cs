namespace SunnyLane.Game;

/// <summary>A type found by its name: the object, prefixed "Class1_", that shows it.</summary>
public sealed class DressUpTypePackage
{
    public DressType dressType;
    public SceneObject? spriteTran;
}

/// <summary>A type's item icons ("Class2_") and up to three layers of parts ("Entity1_" to "Entity3_").</summary>
public sealed class DressUpResourcePackage
{
    public DressType dressType;
    public SceneObject? iconPackage;
    public SceneObject? entityPackage1,
        entityPackage2,
        entityPackage3;
}
