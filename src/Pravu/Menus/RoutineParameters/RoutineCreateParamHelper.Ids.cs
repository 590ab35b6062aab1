/*
 * Names the rows of the prescription form. An id given to a row when it is built is the key under
 * which UpdateFromRoutineCreateParam finds the setter for its value. Each id stands in exactly one
 * of the three tables there, which decides whether the row is read as a number, as text or as a
 * place in a list. The tables compare with case, so a new id needs one constant used on both
 * sides.
 */
namespace Pravu.Menus;

public static partial class RoutineCreateParamHelper
{
    public const string SET_AMOUNT_FLEXIBLE_ID = "edit_set";
    /// <summary>
    /// For exercises that are not two-sided; it writes RepsRight, as the right-hand id does.
    /// </summary>
    public const string REP_AMOUNT_FLEXIBLE_ID = "edit_rep";
    public const string LEFT_REP_AMOUNT_FLEXIBLE_ID = "edit_left_rep";
    public const string RIGHT_REP_AMOUNT_FLEXIBLE_ID = "edit_right_rep";
    /// <summary>
    /// The hold within each repetition, kept in HoldTimeReps. The next id is for hold exercises and
    /// writes HoldTimesRight.
    /// </summary>
    public const string HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_hold_rep_time";
    public const string HOLD_AMOUNT_FLEXIBLE_ID = "edit_hold_time";
    public const string LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_hold_left_rep_time";
    public const string RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_hold_right_rep_time";
    public const string MINUTE_HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_hold_minutes_rep_time";
    /// <summary>
    /// Writes the same field as the id above; HoldRows picks this one for the cardio category.
    /// </summary>
    public const string MINUTE_CARDIO_HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_cardio_minutes_rep_time";
    public const string MINUTE_LEFT_HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_hold_minutes_left_rep_time";
    public const string MINUTE_RIGHT_HOLD_REP_AMOUNT_FLEXIBLE_ID = "edit_hold_minutes_right_rep_time";
    public const string WEIGHTS_FLEXIBLE_ID = "edit_weights";
    public const string RESISTENCE_FLEXIBLE_ID = "edit_resistence";
    public const string SUPPORT_FLEXIBLE_ID = "edit_support";
    public const string HABITUATION_BACKGROUND_FLEXIBLE_ID = "edit_habituation_background";
    public const string HABITUATION_POSITION_FLEXIBLE_ID = "edit_habituation_position";
    public const string FEET_POSITION_FLEXIBLE_ID = "edit_feet_position";
    public const string ARM_POSITION_FLEXIBLE_ID = "edit_arm_position";
    /// <summary>
    /// Read as text into HeadMovement, unlike HEAD_MOVEMENT_ID, which is read as a place into
    /// HeadMovementDirection.
    /// </summary>
    public const string HEAD_MOVEMENT_FLEXIBLE_ID = "edit_head_movement";
    public const string EYES_FLEXIBLE_ID = "edit_eyes";
    public const string SURFACE_FLEXIBLE_ID = "edit_surface";
    public const string STEPS_WITH_EYES_OPEN_AMOUNT_FLEXIBLE_ID = "edit_steps_with_eyes_open";
    public const string STEPS_WITH_EYES_CLOSED_AMOUNT_FLEXIBLE_ID = "edit_steps_with_eyes_closed";

    public const string CARDIO_PROGRAM_ID = "PROGRAM";
    /// <summary>
    /// A number for cardio, whereas RESISTENCE_FLEXIBLE_ID carries text.
    /// </summary>
    public const string CARDIO_RESISTANCE_ID = "RESISTANCE";
    public const string CARDIO_GRADE_ID = "GRADE";
    public const string CARDIO_INTENSITY_ID = "INTENSITY";

    public const string GAME_DURATION_ID = "edit_game_duration";
    /// <summary>
    /// Read as a place in a list, while GAME_DURATION_ID is read as a number.
    /// </summary>
    public const string GAME_DURATION_RT_ID = "edit_game_length_rt";
    public const string HEAD_ROTATION_DIRECTION_RT_ID = "edit_head_rotation_direction_rt";
    public const string HEAD_MOVEMENT_ID = "edit_head_movement_direction";
    public const string HEAD_ROTATION_ID = "edit_head_rotation_speed";
    public const string USE_METRONOME_ID = "edit_use_metronome";
    public const string TARGET_SIZE_ID = "edit_target_size";
    public const string TARGET_MOVEMENT_ID = "edit_target_movement";
    public const string BACKGROUND_COMPLEXITY_ID = "edit_background_complexity";
    public const string TARGET_MOVEMENT_RT_ID = "edit_target_movement_rt";
    public const string VESTIBULAR_POSITION_ID = "edit_vestibular_position";
    public const string ADJUST_DIFFICULTY_ID = "edit_adjust_difficulty";
    public const string MOVEMENT_DIRECTION_ID = "edit_movement_direction";
    public const string BONUS_CRITERIA_ID = "edit_bonus_criteria";
}
