using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// One run of the dynamic visual acuity test: how the screen and the viewing distance were set up, the demonstration,
/// which conditions were chosen and, in each condition, the levels, trials and flashes with the patient's answers.
/// </summary>
public sealed partial class KYVExamDataDVA : KyvExamData
{
    public const int OPTOTYPEDISPLAYTIMEMILLISECONDS = 80;
    public const int OPTOTYPEAPPEARMAXSTATIC = 1;
    public const int OPTOTYPEAPPEARMAXDYNAMIC = 3;
    public const string SCREEN_WIDTH_HEIGHT_FORMAT = "{0} inches X {1} inches";

    public KYVExamDataDVA(IDvaSettings settings, IDvaScoreRule scoreRule)
    {
        (Settings, ScoreRule) = (settings, scoreRule);
        StaticConditionalData = new("stationary", HeadTracking.RELATIVE_DIRECTIONS.NONE, this, true);
        LeftConditionalData = new("horizontal_left", HeadTracking.RELATIVE_DIRECTIONS.LEFT, this, false);
        RightConditionalData = new("horizontal_right", HeadTracking.RELATIVE_DIRECTIONS.RIGHT, this, false);
        HorizontalConditionalData = new("horizontal", HeadTracking.RELATIVE_DIRECTIONS.NONE, this, false);
        ConditionalDataList =
        [
            StaticConditionalData,
            LeftConditionalData,
            RightConditionalData,
            HorizontalConditionalData,
        ];
    }

    public IDvaSettings Settings { get; }
    public IDvaScoreRule ScoreRule { get; }

    public DVA_ConditionData StaticConditionalData { get; set; }
    public DVA_ConditionData LeftConditionalData { get; set; }
    public DVA_ConditionData RightConditionalData { get; set; }

    /// <summary>Either way, without a head sensor.</summary>
    public DVA_ConditionData HorizontalConditionalData { get; set; }

    /// <summary>Stationary, left, right, horizontal: every report walks this order.</summary>
    public List<DVA_ConditionData> ConditionalDataList { get; }

    public bool IsUserUsingSensor { get; set; }

    /// <summary>Inches, as entered when no sensor is used.</summary>
    public float? DistanceFromScreenManualEntry { get; set; }

    public int ScreenDistanceMin { get; set; }
    public int ScreenDistanceMax { get; set; }
    public bool WasStanceMenualEntryValid { get; set; }
    public bool? WasDistanceFromScreenAdjusted { get; set; }

    /// <summary>Never filled; reported as "N/A".</summary>
    public float ScreenSizeDiagonalInches { get; set; }

    public float? ScreenSizeDiagonalManualEntryInches { get; set; }
    public float ScreenSizeWidthInches { get; set; }
    public float ScreenSizeHeightInches { get; set; }
    public int ScreenResolutionPixelWidth { get; set; }
    public int ScreenResolutionPixelHeight { get; set; }
    public float ScreenResolution_DPI { get; set; }

    /// <summary>The smallest optotype that can be drawn at the viewing distance, as an index of the size table.</summary>
    public int SmallestOptotypeLevelIndex { get; set; }

    /// <summary>Whether the patient saw the head-turn instructions: false when they came, true once she turned.</summary>
    public bool? SawSensorInstructionHorizontal { get; set; }

    public bool WasIntructionsSkipped { get; set; }
    public bool? FirstTimeDemoCorrect { get; set; }
    public int? FirstTimeDemoAttempts { get; set; }

    /// <summary>Never set.</summary>
    public bool FirstTimeDemoEndTest { get; set; }

    public bool? DistanceCheck { get; set; }
    public bool SetSelectedConditions { get; set; }

    public override string ActivityPrefix => "dva";

    public override string OutcomeScore =>
        string.Join(",", ConditionalDataList.Select(condition => condition.ScoreAsString));

    public string ScreenWidthHeight =>
        string.Format(
            CultureInfo.InvariantCulture,
            SCREEN_WIDTH_HEIGHT_FORMAT,
            ScreenSizeWidthInches,
            ScreenSizeHeightInches
        );

    public float SmallestPossibleOptotypeLogmar => OptotypeSizeInfo.Chart[SmallestOptotypeLevelIndex].LogmarScore;

    public int MaxOptotypeLevels => SmallestOptotypeLevelIndex + 1;

    public int WholeTestTrialsTotal => ConditionalDataList.Sum(condition => condition.Trials.Count());
    public int WholeTestOptotypeTotal => ConditionalDataList.Sum(condition => condition.OptotypeTotal);
    public int WholeTestResponsesTotal => ConditionalDataList.Sum(condition => condition.ResponseTotal);
    public int WholeTestLevelsFailed => ConditionalDataList.Sum(condition => condition.LevelsFailed);

    public void SetScreenResolutionData(int systemWidth, int systemHeight, float pixelPerInch)
    {
        (ScreenResolutionPixelWidth, ScreenResolutionPixelHeight) = (systemWidth, systemHeight);
        ScreenSizeWidthInches = pixelPerInch > 0 ? systemWidth / pixelPerInch : 0;
        ScreenSizeHeightInches = pixelPerInch > 0 ? systemHeight / pixelPerInch : 0;
        ScreenResolution_DPI = pixelPerInch;
    }

    public void SetConditionSettingData(DVASideConfig sideConfig, bool usingSensor)
    {
        if (usingSensor)
        {
            var sides = sideConfig.SelectedSides;
            Choose(LeftConditionalData, sides is DVA_SettingConfig.BOTH or DVA_SettingConfig.LEFT);
            Choose(RightConditionalData, sides is DVA_SettingConfig.BOTH or DVA_SettingConfig.RIGHT);
            HorizontalConditionalData.Status = DVA_DataBase.DVA_Status.NA;
        }
        else
        {
            Choose(HorizontalConditionalData, true);
            LeftConditionalData.Status = RightConditionalData.Status = DVA_DataBase.DVA_Status.NA;
        }
        StaticConditionalData.WasSelected = true;
        SetSelectedConditions = true;
    }

    /// <summary>When the test ends: a condition that began and did not end was skipped, and no trial stays open.</summary>
    public void SetTestSkipped()
    {
        EndHold();
        foreach (var condition in ConditionalDataList)
        {
            if (condition.Status == DVA_DataBase.DVA_Status.Started)
                condition.Status = DVA_DataBase.DVA_Status.Test_Skipped;
            condition.CloseOpenTrials();
        }
    }

    public void DistributeStaticLogmarScore()
    {
        var stationary = StaticConditionalData.OutcomeScoreLogmar;
        foreach (var condition in ConditionalDataList)
            condition.StaticLogMarScore = stationary;
    }

    private static void Choose(DVA_ConditionData condition, bool selected)
    {
        condition.WasSelected = selected;
        condition.Status = selected ? DVA_DataBase.DVA_Status.Test_Skipped : DVA_DataBase.DVA_Status.Opted_Out;
    }
}
