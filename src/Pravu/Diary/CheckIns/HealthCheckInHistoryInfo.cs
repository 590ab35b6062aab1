/*
 * Reads the numbered check_in rows of the stored data into a list of check-ins, and offers the
 * same list through IRecordedCheckIns.
 */
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthCheckInHistoryInfo : HealthProfileSectionInfoBase, IRecordedCheckIns
{
    public HealthCheckInHistoryInfo(FlexibleVUQData data) =>
        HealthCheckIns = StoredRows.Numbered(data, "check_in", number => new HealthCheckInInfo(data, number));

    /// <summary>
    /// ConvertAll makes a new list with a clone of each check-in, so adding or removing entries in
    /// one leaves the other's list unchanged.
    /// </summary>
    private HealthCheckInHistoryInfo(HealthCheckInHistoryInfo source) =>
        HealthCheckIns = source.HealthCheckIns.ConvertAll(checkIn => checkIn.Clone());

    /// <summary>Oldest first.</summary>
    public List<HealthCheckInInfo> HealthCheckIns { get; }

    IEnumerable<IRecordedCheckIn> IRecordedCheckIns.CheckIns => HealthCheckIns;

    public override bool SectionPermissionsEnabled => ServerRoutine.Instance.HasHealthDiaryEntriesAccess;

    public override HealthCheckInHistoryInfo Clone() => new(this);
}
