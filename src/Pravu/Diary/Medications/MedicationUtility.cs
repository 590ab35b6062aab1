using System.Diagnostics.CodeAnalysis;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>A medication's frequency, as the patient reads it.</summary>
public static class MedicationUtility
{
    public const string FrequencyListId = "medication_frequency";
    public const string FormListId = "medication_form";

    /// <summary>As-needed medications say so in their English frequency.</summary>
    public static bool IsAsNeeded(string? englishFrequency) =>
        MedicationResponseActionData.IsAsNeeded(englishFrequency);

    /// <summary>Fails when the English frequency is not one of the choices.</summary>
    public static bool TryGetMedicationFrequencyText(ActivityDataJson task, [NotNullWhen(true)] out string? text) =>
        TryGetVisibleChoice(FrequencyListId, task.MedicationFrequency, out text);

    /// <summary>
    /// The server's line about a medication, with its frequency in her language. The server writes the frequency in
    /// the language that her profile was saved in, which need not be hers now; the rest of the line stays as written.
    /// </summary>
    public static string InHerLanguage(ActivityDataJson task, string text)
    {
        if (!TryGetMedicationFrequencyText(task, out var frequency))
            return text;
        var written = new[] { task.MedicationFrequencyNativeLanguage, task.MedicationFrequency }.FirstOrDefault(
            stored => stored is not ("" or ActivityDataJson.Null) && text.Contains(stored, StringComparison.Ordinal)
        );
        return written == null ? text : text.Replace(written, frequency, StringComparison.Ordinal);
    }

    /// <summary>The visible text of an English choice of one of the profile's option lists.</summary>
    public static bool TryGetVisibleChoice(string listId, string english, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (english == "" || !Texts.TryGet($"flexible_param_info_{listId}_possible_values", out _))
            return false;
        var choices = FlexibleParamInfoSingleColumnString.LoadPossibleValuesByID(listId);
        return choices.EnglishToVisibleText.TryGetValue(english, out text);
    }
}
