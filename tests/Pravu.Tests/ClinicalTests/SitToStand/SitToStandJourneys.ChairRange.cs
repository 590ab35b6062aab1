using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public partial class SitToStandJourneys
{
    // A height under the range held Confirm back and said nothing: her press on it went to the test's own callback,
    // which only noted that the field was hers.
    [Theory]
    [InlineData(false, "Enter a whole number from 10 to 40.")]
    [InlineData(true, "Escriba un número entero del 10 al 40.")]
    public void A_chair_height_under_the_range_is_refused_with_the_range_when_she_presses_Confirm(
        bool spanish,
        string message
    )
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheChairHeight(spanish);
        patient.Type("TextEntryPanel/InputField", "5").DoesNotSee(message);
        patient.PressOver("TextEntryPanel/ConfirmButton").Sees(message);
        patient.Screenshot(spanish ? "stst_chair_refused_es" : "stst_chair_refused");
        Assert.Equal("5", Test_RoutineUI.Instance.TextEntryPanel.GetValue());
        patient.Wait(1).Sees(LineStart(Script, 3)).Sees(message);

        patient.Type("TextEntryPanel/InputField", "17").DoesNotSee(message).Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 4), within: 30);
        Assert.Equal("17", Scenes.Find<ExplanationTest_SitToStand>()!.STSTData.ChairResponse);
    }
}
