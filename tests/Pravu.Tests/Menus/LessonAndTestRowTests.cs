/*
 * Exercises the activities menu and a lesson sub-page against a small catalogue that is written to
 * disk before the sign-in. SignInWithCatalogue copies the content under Resources.Root to a new
 * folder, adds the trial test, lesson and texts, points Resources.Root there, and only then signs
 * the patient in. The tests tick and choose rows, then compare the list with what
 * ActivityTaskTracker holds as checked. TrialPage is a sub-page with one fixed row, used to add a
 * lesson to the daily tasks while a request fails and again when it works.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TaskPrograms;

namespace Pravu.Tests;

/// <summary>With a small catalogue of their own: one test, and one lesson of two parts.</summary>
// The catalogue is written in English alone.
[KeepsItsLanguage]
public class LessonAndTestRowTests
{
    /// <summary>
    /// Read from the tracker at each call, so an assertion sees the ticks as they stand at that
    /// moment.
    /// </summary>
    private static List<string> Lessons =>
        ActivityTaskTracker.Instance.CheckedLessons.ConvertAll(lesson => lesson.ActivityExplanationName);

    [Fact]
    public void A_lesson_gathers_its_parts_and_is_played_as_those_that_are_ticked()
    {
        using var patient = SignInWithCatalogue();
        // The lesson's entries stand on both sides of the test on purpose: four entries must give
        // two rows, with the lesson and its two parts gathered under "Sleep well".
        patient.List(
            new(ActivityTypes.Lessons, "conversation_naps"),
            new(ActivityTypes.Tests, "trial_walk"),
            new(ActivityTypes.Lessons, "trial_rest"),
            new(ActivityTypes.Lessons, "lessonquiz_naps")
        );
        Assert.Equal(["Sleep well", "Walk"], Listed);

        // Choosing the folder checks its parts. The tracker then holds the names of the two parts,
        // not trial_rest.
        patient.Tick("Walk").Choose("Sleep well").Sees("lesson_not_completed");
        Assert.Equal(["conversation_naps", "lessonquiz_naps"], Lessons);

        // Taking the tick off one part leaves the other checked, and the folder no longer counts
        // as checked.
        patient.Tick("Naps");
        Assert.Equal(["lessonquiz_naps"], Lessons);
        Assert.False(Folder("trial_rest").IsChecked);

        // Naps is ticked last here and still comes first in Lessons, so the order does not follow
        // the order of ticking.
        patient.Tick("Naps").Choose("Sleep well").Sees("CheckedActivityWindow");
        Assert.True(Folder("trial_rest").IsChecked);
        Assert.Equal(["conversation_naps", "lessonquiz_naps"], Lessons);
        // The test ticked at the start is still checked after all the changes to the lesson. Its
        // class name is "ExplanationTest_" followed by the short_class_name from the catalogue.
        Assert.Equal(
            "ExplanationTest_TrialWalk",
            Assert.Single(ActivityTaskTracker.Instance.CheckedTests).ActivityClassName
        );
    }

    [Fact]
    public void A_test_that_cannot_be_played_yet_is_named_and_the_patient_stays_at_the_menu()
    {
        using var patient = SignInWithCatalogue();
        patient.List(new(ActivityTypes.Tests, "trial_walk"), new(ActivityTypes.Lessons, "trial_rest"));
        patient.Choose("Walk").Press("ActivitiesMenuPage/StartButton").CloseHelp();
        patient.Press("ActivityStartPopup/ConfirmButton").Sees("activity_not_ready_yet");
        Assert.Contains("Walk", patient.Screenshot("activity-not-ready").TextOf("DialogMessage"));

        // The wait leaves time for a late scene change to show itself before the scene is
        // compared.
        patient.Press("activity_not_ready_yet_button").Wait(5);
        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
        Assert.True(patient.CanPress("ActivitiesMenuPage/StartButton"));
    }

    [Fact]
    public void A_sub_page_confirms_an_add_only_when_every_request_worked()
    {
        using var patient = SignInWithCatalogue();
        var page = ActivitySubPage
            .Describe<TrialPage>(SubActivityDetailWindow.Build<SubActivityDetailWindow>(ActivityTypes.Lessons))
            .Instantiate<TrialPage>(AdaptiveHUDCamera.Instance.HighestLayer);
        // Init runs twice on the same page, so the steps below also cover a page that is
        // initialised again.
        page.Init(_ => { });
        page.Init(_ => { });
        page.ResetPage();
        page.Display(true);
        // Only one request is made to fail: the first press of DailyTaskButton must report the
        // failure, and the second, with the same row still ticked, must go through.
        patient
            .Sees("activity_detail_no_completed_lessons")
            .Tick("Sleep well")
            .Network.Break(Fault.ServerError, RequestNames.SET_DAILY_TASK_DATA, times: 1);

        patient
            .Press("DailyTaskButton")
            .Sees("daily_task_add_failed")
            .DoesNotSee("ActionCompleteMessage/MessageText")
            .Press("TaskChangeFailedPopup/OkButton");
        patient
            .Press("DailyTaskButton")
            .Sees("activity_detail_activity_added_to_daily_tasks")
            .Press("TrialPage/BackButton")
            .WaitForTasks();

        // The failed try and the repeated one together leave the lesson with its two parts, not
        // with doubled ones.
        Assert.Equal(2, Folder("trial_rest").ChildCount);
    }

    private static Patient SignInWithCatalogue()
    {
        // File.Copy without an overwrite flag throws when the target exists, so the data folder
        // must not yet hold this content when the method is called.
        var root = Path.Combine(Platform.DataFolder, "content");
        foreach (var path in Directory.EnumerateFiles(Resources.Root, "*", SearchOption.AllDirectories))
            File.Copy(path, Place(Path.GetRelativePath(Resources.Root, path)));
        Write(
            "TestSpecifications/trial.xml",
            """<specifications><tests><test token_name="trial_walk" short_class_name="TrialWalk" /></tests></specifications>"""
        );
        Write(
            "LessonSpecifications/trial.xml",
            """
            <specifications><lessons>
              <lesson name="trial_rest" token_name="trial_rest" short_class_name="TrialRest" has_subactivities="true" component_names="conversation_naps,lessonquiz_naps" />
              <lesson_component name="conversation_naps" /><lesson_component name="lessonquiz_naps" />
            </lessons></specifications>
            """
        );
        // Each entry is a text's name and its wording, split at the equals sign. Only the first
        // two pieces are used, so a wording must not hold an equals sign itself.
        string[] texts =
        [
            "test_select_name_trialwalk=Walk",
            "test_select_description_trialwalk=Walk for two minutes.",
            "trial_rest=Sleep well",
            "lesson_select_description_trialrest=How to rest well.",
            "conversation_naps=Naps",
            "lesson_select_description_conversation_naps=When a nap helps.",
            "lessonquiz_naps=Quiz",
            "lesson_select_description_lessonquiz_naps=Three questions.",
        ];
        // For example, "trial_rest=Sleep well" becomes a VisibleText element named trial_rest with
        // the content "Sleep well".
        var entries = texts
            .Select(text => text.Split('='))
            .Select(pair => new XElement("VisibleText", new XAttribute("name", pair[0]), pair[1]));
        Write("Text/Menus/Trial.xml", new XElement("Common", entries).ToString());
        // The root moves only after the copy, which reads from the old one, and before the
        // sign-in, so that the patient meets the trial catalogue.
        Resources.Root = root;

        // The trial lessons have no classes: they count as playable here.
        ActivityTaskTracker.Instance.IsLessonBuilt = _ => true;
        return Patient.SignIn(prepare: patient =>
            patient.Portal.EditProfile(
                "demo",
                profile => profile.Tokens.AddRange(["trial_walk", "trial_rest", "conversation_naps", "lessonquiz_naps"])
            )
        );

        void Write(string name, string text) => File.WriteAllText(Place(name), text);

        // Creates the folder first, because neither File.Copy nor File.WriteAllText makes a
        // missing one.
        string Place(string name)
        {
            var path = Path.Combine(root, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return path;
        }
    }

    private sealed class TrialPage : ActivitySubPage
    {
        public override string ActivityTypeName => "lesson";
        protected override string PageHelp => "lessons_menu";
        protected override (string, string) SearchTexts => ("no_lessons_search_found", "lessons_search_place_holder");

        public override void StartButtonClicked() => Assert.Fail("Nothing is started here.");

        public override void CreateActivityButtons() =>
            ActivityButtonHolder.CreateActivities([
                new SelectMenuRowInfo
                {
                    // Must match the text the test ticks. The part names below are those of the
                    // catalogue, so the added parts are found under the trial_rest folder.
                    VisibleName = "Sleep well",
                    HasSubActivities = true,
                    RoutineElement = XElement.Parse(
                        """<lesson><part name="conversation_naps" /><part name="lessonquiz_naps" /></lesson>"""
                    ),
                },
            ]);
    }
}
