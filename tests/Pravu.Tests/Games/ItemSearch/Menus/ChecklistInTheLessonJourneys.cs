/*
 * Uses the checklist from inside the running hospital lesson, where the lesson must still be there
 * when the panel closes. One journey saves it, e-mails it and goes back; the other makes the save
 * fail and checks what she is told. Both work on FileSharer.SaveFilePath, which is a folder in the
 * first and deliberately a plain file in the second.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ChecklistInTheLessonJourneys
{
    [Fact]
    public void In_the_hospital_lesson_she_saves_the_checklist_to_her_desktop_e_mails_it_and_goes_back_to_the_lesson()
    {
        using var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        // The lesson has to play up to the point where it offers the checklist, hence the long
        // limit of 40.
        patient.Press("ChecklistButton", within: 40).Sees("hospital_items_checklist_top_text");
        patient.Screenshot("is_checklist_in_lesson");

        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner");
        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        // A PDF begins with the characters %PDF, so this tells a real document from an empty or
        // wrongly written file.
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
        Assert.StartsWith(Texts.Get("file_share_item_search_file_name") + " ", Path.GetFileName(saved));

        patient.Press("CancelButton");
        // The share popup must be fully gone before ShareButton is pressed again, or the second
        // round would meet the one still closing.
        patient.WaitUntil(() => !Hud.Get<SharePopUp>(SharePopUp.TemplateName).Showing, 10, "the banner to go");

        // Her daughter may want it too.
        patient.Press("ShareButton").Press("EmailButton").Type("EmailField", "ana@example.com");
        patient.Press("ConfirmButton").Sees("hospital_items_share_email_sent");
        // Exactly one request may end in "email": none means nothing was sent, and two would mean
        // a double sending.
        Assert.Single(patient.Network.Requests, request => request.EndsWith("email"));
        patient.Press("CancelButton");
        patient.WaitUntil(() => !Hud.Get<SharePopUp>(SharePopUp.TemplateName).Showing, 10, "the popup to close");

        patient.Press("ButtonBack").DoesNotSee("hospital_items_checklist_top_text").Sees("ChecklistButton");
    }

    [Fact]
    public void In_the_hospital_lesson_a_checklist_that_cannot_be_written_is_never_said_to_be_saved()
    {
        // The error that the failed save reports is announced beforehand, as part of what this
        // test expects.
        Sandbox.Expect("Help there was an error");
        using var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        // A file where her save folder should be.
        SafeFile.Write(FileSharer.SaveFilePath, "in the way");

        patient.Press("ChecklistButton", within: 40).Press("ShareButton").Press("SaveButton").Press("ConfirmButton");
        patient.Sees("hospital_items_share_folder_failed").DoesNotSee("Banner").Screenshot("is_checklist_not_saved");
        // The blocking file is still a file, so the failed save did not clear it away to make its
        // folder.
        Assert.True(File.Exists(FileSharer.SaveFilePath));
    }
}
