/*
 * Lets her choose which sides the moving test covers, stores the choice and sends the script on.
 * AdjustSettingsQuestion brings in two buttons: one takes both sides straight to GoToDeviceCheck,
 * the other moves the script to a questionnaire line. That line's event starts the questionnaire,
 * whose completion callback also ends in GoToDeviceCheck. AdjustSettingInfo carries the
 * questionnaire from the click to the later event, so the click has to come first.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>With the tracker, which sides the moving test covers: both, unless she changes it.</summary>
public sealed class DVA_SubExp_AdjustSettings(DVA_SubExp_Base.DvaSubExpArgs args, Action onStopSensorCheck)
    : DVA_SubExp_Base(args)
{
    public Action OnStopSensorCheck { get; } = onStopSensorCheck;
    public MultipleChoiceTestInfo? AdjustSettingInfo { get; private set; }

    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(AdjustSettingsQuestion);
        addExplanationEvent(BringInAdjustSettingsUI);
    }

    public void AdjustSettingsQuestion()
    {
        LogRunning(nameof(DVA_SubExp_AdjustSettings), nameof(AdjustSettingsQuestion));
        // The callback runs before the buttons are enabled, so that a check it stops does not go
        // on to change them afterwards.
        OnStopSensorCheck();
        LR_ButtonPanel.EnableButtons(true, true);
        BringInChoice(AdjustSettingsClick, UseDefaultClick);
    }

    public void AdjustSettingsClick()
    {
        HideChoice();
        var tag = IsUserUsingSensor ? "AdjustSettingsEnableTag" : "AdjustSettingsDisableTag";
        // The same index builds the questionnaire and moves the script, so that the questions and
        // the line being played stay together.
        var index = ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, tag);
        AdjustSettingInfo = new MultipleChoiceTestInfo((ExplanationTest)HostExplanation, index);
        UpdateExplanationIndex(index);
        ContinueExplanation();
    }

    public void BringInAdjustSettingsUI()
    {
        LogRunning(nameof(DVA_SubExp_AdjustSettings), nameof(BringInAdjustSettingsUI));
        // Without a click on the adjust button there is no questionnaire to show, and the event
        // does nothing.
        if (AdjustSettingInfo is null)
            return;
        var questionnaire = TestArea.Questionnaire;
        questionnaire.ShowToggle = false;
        questionnaire.BeginTest(AdjustSettingInfo, OnAllQuestionsAnswered, null, null, TextConfigurationID.TOP_THIRD);
        Hud.Get<ButtonPanel>("SkipTestButton").EnableButton(true);
        Test_RoutineUI.Instance.BringInSkipButton(false);
    }

    /// <summary>The chosen answer's score is the setting: 0 both sides, 1 left, 2 right, 3 none.</summary>
    public void OnAllQuestionsAnswered()
    {
        // A missing question or score counts as 0, and a score that the enum does not define
        // becomes BOTH: 2 gives the right side, while 7 would give both.
        var score = AdjustSettingInfo?.Questions.FirstOrDefault()?.Score ?? 0;
        TestSideConfig = new DVASideConfig(
            Enum.IsDefined((DVA_SettingConfig)score) ? (DVA_SettingConfig)score : DVA_SettingConfig.BOTH
        );
        GoToDeviceCheck();
    }

    public void UseDefaultClick()
    {
        HideChoice();
        TestSideConfig = new DVASideConfig(DVA_SettingConfig.BOTH);
        GoToDeviceCheck();
    }

    public void GoToDeviceCheck()
    {
        Log.Info("||| callling DvaData.SetConditionSettingData() - sensor enabled...");
        // Both callers in this class set TestSideConfig first; the fallback goes only into DvaData
        // and leaves TestSideConfig null.
        var sides = TestSideConfig ?? new DVASideConfig(DVA_SettingConfig.BOTH);
        DvaData.SetConditionSettingData(sides, IsUserUsingSensor);
        // The limits are set before IsScreenSizeNumberValid is read below to choose the line.
        TestArea.SetScreenSizeLimits();
        if (IsUserUsingSensor)
            JumpTo(SkipToLines ? "SoundCheckTag" : "CalibrationTag");
        else
            JumpTo(TestArea.IsScreenSizeNumberValid ? "ScreenDistanceNoSensorTagDefault" : "ScreenDistanceNoSensorTag");
        // The script is continued last, so that the sides and the screen data are stored before
        // the next line begins.
        DvaData.SetScreenData(TestArea.OptotypeScaler, TestArea.DistanceFromScreenSection.Distance, IsUserUsingSensor);
        ContinueExplanation();
    }
}
