using System.Globalization;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The knee lesson's diagram, from today's tasks: a rest, a wrong bone, then the three of the joint.</summary>
public class KneeDiagramJourneys
{
    [Fact]
    public void A_rest_holds_the_clock_and_a_wrong_bone_then_the_three_right_ones_are_answered_and_reach_the_portal()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;

        // Her rest holds the question's clock: long past its time, nothing has been given for her.
        patient.Press("RestRoutineButton").Wait(Conversation_InteractiveDiagram_KneeAnatomy.TIMEOUT_DELAY + 20);
        patient.Screenshot("knee_lesson_rest").Press("LessonRestButton_Resume");

        patient
            .Pick("Fibula", knee)
            .Sees("lesson_interactive_diagram_incorrect_response")
            .Screenshot("knee_lesson_wrong");
        foreach (var (reply, bone) in ((string[])["Femur", "Patella", "Tibia"]).Index())
        {
            patient.Pick(bone, knee).Sees(Reply(knee, reply), within: 10);

            // A found bone shows whole: the kneecap's marker would hide it, lit, over the thigh bone's end.
            patient.DoesNotSee("Button_" + bone, within: 1);
            if (bone == "Patella")
                patient.Screenshot("knee_lesson_two_found");
        }
        patient.DoesNotSee("Button_Fibula", within: 2).Screenshot("knee_lesson_found");
        Assert.True(knee.DiagramEnded);
        TheChatKeepsThePutAwayDiagramWhole(patient, knee.Object);

        // The rest of the lesson is another journey's: skip on to the quiz and leave.
        var skipped = Clock.Now;
        Leave(patient, "Skip").Reaches(LessonRoad.KneeQuiz);
        Leave(patient, "Exit").BackAtTheMenu();
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Equal(["Fibula", "Femur", "Patella", "Tibia"], record.DiagramPicks("_choice"));
        Assert.Equal(["Incorrect", "Correct", "Correct", "Correct"], record.DiagramPicks("_outcome"));

