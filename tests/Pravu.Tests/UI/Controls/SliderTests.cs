/*
 * Drives the slider widgets by presses and drags and checks the values that they report, store and
 * show. The constructor registers the wording before a test body runs, because the tests look it
 * up through Texts.Get. The scales take their callbacks and starting value through BringIn, while
 * the volume slider takes a sound type through Setup. After that the shared _patient moves the
 * handle, and the assertions compare what the callbacks recorded with the widget's own state.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SliderTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before every one, after the
    /// field above has set up the screen.
    /// </summary>
    public SliderTests() =>
        TrialContent.Add(
            ("trial_move", "Move the slider to your answer.", "Mueva el control hasta su respuesta."),
            ("trial_enjoy", "How much did you enjoy today's exercises?", "¿Cuánto disfrutó de los ejercicios de hoy?"),
            ("trial_not_at_all", "Not at all", "Nada"),
            ("trial_very_much", "Very much", "Mucho"),
            ("trial_your_answer", "Your answer", "Su respuesta"),
            (
                "trial_feel_today",
                "How well do you feel today? Touch the scale to answer.",
                "¿Cómo se siente hoy? Toque la escala para responder."
            ),
            ("trial_very_well", "Very well", "Muy bien"),
            ("trial_very_unwell", "Very unwell", "Muy mal"),
            ("trial_steady", "I feel perfectly steady", "Me siento muy estable"),
            ("trial_worst", "As bad as it can be", "Lo peor posible")
        );

    /// <summary>
    /// A scale cut into n parts has n - 1 inner notches, and the labels are joined by commas with
    /// an unlabelled notch as an empty entry. Four parts give notches at 25, 50 and 75, of which
    /// only the second is labelled, hence ",50%,".
    /// </summary>
    [Theory]
    [InlineData(1, false, "")]
    [InlineData(4, false, ",50%,")]
    [InlineData(3, true, "33.33333%,66.66666%")]
    public void Notches_replace_earlier_ones_and_every_second_is_labelled(int divisions, bool labelAll, string labels)
    {
        var scale = Hud.Get<Slider_Percentage>();
        scale.AddDivisions(10, true);
        // Had the nine notches of the first call stayed, their labels would turn up in the joined
        // text.
        scale.AddDivisions(divisions, labelAll);

        Assert.Equal(labels, string.Join(',', scale.FindAll<RichText>("NotchText").Select(text => text.Text)));
    }

    [Fact]
    public void A_press_at_a_notch_gives_its_value_and_the_starting_position_is_not_reported()
    {
        var scale = Hud.Get<Slider_Percentage>();
        List<float> moves = [];
        scale.SetSliderText(Texts.Get("trial_move"));
        // The scale starts at 20. Since moves must end up holding a single value, a report of that
        // 20 would fail the test.
        scale.BringIn(moves.Add, 20, 10, false);

        // Notch 0 stands at 10%, so index 6 is the one at 70%. It carries no label itself, being
        // between 60% and 80%.
        _patient
            .Sees("60%")
            .PressAt(scale.FindAll<SceneObject>("Notch(Clone)")[6].WorldRect.Center)
            .Screenshot("slider-percentage");

        Assert.Equal(70, Assert.Single(moves), 0.01f);
        Assert.Equal(70, scale.GetLastSliderValue, 0.01f);
    }

    [Fact]
    public void A_scale_to_ten_moves_in_whole_steps_and_rounds_halves_to_even()
    {
        var scale = _patient.Show<Slider_HorizontalNotched>(Slider_HorizontalNotched.Describe(10));
        scale.SetSliderText(
            Texts.Get("trial_move"),
            Texts.Get("trial_enjoy"),
            Texts.Get("trial_not_at_all"),
            Texts.Get("trial_very_much")
        );
        // The scale's own text writer serves as the move callback, so the drag below also has to
        // update the number on the handle.
        scale.BringIn(scale.SetSliderValueText, 0, 10, false);

        _patient.Drag("Handle", 680, 0).Screenshot("slider-notched");

        Assert.Equal((7, "7"), (scale.Slider.Value, scale.SliderValueTextHandle.Text));
        // Here the notch index equals the value, as the zero end is counted too. The handle must
        // rest on notch 7 itself, not where the drag let go of it.
        Assert.Equal(scale.Object.ToWorld(scale.GetNotchPosByIndex(7)).X, scale.Slider.Handle!.Position.X, 0.1f);
        // 2.5 lies halfway between 2 and 3 and goes to the even 2; rounding halves up would show
        // 3.
        scale.SetSliderValueText(2.5f);
        Assert.Equal("2", scale.SliderValueTextCenter.Text);
    }

    [Fact]
    public void The_upright_scale_grows_upwards()
    {
        var scale = Hud.Get<Slider_VerticalNotched>();
        scale.SetSliderText(
            Texts.Get("trial_your_answer"),
            Texts.Get("trial_feel_today"),
            Texts.Get("trial_very_well"),
            Texts.Get("trial_very_unwell")
        );
        scale.BringIn(scale.SetSliderValueText, 0, 10, true);

        // World heights grow upwards, so the point at 0.75 lies three quarters of the way up. A
        // scale that counted from the top would show 25.
        _patient
            .Sees("trial_very_well")
            .PressAt(scale.Slider.Object.WorldRect.PointAt(new(0.5f, 0.75f)))
            .Screenshot("slider-vertical");

        Assert.Equal("75", scale.SliderValueTextCenter.Text);
    }

    [Fact]
    public void The_worded_line_stores_its_value_after_the_move_callback()
    {
        var line = Hud.Get<Slider_TwoAnchor>();
        List<float> seen = [];
        var words = new AnchorTexts(Texts.Get("trial_steady"), Texts.Get("trial_move"), Texts.Get("trial_worst"));
        line.SetSliderText(words, words);
        // The callback reads the stored value while the press is still being handled. It sees 0,
        // neither the starting 50 nor the 73 just pressed, so a caller must not read the result
        // from inside it.
        line.BringIn(() => seen.Add(line.GetLastSliderValue), 50);

        _patient
            .Sees(words.Left)
            .PressAt(line.Slider.Object.WorldRect.PointAt(new(0.73f, 0.5f)))
            .Screenshot("slider-worded");

        Assert.Equal([0], seen);
        Assert.Equal(7.3f, line.GetLastValueOutOfTen, 0.001f);
    }

    [Fact]
    public void The_vertigo_handle_answers_by_a_click_and_by_a_drag()
    {
        var scale = Hud.Get<Slider_VVAS>();
        var releases = 0;
        scale.BringIn(null, () => releases++, 4);

        _patient.Press("Handle");
        Assert.Equal((1, 4), (releases, scale.Slider.Value));
        // Half the width is worth 10 steps, which takes the handle from 4 to 14. The click before
        // it counted as a release without moving the handle.
        _patient.Drag("Handle", scale.Slider.Object.Width / 2, 0).Screenshot("slider-vertigo");

        Assert.Equal((2, 14), (releases, scale.GetLastSliderValue));
    }

    [Fact]
    public void The_test_sound_is_audible_only_while_the_slider_is_held()
    {
        var slider = Hud.Get<ExplanationSlider>();
        slider.Setup("Sound");
        slider.SetupRelease();
        Assert.Equal(0, KYVPlayerSettings.Instance.SoundVolume);

        // The volume is read while the handle is still down, because letting go puts it back to 0.
        _patient.Sees("slider_volume_louder").Hold("Handle").Screenshot("slider-volume");
        Assert.Equal(0.5f, KYVPlayerSettings.Instance.SoundVolume, 0.001f);
        _patient.Release();

        Assert.Equal(0, KYVPlayerSettings.Instance.SoundVolume);
    }

    [Fact]
    public void An_unknown_sound_type_leaves_the_last_volume_chosen_and_untouched()
    {
        var slider = Hud.Get<ExplanationSlider>();
        slider.Setup("Music");
        // The unknown type puts the handle at 0 but leaves the music volume at 0.25. The slider
        // stays tied to the music, which is why the long drag below raises that volume to its top
        // value of 1.
        slider.Setup("Noise");
        Assert.Equal((0, 0.25f), (slider.Slider.Value, KYVPlayerSettings.Instance.MusicVolume));

        _patient.Drag("Handle", 2000, 0);

        Assert.Equal(1, KYVPlayerSettings.Instance.MusicVolume);
    }
}
