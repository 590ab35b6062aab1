using Pravu.ClinicalTests;

namespace Pravu.Tests;

/// <summary>The choices that a test's line asks between, as how many movements to do, are answers that her keys give.</summary>
public class TestChoiceKeyboardJourneys
{
    /// <summary>
    /// Already dizzy, she is asked whether to do all ten movements, a short screen or stop: the ring never comes to the
    /// first of them by itself, and stray Returns choose none; her Tab comes to them and her Return chooses. Stray
    /// Returns chose "All 10 movements" for her.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_choose_none_of_the_answers_of_a_test_line(bool spanish)
    {
        using var patient = MotionSensitivityRoad.SignIn(spanish).StartTheTest();
        patient.Rate("TestSlider_HorizontalNotched", 4).Press(PerformedTests.Next);
        patient.Sees("DynamicButton_2", within: 30);
        patient.KeysOnly = true;
        patient.Wait(2);
        Assert.False(
            KeyFocus.Shown?.Name.StartsWith("DynamicButton", StringComparison.Ordinal) == true,
            $"The ring came by itself to {KeyFocus.Shown?.Path}"
        );
        patient.PressKey(Key.Enter).Wait(0.5f).PressKey(Key.Enter).Wait(2);
        patient.Screenshot("focus-test-choice-after-stray-returns" + (spanish ? "-es" : ""));
        Assert.False(patient.CanSee(ExplanationTest_mMST.EndTestPromptName), "Stray Returns asked whether she ends");
        Assert.True(patient.CanSee("DynamicButton_2"), "Stray Returns chose how many movements she does");
        patient.TabTo("DynamicButton_1").Screenshot("focus-test-choice-by-her-tab" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Sees("DynamicButton_1", within: 30);
        Assert.False(patient.CanSee("DynamicButton_2"), "Her Return on the short screen chose nothing");
    }
}
