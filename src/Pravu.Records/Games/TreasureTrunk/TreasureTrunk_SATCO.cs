namespace Pravu.Records;

/// <summary>The level at which her trunk is supported, from the lowest.</summary>
public enum TreasureTrunk_SATCO
{
    Lower_Back = 0,
    Below_Ribs = 1,
    Lower_Ribs = 2,
    Inferior_Scapula = 3,
    Shoulder_Girdle = 4,
    Base_of_Neck = 5,
}
