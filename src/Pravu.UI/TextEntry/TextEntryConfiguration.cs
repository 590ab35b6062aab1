namespace Pravu.UI;

/// <summary>Scripts name these in their "number_pad" attribute.</summary>
public enum TextEntryConfiguration
{
    INTEGER,
    SINGLE_PRECISION,
    DOUBLE_PRECISION,
    FULL_KEYBOARD,
}
