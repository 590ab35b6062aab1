using Pravu.Accounts;
using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Games;

/// <summary>
/// The list of things to bring to the hospital, which the hospital lesson opens. She can save it as a PDF, in her
/// save folder on the desktop, or share it. The share popup says it was saved only once the file is written.
/// </summary>
public sealed partial class is_ChecklistPanel : AdaptiveUIPanel
{
    public const string PanelName = "ChecklistPanel";
    public const string Pdf_FileName = "/Items to Bring Checklists.pdf";

    /// <summary>The share popup speaks of the checklist, not of a report.</summary>
    public const string ShareWords = "hospital_items_share_";

    public is_ChecklistPanel() => FileShare = new(ShareFileInfo);

    public Action? OnDismiss { get; private set; }
    public ItemSearchShareFileInfo ShareFileInfo { get; } = new();
    public FileSharer FileShare { get; }

    /// <summary>The copy last made for sharing.</summary>
    public string? FilePath => FileShare.WrittenPath;

    public ShareButton ShareButton => GetChild<ShareButton>("ShareButton")!;

    public static is_ChecklistPanel Instance => Hud.Get<is_ChecklistPanel>(PanelName);

    /// <summary>Sets the page down; a test may put a writer in its place that fails.</summary>
    internal static Func<ItemsToBringChecklist, byte[]> WritePdf { get; set; } = ChecklistPdf.Write;

    public static string GetPFD_FilePath() => StateVariables.DesktopFilePath;

    public static bool DoesFileExist() => File.Exists(GetPFD_FilePath() + Pdf_FileName);

    public static string GetVisibleTextForThisPanel(string suffix) => Texts.Get(ItemsToBringChecklist.Prefix + suffix);

    public void BringIn(Action? onDismiss)
    {
        OnDismiss = onDismiss;
        SetButtonDelegateAndText("ButtonBack", GetVisibleTextForThisPanel("button_back_label"), OnBackClick);
        SetText("LabelTop", GetVisibleTextForThisPanel("top_text"));
        ShowChecklist(ItemsToBringChecklist.Current);
        FileShare.ShareInfo = ShareFileInfo;
        ShareButton.SetPDFActions(GetChecklistPDF, ShareChecklistPDF);
        ShareButton.Words = ShareWords;
        Object.BringToFront();
        Display(true);
        Run(GiveWayToRest());
    }

    public void OnBackClick()
    {
        Display(false);
        OnDismiss?.Invoke();
    }

    public void GetChecklistPDF()
    {
        Log.Info("||| ChecklistPopup.GetChecklistPDF() - running");
        Run(DownloadPDF());
    }

    public void ShareChecklistPDF()
    {
        Log.Info("||| ChecklistPopup.GetChecklistPDF() - running");
        Run(ShareFileOnMobile());
    }

    /// <summary>A copy of the checklist under its own name in the report folder. The panel itself does not use it.</summary>
    public Routine PdfDownload()
    {
        byte[]? bytes = null;
        yield return Wait.For(ReadChecklist(read => bytes = read));
        if (bytes != null)
            SafeFile.Write(GetPFD_FilePath() + Pdf_FileName, bytes);
    }

    private Routine DownloadPDF()
    {
        byte[]? bytes = null;
        yield return Wait.For(ReadChecklist(read => bytes = read));
        FileShare.SaveIn(FileSharer.SaveFilePath, bytes != null, bytes);
        if (FileShare.WrittenPath != null)
            Log.Info("No errors, Downloaded PDF");
    }

    private Routine ShareFileOnMobile()
    {
        byte[]? bytes = null;
        yield return Wait.For(ReadChecklist(read => bytes = read));
        FileShare.OnSharePDFMobileOS(bytes != null, bytes);
        Log.Info("File path is: " + FilePath);
    }

    // The checklist is no packaged file here: it is set down as a page of our own, in her language, each time she
    // saves or shares it. That takes a moment, so the popup shows that it is busy for a frame first.
    private static Routine ReadChecklist(Action<byte[]?> done)
    {
        yield return Wait.Frame;
        done(TryWrite(ItemsToBringChecklist.Current));
    }

    private static byte[]? TryWrite(ItemsToBringChecklist checklist)
    {
        try
        {
            return WritePdf(checklist);
        }
        catch (Exception error)
        {
            Log.Warning("Help");
            Log.Error("Error: " + error.Message);
            return null;
        }
    }

    // The lesson's rest menu is drawn under this panel: while she rests, the list steps aside.
    private Routine GiveWayToRest()
    {
        var card = Child("Card");
        while (Showing)
        {
            var resting = LessonRoutine.Instance?.RestMenuShowing == true;
            if (card.Active == resting)
                card.Active = !resting;
            yield return Wait.Frame;
        }
        card.Active = true;
    }
}
