namespace Pravu.UI;

public static class Kyv_Colors
{
    public static readonly IReadOnlyDictionary<Kyv_COLOR, string> Hexes = new Dictionary<Kyv_COLOR, string>
    {
        [Kyv_COLOR.light_blue] = "52B9EC",
        [Kyv_COLOR.dark_blue] = "3174A2",
        [Kyv_COLOR.green] = "A2C852",
        [Kyv_COLOR.grey] = "B7B7B7",
        [Kyv_COLOR.icon_green] = "76BEC6",
        [Kyv_COLOR.icon_red] = "E18584",
        [Kyv_COLOR.icon_blue] = "7BBEE1",
        [Kyv_COLOR.window_red] = "F4CACB",
        [Kyv_COLOR.window_blue] = "CAE8F3",
        [Kyv_COLOR.window_yellow] = "F8F2DA",
        [Kyv_COLOR.event_red] = "E7634D",
        [Kyv_COLOR.day_yellow] = "F7CB48",
        [Kyv_COLOR.plans_green] = "7ACDAF",
        [Kyv_COLOR.medications_pink] = "E69CC1",
        [Kyv_COLOR.gaze_next_blue] = "39499C",
        [Kyv_COLOR.gaze_pause_blue] = "6386FF",
        [Kyv_COLOR.light_blue_text] = "39C7F4",
        [Kyv_COLOR.green_text] = "A3C853",
        [Kyv_COLOR.red_text] = "E8664D",
        [Kyv_COLOR.action_plan_green] = "A4C657",
        [Kyv_COLOR.action_plan_yellow] = "F6C947",
        [Kyv_COLOR.action_plan_red] = "E6644E",
        [Kyv_COLOR.item_search_green] = "8EC63F",
        [Kyv_COLOR.item_search_red] = "ED1B24",
        [Kyv_COLOR.item_search_blue] = "5DCDF5",
        [Kyv_COLOR.item_search_grey] = "A0917A",
        [Kyv_COLOR.treasure_trunk_green] = "468241",
        [Kyv_COLOR.treasure_trunk_red] = "E8644D",
        [Kyv_COLOR.treasure_trunk_blue] = "035C8E",
        [Kyv_COLOR.quit_prompt_blue] = "0065C1",
    };

    // Written once as the app registers, and read by any thread that lays out text.
    private static Dictionary<string, string> s_areaTags = [];

    public static string GetColorHex(Kyv_COLOR color) => Hexes[color];

    /// <summary>
    /// A colour that belongs to one area, which its texts name as a tag of its name in brackets; the area adds it when
    /// the app registers.
    /// </summary>
    public static void AddAreaColor(string name, string hex) =>
        s_areaTags = new(s_areaTags) { [$"[{name}]"] = $"[color=#{hex}]" };

    /// <summary>The markup of an area's colour tag, or null for a tag that names none.</summary>
    public static string? AreaColorTag(string tag) => s_areaTags.GetValueOrDefault(tag);

    /// <summary>The colour as a tag of authored markup; see <see cref="TextUtil.ParseEscapeCharacters"/>.</summary>
    public static string GetColorTag(Kyv_COLOR color) => $"[color=#{Hexes[color]}]";

    public static Color GetColor(Kyv_COLOR color) => Color.FromHex(Hexes[color]);
}
