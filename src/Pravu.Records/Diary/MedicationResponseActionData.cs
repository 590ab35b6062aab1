namespace Pravu.Records;

/// <summary>One medication of the day: what the care team prescribed, and what the patient answered about it.</summary>
public sealed class MedicationResponseActionData
{
    public MedicationResponseActionData(int number, ActivityDataJson task)
    {
        (ID, Number, Text, HomeProgramID) = (task.MedicationID, number, GetText(task), task.HomeProgramID ?? 0);
        (Name, Brand, Use, Form, Frequency, StartDate) = (
            task.MedicationName,
            task.MedicationBrand,
            task.MedicationUse,
            task.MedicationForm,
            task.MedicationFrequency,
            task.StartDate
        );

        // What she read on her card: her profile keeps its choices in the language it was saved in, which need not
        // be hers now.
        FormNativeLanguage = RecordPorts.MedicationFormInHerLanguage(Form) ?? task.MedicationFormNativeLanguage;
        FrequencyNativeLanguage =
            RecordPorts.MedicationFrequencyInHerLanguage(Frequency) ?? task.MedicationFrequencyNativeLanguage;
    }

    public int ID { get; }
    public int Number { get; }
    public string Text { get; }
    public string Name { get; }
    public string Brand { get; }
    public string Use { get; }
    public string Form { get; }
    public string FormNativeLanguage { get; }

    /// <summary>In English.</summary>
    public string Frequency { get; }

    public string FrequencyNativeLanguage { get; }
    public string StartDate { get; }
    public int HomeProgramID { get; }

    /// <summary>Taken.</summary>
    public bool IsCompleted { get; set; }

    public bool IsMissedMedication { get; set; }

    /// <summary>A reason was chosen for a missed medication.</summary>
    public bool ExplainWasClicked { get; set; }

    public bool TakenYesterday { get; set; }
    public DateTime CompleteTimePressed { get; set; } = DateTime.MinValue;

    /// <summary>Why an as-needed medication was taken, or the missed reason in English.</summary>
    public string ExplanationText { get; set; } = "";

    public string ExplanationTextNative { get; set; } = "";
    public bool MissedMedicationOtherResponseWasPressed { get; set; }
    public string ExplanationTextFromOtherTextField { get; set; } = "";

    /// <summary>Recognised by the English frequency, whatever the patient's language.</summary>
    public bool IsPRNMedication => IsAsNeeded(Frequency);

    /// <summary>An as-needed medication's English frequency says "PRN".</summary>
    public static bool IsAsNeeded(string? englishFrequency) =>
        englishFrequency?.Contains("PRN", StringComparison.Ordinal) == true;

    /// <summary>"Take", the name, and the frequency as the patient reads it when it is one of the choices.</summary>
    public static string GetText(ActivityDataJson task) =>
        $"{Texts.Get("take").TrimEnd()} {task.MedicationName}"
        + (
            RecordPorts.MedicationFrequencyInHerLanguage(task.MedicationFrequency) is { } frequency
                ? " - " + frequency
                : ""
        );
}
