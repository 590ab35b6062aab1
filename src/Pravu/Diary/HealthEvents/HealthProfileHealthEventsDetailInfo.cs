using Pravu.Core;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>A group of rows in a health event or a check-in, which can be switched on or off as a whole.</summary>
/// <param name="sectionPermission">
/// Asked each time, since her events are read at the sign-in, which may be before the care team's switches arrive.
/// </param>
public sealed class HealthProfileHealthEventsDetailInfo(
    string sectionID,
    bool sectionActive,
    Func<bool> sectionPermission,
    IEnumerable<FlexibleParamInfoBase> paramRows,
    Func<List<FlexibleParamInfoBase>, List<FlexibleParamInfoBase>>? selectParamsToHide = null,
    TextSettingStandardizer.TextFormat headingTextFormat = TextSettingStandardizer.TextFormat.H4,
    float bottomMarginHeight = 50
) : IRecordedEventDetail
{
    public string SectionID { get; } = sectionID;
    public bool SectionActive { get; set; } = sectionActive;
    public bool SectionPermissionEnabled => sectionPermission();
    public List<FlexibleParamInfoBase> ParamRows { get; } = BindSpells(paramRows.CloneRows());
    public Func<List<FlexibleParamInfoBase>, List<FlexibleParamInfoBase>>? SelectParamsToHide { get; } =
        selectParamsToHide;
    public DateTime LastUpdateTime { get; private set; } = Clock.Now;
    public TextSettingStandardizer.TextFormat HeadingTextFormat { get; } = headingTextFormat;

    /// <summary>The room left under its rows in its view.</summary>
    public float BottomMarginHeight { get; } = bottomMarginHeight;

    public string SectionHeadingVisibleText => Texts.Get($"{SectionID}_heading");
    public string SectionHeadingEnglishText => Texts.English($"{SectionID}_heading");

    public string GetSectionHeadingText(bool forceEnglish = false) =>
        forceEnglish ? SectionHeadingEnglishText : SectionHeadingVisibleText;

    public string AltHeadingParamName => $"{SectionID}_heading_alt";
    public bool HasAltSectionHeadingText => ParamsLoader.Instance.TryGetVisibleText(AltHeadingParamName, out _);
    public string AltSectionHeadingText => Texts.Get(AltHeadingParamName);

    public void RefreshLastUpdateTime() => LastUpdateTime = Clock.Now;

    public List<FlexibleParamInfoBase> GetFilteredParamRows(bool showOnlyActiveRows) =>
        ParamRows.FindAll(row => !showOnlyActiveRows || HoldsAnAnswer(row));

    public HealthProfileHealthEventsDetailInfo Clone() =>
        new(
            SectionID,
            SectionActive,
            sectionPermission,
            ParamRows,
            SelectParamsToHide,
            HeadingTextFormat,
            BottomMarginHeight
        )
        {
            LastUpdateTime = LastUpdateTime,
        };

    // A spell ends on or after the day it began: a stay that ended before it began would reach her care team as told.
    private static List<FlexibleParamInfoBase> BindSpells(List<FlexibleParamInfoBase> rows)
    {
        foreach (var (first, last) in s_spells)
            if (Date(rows, first) is { } start && Date(rows, last) is { } end)
                (end.NotBefore, start.NotAfter) = (start, end);
        return rows;
    }

    private static readonly (string First, string Last)[] s_spells =
    [
        ("health_event_illness_start_date", "health_event_illness_end_date"),
        ("health_event_injury_start_date", "health_event_injury_end_date"),
        ("health_event_hospital_admit_date", "health_event_hospital_discharge_date"),
    ];

    private static FlexibleParamInfoDate? Date(List<FlexibleParamInfoBase> rows, string id) =>
        rows.Find(row => row.ID == id) as FlexibleParamInfoDate;

    private static bool HoldsAnAnswer(FlexibleParamInfoBase row) =>
        row
            is { ParamActive: true }
                and not (FlexibleParamInfoButton or FlexibleParamInfoTextbox { EmptyLargeTextInputBox: true });
}
