namespace Pravu.Accounts;

public sealed partial class SharePopUp
{
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.Dialog<SharePopUp>(
            Kit.IconHeading("TitleText", "ShieldLockOutline"),
            Kit.Body("WarningText"),
            // How it went comes above all that she may press: the card stands on its foot and grows upwards, so
            // that what lies below, the address she is typing too, stays under her hand.
            VUQ_LoadingSection.Build("Progress"),
            Outcome("Banner", "BannerText", "CheckCircleOutline", Theme.Success, Theme.SuccessWash),
            Outcome("Problem", "ErrorText", "AlertCircleOutline", Theme.Danger, Theme.DangerWash),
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
        Kit.Row(name, Kit.Icon("Icon", icon, ink), Kit.Body(text).Colored(ink).Grows())
            .Padded(20)
            .Painted(wash, Theme.ControlShape);
}
