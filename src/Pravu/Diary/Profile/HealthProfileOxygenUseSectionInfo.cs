using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthProfileOxygenUseSectionInfo : HealthProfileInlineEditSectionInfoBase, IRecordedOxygenUse
{
    public const string DEVICE_PARAM_ID = "hp_oxygen_device";
    public const string FLOW_RATE_PARAM_ID = "hp_oxygen_flow_rate";
    public const string FLOW_TYPE_PARAM_ID = "hp_oxygen_flow_type";
    public const string FEV1_TYPE_PARAM_ID = "hp_oxygen_fev";

    public HealthProfileOxygenUseSectionInfo(FlexibleVUQData data, SixMinuteWalkTestSave? walkTest)
        : base(GetDefaultParamRows(data, walkTest)) { }

    private HealthProfileOxygenUseSectionInfo(HealthProfileOxygenUseSectionInfo source)
        : base(source.ParamRows.CloneRows()) => SectionUpdated = source.SectionUpdated;

    public override string HeadingVisibleTextParamName => "hp_oxygen_use_main_heading";
    public override bool SectionPermissionsEnabled =>
        ServerRoutine.Instance.Has_HealthDiaryUserProfile_OxygenAndLungHealth_Access;

    public FlexibleParamInfoSingleColumnString DeviceParam =>
        ParamRows.Row<FlexibleParamInfoSingleColumnString>(DEVICE_PARAM_ID);
    public FlexibleParamInfoSingleColumnInt RateParam =>
        ParamRows.Row<FlexibleParamInfoSingleColumnInt>(FLOW_RATE_PARAM_ID);
    public FlexibleParamInfoSingleColumnString FlowParam =>
        ParamRows.Row<FlexibleParamInfoSingleColumnString>(FLOW_TYPE_PARAM_ID);
    public FlexibleParamInfoSingleColumnInt FEV1TypeParam =>
        ParamRows.Row<FlexibleParamInfoSingleColumnInt>(FEV1_TYPE_PARAM_ID);

    public override HealthProfileOxygenUseSectionInfo Clone() => new(this);

    /// <summary>The percentage that an unanswered lung-function row shows, ghosted.</summary>
    private const int UsualFev1 = 70;

    /// <summary>
    /// Lung function as a percent of what is predicted: below a tenth no one breathes unaided, and healthy lungs often
    /// pass 100, some by a third or more.
    /// </summary>
    public const int LowestFev1 = 10;
    public const int HighestFev1 = 150;

    private static List<FlexibleParamInfoBase> GetDefaultParamRows(
        FlexibleVUQData data,
        SixMinuteWalkTestSave? walkTest
    )
    {
        var stored = new StoredRows(data, "h_hd_oxygen_");
        var (rate, fev1) = (stored.Number("flow_rate", 0), stored.Number("fev1", UsualFev1));
        // Where her walk's form said that she does not know it, the row is unanswered and ghosts the usual value.
        if (walkTest?.IsNewerThan(data) == true)
            fev1 = Utilities.ParseInt(walkTest.FEV1) is { } measured ? new(measured, true) : new(UsualFev1, false);
        // A lung function stored before its range was set, as 0 %, is none that a body gives: the row asks for hers.
        if (fev1.Value is < LowestFev1 or > HighestFev1)
            fev1 = new(UsualFev1, false);

        return
        [
            stored.Choice(
                DEVICE_PARAM_ID,
                "device_used",
                width: ParamsLoader.Instance.AlternateLanguageSelected ? 270 : 350
            ),
            // Her flow is the one prescribed to her, which the wheel's 0 is not; one that she gave before is hers.
            new FlexibleParamInfoSingleColumnInt(FLOW_RATE_PARAM_ID, "", rate.Value, 0, 15, rate.IsPresent, false)
            {
                IsReading = true,
                ReadingGiven = rate.IsPresent,
            },
            stored.Choice(FLOW_TYPE_PARAM_ID, "flow_type"),
            new FlexibleParamInfoSingleColumnInt(
                FEV1_TYPE_PARAM_ID,
                "",
                fev1.Value,
                LowestFev1,
                HighestFev1,
                fev1.IsPresent,
                false
            )
            {
                // The usual 70 % that the wheels open at is no lung function of hers; one that she gave is hers.
                IsReading = true,
                ReadingGiven = fev1.IsPresent,
            },
        ];
    }
}
