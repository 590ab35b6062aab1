/*
 * Shows a heading and up to two figures for one kind of activity, taken from the account's
 * summary. Init picks the kind and empties the list, then DisplayStats looks up the wording and
 * AddStat adds a box for each figure. The kind is remembered in _shown, so that Redraw can run
 * Init again when the summary changes.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Records;
using static Pravu.Accounts.SummaryStat;

namespace Pravu.Menus;

/// <summary>How many activities of a kind the patient has completed, and which was the last.</summary>
public sealed class GeneralRecordsPanel : AdaptiveUIPanel
{
    private SceneObject Content => Child<ScrollView>("ContentScroll").Content;

    public static Node Build() =>
        Kit.Column(
                nameof(GeneralRecordsPanel),
                Kit.IconHeading("Label_Header", "ChartLine"),
                Kit.ScrollList("ContentScroll").Grows(),
                Kit.Note("Hint", "GestureTap", Theme.Primary, Theme.PrimaryWash).Reads("records_select_hint")
            )
            .KeepsHeight()
            .Element<GeneralRecordsPanel>();

    /// <summary>
    /// Null until the first Init, and Redraw does nothing until then.
    /// </summary>
    private ActivityTypes? _shown;

    public void Init(ActivityTypes activityType)
    {
        _shown = activityType;
        Content.DestroyChildren();
        // A kind that none of the branches below takes is left with an empty heading and no
        // figures.
        SetText("Label_Header", "");
        if (ActivityTypeHelper.IsExerciseOrRoutine(activityType))
            DisplayStats("exercises", "count", total_exercises_completed, last_exercise_completed);
        else if (activityType == ActivityTypes.Tests)
            DisplayStats(
                "tests",
                "count",
                total_tests_completed,
                last_test_completed,
                TestSpecifications.TitleFromToken
            );
        else if (ActivityTypeHelper.IsLessonType(activityType))
            DisplayStats("lessons", "quiz_total", total_quizzes_completed, last_quiz_completed);

        Display(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Paired with the removal in OnDestroy; without that, the account would go on calling a
        // destroyed panel.
        Account.Instance.SummaryChanged += Redraw;
    }

    protected override void OnDestroy() => Account.Instance.SummaryChanged -= Redraw;

    // Totals that come in while she reads them replace the ones that they have outdated.
    private void Redraw()
    {
        // A hidden panel is left alone, because Init would also display it.
        if (_shown is { } kind && Showing)
            Init(kind);
    }

    /// <param name="nameOf">The name to show for what the server names the last one by.</param>
    private void DisplayStats(
        string kind,
        string countKey,
        SummaryStat total,
        SummaryStat last,
        Func<string, string>? nameOf = null
    )
    {
        var stem = $"general_records_stats_{kind}_completed_";
        // A total that is missing or is no number counts as 0.
        var count = Utilities.ParseInt(Account.Instance.GetSummaryStat(total)) ?? 0;
        // The text holds the label before a '#' and the words that follow the number after it:
        // "Done# tests" with a count of 3 gives the label "Done" and the figure "3 tests". A count
        // of 1 takes the key that ends in "_singular".
        var words = TestWords.Of(stem + countKey + (count == 1 ? "_singular" : "")).Split('#');
        SetText("Label_Header", TestWords.Of("general_records_header_" + kind));
        AddStat(words[0], count + words[^1]);
        // The summary gives the word "null" where there is no last one, and the second box is then
        // left out. Only tests pass a nameOf; the other names are shown as they come.
        if (Account.Instance.GetSummaryStat(last) is not "null" and var name)
            AddStat(TestWords.Of(stem + "last"), nameOf?.Invoke(name) ?? name);
    }

    private void AddStat(string label, string stat) =>
        Kit.Column(
                "RecordsGeneralItem",
                Kit.Body("stat_heading").Muted().Saying(label),
                Kit.Heading("stat_content").Saying(stat)
            )
            .Spaced(4)
            .Padded(Edges.Symmetric(32, 24))
            .Painted(Theme.Ground, Theme.ControlShape)
            .Instantiate(Content);
}
