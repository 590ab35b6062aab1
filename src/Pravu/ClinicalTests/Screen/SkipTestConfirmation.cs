namespace Pravu.ClinicalTests;

/// <summary>Asks whether a test is really to be skipped.</summary>
public partial class SkipTestConfirmation : UIElement
{
    public static bool IsShowing { get; set; }
}
