using Pravu.Explanation;
using Pravu.Sensors;

namespace Pravu.Games;

/// <summary>
/// Ysolde's script for teaching the trunk sensor: sitting upright, leaning forward and leaning sideways, each saved
/// when she presses Ready. A sensor that is calibrated already is first offered to be kept as it is.
/// </summary>
public sealed partial class Explanation_TreasureTrunkCalibration : ExplanationBase
{
    private const float FadeTime = 0.5f;

    private bool _beforeWords;

    public bool ShowedRepeatCalibrationScreen { get; private set; }
    public string OriginalFirstLineText { get; private set; } = "NOT_SET_YET";

    public override string ExplanationName => "exp_treasure_trunk_calibration";
    public override bool TracksData => false;

    public ButtonPanel NextButton => Button(nameof(NextButton));
    public ButtonPanel BackButton => Button(nameof(BackButton));
    public ButtonPanel SetupAgainButton => Button(nameof(SetupAgainButton));
    public TTPanel_Calibration CalibrationPanel => field ??= Get<TTPanel_Calibration>()!;

    private static TreasureTrunk_Sensor_Controller Sensor => TreasureTrunk_Sensor_Controller.Instance;

    protected override void OnStart()
    {
        ExplanationBeginEvents.Add(CheckIfCalibratedAlready);
        AddExplanationEvent(
            BringInRepeatCalibrationButtons,
            ShowUprightPostureScreen,
            CaptureBestPosture,
            ShowForwardPostureScreen,
            CaptureForwardThreshold,
            BringInFinalScreenButtons
        );
        EveryLineEndEvents.Add(HideAllButtons);
        EveryLineBeforeFadeInEvents.Add(ShowPicturesOfLine);
        EveryLineFadeOutCompleteEvents.Add(HoldUntilSaved);

        // Back from a posture goes to the posture before it, past the line that saved it.
        BackwardsIndexFunctions["forward"] = () => LineIndex("upright");
        BackwardsIndexFunctions["sideways"] = () => LineIndex("forward");
        base.OnStart();
    }

    /// <summary>Line 0 is the offer to keep the calibration: it is played only when there is one to keep.</summary>
    public void CheckIfCalibratedAlready()
    {
        if (ExplanationLines.FirstOrDefault() is not { } offer)
            return;
        if (OriginalFirstLineText == "NOT_SET_YET")
            OriginalFirstLineText = offer.LineText;
        if (Sensor.SensorIsCalibrated())
            (offer.LineText, offer.RemovedByAttributeFilters) = (OriginalFirstLineText, false);
        else
            offer.RemoveLineText();
    }

    public void BringInRepeatCalibrationButtons()
    {
        FadeText(1);
        ShowedRepeatCalibrationScreen = true;
        if (AnsweredAlready)
            return;
        Bring(SetupAgainButton, "tt_button_repeat_setup", ContinueExplanation);
        Bring(BackButton, "tt_button_back", CalibrationPanel.GoToPreviousPhase, HideExplanation, EndExplanationNow);
        Bring(NextButton, "tt_button_next", CalibrationPanel.EndCalibrated, HideExplanation, EndExplanationNow);
        CalibrationPanel.ShowHostAndDiagram("ysolde_expression_04", "tt_calibration_postures");
    }

    public void ShowUprightPostureScreen()
    {
        FadeText(1);
        BringInBackAndNextButtons("ysolde_expression_01", "tt_calibration_posture_upright");
    }

    public void BringInBackAndNextButtons(string expression, string diagram)
    {
        FadeText(1);
        if (AnsweredAlready)
            return;
        if (ShowedRepeatCalibrationScreen)
            Bring(BackButton, null, GoBackOneLine);
        else
            Bring(BackButton, null, CalibrationPanel.GoToPreviousPhase, EndExplanationNow);
        Bring(NextButton, "tt_button_ready", ContinueExplanation);
        CalibrationPanel.ShowHostAndDiagram(expression, diagram);
    }

