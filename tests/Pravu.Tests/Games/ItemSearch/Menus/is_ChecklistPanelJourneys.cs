using Pravu.Accounts;
using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class is_ChecklistPanelJourneys
{
    [Fact]
    public void The_checklist_is_saved_as_a_PDF_in_her_save_folder_and_the_back_button_returns_to_the_lesson()
    {
        var patient = Patient.OnEmptyScreen();
        var dismissed = 0;
        is_ChecklistPanel.Instance.BringIn(() => dismissed++);
        patient.Sees("hospital_items_checklist_top_text").Sees("hospital_items_checklist_section_papers_title");
        patient.Screenshot("is_checklist_panel");

        // The popup speaks of the checklist, and its banner names the file among the others in the folder.
        patient.Press("ShareButton").Sees("hospital_items_share_share_warning").DoesNotSee("share_popup_share_title");
        // Its own button says what it does, beside Save a copy and Send by e-mail: it opens the checklist elsewhere.
        patient
            .Sees("hospital_items_share_share_confirm")
            .DoesNotSee("share_popup_share_confirm")
            .Screenshot("is_checklist_share_words");
        patient.DoesNotSee("PrivacyButton");
        patient.Press("SaveButton").Sees("hospital_items_share_save_title").Screenshot("is_checklist_save_words");
        patient.Press("ConfirmButton").Sees("Banner");
        patient.Screenshot("is_checklist_saved");
        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        Assert.StartsWith(Texts.Get("file_share_item_search_file_name") + " ", Path.GetFileName(saved));
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
        patient.Sees(Path.GetFileName(saved));

        // The list is the same each time: a second copy the same day takes the first one's place, whole, and says so.
        var popup = Hud.Get<SharePopUp>(SharePopUp.TemplateName);
        patient.Press("CancelButton").WaitUntil(() => !popup.Showing, 10, "the popup to close");
        var first = File.ReadAllBytes(saved);
        patient.Wait(61).Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner");
        Assert.Equal(saved, Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath)));
        Assert.Equal(first.Length, File.ReadAllBytes(saved).Length);
        patient.Sees(Path.GetFileName(saved));
        patient.Press("CancelButton").WaitUntil(() => !popup.Showing, 10, "the popup to close");
        // A report shared next, through the same popup, has the popup's own words again.
        popup.BringInWarningPopup(() => { });
        patient.Sees("share_popup_share_title").DoesNotSee("hospital_items_share_share_title").Sees("PrivacyButton");
        patient.Press("CancelButton");
        patient.Press("ButtonBack").DoesNotSee("hospital_items_checklist_top_text");
        Assert.Equal(1, dismissed);

        // The copy under its own name in the report folder, which the panel keeps apart from hers.
        Assert.False(is_ChecklistPanel.DoesFileExist());
        patient.Finish(is_ChecklistPanel.Instance.PdfDownload());
        Assert.True(is_ChecklistPanel.DoesFileExist());
    }

    [Theory]
    [InlineData("unreadable", "hospital_items_share_report_failed")]
    [InlineData("unwritable", "hospital_items_share_folder_failed")]
    public void A_checklist_that_cannot_be_made_or_written_says_so_and_never_shows_the_saved_banner(
        string fault,
        string told
    )
    {
        var patient = Patient.OnEmptyScreen();
        if (fault == "unreadable")
        {
            Sandbox.Expect("Error: no pages");
            is_ChecklistPanel.WritePdf = _ => throw new IOException("no pages");
        }
        else
        {
            // A file where the save folder should be: nothing can be written in it.
            Sandbox.Expect("Help there was an error");
            SafeFile.Write(FileSharer.SaveFilePath, "in the way");
        }
        is_ChecklistPanel.Instance.BringIn(null);

        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton");
        patient.Sees(told).DoesNotSee("Banner");
        Assert.False(Directory.Exists(FileSharer.SaveFilePath));
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH)]
    [InlineData(LanguagePreference.SPANISH)]
    public void The_printed_checklist_leaves_her_the_same_room_for_notes_in_either_language(LanguagePreference language)
    {
        Patient.OnEmptyScreen();
        ParamsLoader.Instance.SetLanguagePreference(language);
        Assert.InRange(ChecklistPdf.NoteLines(ItemsToBringChecklist.Current), 3, 6);
    }
}
