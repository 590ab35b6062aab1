namespace Pravu.Records;

/// <summary>Which movements the motion sensitivity test covers: all ten, or the screen of four.</summary>
public enum mMST_MODE
{
    NOT_SELECTED,
    FULL_TEST,
    SCREEN,
}
