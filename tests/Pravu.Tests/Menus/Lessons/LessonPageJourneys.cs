/*
 * Follows a patient through a lesson conversation that asks her to write, from the sharing choices
 * before it to what the portal holds afterwards. The tests start the part from the lessons page,
 * answer the opt-in popups, write a plan in the first text-entry popup and open a second one. They
 * then compare the text in the conversation records with the text kept under her own keys. The
 * steps live in TextEntryRoad as extension methods that return the patient, so they chain. They
 * count on the order of the road: start the part, write the plan, open the next popup, then give
 * the last answer.
 */
using System.Globalization;
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>"pia" is offered every sharing choice, and has the lesson whose conversation asks her to write.</summary>
public class LessonPageJourneys
{
    private const string Lesson = "lesson_prototype_adaptedmob_features";
    private const string Part = "conversation_text_entry_prototype";
    /// <summary>
    /// The popup about staff comes first. The one about other users follows only in the test where
    /// she agrees to share with staff.
    /// </summary>
    private const string Staff = "LessonTextSharing_OptInPopup_Staff_AllOptions";
    private const string Others = "LessonTextSharing_OptInPopup_ForOtherUsers";
    private const string Popup = LessonTextEntryPopup.TemplateName;

    [Fact]
    public void What_she_writes_is_filled_in_again_at_the_next_sign_in_and_another_patients_answer_is_shown_as_written()
    {
        // The other patient's answer is put in the portal before the sign-in, so the conversation
        // can show it in its second popup.
        using var patient = Patient.SignIn("pia", AnotherPatientShares);
        patient.StartThePart();
        // Going back from the sharing choice cancels the start and leaves her at the main menu.
        patient.Press(Staff + "/BackButton").DoesNotSee(Staff + "/TitleText");
        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);

        // The part is still ticked after going back, so pressing start again is enough.
        patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Press("OptInToggle_Yes").Press(Staff + "/AcceptButton");
        patient.Press(Others + "/OptInToggle_Yes").Press(Others + "/AcceptButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);

        patient.WritesThePlan("Walk to the mailbox");
        // The tags must appear as the characters that were typed, in quotation marks, and not turn
        // the words bold or italic.
        patient.OpensTheNextPopup().Sees("\"I get <b>tired</b> [i]after lunch[/i]\"");
        patient.Screenshot("shared-answer").Press(Popup + "/DoneButton").GoesOn().SaysSheIsReady();
        Assert.Equal(["Walk to the mailbox"], Entered(patient));

        patient.SignOut().SignInAgain();
        // The sharing choices were made in the first session, so this start reaches the lesson
        // with no popup to answer.
        patient.StartThePart().ArrivesIn(LessonRoutineScene.SceneName, within: 30);
        // Her earlier words must be there as soon as the popup opens, before anything is typed.
        patient.Press("ConversationTEPButton", within: 60).Sees("Walk to the mailbox");
        var popup = Hud.Get<LessonTextEntryPopup>(Popup);
        // The header may carry formatting tags that the text on the screen does not show, so they
        // are stripped before comparing.
        Assert.Equal(
            TextUtil.StripFormattingTags(popup.CurrentPopupData!.Header_Displayed),
            patient.TextOf(Popup + "/Label_Header")
        );
    }

    [Fact]
    public void What_she_writes_without_sharing_with_staff_reaches_them_as_opted_out()
    {
        using var patient = Patient.SignIn("pia");
        patient.StartThePart();
        // After this refusal the lesson starts at once, without the question about other users.
        patient.Press("OptInToggle_No_Private").Press(Staff + "/AcceptButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);

        patient.WritesThePlan("Swim on Fridays");
        patient.OpensTheNextPopup().Press(Popup + "/DoneButton").GoesOn().SaysSheIsReady();

        // The record carries a fixed phrase in place of her words, while the words themselves are
        // kept under her own key.
        Assert.Equal(["Opted out of sharing"], Entered(patient));
        Assert.Equal("Swim on Fridays", patient.Portal.Keys("pia")["conversation_text_entry_prototype_tf1_1"]);
    }

    private static void AnotherPatientShares(Patient patient)
    {
        // Lucia's consent is set along with her answer, so that what is shown to pia comes from
        // someone who agreed to share.
        patient.Portal.SetKey("lucia", "lesson_text_sharing_preference_share_with_others", "True");
        // Both parameters share this prefix, which ties the written text to the button it was
        // entered under.
        const string prefix = "lesson_proto01a_attempt_1_text_entry_popup_1_";
        patient.Portal.AddRecords(
            "lucia",
            [
                new XElement(
                    "Pravu_" + Part,
                    new XAttribute("guid", "lucia"),
                    new XAttribute(
                        "datetime",
                        Clock
                            .Now.AddDays(-1)
                            .ToUniversalTime()
                            .ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)
                    ),
                    new XAttribute("complete", "True"),
                    new XAttribute("routine", "Lessons"),
                    new XElement(
                        "event",
                        Parameter(prefix + "button_ID", "conversation_text_entry_prototype_tf2"),
                        Parameter(prefix + "text_field_1_text_entered", "I get <b>tired</b> [i]after lunch[/i]")
                    )
                ).ToString(),
            ]
        );
    }

