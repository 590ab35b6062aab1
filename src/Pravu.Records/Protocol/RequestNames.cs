/*
 * Collects the fixed strings that requests and saved records are built from, so that callers share
 * one spelling. The paths are relative and have no leading slash, which leaves the separator to
 * whoever joins them to the address. Being constants, they are compiled into the assemblies that
 * use them, so those must be rebuilt after a change.
 */
namespace Pravu.Records;

/// <summary>The server's request paths, which follow the server's address, and the names that its records carry.</summary>
public static class RequestNames
{
    /// <summary>The session hash of a record made without a sign-in, which is never sent.</summary>
    public const string OFFLINE_DATA_SESSION_HASH = "offline_data";

    /// <summary>The folder that an uploaded record's name begins with.</summary>
    public const string SAVED_DATA_FOLDER_NAME = "SavedData";

    public const string LOGIN = "pravu/login";
    public const string SUBMIT_OUTPUTS = "data";
    public const string SUBMIT_SCREENSHOTS = "data/image";
    public const string SUBMIT_CAPTURE_PHOTO = "media_upload";
    public const string SUBMIT_CRASH_REPORT = "crash_report";
    public const string TOKEN_LIST = "token_list";
    /// <summary>
    /// This path and the next end in a slash, so that a further segment can be appended directly;
    /// the other paths have none.
    /// </summary>
    public const string SAVE_GAME = "pravu/save/";
    public const string LOAD_GAME = "pravu/load/";
    public const string PDF_TEST_REPORT = "report";
    public const string SUMMARY_STAT_REPORT = "summary_get";
    public const string DATA_REPORT = "data_get";
    public const string GET_ROUTINE_DATA = "routine_get_kyv";
    /// <summary>
    /// The four home_program paths act on the same kind of data and differ in the operation, which
    /// is part of the path.
    /// </summary>
    public const string GET_DAILY_TASK_DATA = "home_program_get";
    public const string SET_DAILY_TASK_DATA = "home_program_set";
    public const string DELETE_DAILY_TASK_DATA = "home_program_delete";
    public const string SKIP_DAILY_TASK_DATA = "home_program_skip";
    public const string GET_ACTION_DATA = "action_get";
    public const string GET_ACTION_TEXT_DATA = "action_text_get";
    public const string GET_HELPFUL_INFO_DATA = "helpful_info_get";
    public const string GET_PEAK_FLOW_DATA = "peak_flow_get";
    public const string GET_WHITE_LABEL_DATA = "whitelabel_get";
    public const string GET_EMAIL_DATA = "email";
    /// <summary>
    /// Reading and writing the keystore use separate paths, as the home program does.
    /// </summary>
    public const string GET_USER_KEYSTORE = "user_keystore_get";
    public const string SET_USER_KEYSTORE = "user_keystore_set";
    public const string GET_LOGIN_MESSAGE = "login_message_get";
    public const string GET_USER_DATA_SETTINGS = "user_settings";
    public const string NPS_GET = "nps_get";
    public const string OTHER_PLAYERS_RESPONSES_GET = "lesson_shared_response";
}
