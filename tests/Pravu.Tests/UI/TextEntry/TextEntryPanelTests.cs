using System.Globalization;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TextEntryPanelTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("integer", 100, "-1a0.0 7", "-10.07")]
    [InlineData("INTEGER", 100, "5-", "5")]
    [InlineData("INTEGER", 100, "250", "250")]
    [InlineData("INTEGER", 100, "1234567", "12345")]
    [InlineData("INTEGER", 100, "07", "0")]
    [InlineData("SINGLE_PRECISION", 99, "2.5.7", "2.57")]
    [InlineData("SINGLE_PRECISION", 30, "30.5", "30.5")]
    [InlineData("DOUBLE_PRECISION", 99, "0.125", "0.125")]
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
    [InlineData("", "", 0, false)]
    [InlineData("3", "3", 1, true)]
    [InlineData(".", "0.0", 1, true)]
    [InlineData("7.", "7.0", 0, false)]
    [InlineData(".5", "0.5", 1, true)]
    [InlineData("5000", "5000", 0, true)]
    public void Enter_completes_the_number_and_never_puts_another_in_its_place(
        string typed,
        string entry,
        int timesTooLow,
        bool refused
    )
    {
        var panel = Open("SINGLE_PRECISION", 5, 2000);
        var tooLow = 0;
        panel.LowerLimitAction = () => tooLow++;
        _patient.Type(typed).PressKeys(Key.Enter);
        Assert.Equal((entry, timesTooLow), (panel.GetValue(), tooLow));
        Assert.Equal(refused, panel.IsOutOfRange);
        if (refused)
            _patient.Sees(new NumberRange(5, 2000).MessageFor(entry.Replace(".", LocalFormat.DecimalMark)));
        else
            _patient.DoesNotSee("RangeMessage");
    }

    /// <summary>
    /// A number outside the limits stays as she typed it, says the range in her language, gives no number and keeps
    /// its button off, until she changes it.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData("en", "2000", "Enter a number from 50 to 900 L/min.")]
    [InlineData("es", "2000", "Escriba un número del 50 al 900 L/min.")]
    [InlineData("en", "0", "Enter a number from 50 to 900 L/min.")]
    [InlineData("es", "12.5", "Escriba un número del 50 al 900 L/min.")]
    public void A_number_outside_the_limits_is_kept_and_refused_with_the_range(
        string language,
        string typed,
        string message
    )
    {
        if (language == "es")
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var panel = Open("SINGLE_PRECISION", 50, 900);
        panel.Unit = "L/min";
        var confirmed = false;
        panel.BringIn(_ => confirmed = true, setAsFocus: true);
        _patient.Type(typed).PressKeys(Key.Enter);
        // Quoted as the field shows it: 12,5 in Spanish.
        message = NumberRange.Quoting(typed.Replace(".", LocalFormat.DecimalMark), message);

        Assert.Equal((typed, null, true), (panel.GetValue(), panel.Number, panel.IsOutOfRange));
        _patient.Sees(message).Screenshot($"number-refused-{language}-{typed}");
        Assert.False(_patient.CanPress("ConfirmButton"));
        Assert.False(confirmed);

        // Changed to a number within the limits, it is taken, and the message goes.
        _patient.PressKeys(Key.End);
        foreach (var _ in typed)
            _patient.PressKeys(Key.Backspace);
        _patient.Type("400").Press("ConfirmButton");
        Assert.Equal((400f, true), (panel.Number, confirmed));
        _patient.DoesNotSee(message);
    }

    /// <summary>
    /// As on the wheels: while more digits may still make her number one in its range, the field says the range in grey,
    /// and "You typed" with it in red once she pauses, or at once where no digit can mend it.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData("en", "Enter a whole number from 50 to 900 L/min.", "You typed ")]
    [InlineData("es", "Escriba un número entero del 50 al 900 L/min.", "Escribió ")]
    public void A_number_on_its_way_is_told_its_range_in_grey_until_she_pauses(
        string language,
        string range,
        string typed
    )
    {
        if (language == "es")
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var panel = Open("INTEGER", 50, 900);
        panel.Unit = "L/min";
        RichText Said() => _patient.Settle().Find<RichText>("RangeMessage");

        _patient.Type("3");
        Assert.Equal((range, Theme.MutedInk), (Said().PlainText, Said().Color));
        _patient.Screenshot($"number-on-its-way-{language}");
        _patient.Wait(2);
        Assert.Equal((typed + "3. " + range, Theme.Danger), (Said().PlainText, Said().Color));
        _patient.Screenshot($"number-refused-after-a-pause-{language}");

        // Her next digits bring it into the range; one more takes it over, which no digit can mend.
        _patient.Type("00").DoesNotSee("RangeMessage");
        _patient.Type("0");
        Assert.Equal((typed + "3000. " + range, Theme.Danger), (Said().PlainText, Said().Color));
        Assert.Null(panel.Number);
    }

    [Fact]
    public void Leaving_the_field_says_the_range_and_keeps_what_she_typed()
    {
        var panel = _patient.Show<TextEntryPanel>(
            Kit.Column("Form", Kit.NumberField("Steps").Entry(TextEntryConfiguration.INTEGER, 10, 50)).Wide(700)
        );
        var left = false;
        panel.OnLostFocusAction = () => left = true;
        _patient.Type("Steps", "4").PressAt(new(500, 400)).Wait(0.2f);
        Assert.Equal(("4", true, null), (panel.GetValue(), left, panel.Number));
        _patient.Sees(
            ParamsLoader.Instance.AlternateLanguageSelected
                ? "Escribió 4. Escriba un número entero del 10 al 50."
                : "You typed 4. Enter a whole number from 10 to 50."
        );
    }

    /// <summary>
    /// A number under the range that more digits may mend is told the range in grey while she types; a press on the
    /// button that it holds back refuses it, and so does leaving the field after it, as on a chair height of 1.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData("en", "Enter a whole number from 10 to 40.")]
    [InlineData("es", "Escriba un número entero del 10 al 40.")]
    public void A_press_on_the_button_that_a_number_under_the_range_holds_says_the_range(
        string language,
        string message
    )
    {
        if (language == "es")
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
        var panel = Hud.Get<TextEntryPanel>();
        panel.Configure("INTEGER");
        panel.SetLimits(10, 40);
        var taken = false;
        // As the tests' screen does: its press marks the field as hers, which keeps the keypad, and goes on only
        // while the button is live.
        panel.BringIn(_ => (panel.IsFocused, taken) = (true, taken || panel.IsInteractable), setAsFocus: false);
        _patient.Settle().Type("TextEntryPanel/InputField", "1").Sees(message);

        var refused = NumberRange.Quoting("1", message);
        _patient.PressOver("TextEntryPanel/ConfirmButton").Sees(refused).Screenshot($"number-held-{language}-1");
        Assert.Equal(("1", false), (panel.GetValue(), taken));

        _patient.Type("TextEntryPanel/InputField", "").DoesNotSee(refused).DoesNotSee(message);
        _patient.Type("TextEntryPanel/InputField", "3").PressAt(new(600, 400)).Wait(0.3f);
        _patient.Sees(NumberRange.Quoting("3", message));
        Assert.Equal("3", panel.GetValue());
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
