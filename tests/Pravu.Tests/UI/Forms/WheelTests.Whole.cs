namespace Pravu.Tests;

/// <summary>A pressure or a date typed with a pause is what she typed, and what the wheels show is what is sent.</summary>
public partial class WheelTests
{
    /// <summary>
    /// Once her top number is whole, her next digits go to the bottom one, after a pause too, and the ring is there:
    /// her 130, a pause and 85 is 130/085, never 085 over the 80 that the wheels opened at. A whole pressure typed
    /// again after a pause starts at the top, and a number still short of its range goes on where it is. "p" is a pause.
    /// </summary>
    [Theory]
    [InlineData("130p", 5, "85", "130/085", false)]
    [InlineData("130p", 5, "85", "130/085", true)]
    [InlineData("92p", 5, "85", "092/085", false)]
    [InlineData("13p", 2, "0p85", "130/085", false)]
    [InlineData("13085p", 2, "145p90", "145/090", false)]
    public void A_whole_top_number_sends_her_next_digits_to_the_bottom_after_a_pause(
        string keys,
        int ringed,
        string then,
        string sent,
        bool spanish
    )
    {
        var form = new TrialForm(spanish);
        var info = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, info);
        form.Open("pressure");
        TypeParts(patient, keys);
        Assert.Equal(
            [ringed],
            Enumerable.Range(0, 6).Where(at => patient.Find<FlexibleSpinnerColumn>($"SpinnerColumn{at}").Focused)
        );
        TypeParts(patient, then);
        patient.Settle().DoesNotSee("You typed").DoesNotSee("Escribió").DoesNotSee("too.").DoesNotSee("también");
        patient.Screenshot($"wheel-pressure-whole-{keys}{then}" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(sent, info.ValueAsString);
    }

    /// <summary>
    /// Backspace takes off what she sees, a digit at a time, and never brings back digits that the wheels do not show
    /// as hers: her 130/085 with 13085 typed on past it and those keys taken back is 130/085 again, and more
    /// Backspaces empty the bottom number, then the top one, and then leave both blank, never the 120/080 that they
    /// opened at, with no digit of the wheels' own kept for the next number she types. "&lt;" is Backspace, "p" a pause.
    /// </summary>
    [Theory]
    [InlineData("130p85", "13085", 5, "130|085", "", "130/085")]
    [InlineData("130p85", "13085", 7, "130|", "90", "130/090")]
    [InlineData("130p85", "13085", 16, "|", "13085", "130/085")]
    [InlineData("130p85p", "8131", 4, "130|085", "p13085", "130/085")]
    public void Backspace_takes_off_what_she_sees_and_leaves_nothing_hidden(
        string keys,
        string more,
        int backspaces,
        string shown,
        string then,
        string mended
    )
    {
        var info = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = _form.Show(TrialForm.Editable, info);
        _form.Open("pressure");
        TypeParts(patient, keys + more);
        patient.Settle();
        TypeKeys(patient, new string('<', backspaces));
        patient.Settle();
        var rows = Wheels(patient, 6).Select(MiddleRow).ToList();
        Assert.Equal(shown, $"{string.Concat(rows[..3])}|{string.Concat(rows[3..])}");
        TypeParts(patient, then);
        patient.Settle().PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(mended, info.ValueAsString);
    }

    /// <summary>
    /// A refused year is mended by typing the year again, after a pause too: her day and month stand, in either order
    /// of the wheels.
    /// </summary>
    [Theory]
    [InlineData("03012040", "1955", "03/01/1955", false)]
    [InlineData("03092040", "1972", "09/03/1972", true)]
    public void A_refused_year_typed_again_after_a_pause_keeps_her_day_and_month(
        string keys,
        string year,
        string sent,
        bool spanish
    )
    {
        var form = new TrialForm(spanish);
        var born = new FlexibleParamInfoDate("born", "", new(1950, 6, 15), true, true);
        var patient = form.Show(TrialForm.Editable, born);
        form.Open("born");
        TypeKeys(patient, keys);
        patient.Settle().Sees(spanish ? "Escribió" : "You typed").Wait(2);
        TypeKeys(patient, year);
        patient.Settle().DoesNotSee("You typed").DoesNotSee("Escribió").DoesNotSee("too.").DoesNotSee("también");
        patient.Screenshot("wheel-year-mended" + (spanish ? "-es" : ""));
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(sent, born.ValueAsString);
    }

    private const string TopBelow = "You typed 72/85. The top number is always the higher one.";
    private const string TopBelowEs = "Escribió 90/90. El número de arriba siempre es el más alto.";

    /// <summary>
    /// A top number no higher than the bottom one, as 72/85, is refused in her language, quoting what she typed, and
    /// kept on the wheels until she mends it, however long she reads the refusal first: her top number typed again,
    /// after Shift+Tab or without it, keeps her bottom one.
    /// </summary>
    [Theory]
    [InlineData("72>85", TopBelow, "072|085", "S130", "130/085", false)]
    [InlineData("90>90", TopBelowEs, "090|090", "S130", "130/090", true)]
    [InlineData("72>85", TopBelow, "072|085", "pS130", "130/085", false)]
    [InlineData("90>90", TopBelowEs, "090|090", "pS130", "130/090", true)]
    [InlineData("72>85", TopBelow, "072|085", "p125", "125/085", false)]
    [InlineData("90>90", TopBelowEs, "090|090", "p125", "125/090", true)]
    public void A_top_number_below_the_bottom_one_is_refused_and_kept(
        string keys,
        string message,
        string kept,
        string mend,
        string sent,
        bool spanish
    )
    {
        var form = new TrialForm(spanish);
        var info = new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true);
        var patient = form.Show(TrialForm.Editable, info);
        form.Open("pressure");
        TypeParts(patient, keys);
        patient.Settle().Sees(message);
        patient.PressKeys(Key.Enter).Settle().Sees(message).Sees("OKButton");
        Assert.Equal(Theme.Danger, patient.Find<RichText>("SpinnerCard/Hint").Color);
        var rows = Wheels(patient, 6).Select(MiddleRow).ToList();
        Assert.Equal(kept, $"{string.Concat(rows[..3])}|{string.Concat(rows[3..])}");
        var name = "wheel-pressure-top-below-bottom" + (spanish ? "-es" : "");
        if (mend == "S130")
            patient.Screenshot(name);
        Assert.Equal("120/080", info.ValueAsString);

        TypeParts(patient, mend);
        patient.Settle().DoesNotSee(message);
        if (mend != "S130")
            patient.Screenshot($"{name}-read-then-{mend[1..]}");
        patient.PressKeys(Key.Enter).Settle().DoesNotSee("OKButton");
        Assert.Equal(sent, info.ValueAsString);
    }
}
