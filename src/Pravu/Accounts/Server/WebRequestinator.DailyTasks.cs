/*
 * Lists the patient's daily tasks and skips, restores, deletes or sets them. The changes go
 * through ChangeTasks, which queues each behind the one before it by way of _lastTaskChange, and
 * the list is read after the latest of them. That handle belongs to this instance, so the order
 * holds only among requests made through the same one.
 */
using Pravu.Records;
using static Pravu.Records.RequestNames;

namespace Pravu.Accounts;

public sealed partial class WebRequestinator
{
    private const string TaskIdField = "home_program_user_item_id";

    // These wait for the change before them, so that a skip cannot overtake its undoing, nor a list miss a change.
    private RoutineHandle? _lastTaskChange;

    /// <param name="showAll">Everything assigned, rather than what is left to do today.</param>
    public RoutineHandle SendDownloadDailyTaskRequest(bool showAll, ReplyHandler onRequestReply) =>
        Read(
            GET_DAILY_TASK_DATA,
            Form().Add("show_all", Bit(showAll)),
            ReplyKind.JsonArray,
            onRequestReply,
            after: _lastTaskChange
        );

    /// <summary>
    /// The server's field is the reverse of the parameter: skip true sends unskip 0, and skip false
    /// sends 1, which undoes an earlier skip. The pain amount goes along in both cases.
    /// </summary>
    public RoutineHandle SendSkipDailyTaskRequest(int id, string painAmount, bool skip, ReplyHandler onRequestReply) =>
        ChangeTasks(
            SKIP_DAILY_TASK_DATA,
            Form().Add(TaskIdField, id).Add("rpp", painAmount).Add("unskip", Bit(!skip)),
            onRequestReply
        );

    public RoutineHandle SendDeleteDailyTaskRequest(int id, ReplyHandler onRequestReply) =>
        ChangeTasks(DELETE_DAILY_TASK_DATA, Form().Add(TaskIdField, id), onRequestReply);

    /// <summary>
    /// Fills one form with the settings of every kind of activity, whatever the task's type, so a
    /// setting that does not apply is added with the value it happens to hold. Unlike a skip or a
    /// delete, it adds no task id.
    /// </summary>
    public RoutineHandle SendSetDailyTaskRequest(ActivityDataJson task, ReplyHandler onRequestReply)
    {
        var form = Form()
            .Add("group_title", task.GroupTitle)
            .Add("type", ActivityTypeConverter(task.ActivityType))
            .Add("sub_game", task.SubGame)
            .Add("schedule", task.Schedule);
        // Both helpers add to this same form and return nothing.
        AddPrescription(form, task);
        AddVestibularSettings(form, task);
        return ChangeTasks(
            SET_DAILY_TASK_DATA,
            form.Add("weights_used", task.Prescription.WeightsUsed),
            onRequestReply
        );
    }

    /// <summary>
    /// Gives the server's word for a type. It cannot be turned back, since Lessons and
    /// LessonComponents both become "lesson". A type without an arm becomes "test" and raises no
    /// error, so a new type that is not a test needs its own arm here.
    /// </summary>
    public static string ActivityTypeConverter(ActivityTypes type) =>
        type switch
        {
            ActivityTypes.Lessons or ActivityTypes.LessonComponents => "lesson",
            ActivityTypes.RoutineExercises => "routine",
            ActivityTypes.Exercises => "exercise",
            ActivityTypes.VestibularRoutine => "vestibular_routine",
            ActivityTypes.ActionPlan => "action_plan",
            ActivityTypes.ColorAction => "action_plan_color_day_actions",
            ActivityTypes.ActionPlanAction => "action_plan_action",
            _ => "test",
        };

    /// <summary>
    /// The old handle is read before the new one is stored. After a skip, an undo and a list, the
    /// undo waits for the skip and the list for the undo; the first change has null to wait for. A
    /// change that called Write directly would drop out of this order.
    /// </summary>
    private RoutineHandle ChangeTasks(string path, HttpForm form, ReplyHandler onReply) =>
        _lastTaskChange = Write(path, form, onReply, after: _lastTaskChange);

    /// <summary>
    /// Repetitions, hold times and resistance use are taken from the task itself, the rest from its
    /// Prescription. Keep to that split when adding a field.
    /// </summary>
    private static void AddPrescription(HttpForm form, ActivityDataJson task) =>
        form.Add("sets", task.Prescription.Sets)
            .Add("right_reps", task.RightReps)
            .Add("left_reps", task.LeftReps)
            .Add("left_holdtimes", task.LeftHoldTimes)
            .Add("right_holdtimes", task.RightHoldTimes)
            .Add("rep_holdtimes", task.RepHoldTimes)
            .Add("usesupport", task.Prescription.UseSupportOption)
            .Add("use_resistance", task.UseResistance)
            .Add("intensity_level", task.Prescription.CardioIntensity)
            .Add("cardio_program", task.Prescription.CardioProgram)
            .Add("cardio_resistance", task.Prescription.CardioResistance)
            .Add("cardio_grade", task.Prescription.CardioGrade)
            .Add("habituation_background", task.Prescription.HabituationBackground)
            .Add("habituation_position", task.Prescription.HabituationPosition)
            .Add("feet_position", task.Prescription.FeetPosition)
            .Add("arm_position", task.Prescription.ArmPosition)
            .Add("head_movement", task.Prescription.HeadMovement)
            .Add("eyes", task.Prescription.Eyes)
            .Add("surface", task.Prescription.Surface)
            .Add("steps_with_eyes_open", task.Prescription.StepsWithEyesOpen)
            .Add("steps_with_eyes_closed", task.Prescription.StepsWithEyesClosed);

    /// <summary>
    /// The casts send numbers instead of names, so renumbering the members of an enum used here
    /// would change what the server is told. The duration and the percentage go uncast.
    /// </summary>
    private static void AddVestibularSettings(HttpForm form, ActivityDataJson task) =>
        form.Add("ves_game_duration_vestibular", task.Prescription.GameDuration)
            .Add("ves_head_movement_direction", (int)task.Prescription.HeadMovementDirection)
            .Add("ves_head_rotation_speed", (int)task.Prescription.HeadRotationSpeed)
            .Add("ves_metronome_setting", (int)task.Prescription.MetronomeSetting)
            .Add("ves_target_size", (int)task.Prescription.TargetSize)
            .Add("ves_target_movement_percentage", task.Prescription.TargetMovementPercentage)
            .Add("ves_background_complexity", (int)task.Prescription.BackgroundComplexity)
            .Add("ves_position_vestibular", (int)task.Prescription.VestibularPosition)
            .Add("ves_adjust_difficulty", (int)task.Prescription.AdjustDifficultySetting)
            .Add("ves_movement_direction", (int)task.Prescription.MovementDirection)
            .Add("ves_game_speed", (int)task.Prescription.BonusCriteriaGS)
            .Add("ves_target_movement_rt", (int)task.Prescription.TargetMovementRT)
            .Add("ves_game_length_rt", (int)task.Prescription.GameLengthRT)
            .Add("ves_head_rotation_direction_rt", (int)task.Prescription.HeadRotationDirectionRT);
}
