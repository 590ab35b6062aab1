using Pravu.Accounts;

namespace Pravu.Diary;

public sealed class HealthProfileHealthEventsSectionInfo : HealthProfileSectionInfoBase
{
    public HealthProfileHealthEventsSectionInfo(FlexibleVUQData data) =>
        HealthEvents = StoredRows.Numbered(
            data,
            "health_event",
            number => new HealthProfileHealthEventsEventInfo(data, number)
        );

    private HealthProfileHealthEventsSectionInfo(HealthProfileHealthEventsSectionInfo source) =>
        (HealthEvents, SectionUpdated) = (
            source.HealthEvents.ConvertAll(healthEvent => healthEvent.Clone()),
            source.SectionUpdated
        );

    public List<HealthProfileHealthEventsEventInfo> HealthEvents { get; set; }

    public override bool SectionPermissionsEnabled => ServerRoutine.Instance.HasHealthEventReportingAccess;

    public override HealthProfileHealthEventsSectionInfo Clone() => new(this);
}
