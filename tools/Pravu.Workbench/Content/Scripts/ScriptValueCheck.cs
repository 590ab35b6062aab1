/*
 * Checks the values on English script lines in three passes: attributes against a table of
 * predicates, attributes against the child tags they need, and child tags against the things they
 * name. The predicates look names up in enums, templates, sprites and the routine UI's delegates,
 * or parse numbers. A line can give several problems, since no pass stops the next.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Workbench;

/// <summary>The layouts, cameras, numbers, button actions, pictures and panels that a line names exist.</summary>
public sealed class ScriptValueCheck : ScriptCheck
{
    /// <summary>
    /// An attribute that the line lacks is not tested. For alignment, CUSTOM passes without an
    /// entry in TextBoxSettings, which every other ID needs.
    /// </summary>
    private static readonly Dictionary<string, Func<string, bool>> s_values = new()
    {
        ["alignment"] = value =>
            Enum.TryParse(value, true, out TextConfigurationID id)
            && (id == TextConfigurationID.CUSTOM || TextBoxConfig.TextBoxSettings.ContainsKey(id)),
        ["camera_position"] = Names<CameraPosition>,
        ["stage_config"] = Names<StageConfiguration>,
        ["go_timer"] = Names<UIContext>,
        ["number_pad"] = Names<TextEntryConfiguration>,
        ["cam_tween"] = value => AreNumbers(value, 1),
        ["custom_fadetime"] = value => AreNumbers(value, 1),
        ["image_position"] = value => AreNumbers(value, 2),
        ["custom_alignment"] = value => AreNumbers(value, 2),
        ["image_panel"] = IsPicture,
        ["destroy_prefab"] = Templates.Exists,
    };

    /// <summary>
    /// The attribute's presence alone calls for these tags, whatever its value. An empty tag is
    /// enough, because Tag then gives "" and not null.
    /// </summary>
    private static readonly Dictionary<string, string[]> s_requiredTags = new()
    {
        ["center_image"] = ["Image"],
        ["create_prefab"] = ["Prefab"],
        ["image_duo"] = ["LeftImage", "RightImage", "LeftText", "RightText", "CenterText"],
        ["left_right_buttons"] = ["LeftText", "RightText", "LeftFunction", "RightFunction"],
        ["toggles_panel_both"] = ["LeftText", "RightText", "BothText", "LeftFunction", "RightFunction", "BothFunction"],
    };

    protected override IEnumerable<string> ProblemsOf(ScriptLine line)
    {
        // ScriptFlowCheck compares a translation's attributes with the English ones, so a wrong
        // value is reported here once and not again for each language.
        if (!line.IsEnglish)
            yield break;
        foreach (var (attribute, isValid) in s_values)
            if (line[attribute] is { } value && !isValid(value))
                yield return $"{attribute} cannot be \"{value}\"";
        foreach (var (attribute, tags) in s_requiredTags.Where(rule => line.Has(rule.Key)))
        foreach (var tag in tags.Where(tag => line.Tag(tag) is null))
            yield return $"{attribute} needs the tag {tag}";
        foreach (var tag in line.Element.Elements().Where(tag => !Resolves(tag.Name.LocalName, tag.Value)))
            yield return $"the {tag.Name} \"{tag.Value}\" does not exist";
    }

    /// <summary>
    /// A tag outside the listed names passes unless its name contains "Function": LeftText is
    /// accepted as it is, while the value of LeftFunction must be a valid delegate.
    /// </summary>
    private static bool Resolves(string tag, string value) =>
        tag switch
        {
            "Prefab" => Templates.Exists(value),
            "Image" or "LeftImage" or "RightImage" => IsPicture(value),
            _ => !tag.Contains("Function") || Test_RoutineUI.Instance.ValidDelegates([value]),
        };

    private static bool IsPicture(string name) => Sprite.Find(name) is not null;

    /// <summary>
    /// Comparing with the names, and not parsing, turns away a number such as "3", which
    /// Enum.TryParse would accept.
    /// </summary>
    private static bool Names<T>(string value)
        where T : struct, Enum => Enum.GetNames<T>().Contains(value, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The count is exact: with a count of 2, "1,2,3" fails for having three parts.
    /// </summary>
    private static bool AreNumbers(string value, int count) =>
        value.Split(',') is var parts
        && parts.Length == count
        && parts.All(part => Utilities.ParseFloat(part) is not null);
}
