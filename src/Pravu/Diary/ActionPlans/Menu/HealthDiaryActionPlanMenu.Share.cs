namespace Pravu.Diary;

// Her action plan as a PDF, made by the server: saved in her folder of reports, or handed to the share sheet.
public sealed partial class HealthDiaryActionPlanMenu
{
    public void OnButtonShareClick()
    {
        SharePopup.SaveAction = SaveCOPDActionPlanPDF;
        SharePopup.ShareAction = ShareCOPDActionPlanPDF;
        Log.Info("OnButtonShareClick() - doing mobile stuff");
        SharePopup.BringInWarningPopup(BringInMobileSharingMenu);
    }

    public void BringInMobileSharingMenu()
    {
        SharePopup.ShareAction?.Invoke();
        SharePopup.HidePopupForMobile();
    }

    /// <summary>A desktop keeps the file where she can find it again; the share sheet takes it from a cache.</summary>
    public void SaveCOPDActionPlanPDF()
    {
        Log.Info(nameof(SaveCOPDActionPlanPDF));
        Accounts.Account.Instance.Requestinator.SendGetCOPDActionPlanPDFRequest(FileShare.OnSavePDFDesktopOS);
    }

    public void ShareCOPDActionPlanPDF()
    {
        Log.Info(nameof(ShareCOPDActionPlanPDF));
        Accounts.Account.Instance.Requestinator.SendGetCOPDActionPlanPDFRequest(FileShare.OnSharePDFMobileOS);
    }
}
