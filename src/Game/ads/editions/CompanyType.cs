namespace SunnyLane.Game;

/// <summary>The publisher's brand whose skin a build wears.</summary>
public enum CompanyType
{
    Morvik,
    Telvan,
    Orbelqa,

    /// <summary>Any brand, in a component's list of conditions.</summary>
    all,
}
