using Pravu.Core;
using Pravu.Play;
using Pravu.Sensors;

namespace Pravu.Lessons;

/// <summary>
/// The lesson screen and its conductor: it turns the requested names into a queue of lessons, plays them one after
/// another in its chat feed, and hands back to the main menu when the queue is done or the patient leaves.
/// </summary>
public sealed partial class LessonRoutine : AdaptiveUIPanel
{
    private const string CharacterBundle = "art_lessons_character_expressions";
    private const float LeavingFadeSeconds = 0.5f;

    private static LessonRoutine? s_instance;
    private List<Phase>? _routineLessons;

    public static LessonRoutine? Instance => s_instance.Alive();

    /// <summary>The patient chose to leave: the next lesson boundary ends the run.</summary>
    public static bool ExitRoutineEarly { get; set; }

    public List<Phase> RoutineLessons => _routineLessons ??= [];
    public int LessonIndex { get; private set; }
    public Phase? CurrentLesson => RoutineLessons.ElementAtOrDefault(LessonIndex);

    /// <summary>From the start of the first lesson until the run has finished.</summary>
    public bool RunningLesson { get; private set; }

    public Action? LessonEndingAction { get; private set; }

    public Color StartingColor { get; set; } = Theme.Ground;

    private static LessonRoutineLoader? RunLoader => LessonRoutineLoader.Instance;

    public void BringIn(Action? onMenuClose)
    {
        SoundManager.Instance.StopMusic();
        RunLoader?.LoadRoutine();
        LessonEndingAction = onMenuClose;
        Display(true);
        Run(BeginRun());
        LabelControls();
    }

    public void SetTitleName(string activityName) => SetText("TitleName", activityName);

    /// <summary>The title bar and the chat feed; hiding them also puts the rest and audio controls away.</summary>
    public void DisplayRoutineUI(bool show)
    {
        ShowFrame(show);
        if (show)
            return;
        SetTitleName("");
        Conversation.PausedForMenu = false;
        HideControlsOfAConversation();
        // The room stays until the next part's is painted over it: hidden here, the window stood white while that was
        // made. The panel takes it away when the lessons end.
    }

    protected override void OnCreate()
    {
        if (s_instance.IsAlive() && s_instance != this)
        {
            Log.Error("Too many lesson routines");
            Object.DestroyNow();
            return;
        }
        s_instance = this;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
        {
            s_instance = null;
            PaintedRooms.Forget();
        }
        // The sensor's popups go back to the rest menu of the lesson that they know; an ended lesson has none.
        if (BluetoothController.Instance is { } sensors && sensors.LessonRest == this)
            sensors.LessonRest = null;
    }

    private Routine BeginRun()
    {
        yield return Wait.Frame;
        AddLessons();
        yield return Wait.Frame;
        StartNextPhase();
        RunningLesson = true;
    }

    private void LabelControls()
    {
        SetButtonText("LessonRestButton_Resume", Texts.Get("lesson_rest_menu_button_text_resume"));
        SetButtonText("LessonRestButton_Restart", Texts.Get("lesson_rest_menu_button_text_restart"));
        SetButtonText("LessonRestButton_Exit", Texts.Get("lesson_rest_menu_button_text_exit"));
        SetButtonText("LessonRestButton_Skip", Texts.Get("lesson_rest_menu_button_text_skip"));
        SetButtonText("SkipAudioButton", Texts.Get("lesson_skip_audio_button_text"));
    }

    private void StartNextPhase()
    {
        if (ExitRoutineEarly)
            ActivityTaskTracker.Instance.ClearList();
        if (LessonIndex < RoutineLessons.Count && !ExitRoutineEarly)
            Run(TransitionToNextPhase());
        else
        {
            FinishScene();
            ExitRoutineEarly = false;
        }
    }

    private Routine TransitionToNextPhase()
    {
        yield return Wait.Frame;
        Run(CurrentLesson!.Begin(OnPhaseComplete));
        yield return Wait.Seconds(3.5f);
        // Tinted white while the first room was still being painted, the window stood white around the part's banner.
        yield return Wait.Until(() => !AwaitsItsFirstRoom());
        GetChild<Image>("Background")?.Color = Color.White;
    }

    // A part becomes its lesson's current one only once its banner has gone.
    private bool AwaitsItsFirstRoom() =>
        CurrentLesson is { } lesson
        && (lesson.CurrentPhase ?? lesson.ChildPhases.FirstOrDefault()) is LessonComponent { HasABackground: true }
        && !ShowsAPaintedRoom();

    private void OnPhaseComplete()
    {
        LessonIndex++;
        StartNextPhase();
    }

    private void FinishScene()
    {
        RunningLesson = false;
        ShowFrame(false);
        HideChatFeed();
        HideControlsOfAConversation();
        Run(WaitToGoToMainMenu());
    }

    private Routine WaitToGoToMainMenu()
    {
        var tracker = ActivityTaskTracker.Instance;
        if (RoutineLessons.ElementAtOrDefault(LessonIndex - 1) is { } last)
            tracker.SetPreviousActivity((last.CurrentPhase ?? last).InternalName);
        tracker.CheckedLessons.Clear();
        Loader.AddLevel(MainMenu.SceneName);
        yield return Wait.Frame;

        if (LessonEndingAction is { } ending)
        {
            ending();
            After(Wait.Seconds(1), () => GetChild<Image>("Background")?.Color = StartingColor);
        }
        RoutineLessons.Clear();
        LessonIndex = 0;
        AssetBundleUtil.UnloadAssetBundle(CharacterBundle);
        Display(false);
        SetTitleName("");
        ClearChatFeed();
        ForgetTheRoom();
        foreach (var lesson in FindAll<Lesson>(includeInactive: true))
            lesson.Object.Destroy();
        if (Context.Instance is { } scene)
            CoroutineManager.Instance.Run(LeaveFor(scene));
    }

    /// <summary>
    /// Her last words have faded with the lesson's bar already: a short fade brings the loading screen at once, where the
    /// scene's own two seconds left her an empty window, after the fades before it, with nothing to read or press.
    /// </summary>
    private static Routine LeaveFor(Context scene)
    {
        yield return Wait.For(scene.FadeOut(LeavingFadeSeconds));
        scene.FadesOut = false;
        yield return Wait.For(scene.End());
    }

    private void ShowFrame(bool show)
    {
        Element("IconBanner")?.Display(show);
        Element("TopBar")?.Display(show);
        Element("ChatFeed")?.Display(show);
    }

    private UIElement? Element(string name) => GetChild<UIElement>(name);
}
