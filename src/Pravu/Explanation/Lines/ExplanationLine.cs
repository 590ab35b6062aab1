using System.Globalization;
using System.Text.RegularExpressions;
using Pravu.Core;

namespace Pravu.Explanation;

/// <summary>One line of a script: its text, what its author wrote on it, and what happens at its four stages.</summary>
public sealed partial class ExplanationLine(string lineText, string lineTextEnglish, string key, int index)
{
    private static readonly string[] s_ownControls =
    [
        "hold_for_continue",
        "er_hold_for_continue",
        "show_vor_next_button",
        "show_back_and_next_buttons",
        "show_vor_back_and_next_buttons",
        "show_tutorial_screen",
        "exercise_left_right_buttons",
        "begin_tracking_left",
        "begin_tracking_right",
        "confirm_reps",
        "begin_tracking",
        "begin_tracking_hold",
        "begin_tracking_cardio",
        "confirm_time",
        "begin_tracking_left_hold",
        "begin_tracking_right_hold",
        "dont_show_quick_advance_button",
        "flex_calibration_buttons",
        "pre_tracking",
        "pre_tracking_sets",
        "subsequent_pre_tracking",
        "active_tracking",
        "confirm_sets_prompt",
        "confirm_sets",
    ];

    /// <summary>A snapshot, from which a text can be restored after it has been rewritten.</summary>
    public ExplanationLine(ExplanationLine line)
        : this(line.LineText, line.LineTextEnglish, line.LineKey, line.Index) =>
        (IntentionallyBlank, SkipToLine, HoldBeforeLine, HoldOnLine, HoldAfterLine) = (
            line.IntentionallyBlank,
            line.SkipToLine,
            line.HoldBeforeLine,
            line.HoldOnLine,
            line.HoldAfterLine
        );

    /// <summary>In the chosen language. What follows an "@" is not shown.</summary>
    public string LineText { get; set; } = lineText;

    /// <summary>For records and reports.</summary>
    public string LineTextEnglish { get; set; } = lineTextEnglish;

    public string LineKey => key;
    public int Index => index;
    public string CleanLineText => ApplyLineTextCleaning(LineText);

    /// <summary>The words as a caption shows them: bold and colour kept, where the clean text drops them.</summary>
    public string ShownText => LineText.Split('@')[0];
    public string CleanLineTextEnglish => ApplyLineTextCleaning(LineTextEnglish);

    /// <summary>In the order written. A copy, because the text tables outlive the scene.</summary>
    public Dictionary<string, string> Attributes =>
        field ??= new(ParamsLoader.Instance.GetExplanationAttributeTags(LineKey));

    /// <summary>The texts of the elements inside the line.</summary>
    public Dictionary<string, string> Tags => field ??= ParamsLoader.Instance.GetExplanationTags(LineKey);

    public List<Action> LineBeforeFadeInEvents { get; } = [];
    public List<Action> LineBeginEvents { get; } = [];
    public List<Action> LineEndEvents { get; } = [];
    public List<Action> LineFadeOutCompleteEvents { get; } = [];

    public static string ApplyLineTextCleaning(string rawLineText) =>
        Markup().Replace(rawLineText, "").Split('@')[0].Replace('\n', ' ');

    public bool Has(string attribute) => Attributes.ContainsKey(attribute);

    /// <summary>The numbers of an attribute such as "0,-100"; null when it is absent, and logged when it is not that.</summary>
    public float[]? Numbers(string attribute, int count)
    {
        if (!Attributes.TryGetValue(attribute, out var value))
            return null;
        // A loop, not a query over floats: a test's first line reads these, and a query's code for floats would be
        // compiled in that very frame.
        var parts = value.Split(',');
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (i >= parts.Length || Utilities.ParseFloat(parts[i]) is not { } number || !float.IsFinite(number))
            {
                ReportFault($"{attribute}=\"{value}\" is not {count} number(s)");
                return null;
            }
            numbers[i] = number;
        }
        return numbers;
    }

    /// <summary>The member that an attribute names, in any case; null when it is absent, and logged when it names none.</summary>
    public T? Choice<T>(string attribute)
        where T : struct, Enum
    {
        if (!Attributes.TryGetValue(attribute, out var value))
            return null;
        if (Enum.TryParse(value, ignoreCase: true, out T choice) && Enum.IsDefined(choice))
            return choice;
        ReportFault($"{attribute}=\"{value}\" is not a {typeof(T).Name}");
        return null;
    }

    /// <summary>A tag that the line's attributes need; its absence is logged.</summary>
    public string? RequiredTag(string name)
    {
        if (!Tags.TryGetValue(name, out var text))
            ReportFault($"the tag {name} is missing");
        return text;
    }

    /// <summary>A mistake in a script is logged, and the script goes on.</summary>
    public void ReportFault(string fault) =>
        Diagnostics.Miss(MissKind.Script, LineKey, $"Script line {LineKey}: {fault}.");

    public void ReplaceInputValues(string inputValuePlaceholder, string inputValue) =>
        LineText = LineText.Replace(inputValuePlaceholder, inputValue);

    /// <summary>Fills "{0}", "{1}" and so on.</summary>
    public void ApplySubstitutionText(params string[] substitutionText)
    {
        try
        {
            LineText = string.Format(CultureInfo.InvariantCulture, LineText, substitutionText);
        }
        catch (FormatException)
        {
            ReportFault($"its braces do not fit {substitutionText.Length} value(s)");
        }
    }

    public void ReplaceLineText(string newLineText) => LineText = newLineText;

    /// <summary>The line keeps its place in the script, and the player passes over it.</summary>
    public void RemoveLineText() => (RemovedByAttributeFilters, LineText) = (true, "");

    public void OverrideBeforeFadeInEvents(Action replacementAction) =>
        Replace(LineBeforeFadeInEvents, replacementAction);

    public void OverrideLineBeginEvents(Action replacementAction) => Replace(LineBeginEvents, replacementAction);

    public void OverrideLineEndEvents(Action replacementAction) => Replace(LineEndEvents, replacementAction);

    public void OverrideFadeOutCompleteEvents(Action replacementAction) =>
        Replace(LineFadeOutCompleteEvents, replacementAction);

    private static void Replace(List<Action> events, Action only)
    {
        events.Clear();
        events.Add(only);
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
