using System.Globalization;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TextEntryPanelTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("integer", 100, "-1a0.0 7", "10")]
    [InlineData("INTEGER", 100, "250", "100")]
    [InlineData("INTEGER", 100, "07", "0")]
    [InlineData("SINGLE_PRECISION", 99, "2.5.7", "2.5")]
    [InlineData("SINGLE_PRECISION", 30, "30.5", "30.0")]
    [InlineData("DOUBLE_PRECISION", 99, "0.125", "0.12")]
    [InlineData("FULL_KEYBOARD", 0, "Más 😀tarde, 8:30", "Más tarde, 8:30")]
    public void Each_key_is_vetted_on_a_machine_with_a_decimal_comma(
        string configuration,
        int limit,
        string keys,
        string entry
    )
    {
        CultureInfo.CurrentCulture = new("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var panel = Open(configuration, 0, limit);
        foreach (var key in keys.EnumerateRunes())
            _patient.Type(key.ToString());
        Assert.Equal(entry, panel.GetValue());
    }

    [Theory]
    [InlineData("5", true, "5")]
    [InlineData("5", false, "05")]
    [InlineData(".5", true, "0.5")]
    public void A_zero_in_front_is_taken_only_where_it_makes_sense(string before, bool refuses, string after)
    {
        var panel = Open("SINGLE_PRECISION", 0, 99);
        panel.PrependingIntegerNotAllowed = refuses;
        _patient.Type(before).PressKeys(Key.Home).Type("0");
        Assert.Equal(after, panel.GetValue());
    }

    [Theory]
    [InlineData("", "5", 1)]
    [InlineData("3", "5", 2)]
    [InlineData(".", "0.0", 1)]
    [InlineData("7.", "7.0", 0)]
    [InlineData("5000", "2,000.0", 0)]
    public void Enter_completes_the_number(string typed, string entry, int timesTooLow)
    {
        var panel = Open("SINGLE_PRECISION", 5, 2000);
        var tooLow = 0;
        panel.LowerLimitAction = () => tooLow++;
        _patient.Type(typed).PressKeys(Key.Enter);
        Assert.Equal((entry, timesTooLow), (panel.GetValue(), tooLow));
    }

    [Fact]
    public void Leaving_the_field_brings_the_number_within_its_limits()
    {
        var panel = _patient.Show<TextEntryPanel>(
            Kit.NumberField("Steps").Entry(TextEntryConfiguration.INTEGER, 10, 50)
        );
        var left = false;
        panel.OnLostFocusAction = () => left = true;
        _patient.Type("Steps", "4").PressAt(new(500, 400)).Wait(0.2f);
        Assert.Equal(("10", true), (panel.GetValue(), left));
    }

    [Fact]
    public void The_button_follows_the_entry_and_the_other_condition()
    {
        var panel = Open("SINGLE_PRECISION", 0, 99);
        var confirmed = "";
        panel.BringIn(_ => confirmed = panel.GetValue(), setAsFocus: true);
        Assert.False(_patient.Type(".").CanPress("ConfirmButton"));

        panel.OtherCondition = () => panel.Number > 0.5f;
        Assert.False(_patient.Type("2").CanPress("ConfirmButton"));
        _patient.PressKeys(Key.Backspace).Type("8").Press("ConfirmButton");
        Assert.Equal(".8", confirmed);

        panel.Dismiss();
        Assert.Null(panel.OtherCondition);
        Assert.Throws<ArgumentException>(() => panel.Configure("1"));
    }

    [Fact]
    public void Enter_continues_the_explanation_only_once_something_is_typed()
    {
        var explanation = new SceneObject("Explanation").Add<WaitingExplanation>();
        Open("INTEGER", 1, 99);
        _patient.PressKeys(Key.Enter);
        Assert.True(explanation.HoldAfterFadeIn);
        _patient.Type("2").PressKeys(Key.Enter);
        Assert.False(explanation.HoldAfterFadeIn);
    }

    private TextEntryPanel Open(string configuration, int low, int high)
    {
        var panel = Hud.Get<TextEntryPanel>();
        panel.Configure(configuration);
        panel.SetLimits(low, high);
        panel.BringIn(setAsFocus: true);
        _patient.Settle();
        return panel;
    }

    private sealed class WaitingExplanation : ExplanationBase
    {
        protected override void OnCreate() => (CurrentExplanation, HoldAfterFadeIn) = (this, true);

        protected override void OnStart() { }
    }
}
