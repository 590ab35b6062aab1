using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>What the patient has results for, and the graph of whichever they choose.</summary>
public sealed partial class RecordsPage : AdaptiveUIPanel, IMenuPage
{
    private ActivityTypes _tab;
    private Action? _retry;
    private Action? _enlarge;

    // Whatever the patient asks for next stops this, so a late reply is never drawn.
    private RoutineHandle? _loading;

    // The tabs known to hold a result of hers, so that an empty one can point to where her results are.
    private readonly HashSet<ActivityTypes> _tabsWithResults = [];

    public ActivityButtonResultHolder ActivityHolder => field ??= Child<ActivityButtonResultHolder>();
    public SimpleGraphDisplay SmallGraphDisplay => field ??= Child<SimpleGraphDisplay>(nameof(SmallGraphDisplay));
    public GraphDisplay FullScreenGraph => field ??= Child<GraphDisplay>();
    public GeneralRecordsPanel GeneralStatsPanel => field ??= Child<GeneralRecordsPanel>();

    private string KindWord =>
        _tab switch
        {
            ActivityTypes.Tests => "tests",
            ActivityTypes.Lessons => "lessons",
            _ => "exercises",
        };

    public void BringIn()
    {
        Display(true);
        Child("TestToggle").Child<LocalizedText>().Read(TestWords.Key("tests_select_button_text"));
        Child("LessonToggle").Active = ServerRoutine.Instance.HasLessonAccess;
        Load(OpenOnHerResults);
    }

    /// <summary>
    /// She starts on the first tab that holds her results, in the tabs' order, so that an empty tab never greets her
    /// while another holds what she did. With no results at all, she starts where her care team's tasks are.
    /// </summary>
    private Routine OpenOnHerResults()
    {
        var (toggle, kind) = FirstTab();
        _tabsWithResults.Clear();
        foreach (var (tab, tabKind) in Tabs())
        {
            var found = false;
            yield return Wait.For(HoldsResults(tabKind, holds => found = holds));
            if (!found)
                continue;
            _tabsWithResults.Add(tabKind);
            (toggle, kind) = (tab, tabKind);
            break;
        }

        var first = Child<Toggle>(toggle);
        if (first.IsOn)
            OpenTab(kind);
        else
            first.IsOn = true;
    }

    private static IEnumerable<(string Toggle, ActivityTypes Kind)> Tabs()
    {
        if (ServerRoutine.Instance.HasTestAccess)
            yield return ("TestToggle", ActivityTypes.Tests);
        yield return ("ExerciseToggle", ActivityTypes.Exercises);
        if (ServerRoutine.Instance.HasLessonAccess)
            yield return ("LessonToggle", ActivityTypes.Lessons);
    }

    /// <summary>Whether a tab has a result of hers; a search that fails counts as none.</summary>
    private Routine HoldsResults(ActivityTypes kind, Action<bool> answer)
    {
        switch (kind)
        {
            case ActivityTypes.Tests:
                if (TestsNameDictionary is null)
                    yield return Wait.For(GetTestRecords());
                answer(TestsNameDictionary is { Count: > 0 });
                break;
            case ActivityTypes.Exercises:
                if (_exercises is null)
                    yield return Wait.For(FindExercises());
                answer(_exercises is { Count: > 0 });
                break;
            default:
                var (answered, failed) = (false, true);
                yield return QuizSavesFromVUQ(
                    (success, reply) =>
                    {
                        OnGetQuizScoresReply(success, reply);
                        (answered, failed) = (true, !success);
                    }
                );
                yield return Wait.Until(() => answered);
                answer(!failed && LessonPage.QuizSaves.Count > 0);
                break;
        }
    }

    /// <summary>
    /// Where she starts when no tab holds a result of hers. Without tests from her care team that tab could only ever
    /// be empty, so she starts on her exercises instead, or on her lessons when those are all that her care team gives
    /// her.
    /// </summary>
    private static (string Toggle, ActivityTypes Kind) FirstTab()
    {
        if (ServerRoutine.Instance.HasTestAccess)
            return ("TestToggle", ActivityTypes.Tests);
        var tasks = DailyTaskReceiver.Instance.AllActivityDataJsonList;
        var onlyLessons =
            ServerRoutine.Instance.HasLessonAccess
            && tasks.Exists(task => task.ActivityType is ActivityTypes.Lessons or ActivityTypes.LessonComponents)
            && !tasks.Exists(task => ActivityTypeHelper.IsExerciseOrRoutine(task.ActivityType));
        return onlyLessons ? ("LessonToggle", ActivityTypes.Lessons) : ("ExerciseToggle", ActivityTypes.Exercises);
    }

    public override void Dismiss()
    {
        _loading?.Stop();
        FullScreenGraph.Dismiss();
        base.Dismiss();
    }

