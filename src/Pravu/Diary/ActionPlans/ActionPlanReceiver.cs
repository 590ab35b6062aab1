/*
 * Keeps the server's reply about today's zone, and separately an index of action codes by colour.
 * OnDownloadColorActions clears the previous day and passes the reply, or a sample for a
 * developer's offline login, to ParseActions, which reads the zone and its actions and then runs
 * ParseCompleteAction. ParseAllActions fills the three dictionaries that GetColorList hands out.
 * Instance is replaced at sign-out, so read it afresh instead of keeping a reference.
 */
using System.Globalization;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>Today's colour zone of the action plan and what to do in it, as the server decided them.</summary>
public sealed class ActionPlanReceiver
{
    public const string ACTION_COLOR_DAY_INDEX = "color_day";
    public const string ACTIONS_INDEX = "actions";
    public const string ACTION_COLOR_INDEX = "color";
    public const string ACTION_COLOR_TEXT_INDEX = "action_text";
    public const string ACTION_ID_INDEX = "action_id";
    public const string ACTION_HOME_PROGRAM_ID_INDEX = "home_program_user_item_id";
    public const string ACTION_HOME_PROGRAM_NAME_INDEX = "home_program_title";

    /// <summary>A reply in the shape of the server's, for a developer working offline.</summary>
    public const string SampleReplyName = "DefaultCOPD_ActionJSON";

    private ActionPlanReceiver() { }

    public static ActionPlanReceiver Instance { get; private set; } = new();

    /// <summary>Today's zone letter; empty when there is none.</summary>
    public string ColorDayAbv { get; private set; } = "";

    public List<ActionTextJson> ColorActionList { get; } = [];
    public Dictionary<int, string> ActionTextDictionary { get; } = [];

    /// <summary>Run after each reply has been read; its users set and clear it.</summary>
    public Action? ParseCompleteAction { get; set; }

    /// <summary>Whether the last download failed, so that what shows of it may be out of date.</summary>
    public bool DownloadFailed { get; private set; }

    public Dictionary<int, string> GreenActionList { get; } = [];
    public Dictionary<int, string> YellowActionList { get; } = [];
    public Dictionary<int, string> RedActionList { get; } = [];
    /// <summary>
    /// The text last given to ParseAllActions, kept to recognise a repeat.
    /// </summary>
    public string SavedColorIndexs { get; private set; } = "";

    /// <summary>
    /// Needs both the developer setting and the fake login, so a failed download for a real account
    /// does not show sample data.
    /// </summary>
    private static bool UsesSampleReply => Settings.Developer && Account.Instance.FakeLoggedIn;

    public void OnDownloadColorActions(bool success, string actionTasks)
    {
        // Cleared before the outcome is looked at, so a failed download leaves no zone or actions
        // from an earlier reply.
        ColorDayAbv = "";
        ActionTextDictionary.Clear();
        ColorActionList.Clear();
        // Set before parsing, because ParseActions runs ParseCompleteAction, whose user may read
        // it. The sample reply does not count as a failure.
        DownloadFailed = !success && !UsesSampleReply;
        if (success)
            ParseActions(actionTasks);
        else if (UsesSampleReply)
            ParseActions(SampleReply());
        else
            Log.Warning("||| ActionPlanReceiver.OnDownloadColorActions() - failed. error code = " + actionTasks);
    }

    /// <summary>
    /// Adds to ColorActionList without clearing it, and relies on OnDownloadColorActions to have
    /// reset the list and the zone.
    /// </summary>
    public void ParseActions(string actionTasks)
    {
        var reply = JSONUtil.Parse(actionTasks);
        if (actionTasks.Trim() is not ("" or "[]"))
            ColorDayAbv = JSONUtil.GetValue(reply, ACTION_COLOR_DAY_INDEX);

        // Without a zone the actions are not read. A reply that is not a JSON object has no
        // actions to index, so Children gets null.
        if (ColorDayAbv != "")
            foreach (var action in JSONUtil.Children((reply as System.Text.Json.Nodes.JsonObject)?[ACTIONS_INDEX]))
                Keep(action);

        // Runs for a day without a zone too, but not after a failed download, which does not reach
        // this method.
        ParseCompleteAction?.Invoke();
    }

    /// <summary>Files the codes of the action-plan task by colour, keyed by their number.</summary>
    public void ParseAllActions(string action)
    {
        if (action == SavedColorIndexs)
            return;
        SavedColorIndexs = action;
        GreenActionList.Clear();
        YellowActionList.Clear();
        RedActionList.Clear();
        foreach (var code in action.Split(','))
        {
            // The first character is the colour and the rest the number: "g12" gives 12, while "g"
            // and "gx" are skipped. The empty test must come first, as code[1..] throws on an
            // empty string. Codes may not have a space after the comma: in "g1, y2" the second is
            // dropped.
            if (code == "" || !int.TryParse(code[1..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                continue;
            // A repeated colour and number replaces the earlier entry, and a code with none of the
            // three letters is left out.
            if (ListOf(code) is { } list)
                list[n] = code;
        }
    }

    /// <summary>
    /// Returns the dictionary itself and not a copy, so the next ParseAllActions changes what the
    /// caller holds. Colours other than red and yellow get the green list.
    /// </summary>
    public Dictionary<int, string> GetColorList(ResultColor color) =>
        color switch
        {
            ResultColor.RED => RedActionList,
            ResultColor.YELLOW => YellowActionList,
            _ => GreenActionList,
        };

    [OnSignOut]
    private static void Forget() => Instance = new();

    /// <summary>
    /// The search covers the whole code, but ParseAllActions has already read the rest as an
    /// integer, so only the first character can match.
    /// </summary>
    private Dictionary<int, string>? ListOf(string code) =>
        code.Contains('g', StringComparison.Ordinal) ? GreenActionList
        : code.Contains('y', StringComparison.Ordinal) ? YellowActionList
        : code.Contains('r', StringComparison.Ordinal) ? RedActionList
        : null;

    private void Keep(System.Text.Json.Nodes.JsonNode? action)
    {
        string Read(string key) => JSONUtil.GetValue(action, key);
        var (id, text) = (Read(ACTION_ID_INDEX), Read(ACTION_COLOR_TEXT_INDEX));
        // An action needs both an id and a text to be kept; its colour and home program may be
        // empty.
        if (id == "" || text == "")
            return;
        ColorActionList.Add(
            new ActionTextJson(
                Read(ACTION_COLOR_INDEX),
                text,
                id,
                Read(ACTION_HOME_PROGRAM_NAME_INDEX),
                Read(ACTION_HOME_PROGRAM_ID_INDEX)
            )
        );
    }

    /// <summary>
    /// A missing file is reported and gives an empty reply, which ParseActions takes as a day
    /// without a zone.
    /// </summary>
    private static string SampleReply()
    {
        if (Resources.FindFile(SampleReplyName, ".json") is { } path)
            return File.ReadAllText(path);
        Diagnostics.Miss(MissKind.File, SampleReplyName);
        return "";
    }
}
