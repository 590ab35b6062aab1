using Pravu.Questionnaires;

namespace Pravu.ClinicalTests;

// Which sides are tested, and when each is over: at a full 30 seconds, or after its third try.
public sealed partial class ExplanationTest_LegStand
{
    /// <summary>
    /// The panel's left toggle stands for the right side and its right toggle for the left; the script labels them
    /// so, and a press on "Right leg" tests the right leg.
    /// </summary>
    public void CheckForSelectedSides()
    {
        BothLegsStandSelected = Screen.GetBothToggleSelected();
        if (BothLegsStandSelected)
        {
            (LeftLegStandSelected, RightLegStandSelected) = (true, true);
            OLSTData.SidesSelected = "both";
            OLSTData.LeftSideData.SideSelected = OLSTData.RightSideData.SideSelected = true;
        }
        else
        {
            RightLegStandSelected = Screen.GetLeftToggleSelected();
            LeftLegStandSelected = Screen.GetRightToggleSelected();
            if (RightLegStandSelected)
                (OLSTData.SidesSelected, OLSTData.RightSideData.SideSelected) = ("right", true);
            else if (LeftLegStandSelected)
                (OLSTData.SidesSelected, OLSTData.LeftSideData.SideSelected) = ("left", true);
        }
        Screen.TogglePanel_Both.Dismiss();
        if (!LeftLegStandSelected)
            UpdateExplanationIndex(SkipAheadIndex);
    }

    public void CaptureLeftSideData() => CaptureSide(left: true);

    public void CaptureRightSideData() => CaptureSide(left: false);

    /// <summary>Past the left side, the test goes on only when the right side was chosen.</summary>
    public void CheckIfLeftSideIsSelected()
    {
        if (!RightLegStandSelected && NextLineIndex != RightSideFirstLine)
            Run(EndEarly());
    }

    public override void SendExplanationResults()
    {
        foreach (var bundle in AnimationBundles)
            AssetBundleUtil.UnloadAssetBundle(bundle);
        Rig?.ShowTrainer(false);
        var (left, right) = (OLSTData.LeftSideData.Score, OLSTData.RightSideData.Score);
        var subScores = new Dictionary<string, float> { ["left_subscore"] = left, ["right_subscore"] = right };
        var results = TestResultsScreen.Instance;

        // Deliberately only the legs she chose, as her report lists them: the other leg's row read "Skipped" though
        // she skipped nothing. A test left before either was chosen still shows both as skipped.
        var neither = !LeftLegStandSelected && !RightLegStandSelected;
        if (LeftLegStandSelected || neither)
            results.AddTestResult(new LegStand_Left_Result(LeftStandTrialData == -1 || neither, left, subScores));
        if (RightLegStandSelected || neither)
            results.AddTestResult(new LegStand_Right_Result(RightStandTrialData == -1 || neither, right, subScores));
    }

    // The script's right side begins on this line; the check above looks for it.
    private const int RightSideFirstLine = 11;

    /// <summary>The typed time, or the timed one when the entry does not read as a number.</summary>
    private void CaptureSide(bool left)
    {
        var text = SkipThisExplanation ? "-1" : Screen.TextEntryPanel.GetValue();
        var value = Utilities.ParseFloat(text) ?? CurrentTrialTime;
        var side = left ? OLSTData.LeftSideData : OLSTData.RightSideData;
        var count = left ? ++LeftStandTrialCount : ++RightStandTrialCount;
        side.AttemptsCompleted = count;
        if (left)
            LeftStandTrialData = value;
        else
            RightStandTrialData = value;
        side.QuestionData[count].EnteredText = Utilities.ParseFloat(text) is null ? Invariant(value) : text;
        Screen.TextEntryPanel.Dismiss();
        if (value != TIME_LIMIT && count < MostTrials)
            return;
        if (left && RightLegStandSelected)
            UpdateExplanationIndex(SkipAheadIndex);
        else
            Run(EndEarly());
    }

    private static string Invariant(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
