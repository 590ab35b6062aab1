namespace Pravu.Play;

/// <summary>The menu in which the patient rates their symptoms.</summary>
public partial class ROPS_Menu : UIElement
{
    public static bool IsShowing { get; set; }
    public bool TriggerRestListenOnClose { get; set; }
}
