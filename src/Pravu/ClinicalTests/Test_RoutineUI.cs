namespace Pravu.ClinicalTests;

/// <summary>The screen that tests and stand-alone explanations share.</summary>
public partial class Test_RoutineUI : Component
{
    public static bool IsResting { get; set; }
}
