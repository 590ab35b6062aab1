using Pravu.ClinicalTests;

namespace Pravu.Menus;

/// <summary>The page of tests.</summary>
public partial class TestPage
{
    /// <summary>Null when no walk is on record.</summary>
    public static SixMinuteWalkTestSave? Previous6MWTSave { get; set; }

    [OnSignOut]
    private static void ForgetWalk() => Previous6MWTSave = null;
}
