using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>
/// Shares, saves or e-mails a report, each after a warning. Its actions fetch the report into a
/// <see cref="FileSharer"/>, from which the popup learns how it went.
/// </summary>
public sealed partial class SharePopUp : AdaptiveUIPanel
{
    public const string TemplateName = "SharePopup";

    // Long enough for a slow reader to take in where her copy went.
    private const float BannerSeconds = 6;

    private ShareFileInfo? _emailInfo;
    private RoutineHandle? _closing;

    /// <summary>Counts up when the popup closes or changes page, so that a late reply leaves it alone.</summary>
    private int _page;

    public Action? SaveAction { get; set; }
    public Action? ShareAction { get; set; }

    /// <summary>A report that is on disk already, and is e-mailed as it is.</summary>
    public string? FileLocation { get; set; }

    private InputField EmailField => field ??= Child<InputField>("EmailField");

    private bool HasFile => _emailInfo != null && File.Exists(FileLocation);

    public void PrepareEmail(ShareFileInfo shareFileInfo) => _emailInfo = shareFileInfo;

    public void BringInWarningPopup(Action shareEvent)
    {
        Log.Info(nameof(BringInWarningPopup));
        ShowPage("share", () => Share(shareEvent));
        Child("SaveButton").Active = SaveAction != null;
        Child("EmailButton").Active = ShareAction != null || HasFile;
        Child("OtherWays").Active = true;
    }

    public void HidePopupForMobile()
    {
        _page++;
        Display(false);
    }

    protected override void OnCreate()
    {
        SetButtonDelegate("CancelButton", HidePopupForMobile);
        SetButtonDelegate("PrivacyButton", () => WebPage.Open(StateVariables.WEBSITE_GOVERNMENT));
        SetButtonDelegate("SaveButton", () => ShowPage("save", Save));
        SetButtonDelegate("EmailButton", () => ShowPage("email", Email));
    }

    private void ShowPage(string page, Action confirm)
    {
        _page++;
        _closing?.Stop();
        SetText("TitleText", Texts.Get($"share_popup_{page}_title"));
        SetText("WarningText", Texts.Get($"share_popup_{page}_warning"));
        SetButtonDelegateAndText("ConfirmButton", Texts.Get($"share_popup_{page}_confirm"), confirm);
        EmailField.Object.Active = page == "email";
        Child("PrivacyButton").Active = StateVariables.WEBSITE_GOVERNMENT != "";
        Child("OtherWays").Active = false;
        ShowStatus(null);
        Object.BringToFront();
        Display(true);
    }

    // The popup closes at once, and comes back only if the report does not arrive or no program takes it.
    private void Share(Action shareEvent)
    {
        FileSharer.NextRecipient = report =>
        {
            if (report.OpenShareSheet() || !this.IsAlive())
                return;
            BringInWarningPopup(shareEvent);
            Fail(report.WrittenPath == null ? "share_popup_report_failed" : "share_popup_no_share_program");
        };
        shareEvent();
    }

    private void Save() =>
        Fetch(SaveAction, report => Succeed(SavedMessage(Path.GetDirectoryName(report.WrittenPath)!)));

    private static string SavedMessage(string folder) =>
        folder == FileSharer.SaveFilePath
            ? Texts.Get("share_popup_file_saved").Replace("{0}", WhiteLabel.SaveFolderName)
            : Texts.Get("share_popup_file_saved_in").Replace("{0}", folder);

    private void Fetch(Action? request, Action<FileSharer> onWritten)
    {
        var page = _page;
        ShowStatus("Progress");
        FileSharer.NextRecipient = report =>
        {
            if (!IsStillOn(page))
                return;
            if (report.WrittenPath == null)
                Fail("share_popup_report_failed");
            else
                onWritten(report);
        };
        request?.Invoke();
    }

    private bool IsStillOn(int page) => this.IsAlive() && page == _page;

    private void Succeed(string message)
    {
        SetText("BannerText", message);
        ShowStatus("Banner");
        _closing = After(Wait.Seconds(BannerSeconds), HidePopupForMobile);
    }

    private void Fail(string textKey)
    {
        SetText("ErrorText", Texts.Get(textKey));
        ShowStatus("Problem");
    }

    private void ShowStatus(string? shown)
    {
        foreach (var status in (string[])["Progress", "Banner", "Problem"])
            Child(status).Active = status == shown;
        EnableButton("ConfirmButton", shown is null or "Problem");
    }
}
