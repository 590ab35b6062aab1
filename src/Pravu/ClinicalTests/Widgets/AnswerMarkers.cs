using System.Text.RegularExpressions;

namespace Pravu.ClinicalTests;

/// <summary>What the marks written into an answer's text ask of its row, and the text without them.</summary>
public sealed partial record AnswerMarkers
{
    public const string NotARadioButtonMark = "{NRB}";
    public const string TextInputMark = "{TI}";
    public const string HideBottomLineMark = "{HBL}";

    public bool NotARadioButton { get; private init; }
    public bool HasTextInput { get; private init; }
    public bool HideBottomLine { get; private init; }
    public string Text { get; private init; } = "";
    public List<string> ExclusiveCheckboxOtherQuestionIDs { get; private init; } = [];
    public string DeselectCheckboxQuestionID { get; private init; } = "";
    public List<int> DeselectCheckboxResponseIDs { get; private init; } = [];

    /// <summary>Where the inline text box goes and how large it is, when the answer says.</summary>
    public (Vector2 Position, Vector2 Size)? TextBoxRect { get; private init; }

    /// <summary>Every mark is read and removed.</summary>
    /// <remarks>The plain marks go first, so that a greedy bracket mark cannot swallow one that follows it.</remarks>
    public static AnswerMarkers Read(string answer)
    {
        var plain = WithoutPlainMarks(answer);
        var exclusive = ExclusiveMark().Match(plain);
        var deselect = DeselectMark().Match(plain);
        var box = TextBoxMark().Match(plain);
        var deselectItems = Items(deselect, "{DES_CH:");
        if (deselect.Success)
            Log.Info($"deselectCheckboxIdsOnly = {string.Join(',', deselectItems)}");

        return new AnswerMarkers
        {
            NotARadioButton = answer.Contains(NotARadioButtonMark),
            HasTextInput = answer.Contains(TextInputMark),
            HideBottomLine = answer.Contains(HideBottomLineMark),
            Text = Clean(answer),
            ExclusiveCheckboxOtherQuestionIDs = Items(exclusive, "{EX_CH:"),
            DeselectCheckboxQuestionID = deselectItems.FirstOrDefault() ?? "",
            DeselectCheckboxResponseIDs = [.. deselectItems.Skip(1).Select(id => Utilities.ParseInt(id) ?? 0)],
            TextBoxRect = box.Success ? RectOf(Items(box, "{TB_POS:")) : null,
        };
    }

    /// <summary>Only the checkbox and text box marks, as the rows of the plainer screens read them.</summary>
    public static AnswerMarkers ReadShort(string answer) =>
        new()
        {
            NotARadioButton = answer.Contains(NotARadioButtonMark),
            HasTextInput = answer.Contains(TextInputMark),
            Text = answer.Replace(NotARadioButtonMark, "").Replace(TextInputMark, ""),
        };

    /// <summary>The answer without any of its marks.</summary>
    public static string Clean(string answer)
    {
        var plain = WithoutPlainMarks(answer);
        foreach (var mark in new[] { ExclusiveMark(), DeselectMark(), TextBoxMark() })
            plain = mark.Replace(plain, "", 1);
        return plain;
    }

    private static string WithoutPlainMarks(string answer) =>
        answer.Replace(NotARadioButtonMark, "").Replace(TextInputMark, "").Replace(HideBottomLineMark, "");

    private static List<string> Items(Match mark, string opening) =>
        mark.Success ? [.. mark.Value.Replace(opening, "").Replace("}", "").Split(',')] : [];

    private static (Vector2, Vector2) RectOf(List<string> numbers)
    {
        var values = numbers.Select(number => (float)(Utilities.ParseInt(number) ?? 0)).ToArray();
        return (new(values[0], values[1]), new(values[2], values[3]));
    }

    [GeneratedRegex("{EX_CH:.*}")]
    private static partial Regex ExclusiveMark();

    [GeneratedRegex("{DES_CH:.*[0-9]+}")]
    private static partial Regex DeselectMark();

    [GeneratedRegex(@"{TB_POS:(\d|-)+,(\d|-)+,(\d|-)+,(\d|-)+}")]
    private static partial Regex TextBoxMark();
}
