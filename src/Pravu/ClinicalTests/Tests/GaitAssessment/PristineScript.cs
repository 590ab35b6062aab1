using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>
/// Fills the placeholders of a script's lines from an untouched copy of them, so that a line played again for the next
/// item shows that item's values and never the last one's.
/// </summary>
public sealed class PristineScript(ExplanationBase player)
{
    private List<ExplanationLine> _original = [];

    public bool TextHasBeenUpdated { get; private set; }

    public IReadOnlyList<ExplanationLine> OriginalText => _original;

    public void Rewrite(params (string Placeholder, string Value)[] values)
    {
        var lines = player.ExplanationLines;
        if (TextHasBeenUpdated)
            foreach (var line in lines)
                line.LineText = _original[line.Index].LineText;
        else
            _original = [.. lines.Select(line => new ExplanationLine(line))];

        foreach (var (placeholder, value) in values)
        foreach (var line in lines.Where(line => line.LineText.Contains(placeholder)))
        {
            line.ReplaceInputValues(placeholder, value);
            TextHasBeenUpdated = true;
            player.OnTapToContinueEvent = player.AdvanceMotions;
        }
    }
}
