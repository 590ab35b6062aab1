using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The results of one search, once she has left the house. What she packed is scored against every item of the house
/// and shown over eight pages: the start, the important items brought and those left at home, the nice, bad and
/// neutral items brought, a summary table, and the choice to play again or go on with the lesson.
/// </summary>
public sealed partial class ResultsScreen_ItemSearch : UIElement
{
    public const int RowSizeAdjustment = -100;

    public const string ImportantColor = "#8EC63F";
    public const string NiceColor = "#5DCDF5";
    public const string BadColor = "#ED1B24";
    public const string NeutralColor = "#A0917A";
    public const string LeftBehindColor = "#ED1B24";

    public List<TKR_Item> PossibleItems { get; private set; } = [];
    public List<TKR_Item> CollectedItems { get; private set; } = [];

    /// <summary>Made at the first score asked for, from the lists set then.</summary>
    public ItemSearchScoring Scoring => field ??= new(PossibleItems, CollectedItems);

    public int CurrentPageIndex { get; private set; }
    public bool ResultsAnimationHasPlayed { get; private set; }
    public Action<bool, bool>? OnFinishResultsSequence { get; private set; }

    public List<TKR_Item> ImportantCollectedItems => Scoring.ImportantCollectedItems;
    public List<TKR_Item> ImportantLeftBehindItems => Scoring.ImportantLeftBehindItems;
    public List<TKR_Item> NiceCollectedItems => Scoring.NiceCollectedItems;
    public List<TKR_Item> BadCollectedItems => Scoring.BadCollectedItems;
    public List<TKR_Item> NeutralCollectedItems => Scoring.NeutralCollectedItems;

    public int FinalScore => Scoring.FinalScore;
    public int HighestPossibleScoreWithoutBonuses => Scoring.HighestPossibleScoreWithoutBonuses;
    public int FinalScorePlusBonuses => Scoring.FinalScorePlusBonuses;

    /// <summary>She has confirmed leaving the house: the results begin at their first page.</summary>
    public void RunResultsSequence(InventoryScreen inventory, Action<bool, bool> onFinishResultsSequence)
    {
        OnFinishResultsSequence = onFinishResultsSequence;
        SetInventoryItems(inventory);
        Layout.Flush();
        foreach (var page in Pages)
            page.MinWidthUpdate(Object.Size.X);
        ShowGoodNewsSigns();
        GoToPage(0);
        SetSummaryScores();
        ConfigureOptionPage();
        SummaryTable.Display(true);
        NextButton.Display(true);
        Display(true);
    }

    public void SetInventoryItems(InventoryScreen inventory) =>
        (CollectedItems, PossibleItems) = (inventory.GetCollectedItems(), inventory.GetAllItems());

    public static string ColorText(string text, ResultColor color) =>
        color switch
        {
            ResultColor.GREEN => "<color=#8EC63F>",
            ResultColor.YELLOW => "<color=#EECF1C>",
            ResultColor.RED => "<color=#ED1B24>",
            ResultColor.BLUE => "<color=#5DCDF5>",
            _ => "",
        }
        + text
        + "</color>";

    public void SetSummaryScores()
    {
        var score = Scoring;
        var color = score.Color;
        var total = Math.Max(0, score.FinalScorePlusBonuses);
        // The counts are in the plain ink: in a kind's colour, the best count of the bad kind (none) read as a red 0.
        SummaryTable.SetText(
            "important_brought",
            Number(score.ImportantBroughtCount) + "/" + Number(score.PossibleImportantCount)
        );
        SummaryTable.SetText("nice_brought", Number(score.NiceBringCount) + "/" + Number(score.PossibleNiceCount));
        SummaryTable.SetText("bad_brought", Number(score.BadBringCount));
        SummaryTable.SetText("neutral_brought", Number(score.NeutralBringCount));
        SummaryTable.SetText("important_points", Points(score.ImportantBroughtScore + score.BroughtAllImportantBonus));
        SummaryTable.SetText("nice_points", Points(score.NiceBroughtScore + score.BroughtAllNiceBonus));
        SummaryTable.SetText("bad_points", Points(score.BadBringScore + score.LeftAllBadBonus));
        SummaryTable.SetText("neutral_points", Points(score.NeutralBringScore + score.LeftAllNeutralBonus));
        foreach (var (ratio, priority) in s_madeRows)
            SummaryTable.SetText(MadeName(ratio), MadeText(priority));
        SummaryTable.SetText(
            "ResultScore",
            ByEffect(total, Number(total) + Texts.Get("is_results_summary_score_append_text"))
        );
        SummaryTable.SetText(
            "PreparednessScore",
            ColorText(Number((int)score.Percentage) + Texts.Get("is_results_summary_preparedness_append_text"), color)
        );
    }