    public void CaptureBestPosture()
    {
        HideAllButtons();
        Sensor.SetBestPosture(Saving("upright"));
    }

    public void ShowForwardPostureScreen() =>
        BringInBackAndNextButtons("ysolde_expression_02", "tt_calibration_posture_forward");

    public void CaptureForwardThreshold()
    {
        HideAllButtons();
        Sensor.SetForwardThreshold(Saving("forward"));
    }

    /// <summary>The buttons keep the labels of the screen before: Back, and Ready.</summary>
    public void BringInFinalScreenButtons()
    {
        if (AnsweredAlready)
            return;
        BackButton.ClearPreviousDelegates();
        NextButton.ClearPreviousDelegates();
        Bring(BackButton, null, GoBackOneLine);
        Bring(NextButton, null, LastNextButtonFunctions);
        CalibrationPanel.ShowHostAndDiagram("ysolde_expression_03", "tt_calibration_posture_leaning_sideways");
    }

    /// <summary>Only this saves the sideways threshold; the game comes once the hub has taken it.</summary>
    public void LastNextButtonFunctions()
    {
        HideAllButtons();
        CalibrationPanel.ShowMeasuring("ysolde_expression_03", "tt_calibration_posture_leaning_sideways");
        Sensor.SetSideThreshold(Saving("sideways", onSaved: LeaveForTheGame));
    }

    private void LeaveForTheGame()
    {
        CalibrationPanel.ShowHostAndDiagram("ysolde_expression_04", null);
        CalibrationPanel.EndCalibrated();
        EndExplanationNow();
        HideExplanation();
    }

    public void HideAllButtons()
    {
        FadeText(0);
        foreach (var button in (ButtonPanel[])[NextButton, BackButton, SetupAgainButton])
        {
            button.Display(false);
            button.ClearPreviousDelegates();
            button.RemoveAllPressActions();
        }
        CalibrationPanel.HideHostAndDiagram();
    }

    public void HideExplanation() => FadeText(0);

    /// <summary>
    /// Each screen comes in with the words of its line, not after them: its host, its posture and its buttons, by the
    /// same events that the line triggers again once its words are in. While a posture is saved, the screen says that
    /// it is being measured.
    /// </summary>
    public void ShowPicturesOfLine()
    {
        _beforeWords = true;
        switch (CurrentLine?.Attributes.GetValueOrDefault("line_tag"))
        {
            case "repeat_offer":
                BringInRepeatCalibrationButtons();
                break;
            case "upright":
                ShowUprightPostureScreen();
                break;
            case "save_upright":
                CalibrationPanel.ShowMeasuring("ysolde_expression_01", "tt_calibration_posture_upright");
                break;
            case "forward":
                ShowForwardPostureScreen();
                break;
            case "save_forward":
                CalibrationPanel.ShowMeasuring("ysolde_expression_02", "tt_calibration_posture_forward");
                break;
            case "sideways":
                BringInFinalScreenButtons();
                break;
        }
        _beforeWords = false;
    }

    public void EndExplanationNow() => Run(EndEarly());

    private ButtonPanel Button(string name) => CalibrationPanel.GetChild<ButtonPanel>(name)!;

    private int LineIndex(string tag) => GetLineByAttributeTag(tag)?.Index ?? Math.Max(0, CurrentLineIndex - 1);

    // Before its words are in, a line's text box is left to the line itself.
    private void FadeText(float alpha)
    {
        if (!_beforeWords)
            ExpText.FadeExplanationTo(alpha, FadeTime);
    }

    /// <summary>She answered the screen's buttons before its words were in: they are not brought in again.</summary>
    private bool AnsweredAlready => !_beforeWords && !HoldAfterFadeIn;

    /// <param name="textKey">Null keeps the label that it has.</param>
    private static void Bring(ButtonPanel button, string? textKey, params Action[] actions)
    {
        if (textKey is not null)
            button.SetText(Texts.Get(textKey));
        button.SetPressActions(actions);
        button.Display(true);
    }
}
