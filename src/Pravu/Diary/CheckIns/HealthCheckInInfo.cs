using Section = Pravu.Diary.HealthProfileHealthEventsDetailInfo;

namespace Pravu.Diary;

/// <summary>One day's readings and notes.</summary>
public sealed class HealthCheckInInfo
{
    public const string HEART_RATE_AND_OXYGEN_SECTION_ID = "hp_health_checkin_heart_rate_and_oxygen";
    public const string FEELING_SECTION_ID = "hp_health_checkin_feeling";
    public const string FURTHER_DETAILS_SECTION_ID = "hp_health_checkin_further_details";
    public const string HEART_RATE_PARAM_ID = "health_checkin_heart_rate";
    public const string OXYGEN_SATURATION_PARAM_ID = "health_checkin_oxygen_saturation";
    public const string BP_LYING_PARAM_ID = "health_checkin_blood_pressure_lying";
    public const string BP_SITTING_PARAM_ID = "health_checkin_blood_pressure_sitting";
    public const string BP_STANDING_PARAM_ID = "health_checkin_blood_pressure_standing";
    public const string FURTHER_DETAILS_PARAM_ID = "health_checkin_further_details";

    public HealthCheckInInfo(FlexibleVUQData data, int eventIndex)
    {
        var stored = new StoredRows(data, $"h_hd_check_in_{eventIndex}_");
        CheckInDate = stored.Moment("datetime").Value;
        SubSections =
        [
            Group(
                HEART_RATE_AND_OXYGEN_SECTION_ID,
                Reading(HEART_RATE_PARAM_ID, stored.Number("feeling_heart_rate", 80), 250),
                Reading(OXYGEN_SATURATION_PARAM_ID, stored.Number("feeling_oxygen_saturation_current", 100), 100)
            ),
            Group(
                FEELING_SECTION_ID,
                BloodPressure(BP_LYING_PARAM_ID, stored, "lying"),
                BloodPressure(BP_SITTING_PARAM_ID, stored, "sitting"),
                BloodPressure(BP_STANDING_PARAM_ID, stored, "standing")
            ),
            Group(
                FURTHER_DETAILS_SECTION_ID,
                stored.Text(FURTHER_DETAILS_PARAM_ID, "anything_else_notes", required: true, large: true)
            ),
        ];
    }

    private HealthCheckInInfo(HealthCheckInInfo source) =>
        (SubSections, CheckInDate) = (source.SubSections.ConvertAll(section => section.Clone()), source.CheckInDate);

    public List<Section> SubSections { get; }
    public DateTime CheckInDate { get; set; }

    public HealthCheckInInfo Clone() => new(this);

    private static Section Group(string id, params FlexibleParamInfoBase[] rows) => new(id, true, true, rows);

    private static FlexibleParamInfoBluetoothSync Reading(string id, VarInfo<int> stored, int most) =>
        new(id, "", stored.Value, 0, most, stored.IsPresent, false);

    private static FlexibleParamInfoBloodPressure BloodPressure(string id, StoredRows stored, string posture)
    {
        var pressure = stored.Matching("feeling_blood_pressure_" + posture, @"\d{3}/\d{3}", "120/080");
        return new(id, "", pressure.Value, pressure.IsPresent, false);
    }
}
