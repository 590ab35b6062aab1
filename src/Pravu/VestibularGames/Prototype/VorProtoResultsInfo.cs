using System.Globalization;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>The rows of the results screen, from the record of one game.</summary>
public sealed class VorProtoResultsInfo
{
    public const string PERFECT_FOCUS_AND_SPEED_PARAM_ID = "vor_result_perfect_focus_and_speed";
    public const string PERFECT_FOCUS_PARAM_ID = "vor_result_perfect_focus";
    public const string PERFECT_SPEED_PARAM_ID = "vor_result_perfect_speed";
    public const string DEGREES_PER_SECOND_PARAM_ID = "vor_result_degrees_per_second";
    public const string SIZE_OF_TARGET_PARAM_ID = "vor_result_size_of_target";
    public const string SHAKE_SPEED_PARAM_ID = "vor_result_shake_speed";
    public const string DIRECTION_PARAM_ID = "vor_result_direction";
    public const string SESSION_LENGTH_PARAM_ID = "vor_result_session_length";

    /// <param name="setup">The settings that the game was played with, which the rows word as her setup screen did.</param>
    public VorProtoResultsInfo(VorProtoData record, VorProtoSetupInfo setup)
    {
        ParamRows =
        [
            TimeRow(
                PERFECT_FOCUS_AND_SPEED_PARAM_ID,
                record.HeadSpeedGazeStabilityOnTargetTime,
                record.HeadSpeedGazeStabilityOnTargetPercent
            ),
            TimeRow(PERFECT_FOCUS_PARAM_ID, record.GazeStabilityTime, record.GazeStabilityPercent),
            TimeRow(PERFECT_SPEED_PARAM_ID, record.HeadSpeedOnTargetTime, record.HeadSpeedOnTargetPercent),
            NumberRow(DEGREES_PER_SECOND_PARAM_ID, record.AverageDPS),
            NumberRow(SHAKE_SPEED_PARAM_ID, setup.MinDegreesPerSecond),
            new FlexibleParamInfoTextbox(
                DIRECTION_PARAM_ID,
                "",
                false,
                null,
                setup.MovementDirectionVisibleText,
                true,
                false
            ),
            NumberRow(SIZE_OF_TARGET_PARAM_ID, (int)Math.Round(setup.CrosshairDiameterInPixels)),
            new FlexibleParamInfo3ColumnFloat(
                SESSION_LENGTH_PARAM_ID,
                "",
                (float)record.GameplayTimeInMinutes,
                9,
                true,
                false
            ),
        ];
    }

    public VorProtoResultsInfo(VorProtoResultsInfo other) => ParamRows = other.ParamRows.CloneRows();

    public List<FlexibleParamInfoBase> ParamRows { get; }
    public string HeadingVisibleText => Texts.Get("vor_results_screen_main_heading");

    public VorProtoResultsInfo Clone() => new(this);

    public FlexibleParamInfoBase Row(string id) => ParamRows.First(row => row.ID == id);

    /// <summary>As minutes and seconds, such as "1:05 (54%)". The seconds are the nearest whole one.</summary>
    public static string TimeAndPercent(TimeSpan time, int percent)
    {
        var whole = TimeSpan.FromSeconds(Math.Round(time.TotalSeconds, MidpointRounding.ToEven));
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D1}:{1:D2} ({2}%)",
            whole.Minutes,
            whole.Seconds,
            percent
        );
    }

    private static FlexibleParamInfoBase TimeRow(string id, TimeSpan time, int percent)
    {
        var text = TimeAndPercent(time, percent);
        return new FlexibleParamInfoSingleColumnString(id, "", text, new([text], [text]), true, false);
    }

    // A result is only read, so its wheel offers its own value alone. A wheel of every number up to 100,000 made that
    // many texts for each row, and again as the screen copies its rows, in the frame in which her results come up.
    private static FlexibleParamInfoSingleColumnInt NumberRow(string id, int value) =>
        new(id, "", value, value, value, true, false);
}
