/*
 * Queries the activity data on the server. Most methods describe what they want in a form and pass
 * it to Search, which adds the data types and always asks for XML. Totals and action plan records
 * go through Summary, which names a report and its format instead. OtherPlayersResponsesGet calls
 * Read itself, as it has its own path and a JSON reply.
 */
using static Pravu.Core.StateVariables;
using static Pravu.Records.RequestNames;

namespace Pravu.Accounts;

// Reading back what was uploaded. A data type is a comma-separated list of names with "%" as the wildcard.
public sealed partial class WebRequestinator
{
    private const int GameId = 4;

    /// <summary>
    /// These go out exactly as spelled, in a mix of "6mwt" and "6MWT", so keep the case of each
    /// name.
    /// </summary>
    private static readonly string[] SixMinuteWalkData =
    [
        "h_6mwt_pre_height_in_feet_manual_entry",
        "h_6mwt_pre_weight_lbs_manual_entry",
        "h_6mwt_pre_oxygen_fev1_manual_entry",
        "h_6mwt_outcome_score",
        "h_6mwt_timer_end",
        "h_6MWT_course_length_feet",
        "h_6MWT_course_location",
        "h_6MWT_post_support_used",
        "h_6MWT_post_another_person",
        "h_6MWT_post_oxygen_support",
        "h_6MWT_post_oxygen_assistance",
        "h_6MWT_pre_oxygen_device_used_manual_entry",
        "h_6MWT_pre_oxygen_flow_rate_manual_entry",
        "h_6MWT_pre_oxygen_flow_type_manual_entry",
        "h_6MWT_post_notes",
    ];

    /// <summary>
    /// The wildcard stands where the names differ from goal to goal:
    /// "h_goals_output_personal_%_text" covers "h_goals_output_personal_3_text", so one search
    /// finds them all.
    /// </summary>
    private static readonly string[] GoalData =
    [
        "h_goals_output_personal_%_deleted",
        "h_goals_output_personal_%_text",
        "h_goals_output_personal_%_added_datetime",
        "h_goals_output_personal_%_completed_datetime",
        "h_goals_input_%_created_datetime",
    ];

    /// <summary>
    /// The spelling "cummulative" is part of the name that is sent, and correcting it would ask for
    /// different data. The last entry ends in the wildcard and so takes in every name that begins
    /// like it.
    /// </summary>
    private static readonly string[] TreasureTrunkData =
    [
        "h_treasuretrunk_collect_setup_game_end_type",
        "h_treasuretrunk_collect_setup_gamelength_timer_total_minutes",
        "h_treasuretrunk_collect_setup_item_limit",
        "h_treasuretrunk_collect_setup_item_collection_timer_total_seconds",
        "h_treasuretrunk_collect_setup_search_time",
        "h_treasuretrunk_collect_setup_activity_equipment_position",
        "h_treasuretrunk_collect_setup_activity_equipment",
        "h_treasuretrunk_collect_setup_activity_position",
        "h_treasuretrunk_collect_setup_satco_score",
        "h_treasuretrunk_collect_setup_instructions_shown",
        "h_treasuretrunk_collect_setup_background_type",
        "h_treasuretrunk_collect_setup_item_type",
        "h_treasuretrunk_collect_cummulative_good_posture_time",
        "h_treasuretrunk_collect_total_collected_%",
    ];

    /// <param name="data">When given, only the rows with this value.</param>
    public RoutineHandle SendDataSearchRequest(string dataType, ReplyHandler onRequestReply, string data = "") =>
        Search(data == "" ? FormWithoutKey() : FormWithoutKey().Add("data", data), onRequestReply, dataType);

    /// <param name="limit">The most rows to get; 0 for all.</param>
    /// <param name="incomplete">"0" leaves out the activities that were skipped.</param>
    public RoutineHandle GetActivityVuqData(
        ReplyHandler onRequestReply,
        string subGame,
        string type,
        string dataType,
        int limit,
        string incomplete
    ) =>
        Search(
            FormWithoutKey()
                .Add("sub_game", subGame)
                .Add("type", type)
                .Add("limit", limit)
                .Add("incomplete", incomplete),
            onRequestReply,
            dataType
        );

    /// <summary>
    /// Sets no sub_game and no limit, so it spans all tests. For incomplete, "0" has the same
    /// meaning as in GetActivityVuqData.
    /// </summary>
    public RoutineHandle GetAllTestRecords(ReplyHandler onRequestReply, string dataType, string incomplete) =>
        Search(Form().Add("type", "test").Add("incomplete", incomplete), onRequestReply, dataType);

    /// <summary>
    /// Narrowed to one test by sub_game; it adds no incomplete field, so it does not ask for
    /// skipped tests to be left out.
    /// </summary>
    public RoutineHandle SendGet6MWTRecordsRequest(ReplyHandler onRequestReply) =>
        Search(Form().Add("sub_game", "exp_test_6mwt").Add("type", "test"), onRequestReply, SixMinuteWalkData);

    /// <summary>
    /// No sub_game or type is set: the data names alone narrow this search.
    /// </summary>
    public RoutineHandle SendGetGoalsRequest(ReplyHandler onRequestReply) => Search(Form(), onRequestReply, GoalData);

    public RoutineHandle SendGetTreasureTrunkInfoRequest(ReplyHandler onRequestReply) =>
        Search(FormWithoutKey().Add("sub_game", PROTOTYPE_TOKEN_TREASURE_TRUNK), onRequestReply, TreasureTrunkData);

    public RoutineHandle SendGetSummaryStatsRequest(ReplyHandler onRequestReply) =>
        Summary("activity_totals", "json", onRequestReply);

    /// <summary>
    /// Comes back as XML, unlike the activity totals, so the two handlers need different parsers.
    /// </summary>
    public RoutineHandle SendGetActionPlanRecordsRequest(ReplyHandler onRequestReply) =>
        Summary("copd_action_plan", "xml", onRequestReply);

    /// <summary>
    /// Adds game_id by hand, because it does not pass through Search.
    /// </summary>
    public RoutineHandle OtherPlayersResponsesGet(string activity, ReplyHandler onRequestReply) =>
        Read(
            OTHER_PLAYERS_RESPONSES_GET,
            Form().Add("game_id", GameId).Add("sub_game", activity),
            ReplyKind.Json,
            onRequestReply
        );

    /// <summary>
    /// Adds game_id, datatype and output to the caller's form, so callers must not set them too.
    /// Names are joined with commas: "a" and "b" become "a,b", while a single text that is already
    /// "a,b" passes unchanged. A comma inside a name would therefore split it in two.
    /// </summary>
    private RoutineHandle Search(HttpForm form, ReplyHandler onRequestReply, params string[] dataTypes)
    {
        form.Add("game_id", GameId).Add("datatype", string.Join(',', dataTypes)).Add("output", "xml");
        return Read(DATA_REPORT, form, ReplyKind.Xml, onRequestReply);
    }

    /// <summary>
    /// Output sets both the format asked for and, through KindOf, the kind of reply expected.
    /// </summary>
    private RoutineHandle Summary(string name, string output, ReplyHandler onRequestReply) =>
        Read(
            SUMMARY_STAT_REPORT,
            Form().Add("summary_name", name).Add("output", output),
            KindOf(output),
            onRequestReply
        );
}
