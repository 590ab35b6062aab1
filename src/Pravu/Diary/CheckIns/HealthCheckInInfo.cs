using Pravu.Accounts;
using Pravu.Records;
using Section = Pravu.Diary.HealthProfileHealthEventsDetailInfo;

namespace Pravu.Diary;

/// <summary>One day's readings and notes.</summary>
public sealed class HealthCheckInInfo : IRecordedCheckIn
{
    public const string HEART_RATE_AND_OXYGEN_SECTION_ID = "hp_health_checkin_heart_rate_and_oxygen";
    public const string FEELING_SECTION_ID = "hp_health_checkin_feeling";
    public const string FURTHER_DETAILS_SECTION_ID = "hp_health_checkin_further_details";
    public const string BLUETOOTH_BUTTON_PARAM_ID = "bluetooth_button";
    public const string HEART_RATE_PARAM_ID = KyvHealthCheckinData.HEART_RATE_PARAM_ID;
    public const string OXYGEN_SATURATION_PARAM_ID = KyvHealthCheckinData.OXYGEN_SATURATION_PARAM_ID;
    public const string BP_LYING_PARAM_ID = KyvHealthCheckinData.BP_LYING_PARAM_ID;
    public const string BP_SITTING_PARAM_ID = KyvHealthCheckinData.BP_SITTING_PARAM_ID;
    public const string BP_STANDING_PARAM_ID = KyvHealthCheckinData.BP_STANDING_PARAM_ID;
    public const string FURTHER_DETAILS_PARAM_ID = KyvHealthCheckinData.FURTHER_DETAILS_PARAM_ID;

    private const float BluetoothButtonHeight = 80;

    // What a living body can show, in beats a minute and percent; the wheels offer nothing beyond them.
    public const int LowestHeartRate = 20;
    public const int LowestOxygen = 50;

    /// <summary>An oxygen level under this is low enough that the check-in says to get help.</summary>
    public const int LowOxygen = 88;

    /// <summary>A new check-in, in which only the notes are switched on.</summary>
    public HealthCheckInInfo(int checkinIndex, Action? onBluetoothButtonClick)
        : this(new(), checkinIndex, onBluetoothButtonClick) => CheckInDate = Clock.Now;

    public HealthCheckInInfo(FlexibleVUQData data, int checkinIndex, Action? onBluetoothButtonClick = null)
    {
        var stored = new StoredRows(data, $"h_hd_check_in_{checkinIndex}_");
        CheckInDate = stored.Moment("datetime").Value;
        SubSections = LoadSectionsInfo(stored, onBluetoothButtonClick);
    }

    private HealthCheckInInfo(HealthCheckInInfo source) =>
        (SubSections, CheckInDate) = (source.SubSections.ConvertAll(section => section.Clone()), source.CheckInDate);

    /// <summary>Heart rate and oxygen, how she feels, and anything else, in that order.</summary>
    public List<Section> SubSections { get; }

    public DateTime CheckInDate { get; set; }

    IEnumerable<FlexibleParamInfoBase> IRecordedCheckIn.Rows => SubSections.SelectMany(section => section.ParamRows);

    public Section SectionHeartRateAndOxygen => SectionOf(HEART_RATE_AND_OXYGEN_SECTION_ID);
    public Section SectionFeeling => SectionOf(FEELING_SECTION_ID);
    public Section SectionFurtherDetails => SectionOf(FURTHER_DETAILS_SECTION_ID);

    public FlexibleParamInfoBluetoothSync? HeartRateParam => Reading(HEART_RATE_PARAM_ID);
    public FlexibleParamInfoBluetoothSync? OxygenSaturationParam => Reading(OXYGEN_SATURATION_PARAM_ID);

    /// <summary>She gives an oxygen level that is low enough to get help for.</summary>
    public bool HasLowOxygen => OxygenSaturationParam is { ParamActive: true, ValueAsInt: < LowOxygen };

