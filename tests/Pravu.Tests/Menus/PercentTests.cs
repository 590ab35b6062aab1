/*
 * Checks that a percentage has its sign close to the number in English and after a no-break space
 * in Spanish, on parameter labels, quiz graphs, a running text and a form row.
 */
using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Tests;

/// <summary>A share is written one way in each language, whichever screen shows it.</summary>
public class PercentTests
{
    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "50%")]
    [InlineData(LanguagePreference.SPANISH, "50\u00A0%")]
    public void A_share_reads_as_her_language_writes_it(LanguagePreference language, string fifty)
    {
        ParamsLoader.Instance.SetLanguagePreference(language);
        var movement = new FlexibleParamInfoSingleColumnInt(
            RoutineCreateParamHelper.TARGET_MOVEMENT_ID,
            "",
            50,
            0,
            100,
            true,
            true
        );
        var quiz = new Quiz_Result("lessonquiz_knee", 50, 0, 100);
        // Just the number is filled in here, so the sign and any space before it must come from
        // the text itself.
        var lungs = Texts.Get("ppp_oxygen_saturation").Replace("{%}", "50");

        Assert.Equal([fifty, fifty], [movement.ProcessParamValueLabelText("50"), quiz.FormattedMark(50)]);
        // The space in front keeps a longer number, such as 150%, from passing.
        Assert.EndsWith(" " + fifty, lungs);
    }

    [Theory]
    [InlineData(false, "97%")]
    [InlineData(true, "97\u00A0%")]
    public void A_share_on_a_form_row_reads_as_her_language_writes_it(bool spanish, string shown)
    {
        var form = new TrialForm(spanish);
        var oxygen = new FlexibleParamInfoSingleColumnInt("oxygen", "", 97, 70, 100, true, true);
        form.Show(TrialForm.Editable, oxygen).Sees(shown).Screenshot($"percent_form_{(spanish ? "es" : "en")}");
    }
}
