/*
 * Holds the choices for one game as editable rows and works out the numbers that the game needs
 * from them. Nothing derived is stored: each property reads its row again, so an edit on the setup
 * screen shows at the next read. Text that cannot be parsed falls back to a usable value instead
 * of throwing. VorProtoGame takes the length, tracker settings and beat from here, and the game
 * screen the target size.
 */
using System.Globalization;
using Pravu.Diary;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.VestibularGames;

/// <summary>
/// The settings of one game of the research version, as the rows that its setup screen edits, and what follows from
/// them: the target's size, the head tracker's threshold and the metronome's beat.
/// </summary>
public sealed class VorProtoSetupInfo : IRecordedVorProtoSetup
{
    /// <summary>
    /// Added to the cross's diameter to give the target's, which leaves 3 cm around the cross on
    /// each side.
    /// </summary>
    public const float TEMP_TARGET_ADDITIONAL_DIAMETER_IN_CM = 6.0f;
    public const string GAME_PARAMETERS_SECTION_ID = "vor_game_parameters";
    public const string GAME_VISUALS_SECTION_ID = "vor_game_visuals";
    public const string TARGET_SIZE_PARAM_ID = "vor_target_size";
    public const string GAME_LENGTH_PARAM_ID = "vor_game_length";
    public const string HEAD_SHAKE_SPEED_PARAM_ID = "vor_head_shake_speed";
    public const string MOVEMENT_DIRECTION_PARAM_ID = "vor_movement_direction";
    public const string SHOW_GAZE_POSITION_PARAM_ID = "vor_show_gaze_pos";
    public const string SHOW_DATA_PARAM_ID = "vor_show_data";
    public const string ENABLE_METRONOME_PARAM_ID = "vor_enable_metronome";

    private const string DefaultTargetSize = "20/63";

    public VorProtoSetupInfo()
    {
        SubSections = [GameParametersSection(), GameVisualsSection()];
        // This row stands outside SubSections, so Row and Checkbox cannot find it by its id.
        TargetSizeParam = new(TARGET_SIZE_PARAM_ID, "", DefaultTargetSize, true, true);
    }

    /// <summary>Each section is copied; the target size is the one row that both share.</summary>
    public VorProtoSetupInfo(VorProtoSetupInfo other)
    {
        SubSections = [.. other.SubSections.Select(section => section.Clone())];
        TargetSizeParam = other.TargetSizeParam;
    }

    public List<HealthProfileHealthEventsDetailInfo> SubSections { get; }
    public FlexibleParamInfoSingleColumnString TargetSizeParam { get; }

    public VorProtoSetupInfo Clone() => new(this);

    public HealthProfileHealthEventsDetailInfo SectionGameParameters => Section(GAME_PARAMETERS_SECTION_ID);
    public HealthProfileHealthEventsDetailInfo SectionGameVisuals => Section(GAME_VISUALS_SECTION_ID);
    public string HeadingVisibleText => Texts.Get("vor_setup_screen_main_heading");

    /// <summary>
    /// In minutes; VorProtoGame multiplies it by 60 for its countdown. Text that is not a whole
    /// number counts as one minute.
    /// </summary>
    public int GameLength => int.TryParse(Row(GAME_LENGTH_PARAM_ID).ValueAsString, out var minutes) ? minutes : 1;

    /// <summary>0 when the listed speed is not a whole number, which leaves the metronome silent.</summary>
    public int MinDegreesPerSecond =>
        int.TryParse(
            Row(HEAD_SHAKE_SPEED_PARAM_ID).ValueAsString,
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var speed
        )
            ? Math.Max(speed, 0)
            : 0;

    /// <summary>
    /// One beat for each degree per second, so a speed of 120 is also 120 beats a minute.
    /// </summary>
    public int MetronomeBPM => MinDegreesPerSecond;
    /// <summary>
    /// Seconds between beats: 120 gives 60 / 120 = 0.5. The check avoids a division by zero, and
    /// the game starts the metronome only for a value above 0.
    /// </summary>
    public float MetronomeBeatTime => MinDegreesPerSecond > 0 ? 60f / MinDegreesPerSecond : 0;

    /// <summary>The English text: the record carries it as such in every language.</summary>
    public string MovementDirectionEnglishText => Row(MOVEMENT_DIRECTION_PARAM_ID).ValueAsString;

    /// <summary>
    /// The cast needs the direction row to be a spinner; another kind of row would throw here.
    /// </summary>
    public string MovementDirectionVisibleText =>
        ((FlexibleParamInfoSpinnerBase)Row(MOVEMENT_DIRECTION_PARAM_ID)).ToReadableText(MovementDirectionEnglishText);

    /// <summary>
    /// The slash is removed so that the text can match an enum name, as "Up/Down" becomes "UpDown".
    /// The match is case-sensitive, and text that fits no name means left and right.
    /// </summary>
    public HEAD_AXIS MovementDirection =>
        Enum.TryParse<HEAD_AXIS>(MovementDirectionEnglishText.Replace("/", ""), out var axis)
            ? axis
            : HEAD_AXIS.LeftRight;

    /// <summary>
    /// The three switches have no fields of their own: reading and writing both go to the checkbox
    /// row, so the screen and the game see one value.
    /// </summary>
    public bool ShowGazePos
    {
        get => Checkbox(SHOW_GAZE_POSITION_PARAM_ID).ValueAsBool;
        set => Checkbox(SHOW_GAZE_POSITION_PARAM_ID).ValueAsBool = value;
    }

