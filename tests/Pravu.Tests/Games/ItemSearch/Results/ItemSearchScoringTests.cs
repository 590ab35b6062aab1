/*
 * Checks how ItemSearchScoring turns a packed bag into points, bonuses, a percentage, a colour
 * band and the key of an ending text. Houses are written as short strings; Score turns them into
 * texts, lets TKR_Item find its priority and scores there by name, and hands over all items
 * together with the collected ones. Points and percentage leave the bonuses out, while the perfect
 * score and the total with bonuses include them. The texts must be loaded before the items are
 * made.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ItemSearchScoringTests
{
    /// <summary>
    /// These are text keys for the endings. When several would fit, the graver one wins: a bad item
    /// packed is named even though a nice one was also left at home.
    /// </summary>
    private const string Perfect = "is_results_summary_perfect_score";
    private const string SomeNeutral = "is_results_summary_brought_some_neutral_items";
    private const string SomeNiceLeft = "is_results_summary_left_some_nice_items";
    private const string SomeBad = "is_results_summary_brought_some_bad_items";
    private const string NotAll = "is_results_summary_not_all_important_items_brought";
    private const string LessThanHalf = "is_results_summary_less_than_half_important_items_brought";

    // A house of its own: each item is "PRIORITY bring leave", followed by "+" when she packed it.
    private const string House =
        "IMPORTANT 20 -15 +|IMPORTANT 20 -15 +|NICE 10 0 +|BAD -20 10|NEUTRAL -5 5|NEUTRAL -5 5";

    /// <summary>
    /// In the first case 20 + 20 + 10 brought and 10 + 5 + 5 left make 70. The bonuses are 150 for
    /// all important items, 50 for all nice ones, 100 for no bad and 20 for no neutral ones, so 70
    /// + 320 = 390. A kind that the house lacks adds no bonus. A negative score gives 0 percent,
    /// and so does a highest score of 0.
    /// </summary>
    [Theory]
    [InlineData(House, 70, 70, 390, 390, 100, ResultColor.GREEN, Perfect)]
    // One needless thing in the bag costs its points and the bonus for leaving them all: 360 of 390 is not perfect.
    [InlineData(
        "IMPORTANT 20 -15 +|IMPORTANT 20 -15 +|NICE 10 0 +|BAD -20 10|NEUTRAL -5 5 +|NEUTRAL -5 5",
        70,
        60,
        390,
        360,
        85,
        ResultColor.GREEN,
        SomeNeutral
    )]
    [InlineData(
        "IMPORTANT 20 -15 +|IMPORTANT 20 -15 +|NICE 10 0|BAD -20 10|NEUTRAL -5 5|NEUTRAL -5 5",
        70,
        60,
        390,
        330,
        85,
        ResultColor.GREEN,
        SomeNiceLeft
    )]
    [InlineData(
        "IMPORTANT 20 -15 +|IMPORTANT 20 -15 +|NICE 10 0 +|BAD -20 10 +|NEUTRAL -5 5|NEUTRAL -5 5",
        70,
        40,
        390,
        260,
        57,
        ResultColor.BLUE,
        SomeBad
    )]
    // 2 of 4 is more than 0.49 and not all: "not all", not "less than half".
    [InlineData(
        "IMPORTANT 10 0 +|IMPORTANT 10 0 +|IMPORTANT 10 0|IMPORTANT 10 0",
        40,
        20,
        190,
        20,
        50,
        ResultColor.YELLOW,
        NotAll
    )]
    [InlineData(
        "IMPORTANT 10 0 +|IMPORTANT 10 0|IMPORTANT 10 0|IMPORTANT 10 0",
        40,
        10,
        190,
        10,
        25,
        ResultColor.RED,
        LessThanHalf
    )]
    // No important item in the house: nothing to bring all of, so no 150, and both tests on important items fail.
    [InlineData("NICE 10 0|BAD -20 10 +", 20, -20, 170, -20, 0, ResultColor.RED, SomeBad)]
    // Without bad items there is no bonus for leaving them, and none in the perfect score.
    [InlineData("IMPORTANT 20 -15 +|NICE 10 0 +", 30, 30, 230, 230, 100, ResultColor.GREEN, Perfect)]
    [InlineData("IMPORTANT 0 0 +|NICE 0 0 +", 0, 0, 200, 200, 0, ResultColor.RED, ItemSearchScoring.PlaceholderEnding)]
    public void Her_bag_is_scored_with_its_bonuses_band_and_ending(
        string house,
        int highest,
        int final,
        int perfect,
        int withBonuses,
        int percent,
        ResultColor color,
        string ending
    )
    {
        var score = Score(house);

        // The cast drops the fraction, so 60 of 70, about 85.7, is compared as 85.
        Assert.Equal(
            (highest, final, perfect, withBonuses, percent, color, ending),
            (
                score.HighestPossibleScoreWithoutBonuses,
                score.FinalScore,
                score.PerfectScore,
                score.FinalScorePlusBonuses,
                (int)score.Percentage,
                score.Color,
                score.EndingKey
            )
        );
    }

    /// <summary>
    /// Green lies above 75, blue above 50, yellow above 25, and red is the rest. The scores in each
    /// of the first four houses add up to 100, so the points packed are the percentage. In the
    /// last, 1 of 1000 is 0.1 percent and must come out as exactly 0.
    /// </summary>
    [Theory]
    [InlineData("IMPORTANT 75 0 +|IMPORTANT 25 0", 75, ResultColor.BLUE)]
    [InlineData("IMPORTANT 50 0 +|IMPORTANT 50 0", 50, ResultColor.YELLOW)]
    [InlineData("IMPORTANT 25 0 +|IMPORTANT 75 0", 25, ResultColor.RED)]
    [InlineData("IMPORTANT 76 0 +|IMPORTANT 24 0", 76, ResultColor.GREEN)]
    [InlineData("IMPORTANT 1 0 +|IMPORTANT 999 0", 0, ResultColor.RED)]
    public void A_band_starts_just_above_its_threshold_and_a_tenth_of_a_point_counts_as_nothing(
        string house,
        float percent,
        ResultColor color
    )
    {
        var score = Score(house);

        Assert.Equal((percent, color), (score.Percentage, score.Color));
    }

    [Fact]
    public void The_kinds_of_item_are_counted_and_an_important_item_left_at_home_costs_its_leave_score()
    {
        var score = Score("IMPORTANT 20 -15 +|IMPORTANT 25 -20|NICE 10 0|BAD -20 10 +|NEUTRAL -5 5");

        // Despite their names, the brought scores also hold the leave scores of items left at
        // home: the important ones give 20 - 20 = 0, and the neutral one left gives 5. Only the
        // neutral bonus of 20 is earned, since an important and a nice item stayed behind and the
        // bad one was packed.
        Assert.Equal(
            (2, 1, 1, 1, 1, 0, 1, 0, 20 - 20, 0, -20, 5, 0, 0, 0, 20),
            (
                score.PossibleImportantCount,
                score.ImportantBroughtCount,
                score.PossibleNiceCount,
                score.PossibleBadCount,
                score.BadBringCount,
                score.NiceBringCount,
                score.PossibleNeutralCount,
                score.NeutralBringCount,
                score.ImportantBroughtScore,
                score.NiceBroughtScore,
                score.BadBringScore,
                score.NeutralBringScore,
                score.BroughtAllImportantBonus,
                score.BroughtAllNiceBonus,
                score.LeftAllBadBonus,
                score.LeftAllNeutralBonus
            )
        );
        // The second item of the house, t1, is the important one without a "+".
        Assert.Equal(["t1"], score.ImportantLeftBehindItems.Select(item => item.Name));
    }

    /// <summary>
    /// Builds a score from a house string. Every entry needs its priority, bring score and leave
    /// score in that order, separated by single spaces, and entries are divided by "|".
    /// </summary>
    private static ItemSearchScoring Score(string house)
    {
        Patient.OnEmptyScreen();
        // Names come from the position, t0, t1 and so on, so two entries with the same words still
        // get texts of their own.
        var items = house.Split('|').Select((item, i) => (Name: "t" + i, Parts: item.Split(' '))).ToList();
        var texts = items.Select(item =>
            $"""
                <VisibleText name="{item.Name}_priority">{item.Parts[0]}</VisibleText>
                <VisibleText name="{item.Name}_bring_score">{item.Parts[1]}</VisibleText>
                <VisibleText name="{item.Name}_leave_score">{item.Parts[2]}</VisibleText>
                """
        );
        // A TKR_Item is given nothing but its name, so these texts have to be in place before the
        // next line creates the items.
        ParamsLoader.Instance.LoadVisibleTextFromXElement(XElement.Parse($"<Common>{string.Concat(texts)}</Common>"));
        // An item counts as packed when the last part of its entry is "+": "NICE 10 0 +" is in the
        // bag, "NICE 10 0" is not.
        var all = items.Select(item => new TKR_Item(item.Name) { Collected = item.Parts is [.., "+"] }).ToList();
        return new ItemSearchScoring(all, all.FindAll(item => item.Collected));
    }
}
