/*
 * Drives the form's spinners as a person would, with drags, taps, wheel turns and held arrows,
 * then checks both what stands on screen and what the param info holds. A form test builds its
 * infos, has a TrialForm show them, opens a row by its ID and acts on named parts such as
 * "SpinnerColumn0/Wheel". The wheels keep their own state while the spinner is open, and the info
 * takes the new value when the spinner is confirmed, not while a wheel turns. Two tests check
 * FlexibleColumnInfo directly and show no form.
 */
namespace Pravu.Tests;

public class SpinnerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the rows and the update count
    /// start empty. A test that needs Spanish builds a second TrialForm after this one, and the
    /// later constructor decides the language.
    /// </summary>
    private readonly TrialForm _form = new();

    [Fact]
    public void Wheels_turn_by_drag_mouse_wheel_tap_and_arrow_and_write_back_only_when_confirmed()
    {
        var weight = new FlexibleParamInfo3ColumnInt("weight", "", 150, 5, true, true);
        _form.Show(TrialForm.Editable, weight);

        // Each wheel is turned in a different way, from 150 to 223: the drag takes the hundreds
        // from 1 to 2, and the mouse wheel takes the tens from 5 down by three to 2.
        var patient = _form
            .Open("weight")
            .Drag("SpinnerColumn0/Wheel", 0, -90)
            .Wheel("SpinnerColumn1/Wheel", -3)
            .Wait(0.5f);
        // The tap lands two row heights from the middle band, which brings the ones from 0 to 2;
        // the arrow press after it makes 3. The point is worked out from the band's place on
        // screen, so the chain has to be broken to name the patient.
        patient.PressAt(
            patient.PointOf("SpinnerColumn2/CenterBand") + new Vector2(0, 2 * FlexibleSpinnerOption.Height)
        );
        patient.Press("SpinnerColumn2/ButtonUp").Screenshot("spinner-weight");
        // The wheels already show 223 here, and the info must still hold the value it opened with.
        Assert.Equal(150, weight.ValueAsInt);

        _form.Confirm().Sees("223 lb").DoesNotSee("OKButton");
        // Four separate turns of the wheels reach the form as a single update, sent on confirming.
        Assert.Equal((223, 1), (weight.ValueAsInt, _form.Updates));
    }

    [Fact]
    public void A_slow_press_moves_one_row_and_a_long_one_runs_to_the_end()
    {
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 30, 100, true, true);
        _form.Show(TrialForm.Editable, pulse);

        // A press held for 0.45 seconds still counts as one step, so 70 becomes 69 and not less.
        _form.Open("pulse").Hold("ButtonDown").Wait(0.45f).Release();
        _form.Confirm();
        Assert.Equal(69, pulse.ValueAsInt);

        // Five seconds is long enough to repeat from 69 up to the maximum of 100, where the wheel
        // stops and does not go round to 30. The press at (-650, 0) lands beside the card and
        // takes the value as OK would, which is why no Confirm follows.
        _form.Open("pulse").Hold("ButtonUp").Wait(5).Release().PressAt(new(-650, 0)).Wait(0.6f);
        Assert.Equal(100, pulse.ValueAsInt);
    }

    /// <summary>
    /// A day that her month does not have is refused with the days that it has, in her language: February 29 in a year
    /// that has none said only "That month does not have that many days.", with no range.
    /// </summary>
    [Theory]
    [InlineData(false, 1955, 28)]
    [InlineData(true, 1955, 28)]
    [InlineData(false, 1952, 29)]
    public void A_day_that_does_not_exist_cannot_be_confirmed_and_the_days_of_its_month_are_said(
        bool spanish,
        int year,
        int days
    )
    {
        // The language is set in the form's constructor, so this test cannot use the shared field.
        var form = new TrialForm(spanish);
        var born = new FlexibleParamInfoDate("born", "", new(year, 1, 31), true, true);
        form.Show(TrialForm.Editable, born);

        // The expected hint is built from the text's own {3} placeholder, the last day of the
        // month. Its wording is checked separately below, so that a text without the placeholder
        // cannot pass by matching itself.
        var range = Texts.Get("spinner_no_such_date").Replace("{3}", $"{days}");
        // The month wheel is column 0 in English and column 1 in Spanish, where the day comes
        // first. One step up turns January 31 into February 31, and the day wheel is left at 31
        // instead of being moved to a day that exists.
        var patient = form.Open("born")
            .Press($"SpinnerColumn{(spanish ? 1 : 0)}/ButtonUp")
            .PressOver("OKButton")
            .Wait(1);
        Assert.Equal(range, patient.Find<RichText>("SpinnerCard/Hint").PlainText);
        Assert.EndsWith(spanish ? $"del 1 al {days}." : $"from 1 to {days}.", range);
        // A second step up reaches March, which has a 31st, so the same wheels can now be
        // confirmed.
        patient
            .Screenshot($"spinner-date-{year}" + (spanish ? "-es" : ""))
            .Press($"SpinnerColumn{(spanish ? 1 : 0)}/ButtonUp");
        form.Confirm();

        Assert.Equal(new DateTime(year, 3, 31), born.Value);
    }

    /// <summary>
    /// The cases cover padding to a number of digits (5 becomes 05), a minus sign that is not
    /// counted as a digit (-05), no padding when digits is null, a range that the step does not
    /// divide (0, 4, 8, as 12 would pass 9) and a range of one value.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 5, 2, "05,10,15,20")]
    [InlineData(-5, 5, 5, 2, "-05,00,05")]
    [InlineData(0, 9, 4, null, "0,4,8")]
    [InlineData(7, 7, 1, 3, "007")]
    public void A_column_of_numbers_runs_in_steps_and_pads_to_its_digits(
        int min,
        int max,
        int step,
        int? digits,
        string values
    )
    {
        var column = new FlexibleColumnInfo(new(0.2f, 0.6f, -10), min, max, digits, step);

        Assert.Equal(values, string.Join(',', column.PossibleValues));
        // A new column starts at its first value, the minimum.
        Assert.Equal(values.Split(',')[0], column.Value);
        Assert.Equal((0.2f, 0.6f, -10f), (column.AnchorXMin, column.AnchorXMax, column.ContentOffset));
    }

    [Fact]
    public void The_widest_value_is_measured_with_its_spacer_and_within_the_limit()
    {
        var column = new FlexibleColumnInfo(new(0, 1, 0), ["Nothing", "A walker with wheels", "A cane"]);
        var widest = FlexibleSpinnerOption.GetWidthForOption("A walker with wheels  ");

        // The width is that of the longest text with the spacer added to it, here two spaces, so
        // an empty spacer must give less. A maxWidth below the measured width is returned in its
        // place.
        Assert.Equal(widest, column.GetWidestValueWidth("  "));
        Assert.True(column.GetWidestValueWidth("") < widest);
        Assert.Equal(100, column.GetWidestValueWidth("  ", maxWidth: 100));

        // Init replaces the values and chooses the first of them. An empty list has no first
        // value, so Init throws, while the PossibleValues setter accepts one and the widest width
        // is then 0.
        column.Init(["x"]);
        Assert.Equal(["x"], column.PossibleValues);
        Assert.Equal("x", column.Value);
        column.PossibleValues = [];
        Assert.Equal(0, column.GetWidestValueWidth("  "));
        Assert.Throws<ArgumentOutOfRangeException>(() => column.Init([]));
    }

    [Fact]
    public void Wheels_and_marks_stand_where_their_anchors_put_them_and_leave_each_other_room()
    {
        var time = new FlexibleParamInfoMinsSecs("time", "", 5, 7, true, true);
        var patient = _form.Show(TrialForm.Editable, time);
        _form.Open("time").Screenshot("spinner-minutes");

        var area = patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").Object.Parent!.WorldRect;
        // Turns a world x into a share of the wheels' area, 0 at its left edge and 1 at its right,
        // so that it can be compared with the anchors in the config.
        float Fraction(float x) => (x - area.Min.X) / area.Width;
        foreach (var (info, index) in time.ColumnsInfo.Select((info, index) => (info, index)))
        {
            var column = patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{index}");
            var wheel = column.Object.WorldRect;
            Assert.Equal(info.AnchorXMin, Fraction(wheel.Min.X), 0.02f);
            Assert.Equal(info.AnchorXMax, Fraction(wheel.Max.X), 0.02f);

            // Single also checks that the chosen value stands on exactly one row of the wheel.
            var chosen = column.FindAll<FlexibleSpinnerOption>().Single(row => row.OptionText == info.Value).Label;
            var mark = patient.Find<RichText>($"Punctuation{index}");
            var markRect = mark.Object.WorldRect;
            Assert.Equal(time.SpinnerConfig.Punctuation[index].AnchorXCenter, Fraction(markRect.Center.X), 0.01f);
            Assert.True(chosen.Object.WorldRect.Center.X < wheel.Center.X, "rows shift left by their offset");
            // The text's right edge is its centre plus half its preferred width. It has to fall
            // inside the wheel and before the left edge of the mark, or the number and its unit
            // would overlap.
            Assert.InRange(
                chosen.Object.WorldRect.Center.X + chosen.PreferredWidth / 2,
                wheel.Min.X,
                markRect.Center.X - mark.PreferredWidth / 2
            );
            Assert.True(markRect.Center.X + mark.PreferredWidth / 2 < wheel.Max.X, "the unit stays in its wheel");
        }
    }

    [Fact]
    public void A_double_click_leaves_it_open_and_it_goes_with_its_form()
    {
        var patient = _form.Show(
            TrialForm.Editable,
            new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true)
        );
        // The point is taken while the spinner is closed, so that both taps land on the same spot
        // even after the first has begun to open it.
        var box = patient.PointOf("ValueBox");

        // The second tap comes three steps after the first, while the spinner is still opening,
        // and must not count as a tap beside it that closes it.
        patient.TapAt(box).Step(3).TapAt(box).Wait(1).Sees("OKButton").Screenshot("spinner-pressure");
        // Destroying the row while its spinner is open must take the card and its lightbox away
        // too, or they would stay over the screen with no owner.
        _form.Rows[0].Object.Destroy();

        patient.Wait(1).DoesNotSee("OKButton").DoesNotSee("CardioSpinnerLightbox");
    }

    [Fact]
    public void The_marks_of_a_device_reading_last_until_the_patient_changes_it()
    {
        _form.Show(TrialForm.Editable, new FlexibleParamInfoBluetoothSync("pulse", "", 70, 30, 220, true, true));
        var row = _form.Rows[0];
        // Sets up a reading as a device leaves it: the auxiliary label reads "Read from your
        // monitor", and the next line adds the icon beside the value.
        row.UpdateValueInstant("70", showAuxLabel: true);
        row.InputControl!.UpdateSidecar(FlexibleInputWidget.GetSidecarIcon("Heart Monitor Icon"), 1.25f);

        _form.Open("pulse");
        _form.Confirm().Sees("Read from your monitor").Sees("SidecarImage").Screenshot("form-device");
        // Confirming without turning a wheel sends no update, so the marks of the reading stay.
        Assert.Equal(0, _form.Updates);

        // One step makes 71, a value that the device did not give, and confirming it removes both
        // the label and the icon.
        _form.Open("pulse").Press("ButtonUp");
        _form.Confirm().DoesNotSee("Read from your monitor").DoesNotSee("SidecarImage").Sees("71 bpm");
    }

    [Theory]
    [InlineData("digits2", false)]
    [InlineData("digits4", false)]
    [InlineData("digits5", true)]
    [InlineData("decimal", true)]
    [InlineData("clock", false)]
    [InlineData("hours", true)]
    [InlineData("ago", true)]
    public void Every_kind_opens_to_wheels_that_fit_its_card_in_both_languages(string kind, bool spanish)
    {
        var form = new TrialForm(spanish);
        // Kinds share IDs where they can share texts, such as "count" for the whole numbers, so
        // the screenshots are named after the kind and not the ID.
        FlexibleParamInfoSpinnerBase info = kind switch
        {
            "digits2" => new FlexibleParamInfo2ColumnInt("count", "", 12, true, true),
            "digits4" => new FlexibleParamInfo4ColumnInt("count", "", 2024, true, true),
            "digits5" => new FlexibleParamInfo5ColumnInt("count", "", 90210, true, true),
            "decimal" => new FlexibleParamInfo3ColumnFloat("distance", "", 12.5f, 9, true, true),
            "clock" => new FlexibleParamInfoTimeOfDay("time", "", "11:45 PM", true, true),
            "hours" => new FlexibleParamInfoHoursMins("time", "", 12, 30, true, true),
            _ => new FlexibleParamInfoPastDuration("quit", "", "95+ months", true, true),
        };
        var patient = form.Show(TrialForm.Editable, info);
        var box = patient.Find<ButtonPanel>($"{info.ID}/ValueBox").Object.WorldRect;
        // The closed box must be as wide as the width that the spinner computes for itself, to
        // within half a unit.
        Assert.Equal(((FlexibleSpinner)form.Rows[0].InputControl!).ControlWidth, box.Width, 0.5f);

        form.Open(info.ID).Screenshot($"spinner-{kind}");
        var card = patient.Find<SpinnerCard>("SpinnerCard");
        var inside = card.Object.WorldRect;
        // Both opposite corners of a column inside the card's rectangle mean that the whole column
        // is inside.
        Assert.All(
            card.FindAll<FlexibleSpinnerColumn>(),
            column =>
                Assert.True(
                    inside.Contains(column.Object.WorldRect.Min) && inside.Contains(column.Object.WorldRect.Max)
                )
        );
    }

    [Fact]
    public void An_info_can_keep_its_values_and_units_narrower_and_smaller_than_they_would_be()
    {
        var form = new TrialForm(spanish: true);
        // Index 2 is the third option, which is the longest in Spanish, so the limit of 220 has
        // something to hold back.
        var support = new FlexibleParamInfoSingleColumnString("support", "", 2, true, true, spinnerMaxWidth: 220);
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 30, 100, true, true) { SpinnerMaxFont = 25 };
        var patient = form.Show(TrialForm.Editable, support, pulse);

        form.Open("support").Screenshot("spinner-narrow");
        var chosen = Chosen();
        Assert.Equal("Un andador con ruedas", chosen.Text);
        Assert.InRange(chosen.Object.Width, 0, 220);
        // Fitting the width is not enough: the text must also not run over it.
        Assert.False(chosen.Overflows);
        // The first spinner is closed before the next opens, because both name their wheel
        // "SpinnerColumn0" and Chosen looks it up by that name.
        form.Confirm();

        form.Open("pulse");
        Assert.Equal((25f, 25f), (Chosen().FontSize, patient.Find<RichText>("UnitsLabel").FontSize));

        // The chosen row is recognised by its bold weight. The lookup runs afresh at each call, so
        // it reads whichever spinner is open then.
        RichText Chosen() =>
            patient
                .Find<FlexibleSpinnerColumn>("SpinnerColumn0")
                .FindAll<FlexibleSpinnerOption>()
                .Single(row => row.Label.Weight == FontWeight.Bold)
                .Label;
    }

    [Fact]
    public void The_box_in_a_row_is_the_spinner_closed_with_its_columns_folded_to_their_share()
    {
        // The units "bpm" in the size at which they are 60 wide.
        var pulse = new FoldingInfo("pulse")
        {
            SpinnerMaxFont = 31 * 60 / RichText.MeasureWidth("bpm", FontWeight.SemiBold, 31),
        };
        var patient = _form.Show(TrialForm.Editable, pulse, new FoldingInfo("count"));
        var (withUnits, without) = (Spinner(0), Spinner(1));

        Assert.Equal(60, withUnits.Child<RichText>("UnitsLabel").PreferredWidth, 0.01f);
        // Folding 300 of wheels to a quarter saves 225, so 400 becomes 175. The units add 76 to
        // both widths, their own 60 and 16 more, which gives 476 and 251.
        Assert.Equal((476, 251), (withUnits.StandardWidth, withUnits.ControlWidth), Near);
        Assert.Equal((400, 175), (without.StandardWidth, without.ControlWidth), Near);
        Assert.Equal(251, patient.Find<ButtonPanel>("pulse/ValueBox").Object.WorldRect.Width, 0.5f);
        Assert.Equal(175, patient.Find<ButtonPanel>("count/ValueBox").Object.WorldRect.Width, 0.5f);

        patient.TapAt(patient.PointOf("count/ValueBox")).Wait(0.15f).Screenshot("spinner-unfolding");
        patient.Wait(0.25f).Screenshot("spinner-opening").Wait(0.3f);
        // Once open, the wheels' area is back at its full 300.
        Assert.Equal(300, patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").Object.Parent!.WorldRect.Width, 0.5f);
        Assert.Equal(75, patient.Find<ButtonPanel>("OKButton").Object.WorldRect.Width, 0.5f);

        FlexibleSpinner Spinner(int row) => (FlexibleSpinner)_form.Rows[row].InputControl!;
        // Passed to Assert.Equal as its comparer, since tuples of floats would otherwise have to
        // match exactly.
        static bool Near((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 0.01f && Math.Abs(a.Item2 - b.Item2) < 0.01f;
    }

    [Fact]
    public void The_wheels_side_rules_open_with_the_spinner_and_fold_away_with_it()
    {
        var patient = _form.Show(TrialForm.Editable, new FoldingInfo("count"));
        var spinner = (FlexibleSpinner)_form.Rows[0].InputControl!;
        var column = spinner.SpinnerColumns[0];
        var area = column.Object.Parent!;
        var rules = (SceneObject[])[column.SideRuleLRect, column.SideRuleRRect];
        Assert.All(rules, rule => Assert.Equal(0, rule.Rect.Width));

        // A quarter of a second is ten of these frames, so that one of them is half-way through the sideways step.
        patient.RunFrame = () => World.Step(1 / 40f);
        var opening = Watch("opening", () => patient.TapAt(patient.PointOf("count/ValueBox")));
        Assert.True(spinner.SpinnerOpen);
        // Fully open, each rule is 6 wide with no offset, and the assertion below places their
        // outer edges on the wheel's own edges.
        Assert.All(rules, rule => Assert.Equal((6, Vector2.Zero), (rule.Rect.Width, rule.AnchoredPosition)));
        var wheel = column.Child("Wheel").WorldRect;
        Assert.Equal(
            (wheel.Min.X, wheel.Max.X),
            (column.SideRuleLRect.WorldRect.Min.X, column.SideRuleRRect.WorldRect.Max.X)
        );

        var closing = Watch("closing", () => patient.TapAt(patient.PointOf("OKButton")));
        Assert.False(spinner.SpinnerOpen);
        Assert.All(rules, rule => Assert.Equal(0, rule.Rect.Width));
        Assert.All(
            [opening, closing],
            frames =>
            {
                // A frame exactly half-way must exist in both directions, with rules 3 wide;
                // without it, a transition that jumped from one end to the other could pass.
                Assert.Contains(
                    frames,
                    frame => Math.Abs(frame.Folded - 0.5f) < 0.001f && Math.Abs(frame.Left - 3) < 0.001f
                );
                Assert.All(
                    frames,
                    frame =>
                    {
                        // The rules' width follows the fold in a straight line: folded by a
                        // quarter, they are 4.5 wide.
                        Assert.Equal(6 * (1 - frame.Folded), frame.Left, 0.001f);
                        Assert.Equal(frame.Left, frame.Right);
                    }
                );
            }
        );

        // Each frame of an opening or a closing: how far the spinner is folded sideways, and the rules' widths then.
        List<(float Folded, float Left, float Right)> Watch(string name, Action start)
        {
            var frames = new List<(float, float, float)>();
            start();
            while (spinner.Transitioning)
            {
                // The open card is wider than the box by the room that the keyboard's ring takes beside OK.
                var (collapsed, standard) = (
                    spinner.CollapsedScale + FocusRing.Reach,
                    spinner.StandardWidth + FocusRing.Reach
                );
                // The area's left anchor goes from 0 when open to 1 - collapsed / standard when
                // closed, so dividing by that gives 0 for open and 1 for folded. CollapsedScale is
                // used as a width here, not as a ratio.
                var folded = area.AnchorMin.X / (1 - collapsed / standard);
                frames.Add((folded, rules[0].Rect.Width, rules[1].Rect.Width));
                if (Math.Abs(folded - 0.5f) < 0.001f)
                    patient.Screenshot($"spinner-rules-{name}");
                patient.Step();
            }
            return frames;
        }
    }

    /// <summary>One wheel in a spinner of the widths 300 for the wheels, 400 without units, folding to a quarter.</summary>
    private sealed class FoldingInfo(string id)
        : FlexibleParamInfoSpinnerBase(id, "", [new(new(0, 1, 0), ["60", "70", "80"])], true, true)
    {
        public override FlexibleSpinnerConfig GetSpinnerConfig() => new(300, 400, 0.25f);

        /// <summary>
        /// With a single wheel, the whole formatted string is that wheel's value.
        /// </summary>
        public override string[] GetSpinnerColumnValuesFromFormattedString(string formattedString) => [formattedString];

        public override FoldingInfo Clone() => new(ID);
    }
}
