using System.Globalization;

namespace Pravu.ClinicalTests;

// The script's lines quote the movement, its count and the baseline. Each filling starts again from the texts as
// written, so a line that loops names the movement of this round, not the one before.
public sealed partial class ExplanationTest_mMST
{
    private PristineScript Script => field ??= new(this);

    public bool TextHasBeenUpdated => Script.TextHasBeenUpdated;

    public void FillLineTexts() => Script.Rewrite([.. Placeholders()]);

    private IEnumerable<(string Placeholder, string Value)> Placeholders()
    {
        yield return ("{MOVEMENT_COUNT}", MovementCount.ToString(CultureInfo.InvariantCulture));
        yield return ("{BASELINE_NUMBER}", BaselineValue.ToString(CultureInfo.InvariantCulture));
        yield return ("{name_of_movement}", Texts.Get("mmst_movement_name_" + CurrentMovement));
        yield return ("{movement_description}", Texts.Get("mmst_movement_description_" + CurrentMovement));
    }
}
