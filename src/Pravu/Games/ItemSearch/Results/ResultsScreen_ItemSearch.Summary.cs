namespace Pravu.Games;

// The summary table builds itself once: a bar fills for each kind of item, and its count, its bonus if she earned it
// and its points spring up; her total and how well prepared she is come last, as the sum of the rows above them (a
// total shown first stood over rows still empty).
public sealed partial class ResultsScreen_ItemSearch
{
    private const float FillTime = 0.6f;
    private const float TotalTime = 0.6f;

    private static readonly (string Bar, string Label, string Ratio, string Points, string Bonus)[] s_summaryRows =
    [
        ("bar_2", "is_results_important_brought_label", "important_brought", "important_points", "ImportantBonus"),
        ("bar_3", "is_results_nice_brought_label", "nice_brought", "nice_points", "NiceBonus"),
        ("bar_4", "is_results_bad_brought_label", "bad_brought", "bad_points", "BadBonus"),
        ("bar_5", "is_results_neutral_brought_label", "neutral_brought", "neutral_points", "NeutralBonus"),
    ];

    public Routine SummaryAnimationSequence()
    {
        ResultsAnimationHasPlayed = true;
        yield return Wait.Frame;
        Run(FillBar(Bar("bar_1"), FillTime));
        foreach (var row in s_summaryRows)
            yield return Wait.For(SummaryRowAnimationSequence(row.Bar, row.Label, row.Ratio, row.Points, row.Bonus));
        ItemSearch.PlayEffect(ItemSearch.is_game_results_summary_total_points_appears, this);
        SummaryText("ResultScore").ScaleTo(1, TotalTime, Ease.Spring);
        yield return Wait.Seconds(TotalTime);
        ItemSearch.PlayEffect(ItemSearch.is_game_results_summary_percentage_appears, this);
        SummaryText("PreparednessScore").ScaleTo(1, TotalTime, Ease.Spring);
        SummaryText(PreparedNote).ScaleTo(1, TotalTime, Ease.OutSine);
        yield return Wait.Seconds(TotalTime);
    }

    public Routine SummaryRowAnimationSequence(
        string barName,
        string labelName,
        string ratioName,
        string pointName,
        string bonusName
    )
    {
        yield return Wait.Frame;
        Run(FillBar(Bar(barName), FillTime));
        yield return Wait.Seconds(0.4f);
        ItemSearch.PlayEffect(ItemSearch.is_game_results_summary_row_appears, this);
        SummaryText(ratioName).ScaleTo(1, 0.4f, Ease.OutElastic);
        yield return Wait.Seconds(0.15f);
        if (BonusEarned(bonusName))
            Bar(bonusName).ScaleTo(1, 0.4f, Ease.OutElastic);
        yield return Wait.Seconds(0.15f);
        SummaryText(pointName).ScaleTo(1, 0.4f, Ease.Spring);
        SummaryText(MadeName(ratioName)).ScaleTo(1, 0.4f, Ease.OutSine);
        yield return Wait.Seconds(0.5f);
    }

    public static Routine FillBar(Image bar, float time)
    {
        for (var remaining = time; remaining > 0; )
        {
            remaining -= Time.Delta;
            bar.FillAmount = Math.Min(1, 1 - remaining / time);
            yield return Wait.Seconds(Time.Delta);
        }
    }

    private bool BonusEarned(string bonusName) =>
        bonusName switch
        {
            _ when bonusName.Contains("Important", StringComparison.Ordinal) => Scoring.BroughtAllImportantBonus > 0,
            _ when bonusName.Contains("Nice", StringComparison.Ordinal) => Scoring.BroughtAllNiceBonus > 0,
            _ when bonusName.Contains("Bad", StringComparison.Ordinal) => Scoring.LeftAllBadBonus > 0,
            _ when bonusName.Contains("Neutral", StringComparison.Ordinal) => Scoring.LeftAllNeutralBonus > 0,
            _ => false,
        };

    // Among all the images beside the table, as the bars and badges may lie outside it.
    private Image Bar(string name) =>
        SummaryTable.Object.Parent!.FindAll<Image>(includeInactive: true).First(image => image.Object.Name == name);

    private RichText SummaryText(string name) => SummaryTable.GetChild<RichText>(name)!;
}