    /// <summary>
    /// Builds one entry in the form the record uses: the name goes in the type attribute and the
    /// value is the content.
    /// </summary>
    private static XElement Parameter(string name, string value) =>
        new("parameter", new XAttribute("type", name), value);

    /// <summary>What the server was told she typed as her plan, in each conversation record.</summary>
    private static string[] Entered(Patient patient)
    {
        // The record is sent over the network, so reading the portal before the replies are in
        // could miss it.
        patient.Network.WaitForReplies();
        return
        [
            .. patient
                .Portal.Records(Part, "pia")
                .SelectMany(record => record.Parameters)
                .Where(parameter =>
                    parameter.Name.EndsWith("text_entry_popup_1_text_field_1_text_entered", StringComparison.Ordinal)
                )
                .Select(parameter => parameter.Value),
        ];
    }
}

/// <summary>
/// Steps for a conversation with text-entry popups, shared by the tests above. Those that take a
/// patient return her, so a test reads as one chain.
/// </summary>
internal static class TextEntryRoad
{
    /// <summary>From the main menu: ticks the writing part of the lesson on the lessons page and starts it.</summary>
    public static Patient StartThePart(this Patient patient)
    {
        // The row is the lesson's folder. Its arrow has to be pressed first, because the part to
        // be ticked lies inside it.
        var row = $"LessonSubPage/{Texts.Get("lesson_prototype_adaptedmob_features")} Button";
        patient.Press("LessonsButton").CloseHelp().Press(row + "/ArrowButton").CloseHelp();
        patient
            .Press($"LessonSubPage/{Texts.Get("conversation_text_entry_prototype")} Button/ActivityToggle")
            .CloseHelp();
        return patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
    }

    /// <summary>Presses the button of the newest text-entry bubble, once the chat has shown one more.</summary>
    public static Patient OpensTheNextPopup(this Patient patient)
    {
        // Counted before the chat goes on, so that a bubble which appears straight after resuming
        // still counts as new. With one bubble in the chat, the wait ends at two and the last in
        // the list is pressed.
        var opened = TextEntryButtons().Count;
        patient.GoesOn().ReadsAlongUntil(() => TextEntryButtons().Count > opened, 60, "the next text-entry bubble");
        return patient.Press(TextEntryButtons()[^1]);
    }

    /// <summary>The chat waits for her last answer before the lesson ends.</summary>
    public static Patient SaysSheIsReady(this Patient patient) => patient.Press("Answer_0", within: 60).BackAtTheMenu();

    /// <summary>After a popup the chat may wait for her to come back to the lesson.</summary>
    public static Patient GoesOn(this Patient patient) =>
        patient.CanPress("ResumeConversationButton") ? patient.Press("ResumeConversationButton") : patient;

    /// <summary>The buttons of the text-entry bubbles in the chat, oldest first.</summary>
    public static List<ButtonPanel> TextEntryButtons() =>
        LessonRoutine
            .Instance?.FindAll<ButtonPanel>()
            .FindAll(button => button.Object.Name.StartsWith("ConversationTEPButton", StringComparison.Ordinal))
        ?? [];

    /// <summary>
    /// Fills both fields of the popup and confirms. The plan goes in the first field, the one that
    /// the tests read back from the portal, and the second always gets the same words.
    /// </summary>
    public static Patient WritesThePlan(this Patient patient, string plan) =>
        patient
            .OpensTheNextPopup()
            .Type(LessonTextEntryPopup.TemplateName + "/tep_text_field_conversation_text_entry_prototype_tf1_1", plan)
            .Type(
                LessonTextEntryPopup.TemplateName + "/tep_text_field_conversation_text_entry_prototype_tf1_2",
                "Every morning"
            )
            .Press(LessonTextEntryPopup.TemplateName + "/DoneButton");
}