    /// <summary>What is said at the end, and the two ways on.</summary>
    public void ConfigureOptionPage()
    {
        // The last of the endings is a sentence that no text replaces.
        var ending = Scoring.EndingKey;
        EndGameOptionsPanel.SetText("is_endgame_text", Texts.TryGet(ending, out var text) ? text : ending);
        // The tick is for a bag with every important thing in it; otherwise the picture points to the checklist.
        EndGameOptionsPanel.GetChild<Image>("EndingPicture")!.Sprite = Sprite.Load(
            s_praisingEndings.Contains(ending) ? "is_results_ending" : "is_results_ending_checklist"
        );
        EndGameOptionsPanel.SetButtonDelegate("RestartButton", RestartAction);
        EndGameOptionsPanel.SetButtonDelegate("ContinueButton", ContinueDelegate);
        foreach (var button in (string[])["RestartButton", "ContinueButton"])
            EndGameOptionsPanel
                .GetChild<ButtonPanel>(button)!
                .SetPressAndReleaseSFX("sfx_button_press_on", "sfx_button_press_off");
    }

    public void RestartAction() => FinishResultsSequence(true);

    public void ContinueDelegate() => FinishResultsSequence(false);

    public void FinishResultsSequence(bool restartGame)
    {
        NextButton.Display(false);
        PreviousButton.Display(false);
        Display(false);
        OnFinishResultsSequence?.Invoke(restartGame, false);
    }

    private static readonly HashSet<string> s_praisingEndings =
    [
        "is_results_summary_perfect_score",
        "is_results_summary_brought_some_neutral_items",
        "is_results_summary_left_some_nice_items",
    ];

    private static readonly (string Ratio, ITEM_PRIORITY Priority)[] s_madeRows =
    [
        ("important_brought", ITEM_PRIORITY.IMPORTANT),
        ("nice_brought", ITEM_PRIORITY.NICE),
        ("bad_brought", ITEM_PRIORITY.BAD),
        ("neutral_brought", ITEM_PRIORITY.NEUTRAL),
    ];

    // "In the bag +80, left at home -15": with the bonus beside it, this is the row's points.
    private string MadeText(ITEM_PRIORITY priority) =>
        Texts
            .Get("is_results_summary_made")
            .Replace("{0}", Signed(Scoring.PackedPoints(priority)), StringComparison.Ordinal)
            .Replace("{1}", Signed(Scoring.LeftAtHomePoints(priority)), StringComparison.Ordinal);

    private static string Signed(int value) => value > 0 ? "+" + Number(value) : Number(value);

    private static string Tint(string color, string text) => "<color=" + color + ">" + text + "</color>";

    // Points are coloured by what they do to her score, not by their kind: the bad kind's red on points that she
    // earned by leaving those things at home, beside the important kind's green on points that she lost, read
    // backwards. The rows' bars keep the kinds' colours, and how prepared she is keeps the colour of its band.
    private static string Points(int value) =>
        ByEffect(value, Number(value) + Texts.Get("is_results_score_append_text"));

    private static string ByEffect(int value, string text) =>
        value switch
        {
            > 0 => Tint(ImportantColor, text),
            < 0 => Tint(LeftBehindColor, text),
            _ => text,
        };

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
