/*
 * Shows one past check-in as a dated section whose height follows from its content. Init sets
 * SectionWidth before it calls RefreshDetailSubSections, because each group's view is laid out
 * with that width. The refresh clears the earlier views, spawns one for each group worth showing
 * and sizes the section from their heights.
 */
namespace Pravu.Diary;

/// <summary>One earlier check-in: its date, and under it the groups that she filled in.</summary>
public sealed partial class HealthCheckInHistoryCheckIn : HealthProfileSectionBase
{
    private static readonly ParamWidgetConfig s_widgetConfig = new(HideNameAndValueLabelsWhenInactive: true);

    private List<HealthProfileHealthEventsDetailSubSection>? _detailSubSections;

    public override float HeadingHeight => 100;
    public override float BottomMarginHeight => 20;

    public VerticalLayoutGroup SectionLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public List<HealthProfileHealthEventsDetailSubSection> DetailSubSections => _detailSubSections ??= [];

    public HealthCheckInHistoryCheckIn Init(float sectionWidth, HealthCheckInInfo checkInInfo, bool hideBottomRule)
    {
        SectionWidth = sectionWidth;
        SectionHeading.Object.Width = sectionWidth;
        SetSectionHeading(CalendarTexts.PlainLongDate(checkInInfo.CheckInDate));
        RefreshDetailSubSections(checkInInfo);
        if (hideBottomRule)
            DisableBottomRule();
        return this;
    }

    public void RefreshDetailSubSections(HealthCheckInInfo checkInInfo)
    {
        ClearChildObjects(DetailSubSections);
        // The layout group stays off while views are added and the rects are sized, and must be
        // turned on again at the end.
        SectionLayoutGroup.Enabled = false;
        // A group must pass all three tests, so one whose rows are all filtered out gets no view.
        var shown = checkInInfo.SubSections.FindAll(group =>
            group.SectionActive
            && HealthCheckInInfo.IsHealthCheckinSectionEnabled(group)
            && group.GetFilteredParamRows(true).Count > 0
        );
        foreach (var group in shown)
        {
            var view = SpawnAndParent<HealthProfileHealthEventsDetailSubSection>(
                HDPrefabs.EventDetailSubSection,
                ContentRect
            )!;
            DetailSubSections.Add(view.Init(group, s_widgetConfig, true, SectionWidth, true, null));
        }

        // Views of 150 and 250 give 400 + 100 + 20 = 520; with no view, 120 remains.
        SectionHeight = DetailSubSections.Sum(view => view.SectionHeight) + HeadingHeight + BottomMarginHeight;
        SetSectionAndContentRects();
        SectionLayoutGroup.Enabled = true;
    }
}
