using Pravu.Accounts;

namespace Pravu.Diary;

public sealed class HealthCheckInHistoryInfo : HealthProfileSectionInfoBase
{
    public HealthCheckInHistoryInfo(FlexibleVUQData data) =>
        HealthCheckIns = StoredRows.Numbered(data, "check_in", number => new HealthCheckInInfo(data, number));

    private HealthCheckInHistoryInfo(HealthCheckInHistoryInfo source) =>
        HealthCheckIns = source.HealthCheckIns.ConvertAll(checkIn => checkIn.Clone());

    /// <summary>Oldest first.</summary>
    public List<HealthCheckInInfo> HealthCheckIns { get; }

    public override bool SectionPermissionsEnabled => ServerRoutine.Instance.HasHealthDiaryEntriesAccess;

    public override HealthCheckInHistoryInfo Clone() => new(this);
}
