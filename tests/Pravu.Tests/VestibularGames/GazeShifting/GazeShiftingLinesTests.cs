using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The cats' lines in their narrow box between the clock and Rest, where there is least room.</summary>
public class GazeShiftingLinesTests
{
    // A line may give up a point or two of its size to stay in the box, never so much that it reads smaller than the rest.
    private const float Smallest = 30;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_line_of_the_cats_keeps_nearly_its_full_size_in_its_box(bool spanish)
    {
        var patient = Patient.OnEmptyScreen();
        if (spanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var box = Hud.Get<ExplanationText>("MainExplanationText");
        box.ConfigureTextBox(TextConfigurationID.VOR_SMALL);
        foreach (var line in ParamsLoader.Instance.GetExplanationLines("exp_vor_exercise_gaze_shifting"))
        {
            box.SetText(line.CleanLineText);
            patient.Step();
            Assert.True(
                box.TextField.RenderedFontSize >= Smallest,
                $"\"{line.CleanLineText}\" shrinks to {box.TextField.RenderedFontSize}"
            );
        }
    }
}
