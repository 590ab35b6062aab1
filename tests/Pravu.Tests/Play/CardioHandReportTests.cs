namespace Pravu.Tests;

public class CardioHandReportTests
{
    [Theory]
    [InlineData("exp_exercise_treadmill_cardio second", "TIME PROGRAM INTENSITY GRADE")]
    [InlineData("exp_exercise_treadmill_cardio", "TIME PROGRAM INTENSITY GRADE")]
    [InlineData("exp_exercise_biceps_curls", null)]
    public void The_first_word_of_the_name_decides_the_rows(string name, string? expected)
    {
        var rows = CardioManualReportHelper.GetCardioResultsParams(new(new CustomExercise(name)));
        Assert.Equal(expected?.Split(' '), rows?.Select(row => row.ID).ToArray());
    }
}