        // The diagram ended with its last pick, and leaving the chat later does not move its end.
        var end = Assert.Single(
            record.Parameters,
            parameter =>
                parameter.Name.Contains("interactive_diagram_", StringComparison.Ordinal)
                && parameter.Name.EndsWith("_datetime_end", StringComparison.Ordinal)
        );
        var lastPick = record.DiagramPicks("_datetime").Select(Moment).Max();
        Assert.InRange(Moment(end.Value), lastPick, skipped);
    }

    // After the clock gave her the thigh bone, her first own pick was praised as "that's two", and both totals of
    // her record counted the given bone as a pick of hers.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_clock_gives_a_bone_her_own_picks_are_told_and_counted_as_hers(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;
        patient.WaitUntil(() => knee.TimeoutResponseID == 1, 60, "the clock to give a bone");

        patient.Pick("Patella", knee).Sees(Reply(knee, 1), within: 10);
        patient.Screenshot($"knee_lesson_pick_after_given_{(spanish ? "es" : "en")}");
        Assert.DoesNotContain(spanish ? "dos" : "two", Reply(knee, 1), StringComparison.OrdinalIgnoreCase);
        patient.Pick("Tibia", knee).Sees(Reply(knee, 2), within: 10);
        Assert.DoesNotContain(spanish ? "tercer" : "third", Reply(knee, 2), StringComparison.OrdinalIgnoreCase);

        Leave(patient, "Skip").Reaches(LessonRoad.KneeQuiz);
        Leave(patient, "Exit").BackAtTheMenu();
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Equal(["Lapse", "Correct", "Correct"], record.DiagramPicks("_outcome"));
        string Total(string name) =>
            record.Parameters.Single(p => p.Name.EndsWith(name, StringComparison.Ordinal)).Value;
        Assert.Equal(("2", "2"), (Total("_pick_count_total"), Total("interactive_diagram_response_count_total")));
    }

    [Fact]
    public void A_bone_pressed_while_the_doctor_still_answers_is_taken_once_he_has_finished()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;
        patient.Pick("Femur", knee).Sees(Reply(knee, 0), within: 10);

        // The kneecap's ring lies over the found thigh bone; she presses it while the doctor answers her first pick.
        patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the reply to be said");
        patient.PressOver("Button_Patella");
        Assert.False(knee.TakesPresses);
        patient.Sees(Reply(knee, 1), within: 20).Screenshot("knee_lesson_kept_press");

        Leave(patient, "Skip").Reaches(LessonRoad.KneeQuiz);
        Leave(patient, "Exit").BackAtTheMenu();
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Equal(["Femur", "Patella"], record.DiagramPicks("_choice").Take(2));
        Assert.Equal(["Correct", "Correct"], record.DiagramPicks("_outcome").Take(2));
    }

    /// <summary>
    /// A slow patient: the clock waits until the question has been said, the bones look locked while a tap would be
    /// lost, and the clock shows her a bone only when she has had its whole time to find one herself.
    /// </summary>
    [Fact]
    public void A_slow_patient_has_the_whole_clock_once_she_can_answer_and_locked_bones_look_locked()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;
        var patella = knee.Object.Find<ButtonPanel>("Button_Patella", includeInactive: true)!;

        // While the question is still being said the bones are there to look at, not yet to press.
        patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 30, "the question to be said");
        Assert.False(patella.IsInteractable, "A bone looks live while a tap on it would be lost");
        patient.Screenshot("knee_lesson_question_said");
        TheClockWaitsForHer(patient, knee);
        patient.Sees(Shown(knee, 0), within: 10).Screenshot("knee_lesson_shown");
        Said(patient);

        // A wrong bone: while the correction is said the others look locked, and her next tap is taken.
        patient.Press("Button_Fibula", within: 30).Sees("lesson_interactive_diagram_incorrect_response", within: 10);
        patient.WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the correction to be said");
        Assert.False(patella.IsInteractable, "A bone looks live while the correction is said");
        patient.Screenshot("knee_lesson_locked");
        patient.Press("Button_Patella", within: 30).Sees(Reply(knee, 1), within: 10);

        // She waits again: the clock shows her the last bone, with its own words, only after her whole time.
        TheClockWaitsForHer(patient, knee);
        patient.Sees(Shown(knee, 2), within: 10);
        Assert.True(knee.DiagramEnded);
    }

    [Fact]
    public void A_line_said_while_her_time_runs_holds_the_clock_until_she_can_press_again()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90);
        var knee = LessonRoutine.Instance!.CurrentDiagram!.Get<Conversation_InteractiveDiagram>()!;
        patient.WaitUntil(() => knee.TakesPresses && knee.Counter.CurrentCountdown != null, 60, "her time to run");

        // A voice that comes late, as a line synthesised under load does, speaks over most of her time.
        var late = Conversation_InteractiveDiagram.TIMEOUT_DELAY + Conversation_InteractiveDiagram.COUNTDOWN_LIMIT;
        SoundManager.Instance.PlaySpeechClip(AudioClip.Silent("late line", late));
        patient.WaitUntil(() => !SoundManager.Instance.SpeechIsPlaying, late + 5, "the late line to end").Wait(3);
        Assert.Equal(0, knee.TimeoutResponseID);
    }

    private static void TheClockWaitsForHer(Patient patient, Conversation_InteractiveDiagram knee)
    {
        patient.WaitUntil(
            () => !knee.WaitingForButtonResponse && !SoundManager.Instance.SpeechIsPlaying,
            60,
            "the diagram to take a press"
        );
        var free = Time.Now;
        var given = knee.TimeoutResponseID;
        patient.WaitUntil(() => knee.TimeoutResponseID > given, 60, "the clock to show a bone");
        var time = Conversation_InteractiveDiagram.TIMEOUT_DELAY + Conversation_InteractiveDiagram.COUNTDOWN_LIMIT;
        Assert.True(
            Time.Now - free >= time - 0.5,
            $"The clock showed a bone {Time.Now - free:0.0} s after she could answer"
        );
    }

    private static void Said(Patient patient) =>
        patient
            .WaitUntil(() => SoundManager.Instance.SpeechIsPlaying, 10, "the reply to be said")
            .WaitUntil(() => !SoundManager.Instance.SpeechIsPlaying, 30, "the reply to end");

    private static string Shown(Conversation_InteractiveDiagram knee, int id) =>
        RichText.StripTags(
            ConversationLine.Clean(knee.Line.Responses_NativeLanguage[id].Attributes["insert_line_text"])
        );

    private static DateTime Moment(string stored) =>
        DateTime.Parse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    // Put away, the diagram scrolls with the chat, inside it.
    private static void TheChatKeepsThePutAwayDiagramWhole(Patient patient, SceneObject diagram)
    {
        var feed = LessonRoutine.Instance!.ChatFeed!;
        patient.WaitUntil(() => LinesAfterTheDiagram(feed.Content).Count >= 2, 60, "two lines after the diagram");
        patient.Wait(1).Screenshot("knee_lesson_after_diagram");
        Assert.True(diagram.WorldRect.Left >= feed.Viewport.WorldRect.Left - 1, "The chat cuts the diagram");
        foreach (var line in LinesAfterTheDiagram(feed.Content))
            Assert.False(line.WorldRect.Overlaps(diagram.WorldRect), $"{line.Name} is drawn over the diagram");
    }

    // The diagram's lower holder marks where it was put away.
    private static List<SceneObject> LinesAfterTheDiagram(SceneObject content) =>
        [
            .. content
                .Children.SkipWhile(item => !item.Name.StartsWith("LowerPlacement_", StringComparison.Ordinal))
                .Where(item => item.Active && item.Name.Contains("Bubble_", StringComparison.Ordinal)),
        ];

    private static string Reply(Conversation_InteractiveDiagram knee, int id) =>
        RichText.StripTags(ConversationLine.Clean(knee.Line.Responses_NativeLanguage[id].Value));

    private static Patient Leave(Patient patient, string choice)
    {
        var word = choice.ToLowerInvariant();
        return patient
            .Press("RestRoutineButton")
            .Press("LessonRestButton_" + choice)
            .Press($"lesson_restmenu_{word}_yes");
    }
}