    /// <summary>Whether the care team lets her fill in this group.</summary>
    public static bool IsHealthCheckinSectionEnabled(Section sectionInfo) =>
        sectionInfo.SectionID switch
        {
            HEART_RATE_AND_OXYGEN_SECTION_ID or FEELING_SECTION_ID => ServerRoutine
                .Instance
                .Has_HealthDiaryEntries_HeartRateBloodPressure_Access,
            FURTHER_DETAILS_SECTION_ID => ServerRoutine.Instance.Has_HealthDiaryEntries_AdditionalInfo_Access,
            _ => false,
        };

    public HealthCheckInInfo Clone() => new(this);

    private Section SectionOf(string id) => SubSections.First(section => section.SectionID == id);

    private FlexibleParamInfoBluetoothSync? Reading(string id) =>
        SectionHeartRateAndOxygen.ParamRows.Find(row => row.ID == id) as FlexibleParamInfoBluetoothSync;

    private static List<Section> LoadSectionsInfo(StoredRows stored, Action? onBluetoothButtonClick) =>
        [
            LinedUp(
                HEART_RATE_AND_OXYGEN_SECTION_ID,
                // The desktop links to a device through its own bridge, which the Mac build lacks.
                Platform.Kind == PlatformKind.Mac
                    ? null
                    : new FlexibleParamInfoButton(
                        BLUETOOTH_BUTTON_PARAM_ID,
                        BluetoothButtonHeight,
                        onBluetoothButtonClick,
                        true,
                        true
                    ),
                Reading(HEART_RATE_PARAM_ID, stored.Number("feeling_heart_rate", 80), LowestHeartRate, 250),
                Reading(
                    OXYGEN_SATURATION_PARAM_ID,
                    stored.Number("feeling_oxygen_saturation_current", 100),
                    LowestOxygen,
                    100
                )
            ),
            Group(
                FEELING_SECTION_ID,
                InitBloodPressureParam(BP_LYING_PARAM_ID, stored, "lying"),
                InitBloodPressureParam(BP_SITTING_PARAM_ID, stored, "sitting"),
                InitBloodPressureParam(BP_STANDING_PARAM_ID, stored, "standing")
            ),
            Group(FURTHER_DETAILS_SECTION_ID, Notes(stored)),
        ];

    /// <summary>
    /// The notes are never left out of a check-in, so a stored "No Response" is one that she wrote herself.
    /// </summary>
    private static FlexibleParamInfoTextbox Notes(StoredRows stored)
    {
        var notes = stored.AsStored("anything_else_notes").Value;
        return new(FURTHER_DETAILS_PARAM_ID, "", true, null, notes == StoredRows.NoTextEntry ? "" : notes, true, true);
    }

    private static Section Group(string id, params FlexibleParamInfoBase?[] rows) =>
        new(id, true, () => true, rows.OfType<FlexibleParamInfoBase>());

    /// <summary>The two readings' boxes stand one under the other: each leaves room for the other's units.</summary>
    private static Section LinedUp(string id, params FlexibleParamInfoBase?[] rows)
    {
        var group = Group(id, rows);
        if (group.ParamRows.OfType<FlexibleParamInfoBluetoothSync>().ToList() is [var first, var second])
            (first.UnitsRoomOf, second.UnitsRoomOf) = (second.LabelUnits, first.LabelUnits);
        return group;
    }

    private static FlexibleParamInfoBluetoothSync Reading(string id, VarInfo<int> stored, int least, int most) =>
        new(id, "", stored.Value, least, most, stored.IsPresent, false);

    private static FlexibleParamInfoBloodPressure InitBloodPressureParam(string id, StoredRows stored, string posture)
    {
        var pressure = stored.Matching("feeling_blood_pressure_" + posture, @"\d{3}/\d{3}", "120/080");
        return new(id, "", pressure.Value, pressure.IsPresent, false);
    }
}