    protected override void OnCreate()
    {
        Account.Instance.SummaryChanged += CountNewResults;
        BindTab("ExerciseToggle", ActivityTypes.Exercises);
        BindTab("TestToggle", ActivityTypes.Tests);
        BindTab("LessonToggle", ActivityTypes.Lessons);
        ActivityHolder.ButtonClickedEvent = _ => OnActivityButtonClick();
        SetButtonDelegate("EnlargeButton", EnlargedAreaClicked);
        Child<Button>("EnlargeClickArea").Clicked += EnlargedAreaClicked;
        SetButtonDelegate("RetryButton", () => _retry?.Invoke());
        FullScreenGraph.BackEvent = () => Hud.Get<PopoversHelpButton>().Display(true);
    }

    protected override void OnDestroy() => Account.Instance.SummaryChanged -= CountNewResults;

    /// <summary>
    /// New totals mean that the server holds results that the lists may not: they are searched again, and the tab she
    /// is on shows them at once unless she is reading a graph or a list is on its way.
    /// </summary>
    private void CountNewResults()
    {
        (_exercises, TestsNameDictionary) = (null, null);
        var overview = Child("NoRecordsPanel").Active || GeneralStatsPanel.Showing;
        if (Showing && overview && _loading is not { IsDone: false })
            OpenTab(_tab);
    }

    private void BindTab(string toggle, ActivityTypes kind) =>
        Child<Toggle>(toggle).ValueChanged += on =>
        {
            if (on)
                OpenTab(kind);
        };

    private void OpenTab(ActivityTypes kind)
    {
        _tab = kind;
        ActivityHolder.ClearButtons();
        ActivityHolder.ClearSearch();
        ActivityHolder.ChangeNoSearchFoundText(TestWords.Of($"no_{KindWord}_search_found"));
        ActivityHolder.ActivitySearchBar!.ChangePlaceHolderText(TestWords.Of($"{KindWord}_search_place_holder"));
        Load(
            kind switch
            {
                ActivityTypes.Tests => PopulateTestResultList,
                ActivityTypes.Lessons => PopulateLessonList,
                _ => PopulateExerciseList,
            }
        );
    }

    private void OnActivityButtonClick()
    {
        if (ActivityHolder.CurrentActiveButton is not { } row)
            CheckForEmptyResults();
        else if (_tab == ActivityTypes.Tests)
            Load(() => TestSelected(row.ExplanationName));
        else if (_tab == ActivityTypes.Lessons)
            Load(() => LessonSelected(row.ExplanationName));
        else
            Load(() => ExerciseSelected(row.ExplanationName));
    }

    private void Load(Func<Routine> steps)
    {
        _loading?.Stop();
        _retry = () => Load(steps);
        ShowOnly("RecordsUpdatingMessage");
        _loading = Run(steps());
    }

    private void CheckForEmptyResults()
    {
        _loading?.Stop();
        if (ActivityHolder.TopRows.Any())
        {
            _tabsWithResults.Add(_tab);
            ShowOnly(null);
            GeneralStatsPanel.Init(_tab);
        }
        else
        {
            _tabsWithResults.Remove(_tab);
            ShowMessage(EmptyTabWords());
        }
    }

    /// <summary>Why the tab is empty, and the tab that holds her results, if one is known to.</summary>
    private string EmptyTabWords()
    {
        var words = TestWords.Of("general_records_no_records_" + KindWord);
        var (toggle, _) = Tabs().FirstOrDefault(tab => tab.Kind != _tab && _tabsWithResults.Contains(tab.Kind));
        if (toggle is null)
            return words;
        var name = Child(toggle).Child<RichText>().Text;
        return words + " " + Texts.Get("records_see_other_tab").Replace("{0}", name);
    }

    private void ShowMessage(string text)
    {
        ShowOnly("NoRecordsPanel");
        Child("NoRecordsPanel").Child<RichText>().Text = text;
    }

    private void ShowGraph(Kyv_Result result, List<List<DataPoint>> history)
    {
        if (history.TrueForAll(line => line.Count == 0))
        {
            ShowMessage(Texts.Get("records_nothing_to_graph"));
            return;
        }

        ShowOnly("EnlargeClickArea");
        SmallGraphDisplay.Display(result, _tab, history);
        _enlarge = () => FullScreenGraph.Display(result, _tab, history);
    }

    private void EnlargedAreaClicked()
    {
        // The help speaks of the page that this covers.
        Hud.Get<PopoversHelpButton>().Display(false);
        _enlarge?.Invoke();
    }

    private void ShowOnly(string? view)
    {
        foreach (var name in (string[])["RecordsUpdatingMessage", "NoRecordsPanel", "LoadFailed", "EnlargeClickArea"])
            Child(name).Active = name == view;

        GeneralStatsPanel.Dismiss();
    }

    private void Fail(string what)
    {
        Log.Warning($"Error grabbing {what} records");
        ShowOnly("LoadFailed");
    }
}
