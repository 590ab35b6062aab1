/*
 * Flattens the profile into one group of named values: general information, smoking, oxygen use,
 * medications and health events, in that order. Each section starts with its permission and
 * updated flags, written by Flags, which also clears the updated mark. Medications and events are
 * numbered from 1, and each event is written by KyvHealthProfileHealthEventsData. Report thus
 * changes the profile it reads, and calling it twice does not give the same result.
 */
namespace Pravu.Records;

/// <summary>The whole health profile. It is read back under the same names at the next sign-in.</summary>
public sealed class KyvHealthProfileData(
    IRecordedProfile profileInfo,
    DateTime dataSendDateTime,
    KyvHealthProfileData.UpdateMenuType updateMenu
) : KyvHealthDiaryDataBase(dataSendDateTime)
{
    // The ids of the rows that the record reads, which the profile's sections give their rows.
    public const string BMI_PARAM_ID = "hp_general_bmi";
    /// <summary>
    /// Ids such as this one find rows in the profile's sections; they are not the names under which
    /// the values are reported. They must match the ids that the rows carry, or the lookup throws.
    /// </summary>
    public const string EVER_SMOKED_PARAM_ID = "hp_smoking_ever_smoked";
    public const string CIGS_PER_DAY_PARAM_ID = "hp_smoking_cigarettes_per_day";
    public const string TYPE_OF_SMOKING_PARAM_ID = "hp_smoking_type_of_smoking";
    public const string PAST_DURATION_ID = "hp_smoking_past_duration";
    public const string PARAM_ID_NAME = "medication_name";
    public const string PARAM_ID_FREQENCY = "medication_frequency";
    public const string PARAM_ID_START_DATE = "medication_start_date";
    public const string PARAM_ID_USED_FOR = "medication_used_for";
    public const string PARAM_ID_BRAND = "medication_brand";
    public const string PARAM_ID_FORM = "medication_form";
    public const string PARAM_ID_DAILY_TASKS = "medication_daily_tasks";

    /// <summary>
    /// The member names themselves are reported, in lower case and with spaces: HEALTH_EVENT_MENU
    /// becomes "health event menu". Renaming a member changes what is sent.
    /// </summary>
    public enum UpdateMenuType
    {
        HEALTH_PROFILE_MENU,
        HEALTH_EVENT_MENU,
    }

    public override string Prefix => "hd";
    public override string ActivityName => "health_profile";

    /// <summary>Clears each section's mark that it was updated.</summary>
    public override DataParamGroup Report()
    {
        // The sections are built in the order of the chain, and each one's updated mark is cleared
        // as its values are made, before the whole group is finished.
        var group = new DataParamGroup()
            .AddDatetime("health_profile_update_datetime", DataSendDatetime)
            .AddString("health_profile_update_menu", updateMenu.ToString().ToLowerInvariant().Replace('_', ' '))
            .Append(GeneralInfo(profileInfo.GeneralInfo))
            .Append(SmokingStatus(profileInfo.Smoking))
            .Append(OxygenUse(profileInfo.OxygenUse))
            .Append(Flags("medications", profileInfo.Medications));
        // With no medications the loop adds nothing, and only the two flags above tell of the
        // section. The number is the place in the list, so removing a medication moves the later
        // ones up.
        foreach (var (index, rows) in profileInfo.Medications.MedicationRows.Index())
            group.Append(ReportMedication(index + 1, rows));

        // The flags stand once for all events, ahead of the first.
        group.Append(Flags("health_event", profileInfo.HealthEvents));
        foreach (var (index, healthEvent) in profileInfo.HealthEvents.Events.Index())
            group.Append(new KyvHealthProfileHealthEventsData(index + 1, healthEvent).Report());
        return group;
    }

    /// <summary>
    /// The word starts both names, as in "oxygen_permission_enabled" and "oxygen_updated". The
    /// permission is only written here; it does not hold back the section's other values.
    /// </summary>
    private static DataParamGroup Flags(string word, IRecordedProfileSection section)
    {
        var group = new DataParamGroup()
            .AddBool(word + "_permission_enabled", section.SectionPermissionsEnabled)
            .AddBool(word + "_updated", section.SectionUpdated);
        // Must come after the mark has been written into the group, or every section would be
        // reported as not updated.
        section.SectionUpdated = false;
        return group;
    }

    private static DataParamGroup GeneralInfo(IRecordedGeneralInfo section)
    {
        // The BMI row is needed for its weight in kilograms as well as for the index, so it must
        // be present and of this type; otherwise the lookup or the cast throws.
        var bmi = (FlexibleParamInfoInferredBMI)Row(section.ParamRows, BMI_PARAM_ID);
        // The empty form's usual height and weight, and a weight that a walk took on its day, are none of hers.
        var (height, weight) = (!section.HeightGiven, !section.WeightGiven);
        // Here height and weight are true when the value is not hers, while AddTranslatedRow asks
        // whether it is given, hence the negation. The BMI rests on both, so one missing measure
        // is enough to mark it as not given: a height of her own with a usual weight still gives
        // no BMI.
        return Flags("general_info", section)
            .AddDateOnly("dob", section.DateOfBirthParam.Value)
            .AddString("age", section.AgeParam.Value)
            .AddTranslatedRow("sex", section.SexParam, given: true)
            .AddTranslatedRow("height_in_feet", section.HeightParam, given: !height)
            .AddInt("height_in_inches", section.HeightParam.ValueInInches, height, RowReports.NoResponse)
            .AddFloat("height_in_meters", section.HeightParam.ValueInMeters, height, RowReports.NoResponse)
            .AddInt("weight_lbs", section.WeightParam.ValueAsInt, weight, RowReports.NoResponse)
            .AddFloat("weight_kg", bmi.WeightInKG, weight, RowReports.NoResponse)
            .AddString("bmi", bmi.Value, height || weight, RowReports.NoResponse)
            .AddString("zipcode", section.ZipParam.ValueAsString, section.ZipParam.NotGiven, RowReports.NoResponse)
            .AddString(
                "driver",
                section.DriverParam.ValueAsString,
                section.DriverParam.NotGiven,
                RowReports.NoResponse
            );
    }

    private static DataParamGroup SmokingStatus(IRecordedSmoking section)
    {
        // The four rows are looked up before any condition is tested, so all must exist, even for
        // a patient whose first answer asks no follow-up.
        var rows = section.ParamRows;
        var types = Row(rows, TYPE_OF_SMOKING_PARAM_ID);
        var status = (FlexibleParamInfoSingleColumnString)Row(rows, EVER_SMOKED_PARAM_ID);
        var sinceQuit = Row(rows, PAST_DURATION_ID);
        var cigarettes = Row(rows, CIGS_PER_DAY_PARAM_ID);
        // A follow-up counts only when her first answer asks it and she ticked it: an unticked wheel still shows a
        // number, which is none of hers.
        return Flags("smoking", section)
            // Its first choice is the question left unanswered, which she sees as "No answer".
            .AddTranslatedRow("smoking_status", status, given: status.IndexValue > 0)
            .AddTranslatedRow("smoking_time_since_quit", sinceQuit, section.PastDurationActive && sinceQuit.ParamActive)
            .AddRow("smoking_cigarettes_per_day", cigarettes, section.CigsPerDayActive && cigarettes.ParamActive)
            .AddTranslatedRow(
                "smoking_type",
                types,
                section.SmokingTypeActive && types.ParamActive && types.ValueAsString != ""
            );
    }

    /// <summary>
    /// Sets no condition of its own on the four rows, unlike the smoking section, where a row
    /// counts only under certain answers.
    /// </summary>
    private static DataParamGroup OxygenUse(IRecordedOxygenUse section) =>
        Flags("oxygen", section)
            .AddTranslatedRow("oxygen_device_used", section.DeviceParam)
            .AddRow("oxygen_flow_rate", section.RateParam)
            .AddTranslatedRow("oxygen_flow_type", section.FlowParam)
            .AddRow("oxygen_fev1", section.FEV1TypeParam);

    /// <summary>
    /// The number goes into each name, so the second medication's name is written as
    /// "medications_2_name". The rows are found by id, and their order within the list doesn't
    /// matter.
    /// </summary>
    private static DataParamGroup ReportMedication(int id, List<FlexibleParamInfoBase> rows)
    {
        var head = $"medications_{id}_";
        return new DataParamGroup()
            .AddInt(head + "ID", id)
            .AddRow(head + "name", Row(rows, PARAM_ID_NAME))
            .AddRow(head + "brand", Row(rows, PARAM_ID_BRAND))
            .AddRow(head + "use", Row(rows, PARAM_ID_USED_FOR))
            .AddTranslatedRow(head + "form", Row(rows, PARAM_ID_FORM))
            .AddTranslatedRow(head + "frequency", Row(rows, PARAM_ID_FREQENCY))
            .AddRow(head + "start_date", Row(rows, PARAM_ID_START_DATE))
            .AddTranslatedRow(head + "scheduled_daily_tasks", Row(rows, PARAM_ID_DAILY_TASKS));
    }

    /// <summary>
    /// Takes the first row with the id and throws when there is none. A section that drops one of
    /// the rows read here would stop the whole report.
    /// </summary>
    private static FlexibleParamInfoBase Row(List<FlexibleParamInfoBase> rows, string id) =>
        rows.First(row => row.ID == id);
}
