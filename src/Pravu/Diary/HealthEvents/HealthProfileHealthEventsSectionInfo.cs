/*
 * Holds a profile's health events, built from its stored "health_event" rows, and offers them to
 * record readers through IRecordedHealthEvents.
 */
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthProfileHealthEventsSectionInfo : HealthProfileSectionInfoBase, IRecordedHealthEvents
{
    public HealthProfileHealthEventsSectionInfo(FlexibleVUQData data) =>
        HealthEvents = StoredRows.Numbered(
            data,
            "health_event",
            number => new HealthProfileHealthEventsEventInfo(data, number)
        );

    /// <summary>
    /// Clones the events as well as the list, so that adding or replacing one in the copy leaves
    /// the source's list alone. SectionUpdated carries over: a copy of an edited section still
    /// counts as edited.
    /// </summary>
    private HealthProfileHealthEventsSectionInfo(HealthProfileHealthEventsSectionInfo source) =>
        (HealthEvents, SectionUpdated) = (
            source.HealthEvents.ConvertAll(healthEvent => healthEvent.Clone()),
            source.SectionUpdated
        );

    public List<HealthProfileHealthEventsEventInfo> HealthEvents { get; set; }

    IEnumerable<IRecordedHealthEvent> IRecordedHealthEvents.Events => HealthEvents;

    public override bool SectionPermissionsEnabled => ServerRoutine.Instance.HasHealthEventReportingAccess;

    public override HealthProfileHealthEventsSectionInfo Clone() => new(this);
}
