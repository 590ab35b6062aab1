/*
 * Plays lesson talks in which a patient writes her plan in the text-entry popup, and checks how
 * the talk behaves around it: what the popup shows, when the next line comes, and how it closes
 * and opens again. Each test signs in, starts the part, chooses private saving in the staff popup,
 * and waits for the lesson scene before touching the plan. LineSaying then finds a chat bubble by
 * its words, so the tests can wait for a given line.
 */
using Pravu.Lessons;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>pia's written plan, from the lessons page, keeping her answers to herself.</summary>
public class TextEntryJourneys
{
    private const string Staff = "LessonTextSharing_OptInPopup_Staff_AllOptions";
    private const string Popup = LessonTextEntryPopup.TemplateName;

    [Fact]
    public void Without_shared_answers_the_popup_says_so_and_an_earlier_button_still_opens_its_popup()
    {
        using var patient = Patient.SignIn("pia");
        patient.StartThePart();
        patient.Press("OptInToggle_No_Private").Press(Staff + "/AcceptButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).ReadsAlong();

        patient.WritesThePlan("Walk to the mailbox");
        // Neither another patient's answer nor checklist responses are at hand, so the popup must
        // show a notice for each instead of an empty space.
        patient
            .OpensTheNextPopup()
            .Sees("lesson_text_entry_popup_no_shared_answer")
            .Sees("lesson_text_entry_popup_no_checklist_responses")
            .Screenshot("read-and-share-without-answers");
        patient.Press(Popup + "/DoneButton").GoesOn();

        // The first text-entry button belongs to the popup she has already filled in. Pressing it
        // after the talk has moved on must still show the words she wrote.
        patient.Sees("Answer_0", within: 60).Press(TextEntryRoad.TextEntryButtons()[0]).Sees("Walk to the mailbox");
        patient.Press(Popup + "/DoneButton").GoesOn().SaysSheIsReady();
    }

    [Fact]
    public void Once_she_has_written_the_chat_goes_on_by_itself()
    {
        using var patient = Patient.SignIn("pia");
        patient.StartThePart();
        patient.Press("OptInToggle_No_Private").Press(Staff + "/AcceptButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).ReadsAlong();

        // She never left the newest line, so nothing asks her to come back to it: the next one simply comes.
        patient.WritesThePlan("Walk to the mailbox").DoesNotSee("ResumeButtonFrame");
        patient.WaitUntil(() => LineSaying("mailbox") is { Showing: true }, 30, "the line after the writing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_other_patient_who_tells_her_plan_next_speaks_in_a_balloon_unlike_her_own(bool spanish)
    {
        // The Spanish run uses the narrow window and the English run the wide one, so two cases
        // cover both layouts.
        using var patient = WholeLessons.SignIn(spanish, "pia").Resize(wide: !spanish);
        patient.StartThePart();
        patient.Press("OptInToggle_No_Private").Press(Staff + "/AcceptButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).ReadsAlong();

        // Her plan leaves out the word mailbox on purpose of the search below: a bubble found by
        // that word cannot be one that repeats her own text.
        patient.WritesThePlan("Gardening with my grandson").GoesOn();
        Bubble_Chat? other = null;
        // The condition is polled and stores the bubble on each try. The pattern fails on null as
        // well as on a hidden bubble, so once the wait ends the variable holds a bubble that is
        // showing.
        patient.WaitUntil(() => (other = LineSaying("mailbox")) is { Showing: true }, 30, "the other patient's plan");
        patient.Wait(1).Screenshot($"text-entry-other-patient-{(spanish ? "es" : "en")}");
        var balloon = other!.Object.Find<Image>("BubbleComponents")!.Color;
        Assert.NotEqual(Bubble_Base.BalloonColor("yellow"), balloon);
    }

    /// <summary>
    /// Gives the first matching bubble, or null if there is none yet. The match is case-sensitive,
    /// and a lesson routine must already be running.
    /// </summary>
    private static Bubble_Chat? LineSaying(string words) =>
        LessonRoutine
            .Instance!.FindAll<Bubble_Chat>()
            .Find(bubble => bubble.Line.LineText.Contains(words, StringComparison.Ordinal));

    [Fact]
    public void Escape_or_a_rest_closes_the_popup_and_its_button_opens_it_again()
    {
        using var patient = Patient.SignIn("pia");
        patient.StartThePart();
        patient.Press("OptInToggle_No_Private").Press(Staff + "/AcceptButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).ReadsAlong();

        // Escape must close the popup alone; the rest window staying away shows that the same key
        // press did not also pause the lesson.
        patient.OpensTheNextPopup().Sees(Popup + "/DoneButton").PressKeys(Key.Escape);
        patient.DoesNotSee(Popup + "/DoneButton").DoesNotSee(LessonRoad.RestWindow);

        patient.Press(TextEntryRoad.TextEntryButtons()[0]).Sees(Popup + "/DoneButton");
        // A sensor's disconnect popup interrupts the lesson and closes the text entry with it. She
        // has to dismiss it and then resume from the rest window before the button can be used
        // again.
        BluetoothController.Create().DisconnectPopup.BringIn("Pulse oximeter");
        patient.DoesNotSee(Popup + "/DoneButton").Press("DismissButton").Press("LessonRestButton_Resume");
        patient.Press(TextEntryRoad.TextEntryButtons()[0]).Sees(Popup + "/DoneButton");
    }
}
