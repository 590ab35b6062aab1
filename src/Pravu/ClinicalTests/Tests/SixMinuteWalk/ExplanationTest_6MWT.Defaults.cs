using Pravu.Diary;

namespace Pravu.ClinicalTests;

// The values that the forms start from, before anything was entered.
public sealed partial class ExplanationTest_6MWT
{
    // Without a health profile the forms start where the profile's own empty form does, and claim no oxygen use.
    private const int ProfileLessHeightInches = 68;
    private const int ProfileLessWeight = 150;
    private const int ProfileLessFEV1 = 70;
    private const string NoOxygen = "None";

    public int Default_CourseLength_Feet { get; set; } = 100;
    public string Default_CourseLocation { get; set; } = "Indoors";
    public int Default_Pre_OxygenSaturation { get; set; } = 99;
    public int Default_Pre_HeartRate { get; set; } = 80;
    public int Default_Pre_BloodPressure_Systolic { get; set; } = 120;
    public int Default_Pre_BloodPressure_Diastolic { get; set; } = 80;
    public int Default_TimeSinceLastBronchodilatorDose_Hours { get; set; } = 1;
    public int Default_TimeSinceLastBronchodilatorDose_Minutes { get; set; }
    public int Default_Post_HeartRate { get; set; } = 100;
    public int Default_Post_OxygenSaturation { get; set; } = 99;
    public int Default_Post_BloodPressure_Systolic { get; set; } = 120;
    public int Default_Post_BloodPressure_Diastolic { get; set; } = 80;
    public int Default_Peak_HeartRate_DuringActivity { get; set; } = 80;
    public int Default_Peak_LowestOxygenSaturation_DuringActivity { get; set; } = 99;

    public int Default_TimeSinceLastBronchodilatorDose_ConvertedToSeconds =>
        Default_TimeSinceLastBronchodilatorDose_Minutes * 60 + Default_TimeSinceLastBronchodilatorDose_Hours * 3600;

    public int Default_Height_Feet => HeightInches / 12;
    public int Default_Height_Inches => HeightInches - 12 * Default_Height_Feet;
    public int Default_Weight => Profile?.GeneralInfoSection.WeightParam.ValueAsInt ?? ProfileLessWeight;

    public string Default_OxygenDevice => NoneIfEmpty(Profile?.OxygenUseSection.DeviceParam.ValueAsString);
    public int Default_OxygenFlowRate => Profile?.OxygenUseSection.RateParam.ValueAsInt ?? 0;
    public string Default_OxygenFlowType => NoneIfEmpty(Profile?.OxygenUseSection.FlowParam.ValueAsString);
    public int Default_FEV1 => FEV1Given ? Profile!.OxygenUseSection.FEV1TypeParam.ValueAsInt : ProfileLessFEV1;

    private static HealthProfileInfo? Profile => HealthProfileInfo.HealthProfile;

    // The profile's empty form starts her height and weight at usual values too: only her own entry there, or a walk
    // that measured them, counts as given.
    private static bool HeightGiven =>
        ProfileHeightGiven || Previous is { Skipped: false, HeightInFeet: not SixMinuteWalkTestSave.Unknown };

    // What she gave on her last walk is hers as it stands, her weight as her height: the form starts from it unmarked,
    // and asks again only for what she did not know then.
    private static bool WeightGiven =>
        ProfileWeightGiven || Previous is { Skipped: false, WeightInLbs: var pounds } && int.TryParse(pounds, out _);

    // Whether her profile holds a height and a weight of her own.
    private static bool ProfileHeightGiven => Profile?.GeneralInfoSection.HeightGiven == true;
    private static bool ProfileWeightGiven => Profile?.GeneralInfoSection.WeightGiven == true;

    // A lung function stored before its range was set, as 0 %, is no reading that a body gives: the form asks for
    // hers, from the usual value, rather than show it moved into the range as if it were hers.
    private static bool FEV1Given =>
        Profile?.OxygenUseSection.FEV1TypeParam is { ParamActive: true, ValueAsInt: var fev1 }
        && fev1 is >= HealthProfileOxygenUseSectionInfo.LowestFev1 and <= HealthProfileOxygenUseSectionInfo.HighestFev1;

    // An oxygen answer that her profile never held shows the list's first choice, which no one chose.
    private static bool OxygenDeviceGiven => Profile?.OxygenUseSection.DeviceParam.ParamActive == true;
    private static bool OxygenFlowRateGiven => Profile?.OxygenUseSection.RateParam.ParamActive == true;
    private static bool OxygenFlowTypeGiven => Profile?.OxygenUseSection.FlowParam.ParamActive == true;

    private static int HeightInches => Profile?.GeneralInfoSection.HeightParam.ValueInInches ?? ProfileLessHeightInches;

    private static string NoneIfEmpty(string? text) => string.IsNullOrEmpty(text) ? NoOxygen : text;
}
