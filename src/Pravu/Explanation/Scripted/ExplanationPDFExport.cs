using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Core;

namespace Pravu.Explanation;

/// <summary>Offers the report of a series of tests, to save or to share.</summary>
public sealed class ExplanationPDFExport : ExplanationBase
{
    public override string ExplanationName => "exp_pdf_export";
    public override bool TracksData => false;

    /// <summary>The patient has saved the report from the script, or declined to.</summary>
    public bool Answered { get; private set; }

    public FileSharer FileShare { get; } = new(new TestPDF_ShareFileInfo());
    public ShareButton ShareButton => Hud.Get<ShareButton>();

    /// <summary>
    /// Deliberately the folder of every other report, "Pravu" on her desktop, not the data folder: on a computer that
    /// folder is hidden, so a report saved there to send to her care team could not be found, and was told as a raw path.
    /// </summary>
    public static string GetPFD_FilePath() => FileSharer.SaveFilePath;

    public void BringInShareButton()
    {
        ShareButton.SetPDFActions(DownloadAndSavePhysicianPDF, ShareMobilePDF);
        ShareButton.Display(true);
    }

    public void HideShareButton() => Hud.Existing<ShareButton>()?.Display(false);

    public void ShareMobilePDF() =>
        Account.Instance.Requestinator.SendGetTestResultsRequest(FileShare.OnSharePDFMobileOS);

    /// <summary>The script goes on without waiting for the report.</summary>
    public void SavePDF()
    {
        Answered = true;
        Log.Info("||| ExplanationPDFExport.SavePDF() - starting CreateAndSavePhysicianPDF()");
        DownloadAndSavePhysicianPDF();
        ContinueExplanation();
    }

    public void DownloadAndSavePhysicianPDF()
    {
        Log.Info("||| ExplanationPDFExport.DownloadAndSavePhysicianPDF() - running");
        Account.Instance.Requestinator.SendGetTestResultsRequest(
            (success, bytes) => FileShare.SaveIn(GetPFD_FilePath(), success, bytes)
        );
    }

    /// <summary>For a control on the last line but one.</summary>
    public void BeforeLastLine() => SavePDF();

    /// <summary>A script may name it; the number of tests changes nothing here.</summary>
    public void CheckTestCount() { }

    /// <summary>Passes over the next line, unless the patient has answered before.</summary>
    public void NoPDF()
    {
        if (Answered)
            return;
        Answered = true;
        NextLineIndex++;
        ContinueExplanation();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(SavePDF, CheckTestCount, BringInShareButton);
        EveryLineEndEvents.Add(HideShareButton);
        base.OnStart();
    }
}
