/*
 * Builds an acuity exam record and fills it without any screen or input, for the tests that need a
 * finished or half-finished run. The constructor sets up display, scaler and record. Correct then
 * plays a condition through Play, which starts its trials through Show, and closes it. Play,
 * Correct and Show return the run so that calls can be chained, and they share the one Record, so
 * conditions played in turn add to the same exam.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Plays trials into a record as the test's trial engine does: one level after another, three trials each.</summary>
internal sealed class DvaRun
{
    /// <summary>
    /// Record and Scaler are property initializers, so they exist before this body runs. The
    /// display is installed first because the scaler is worked out for it. With a sensor the
    /// distance is 30 whatever distanceInches says.
    /// </summary>
    public DvaRun(bool usingSensor, DVA_SettingConfig sides = DVA_SettingConfig.BOTH, int distanceInches = 72)
    {
        SimulatedDisplay.Install(new(1920, 1080), 15.6f);
        Scaler.GetPixelSpacing(15.6f, Record);
        Scaler.SetScreenSizeLimits();
        Record.IsUserUsingSensor = usingSensor;
        Record.ScreenSizeDiagonalManualEntryInches = 15.6f;
        Record.SetConditionSettingData(new DVASideConfig(sides), usingSensor);
        Record.SetScreenData(Scaler, usingSensor ? 30 : distanceInches, usingSensor);
    }

    public KYVExamDataDVA Record { get; } =
        new(DVA_Constants.Instance, DvaScoreRule.Instance) { StartDatetime = Clock.Now };
    public DVA_OptotypeScaler Scaler { get; } = new();

    /// <summary>Answers trials right or wrong, in levels of three, with one flash each.</summary>
    public DvaRun Play(DVA_ConditionData condition, params bool[] answers)
    {
        for (var trial = 0; trial < answers.Length; trial++)
        {
            // Integer division: trials 0 to 2 are level 0 and 3 to 5 level 1. A second call of
            // Play starts at level 0 again.
            var level = trial / 3;
            Show(condition, level);
            Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(1.5));
            // Show presents RIGHT, so RIGHT is the matching answer and UP a wrong one.
            condition.RecordLatestTrialCompleted(
                answers[trial],
                answers[trial] ? DVA_Optotype_Direction.RIGHT : DVA_Optotype_Direction.UP
            );
            // Closes a level after its third trial, or early when the answers run out: five
            // answers close levels after trials 2 and 4.
            if (trial % 3 == 2 || trial == answers.Length - 1)
                condition.RecordLatestLevelCompleted();
        }
        return this;
    }

    /// <summary>Many right answers in a row, then the condition ends.</summary>
    public DvaRun Correct(DVA_ConditionData condition, int count)
    {
        Play(condition, [.. Enumerable.Repeat(true, count)]);
        condition.RecordEndOfConditionData();
        return this;
    }

    /// <summary>Starts a trial at that level and flashes its optotype, and leaves it unanswered.</summary>
    public DvaRun Show(DVA_ConditionData condition, int level)
    {
        var head = condition.HeadMovementDirection;
        // The trial has to be recorded first, since the start time below is set on the latest
        // trial of the latest level.
        condition.RecordNewTrial(
            level,
            0,
            Record.WholeTestTrialsTotal,
            DVA_Optotype_Direction.RIGHT,
            head,
            Record.IsUserUsingSensor,
            62,
            1.11f
        );
        condition.RecordOptotypeData(
            Record.IsUserUsingSensor,
            new(10, -20, 762),
            150.5f,
            Record.WholeTestOptotypeTotal
        );
        condition.LatestLevelData!.LatestTrialData!.RecordDatetimeStart();
        return this;
    }

    /// <summary>
    /// Keyed by parameter name, so a name reported twice would throw here.
    /// </summary>
    public Dictionary<string, string> Report() =>
        Record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    public static HeadTracking.RELATIVE_DIRECTIONS[] Directions(DVA_SettingConfig sides) =>
        [.. new DVASideConfig(sides).SelectedHeadDirections];
}
