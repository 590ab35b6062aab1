/*
 * Turns a zone letter, an action's code or a ResultColor into the colour to paint and the
 * translated name to show. Names are looked up under a shared key base with a colour word
 * appended, so the XML constants have to match the text keys. The class holds only constants and
 * fixed colours, so its methods can be called in any order.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>
/// The colours of an action plan's zones. The server marks a zone by a letter, "g", "y" or "r", which an action's code
/// carries too; the tests look for the letter anywhere in the code.
/// </summary>
public static class ActionPlanUtilities
{
    public const string GREENJSON = ActionPlanZones.Green;
    public const string YELLOWJSON = ActionPlanZones.Yellow;
    public const string REDJSON = ActionPlanZones.Red;

    public const string XML_GREEN = "green";
    public const string XML_YELLOW = "yellow";
    public const string XML_RED = "red";
    public const string XML_COLOR_BASE = "copd_action_plan_daily_task_details_";
    public const string XML_GROUP_COLOR_BASE = "group_";

    public static readonly Color Green = Color.FromHex("A6C857");
    public static readonly Color Yellow = Color.FromHex("F7CB46");
    public static readonly Color Red = Color.FromHex("E7654D");
    public static readonly Color Grey = new(0.8f, 0.8f, 0.8f, 1);

    public static ResultColor GetColorResult(string action_id) => ActionPlanZones.ColorOf(action_id);

    /// <summary>
    /// Red is tested before yellow and yellow before green, so a code with two of the letters takes
    /// the first in that order. A code with none of them is Grey.
    /// </summary>
    public static Color GetColor(string action_id) =>
        Has(action_id, REDJSON) ? Red
        : Has(action_id, YELLOWJSON) ? Yellow
        : Has(action_id, GREENJSON) ? Green
        : Grey;

    public static Color GetColor(ResultColor resultColor) =>
        resultColor switch
        {
            ResultColor.GREEN => Green,
            ResultColor.YELLOW => Yellow,
            ResultColor.RED => Red,
            _ => Grey,
        };

    /// <summary>
    /// For "y3" the key is copd_action_plan_daily_task_details_yellow.
    /// </summary>
    public static string GetColorTextFromActionID(string action_id, bool lowerCase)
    {
        var name = Texts.Get(XML_COLOR_BASE + GetColorXmlSuffix(action_id));
        return lowerCase ? name.ToLowerInvariant() : name;
    }

    /// <summary>
    /// BLUE gives an empty name without a lookup. The others use the enum's name in lower case, so
    /// RED ends the key with "red"; renaming a value would change the key.
    /// </summary>
    public static string GetColorTextFromResultColor(ResultColor resultColor) =>
        resultColor == ResultColor.BLUE ? "" : Texts.Get(XML_COLOR_BASE + resultColor.ToString().ToLowerInvariant());

    /// <summary>
    /// For "g1" the key is copd_action_plan_daily_task_details_group_green.
    /// </summary>
    public static string GetColorGroupName(string action_id) =>
        Texts.Get(XML_COLOR_BASE + XML_GROUP_COLOR_BASE + GetColorXmlSuffix(action_id));

    /// <summary>
    /// Red is what remains and is not tested for: a code without "y" or "g", even an empty one,
    /// gives "red", where GetColor gives Grey.
    /// </summary>
    public static string GetColorXmlSuffix(string action_id) =>
        Has(action_id, YELLOWJSON) ? XML_YELLOW
        : Has(action_id, GREENJSON) ? XML_GREEN
        : XML_RED;

    /// <summary>
    /// Ordinal, so case counts: "G1" does not contain "g".
    /// </summary>
    private static bool Has(string code, string letter) => code.Contains(letter, StringComparison.Ordinal);
}
