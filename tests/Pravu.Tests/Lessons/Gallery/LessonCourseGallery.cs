/*
 * Plays a few parts of each course as a signed-in learner, taking screenshots on the way. Most
 * journeys only name a learner, lessons and parts for Show, which ticks those parts on the lessons
 * page, starts them together and passes them one by one to Play. Play picks its steps from the
 * prefix of the part's name. The everyday skills journey drives its own screens instead. Every
 * journey ends back at the menu, where each part played must have left exactly one record.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Each course as its patient meets it: its lessons on the lessons page, then one of its talks, one quiz to its score
/// and one checklist, chosen there and played. <c>./dev gallery DIR LessonCourseGallery</c> saves them in both
/// languages and both shapes.
/// </summary>
public class LessonCourseGallery
{
    [WrittenFact("lesson_tkr_what_is_arthritis")]
    public void The_knee_course() =>
        Show(
            "arlo",
            ("lesson_tkr_what_is_arthritis", ["conversation_what_is_arthritis", "lessonquiz_what_is_arthritis"]),
            ("lesson_tkr_important_total_knee_replacement_checklists", ["checklist_4_questions_to_ask_your_surgeon"])
        );

    [WrittenFact("lesson_copd_exacerbations")]
    public void The_COPD_course() =>
        Show(
            "cora",
            ("lesson_copd_exacerbations", ["conversation_copd_flare_ups", "lessonquiz_copd_preventing_flare_ups"]),
            ("lesson_copd_important_copd_checklists", ["checklist_copd_questions_to_ask_your_doctor"])
        );

    /// <summary>
    /// Both lessons are named because either one can hold the journey back: if one is listed in
    /// LessonPlayCheck.NotYetWritten, the whole fact is skipped, and the first one found gives the
    /// reason.
    /// </summary>
    [WrittenFact("lesson_adaptedmob_risk_factors_for_falls", "lesson_adaptedmob_recognizing_fallty_habits")]
    public void The_fall_prevention_course() =>
        Show(
            "fern",
            ("lesson_adaptedmob_risk_factors_for_falls", ["conversation_adaptedmob_risk_factors_for_falls_overview"]),
            ("lesson_adaptedmob_recognizing_fallty_habits", ["checklist_no_fallty_habits_survey"])
        );

    [WrittenFact("lesson_asthma_self_care")]
    public void The_asthma_course() =>
        Show("asha", ("lesson_asthma_self_care", ["conversation_asthma_communication_with_hcp"]));

    [WrittenFact("lesson_ge_stress_management")]
    public void The_healthy_habits_course() =>
        Show(
            "gwen",
            ("lesson_ge_stress_management", ["conversation_ge_what_is_stress", "lessonquiz_ge_stress_management"])
        );

    [WrittenFact("lesson_lung_activities_of_daily_living")]
    public void The_healthy_lungs_course() =>
        Show(
            "gwen",
            (
                "lesson_lung_activities_of_daily_living",
                ["conversation_lung_energy_conservation", "lessonquiz_lung_activities_of_daily_living"]
            )
        );

    [WrittenFact("lesson_vestibular_anatomy")]
    public void The_balance_course() =>
        Show("gwen", ("lesson_vestibular_anatomy", ["conversation_vestib_haircells", "lessonquiz_vestib_anatomy"]));

    [WrittenFact("lesson_prototype_adaptedmob_features")]
    public void The_course_that_shows_what_a_lesson_can_do() =>
        Show(
            "pia",
            (
                "lesson_prototype_adaptedmob_features",
                ["conversation_acp_important_fact_prototype", "checklist_prototype_radiobuttons"]
            )
        );

    /// <summary>Its one lesson is narrated, with two demonstrations to try, rather than talked through.</summary>
    [WrittenFact("lesson_pursed_lip_breathing")]
    public void The_everyday_skills_course()
    {
        // This lesson is driven by hand because its name has none of the prefixes Play looks for,
        // so Play would try to converse through it instead of working the demonstrations.
        using var patient = SignIn("ken");
        patient.Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get("lesson_pursed_lip_breathing")} Button/ActivityToggle").CloseHelp();
        patient.Screenshot("lesson_pursed_lip_breathing_on_the_lessons_page");
        patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).Reaches("lesson_pursed_lip_breathing");
        patient.ToTheLungs().Screenshot("breathing_demo");
        patient.ToTheFaces();
        patient.Press("PursedButton").Press("UnpursedFrame").Screenshot("pursed_lips").Press("RoutineNextButton");
        patient.Press("RoutineNextButton", within: 30).Press("EndLessonButton", within: 40).BackAtTheMenu();
        // The record is looked up without the "lesson_" prefix that the lessons page and Reaches
        // use for the same lesson.
        Assert.Single(patient.WaitForRecords("pursed_lip_breathing", 1));
    }

    private static Patient SignIn(string learner) =>
        Patient.SignIn(
            learner,
            prepare =>
            {
                // The language is set while the patient is being prepared, and the journeys find
                // lesson rows through Texts.Get instead of fixed labels, so the same steps serve
                // both languages.
                if (Gallery.IsSpanish)
                    prepare.PreferSpanish();
            }
        );

    /// <summary>Chooses these parts of these lessons on the lessons page, and plays them as they come.</summary>
    private static void Show(string learner, params (string Lesson, string[] Parts)[] choices)
    {
        using var patient = SignIn(learner);
        patient.Press("LessonsButton").CloseHelp();
        foreach (var (lesson, parts) in choices)
        {
            // A lesson of one part is a row of its own; a lesson of several is a folder of them.
            var row = $"LessonSubPage/{Texts.Get(lesson)} Button";
            // What counts is how many components the lesson has, not how many parts were chosen. A
            // lesson of several must be opened by its arrow even when one part is wanted, while a
            // lesson of one is ticked on its own row and its part name is used only once play
            // begins.
            if (WholeLessons.Components(lesson).Count > 1)
            {
                patient.Press(row + "/ArrowButton").CloseHelp();
                foreach (var part in parts)
                    patient.Press($"LessonSubPage/{Texts.Get(part)} Button/ActivityToggle").CloseHelp();
            }
            else
                patient.Press(row + "/ActivityToggle").CloseHelp();
            // Taken after the ticks, so the picture shows the lesson with its chosen parts.
            patient.Screenshot($"{lesson}_on_the_lessons_page");
        }
        // Start is pressed once, after the choices from all the lessons are ticked, so they play
        // as one sitting.
        patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);

        // The order of the choices is the order of play expected. For the knee course that is
        // talk, quiz, then the checklist from the second lesson; a part that came up out of turn
        // would not be reached within its 120.
        foreach (var part in choices.SelectMany(choice => choice.Parts))
            Play(patient.Reaches(part, within: 120), part);
        // A talk may go on for a while after its last question.
        patient.ArrivesIn(MainMenu.SceneName, within: 180);
        // Checked only after the return to the menu, when the last part is over too. Assert.Single
        // fails a part that was recorded twice as well as one that was not.
        foreach (var part in choices.SelectMany(choice => choice.Parts))
            Assert.Single(patient.WaitForRecords(part, 1));
    }

    /// <summary>
    /// Patients who have already begun a talk or quiz in Play. The set is static and so shared by
    /// the journeys; holding patients instead of a single flag lets each new one meet the opening
    /// help again.
    /// </summary>
    private static readonly HashSet<Patient> s_helped = [];

    private static void Play(Patient patient, string part)
    {
        if (part.StartsWith("checklist_", StringComparison.Ordinal))
        {
            // The attribute's presence alone decides, whatever its value. A checklist without it,
            // or a part with no component found, is expected to open with the check box help.
            var choices = LessonSpecification.Component(part)?.Attribute("uses_radiobuttons") is not null;
            var help = choices ? ChecklistPopup.IntroMultipleChoice : ChecklistPopup.IntroCheckBoxes;
            patient.Sees(help + "_message_0", within: 30).CloseHelp().Screenshot(part).Press("FinishButton");
            // Confirmation is pressed only if it is offered, so a checklist that closes straight
            // from its finish button passes too.
            if (patient.CanPress("ConfirmButton"))
                patient.Press("ConfirmButton");
            return;
        }
        // Her first talk opens with guided help on how a talk goes.
        if (part.StartsWith("conversation_", StringComparison.Ordinal) && !s_helped.Contains(patient))
            patient.Sees("lesson_intro_class_popup_message_0", within: 60).CloseHelp();
        // Quizzes add the patient as well, so a talk that followed a quiz would not wait for the
        // opening help. Checklists return earlier and leave the set alone.
        s_helped.Add(patient);
        patient.Converse(part, WholeLessons.Right);
        // A quiz stops at its score and needs Continue before the next part can come; a talk has
        // nothing to press, so its picture is taken as soon as the conversation is done.
        if (part.StartsWith("lessonquiz_", StringComparison.Ordinal))
            patient.Sees("LessonQuizSummaryScreen", within: 90).Screenshot(part).Press("ContinueButton");
        else
            patient.Screenshot(part);
    }
}
