using Pravu.Core;

namespace Pravu.Diary;

public sealed class HealthProfileMedicationInfo
{
    public const string PARAM_ID_NAME = "medication_name";
    public const string PARAM_ID_FREQENCY = "medication_frequency";
    public const string PARAM_ID_START_DATE = "medication_start_date";
    public const string PARAM_ID_USED_FOR = "medication_used_for";
    public const string PARAM_ID_BRAND = "medication_brand";
    public const string PARAM_ID_FORM = "medication_form";
    public const string PARAM_ID_DAILY_TASKS = "medication_daily_tasks";

    private const int LongestText = 15;

    /// <summary>An empty data set gives a new medication.</summary>
    public HealthProfileMedicationInfo(FlexibleVUQData data, int medicationIndex)
    {
        var stored = new StoredRows(data, $"h_hd_medications_{medicationIndex}_");
        MedicationIndex = medicationIndex;
        ParamRows =
        [
            stored.Text(PARAM_ID_NAME, "name", LongestText, required: true),
            stored.Choice(PARAM_ID_FREQENCY, "frequency", required: true),
            stored.Date(PARAM_ID_START_DATE, "start_date"),
            stored.Text(PARAM_ID_USED_FOR, "use", LongestText),
            stored.Text(PARAM_ID_BRAND, "brand", LongestText),
            stored.Choice(PARAM_ID_FORM, "form", width: ParamsLoader.Instance.AlternateLanguageSelected ? 290 : 400),
            stored.Choice(PARAM_ID_DAILY_TASKS, "scheduled_daily_tasks", required: true),
        ];
    }

    private HealthProfileMedicationInfo(HealthProfileMedicationInfo source) =>
        (ParamRows, MedicationIndex) = (source.ParamRows.CloneRows(), source.MedicationIndex);

    public List<FlexibleParamInfoBase> ParamRows { get; }

    /// <summary>Counted from 1.</summary>
    public int MedicationIndex { get; }

    public FlexibleParamInfoTextbox NameParam => ParamRows.Row<FlexibleParamInfoTextbox>(PARAM_ID_NAME);

    public HealthProfileMedicationInfo Clone() => new(this);
}
