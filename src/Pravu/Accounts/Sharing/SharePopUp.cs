using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>
/// Shares, saves or e-mails a report, each after a warning. Its actions fetch the report into a
/// <see cref="FileSharer"/>, from which the popup learns how it went. A caller whose file is no report may give its
/// own words: texts under a prefix of its own, each standing in for the popup's text of the same name.
/// </summary>
public sealed partial class SharePopUp : AdaptiveUIPanel
{
    public const string TemplateName = "SharePopup";

    /// <summary>The prefix of the popup's own words, which speak of a report.</summary>
    public const string ReportWords = "share_popup_";

    private ShareFileInfo? _emailInfo;
    private string _words = ReportWords;

    /// <summary>Counts up when the popup closes or changes page, so that a late reply leaves it alone.</summary>
    private int _page;

    public Action? SaveAction { get; set; }
    public Action? ShareAction { get; set; }

    /// <summary>A report that is on disk already, and is e-mailed as it is.</summary>
    public string? FileLocation { get; set; }

    private InputField EmailField => field ??= Child<InputField>("EmailField");

    private bool HasFile => _emailInfo != null && File.Exists(FileLocation);

    public void PrepareEmail(ShareFileInfo shareFileInfo) => _emailInfo = shareFileInfo;

    /// <summary>Opens on the share page, in the words under the given prefix (the popup's own when none).</summary>
    public void BringInWarningPopup(Action shareEvent, string? words = null)
    {
        _words = words ?? ReportWords;
        ShowWarning(shareEvent);
    }

    private void ShowWarning(Action shareEvent)
    {
        Log.Info(nameof(BringInWarningPopup));
        ShowPage("share", () => Share(shareEvent));
        Child("SaveButton").Active = SaveAction != null;
        Child("EmailButton").Active = ShareAction != null || HasFile;
        Child("OtherWays").Active = true;
        StandOnFoot();
    }

    /// <summary>
    /// Each page opens in the middle of the window; then its card stands on its foot, so that were an outcome ever to
    /// need more than its kept room, the card would grow upwards and her controls would stay under her pointer.
    /// </summary>
    private void StandOnFoot()
    {
        var card = Child("Card");
        (card.Pivot, card.AnchoredPosition) = (new(0.5f, 0.5f), Vector2.Zero);
        Layout.Flush();
        (card.Pivot, card.AnchoredPosition) = (new(0.5f, 0), new(0, -card.Height / 2));
    }

    /// <summary>
    /// A long message in her language may grow the card past the top of the window: then its foot comes down as far as
    /// that needs, so that all of it can be read.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var card = Child("Card");
        var highest = Object.Height / 2 - Theme.Gap - card.Height;
        if (card.Pivot.Y == 0 && card.AnchoredPosition.Y > highest)
            card.AnchoredPosition = new(0, highest);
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
        SetText("TitleText", Word($"{page}_title"));
        SetText("WarningText", Word($"{page}_warning").Replace("{0}", WhiteLabel.SaveFolderName));
        SetButtonDelegateAndText("ConfirmButton", Word($"{page}_confirm"), confirm);
        EmailField.Object.Active = page == "email";
        // A report holds her health information; a caller with words of its own offers the guidance only when its
        // file does too, and then it has words for the link.
        Child("PrivacyButton").Active =
            StateVariables.WEBSITE_GOVERNMENT != "" && Texts.TryGet(_words + "privacy_link", out _);
        SetButtonText("PrivacyButton", Word("privacy_link"));
        Child("OtherWays").Active = false;
        ShowStatus(null);
        Object.BringToFront();
        Display(true);
        StandOnFoot();
    }

    // The popup closes at once, and comes back only if the report does not arrive or no program takes it.
    private void Share(Action shareEvent)
    {
        FileSharer.NextRecipient = report =>
        {
            if (report.OpenShareSheet() || !this.IsAlive())
                return;
            ShowWarning(shareEvent);
            Fail(report.WrittenPath == null ? "report_failed" : "no_share_program");
        };
        shareEvent();
    }

    // A folder that cannot be written is told as such: it is no fault of the connection.
    private void Save() => Fetch(SaveAction, report => Succeed(SavedMessage(report.WrittenPath!)), "folder_failed");

    private string SavedMessage(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var message = folder == FileSharer.SaveFilePath ? Word("file_saved") : Word("file_saved_in");
        return message
            .Replace("{0}", folder == FileSharer.SaveFilePath ? WhiteLabel.SaveFolderName : folder)
            .Replace("{1}", Path.GetFileName(path));
    }

    private void Fetch(Action? request, Action<FileSharer> onWritten, string writeFailure = "report_failed")
    {
        var page = _page;
        ShowStatus("Progress");
        FileSharer.NextRecipient = report =>
        {
            if (!IsStillOn(page))
                return;
            if (report.WrittenPath == null)
                Fail(report.WriteFailed ? writeFailure : "report_failed");
            else
                onWritten(report);
        };
        request?.Invoke();
    }

    private bool IsStillOn(int page) => this.IsAlive() && page == _page;

    // The banner stays until she closes the popup: gone by itself, it left her press on Close to what lay under it,
    // as a checklist's tick.
    private void Succeed(string message)
    {
        SetText("BannerText", message);
        ShowStatus("Banner");
    }

    /// <summary>The caller's words where it has them, else the popup's own.</summary>
    private string Word(string name) =>
        Texts.TryGet(_words + name, out var text) ? text : Texts.Get(ReportWords + name);

    private void Fail(string name)
    {
        SetText("ErrorText", Word(name).Replace("{0}", WhiteLabel.SaveFolderName));
        ShowStatus("Problem");
    }

    private void ShowStatus(string? shown)
    {
        foreach (var status in (string[])["Progress", "Banner", "Problem"])
            Child(status).Active = status == shown;
        EnableButton("ConfirmButton", shown is null or "Problem");
    }
}
