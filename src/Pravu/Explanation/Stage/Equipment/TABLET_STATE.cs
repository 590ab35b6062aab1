namespace Pravu.Explanation;

/// <summary>What the tablet prop shows.</summary>
public enum TABLET_STATE
{
    GO,
    STOP,
    PLUS_ONE,
}
