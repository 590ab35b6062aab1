using Pravu.Core;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthProfileMedicationInfo
{
    public const string PARAM_ID_NAME = KyvHealthProfileData.PARAM_ID_NAME;
    public const string PARAM_ID_FREQENCY = KyvHealthProfileData.PARAM_ID_FREQENCY;
    public const string PARAM_ID_START_DATE = KyvHealthProfileData.PARAM_ID_START_DATE;
    public const string PARAM_ID_USED_FOR = KyvHealthProfileData.PARAM_ID_USED_FOR;
    public const string PARAM_ID_BRAND = KyvHealthProfileData.PARAM_ID_BRAND;
    public const string PARAM_ID_FORM = KyvHealthProfileData.PARAM_ID_FORM;
    public const string PARAM_ID_DAILY_TASKS = KyvHealthProfileData.PARAM_ID_DAILY_TASKS;

    // Room for a combination's full name, as "Amlodipine besylate and benazepril hydrochloride", which the care team
    // must read whole; short enough that the box still counts her letters as she types.
    public const int LongestText = 60;

    /// <summary>An empty data set gives a new medication.</summary>
    public HealthProfileMedicationInfo(FlexibleVUQData data, int medicationIndex)
    {
        var stored = new StoredRows(data, $"h_hd_medications_{medicationIndex}_");
        MedicationIndex = medicationIndex;
        ParamRows =
        [
            stored.Text(PARAM_ID_NAME, "name", LongestText, required: true),
            // How often is hers to tick and choose: a new medication's first choice, untouched, is no answer.
            stored.Choice(PARAM_ID_FREQENCY, "frequency"),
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
