/*
 * Checks the two setup sections of the acuity test, screen diagonal and viewing distance, and
 * above all when a value counts as the patient's own. A section starts from a default, a kept
 * preference or rows of earlier tests, and Given tells whether that value is hers. Done needs a
 * given value, and the distance section also needs DoneButtonLocked to be cleared. The tests feed
 * earlier answers through Rows, show the section, wait for it to settle and then press or read it.
 */
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class DvaSizingSectionTests
{
    /// <summary>
    /// The smallest diagonal accepted is 4.7 itself; 4.6 leaves Done disabled.
    /// </summary>
    [Theory]
    [InlineData("4.6", false)]
    [InlineData("4.7", true)]
    public void Done_takes_a_diagonal_from_the_smallest_screen_on(string inches, bool enabled)
    {
        var patient = Patient.OnEmptyScreen();
        var section = Hud.Get<DVA_ScreenSize>();
        section.Show(true);
        patient.Wait(0.6f);

        patient.SetNumber("SCREEN_SIZE", inches);

        Assert.Equal(enabled, section.DoneButton.IsInteractable);
    }

    /// <summary>
    /// The monitor's own size opens the wheels; it is hers only once she takes it with her OK. The card says why Done
    /// waits only once she has pressed it: a page just opened shows no error.
    /// </summary>
    [Fact]
    public void A_monitor_that_knows_its_size_opens_the_wheels_there_and_Done_waits_for_her_OK()
    {
        var patient = Patient.OnEmptyScreen();
        // Installed before the section is shown, so that the monitor's 27 inches are there to open
        // with.
        SimulatedDisplay.Install(new(2560, 1440), 27);
        var section = Hud.Get<DVA_ScreenSize>();
        var done = 0;
        section.DoneButtonClickAction = () => done++;
        section.Show(true);
        patient.Wait(0.6f);
        // The size is filled in but not given, which is why the widget still reads as unanswered.
        Assert.Equal((27f, false), (section.ScreenSize, section.Given));
        patient
            .Sees(Texts.Get("flexible_input_widget_no_answer"))
            .DoesNotSee(Texts.Get("setup_value_not_given_reason"));
        patient.Press("DVA_ScreenSize/DoneButton").Wait(0.6f).Sees(Texts.Get("setup_value_not_given_reason"));
        Assert.Equal(0, done);

        // OK without turning the wheels is enough: the value stays 27 and only Given changes.
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f);

        Assert.Equal((27f, true, true), (section.ScreenSize, section.Given, section.DoneButton.IsInteractable));
        patient.Sees($"27{LocalFormat.DecimalMark}0").DoesNotSee(Texts.Get("setup_value_not_given_reason"));
    }

    [Fact]
    public void The_last_diagonal_that_she_gave_fills_the_spinner_as_hers()
    {
        var patient = Patient.OnEmptyScreen();
        SimulatedDisplay.Install(new(2560, 1440), 27);
        var section = Hud.Get<DVA_ScreenSize>();
        section.Show(true);
        patient.Wait(0.6f);

        // Newest first: a skipped test says nothing of the screen.
        section.GetPrevScreenSize(true, Rows("TEST_SKIPPED", "13.3", "15.6"));

        // The skipped row is passed over and 13.3, the next newest, wins over both the older 15.6
        // and the monitor's 27.
        Assert.Equal((13.3f, 13.3f), (section.PrevScreenSize, section.ScreenSize));
        Assert.Equal((true, true), (section.Given, section.DoneButton.IsInteractable));
        patient.Sees($"13{LocalFormat.DecimalMark}3");
    }

    [Fact]
    public void The_diagonal_kept_with_the_vestibular_preferences_comes_before_the_tests_own_last_one()
    {
        var patient = Patient.OnEmptyScreen();
        SimulatedDisplay.Install(new(2560, 1440), 27);
        (
            VestibularPersistentData.Instance.VestibSetupDataLoaded,
            VestibularPersistentData.Instance.VestibSetupScreenSize
        ) = (true, 23.8f);
        var section = Hud.Get<DVA_ScreenSize>();

        section.Show(true);
        patient.Wait(0.6f);
        section.GetPrevScreenSize(true, Rows("19.1"));

        // The last test's 19.1 is still remembered as the previous size, but it does not replace
        // the preference. Rounding takes out float error in the kept value.
        Assert.Equal((23.8f, 19.1f), (MathF.Round(section.ScreenSize, 2), section.PrevScreenSize));
    }

    /// <summary>
    /// The newest distance that she typed starts the wheel, as hers. Without one the wheel opens at a usual distance
    /// that is not hers, and Done waits for her OK even once the test unlocks it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "31.6", "far", "28" }, 32, true)]
    [InlineData(new[] { "N/A SENSOR", "70", "28" }, 70, true)]
    [InlineData(new[] { "N/A SENSOR", "TEST_SKIPPED" }, 72, false)]
    [InlineData(new string[0], 30, false)]
    public void The_newest_distance_typed_is_hers_and_a_usual_one_waits_for_her_OK(string[] rows, int start, bool hers)
    {
        var patient = Patient.OnEmptyScreen();
        var section = Hud.Get<DVA_DistanceFromScreen>();
        var done = 0;

        // The first row that reads as a number is taken and rounded to whole inches, so 31.6
        // becomes 32. Rows without any number lead to 72, and no rows at all to 30; neither of
        // those counts as given.
        section.SetPrevDistance(true, Rows(rows));
        section.Show(() => done++);
        section.DoneButtonLocked = false;
        patient.Wait(0.6f);

        Assert.Equal((start, hers), (section.Distance, section.Given));
        patient.DoesNotSee(Texts.Get("setup_value_not_given_reason"));
        if (!hers)
        {
            // The lock is already off, so it is the missing OK alone that holds Done back here.
            patient.Press("DVA_DistanceFromScreen/DoneButton").Wait(0.6f);
            patient.Sees(Texts.Get("setup_value_not_given_reason"));
            Assert.Equal(0, done);
        }
        patient.Press("SCREEN_DISTANCE/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f);
        Assert.Equal((start, true, true), (section.Distance, section.Given, section.DoneButton.IsInteractable));
        // With a sensor the distance reads 30, whatever was taken on the wheel before.
        section.IsUserUsingSensor = true;
        Assert.Equal(30, section.Distance);
    }

    [Theory]
    [InlineData("40", 40)]
    [InlineData("350", 350)]
    [InlineData("0080", 80)]
    public void A_distance_typed_into_the_wheel_reads_as_typed_however_many_digits_she_types(string typed, int inches)
    {
        var patient = Patient.OnEmptyScreen();
        var section = Hud.Get<DVA_DistanceFromScreen>();
        // Starts at 65, which none of the typed values equals, so a passing result must come from
        // the typing.
        section.SetPrevDistance(true, Rows("65"));
        section.Show(() => { });
        patient.Wait(0.6f);

        patient.SetNumber("SCREEN_DISTANCE", typed);

        Assert.Equal(inches, section.Distance);
    }

    [Fact]
    public void A_failed_request_keeps_the_defaults_and_says_so()
    {
        // The failures below log an error with these words, which the sandbox is told to expect.
        Sandbox.Allow("Error grabbing previous");
        var patient = Patient.OnEmptyScreen();
        var (size, distance) = (Hud.Get<DVA_ScreenSize>(), Hud.Get<DVA_DistanceFromScreen>());

        // Two kinds of failure: a request reported as failed, and one reported as successful whose
        // body is not readable XML. Both leave the previous value at 0.
        size.GetPrevScreenSize(false, "failure");
        distance.SetPrevDistance(true, "<no");

        Assert.Equal((0f, 0), (size.PrevScreenSize, distance.PrevDistance));
    }

    [Fact]
    public void Done_answers_once_and_only_when_the_test_unlocks_it()
    {
        var patient = Patient.OnEmptyScreen();
        var section = Hud.Get<DVA_DistanceFromScreen>();
        var done = 0;
        section.SetPrevDistance(true, Rows("65"));
        section.Show(() => done++);
        patient.Wait(0.6f);

        // Calling the handler directly passes by the button's disabled state, so the handler
        // itself must refuse while the section is locked.
        section.DoneButtonClicked();
        Assert.Equal((0, false), (done, section.DoneButton.IsInteractable));

        section.DoneButtonLocked = false;
        patient.Press("DVA_DistanceFromScreen/DoneButton");
        // A second click after the first was accepted must not run the callback again, so the
        // count stays 1.
        section.DoneButtonClicked();

        Assert.Equal((1, false), (done, section.WasSpinnerOpen));
    }

    /// <summary>
    /// Builds the reply of a request for earlier results, with the values in the order given,
    /// newest first. Values are not escaped, so they must not contain markup characters; no values
    /// give an empty results element.
    /// </summary>
    private static string Rows(params string[] data) =>
        "\n  <results>" + string.Concat(data.Select(value => $"<row><data>{value}</data></row>")) + "</results>";
}