    public bool ShowData
    {
        get => Checkbox(SHOW_DATA_PARAM_ID).ValueAsBool;
        set => Checkbox(SHOW_DATA_PARAM_ID).ValueAsBool = value;
    }

    public bool EnableMetronome
    {
        get => Checkbox(ENABLE_METRONOME_PARAM_ID).ValueAsBool;
        set => Checkbox(ENABLE_METRONOME_PARAM_ID).ValueAsBool = value;
    }

    /// <summary>
    /// TargetSizeDenominator splits this at the slash: "20/63" gives "63", hence 63. Text without a
    /// slash has no second part, fails to parse and gives 63 as well.
    /// </summary>
    public string TargetSizeText => TargetSizeParam.ValueAsString;

    /// <summary>The number after "/" of the chosen Snellen fraction.</summary>
    public float TargetSizeDenominator =>
        float.TryParse(
            TargetSizeText.Split('/').ElementAtOrDefault(1),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var denominator
        )
            ? denominator
            : 63;

    public float CrosshairDiameterInCM => VorProtoTargetScalingHelper.GetTargetSizeInCM(TargetSizeDenominator);
    /// <summary>
    /// The scale is looked up at each read, so the result follows the screen size known at that
    /// moment.
    /// </summary>
    public float CrosshairDiameterInPixels => VorProtoScreenScale.ConvertCMToPixels(CrosshairDiameterInCM);

    /// <summary>
    /// The margin is added in centimetres before the conversion, so it keeps its physical width on
    /// every screen: a 2 cm cross gives an 8 cm target.
    /// </summary>
    public float TargetDiameterInPixels =>
        VorProtoScreenScale.ConvertCMToPixels(CrosshairDiameterInCM + TEMP_TARGET_ADDITIONAL_DIAMETER_IN_CM);

    public float HeadExitTargetRangeGracePeriod => 0.5f;
    /// <summary>
    /// Handed to the gaze tracker directly by VorProtoGame; the head's own period travels inside
    /// TrackerConfig.
    /// </summary>
    public float GazeExitTargetRangeGracePeriod => 0.5f;
    public int MinValidBlockLength => 2;
    public float SampleWindowLength => 0.25f;

    /// <summary>
    /// Built anew at each read. The game reads it once, as tracking starts, so a later edit of the
    /// rows does not reach a running tracker.
    /// </summary>
    public VorHeadTrackerConfig TrackerConfig =>
        new(
            MovementDirection,
            MinDegreesPerSecond,
            HeadExitTargetRangeGracePeriod,
            MinValidBlockLength,
            SampleWindowLength
        );

    /// <summary>
    /// Find gives null for an unknown id; the two ids used here are the ones that the constructor
    /// creates.
    /// </summary>
    private HealthProfileHealthEventsDetailInfo Section(string id) => SubSections.Find(s => s.SectionID == id)!;

    /// <summary>
    /// Searches both sections and throws when no row has the id, so ids must be unique across them.
    /// </summary>
    private FlexibleParamInfoBase Row(string id) =>
        SubSections.SelectMany(section => section.ParamRows).First(row => row.ID == id);

    /// <summary>
    /// Looks in the visuals section alone, and the cast throws for a row of another kind, so a new
    /// switch belongs there as a checkbox row.
    /// </summary>
    private FlexibleParamInfoCheckboxOnly Checkbox(string id) =>
        (FlexibleParamInfoCheckboxOnly)SectionGameVisuals.ParamRows.First(row => row.ID == id);

    /// <summary>
    /// The length row runs from 1 to 3 and starts at 1. Row finds these by id, so their order
    /// matters only to the screen.
    /// </summary>
    private static HealthProfileHealthEventsDetailInfo GameParametersSection() =>
        new(
            GAME_PARAMETERS_SECTION_ID,
            true,
            () => true,
            [
                new FlexibleParamInfoSingleColumnInt(GAME_LENGTH_PARAM_ID, "", 1, 1, 3, true, true),
                FirstListed(HEAD_SHAKE_SPEED_PARAM_ID),
                FirstListed(MOVEMENT_DIRECTION_PARAM_ID),
            ],
            headingTextFormat: TextSettingStandardizer.TextFormat.H5_MontserratBold,
            bottomMarginHeight: 20
        );

    /// <summary>
    /// Each id here is read through Checkbox, so a row that is removed makes its property throw.
    /// </summary>
    private static HealthProfileHealthEventsDetailInfo GameVisualsSection() =>
        new(
            GAME_VISUALS_SECTION_ID,
            true,
            () => true,
            [
                new FlexibleParamInfoCheckboxOnly(SHOW_GAZE_POSITION_PARAM_ID, false),
                new FlexibleParamInfoCheckboxOnly(SHOW_DATA_PARAM_ID, false),
                new FlexibleParamInfoCheckboxOnly(ENABLE_METRONOME_PARAM_ID, false),
            ],
            headingTextFormat: TextSettingStandardizer.TextFormat.H5_MontserratBold,
            bottomMarginHeight: 0
        );

    /// <summary>
    /// Passes the position 0 where the target size passes its text, so the starting value follows
    /// the order of the options.
    /// </summary>
    private static FlexibleParamInfoSingleColumnString FirstListed(string id) => new(id, "", 0, true, true);
}
