namespace Pravu.Records;

/// <summary>Which sides the moving test covers.</summary>
public enum DVA_SettingConfig
{
    BOTH = 0,
    LEFT = 1,
    RIGHT = 2,
    SKIP = 3,
}
