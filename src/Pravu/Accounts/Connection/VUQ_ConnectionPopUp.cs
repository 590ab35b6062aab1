/*
 * Builds the dialog from a template and shows it through Display, which raises it above its
 * siblings before the base class does the rest. The OK button dismisses it.
 */
namespace Pravu.Accounts;

/// <summary>Tells the patient that the server is out of reach.</summary>
public sealed class VUQ_ConnectionPopUp : PopupMessage
{
    public override bool HoldsTips => true;

    public static VUQ_ConnectionPopUp Instance => Hud.Get<VUQ_ConnectionPopUp>();

    /// <summary>The last request did not reach a working server.</summary>
    public static bool ErrorConnectingToVUQ => WebRequestinator.ErrorConnectingToVUQ;

    public override void Display(bool show, bool playSounds = true)
    {
        // Only showing changes the order; hiding leaves it alone.
        if (show)
            Object.BringToFront();
        base.Display(show, playSounds);
    }

    /// <summary>
    /// The name has to match the button made in Build, or the press finds no target.
    /// </summary>
    protected override void OnCreate() => Child<ButtonPanel>("OkButton").SetPressActions(Dismiss);

    [Template(nameof(VUQ_ConnectionPopUp))]
    private static Node Build() =>
        Kit.Dialog<VUQ_ConnectionPopUp>(
            Kit.IconHeading("TitleText", "WifiOff", Theme.Warning).Reads("connection_popup_title"),
            Kit.Body("MessageText").Reads("connection_popup_message"),
            Kit.ButtonRow(Kit.MainButton("OkButton").Reads("connection_popup_ok"))
        );
}
