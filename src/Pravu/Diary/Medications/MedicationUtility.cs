using System.Diagnostics.CodeAnalysis;
using Pravu.Menus;

namespace Pravu.Diary;

/// <summary>A medication's frequency, as the patient reads it.</summary>
public static class MedicationUtility
{
    public const string FrequencyListId = "medication_frequency";
    public const string FormListId = "medication_form";

    /// <summary>As-needed medications say so in their English frequency.</summary>
    public static bool IsAsNeeded(string? englishFrequency) =>
        englishFrequency?.Contains("PRN", StringComparison.Ordinal) == true;

    /// <summary>Fails when the English frequency is not one of the choices.</summary>
    public static bool TryGetMedicationFrequencyText(ActivityDataJson task, [NotNullWhen(true)] out string? text) =>
        TryGetVisibleChoice(FrequencyListId, task.MedicationFrequency, out text);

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
