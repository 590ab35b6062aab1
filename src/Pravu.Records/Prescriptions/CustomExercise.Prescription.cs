namespace Pravu.Records;

public sealed partial class CustomExercise
{
    private Prescription _prescription = Prescription.ForNewExercise;

    /// <summary>How she is to do it; its settings can be set in place.</summary>
    public ref Prescription Prescription => ref _prescription;

    /// <summary>Changes the prescription as a whole, and gives back the exercise.</summary>
    public CustomExercise Prescribing(Func<Prescription, Prescription> change)
    {
        _prescription = change(_prescription);
        return this;
    }

    public int RepsRight { get; set; }
    public int RepsLeft { get; set; }

    /// <summary>In seconds, like the other hold times.</summary>
    public int HoldTimesRight { get; set; }
    public int HoldTimesLeft { get; set; }

    /// <summary>The hold within each repetition.</summary>
    public int HoldTimeReps { get; set; }

    /// <summary>The colour of the band; "None" or empty for no band.</summary>
    public string UseResistanceOption
    {
        get;
        // That is how a daily task without a band reads.
        set => field = value is "False" or ActivityDataJson.Null ? "None" : value;
    } = "";

    public int HoldTimeInMinutesLeft
    {
        get => HoldTimesLeft / 60;
        set => HoldTimesLeft = value * 60;
    }

    public int HoldTimeInMinutesRight
    {
        get => HoldTimesRight / 60;
        set => HoldTimesRight = value * 60;
    }

    private void TakePrescription(ActivityDataJson task)
    {
        RepsRight = task.RightReps;
        RepsLeft = task.LeftReps;
        HoldTimesRight = task.RightHoldTimes;
        HoldTimesLeft = task.LeftHoldTimes;
        HoldTimeReps = task.RepHoldTimes;
        UseResistanceOption = task.UseResistance;
        _prescription = task.Prescription;
    }
}
