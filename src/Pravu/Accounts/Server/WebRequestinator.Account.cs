/*
 * Reads the patient's setup, from the saved game to permissions, messages and peak flow. Each
 * method gives Read a path, a form, the kind of reply it expects and the caller's handler. No
 * method here names an earlier request to wait for, so a caller that needs one reply before the
 * next has to chain them in its handlers.
 */
using static Pravu.Core.StateVariables;
using static Pravu.Records.RequestNames;

namespace Pravu.Accounts;

// What the care team has set up for the patient.
public sealed partial class WebRequestinator
{
    /// <summary>
    /// The guid becomes part of the path, so it is escaped: "a/b" is sent as "a%2Fb" and cannot add
    /// a segment.
    /// </summary>
    public RoutineHandle SendLoadGameRequest(string guid, ReplyHandler onRequestReply) =>
        Read(
            LOAD_GAME + Uri.EscapeDataString(guid),
            Form().Add("load_game", SAVEGAME_FILE_NAME + ".xml"),
            ReplyKind.Xml,
            onRequestReply
        );

    public RoutineHandle SendGetTokensRequest(ReplyHandler onRequestReply) =>
        Read(TOKEN_LIST, Form(), ReplyKind.JsonObject, onRequestReply);

    public RoutineHandle SendDownloadRoutinePermissionsRequest(ReplyHandler onRequestReply) =>
        Read(GET_ROUTINE_DATA, Form(), ReplyKind.Xml, onRequestReply);

    public RoutineHandle SendGetSettingPermissionsRequest(ReplyHandler onRequestReply) =>
        Read(GET_USER_DATA_SETTINGS, Form(), ReplyKind.JsonObject, onRequestReply);

    public RoutineHandle SendLoginMessageRequest(ReplyHandler onRequestReply) =>
        Read(GET_LOGIN_MESSAGE, Form(), ReplyKind.JsonObject, onRequestReply);

    public RoutineHandle SendWhiteLabelRequest(ReplyHandler onRequestReply) =>
        Read(GET_WHITE_LABEL_DATA, Form(), ReplyKind.JsonObject, onRequestReply);

    public RoutineHandle NpsGet(ReplyHandler onRequestReply) =>
        Read(NPS_GET, Form(), ReplyKind.JsonObject, onRequestReply);

    public RoutineHandle SendGetHelpfulInfoRequest(ReplyHandler onRequestReply) =>
        Read(GET_HELPFUL_INFO_DATA, Form().Add("output", "json"), ReplyKind.Json, onRequestReply);

    /// <summary>
    /// The same output value fills the form and picks the expected kind, so the two cannot
    /// disagree.
    /// </summary>
    public RoutineHandle SendActionTextRequest(ReplyHandler onRequestReply, string output = "json") =>
        Read(GET_ACTION_TEXT_DATA, Form().Add("output", output), KindOf(output), onRequestReply);

    public RoutineHandle SendPeakFlowRequest(ReplyHandler onRequestReply, string output = "json") =>
        Read(GET_PEAK_FLOW_DATA, Form().Add("output", output), KindOf(output), onRequestReply);

    /// <summary>
    /// Only the exact "xml" gives Xml; "XML" or an empty text gives Json.
    /// </summary>
    private static ReplyKind KindOf(string output) => output == "xml" ? ReplyKind.Xml : ReplyKind.Json;
}
