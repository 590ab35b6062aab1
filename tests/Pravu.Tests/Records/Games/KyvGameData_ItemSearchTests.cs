/*
 * Checks the item search game's record: how attempts are scored, which of them counts as the best,
 * and how they are listed in the report. Record plays a game from a list of attempts, and Values
 * turns its report into a dictionary by name. The best score is taken from completed attempts
 * only, and the same score is written differently in the report and in OutcomeScore.
 */
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class KyvGameData_ItemSearchTests
{
    private static Dictionary<string, string> Values(KyvGameData record) =>
        record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    /// <summary>
    /// Builds a finished game of 90.5 seconds from the attempts given. With none, it is a game that
    /// started and ended without being played.
    /// </summary>
    private static KyvGameData_ItemSearch Record(params (GameAttemptStatus Status, int Points, int Max)[] attempts)
    {
        _ = Patient.OnEmptyScreen();
        var record = new KyvGameData_ItemSearch();
        record.InitializeItemSearchData("tkrbring", []);
        record.RegisterStartDatetime();
        foreach (var (status, points, max) in attempts)
        {
            // Raised before the attempt is made, because the attempt takes the total as its number
            // and numbers start at 1.
            record.TotalAttempts++;
            record.AddAttemptData(
                new GameAttemptData(record.TotalAttempts)
                {
                    Status = status,
                    PointsSansBonus = points,
                    Input_MaxPointsBeforeBonuses = max,
                }
            );
            // Each pass overwrites the last, so the game's maximum is that of the final attempt,
            // and is left as it was when there are none.
            record.Input_MaxPointsWithoutBonuses = max;
        }
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(90.5));
        record.RegisterEndDatetime();
        return record;
    }

    [Fact]
    public void A_game_reports_its_best_completed_attempt_and_every_attempt_in_the_order_played()
    {
        // TRY_AGAIN and MOVE_ON count as completed, with 36/60 = 60 and 48/60 = 80 percent.
        // RESTART does not, so the best is 80.
        var record = Record(
            (GameAttemptStatus.TRY_AGAIN, 36, 60),
            (GameAttemptStatus.RESTART, 10, 60),
            (GameAttemptStatus.MOVE_ON, 48, 60)
        );
        var values = Values(record);

        Assert.Equal(
            ["time_taken", "datetime_start", "datetime_end", "outcome_score", "attempts_total", "points_max_no_bonus"],
            values.Keys.Take(6)
        );
        // The report writes the score as a whole number, 80, while OutcomeScore below has one
        // decimal, 80.0.
        Assert.Equal(
            ("90.50", "80", "3", "60"),
            (values["time_taken"], values["outcome_score"], values["attempts_total"], values["points_max_no_bonus"])
        );
        Assert.Equal("tkrbring", record.ActivityPrefix);
        Assert.Equal("80.0", record.OutcomeScore);
        // The six values of the game as a whole come first, then five for each attempt, which is
        // why six are passed over here.
        Assert.Equal(
            [
                "attempt_1_ID",
                "attempt_1_end_condition",
                "attempt_1_completed",
                "attempt_1_percent_correct",
                "attempt_1_points_no_bonus",
            ],
            values.Keys.Skip(6).Take(5)
        );
        Assert.Equal(
            ("TRY_AGAIN", "True", "60", "36"),
            (
                values["attempt_1_end_condition"],
                values["attempt_1_completed"],
                values["attempt_1_percent_correct"],
                values["attempt_1_points_no_bonus"]
            )
        );
        // An attempt that was not completed keeps its end condition but hides its percentage and
        // points, although 10 points were scored.
        Assert.Equal(
            ("RESTART", "False", "Attempt Incomplete", "Attempt Incomplete"),
            (
                values["attempt_2_end_condition"],
                values["attempt_2_completed"],
                values["attempt_2_percent_correct"],
                values["attempt_2_points_no_bonus"]
            )
        );
        Assert.Equal(("MOVE_ON", "3"), (values["attempt_3_end_condition"], values["attempt_3_ID"]));
    }

    [Fact]
    public void A_game_without_a_completed_attempt_has_no_outcome_score()
    {
        // Without any completed attempt BestScore is -1000, outside the range of real percentages,
        // and the report puts N/A in its place.
        var none = Record();
        Assert.Equal(
            ("N/A", "0", "Test Skipped", -1000),
            (Values(none)["outcome_score"], Values(none)["attempts_total"], none.OutcomeScore, none.BestScore)
        );
        Assert.True(none.NoCompletedAttempts);

        var quit = Record((GameAttemptStatus.QUIT, 0, 225));
        Assert.Equal(
            ("N/A", "Attempt Incomplete", "QUIT"),
            (
                Values(quit)["outcome_score"],
                Values(quit)["attempt_1_percent_correct"],
                Values(quit)["attempt_1_end_condition"]
            )
        );
        // With an attempt present, OutcomeScore formats that -1000 as a number. It reads Test
        // Skipped only for the game above, which had no attempts.
        Assert.Equal("-1,000.0", quit.OutcomeScore);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 224/225 is 99.56 and counts as 99, so 100 needs every
    /// point. A negative score counts as 0, and so does a maximum of 0, where no share can be
    /// worked out.
    /// </summary>
    [Theory]
    [InlineData(45, 60, 75)]
    [InlineData(0, 60, 0)]
    [InlineData(-20, 60, 0)]
    [InlineData(224, 225, 99)]
    [InlineData(30, 0, 0)]
    public void An_attempt_counts_its_share_of_the_points_in_whole_percent(int points, int max, int percent) =>
        Assert.Equal(
            percent,
            new GameAttemptData(1) { PointsSansBonus = points, Input_MaxPointsBeforeBonuses = max }.PercentCorrect
        );

    [Fact]
    public void An_attempt_number_added_again_replaces_the_first_rather_than_counting_twice()
    {
        // The first attempt is worth 30/60 = 50 percent. The second has the same number 1 and is
        // worth 100, so one entry with a best of 100 shows that it took the first one's place.
        var record = Record((GameAttemptStatus.MOVE_ON, 30, 60));
        record.AddAttemptData(
            new GameAttemptData(1)
            {
                Status = GameAttemptStatus.MOVE_ON,
                PointsSansBonus = 60,
                Input_MaxPointsBeforeBonuses = 60,
            }
        );
        Assert.Single(record.AttemptData);
        Assert.Equal(100, record.BestScore);
    }
}
