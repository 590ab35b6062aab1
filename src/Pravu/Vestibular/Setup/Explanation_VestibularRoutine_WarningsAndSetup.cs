using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// Before the first exercise: for a new patient the sound, the safety warnings, the eye tracker, the screen's size and
/// the distance from it; for a returning one a menu from which to change any of them. Its script calls its events by
/// name and finds its way by the lines' tags.
/// </summary>
public sealed partial class Explanation_VestibularRoutine_WarningsAndSetup : ExplanationBase
{
    public const string MenuTag = "VestibularSetupMenu";

    public override string ExplanationName => "exp_vor_routine_warnings_and_setup";
    public override bool TracksData => false;

    public EyeTrackerConnectionUI EyeTrackerConnectionUI =>
        Hud.Get<EyeTrackerConnectionUI>(EyeTrackerConnectionUI.TemplateName);
    public VOR_TestArea VOR_TestUI => Vestibular_RoutineUI.Instance.VOR_TestArea;
    public UIElement EyeTrackingPositioningChart => Hud.Get<UIElement>("EyeTrackingPositioningChart");

    public bool CheckForSensor { get; private set; } = true;
    public RoutineHandle? CheckForSensorConnectedCoroutine { get; private set; }
    public bool IsReturningUser { get; private set; }

    public static string NextButtonText => Texts.Get("vestibular_setup_next");
    public static string DoneButtonText => Texts.Get("vestibular_setup_done");

    private static Test_RoutineUI TestUI => Test_RoutineUI.Instance;
    private static VestibularPersistentData Prefs => VestibularPersistentData.Instance;

    public bool CheckIsReturningUser()
    {
        if (Prefs.VestibSetupDataLoaded)
            VestibularExerciseRoutine.ChoseToUseSensor = Prefs.VestibSetupUseTracker;
        return Prefs.VestibSetupPlaythroughs > 0;
    }

    /// <summary>Only a finish that was not skipped counts, so that one who left during the warnings hears them again.</summary>
    public override Routine FinishExplanation()
    {
        if (!SkipThisExplanation)
        {
            Prefs.VestibSetupPlaythroughs++;
            Prefs.Save();
        }
        return base.FinishExplanation();
    }

    /// <summary>Whatever screen of the set-up is up goes with it.</summary>
    public override void SkipCurrentExplanation()
    {
        if (!CanBeSkipped)
            return;
        EyeTrackerConnectionUI.Display(false);
        TestUI.PreviousButton.Display(false);
        TestUI.HideBackAndNextButtons();
        CheckForSensor = false;
        CheckForSensorConnectedCoroutine?.Stop();
        StopHeadDistanceCheck();
        VOR_TestUI.HideUI();
        HidePositioningChart();
        HideBlinkUI();
        HideBreaksUI();
        // The sound check's slider and music go at the line's end, which a skip passes by.
        SoundCheckCard.Hide();
        Hud.Existing<ExplanationSlider>()?.Dismiss();
        SoundManager.Instance.StopSoundEffect(Object);
        // So do the cards that the warnings' lines make for themselves.
        foreach (var card in ExplanationLines.Select(line => line.Tags.GetValueOrDefault("Prefab")).OfType<string>())
            FlowLineActions.DestroyPrefab(card);
        base.SkipCurrentExplanation();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            StartSoundCheck,
            SetTitleBarAndCheckForSensorLineSkipping,
            SetTitleBarForWarnings,
            EndSoundCheck,
            ShowBlinkUI,
            HideBlinkUI,
            ShowBreaksUI,
            HideBreaksUI,
            OnNoEyeTrackerBegin,
            OnEyeTrackerDetectedBegin,
            OnNoEyeTrackerEnd,
            OnEyeTrackerDetectedEnd,
            OnScreenSizeBegin,
            OnScreenSizeEnd,
            ShowDistanceInstruction,
            HideDistanceUI,
            ShowPositioningChart,
            HidePositioningChart,
            OpenVestibularSetupMenu,
            CloseVestibularSetupMenu
        );
        ExplanationInternalEndEvent = HideSkipButton;

        // She may rest, or leave, on every screen of the routine.
        ExplanationBeginEvents.Add(Vestibular_RoutineUI.Instance.StartListeningForRest);
        ExplanationBeginEvents.Add(PlaceTextBox);
        base.OnStart();
        EveryLineBeginEvents.Add(PlayLineTags);
        EveryLineEndEvents.Add(StopLineTags);

        IsReturningUser = CheckIsReturningUser();
        if (!IsReturningUser)
        {
            Log.Info("||| first time user, removing VestibularSetupMenu!");
            RemoveLinesWithPredicate(line => line.Attributes.GetValueOrDefault("line_tag") == MenuTag);
        }
        NameTheButton();
    }

    // The set-up's button is Next the first time and Done from her menu; the lines name the one she sees, where
    // "the button on the right" left her to look for it.
    private void NameTheButton()
    {
        var button = IsReturningUser ? DoneButtonText : NextButtonText;
        foreach (var line in ExplanationLines)
            line.LineText = VestibularUtilities.NameTheNextButton(line.LineText, button);
    }

    /// <summary>
    /// The banner at the foot, in a type that leaves room inside its edges for three lines: many of the set-up's lines
    /// run to three, most of all in Spanish.
    /// </summary>
    private static readonly TextBoxConfig s_footBanner = TextBoxConfig.TextBoxSettings[
        TextConfigurationID.LOWER_THIRD
    ] with
    {
        FontSize = 34,
    };

    /// <summary>The text at the foot, under the set-up's cards, and the screen's name at the top.</summary>
    private void PlaceTextBox()
    {
        ExpText.ConfigureTextBox(TextConfigurationID.LOWER_THIRD, s_footBanner);
        Vestibular_RoutineUI.Instance.SetTitleName(ExplanationDisplayName);
    }

    private void HideSkipButton() => Hud.Existing<ButtonPanel>("ExplanationSkipButton")?.Dismiss();

    private void JumpAheadTo(string tag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetSkipAheadLineFromTag(CurrentLineKey, tag));

    private void JumpBackTo(string tag) =>
        UpdateExplanationIndex(ParamsLoader.Instance.GetLoopBackLineFromTag(CurrentLineKey, tag));
}
