using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>The pointer and the keys share one focus: what her pointer pressed is where her keys go on.</summary>
public class PointerFocusKeyboardJourneys
{
    /// <summary>
    /// She reached the answers by keys, then chose one with the pointer: her Return shows the ring on the answer that
    /// she chose, and presses nothing. It showed the ring on Options at the top, where her next Return opened them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_her_pointer_chose_an_answer_a_Return_shows_the_ring_on_it(bool spanish)
    {
        using var patient = SignIn(spanish, "confidence_scale_balance");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("abc").NextUntil($"{Top}/Answer0").Settle();
        patient.TabTo($"{Top}/Answer0");
        patient.KeysOnly = false;
        patient.Press($"{Top}/Answer40").Wait(1);
        Assert.True(KeyFocus.Shown is null, $"The ring stayed on {KeyFocus.Shown?.Path} after the pointer's press");
        patient.PressKey(Key.Enter).Wait(0.5f);
        patient.Screenshot("focus-return-after-pointer-answer" + (spanish ? "-es" : ""));
        Assert.True(
            patient.HasFocus($"{Top}/Answer40"),
            $"Her Return after the pointer showed the ring on {KeyFocus.Shown?.Path}"
        );
        patient.Wait(1).PressKey(Key.Enter).Wait(1);
        Assert.True(patient.CanSee($"{Top}/Answer40"), "A second Return left the page");
        Assert.True(patient.HasFocus($"{Top}/Answer40"), $"A second Return moved the ring to {KeyFocus.Shown?.Path}");
    }
}
