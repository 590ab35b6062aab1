/*
 * Holds the smoking questions as form rows filled from the stored answers. All four rows exist
 * whatever she answered; the first one, whether she has smoked, is read back as EverSmoked, and
 * VisibleParamIDs derives from it which of the others apply. The Active properties look into that
 * list, so they follow the answer as it changes.
 */
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthProfileSmokingStatusSectionInfo : HealthProfileSectionInfoBase, IRecordedSmoking
{
    public const string EVER_SMOKED_PARAM_ID = KyvHealthProfileData.EVER_SMOKED_PARAM_ID;
    public const string CIGS_PER_DAY_PARAM_ID = KyvHealthProfileData.CIGS_PER_DAY_PARAM_ID;
    public const string TYPE_OF_SMOKING_PARAM_ID = KyvHealthProfileData.TYPE_OF_SMOKING_PARAM_ID;
    public const string PAST_DURATION_ID = KyvHealthProfileData.PAST_DURATION_ID;

    public HealthProfileSmokingStatusSectionInfo(FlexibleVUQData data)
    {
        var stored = new StoredRows(data, "h_hd_smoking_");
        // The fallback 0 only gives the wheels a place to open; IsPresent tells a stored count
        // from it and decides whether the row is switched on and counts as given.
        var cigarettes = stored.Number("cigarettes_per_day", 0);
        // The pattern wants a space and one of the four units after the amount, as in "03 weeks".
        // A stored "No Response" has no unit and does not fit it; "01 days" is where the wheels
        // open without an answer.
        var sinceQuit = stored.Matching("time_since_quit", @"\d*.+ (days|weeks|months|years)", "01 days");
        ParamRows =
        [
            new FlexibleParamInfoSingleColumnString(
                EVER_SMOKED_PARAM_ID,
                "",
                stored.Answer("status").Value,
                EverSmokedOptions(),
                true,
                true
            ),
            // A count of herself: the wheels' 00 is no count of hers, and one that she gave before is hers as it stands.
            new FlexibleParamInfo2ColumnInt(CIGS_PER_DAY_PARAM_ID, "", cigarettes.Value, cigarettes.IsPresent, false)
            {
                IsReading = true,
                ReadingGiven = cigarettes.IsPresent,
                UntouchedReadingKey = "hp_smoking_count_untouched",
            },
            stored.Checklist(TYPE_OF_SMOKING_PARAM_ID, "type"),
            new FlexibleParamInfoPastDuration(PAST_DURATION_ID, "", sinceQuit.Value, sinceQuit.IsPresent, false)
            {
                IsReading = true,
                ReadingGiven = sinceQuit.IsPresent,
                UntouchedReadingKey = "hp_smoking_quit_untouched",
            },
        ];
    }

    /// <summary>
    /// The rows are cloned, not shared, so turning a wheel on the copy leaves the source's answer
    /// alone.
    /// </summary>
    private HealthProfileSmokingStatusSectionInfo(HealthProfileSmokingStatusSectionInfo source) =>
        (ParamRows, SectionUpdated) = (source.ParamRows.CloneRows(), source.SectionUpdated);

    public List<FlexibleParamInfoBase> ParamRows { get; }

    public override bool SectionPermissionsEnabled =>
        ServerRoutine.Instance.Has_HealthDiaryUserProfile_SmokingStatus_Access;

    /// <summary>
    /// The chosen option's position is cast straight to the enum. This holds only while the options
    /// stand in the order of the enum's values and those values run from 0 without a gap.
    /// </summary>
    public EVER_SMOKED_OPTION_TYPE EverSmoked =>
        (EVER_SMOKED_OPTION_TYPE)ParamRows.Row<FlexibleParamInfoSingleColumnString>(EVER_SMOKED_PARAM_ID).IndexValue;

    /// <summary>The first answer decides which questions follow.</summary>
    public List<string> VisibleParamIDs =>
        EverSmoked switch
        {
            EVER_SMOKED_OPTION_TYPE.previously => [EVER_SMOKED_PARAM_ID, PAST_DURATION_ID],
            EVER_SMOKED_OPTION_TYPE.currently =>
            [
                EVER_SMOKED_PARAM_ID,
                CIGS_PER_DAY_PARAM_ID,
                TYPE_OF_SMOKING_PARAM_ID,
            ],
            _ => [EVER_SMOKED_PARAM_ID],
        };

    public bool PastDurationActive => VisibleParamIDs.Contains(PAST_DURATION_ID);
    public bool CigsPerDayActive => VisibleParamIDs.Contains(CIGS_PER_DAY_PARAM_ID);
    public bool SmokingTypeActive => VisibleParamIDs.Contains(TYPE_OF_SMOKING_PARAM_ID);

    public override HealthProfileSmokingStatusSectionInfo Clone() => new(this);

    /// <summary>
    /// Enum.GetNames lists the names in order of their values, which keeps each option's position
    /// in step with the cast in EverSmoked. Each name also ends a text key, so renaming a member
    /// needs a matching key.
    /// </summary>
    private static MultilingualPossibleValues EverSmokedOptions() =>
        MultilingualPossibleValues.OfKeys([
            .. Enum.GetNames<EVER_SMOKED_OPTION_TYPE>()
                .Select(option => $"flexible_param_info_{EVER_SMOKED_PARAM_ID}_option_{option}"),
        ]);
}
