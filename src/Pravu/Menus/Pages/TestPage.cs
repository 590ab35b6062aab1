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

    public static TestPage? Instance => Hud.Existing<ActivitySubPage>(TemplateName) as TestPage;

    public override string TitleTextXML => "test_page_title";
    public override string ActivityTypeName => "test";

    /// <summary>Built afresh at each read, in the order of the tests' names.</summary>
    public static List<SelectMenuRowInfo> TestInfo =>
        [
            .. Account
                .Instance.TestShortNames.Select(RowOf)
                .OrderBy(row => row.VisibleName, StringComparer.CurrentCulture),
        ];

    public ActivityStartPopup StartActivityPopup => Hud.Get<ActivityStartPopup>();

    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    public override void Init(Action<string> onExitAndLoadLevel)
    {
        base.Init(onExitAndLoadLevel);
        SubActivityDetailWindow.StatWindow.UpdateTestStatsWindow();
        ActivityButtonHolder.ChangeNoSearchFoundText(Texts.Get("no_tests_search_found"));
        ActivityButtonHolder.ActivitySearchBar!.ChangePlaceHolderText(Texts.Get("tests_search_place_holder"));
    }

    public override void Display(bool show, bool playSounds = true)
    {
        base.Display(show, playSounds);
        if (show)
        {
            Help.AddActiveTrigger(HelpSequence);
            Help.PlayActiveTriggers();
        }
        else
        {
            Help.RemoveActiveTrigger(HelpSequence);
        }
    }

    public override void CreateActivityButtons() => ActivityButtonHolder.CreateActivities(TestInfo);

    public override void OnActivityButtonScroll(ActivityButtonHolder holder) => RefreshTaskButtonPopoverTargets(holder);

    public override void ResetPage()
    {
        SubActivityDetailWindow.StatWindow.UpdateTestStatsWindow();
        base.ResetPage();
    }

    public override void UpdateDetailWindow()
    {
        StartButton.EnableButton(AnyActivitiesChecked);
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
            SubActivityDetailWindow.StatWindow.UpdateTestStatsWindow();
        }
    }

    public override void StartButtonClicked()
    {
        var popup = StartActivityPopup;
        popup.CalledFromTestsSubMenu = true;
        ActivityLoader.SpecifiedActivityNames = CheckActivityInfoList.ConvertAll(test => test.ActivityClassName);
        ExercisePark.SelectParkAndLocation(PravuEnvironmentType.CLINICAL_ORANGE);
        ActivityTaskTracker.Instance.ClearList();
        popup.PopupSetup(CheckActivityInfoList, OnExitAndLoadLevel, selectAll: false);
        popup.BringIn(HelpSequence);
    }

    /// <summary>Only the first row that is wholly in view is pointed at by the guided help.</summary>
    public static void RefreshTaskButtonPopoverTargets(ActivityButtonHolder holder)
    {
        var rows = holder.ButtonActivityList;
        var first = rows.Find(row => row.CheckVisibleInButtonHolder(holder));
        foreach (var row in rows)
        {
            row.PopoverTargetMain.SetTargetName(row == first ? "tests_menu_first_task" : "");
            row.PopoverTargetToggle.SetTargetName(row == first ? "tests_menu_first_task_check_box" : "");
        }
    }

    private static SelectMenuRowInfo RowOf(string shortName)
    {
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
        var page = Describe<TestPage>(
            SubActivityDetailWindow.Build<SubActivityDetailWindow>(ActivityTypes.Tests).HelpTarget("tests_menu_details")
        );
        page.Part("StartButton").HelpTarget("tests_menu_start");
        return page;
    }
}
