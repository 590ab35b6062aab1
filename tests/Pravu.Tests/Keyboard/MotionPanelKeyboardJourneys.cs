using Pravu.Accounts;
using static Pravu.Tests.MotionSensitivityRoad;

namespace Pravu.Tests;

/// <summary>The moving and dizziness test's large panel with the keyboard alone.</summary>
public class MotionPanelKeyboardJourneys
{
    /// <summary>
    /// A movement started, stopped, rated with the arrows, checked and confirmed by keys: as each button goes with her
    /// press, Stop and then Next, the ring comes to the next thing of the test, or nowhere, and never by itself to the
    /// header, where her next Return opened the settings over her test.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void As_a_movement_is_timed_and_confirmed_the_ring_never_comes_by_itself_to_the_header(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartTheTest().Rate("TestSlider_HorizontalNotched", 0).Press(PerformedTests.Next, within: 30);
        patient.Sees("DynamicButton_1", within: 30).Answer(0).Sees(Large, within: 30);
        patient.KeysOnly = true;
        var inHeader = new List<string>();
        patient.EachFrame = () =>
        {
            if (KeyFocus.Shown is { } shown && InHeader.Holds(shown) && !KeyFocus.MovedByHer)
                inHeader.Add(shown.Name);
        };
        var action = $"{Large}/{ActionButton}";
        patient.Press(action, within: 30).Wait(2).Press(action).Wait(1.5f);
        patient.TabTo($"{Rating}/Slider").PressKey(Key.Right).PressKey(Key.Right).Wait(1);
        patient.Press(action).Press($"{Large}/NextButton").Wait(1.5f);
        patient.Screenshot("focus-mmst-check" + (spanish ? "-es" : ""));
        patient.Press($"{Large}/NextButton").Wait(3);
        patient.EachFrame = null;
        Assert.True(inHeader.Count == 0, $"The ring came by itself to {string.Join(", ", inHeader.Distinct())}");
        // A stray Return opens nothing over the test.
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee(nameof(SettingsMenu)), "Her Return after Confirm opened the settings");
    }
}
