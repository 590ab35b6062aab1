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

    public RoutineHandle SendSkipDailyTaskRequest(int id, string painAmount, bool skip, ReplyHandler onRequestReply) =>
        ChangeTasks(
            SKIP_DAILY_TASK_DATA,
            Form().Add(TaskIdField, id).Add("rpp", painAmount).Add("unskip", Bit(!skip)),
            onRequestReply
        );

    public RoutineHandle SendDeleteDailyTaskRequest(int id, ReplyHandler onRequestReply) =>
        ChangeTasks(DELETE_DAILY_TASK_DATA, Form().Add(TaskIdField, id), onRequestReply);

    public RoutineHandle SendSetDailyTaskRequest(ActivityDataJson task, ReplyHandler onRequestReply)
    {
        var form = Form()
            .Add("group_title", task.GroupTitle)
            .Add("type", ActivityTypeConverter(task.ActivityType))
            .Add("sub_game", task.SubGame)
            .Add("schedule", task.Schedule);
        AddPrescription(form, task);
        AddVestibularSettings(form, task);
        return ChangeTasks(SET_DAILY_TASK_DATA, form.Add("weights_used", task.WeightsUsed), onRequestReply);
    }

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

    private RoutineHandle ChangeTasks(string path, HttpForm form, ReplyHandler onReply) =>
        _lastTaskChange = Write(path, form, onReply, after: _lastTaskChange);

    private static void AddPrescription(HttpForm form, ActivityDataJson task) =>
        form.Add("sets", task.Sets)
            .Add("right_reps", task.RightReps)
            .Add("left_reps", task.LeftReps)
            .Add("left_holdtimes", task.LeftHoldTimes)
            .Add("right_holdtimes", task.RightHoldTimes)
            .Add("rep_holdtimes", task.RepHoldTimes)
            .Add("usesupport", task.UseSupportOption)
            .Add("use_resistance", task.UseResistance)
            .Add("intensity_level", task.CardioIntensity)
            .Add("cardio_program", task.CardioProgram)
            .Add("cardio_resistance", task.CardioResistance)
            .Add("cardio_grade", task.CardioGrade)
            .Add("habituation_background", task.HabituationBackground)
            .Add("habituation_position", task.HabituationPosition)
            .Add("feet_position", task.FeetPosition)
            .Add("arm_position", task.ArmPosition)
            .Add("head_movement", task.HeadMovement)
            .Add("eyes", task.Eyes)
            .Add("surface", task.Surface)
            .Add("steps_with_eyes_open", task.StepsWithEyesOpen)
            .Add("steps_with_eyes_closed", task.StepsWithEyesClosed);

    private static void AddVestibularSettings(HttpForm form, ActivityDataJson task) =>
        form.Add("ves_game_duration_vestibular", task.GameDuration)
            .Add("ves_head_movement_direction", (int)task.HeadMovementDirection)
            .Add("ves_head_rotation_speed", (int)task.HeadRotationSpeed)
            .Add("ves_metronome_setting", (int)task.MetronomeSetting)
            .Add("ves_target_size", (int)task.TargetSize)
            .Add("ves_target_movement_percentage", task.TargetMovementPercentage)
            .Add("ves_background_complexity", (int)task.BackgroundComplexity)
            .Add("ves_position_vestibular", (int)task.VestibularPosition)
            .Add("ves_adjust_difficulty", (int)task.AdjustDifficultySetting)
            .Add("ves_movement_direction", (int)task.MovementDirection)
            .Add("ves_game_speed", (int)task.BonusCriteriaGS)
            .Add("ves_target_movement_rt", (int)task.TargetMovementRT)
            .Add("ves_game_length_rt", (int)task.GameLengthRT)
            .Add("ves_head_rotation_direction_rt", (int)task.HeadRotationDirectionRT);
}
