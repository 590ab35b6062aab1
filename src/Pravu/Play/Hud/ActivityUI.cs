/*
 * Gives the HUD controllers of activity scenes one place to reach the shared elements and the
 * script line that is playing. The element properties ask Hud at each access and keep nothing
 * here, while the tag and attribute properties read the static state of ExplanationBase. The
 * button actions in the rest of the class use both: they read the line's tags, record an answer
 * and move the playing explanation on.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Sensors;

namespace Pravu.Play;

/// <summary>The base of an activity scene's HUD controller: the shared elements, and what a script's buttons can do.</summary>
public partial class ActivityUI : Component
{
    public ExplanationText ExplanationText => Hud.Get<ExplanationText>("MainExplanationText");
    public ActivityTitleBanner ActivityTitleBar => Hud.Get<ActivityTitleBanner>();
    /// <summary>
    /// Text set directly on this element skips ActivityTitleBanner.SetTitle, so the plate keeps its
    /// old width and tint. Use SetTitleName or SetLessonTitleName to change the title.
    /// </summary>
    public RichText TitleActivityText => ActivityTitleBar.TitleText;
    public HUDClockDisplay_V4 ClockDisplay => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
    public StartStopButton StartStopButton => Hud.Get<StartStopButton>();
    public PlusOneButton PluseOneButton => Hud.Get<PlusOneButton>();
    public ButtonPanel ContinueButton => Hud.Get<ButtonPanel>("ContinueRoutineButton");
    /// <summary>
    /// EnableNextIfToggled enables this button only while a toggle of TogglePanel_Both is on.
    /// </summary>
    public ButtonPanel NextButton => Hud.Get<ButtonPanel>("RoutineNextButton");
    public ButtonPanel PreviousButton => Hud.Get<ButtonPanel>("TestBackButton");
    public ButtonPanel SkipInstructionsButton => Hud.Get<ButtonPanel>("SkipInstructionsButton");
    public ButtonPanel VORBackButton => Hud.Get<ButtonPanel>("VORBackButton");
    public ButtonPanel VORHelpButton => Hud.Get<ButtonPanel>("VORHelpButton");
    public ButtonPanel SkipButton => Hud.Get<ButtonPanel>("SkipTestButton");
    public ButtonPanel RestButton => Hud.Get<ButtonPanel>("RestRoutineButton");
    public ConnectButton ConnectButton => Hud.Get<ConnectButton>(ConnectButton.TemplateName);
    public ExerciseFrame ExerciseFrame => Hud.Get<ExerciseFrame>();
    public ImageFrame ImageFrame => Hud.Get<ImageFrame>();
    public CalloutArrow ArrowCallout => Hud.Get<CalloutArrow>();
    public BreathingReminder BreathingReminder => Hud.Get<BreathingReminder>();
    public RepProgressCounter RepCounter => Hud.Get<RepProgressCounter>();
    public Flex_RepProgressIndicator Flex_ProgressIndicator => Hud.Get<Flex_RepProgressIndicator>();
    public HabituationGoalUI HabituationGoal => Hud.Get<HabituationGoalUI>();
    public BackgroundComplexityChanger_HabituationExercises HabituationBackground =>
        Hud.Get<BackgroundComplexityChanger_HabituationExercises>("Habituation_BackgroundChanger");
    public RepHoldCounter RepHoldCounter => Hud.Get<RepHoldCounter>();
    public EnterRepsPopUp EditRepsPopup => Hud.Get<EnterRepsPopUp>();
    public ExerciseContinueFromHoldButton ExerciseContinueFromHoldButton => Hud.Get<ExerciseContinueFromHoldButton>();
    public EnterTimePopUp EditTimePopup => Hud.Get<EnterTimePopUp>();
    public TogglePanel_Both TogglePanel_Both => Hud.Get<TogglePanel_Both>();

    /// <summary>Of the line that is playing, as are the next two.</summary>
    public Dictionary<string, string> TagDictionaryVisible => ExplanationBase.TagDictionary;
    /// <summary>
    /// Looks the tags up again by the key of the current line, with English forced, so it can be
    /// read whatever language TagDictionaryVisible is in.
    /// </summary>
    public Dictionary<string, string> TagDictionaryEnglish =>
        ParamsLoader.Instance.GetExplanationTags(ExplanationBase.CurrentLineKey, forceEnglish: true);
    /// <summary>
    /// Jump takes its target from here, under "loop_back_to" or "skip_forward_to"; a line without
    /// the attribute simply continues.
    /// </summary>
    public Dictionary<string, string> AttributeDictionary => ExplanationBase.AttributeDictionary;

    /// <summary>
    /// Null when no explanation is current, so the actions call it with a null check and then do
    /// nothing to the script.
    /// </summary>
    protected static ExplanationBase? Playing => ExplanationBase.CurrentExplanation;

    public void SetTitleName(string activityName)
    {
        // Turns the banner on as well, so a title set here is seen even if the banner had been
        // hidden.
        ActivityTitleBar.Object.Active = true;
        ActivityTitleBar.SetTitle(activityName);
    }

    public void DisplayConnectButton(bool display) => ConnectButton.Display(display);

    /// <summary>Leaves the banner shown or hidden as it is.</summary>
    public void SetLessonTitleName(string activityName) => ActivityTitleBar.SetTitle(activityName);

    /// <summary>Sound effects go on.</summary>
    public Routine DelayStoppingAudio()
    {
        // The music plays on for one second after the routine is started, and speech is not
        // stopped here.
        yield return Wait.Seconds(1);
        SoundManager.Instance.StopMusic();
    }
}
