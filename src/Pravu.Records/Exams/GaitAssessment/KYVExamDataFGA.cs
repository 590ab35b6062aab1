using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of one gait assessment: ten walking tasks rated 0 to 3, the support used, another person's help and
/// notes. The score is the sum of the ratings, 0 to 30.
/// </summary>
public sealed class KYVExamDataFGA : KyvExamData
{
    private static readonly string[] s_descriptions =
    [
        "Gait level surfaces",
        "Change in gait speed",
        "Gait with horizontal head turns",
        "Gait with vertical head turns",
        "Gait and pivot turn",
        "Step over obstacle",
        "Gait with narrow base of support",
        "Gait with eyes closed",
        "Ambulating backwards",
        "Steps",
    ];

    public const string ResponseForNA = DataParamGroup.NA;

    public FGA_Item CurrentItem { get; set; }
    public FGA_Item HighestStageCompleted_Enum { get; set; }

    /// <summary>1 to 10; 0 until an item is completed.</summary>
    public int HighestStageCompleted_Number { get; set; }

    public Dictionary<FGA_Item, FGA_ItemData> TestItems =>
        field ??= Enum.GetValues<FGA_Item>()
            .ToDictionary(item => item, item => new FGA_ItemData(item, (int)item + 1, s_descriptions[(int)item]));

    public bool FinishedConclusionSurvey { get; set; }
    public string SupportType { get; set; } = "No response";
    public bool AnotherPerson { get; set; }
    public string NotesEntered { get; set; } = ResponseForNA;

    public override string ActivityPrefix => "fga";

    public FGA_ItemData CurrentItemData => TestItems[CurrentItem];

    public int Score
    {
        get
        {
            foreach (var (item, data) in TestItems)
                Log.Info($"stage: {item} itemScore = {data.ItemScore}");
            var sum = TestItems.Values.Sum(data => data.ItemScore);
            Log.Info($"sum Of Item Scores = {sum}");
            return sum;
        }
    }

    /// <summary>
    /// The sum of the ratings, with one decimal. A skipped test has no total: the ratings of the items she did are in
    /// their own lines, and a sum of them would read as a (very low) score of the whole test.
    /// </summary>
    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse : Score.ToString("f1", CultureInfo.InvariantCulture);

    /// <summary>
    /// What her results table said of the score, against her age: below 23 is a high risk of falling, and the low-risk
    /// mark depends on her age, so that without it no norm applies.
    /// </summary>
    public (string English, string Visible) ScoreInterpretation =>
        RecordPorts.Results.IsRated(RatedScore.GaitAssessment)
            ? InterpretationOf(RecordPorts.Results.Band(RatedScore.GaitAssessment, Score))
            : NoNormInterpretation;

    public bool AnyStageNotAttempted => TestItems.Values.Any(data => data.Status == FGA_Item_Status.NOT_ATTEMPTED_SKIP);
    public bool AnyItemsNotCompleted => TestItems.Values.Any(data => data.Status != FGA_Item_Status.COMPLETED);

    public void SetCurrentStage(FGA_Item item) => CurrentItem = item;

    public void SetLastCompletedStage(FGA_Item item)
    {
        HighestStageCompleted_Enum = item;
        HighestStageCompleted_Number = TestItems[item].Number;
        TestItems[item].Status = FGA_Item_Status.COMPLETED;
    }

    /// <summary>
    /// Every item after the one that follows the highest completed: the one right after it is the caller's, since
    /// values count from 0 and numbers from 1.
    /// </summary>
    public void MarkNextItemsStatus(FGA_Item_Status status)
    {
        foreach (var data in TestItems.Values.Where(data => (int)data.ItemType > HighestStageCompleted_Number))
            data.Status = status;
    }

    public void MarkUnselectedItems()
    {
        FGA_Item[] unselected =
        [
            FGA_Item.horizontal_head_turns,
            FGA_Item.vertical_head_turns,
            FGA_Item.step_over_obstacle,
            FGA_Item.narrow_base_support,
            FGA_Item.eyes_closed,
            FGA_Item.backwards,
        ];
        foreach (var item in unselected)
            TestItems[item].Status = FGA_Item_Status.NOT_ATTEMPTED_SKIP;
    }

    public void AddOptOutAttempts(FGA_Item_Status stageStatus) { }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var incomplete = AnyItemsNotCompleted;
        var (english, visible) = incomplete ? ("", "") : ScoreInterpretation;
        var surveyOpen = !FinishedConclusionSurvey;
        return new DataParamGroup()
            .AddString("score", OutcomeScore, incomplete)
            .AddString("interpretation", english, incomplete)
            .AddString("interpretation_native_language", visible, incomplete)
            .AddString("notes", NotesEntered, string.IsNullOrWhiteSpace(NotesEntered), "No Notes")
            .AddString("support_used", SupportType, surveyOpen)
            .AddBool("another_person", AnotherPerson, surveyOpen);
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var data in TestItems.Values)
            group.Append(data.Report());
        return group;
    }
}
