/*
 * Draws the question at the top of the health-event popup and a grid of boxes, one for each kind
 * of event the patient may record. Init sets the width and heading, then SpawnSectionToggles makes
 * the boxes and works out the height. Each box gets its section and the popup's callback, through
 * which the popup rebuilds its views.
 */
namespace Pravu.Diary;

/// <summary>The top of the health-event popup: a box for each kind of event, with which she says what happened.</summary>
public sealed partial class HealthProfileHealthEventsEventPopupHeader : HealthProfileSectionBase
{
    private const int Columns = 2;
    private const float ToggleHeight = 88;

    private readonly List<HealthProfilePopupHeaderSectionToggle> _toggles = [];

    public override float HeadingHeight => 76;
    public override float BottomMarginHeight => 50;

    public GridLayoutGroup SectionGrid => field ??= ContentRect.Get<GridLayoutGroup>()!;

    public HealthProfileHealthEventsEventPopupHeader Init(
        HealthProfileHealthEventsEventInfo healthEventInfo,
        Action onSectionToggle
    )
    {
        SectionWidth = SectionHeading.Object.Width = HealthEventPopup.SectionWidth;
        SetSectionHeading(Texts.Get("hp_health_events_edit_event_popup_header_label"));
        SpawnSectionToggles(healthEventInfo, onSectionToggle);
        return this;
    }

    public void SpawnSectionToggles(HealthProfileHealthEventsEventInfo healthEventInfo, Action onSectionToggle)
    {
        // The grid is off while boxes are removed and added and sizes set, and goes on again at
        // the end to lay them out once.
        SectionGrid.Enabled = false;
        ClearChildObjects(_toggles);
        // Further details have no box because that section is on from the start. A kind without
        // permission is left out, which also makes the grid shorter.
        var kinds = healthEventInfo.SubSections.FindAll(section =>
            section != healthEventInfo.SectionFurtherDetails && section.SectionPermissionEnabled
        );
        foreach (var kind in kinds)
        {
            var toggle = SpawnAndParent<HealthProfilePopupHeaderSectionToggle>(
                HDPrefabs.HealthEventsSectionToggle,
                ContentRect
            )!;
            toggle.Init(kind, onSectionToggle);
            _toggles.Add(toggle);
        }

        // The grid's rows decide the height, as the template lays them out.
        SectionGrid.CellSize = new((SectionWidth - SectionGrid.Spacing.X) / Columns, ToggleHeight);
        // Rounds up, so an odd last box gets its own row: 5 kinds give (5 + 1) / 2 = 3 rows. With
        // the template's gap of 16 the grid is 3 * 88 + 2 * 16 = 296 high, and the section 76 +
        // 296 + 50 = 422. Without kinds there are 0 rows, and Math.Max keeps the gaps from going
        // below 0.
        var rows = (kinds.Count + Columns - 1) / Columns;
        var gridHeight = rows * ToggleHeight + Math.Max(0, rows - 1) * SectionGrid.Spacing.Y;
        SectionHeight = HeadingHeight + gridHeight + BottomMarginHeight;
        SetSectionAndContentRects();
        SectionGrid.Enabled = true;
    }
}
