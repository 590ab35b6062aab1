/*
 * Answers what an exercise's setup screen may offer by reading the exercise's catalogue entry. The
 * entry is fetched once at construction, by explanation name, and kept for the object's life. The
 * switches, limits and labels are not stored: each access looks its key up again under the entry's
 * control_parameters element, through one of three private helpers for booleans, integers and
 * text. Limits and some labels name their own fallback, and the combined properties near the end
 * are derived from the switches alone.
 */
using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>What may be prescribed for an exercise, within which ranges and under which labels.</summary>
public sealed class ExerciseSetupInfo(string explanationName)
{
    /// <summary>The catalogue's name for an exercise or test: its first word.</summary>
    public static string ShortName(string name) => name.Split(' ')[0];

    /// <summary>
    /// The initialiser runs once per instance, so RecordPorts must be able to supply the entry by
    /// the time an object is constructed.
    /// </summary>
    public XElement DefaultExerciseElement { get; } = RecordPorts.ExerciseEntry(explanationName);

    public bool ShowRightReps => Flag("show_right_reps");
    public bool ShowLeftReps => Flag("show_left_reps");
    public bool ShowRightHoldtimes => Flag("show_right_holdtimes");
    public bool ShowLeftHoldtimes => Flag("show_left_holdtimes");
    public bool ShowRepHoldTimes => Flag("show_rep_holdtimes");
    public bool ShowSupportOptions => Flag("show_support_options");
    public bool ShowWeightOptions => Flag("show_weight_options");
    public bool ShowHoldtimeInMinutes => Flag("show_holdtime_in_minutes");
    public bool ShowResistanceBandOptions => Flag("show_resistance_band_options");
    public bool HasCustomSides => Flag("custom_sides");
    public bool ShowProgram => Flag("show_program");
    public bool ShowResistance => Flag("show_resistance");
    public bool ShowGrade => Flag("show_grade");
    public bool ShowHabituationBackgroundOptions => Flag("show_habituation_background_options");
    public bool ShowHabituationPositionOptions => Flag("show_habituation_position_options");
    public bool ShowSets => Flag("show_sets");
    public bool ShowFeetOptions => Flag("show_feet_position_options");
    public bool ShowArmPositionOptions => Flag("show_arm_position_options");
    public bool ShowHeadMovementOptions => Flag("show_head_movement_options");
    public bool ShowEyesOptions => Flag("show_eye_options");
    public bool ShowSurfaceOptions => Flag("show_surface_options");
    public bool ShowStepsWithEyesOpen => Flag("show_steps_with_eyes_open");
    public bool ShowStepsWithEyesClosed => Flag("show_steps_with_eyes_closed");

    /// <summary>
    /// The two limits share the fallback 1, so an entry that names neither gives the range 1 to 1,
    /// a single possible value.
    /// </summary>
    public int RepsMin => Number("reps_min", 1);
    public int RepsMax => Number("reps_max", 1);
    public int RepHoldtimeStep => Number("rep_holdtime_step", 1);
    public int HoldtimeMin => Number("holdtime_min", 1);
    public int HoldtimeMax => Number("holdtime_max", 1);
    public int SetsMin => Number("sets_min", 1);
    /// <summary>
    /// With neither sets key present the range is 1 to 5, wider than the fallback range for reps
    /// and hold times.
    /// </summary>
    public int SetsMax => Number("sets_max", 5);
    public int StepsWithEyesOpenMin => Number("steps_with_eyes_open_min", 1);
    public int StepsWithEyesOpenMax => Number("steps_with_eyes_open_max", 10);
    /// <summary>
    /// Steps with eyes closed may go down to 0 by default, whereas steps with eyes open start at 1;
    /// both end at 10.
    /// </summary>
    public int StepsWithEyesClosedMin => Number("steps_with_eyes_closed_min", 0);
    public int StepsWithEyesClosedMax => Number("steps_with_eyes_closed_max", 10);

    /// <summary>
    /// The side names read as left and right unless the entry renames them. They do not consult
    /// HasCustomSides, which is a separate key.
    /// </summary>
    public string SideName_First => Text("custom_first_side", "left");
    public string SideName_Second => Text("custom_second_side", "right");
    public string CustomRepLabel => Text("custom_rep_label");
    public string CustomRepHoldLabel => Text("custom_rep_hold_label");
    public string CustomRepLabel_Left => Text("custom_rep_label_left");
    public string CustomRepLabel_Right => Text("custom_rep_label_right");
    public string CustomIntensityLabel => Text("custom_intensity_label");
    /// <summary>
    /// Text, unlike the other members that begin with Show, so a caller has to compare it rather
    /// than test it as a switch.
    /// </summary>
    public string ShowIntensity => Text("show_intensity");
    public string CustomSupportOptions => Text("custom_support_options");
    public string CustomResistanceOptions => Text("custom_resistance_options");
    public string CustomRepGoalLabel => Text("custom_rep_goal_label");
    public string CustomHeadMovementOptions => Text("custom_head_movement_options");

    /// <summary>
    /// One side is enough here, while the TwoSided forms need both. With only show_left_reps set,
    /// RepExercise is true and TwoSidedRepExercise is false.
    /// </summary>
    public bool RepExercise => ShowLeftReps || ShowRightReps;
    public bool HoldExercise => ShowLeftHoldtimes || ShowRightHoldtimes;
    public bool TwoSidedRepExercise => ShowLeftReps && ShowRightReps;
    public bool TwoSidedHoldExercise => ShowLeftHoldtimes && ShowRightHoldtimes;
    public bool TwoSidedRepHold => TwoSidedRepExercise && ShowRepHoldTimes;

    /// <summary>
    /// Null when the entry has no control_parameters element; the helpers below pass that null on
    /// to XElementUtil along with their fallback.
    /// </summary>
    private XElement? Parameters => DefaultExerciseElement.Element("control_parameters");

    private bool Flag(string name) => XElementUtil.ParseBoolParam(Parameters, name);

    private int Number(string name, int fallback) => XElementUtil.ParseIntParam(Parameters, name, fallback);

    private string Text(string name, string fallback = "") => XElementUtil.ParseStringParam(Parameters, name, fallback);
}
