/*
 * Writes the health profile as one flat group of named fields: general details, smoking, oxygen
 * use, medications, then health events. Each section starts with Flags, which writes its
 * permission and updated marks and then resets the second, so building the report changes the
 * profile it reads. Medications and health events follow their flags as numbered entries.
 */
using Pravu.Records;
using static Pravu.Diary.HealthProfileMedicationInfo;
using static Pravu.Diary.HealthProfileSmokingStatusSectionInfo;

namespace Pravu.Diary;

/// <summary>The whole health profile. It is read back under the same names at the next sign-in.</summary>
public sealed class KyvHealthProfileData(
    HealthProfileInfo profileInfo,
    DateTime dataSendDateTime,
    KyvHealthProfileData.UpdateMenuType updateMenu
) : KyvHealthDiaryDataBase(dataSendDateTime)
{
    /// <summary>
    /// The member names reach the record: Report lower-cases them and turns underscores into
    /// spaces, so HEALTH_EVENT_MENU is written as "health event menu" and a rename changes the
    /// data.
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
        var group = new DataParamGroup()
            .AddDatetime("health_profile_update_datetime", DataSendDatetime)
            .AddString("health_profile_update_menu", updateMenu.ToString().ToLowerInvariant().Replace('_', ' '))
            .Append(GeneralInfo(profileInfo.GeneralInfoSection))
            .Append(SmokingStatus(profileInfo.SmokingStatusSection))
            .Append(OxygenUse(profileInfo.OxygenUseSection))
            .Append(Flags("medications", profileInfo.MedicationsSection));
        // Entries are written whatever the permission flag says. Numbers start at 1 in list order,
        // so the second medication's name is medications_2_name.
        foreach (var (index, medication) in profileInfo.MedicationsSection.Medications.Index())
            group.Append(ReportMedication(index + 1, medication.ParamRows));

        group.Append(Flags("health_event", profileInfo.HealthEventsSection));
        foreach (var (index, healthEvent) in profileInfo.HealthEventsSection.HealthEvents.Index())
            group.Append(new KyvHealthProfileHealthEventsData(index + 1, healthEvent).Report());
        return group;
    }

    private static DataParamGroup Flags(string word, HealthProfileSectionInfoBase section)
    {
        var group = new DataParamGroup()
            .AddBool(word + "_permission_enabled", section.SectionPermissionsEnabled)
            .AddBool(word + "_updated", section.SectionUpdated);
        // Only after the mark has gone into the group, or the record would say false every time. A
        // second report with no edit between writes false.
        section.SectionUpdated = false;
        return group;
    }

    private static DataParamGroup GeneralInfo(HealthProfileGeneralInfoSectionInfo section)
    {
        // The BMI row also holds the weight in kilograms, which is read from it below, while the
        // pounds come from the weight row.
        var bmi = section.ParamRows.Row<FlexibleParamInfoInferredBMI>(HealthProfileGeneralInfoSectionInfo.BMI_PARAM_ID);
        // Sex and height pass given: true, so they are written as answered even when their rows
        // are switched off.
        return Flags("general_info", section)
            .AddDateOnly("dob", section.DateOfBirthParam.Value)
            .AddString("age", section.AgeParam.Value)
            .AddTranslatedRow("sex", section.SexParam, given: true)
            .AddTranslatedRow("height_in_feet", section.HeightParam, given: true)
            .AddInt("height_in_inches", section.HeightParam.ValueInInches)
            .AddFloat("height_in_meters", section.HeightParam.ValueInMeters)
            .AddInt("weight_lbs", section.WeightParam.ValueAsInt)
            .AddFloat("weight_kg", bmi.WeightInKG)
            .AddString("bmi", bmi.Value)
            .AddString("zipcode", section.ZipParam.ValueAsString)
            .AddString("driver", section.DriverParam.ValueAsString);
    }

    /// <summary>
    /// The section decides here what counts as answered, not the rows' own switches: the status
    /// always does, and the follow-up questions do only while the section has them active.
    /// </summary>
    private static DataParamGroup SmokingStatus(HealthProfileSmokingStatusSectionInfo section)
    {
        var rows = section.ParamRows;
        // Kept aside because its value also decides whether it was answered: an active question
        // with nothing chosen is written as "No Response".
        var types = rows.Row(TYPE_OF_SMOKING_PARAM_ID);
        return Flags("smoking", section)
            .AddTranslatedRow("smoking_status", rows.Row(EVER_SMOKED_PARAM_ID), given: true)
            .AddTranslatedRow("smoking_time_since_quit", rows.Row(PAST_DURATION_ID), section.PastDurationActive)
            .AddRow("smoking_cigarettes_per_day", rows.Row(CIGS_PER_DAY_PARAM_ID), section.CigsPerDayActive)
            .AddTranslatedRow("smoking_type", types, section.SmokingTypeActive && types.ValueAsString != "");
    }

    /// <summary>
    /// No given is passed, so each row's own switch chooses between its value and "No Response".
    /// </summary>
    private static DataParamGroup OxygenUse(HealthProfileOxygenUseSectionInfo section) =>
        Flags("oxygen", section)
            .AddTranslatedRow("oxygen_device_used", section.DeviceParam)
            .AddRow("oxygen_flow_rate", section.RateParam)
            .AddTranslatedRow("oxygen_flow_type", section.FlowParam)
            .AddRow("oxygen_fev1", section.FEV1TypeParam);

    /// <summary>
    /// The number becomes part of each name. For id 1 the form is written as medications_1_form,
    /// with the text the patient saw in medications_1_form_native_language.
    /// </summary>
    private static DataParamGroup ReportMedication(int id, List<FlexibleParamInfoBase> rows)
    {
        var head = $"medications_{id}_";
        return new DataParamGroup()
            .AddInt(head + "ID", id)
            .AddRow(head + "name", rows.Row(PARAM_ID_NAME))
            .AddRow(head + "brand", rows.Row(PARAM_ID_BRAND))
            .AddRow(head + "use", rows.Row(PARAM_ID_USED_FOR))
            .AddTranslatedRow(head + "form", rows.Row(PARAM_ID_FORM))
            .AddTranslatedRow(head + "frequency", rows.Row(PARAM_ID_FREQENCY))
            .AddRow(head + "start_date", rows.Row(PARAM_ID_START_DATE))
            .AddTranslatedRow(head + "scheduled_daily_tasks", rows.Row(PARAM_ID_DAILY_TASKS));
    }
}
