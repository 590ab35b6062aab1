/*
 * Fills in whole forms through their widgets and checks what the param infos store. A TrialForm
 * fixes the language, Show lays out one row for each info, and the test then presses, types and
 * turns the spinner wheels. The infos are the same objects that the rows edit, so the test keeps
 * them and reads their values afterwards. Stored values are English in either language, while the
 * visible text follows the form.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class FormRowTests
{
    /// <summary>
    /// Counts presses of the "add" button, whose callback EveryKind creates.
    /// </summary>
    private int _added;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_form_of_every_kind_of_row_is_filled_in_and_stored_in_English(bool spanish)
    {
        // Every kind of row is here, the count of a box's characters too, beside a box that counts its own.
        Sandbox.Allow("Limit counted twice");
        var form = new TrialForm(spanish);
        // Kept in a variable because the form changes these objects and the last assertion looks
        // them up by ID.
        var infos = EveryKind();
        // The body-mass index is shown as her language writes a decimal, and stored with a point.
        string Shown(string index) => spanish ? index.Replace('.', ',') : index;
        // The index is worked out from the other rows: 150 pounds at 5 feet 10 inches, or 70
        // inches, is 150 * 703 / 4900, about 21.5.
        var patient = form.Show(TrialForm.Editable, infos).Sees(Shown("21.5")).Screenshot($"form-top-{spanish}");

        // Column 0 holds the feet, so one press up makes it 6 feet 10 inches. With 82 inches the
        // index falls to 15.7, which shows that confirming a row refreshes the rows that depend on
        // it.
        form.Open("height").Press("SpinnerColumn0/ButtonUp").Screenshot($"spinner-height-{spanish}");
        form.Confirm().Sees(Shown("15.7"));
        // Her tick opens the wheels: the first choice that they show is hers only once she takes it.
        patient.Press("support/ToggleButtonInvisible").Sees("OKButton");
        // One press down moves from the first choice to the second, "A cane".
        patient.Press("ButtonDown").Screenshot($"spinner-words-{spanish}");
        // Back is pressed before hip, but the stored text is "hip,back": the order is that of the
        // list, not of the presses.
        form.Confirm().Press("alone/ParamToggle").Press("back").Press("hip").Screenshot($"form-middle-{spanish}");
        // "Sore <b>" has 8 characters, counted with its markup as typed, hence "8/200".
        patient.Type("notes/Field", "Sore <b>").Press("add/Btn").Sees("8/200").Screenshot($"form-bottom-{spanish}");

        string[] changed = ["height", "support", "alone", "where", "notes"];
        // The same English texts are expected in both runs, so the Spanish form must not store
        // what it shows.
        Assert.Equal(
            ["6 feet 10 inches", "A cane", "True", "hip,back", "Sore <b>"],
            changed.Select(id => infos.Single(info => info.ID == id).ValueAsString)
        );
        Assert.Equal(1, _added);
    }

    /// <summary>
    /// With the default config the rows show their values only. The choice is shown in Spanish, the
    /// markup in the note appears as plain characters, and no row has an input control.
    /// </summary>
    [Fact]
    public void A_form_that_only_shows_values_has_no_controls()
    {
        var form = new TrialForm(spanish: true);
        var patient = form.Show(
            new ParamWidgetConfig(),
            new FlexibleParamInfoSingleColumnString("support", "", 2, true, false),
            new FlexibleParamInfoCheckboxOnly("alone", true),
            new FlexibleParamInfoChecklist("where", ["knee", "back"], false, true, true),
            new FlexibleParamInfoTextbox("notes", "", true, null, "Me duele <b>al subir", true, true, 0, true)
        );

        patient.Sees("Un andador con ruedas").Sees("Me duele <b>al subir").Sees("Sí").Screenshot("form-passive");
        Assert.All(form.Rows, row => Assert.Null(row.InputControl));
    }

    /// <summary>
    /// The finger goes down on "knee" and leaves it before letting go, so only "back", pressed
    /// properly, may be stored. It runs for both layouts of the checklist.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_slides_off_an_option_stores_nothing(bool grid)
    {
        var form = new TrialForm(spanish: true);
        var where = new FlexibleParamInfoChecklist("where", [], grid, true, false);

        form.Show(TrialForm.Editable, where).Drag("knee", 0, -300).Press("back").Screenshot($"form-checklist-{grid}");

        Assert.Equal(("Lower back", "Parte baja de la espalda"), (where.ValueAsEnglishText, where.ValueAsVisibleText));
    }

    [Fact]
    public void Not_knowing_locks_the_spinner_until_it_is_taken_back()
    {
        var form = new TrialForm(spanish: true);
        var pulse = new FlexibleParamInfoBluetoothSync("pulse", "", 70, 30, 220, true, true);
        var patient = form.Show(
            TrialForm.Editable,
            700,
            idk: true,
            pulse,
            new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true)
        );

        patient
            .Press("pulse/ParamToggle")
            .PressOver("pulse/ValueBox")
            .Wait(1)
            .DoesNotSee("OKButton")
            .Screenshot("form-idk");
        // The toggle and the value are opposites here: toggle on means that the param is not
        // active.
        Assert.Equal((true, false), (form.Rows[0].GetToggleState, pulse.ParamActive));

        // Taken back, "I don't know" asks for her number at once.
        patient.Press("pulse/ParamToggle").Wait(1).Sees("OKButton");
        Assert.True(pulse.ParamActive);
    }

    [Fact]
    public void Compact_rows_fit_a_narrow_form_and_grow_only_for_a_long_name()
    {
        var form = new TrialForm(spanish: true);
        // The box takes at most 5 characters, so "Too long" is cut to "Too l", the space included.
        form.Show(
                new(EditableInActiveState: true, UseCompactHeight: true),
                626,
                idk: false,
                new FlexibleParamInfoHoursMinsSecs("time", "", 75, true, true),
                new FlexibleParamInfoSingleColumnString("support", "", 2, true, true),
                new FlexibleParamInfoTextbox("notes", "", false, 5, "", true, true)
            )
            .Type("Field", "Too long")
            .Screenshot("form-compact");
        form.Open("time").Screenshot("spinner-duration");

        // 75 is the greatest height of a compact row. Only the second row, with the long name, may
        // be taller.
        Assert.Equal([false, true, false], form.Rows.Select(row => row.WidgetHeight > 75));
        Assert.Equal("Too l", form.Rows[2].ParamInfo.ValueAsString);
    }

    /// <summary>
    /// Makes fresh infos on each call. Some refer to others by ID: the age to "born", the index to
    /// "weight" and "height", the count to "notes". An ID changed in one place must be changed in
    /// the other, and IDs must stay unique because the test looks them up with Single. "support"
    /// and "alone" start switched off so that the test can tick them.
    /// </summary>
    private FlexibleParamInfoBase[] EveryKind() =>
        [
            new FlexibleParamInfoDate("born", "", new(1950, 6, 1), true, true),
            new FlexibleParamInfoInferredAge("age", "", "", "born", true, true),
            new FlexibleParamInfo3ColumnInt("weight", "", 150, 5, true, true),
            new FlexibleParamInfoHeight("height", "", 5, 10, true, true),
            new FlexibleParamInfoInferredBMI("bmi", "", "", "weight", "height", 0, true, true),
            new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, false),
            new FlexibleParamInfoTimeOfDay("time", "", "07:30 PM", true, false),
            new FlexibleParamInfo3ColumnFloat("distance", "", 1.5f, 9, true, false),
            new FlexibleParamInfoSingleColumnString("support", "", 0, false, false),
            new FlexibleParamInfoPastDuration("quit", "", "03 years", true, false),
            new FlexibleParamInfoCheckboxOnly("alone", false),
            new FlexibleParamInfoChecklist("where", [], false, true, false),
            new FlexibleParamInfoTextbox("notes", "", true, null, "", true, true, halfHeightLargeTextbox: true),
            new FlexibleParamInfoCharacterCount("count", "", "", "notes", true, true, "{character_count}/200"),
            new FlexibleParamInfoButton("add", 80, () => _added++, true, true),
        ];
}
