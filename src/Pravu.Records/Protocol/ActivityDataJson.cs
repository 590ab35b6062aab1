namespace Pravu.Records;

/// <summary>One item of the patient's home program, as it is exchanged with the server.</summary>
public partial record struct ActivityDataJson()
{
    /// <summary>What a JSON null reads as. Readers test for it.</summary>
    public const string Null = "null";

    /// <summary>An item that the patient adds, with the default settings.</summary>
    public ActivityDataJson(ActivityTypes activityType, string subGame)
        : this() => (ActivityType, SubGame, IsUserAdded) = (activityType, subGame, true);

    /// <summary>How the exercise is to be done. A field, so that its settings can be set in place.</summary>
    public Prescription Prescription = new();

    /// <summary>Identifies the item on the server.</summary>
    public int? HomeProgramID { get; set; }
    public string HomeProgramTitle { get; set; } = "";
    public int? GroupID { get; set; }

    /// <summary>The name of the routine that the exercise belongs to.</summary>
    public string GroupTitle { get; set; } = "";
    public string ActionID { get; set; } = "";
    public ActivityTypes ActivityType { get; set; }

    /// <summary>What to play: an exercise's, test's or lesson's name.</summary>
    public string SubGame { get; set; } = "";
    public string Schedule { get; set; } = "";
    public string XTimesPerDay { get; set; } = "";

    public int RightReps { get; set; }
    public int LeftReps { get; set; }
    public int RightHoldTimes { get; set; }
    public int LeftHoldTimes { get; set; }
    public int RepHoldTimes { get; set; }
    public string UseResistance { get; set; } = "";

    /// <summary>Added by the patient, not by the care team.</summary>
    public bool IsUserAdded { get; set; }
    public string ActionIDList { get; set; } = "";

    /// <summary>Numbers an exercise that is in its routine more than once; otherwise 0.</summary>
    public int SubGameVisibleOrder { get; set; }

    public int MedicationID { get; set; }
    public int MedicationNum { get; set; }
    public string MedicationText { get; set; } = "";
    public string MedicationName { get; set; } = "";
    public string MedicationBrand { get; set; } = "";
    public string MedicationUse { get; set; } = "";
    public string MedicationForm { get; set; } = "";
    public string MedicationFormNativeLanguage { get; set; } = "";

    /// <summary>Contains "PRN" for a medication that is taken as needed.</summary>
    public string MedicationFrequency { get; set; } = "";
    public string MedicationFrequencyNativeLanguage { get; set; } = "";
    public string StartDate { get; set; } = Null;
    public RedirectType RedirectType { get; set; }

    public readonly bool IsRoutineExercise =>
        ActivityType is ActivityTypes.RoutineExercises or ActivityTypes.VestibularRoutine;
}
