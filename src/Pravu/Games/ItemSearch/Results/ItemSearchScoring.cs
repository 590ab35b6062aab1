/*
 * Turns the items of a house and the items she packed into points, bonuses, a percentage, a colour
 * and the text key of the ending. An item's Priority puts it in a group, and it then counts with
 * its BringScore if packed or its LeaveScore if left. Packed items come from the collected list,
 * but items left behind are those in the possible list whose Collected flag is unset, so list and
 * flags have to agree before the scoring is made. The group scores add up to FinalScore, the
 * bonuses go on top of it, and EndingKey draws on the counts and on the total with bonuses.
 */
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The score of one search: what she brought against every item of the house. The lists of each kind are taken when
/// the scoring is made; the counts of the house and the scores are worked out each time they are read.
/// </summary>
public sealed class ItemSearchScoring(List<TKR_Item> possibleItems, List<TKR_Item> collectedItems)
{
    public const int BonusForBringingAllImportantItems = 150;
    public const int BonusForBringingAllNiceItems = 50;
    public const int BonusForLeavingAllBadItems = 100;
    public const int BonusForLeavingAllNeutralItems = 20;
    public const float GreenScoreThreshold = 75;
    public const float BlueScoreThreshold = 50;
    public const float YellowScoreThreshold = 25;

    public List<TKR_Item> PossibleItems { get; } = possibleItems;
    public List<TKR_Item> CollectedItems { get; } = collectedItems;

    public List<TKR_Item> ImportantCollectedItems { get; } = Of(collectedItems, ITEM_PRIORITY.IMPORTANT);
    /// <summary>
    /// Filtered once, at construction, while LeftBehind reads the Collected flags of the other
    /// kinds again at each call. A flag changed later would alter their scores but not
    /// ImportantBroughtScore.
    /// </summary>
    public List<TKR_Item> ImportantLeftBehindItems { get; } =
        Of(possibleItems, ITEM_PRIORITY.IMPORTANT).FindAll(item => !item.Collected);
    public List<TKR_Item> NiceCollectedItems { get; } = Of(collectedItems, ITEM_PRIORITY.NICE);
    public List<TKR_Item> BadCollectedItems { get; } = Of(collectedItems, ITEM_PRIORITY.BAD);
    public List<TKR_Item> NeutralCollectedItems { get; } = Of(collectedItems, ITEM_PRIORITY.NEUTRAL);

    public int PossibleImportantCount => Count(ITEM_PRIORITY.IMPORTANT);
    public int PossibleNiceCount => Count(ITEM_PRIORITY.NICE);
    public int PossibleBadCount => Count(ITEM_PRIORITY.BAD);
    public int PossibleNeutralCount => Count(ITEM_PRIORITY.NEUTRAL);

    public int ImportantBroughtCount => ImportantCollectedItems.Count;
    public int NiceBringCount => NiceCollectedItems.Count;
    public int BadBringCount => BadCollectedItems.Count;
    public int NeutralBringCount => NeutralCollectedItems.Count;

    /// <summary>
    /// Two packed items with a BringScore of 10 and one left with a LeaveScore of -5 give 20 - 5 =
    /// 15.
    /// </summary>
    public int ImportantBroughtScore => Brought(ImportantCollectedItems) + Left(ImportantLeftBehindItems);
    public int NiceBroughtScore => Brought(NiceCollectedItems) + Left(LeftBehind(ITEM_PRIORITY.NICE));
    public int BadBringScore => Brought(BadCollectedItems) + Left(LeftBehind(ITEM_PRIORITY.BAD));
    public int NeutralBringScore => Brought(NeutralCollectedItems) + Left(LeftBehind(ITEM_PRIORITY.NEUTRAL));

    /// <summary>The points of a kind of item that she packed.</summary>
    public int PackedPoints(ITEM_PRIORITY priority) => Brought(Of(CollectedItems, priority));

    /// <summary>The points of a kind of item that stayed at home; with the packed ones, the kind's score.</summary>
    public int LeftAtHomePoints(ITEM_PRIORITY priority) => Left(LeftBehind(priority));

    /// <summary>
    /// The test for zero matters: without it a house with no important items would match 0 with 0
    /// and earn the bonus.
    /// </summary>
    public int BroughtAllImportantBonus =>
        PossibleImportantCount != 0 && PossibleImportantCount == ImportantBroughtCount
            ? BonusForBringingAllImportantItems
            : 0;

    public int BroughtAllNiceBonus =>
        PossibleNiceCount != 0 && PossibleNiceCount == NiceBringCount ? BonusForBringingAllNiceItems : 0;

    /// <summary>
    /// One packed bad item loses the whole bonus; there is no partial share. A house without bad
    /// items earns nothing here, as there was nothing to leave.
    /// </summary>
    public int LeftAllBadBonus => PossibleBadCount != 0 && BadBringCount == 0 ? BonusForLeavingAllBadItems : 0;

    public int LeftAllNeutralBonus =>
        PossibleNeutralCount != 0 && NeutralBringCount == 0 ? BonusForLeavingAllNeutralItems : 0;

    /// <summary>Every important and nice item brought, every bad and neutral one left at home.</summary>
    public int HighestPossibleScoreWithoutBonuses =>
        Brought(Of(PossibleItems, ITEM_PRIORITY.IMPORTANT))
        + Brought(Of(PossibleItems, ITEM_PRIORITY.NICE))
        + Left(Of(PossibleItems, ITEM_PRIORITY.BAD))
        + Left(Of(PossibleItems, ITEM_PRIORITY.NEUTRAL));

