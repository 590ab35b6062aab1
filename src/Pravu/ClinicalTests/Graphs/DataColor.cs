namespace Pravu.ClinicalTests;

/// <summary>The fill of a dot: a blue for each side, or the colour of a risk.</summary>
public enum DataColor
{
    DARKBLUE,
    LIGHTBLUE,
    GREEN,
    YELLOW,
    RED,
}
