/*
 * Lists the tests whose short names the account holds, describes them, and hands the ticked ones
 * to the start popup. CreateActivityButtons fills the list from TestInfo, whose rows RowOf builds
 * out of a test's specification and its translated texts. UpdateDetailWindow then picks what the
 * side window shows and sets the start button by the ticks. StartButtonClicked leaves the ticked
 * tests in ActivityLoader's static state before the popup comes up.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using static Pravu.Menus.ActivityDetailWindow;

namespace Pravu.Menus;

/// <summary>The tests that the patient's tokens allow, which she ticks and starts here.</summary>
public sealed partial class TestPage : ActivitySubPage
{
    public const string TemplateName = "TestActivityPage";
    public const string HelpSequence = "tests_menu";

    /// <summary>
    /// Null when the HUD has no page under this name, and also when the page found there is not a
    /// TestPage, so callers must check.
    /// </summary>
    public static TestPage? Instance => Hud.Existing<ActivitySubPage>(TemplateName) as TestPage;

    // The title, the search's words and the tips name what the page holds: questionnaires are no tests to her.
    public override string TitleTextXML => TestWords.Key("test_page_title");
    public override string ActivityTypeName => "test";

    /// <summary>Built afresh at each read, in the order of the tests' names.</summary>
    public static List<SelectMenuRowInfo> TestInfo =>
        [
            .. Account
                .Instance.TestShortNames.Select(RowOf)
                .OrderBy(row => row.VisibleName, StringComparer.CurrentCulture),
        ];

    public ActivityStartPopup StartActivityPopup => Hud.Get<ActivityStartPopup>();

    protected override string PageHelp => HelpSequence;
    protected override (string, string) SearchTexts =>
        (TestWords.Key("no_tests_search_found"), TestWords.Key("tests_search_place_holder"));

    protected override void RefreshStats() => SubActivityDetailWindow.StatWindow.UpdateTestStatsWindow();

    public override void CreateActivityButtons() => ActivityButtonHolder.CreateActivities(TestInfo);

    public override void OnActivityButtonScroll(ActivityButtonHolder holder) =>
        PointHelpAtFirstRow(holder, "tests_menu_first_task", "tests_menu_first_task_check_box");

    public override void UpdateDetailWindow()
    {
        // Ticks decide this, not the chosen row: a row that is merely highlighted leaves the start
        // button disabled, because StartButtonClicked passes on ticked tests and nothing else.
        StartButton.EnableButton(AnyActivitiesChecked);
        // A chosen row wins over ticks. With two tests ticked and a third highlighted, the window
        // describes the third; once no row is chosen, it lists the two.
        if (ActivityButtonHolder.CurrentActiveButton is { } row)
        {
            SubActivityDetailWindow.WindowSetupFromButton(WindowStatus.ActivityDescription, row);
            SubActivityDetailWindow.ActivityDescriptionWindow.UpdateWindow(row);
        }
        else if (AnyActivitiesChecked)
        {
            SubActivityDetailWindow.WindowSetup(WindowStatus.CheckedActivity, CheckActivityInfoList);
            SubActivityDetailWindow.CheckedActivityDescriptionWindow.UpdateWindow(
                ActivityTypeName,
                CheckActivityInfoList.Count,
                CheckActivityInfoList
            );
        }
        else
        {
            SubActivityDetailWindow.WindowSetup(WindowStatus.Stats);
            RefreshStats();
        }
    }

    public override void StartButtonClicked()
    {
        // The popup is prepared fully before it is brought in: where it was called from, which
        // tests to run and the surroundings are all set by then.
        var popup = StartActivityPopup;
        popup.CalledFromTestsSubMenu = true;
        ActivityLoader.SpecifiedActivityNames = CheckActivityInfoList.ConvertAll(test => test.ActivityClassName);
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.CLINICAL_ORANGE);
        BringStartPopup(popup);
    }

    private static SelectMenuRowInfo RowOf(string shortName)
    {
        // The specification is looked up by the short name as given, while the text keys need it
        // in lower case: a short name "AbC" reads "test_select_name_abc". The invariant culture
        // keeps the keys the same whatever language the device uses.
        var test = TestSpecifications.ByShortName(shortName);
        var key = shortName.ToLowerInvariant();
        return new()
        {
            VisibleName = Texts.Get("test_select_name_" + key),
            Description = Texts.Get("test_select_description_" + key),
            ActivityName = TestSpecifications.Read(test, "token_name"),
            TokenName = TestSpecifications.Read(test, "token_name"),
            ExplanationClassName = TestSpecifications.ClassName(shortName),
            ActivityType = ActivityTypes.Tests,
        };
    }

    [Template(TemplateName)]
    private static Node Build()
    {
        // The tests' own detail window goes into the shared page layout, and both it and the start
        // button are marked as targets that the guided help can point at.
        var page = Describe<TestPage>(
            SubActivityDetailWindow.Build<SubActivityDetailWindow>(ActivityTypes.Tests).HelpTarget("tests_menu_details")
        );
        page.Part("StartButton").HelpTarget("tests_menu_start");
        return page;
    }
}