    /// <summary>
    /// A bonus is counted only for a kind the house holds, under the same condition as the bonus
    /// itself, so that the maximum stays reachable. A house with only important and bad items adds
    /// 150 + 100 = 250.
    /// </summary>
    public int PerfectScore =>
        HighestPossibleScoreWithoutBonuses
        + (PossibleImportantCount > 0 ? BonusForBringingAllImportantItems : 0)
        + (PossibleNiceCount > 0 ? BonusForBringingAllNiceItems : 0)
        + (PossibleBadCount > 0 ? BonusForLeavingAllBadItems : 0)
        + (PossibleNeutralCount > 0 ? BonusForLeavingAllNeutralItems : 0);

    /// <summary>
    /// Kept free of bonuses because Percentage divides it by a maximum that has none either.
    /// </summary>
    public int FinalScore => ImportantBroughtScore + NiceBroughtScore + NeutralBringScore + BadBringScore;

    public int FinalScorePlusBonuses =>
        FinalScore + BroughtAllImportantBonus + BroughtAllNiceBonus + LeftAllBadBonus + LeftAllNeutralBonus;

    /// <summary>How well prepared she is, out of 100; nothing at all below a tenth of a point.</summary>
    public float Percentage
    {
        get
        {
            // Held in a local because each read filters and sums the possible items again. The
            // cast comes before the division to keep the fraction: 45 of 60 gives 75, where whole
            // numbers would give 0.
            var highest = HighestPossibleScoreWithoutBonuses;
            var percent = highest == 0 ? 0 : (float)FinalScore / highest * 100;
            return percent > 0.1f ? percent : 0;
        }
    }

    /// <summary>
    /// The arms are tried from the top and each limit is exclusive, so exactly 75 is BLUE and
    /// exactly 25 is RED.
    /// </summary>
    public ResultColor Color =>
        Percentage switch
        {
            > GreenScoreThreshold => ResultColor.GREEN,
            > BlueScoreThreshold => ResultColor.BLUE,
            > YellowScoreThreshold => ResultColor.YELLOW,
            _ => ResultColor.RED,
        };

    /// <summary>
    /// One of two important items is a share of 0.5, which passes both this test and the next.
    /// EndingKey asks the next one first, so that search ends with the "not all" text.
    /// </summary>
    public bool HalfOfImportantItemsBrought => ImportantShare < 0.51f;

    public bool AlmostAllImportantItemsBrought =>
        ImportantShare > 0.49f && ImportantBroughtCount != PossibleImportantCount;

    public bool AllImportantBroughtButAlsoSomeBad => AllImportant && BadBringCount > 0;

    public bool AllImportandBroughtButSomeNiceLeft => BadBringCount == 0 && AllImportant && !AllNice;

    public bool AllImportantNiceBrought => BadBringCount == 0 && AllImportant && AllNice && NeutralBringCount > 0;

    /// <summary>
    /// The ratio leaves about a hundredth of slack: with a perfect score of 1000, 995 passes and
    /// 980 does not.
    /// </summary>
    public bool GotPerfectScore =>
        HighestPossibleScoreWithoutBonuses != 0 && (float)FinalScorePlusBonuses / PerfectScore > 0.99f;

    /// <summary>The text key of what is said at the end: the first outcome that holds, best first.</summary>
    public string EndingKey =>
        GotPerfectScore ? "is_results_summary_perfect_score"
        : AllImportantNiceBrought ? "is_results_summary_brought_some_neutral_items"
        : AllImportandBroughtButSomeNiceLeft ? "is_results_summary_left_some_nice_items"
        : AllImportantBroughtButAlsoSomeBad ? "is_results_summary_brought_some_bad_items"
        : AlmostAllImportantItemsBrought ? "is_results_summary_not_all_important_items_brought"
        : HalfOfImportantItemsBrought ? "is_results_summary_less_than_half_important_items_brought"
        : PlaceholderEnding;

    public const string PlaceholderEnding =
        "This is placeholder text because the rules of how to show different messages have not been designed";

    /// <summary>
    /// Unlike in the bonuses, an empty kind counts as complete here, since 0 equals 0.
    /// </summary>
    private bool AllImportant => ImportantBroughtCount == PossibleImportantCount;
    private bool AllNice => NiceBringCount == PossibleNiceCount;

    // A house without important items gives 0 / 0, which is no number and passes neither test.
    private float ImportantShare => (float)ImportantBroughtCount / PossibleImportantCount;

    /// <summary>
    /// FindAll makes a new list, so an item added to the source later does not enter a group
    /// already taken.
    /// </summary>
    private static List<TKR_Item> Of(List<TKR_Item> items, ITEM_PRIORITY priority) =>
        items.FindAll(item => item.Priority == priority);

    private List<TKR_Item> LeftBehind(ITEM_PRIORITY priority) =>
        Of(PossibleItems, priority).FindAll(item => !item.Collected);

    private int Count(ITEM_PRIORITY priority) => PossibleItems.Count(item => item.Priority == priority);

    /// <summary>
    /// An empty list sums to 0, and a total beyond the range of int throws instead of wrapping
    /// round.
    /// </summary>
    private static int Brought(List<TKR_Item> items) => items.Sum(item => item.BringScore);

    private static int Left(List<TKR_Item> items) => items.Sum(item => item.LeaveScore);
}
