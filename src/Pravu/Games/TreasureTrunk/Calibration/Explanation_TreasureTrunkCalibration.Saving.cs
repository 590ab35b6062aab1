namespace Pravu.Games;

// A posture counts as taught only once the hub says it has saved it. Until then the script waits on the saving line;
// when the hub did not take it, she is told so and may show the posture again or go back to the setup.
public sealed partial class Explanation_TreasureTrunkCalibration
{
    private static readonly string[] s_savingLines = ["save_upright", "save_forward"];

    /// <summary>What the hub said of the posture being saved: null while it has not answered.</summary>
    private bool? _saved;

    /// <summary>The screen that showed the posture being saved, shown again to try once more.</summary>
    private string _savingScreen = "";

    private int _saveTurn;
    private bool _waitingForSave;

    /// <summary>True while she is told that the sensor did not take a posture.</summary>
    public bool OffersToTryAgain { get; private set; }

    /// <summary>Starts waiting for the hub's answer about the posture of this screen; a later save outdates it.</summary>
    private Action<bool> Saving(string screen, Action? onSaved = null)
    {
        var turn = ++_saveTurn;
        (_saved, _savingScreen) = (null, screen);
        return saved =>
        {
            if (turn != _saveTurn)
                return;
            _saved = saved;
            if (onSaved is not null && saved)
                onSaved();
            else if (onSaved is not null || _waitingForSave)
                Settle();
        };
    }

    /// <summary>As a saving line fades out: the script goes on only once the hub has taken the posture.</summary>
    private void HoldUntilSaved()
    {
        if (!s_savingLines.Contains(CurrentLine?.Attributes.GetValueOrDefault("line_tag")) || _saved is true)
            return;
        HoldAfterFadeOut = _waitingForSave = true;
        if (_saved is null)
            CalibrationPanel.ShowMeasuring("ysolde_expression_01", DiagramOf(_savingScreen));
        else
            Settle();
    }

    private void Settle()
    {
        _waitingForSave = false;
        if (_saved is true)
        {
            CalibrationPanel.HideHostAndDiagram();
            ContinueExplanation();
        }
        else
            OfferToTryAgain();
    }

    private void OfferToTryAgain()
    {
        OffersToTryAgain = true;
        HideExplanation();
        CalibrationPanel.HideHostAndDiagram();
        CalibrationPanel.ShowSaveProblem(true);
        Bring(BackButton, "tt_button_back", LeaveForTheSetup);
        Bring(NextButton, "tt_sensor_pop_up_try_again_button", ShowPostureAgain);
    }

    private void LeaveForTheSetup()
    {
        StopOffering();
        CalibrationPanel.GoToPreviousPhase();
        EndExplanationNow();
    }

    private void ShowPostureAgain()
    {
        StopOffering();
        UpdateExplanationIndex(LineIndex(_savingScreen));
        ContinueExplanation();
    }

    // One action each: clearing the buttons stops the actions of the press after the one that clears them.
    private void StopOffering()
    {
        OffersToTryAgain = false;
        CalibrationPanel.ShowSaveProblem(false);
        HideAllButtons();
    }

    private static string DiagramOf(string screen) =>
        screen switch
        {
            "forward" => "tt_calibration_posture_forward",
            "sideways" => "tt_calibration_posture_leaning_sideways",
            _ => "tt_calibration_posture_upright",
        };
}
