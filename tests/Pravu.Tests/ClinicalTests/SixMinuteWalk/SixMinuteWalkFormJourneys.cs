using Pravu.ClinicalTests;
using Pravu.Play;
using Pravu.Workbench;
using static Pravu.Tests.SixMinuteWalkRoad;

namespace Pravu.Tests;

/// <summary>The measurements forms of a six-minute walk, in the window sizes and languages that she may have.</summary>
public class SixMinuteWalkFormJourneys
{
    /// <summary>
    /// The rest clock after the walk stands clear of the measurements form, in both languages, in a window of 4:3, of
    /// 16:9 and of 720 lines: in Spanish at 1200x900 it lay over the form's last rows.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, true)]
    [InlineData(1200, 900, false)]
    [InlineData(1600, 900, true)]
    [InlineData(1600, 900, false)]
    [InlineData(1280, 720, true)]
    public void The_rest_clock_stands_clear_of_the_form(int width, int height, bool spanish)
    {
        using var patient = SignInSpeaking(spanish);
        Screen.Size = new(width, height);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330).Wait(2);
        patient.Screenshot($"6mwt-rest-clock-{width}x{height}" + (spanish ? "-es" : ""));
        var clock = Hud.Get<HUDClockDisplay_V4>("ClockDisplay").Object;
        var face = clock.Child("ClockBacking").WorldRect;
        var form = Test_RoutineUI.Instance.SupplimentalPanel.Object.WorldRect;
        var next = Hud.Get<ButtonPanel>("RoutineNextButton").Object.WorldRect;
        Assert.True(clock.IsActiveInHierarchy, "no rest clock");
        // In the card's foot: under the form's rows, within its edges, and beside Next.
        Assert.True(face.Top <= form.Bottom, $"the clock at {face} reaches up into the form at {form}");
        Assert.True(face.Left >= form.Left - 1, $"the clock at {face} stands out of the card left of {form.Left}");
        Assert.False(face.Overlaps(next), $"the clock at {face} lies over Next at {next}");
    }

    /// <summary>Once the rest clock reaches 0:00 the words above the rested readings say that the rest is over.</summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_end_of_the_rest_the_words_say_that_it_is_over(bool spanish)
    {
        using var patient = SignIn(p =>
        {
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        patient.UpToTheGo().Press("StartStopButton").Wait(70).Press("PlusOneButton");
        patient.Sees("CURRENT_HEART_RATE", within: 330).Wait(2);
        var words = Hud.Get<Pravu.Explanation.ExplanationText>("MainExplanationText").TextField;
        var over = spanish ? "El descanso ha terminado." : "The rest is over.";
        Assert.DoesNotContain(over, words.PlainText);
        patient.WaitUntil(() => words.PlainText.Contains(over), 150, "the words at the end of the rest").Wait(1);
        patient.Screenshot("6mwt-rest-over" + (spanish ? "-es" : ""));
        Assert.DoesNotContain(spanish ? "cuando termine el reloj" : "when the clock runs out", words.PlainText);
    }

    /// <summary>
    /// After a pressure typed into the walk's form by keys, the ring is back on the pressure's row and the form's list
    /// stays where it was, in both languages.
    /// </summary>
    [Theory]
    [InlineData(false, 1600, 900)]
    [InlineData(true, 1200, 900)]
    public void After_a_pressure_by_keys_the_ring_is_back_on_its_row(bool spanish, int width, int height)
    {
        using var patient = SignInSpeaking(spanish);
        Screen.Size = new(width, height);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        patient.KeysOnly = true;
        patient.TabTo("current_blood_pressure/ParamToggle").PressKey(Key.Enter).Wait(0.6f).Sees("OKButton");
        var list = Test_RoutineUI.Instance.SupplimentalPanel.Object.Find<ScrollView>()!;
        var scrolled = list.Position;
        patient.Type("1").Type("3").Type("0").Type("8").Type("5").PressKey(Key.Enter).Wait(1).DoesNotSee("OKButton");
        patient.Screenshot($"6mwt-pressure-by-keys-ring-{width}x{height}" + (spanish ? "-es" : ""));
        Assert.True(
            KeyFocus.Shown?.Path.Contains("current_blood_pressure") == true,
            $"the ring is on {KeyFocus.Shown?.Path}"
        );
        Assert.Equal(scrolled, list.Position);
    }

    /// <summary>
    /// Unticking "I don't know" on a reading before the walk opens its wheels at a usual value that she never
    /// measured: Return over them takes nothing and says so in her language, and leaving them ticks "I don't know"
    /// again. Her own typed pressure is taken.
    /// </summary>
    [Theory]
    [InlineData(false, "current_blood_pressure", "13085", "130/085")]
    [InlineData(true, "current_blood_pressure", "13085", "130/085")]
    [InlineData(false, "CURRENT_HEART_RATE", "72", "072")]
    [InlineData(true, "hp_general_weight", "160", "160")]
    public void A_reading_before_the_walk_is_taken_only_once_she_sets_it(
        bool spanish,
        string row,
        string digits,
        string value
    )
    {
        using var patient = SignInSpeaking(spanish);
        patient.StartTheWalk().PassTheSafetyPromptAndTutorials();
        while (!patient.Settle().CanSee("hp_general_height"))
            patient.NextOrRate();
        var form = Test_RoutineUI.Instance.SupplimentalPanel;
        Assert.True(form.WasParamMarkedIDK(row), "the row did not start at I don't know");
        patient.Press($"{row}/ParamToggle").Wait(0.6f).Sees("spinner_reading_untouched");
        Assert.False(patient.CanPress("OKButton"), "OK took the usual value as hers");
        patient.PressKeys(Key.Enter).Settle().Sees("OKButton").Sees("spinner_reading_untouched");
        patient.Screenshot($"6mwt-reading-untouched-{row}" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Escape).Wait(0.6f).DoesNotSee("OKButton");
        Assert.True(form.WasParamMarkedIDK(row), "leaving the wheels kept the usual value as hers");

        patient.Enter(row, digits);
        Assert.False(form.WasParamMarkedIDK(row));
        Assert.Equal(value, form.GetParamAsString(row));
    }

    /// <summary>The demo patient, with Spanish her language where asked.</summary>
    private static Patient SignInSpeaking(bool spanish) =>
        SignIn(p =>
            p.Portal.EditProfile(
                "demo",
                profile =>
                {
                    if (spanish)
                        (profile.Flags["enable_language_spanish"], profile.Flags["language_spanish_default"]) = (
                            "1",
                            "1"
                        );
                }
            )
        );
}
