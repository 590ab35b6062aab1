/*
 * Checks the report that games share: the common times come first, then the output, input and item
 * groups that a game supplies by overriding.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class KyvGameDataTests
{
    /// <summary>
    /// Gives one parameter to each group, so that the names in the report show the order in which
    /// the groups are joined.
    /// </summary>
    private sealed class Game : KyvGameData
    {
        public override string ActivityPrefix => "game";

        public override DataParamGroup ReportUniqueOutputParams() => new DataParamGroup().AddInt("score", 7);

        public override DataParamGroup ReportUniqueInputParams() => new DataParamGroup().AddInt("level", 2);

        public override DataParamGroup ReportUniqueItemByItemParams() => new DataParamGroup().AddInt("item_1", 1);
    }

    [Fact]
    public void A_game_reports_its_times_then_its_own_groups_in_order()
    {
        // Sets up the sandbox whose clock is moved on below.
        _ = Patient.OnEmptyScreen();
        var game = new Game();
        game.RegisterStartDatetime();
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(12.345));
        game.RegisterEndDatetime();

        var report = game.Report().Params;
        Assert.Equal(
            ["time_taken", "datetime_start", "datetime_end", "score", "level", "item_1"],
            report.Select(param => param.ParamName)
        );
        // 12.345 seconds is reported with two decimals, rounded up to 12.35.
        Assert.Equal("12.35", report[0].ParamValue);
        Assert.Equal(game.StartDatetime!.Value.ToString("o"), report[1].ParamValue);
        // The skipped response has its text even though the game was not skipped, so Skipped is
        // what tells whether it was.
        Assert.Equal(("", "Test Skipped", false), (new Game().OutcomeScore, game.SkippedTestResponse, game.Skipped));
    }

    [Fact]
    public void A_game_that_never_ended_has_no_time_taken()
    {
        var game = new Game();
        game.RegisterStartDatetime();
        // ToDictionary throws on a repeated name, so the report must also name each parameter
        // once.
        var report = game.ReportCommonOutputParams().Params.ToDictionary(p => p.ParamName, p => p.ParamValue);
        Assert.Equal(("N/A", "N/A"), (report["time_taken"], report["datetime_end"]));
    }
}
