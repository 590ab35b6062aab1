using System.Globalization;
using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// The script's lines quote the movement, its count and the baseline. Each filling starts again from the texts as
// written, so a line that loops names the movement of this round, not the one before.
public sealed partial class ExplanationTest_mMST
{
    private List<ExplanationLine>? _originalText;

    public bool TextHasBeenUpdated { get; private set; }

    public void FillLineTexts()
    {
        if (!TextHasBeenUpdated || _originalText is null)
            _originalText = ExplanationLines.ConvertAll(line => new ExplanationLine(line));
        else
            foreach (var line in ExplanationLines)
                (line.LineText, line.LineTextEnglish) = (
                    _originalText[line.Index].LineText,
                    _originalText[line.Index].LineTextEnglish
                );

        foreach (var line in ExplanationLines)
            if (Fill(line))
            {
                TextHasBeenUpdated = true;
                OnTapToContinueEvent = AdvanceMotions;
            }
    }

    private bool Fill(ExplanationLine line)
    {
        var filled = false;
        foreach (var (placeholder, visible, english) in Placeholders())
            if (line.LineText.Contains(placeholder))
            {
                line.LineText = line.LineText.Replace(placeholder, visible);
                line.LineTextEnglish = line.LineTextEnglish.Replace(placeholder, english);
                filled = true;
            }
        return filled;
    }

    private IEnumerable<(string Placeholder, string Visible, string English)> Placeholders()
    {
        var count = MovementCount.ToString(CultureInfo.InvariantCulture);
        var baseline = BaselineValue.ToString(CultureInfo.InvariantCulture);
        yield return ("{MOVEMENT_COUNT}", count, count);
        yield return ("{BASELINE_NUMBER}", baseline, baseline);
        foreach (var part in (string[])["name_of_movement", "movement_description"])
        {
            var key =
                (part == "name_of_movement" ? "mmst_movement_name_" : "mmst_movement_description_") + CurrentMovement;
            yield return ("{" + part + "}", Texts.Get(key), Texts.English(key));
        }
    }
}
