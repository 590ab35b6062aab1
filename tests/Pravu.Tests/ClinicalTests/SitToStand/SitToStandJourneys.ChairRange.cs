using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public partial class SitToStandJourneys
{
    // A height under the range held Confirm back and said nothing: her press on it went to the test's own callback,
    // which only noted that the field was hers. Her 1, on its way to 17, is told the range in grey meanwhile. The unit
    // was said only in the question, so a chair measured as 40 cm could be typed as 40: it stands beside the field and
    // in the refusal.
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "inches", "Enter a whole number from 10 to 40 inches.")]
    [InlineData(true, "pulgadas", "Escriba un número entero del 10 al 40 pulgadas.")]
    public void A_chair_height_under_the_range_is_refused_with_the_range_when_she_presses_Confirm(
        bool spanish,
        string unit,
        string message
    )
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheChairHeight(spanish);
        patient.Sees("TextEntryPanel/UnitBeside");
        Assert.Equal(unit, patient.Find<RichText>("TextEntryPanel/UnitBeside").Text);
        var refused = NumberRange.Quoting("1", message);
        patient.Type("TextEntryPanel/InputField", "1").Sees(message).DoesNotSee(refused);
        patient.PressOver("TextEntryPanel/ConfirmButton").Sees(refused);
        patient.Screenshot(spanish ? "stst_chair_refused_es" : "stst_chair_refused");
        Assert.Equal("1", Test_RoutineUI.Instance.TextEntryPanel.GetValue());
        patient.Wait(1).Sees(LineStart(Script, 3)).Sees(refused);

        patient.Type("TextEntryPanel/InputField", "17").DoesNotSee(refused).Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 4), within: 30);
        Assert.Equal("17", Scenes.Find<ExplanationTest_SitToStand>()!.STSTData.ChairResponse);
    }
}
