namespace Pravu.Accounts;

public sealed partial class SharePopUp
{
    /// <summary>The lines that the longest outcome takes; a longer one is said smaller.</summary>
    private const int StatusLines = 2;

    private const float StatusPadding = 20;

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Dialog<SharePopUp>(
            Kit.IconHeading("TitleText", "ShieldLockOutline"),
            Kit.Body("WarningText"),
            // How it went comes above all that she may press, in room that the page keeps while it says nothing,
            // so that what lies around it, the address she is typing too, stays under her hand.
            new Node(
                "Status",
                VUQ_LoadingSection.Build("Progress").Fill(),
                Outcome("Banner", "BannerText", "CheckCircleOutline", Theme.Success, Theme.SuccessWash),
                Outcome("Problem", "ErrorText", "AlertCircleOutline", Theme.Danger, Theme.DangerWash)
            ).Tall(StatusLines * Kit.BodyLineHeight + 2 * StatusPadding),
            Kit.SoftButton("PrivacyButton", "OpenInNew").Reads("share_popup_privacy_link"),
            Kit.TextField("EmailField", "EmailOutline").Reads("share_popup_email_placeholder").Limited(254),
            Kit.Row(
                "OtherWays",
                Kit.SoftButton("SaveButton", "ContentSaveOutline").Reads("share_popup_save_button").Grows(),
                Kit.SoftButton("EmailButton", "EmailOutline").Reads("share_popup_email_button").Grows()
            ),
            Kit.ButtonRow(
                Kit.QuietButton("CancelButton").Reads("share_popup_cancel"),
                Kit.MainButton("ConfirmButton", "Check")
            )
        );

    private static Node Outcome(string name, string text, string icon, Color ink, Color wash) =>
        Kit.Row(name, Kit.Icon("Icon", icon, ink), Kit.Body(text).Colored(ink).Shrinks().Grows())
            .KeepsHeight()
            .Padded(StatusPadding)
            .Painted(wash, Theme.ControlShape)
            .Fill()
            .Inactive();
}
