/*
 * Takes the longest line from a fixed set of scripts and shows it in each text box layout but
 * EMPTY, checking that none of it is cut off. The same box is reused, so each round sets text,
 * layout and fades again.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TextBoxTests
{
    [Fact]
    public void Every_layout_keeps_the_longest_line_of_the_scripts_on_the_screen()
    {
        var patient = Patient.OnEmptyScreen();
        var box = Hud.Get<ExplanationText>("MainExplanationText");
        string[] scripts =
        [
            "exp_first_login_intro",
            "exp_pdf_export",
            "exp_pulse_oximeter_introduction",
            "exp_exercise_self_report_introduction",
            "exp_skip_safety_instructions",
        ];
        var longest = scripts
            .SelectMany(ParamsLoader.Instance.GetExplanationLines)
            .Select(line => line.LineText.Split('@')[0].Trim())
            .MaxBy(text => text.Length)!;
        // She reads the words; the markup only makes some of them bold.
        var seen = Utilities.StripFormatting(longest)!;

        foreach (var layout in TextBoxConfig.TextBoxSettings.Keys.Except([TextConfigurationID.EMPTY]))
        {
            box.SetText(longest);
            box.ConfigureTextBox(layout);
            box.FadeExplanationTo(1, 0);
            box.FadeTextExplanation(1, 0);
            patient.Sees(seen, within: 1).Screenshot($"text-box-{layout}");
            // Equal areas mean that nothing is clipped. The layout is put in both pairs only so
            // that a failure names it.
            Assert.All(Sight.Now().Find(seen), text => Assert.Equal((layout, text.Area), (layout, text.AreaInView)));
        }
    }
}
