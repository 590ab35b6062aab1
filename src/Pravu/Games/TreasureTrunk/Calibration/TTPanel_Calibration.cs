namespace Pravu.Games;

/// <summary>
/// Where Ysolde teaches the trunk sensor how the patient sits: her face and a diagram of each posture beside the
/// calibration's script, which brings in the buttons of each screen.
/// </summary>
public sealed partial class TTPanel_Calibration : TreasureTrunk_Panel
{
    private static readonly string[] s_buttons = ["BackButton", "NextButton", "SetupAgainButton"];

    public UIElement Ysolde => field ??= GetChild<UIElement>(nameof(Ysolde))!;
    public UIImageHelper ImageController_Ysolde => field ??= Ysolde.Get<UIImageHelper>()!;
    public UIElement Diagram => field ??= GetChild<UIElement>(nameof(Diagram))!;
    public UIImageHelper ImageController_Diagram => field ??= Diagram.Get<UIImageHelper>()!;

    public Explanation_TreasureTrunkCalibration Explanation => field ??= Get<Explanation_TreasureTrunkCalibration>()!;

    public override void Init()
    {
        SetText("Label_Header", Texts.Get("tt_calibration_header"));
        SetButtonDelegateAndText("NextButton", Texts.Get("tt_button_next"), EndPhase);
        SetButtonDelegateAndText("BackButton", Texts.Get("tt_button_back"), GoToPreviousPhase);
        SetButtonText("SetupAgainButton", Texts.Get("tt_button_repeat_setup"));

        // It does nothing until the offer to keep the calibration gives it an action.
        DisplayButton("SetupAgainButton", false);
        Child("SaveProblem").Active = false;
        HideHostAndDiagram();
        LiftTextBox(true);
        Display(true);

        // Back in at once from the setup, she finds the last visit's script still winding down, and it would not
        // begin again by itself.
        if (Explanation.IsActive && !Explanation.CanBeSkipped)
            Run(BeginAgainWhenIdle());
    }

    public void EndExplanation()
    {
        Explanation.ExpText.FadeExplanationTo(0, 0.5f);
        Explanation.Run(Explanation.EndEarly());
    }

    public void EndPhase() => Leave(phase => phase.EndPhase());

    /// <summary>The sensor knows how she sits, kept or taught afresh: on to the game, seated unless she chose otherwise.</summary>
    public void EndCalibrated()
    {
        TTPanel_Setup.SeatedAfterCalibration();
        EndPhase();
    }

    public void GoToPreviousPhase() => Leave(phase => phase.GoToPreviousPhase());

    public void RestartCalibrationPhase() => Leave(phase => phase.GoToCalibrationPhase());

    public override void ClearOutPanel()
    {
        EndExplanation();
        EndPhase();
    }

    public void ClearButtonDelegates()
    {
        foreach (var button in s_buttons)
            ClearButtonDelegates(button);
    }

    public void ShowHostAndDiagram(string expression, string? diagram)
    {
        ImageController_Ysolde.LoadSprite(expression);
        Ysolde.Display(true);
        if (diagram is null)
            return;
        ImageController_Diagram.LoadSprite(diagram);
        Diagram.Display(true);
    }

    /// <summary>The hub did not take a posture: she is told, beside Ysolde, where the script's words stood.</summary>
    public void ShowSaveProblem(bool show)
    {
        Child("SaveProblem").Active = show;
        if (show)
            ShowHostAndDiagram("ysolde_expression_02", null);
    }

    public void HideHostAndDiagram()
    {
        Ysolde.Display(false);
        Diagram.Display(false);
        Child("Measuring").Active = false;
    }

    /// <summary>While a posture is being saved: the host, the posture she holds, and a sign that it is measured.</summary>
    public void ShowMeasuring(string expression, string diagram)
    {
        ShowHostAndDiagram(expression, diagram);
        Child("Measuring").Active = true;
    }

    /// <summary>
    /// The game lies above the app's menus, and so above the script's text box, which goes up beside the panel while
    /// the calibration runs and back down once it has faded out.
    /// </summary>
    private void LiftTextBox(bool lift)
    {
        var hud = AdaptiveHUDCamera.Instance;
        var textBox = Explanation.ExpText.Object;
        textBox.SetParent(lift ? hud.HighestLayer : hud.ForegroundLayer);
        if (lift)
            textBox.BringToFront();
    }

    private void Leave(Action<TreasureTrunkPhase> navigate)
    {
        EndExplanation();
        if (PanelPhase is { } phase)
            navigate(phase);
        Display(false);
        ClearButtonDelegates();
        Run(LowerTextBoxWhenIdle());
    }

    private Routine BeginAgainWhenIdle()
    {
        yield return Wait.While(() => Explanation.IsActive);
        if (Showing)
            Explanation.BeginExplanation(null);
    }

    private Routine LowerTextBoxWhenIdle()
    {
        yield return Wait.While(() => Explanation.IsActive);
        if (!Showing)
            LiftTextBox(false);
    }
}
