using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Diary;

public sealed class HealthProfileGeneralInfoSectionInfo : HealthProfileInlineEditSectionInfoBase, IRecordedGeneralInfo
{
    public const string DOB_PARAM_ID = "hp_general_dob";
    public const string AGE_PARAM_ID = "hp_general_age";
    public const string SEX_PARAM_ID = "hp_general_sex";
    public const string HEIGHT_PARAM_ID = "hp_general_height";
    public const string WEIGHT_PARAM_ID = "hp_general_weight";
    public const string BMI_PARAM_ID = KyvHealthProfileData.BMI_PARAM_ID;
    public const string DRIVER_PARAM_ID = "hp_general_driver";
    public const string ZIP_PARAM_ID = "hp_general_zip";

    /// <summary>The weights in pounds that an adult body shows; the wheels would take 0 to 999.</summary>
    public static readonly NumberRange WeightRange = new(50, 700);

    public static FlexibleParamInfo3ColumnInt WeightRow(int pounds, bool active) =>
        new(WEIGHT_PARAM_ID, "", pounds, 9, active, true) { Limits = WeightRange, IsReading = true };

    public HealthProfileGeneralInfoSectionInfo(FlexibleVUQData data, SixMinuteWalkTestSave? walkTest)
        : base(LoadParamRows(data, walkTest))
    {
        var stored = new StoredRows(data, "h_hd_");
        var walk = walkTest?.IsNewerThan(data) == true ? walkTest : null;
        // The empty form's usual height and weight, and a weight that a walk took on its day, are none of hers: her
        // page says so, and the wheels open at them as a place to start.
        HeightParam.NotGiven = !(
            stored.Answer("height_in_feet").IsPresent
            || walk?.HeightInFeet is { } height && height != SixMinuteWalkTestSave.Unknown
        );
        WeightParam.NotGiven = !(
            stored.Number("weight_lbs", 0).IsPresent || Utilities.ParseInt(walk?.WeightInLbs) is not null
        );
        // A height and a weight that she gave are readings of hers, which OK on their wheels takes as they stand.
        HeightParam.ReadingGiven = !HeightParam.NotGiven;
        WeightParam.ReadingGiven = !WeightParam.NotGiven;
        // Nor is the "No" that the wheel of driving opens at.
        DriverParam.NotGiven = !stored.Answer("driver").IsPresent;
        ParamRows.RefreshInferredParams();
    }

    private HealthProfileGeneralInfoSectionInfo(HealthProfileGeneralInfoSectionInfo source)
        : base(source.ParamRows.CloneRows()) => SectionUpdated = source.SectionUpdated;

    /// <summary>
    /// Her height is her own entry, not the empty form's: stored, taken from a later walk, or taken by her OK on its
    /// wheels.
    /// </summary>
    public bool HeightGiven => !HeightParam.NotGiven;

    /// <summary>Her weight is her own entry, as <see cref="HeightGiven"/> is.</summary>
    public bool WeightGiven => !WeightParam.NotGiven;

    public override string HeadingVisibleTextParamName => "hp_general_info_main_heading";
    public override bool SectionPermissionsEnabled =>
        ServerRoutine.Instance.Has_HealthDiaryUserProfile_GeneralInformation_Access;

    public FlexibleParamInfoDate DateOfBirthParam => ParamRows.Row<FlexibleParamInfoDate>(DOB_PARAM_ID);
    public FlexibleParamInfoInferredAge AgeParam => ParamRows.Row<FlexibleParamInfoInferredAge>(AGE_PARAM_ID);
    public FlexibleParamInfoSingleColumnString SexParam =>
        ParamRows.Row<FlexibleParamInfoSingleColumnString>(SEX_PARAM_ID);
    public FlexibleParamInfoHeight HeightParam => ParamRows.Row<FlexibleParamInfoHeight>(HEIGHT_PARAM_ID);
    public FlexibleParamInfo3ColumnInt WeightParam => ParamRows.Row<FlexibleParamInfo3ColumnInt>(WEIGHT_PARAM_ID);
    public FlexibleParamInfoSingleColumnString DriverParam =>
        ParamRows.Row<FlexibleParamInfoSingleColumnString>(DRIVER_PARAM_ID);
    public FlexibleParamInfoZipCode ZipParam => ParamRows.Row<FlexibleParamInfoZipCode>(ZIP_PARAM_ID);

    public override HealthProfileGeneralInfoSectionInfo Clone() => new(this);

    public void RefreshHealthProfileFromFTUEInfo(FirstTimeUserExperienceInfo ftueInfo)
    {
        DateOfBirthParam.Value = ftueInfo.DateOfBirthParam.Value;
        SexParam.ValueAsString = ftueInfo.SexParam.ValueAsString;
        ParamRows.RefreshInferredParams();
    }

    public void RefreshHealthProfileFromVUQZipCodeInfo(VUQZipCodeInfo zipCodeInfo)
    {
        if (!zipCodeInfo.ZipParam.ParamActive)
            return;
        ZipParam.Hold(zipCodeInfo.ZipParam.ValueAsInt);
    }

    private static List<FlexibleParamInfoBase> LoadParamRows(FlexibleVUQData data, SixMinuteWalkTestSave? walkTest)
    {
        var stored = new StoredRows(data, "h_hd_");
        var firstTime = HealthProfileInfo.FirstTimeUserExperience!;
        var born = stored.Moment("dob", firstTime.DateOfBirthParam.Value).Value;
        var sex = stored.Answer("sex", firstTime.SexParam.ValueAsString).Value;
        var height = stored.Answer("height_in_feet", "5 feet 8 inches").Value;
        var weight = stored.Number("weight_lbs", 150).Value;
        if (walkTest?.IsNewerThan(data) == true)
        {
            height = walkTest.HeightInFeet == SixMinuteWalkTestSave.Unknown ? height : walkTest.HeightInFeet;
            // A walk that took no weight leaves the one that an earlier walk carried into her profile.
            weight = Utilities.ParseInt(walkTest.WeightInLbs) ?? Utilities.ParseInt(walkTest.LastWeightInLbs) ?? weight;
        }

        return
        [
            new FlexibleParamInfoDate(DOB_PARAM_ID, "", born, false, true) { NotAfterToday = true, IsBirth = true },
            new FlexibleParamInfoInferredAge(AGE_PARAM_ID, "", "", DOB_PARAM_ID, false, true),
            new FlexibleParamInfoSingleColumnString(SEX_PARAM_ID, "", sex, false, true),
            new BodyHeightRow(HEIGHT_PARAM_ID, height, false, true),
            WeightRow(weight, false),
            new FlexibleParamInfoInferredBMI(BMI_PARAM_ID, "", "", WEIGHT_PARAM_ID, HEIGHT_PARAM_ID, 0, false, true),
            new FlexibleParamInfoSingleColumnString(
                DRIVER_PARAM_ID,
                "",
                stored.Answer("driver", "No").Value,
                false,
                true,
                customLabelWidth: 700
            ),
            new FlexibleParamInfoZipCode(ZIP_PARAM_ID, "", stored.Number("zipcode", 0).Value, false, true),
        ];
    }
}
