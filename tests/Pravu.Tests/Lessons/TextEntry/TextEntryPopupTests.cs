/*
 * Exercises the text-entry popup on a hand-built line, without playing a lesson: filling and
 * keeping answers, moving with Tab, and saving them as a PDF. The line's field ids, goals_tf1_1
 * and goals_tf1_2, name the input boxes and are also the portal keys the answers are stored under.
 * Remember sets the private-saving preference, which governs both filling the boxes from the
 * portal and writing back to it, so it has to be called before Open.
 */
using System.Globalization;
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Tests;

public class TextEntryPopupTests
{
    private const string Popup = LessonTextEntryPopup.TemplateName;

    [Fact]
    public void Remembered_answers_fill_the_boxes_and_another_patients_answer_is_shown_as_written()
    {
        using var patient = Patient.SignIn("demo", p => p.Portal.SetKey("demo", "goals_tf1_1", "Walk after lunch"));
        Remember(true);
        // Stored under the second field's id, this text is shown in quotation marks with its tags
        // as plain characters, so another patient's words cannot change how the popup looks.
        LessonTextEntryPopup_OtherUsersResponses.Instance.AddOtherPlayersText(
            "goals_tf1_2",
            "I [b]swim[/b] <i>often</i>"
        );

        var popup = Open();
        // One box has a remembered answer, so the popup uses the returning instructions instead of
        // the first-time ones.
        patient.Sees("Here is what you wrote. Change it if you like.").Sees("Walk after lunch");
        patient.Sees("\"I [b]swim[/b] <i>often</i>\"").Screenshot("text-entry-popup");

        patient.Type(Popup + "/tep_text_field_goals_tf1_1", "").Type(Popup + "/tep_text_field_goals_tf1_2", "Dance");
        patient.Press(Popup + "/DoneButton").DoesNotSee("DoneButton");
        patient.Network.WaitForReplies();

        // Emptying the first box removes its key from the portal rather than storing an empty
        // value, while the second box gets a new key.
        Assert.False(patient.Portal.Keys("demo").ContainsKey("goals_tf1_1"));
        Assert.Equal("Dance", patient.Portal.Keys("demo")["goals_tf1_2"]);
        // The popup's data outlives its input boxes: both answers can still be read in field order
        // after Done, but the list of live boxes is cleared.
        Assert.Equal(["", "Dance"], popup.CurrentPopupData!.TextFields.Values.Select(field => field.TextEntered));
        Assert.Empty(popup.CurrentInputFields);
    }

    [Fact]
    public void Without_remembering_the_boxes_start_empty_and_nothing_is_kept()
    {
        using var patient = Patient.SignIn("demo", p => p.Portal.SetKey("demo", "goals_tf1_1", "Walk after lunch"));
        Remember(false);

        var popup = Open();
        patient.Sees("What will you do this week?").DoesNotSee("Walk after lunch");
        // On Android, typing brings up a banner that names the box by its subheader, here Your
        // plan this week. The platform is static state, so it is set back to Linux before the
        // keyboard steps that follow.
        Platform.Kind = PlatformKind.Android;
        patient.Type(Popup + "/tep_text_field_goals_tf1_1", "Garden").Sees("KeyboardPromptBanner/Text");
        Assert.Equal("Your plan this week", popup.KeyboardPrompt!.Text.Text);
        Platform.Kind = PlatformKind.Linux;
        // Tab goes from the first box to the second, so Swim needs no target name; the values
        // checked below prove where it landed.
        patient.PressKeys(Key.Tab).Type("Swim").Press(Popup + "/DoneButton");
        patient.Network.WaitForReplies();

        // The old answer stays in the portal untouched: without permission to remember, the popup
        // neither shows it nor overwrites it with Garden.
        Assert.Equal("Walk after lunch", patient.Portal.Keys("demo")["goals_tf1_1"]);
        Assert.Equal(["Garden", "Swim"], popup.CurrentPopupData!.TextFields.Values.Select(field => field.TextEntered));
        Assert.All(popup.CurrentPopupData.TextFields.Values, field => Assert.True(field.DontRememberText));
        // Her record says which words she was shown, not the words for a patient who comes back to her answers.
        Assert.Equal("What will you do this week?", popup.CurrentPopupData.Header_Displayed);
    }

