using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// After each round the count is shown for the helper to confirm or correct, and she says whether she used support.
public sealed partial class ExplanationTest_SitToStand
{
    private bool _capturedLineText_Practice;
    private string _originalLineText_Practice = "";
    private bool _capturedLineText;
    private string _originalLineText = "";

    public void FormatLine_Practice() => FillCountLine(ref _capturedLineText_Practice, ref _originalLineText_Practice);

    public void FormatLine() => FillCountLine(ref _capturedLineText, ref _originalLineText);

    public void CaptureData()
    {
        var text = skippedDuringSTST ? "" : Screen.TextEntryPanel.GetValue();
        if (!FirstTextEntered)
        {
            FirstTextEntered = true;
            STSTData.QuestionData[0].EnteredText = text;
        }
        else
        {
            SecondTextEntered = true;
            STSTData.QuestionData[1].EnteredText = text;
        }
        Screen.TextEntryPanel.Dismiss();
        EntryLeadsOn(false);
        // Next she is asked whether she pushed up with her hands, and "Yes" marks the try as adapted.
        Screen.SecondAnswerChangesNothing = true;
    }

    public void EndIfSecondTrial()
    {
        var answer = Screen.LastLeftRightResponse;
        var support = GetSupportType(answer);
        if (SecondTextEntered)
        {
            UsedSupportAttemptTwo = answer;
            STSTData.QuestionData[1].SupportType = support;
            Run(EndEarly());
        }
        else
        {
            UsedSupportAttemptOne = answer;
            STSTData.QuestionData[0].SupportType = support;
        }
    }

    public override void SendExplanationResults()
    {
        AssetBundleUtil.UnloadAssetBundle(AnimationBundle);
        EntryLeadsOn(false);
        Rig?.StopAllRoutines();
        Rig?.ShowTrainer(false);
        ExercisePark.Instance?.EnableLightingSet(ParkLightingSet, false);
        // The record has been stamped by now, so her row reads skipped exactly when the record does.
        var skipped = skippedDuringSTST || STSTData.HasNoScore;
        TestResultsScreen.Instance.AddTestResult(
            new SitToStandTest_Result(skipped, STSTData.BestScore, STSTData.UsedHandsInEveryTrial)
        );
    }

    private static string GetSupportType(LeftRightResponse answer) =>
        answer switch
        {
            LeftRightResponse.LEFT => "Yes",
            LeftRightResponse.RIGHT => "No",
            _ => Records.KyvExamData.SkippedTestResponse,
        };

    // A line that plays again is filled afresh from the text it had before its first filling.
    private void FillCountLine(ref bool captured, ref string original)
    {
        if (CurrentLine is { } line)
        {
            if (!captured)
                (original, captured) = (line.LineText, true);
            else
                line.ReplaceLineText(original);
            line.ReplaceInputValues("{0}", $"{PlusOneCount}");
        }
        var entry = Screen.TextEntryPanel;
        // A count of stands is whole: the box shows "9", where a one-decimal box would turn it into "9.0".
        entry.Configure(TextEntryConfiguration.INTEGER);
        entry.SetLimits(0, PlusOneLimit);
        entry.SetEntryText($"{PlusOneCount}");
        EntryLeadsOn(true);
    }
}
