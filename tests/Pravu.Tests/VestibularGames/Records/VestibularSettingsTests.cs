/*
 * Checks the lookups behind the vestibular settings: positions to and from their answer texts,
 * game lengths in seconds, and the switches that the catalogue gives an exercise id. The tests
 * call the utilities and build setup infos directly, and no game is played. Input that is not
 * recognised has a defined result in each case, such as a fallback text, Sitting, or no settings
 * at all.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularSettingsTests
{
    [Theory]
    [InlineData(VestibularPositions.Sitting, "Sitting")]
    [InlineData(VestibularPositions.StandingOneLegRight, "Standing - On One Leg - Right")]
    [InlineData(VestibularPositions.StandingSoftSureface, "Standing - On a Soft Surface")]
    [InlineData((VestibularPositions)9, "Position is not in enum case statement")]
    public void A_position_reads_as_the_answer_of_the_position_question(VestibularPositions position, string text)
    {
        Assert.Equal(text, VestibularUtilities.GetVestibularPositionString(position));
        // The value 9 has no name in the enum, and its fallback text belongs to no position, so
        // only defined positions are read back.
        if (Enum.IsDefined(position))
            Assert.Equal(position, VestibularUtilities.GetVestibularPositionEnum(text));
    }

    [Fact]
    public void Only_the_exact_answer_gives_a_position_and_no_time_limit_has_no_length()
    {
        // The text differs from a real answer only in its capitals, yet it falls back to Sitting,
        // so matching is case-sensitive.
        Assert.Equal(
            VestibularPositions.Sitting,
            VestibularUtilities.GetVestibularPositionEnum("standing - on one leg - right")
        );
        Assert.Equal(VestibularPositions.Sitting, VestibularUtilities.GetVestibularPositionEnum(null));
        // Here -1 means that there is no limit, so callers must not treat it as a number of
        // seconds.
        Assert.Equal(-1, VestibularUtilities.GetRememberedTargetGameLength(GameLengthRememberTarget.NoTimeLimit));
        Assert.Equal(90, VestibularUtilities.GetRememberedTargetGameLength(GameLengthRememberTarget.NinetySeconds));
    }

    [Fact]
    public void The_catalogue_says_which_settings_each_exercise_offers()
    {
        // Words after the exercise id must not keep it from being found in the catalogue.
        var still = new VestibularExerciseSetupInfo("exp_vor_exercise_vor_x1 extra words");
        var moving = new VestibularExerciseSetupInfo("exp_vor_exercise_vor_x2");
        var castle = new VestibularExerciseSetupInfo("exp_vor_exercise_remembered_target");

        Assert.Equal(
            (true, false, true),
            (still.ShowMetronomeSetting, still.ShowTargetMovementPercentage, still.ShowVestibularPosition)
        );
        Assert.True(moving.ShowTargetMovementPercentage);
        Assert.Equal((true, false), (castle.ShowGameLengthRT, castle.ShowGameDuration));
        // The text lists the settings in a fixed order, and these two checks pin its first two and
        // last two lines.
        Assert.StartsWith("\n ShowGameDuration = True\n ShowHeadMovementDirection = True", still.ToString());
        Assert.EndsWith("\n TargetMovementRT = False\n HeadRotationDirectionRT = False", still.ToString());
    }

    [Fact]
    public void An_exercise_that_is_not_in_the_catalogue_offers_nothing()
    {
        _ = Patient.OnEmptyScreen();
        var unknown = new VestibularExerciseSetupInfo("exp_vor_exercise_unknown");
        // Settings print as True or False, so a text without True means that all of them are off.
        Assert.DoesNotContain("True", unknown.ToString());
    }
}
