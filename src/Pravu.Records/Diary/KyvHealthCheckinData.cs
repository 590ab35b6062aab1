/*
 * Writes the check-ins as numbered blocks of values, one block for each, under names that start
 * with the number. Report walks the history in its given order, GetCheckinVars makes one block,
 * and Row finds each reading by its id. Without the section's permission the record is an empty
 * group, not null.
 */
namespace Pravu.Records;

/// <summary>Carries every check-in each time, so that each keeps its number on the server.</summary>
public sealed class KyvHealthCheckinData(IRecordedCheckIns checkinHistoryInfo, DateTime dataSendDateTime)
    : KyvHealthDiaryDataBase(dataSendDateTime)
{
    // The ids of the check-in's rows, whose values the record writes.
    public const string HEART_RATE_PARAM_ID = "health_checkin_heart_rate";
    public const string OXYGEN_SATURATION_PARAM_ID = "health_checkin_oxygen_saturation";
    public const string BP_LYING_PARAM_ID = "health_checkin_blood_pressure_lying";
    public const string BP_SITTING_PARAM_ID = "health_checkin_blood_pressure_sitting";
    public const string BP_STANDING_PARAM_ID = "health_checkin_blood_pressure_standing";
    public const string FURTHER_DETAILS_PARAM_ID = "health_checkin_further_details";

    public override string Prefix => "hd_check_in";
    public override string ActivityName => "health_diary_checkin";

    public override DataParamGroup Report()
    {
        var group = new DataParamGroup();
        if (!checkinHistoryInfo.SectionPermissionsEnabled)
            return group;

        // The number is the place in the list plus one, so the oldest check-in writes "1_ID" and
        // "1_datetime". It stays the same between reports only while the order holds and new
        // check-ins come last.
        foreach (var (index, checkIn) in checkinHistoryInfo.CheckIns.Index())
            group.Append(GetCheckinVars(checkIn, index + 1));
        return group;
    }

    private static DataParamGroup GetCheckinVars(IRecordedCheckIn checkIn, int id)
    {
        // Copied once, because the six lookups below would otherwise each run through the sequence
        // again.
        var rows = checkIn.Rows.ToList();
        return new DataParamGroup()
            .AddInt($"{id}_ID", id)
            .AddDatetime($"{id}_datetime", checkIn.CheckInDate)
            .AddRow($"{id}_feeling_heart_rate", Row(rows, HEART_RATE_PARAM_ID))
            .AddRow($"{id}_feeling_blood_pressure_lying", Row(rows, BP_LYING_PARAM_ID))
            .AddRow($"{id}_feeling_blood_pressure_sitting", Row(rows, BP_SITTING_PARAM_ID))
            .AddRow($"{id}_feeling_blood_pressure_standing", Row(rows, BP_STANDING_PARAM_ID))
            .AddRow($"{id}_feeling_oxygen_saturation_current", Row(rows, OXYGEN_SATURATION_PARAM_ID))
            .AddRow($"{id}_anything_else_notes", Row(rows, FURTHER_DETAILS_PARAM_ID));
    }

    /// <summary>
    /// First throws when no row has the id, so a check-in must carry all six rows, even those left
    /// unanswered.
    /// </summary>
    private static FlexibleParamInfoBase Row(List<FlexibleParamInfoBase> rows, string id) =>
        rows.First(row => row.ID == id);
}
