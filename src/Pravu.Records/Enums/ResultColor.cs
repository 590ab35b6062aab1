namespace Pravu.Records;

public enum ResultColor
{
    GREEN,
    YELLOW,
    RED,

    /// <summary>None has been recorded.</summary>
    BLUE,
}
