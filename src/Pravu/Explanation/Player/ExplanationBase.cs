using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Lessons;
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.Explanation;

/// <summary>
/// Plays a named script line by line: text, voice, events and holds. Exercises, tests and tutorials derive from it.
/// A subclass registers its named events in <see cref="OnStart"/> before calling the base.
/// </summary>
public partial class ExplanationBase : ContextObject
{
    private static readonly WeakInstance<ExplanationBase> s_currentExplanation = new();

    /// <summary>The explanation that was begun last.</summary>
    public static ExplanationBase? CurrentExplanation
    {
        get => s_currentExplanation.Value;
        set => s_currentExplanation.Value = value;
    }

    /// <summary>Hands-free: lines that wait for a tap go on by themselves.</summary>
    public static bool AutoPlay { get; set; }

    public static bool RoutineStartedWithAutoplay { get; set; }

    /// <summary>The instructions are passed over.</summary>
    public static bool SkipToLines { get; set; }

    /// <summary>A tap does not cut the voice short.</summary>
    public static bool PreventClickSkipping { get; set; }

    public static bool PausedForMenu =>
        Flex_DisconnectionPopup.IsShowing
        || RestOrRatingIsShowing
        || SkipTestConfirmation.IsShowing
        || PopoversUI.IsRunningSequence;

    public static UIElement SwitchSidesBackground => Hud.Get<UIElement>("SwitchSidesBackground");
    public static WhiteExerciseBackground WhiteExerciseBG => Hud.Get<WhiteExerciseBackground>();

    /// <summary>The key of its script.</summary>
    public virtual string ExplanationName { get; set; } = "";

    public string ExplanationDisplayName => field ??= Texts.Get(ExplanationName.Replace("exp_", ""));
    public virtual string ExplanationDataName => ExplanationName;
    public virtual string IntroBannerText => ExplanationDisplayName;
    public virtual string IconSpriteName => IconNameOf(ExplanationName);
    public virtual string CopyrightMessage => "";
    public virtual TextAlignment CopyrightTextAlignment => TextAlignment.Left;
    public virtual bool TracksData => true;
    public virtual bool TrackRoutineExerciseData => ExerciseInfo is not null;
    public virtual bool HasSkippableInstructions => false;
    public virtual bool HasSafetyInstructions => false;
    public virtual bool HasPlusOneButton => false;
    public virtual bool HasStopGoButton => false;
    public virtual bool AllowOptionsButton => false;
    public virtual bool TextFadeInstant => false;
    public virtual float TextFadeTime => TextFadeInstant ? 0 : 0.5f;

    /// <summary>The pause after a line has been spoken.</summary>
    public virtual float LineEndWaitTime => 1;

    public virtual ROP_ACTIVATION_TYPE_WHEN CurrentContext => ROP_ACTIVATION_TYPE_WHEN.exercise_instruction;

    /// <summary>The prescription; null when this is no exercise.</summary>
    public KyvInputData? ExerciseInfo { get; set; }

    /// <summary>0 for the first attempt, and 2 and up for repeats.</summary>
    public int ExerciseSetNumber
    {
        get;
        set => field = value < 2 ? 0 : value;
    }

    public List<ExplanationLine> ExplanationLines =>
        field ??= ParamsLoader.Instance.GetExplanationLines(ExplanationName);
    public ExplanationText ExpText => field = field.Alive() ?? Hud.Get<ExplanationText>("MainExplanationText");

    /// <summary>Objects that fade in and out with the text box.</summary>
    public HashSet<SceneObject> FadeWithSet { get; } = [];

    public Dictionary<string, Action> ExplanationEventDictionary { get; } = [];
    public List<Action> ExplanationBeginEvents { get; } = [];
    public List<Action> EveryLineBeforeFadeInEvents { get; } = [];
    public List<Action> EveryLineBeginEvents { get; } = [];
    public List<Action> EveryLineEndEvents { get; } = [];
    public List<Action> EveryLineFadeOutCompleteEvents { get; } = [];

    /// <summary>Fired when the finish starts.</summary>
    public Action? ExplanationInternalEndEvent { get; set; }

    /// <summary>Fired when the finish is complete.</summary>
    public Action? ExplanationExternalEndEvent { get; set; }

    /// <summary>Fired by the next tap on the continue button, once.</summary>
    public Action? OnTapToContinueEvent { get; set; }

    /// <summary>The index of the last line that begins tracking.</summary>
    public int StartingTrackingLine { get; set; }

    // A lesson's rest menu holds a narration of the lesson scene as the routines' rest menu holds theirs.
    private static bool RestOrRatingIsShowing =>
        RestMenu_V4.IsShowing
        || VestibularRestMenu.IsShowing
        || ROPS_Menu.IsShowing
        || LessonRoutine.Instance?.RestMenuShowing == true;

    public static string IconNameOf(string explanationName) =>
        explanationName
            .Replace("exp_vor_exercise", "icon")
            .Replace("exp_exercise", "icon")
            .Replace("exp_warmup", "icon")
            .Replace("exp_", "icon_")
            .Replace("tai_chi_", "");

    /// <summary>Lets script lines call these methods by their names, so pass no lambdas.</summary>
    public void AddExplanationEvent(params Action[] methods)
    {
        foreach (var method in methods)
            AddExplanationEvent(method.Method.Name, method);
    }

    public void AddExplanationEvent(string name, Action action) => ExplanationEventDictionary[name] = action;

    /// <summary>What is shown of a line.</summary>
    public virtual string ModifyLineText(string rawLine) => rawLine.Split('@')[0];

    /// <summary>Seconds into the clip at which the voice starts.</summary>
    public virtual float GetSpeechAdvancePoint() => 0;

    public virtual void ClearAllRepsAndHolds(bool includeSides) { }

    public virtual void ProcessDynamicButtonSelection(int buttonSelected) { }

    public virtual void ProcessDynamicRadioButtonSelection(string buttonSelected) { }

    public virtual void ProcessDynamicCheckboxSelection(List<string> buttonSelected) { }

    protected override void OnCreate() => IsTracked = TracksData;

    protected override void OnStart() => GetEventsFromLines();

    [OnSignOut]
    private static void ForgetPlayOptions() =>
        AutoPlay = RoutineStartedWithAutoplay = SkipToLines = PreventClickSkipping = false;

    /// <summary>An event that fails must not leave the patient on a line that never ends.</summary>
    private static void Fire(params IEnumerable<Action?> events)
    {
        foreach (var action in events.ToArray())
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void GetEventsFromLines()
    {
        foreach (var line in ExplanationLines)
        {
            line.ReplaceInputValues(" : ", ":");
            var setup = new LineSetup(this, line);
            foreach (var attribute in line.Attributes.Keys)
                LineActions.ActionDictionary.GetValueOrDefault(attribute)?.Invoke(setup);
        }
    }
}