    [Fact]
    public void Tab_with_no_box_taken_up_starts_at_the_first_and_from_the_last_goes_on_to_Done_and_round()
    {
        using var patient = Patient.SignIn("demo");
        var popup = Open();
        // The first Tab takes up the first box, the second Tab the second box, and the third
        // reaches Done. One more round has to come back to the first box.
        patient.Sees(Popup + "/DoneButton").PressKeys(Key.Tab);
        Assert.True(popup.CurrentInputFields[0].IsEditing, "Tab took up no box");
        patient.PressKeys(Key.Tab).PressKeys(Key.Tab);
        Assert.True(patient.HasFocus(Popup + "/DoneButton"), "Tab from the last box did not go on to Done");
        patient.TabTo(Popup + "/tep_text_field_goals_tf1_1");
        Assert.True(popup.CurrentInputFields[0].IsEditing, "Tab did not go round to the first box");
    }

    [Fact]
    public void A_line_with_a_title_saves_the_answers_as_a_PDF_in_the_save_folder()
    {
        using var patient = Patient.SignIn("demo");
        // The file name and email texts are looked up by names that contain the line's
        // text_field_id, here goals_tf1, so these entries must match the line built below.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(
            XElement.Parse(
                """
                <Common>
                  <VisibleText name="file_share_lesson_goals_tf1_file_name">../My plan</VisibleText>
                  <VisibleText name="file_share_lesson_goals_tf1_email_subject">My plan</VisibleText>
                  <VisibleText name="file_share_lesson_goals_tf1_email_massage">Here is my plan.</VisibleText>
                </Common>
                """
            )
        );
        // Open is not used here because pdf_title has to be in the line before Init reads it. The
        // cast works because Line passes a plain Dictionary as the attributes.
        var popup = Hud.Get<LessonTextEntryPopup>(Popup);
        var line = Line();
        ((Dictionary<string, string>)line.Attributes)["pdf_title"] = "My plan for the week";
        popup.Init(line, popup.Dismiss);

        patient.Type(Popup + "/tep_text_field_goals_tf1_1", "Walk to the park");
        // Exactly one report request is refused. The first confirmation therefore ends in the
        // Problem message, and confirming again succeeds and shows the banner.
        patient.Network.Break(Fault.Refuse, "report", times: 1);
        // Her answers are what she wrote, not a report, and the popup says so.
        patient
            .Press(Popup + "/ShareButton")
            .Sees("lesson_text_entry_share_share_title")
            .DoesNotSee("share_popup_share_title")
            .Screenshot("text-entry-share-en");
        patient.Press("SaveButton").Sees("lesson_text_entry_share_save_warning");
        patient.Press("ConfirmButton").Sees("Problem");
        patient.Press("ConfirmButton").Sees("Banner").Press("CancelButton");

        // Single also proves that the refused try left no file behind.
        var saved = Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath));
        // The visible text begins with ../ yet the file is found directly in the save folder,
        // under My plan followed by the masked user name and the time to the minute.
        Assert.EndsWith(
            $"My plan xxxxdemo {Clock.Now.ToString("yyyy-MM-dd HH_mm", CultureInfo.InvariantCulture)}.pdf",
            saved
        );
        Assert.StartsWith("%PDF", File.ReadAllText(saved));
        patient.Press(Popup + "/DoneButton");
        // Having shared is recorded in the popup's data, and is still there after Done closes it.
        Assert.True(popup.CurrentPopupData!.ShareSelected);
    }

    private static void Remember(bool remember) =>
        LessonTextSharingPreferences.Instance.SetPreference(lesson_text_sharing_preference_save_privately, remember);

    private static LessonTextEntryPopup Open()
    {
        var popup = Hud.Get<LessonTextEntryPopup>(Popup);
        popup.Init(Line(), popup.Dismiss);
        return popup;
    }

    private static LessonTextEntryLine Line()
    {
        var attributes = new Dictionary<string, string>
        {
            ["text_field_id"] = "goals_tf1",
            ["button_text"] = "Write your plan",
            ["text_entry_instructions"] = "What will you do this week?",
            ["returning_text_entry_instructions"] = "Here is what you wrote. Change it if you like.",
        };
        // The keys are the field numbers, and the asserts on TextFields.Values rely on this order,
        // first box before second.
        var fields = new Dictionary<int, ComplexTag>
        {
            [1] = Field(
                "<Field text_entry_id='goals_tf1_1' subheader='Your plan this week' placeholder_text='A walk, a swim…' />"
            ),
            [2] = Field(
                "<Field text_entry_id='goals_tf1_2' subheader='What else?' placeholder_text='Anything' field_line_count='1' />"
            ),
        };
        return new(attributes, attributes, fields, fields);
    }

    private static ComplexTag Field(string xml) => new(XElement.Parse(xml));
}
