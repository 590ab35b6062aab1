namespace Pravu.Tests;

public class SpinnerTests
{
    private readonly TrialForm _form = new();

    [Fact]
    public void Wheels_turn_by_drag_mouse_wheel_tap_and_arrow_and_write_back_only_when_confirmed()
    {
        var weight = new FlexibleParamInfo3ColumnInt("weight", "", 150, 5, true, true);
        _form.Show(TrialForm.Editable, weight);

        var patient = _form
            .Open("weight")
            .Drag("SpinnerColumn0/Wheel", 0, 90)
            .Wheel("SpinnerColumn1/Wheel", 3)
            .Wait(0.5f);
        patient.PressAt(
            patient.PointOf("SpinnerColumn2/CenterBand") - new Vector2(0, 2 * FlexibleSpinnerOption.Height)
        );
        patient.Press("SpinnerColumn2/ButtonDown").Screenshot("spinner-weight");
        Assert.Equal(150, weight.ValueAsInt);

        _form.Confirm().Sees("223 lb").DoesNotSee("OKButton");
        Assert.Equal((223, 1), (weight.ValueAsInt, _form.Updates));
    }

    [Fact]
    public void A_slow_press_moves_one_row_and_a_long_one_runs_to_the_end()
    {
        var pulse = new FlexibleParamInfoSingleColumnInt("pulse", "", 70, 30, 100, true, true);
        _form.Show(TrialForm.Editable, pulse);

        _form.Open("pulse").Hold("ButtonUp").Wait(0.45f).Release();
        _form.Confirm();
        Assert.Equal(69, pulse.ValueAsInt);

        _form.Open("pulse").Hold("ButtonDown").Wait(5).Release().PressAt(new(-650, 0)).Wait(0.6f);
        Assert.Equal(100, pulse.ValueAsInt);
    }

    [Fact]
    public void A_day_that_does_not_exist_cannot_be_confirmed()
    {
        var born = new FlexibleParamInfoDate("born", "", new(1950, 1, 31), true, true);
        _form.Show(TrialForm.Editable, born);

        _form
            .Open("born")
            .Press("SpinnerColumn0/ButtonDown")
            .PressOver("OKButton")
            .PressAt(new(-650, 0))
            .Wait(1)
            .Sees("spinner_no_such_date")
            .Screenshot("spinner-date")
            .Press("SpinnerColumn0/ButtonDown");
        _form.Confirm();

        Assert.Equal(new DateTime(1950, 3, 31), born.Value);
    }

    [Fact]
    public void A_double_click_leaves_it_open_and_it_goes_with_its_form()
    {
        var patient = _form.Show(
            TrialForm.Editable,
            new FlexibleParamInfoBloodPressure("pressure", "", 120, 80, true, true)
        );
        var box = patient.PointOf("ValueBox");

        patient.TapAt(box).Step(3).TapAt(box).Wait(1).Sees("OKButton").Screenshot("spinner-pressure");
        _form.Rows[0].Object.Destroy();

        patient.Wait(1).DoesNotSee("OKButton").DoesNotSee("CardioSpinnerLightbox");
    }

    [Fact]
    public void The_marks_of_a_device_reading_last_until_the_patient_changes_it()
    {
        _form.Show(TrialForm.Editable, new FlexibleParamInfoBluetoothSync("pulse", "", 70, 30, 220, true, true));
        var row = _form.Rows[0];
        row.UpdateValueInstant("70", showAuxLabel: true);
        row.InputControl!.UpdateSidecar(FlexibleInputWidget.GetSidecarIcon("Heart Monitor Icon"), 1.25f);

        _form.Open("pulse");
        _form.Confirm().Sees("Read from your monitor").Sees("SidecarImage").Screenshot("form-device");
        Assert.Equal(0, _form.Updates);

        _form.Open("pulse").Press("ButtonDown");
        _form.Confirm().DoesNotSee("Read from your monitor").DoesNotSee("SidecarImage").Sees("71 bpm");
    }
}
