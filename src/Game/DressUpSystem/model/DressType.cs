/*
 * Error comes first, so it is the default value, and DressTypeCorrespondence.GetDress returns it
 * for a name in no row.
 */
namespace SunnyLane.Game;

/// <summary>The slots of a dressable model.</summary>
public enum DressType
{
    Error,
    Coat,
    Pants,
    Earring,
    Necklace,
    Hair,
    Eyebrow,
    Pupil,
    Eyelash,
    EyeShadow,
    Shoe,
    Other1,
    Other2,
    Other3,
    Other4,
    Other5,
    Other6,
    Other7,
    Other8,
    Other9,
    Other10,
    Other11,
    Other12,
    Other13,
    Other14,
    Other15,
    Other16,
}
