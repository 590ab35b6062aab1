using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.Lessons;

// A line that names a PDF title lets the patient save or share her answers as a PDF that the server makes.
public sealed partial class LessonTextEntryPopup
{
    /// <summary>The save-or-share popup's words for her answers: they are what she wrote, not a report.</summary>
    public const string ShareWords = "lesson_text_entry_share_";

    private FileSharer? _fileShare;

    /// <summary>The file's name and message; its name is the popup's id once a popup with a PDF opens.</summary>
    public ShareFileInfo ShareFileInfo { get; private set; } = new();

    public FileSharer FileShare => _fileShare ??= new FileSharer(ShareFileInfo);

    /// <summary>The questions and what the boxes hold now.</summary>
    public LessonTextEntryPopup_PRFReport PDFReport
    {
        get
        {
            var report = new LessonTextEntryPopup_PRFReport(
                CurrentTextEntryPopupName,
                CurrentPDFTitle,
                CurrentPDFHeader,
                []
            );
            foreach (var view in Views(FieldView))
            {
                var id = view.Name[FieldView.Length..];
                var number = id.Replace(CurrentTextEntryPopupName, "").TrimStart('_');
                var tag = TextEntryInfo.GetValueOrDefault(Utilities.ParseInt(number) ?? -1);
                report.Items.Add(new(Subheader(id, tag), view.Get<InputField>()?.Text ?? "", id, number));
            }
            return report;
        }
    }

    public void SaveChecklistPDF(LessonTextEntryPopup_PRFReport pdfReport, Action<bool, byte[]> onReply)
    {
        CurrentPopupData?.ShareSelected = true;
        Account.Instance.Requestinator.SendGetTextEntryPopupPDFRequest(pdfReport, onReply);
    }

    /// <summary>Saves the PDF in the patient's save folder; the share popup says whether it came.</summary>
    public void OnSavePDF_DesktopOS() => SaveChecklistPDF(PDFReport, FileShare.OnSavePDFDesktopOS);

    public void OnSavePDF_MobileOS() => SaveChecklistPDF(PDFReport, FileShare.OnSharePDFMobileOS);

    private void SetUpShareButton()
    {
        ShareButton.Object.Active = HasPDFOption;
        if (!HasPDFOption)
            return;

        ShareButton.SetText(Texts.Get("lesson_text_entry_popup_button_text_share"));
        ShareButton.Words = ShareWords;
        ShareFileInfo = new LessonChecklistShareFileInfo { ChecklistName = CurrentTextEntryPopupName };
        FileShare.ShareInfo = ShareFileInfo;
        ShareButton.SetPDFActions(OnSavePDF_DesktopOS, OnSavePDF_MobileOS);
    }

    private string Subheader(string id, ComplexTag? tag)
    {
        if (
            ScrollContent.Children.FirstOrDefault(view => view.Name == SubheaderView + id)?.Child<RichText>("Text")
            is not { } shown
        )
        {
            Log.Info("couldn't find subheader tep_subheader_text_" + id);
            return "";
        }

        var text = tag?.Attributes.GetValueOrDefault("pdf_subheader") ?? shown.Text;
        return TextUtil.ParseEscapeCharacters(text, removeAdditionalFormatting: true);
    }
}
