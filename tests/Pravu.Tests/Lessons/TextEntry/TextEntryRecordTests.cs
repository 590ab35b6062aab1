/*
 * Checks the data behind the text-entry popup without showing it: the report of what a patient saw
 * and typed, the report of the line as it was written, and the two stores of remembered and shared
 * texts. The report tests build a data object, call Report with a key prefix and compare chosen
 * values. The store tests pass replies straight to OnPlayerTextReturned, once as a list of key and
 * val pairs and once as an object with a property for each answer.
 */
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Records;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Tests;

public class TextEntryRecordTests
{
    /// <summary>
    /// Built from the prefix given to Report, then PopupNumber 1, then field number 1; changing any
    /// of these in the test changes the keys looked up.
    /// </summary>
    private const string P = "lesson_goals_attempt_1_text_entry_popup_1_text_field_1_";

    [Theory]
    // shares with staff, remembered, shown, typed: what is reported as shown and as typed
    [InlineData(true, false, "", "A walk", "", "A walk")]
    [InlineData(true, false, "Old plan", "Old plan", "Old plan", "N/A")]
    [InlineData(true, false, "Old plan", "New plan", "Old plan", "New plan")]
    [InlineData(true, false, "", "", "", "N/A")]
    [InlineData(false, false, "Old plan", "New plan", "Opted out of sharing", "Opted out of sharing")]
    [InlineData(true, true, "", "A walk", "", "Opted out of sharing")]
    public void What_the_patient_typed_is_reported_only_when_staff_may_read_it(
        bool staff,
        bool notRemembered,
        string remembered,
        string typed,
        string displayed,
        string entered
    )
    {
        // Sharing with staff governs both values: when it is off, the text shown and the text
        // typed are both masked. DontRememberText masks only what was typed, so the last case
        // still reports the placeholder as shown.
        LessonTextSharingPreferences.Instance.SetPreference(lesson_text_sharing_preference_share_with_staff, staff);
        var popup = new LessonOutputData_TextEntryPopup("[b]Write[/b] it", "{goals_tf1}") { PopupNumber = 1 };
        popup.TextFields[1] = new(1)
        {
            TextPlaceholder = "Your plan",
            TextDisplayed = remembered == "" ? "Your plan" : remembered,
            TextEntered = typed,
            DontRememberText = notRemembered,
        };

        var report = popup.Report("lesson_goals_attempt_1_");

        // What she typed is reported only if it differs from what was shown: Old plan left as it
        // was gives N/A, while changing it to New plan gives New plan.
        Assert.Equal(
            [displayed == "" ? "Your plan" : displayed, entered],
            report.Values(P + "text_displayed", P + "text_entered")
        );
        // The button's id is given in braces and reported without them.
        Assert.Equal(
            ["goals_tf1", "False", "1.00"],
            report.Values(
                "lesson_goals_attempt_1_text_entry_popup_1_button_ID",
                "lesson_goals_attempt_1_text_entry_popup_1_save_selected",
                "lesson_goals_attempt_1_text_entry_popup_1_time"
            )
        );
        Assert.Equal("Write it", popup.ButtonText);
    }

    [Fact]
    public void The_line_as_written_reports_its_boxes_and_what_it_lacks()
    {
        // The line has no returning instructions and its field has no subheader, so both are
        // reported as N/A rather than left out. Button texts lose their markup in both languages.
        var line = new LessonInputData_TextEntryPopup(
            new Dictionary<string, string>
            {
                ["text_field_id"] = "goals_tf1",
                ["button_text"] = "[b]Write[/b] your plan",
                ["text_entry_instructions"] = "What will you do?",
            },
            new Dictionary<int, IReadOnlyDictionary<string, string>>
            {
                [1] = new ComplexTag(
                    XElement.Parse("<TextEntryField text_entry_id='goals_tf1_1' placeholder_text='A walk' />")
                ).Attributes,
            },
            "[b]Escriba[/b] su plan"
        );

        var report = line.Report("lesson_goals_");

        Assert.Equal(
            ["Write your plan", "Escriba su plan", "N/A", "1", "N/A", "A walk"],
            report.Values(
                "lesson_goals_text_entry_popup_goals_tf1_button_text",
                "lesson_goals_text_entry_popup_goals_tf1_button_text_native_language",
                "lesson_goals_text_entry_popup_goals_tf1_returning_instructions",
                "lesson_goals_text_entry_popup_goals_tf1_text_field_1_num",
                "lesson_goals_text_entry_popup_goals_tf1_text_field_1_subheader",
                "lesson_goals_text_entry_popup_goals_tf1_text_field_1_text_placeholder"
            )
        );
    }

    [Fact]
    public void Remembered_texts_are_kept_by_field_and_an_emptied_one_is_offered_no_more()
    {
        var store = LessonTextEntryPopup_RememberedText.Instance;
        // The second entry has a key but no val, so it must not count as remembered text.
        store.OnPlayerTextReturned(true, """[{"key":"goals_tf1_1","val":"A walk"},{"key":"goals_tf1_2"}]""");

        Assert.Equal("A walk", store.GetPlayerText("goals_tf1_1"));
        Assert.False(store.HasRememberedText("goals_tf1_2"));

        // Logging out empties the store, so the next patient cannot see these words. A missing id
        // gives a readable message, not null or an exception.
        Account.Instance.LogOut();
        Assert.Equal("NO PLAYER TEXT WITH ID goals_tf1_1", store.GetPlayerText("goals_tf1_1"));
    }

    /// <summary>
    /// In the object form, text_field_goals_tf1_1_text_entered is cut down to goals_tf1_1, the only
    /// one of the three properties that is kept. The list form, which the store of remembered texts
    /// accepts, yields nothing here.
    /// </summary>
    [Theory]
    [InlineData(
        """{"text_field_goals_tf1_1_text_entered":"A walk","text_field_goals_tf1_2_text_entered":"","":"x"}""",
        "goals_tf1_1"
    )]
    [InlineData("""[{"key":"goals_tf1_1","val":"A walk"}]""", "")]
    public void Shared_answers_are_kept_under_their_field(string reply, string kept)
    {
        var store = LessonTextEntryPopup_OtherUsersResponses.Instance;

        store.OnPlayerTextReturned(true, reply);

        Assert.Equal(kept == "" ? [] : [kept], store.OtherUsersTextDictionary.Keys);
    }
}
