/*
 * Flattens the check-in history into one group of numbered fields. Report walks the history in
 * list order, and GetCheckinVars turns each entry into fields that begin with its number.
 */
using Pravu.Records;
using static Pravu.Diary.HealthCheckInInfo;

namespace Pravu.Diary;

/// <summary>Carries every check-in each time, so that each keeps its number on the server.</summary>
public sealed class KyvHealthCheckinData(HealthCheckInHistoryInfo checkinHistoryInfo, DateTime dataSendDateTime)
    : KyvHealthDiaryDataBase(dataSendDateTime)
{
    public override string Prefix => "hd_check_in";
    public override string ActivityName => "health_diary_checkin";

    public override DataParamGroup Report()
    {
        var group = new DataParamGroup();
        // Without the section's permission the group goes out empty, with no IDs or dates either.
        if (!checkinHistoryInfo.SectionPermissionsEnabled)
            return group;

        // Index() counts from 0 but the fields from 1, so the first entry writes 1_ID and
        // 1_datetime. Leaving out an entry would renumber those after it.
        foreach (var (index, checkIn) in checkinHistoryInfo.HealthCheckIns.Index())
            group.Append(GetCheckinVars(checkIn, index + 1));
        return group;
    }

    private static DataParamGroup GetCheckinVars(HealthCheckInInfo checkIn, int id)
    {
        // The rows are spread over subsections, so they are pooled to be found by ID alone.
        var rows = checkIn.SubSections.SelectMany(section => section.ParamRows).ToList();
        return new DataParamGroup()
            .AddInt($"{id}_ID", id)
            .AddDatetime($"{id}_datetime", checkIn.CheckInDate)
            .AddRow($"{id}_feeling_heart_rate", rows.Row(HEART_RATE_PARAM_ID))
            .AddRow($"{id}_feeling_blood_pressure_lying", rows.Row(BP_LYING_PARAM_ID))
            .AddRow($"{id}_feeling_blood_pressure_sitting", rows.Row(BP_SITTING_PARAM_ID))
            .AddRow($"{id}_feeling_blood_pressure_standing", rows.Row(BP_STANDING_PARAM_ID))
            .AddRow($"{id}_feeling_oxygen_saturation_current", rows.Row(OXYGEN_SATURATION_PARAM_ID))
            .AddRow($"{id}_anything_else_notes", rows.Row(FURTHER_DETAILS_PARAM_ID));
    }
}
