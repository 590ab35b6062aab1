using Pravu.Accounts;
using Pravu.Explanation;

namespace Pravu.Core;

/// <summary>The controller of a scene: loads its texts, begins its phases, and fades it in and out.</summary>
public class Context : Component
{
    private const string EmptyQueueLabel = "Error - Trying to load next level without a level in the queue";

    private CanvasGroup? _overlay;

    private static readonly WeakInstance<Context> s_instance = new();

    public static Context? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public static bool ShowMouseAnimation { get; set; }

    public static IReadOnlyDictionary<PravuEnvironmentType, string> SceneDictionary { get; } =
        new Dictionary<PravuEnvironmentType, string>
        {
            [PravuEnvironmentType.CLINICAL_ORANGE] = "ClinicalTestScene",
            [PravuEnvironmentType.GYM] = "Gym_Scene",
        };

    public bool FadesIn { get; set; } = true;
    public bool FadesOut { get; set; } = true;
    public bool IsFading { get; set; }
    public bool LoadingError { get; private set; }

    /// <summary>In the order of the numbers in their objects' names: Phase0, Phase1 and so on.</summary>
    public ContextPhase?[] Phases { get; private set; } = [];

    public ContextPhase? CurrentPhase { get; set; }

    /// <summary>For a scene that fades in by itself, once its content is ready.</summary>
    public virtual bool PreventFadeIn => false;

    public static void SetFreezeState(bool frozen)
    {
        Timer.Instance.AllTimersPaused = frozen;
        Time.Scale = frozen ? 0 : 1;
        if (frozen)
            SoundManager.Instance.PauseAllSounds();
        else
            SoundManager.Instance.ResumeAllSounds();
    }

    public virtual void Begin() => Run(Phases[0]!.Begin());

    /// <summary>Leaves for the next scene, which the caller has queued.</summary>
    public virtual Routine End()
    {
        KYVPlayerSettings.Instance.SavePlayerSettings();
        return Leave(0);
    }

    /// <summary>Leaves after a pause, without saving the player's settings.</summary>
    public virtual Routine End(float waitBeforeEnd) => Leave(waitBeforeEnd);

    public virtual Routine FadeIn(float fadeTime)
    {
        yield return Wait.Seconds(0.1f);
        DefaultLoadingScreen.Instance.Show(false);
        yield return Wait.For(Uncover(fadeTime));
    }

    public virtual Routine FadeOut(float fadeTime)
    {
        IsFading = true;
        yield return Wait.Frame;
        yield return FadeOverlay(1, fadeTime);

        if (!Loader.NextLevelHasOwnLoadingScreen)
            DefaultLoadingScreen.Instance.Show(true);

        yield return Wait.Frame;
        IsFading = false;
    }

    public Routine LoadNextLevel()
    {
        LoadingError = !Loader.ReadyToLoad;
        if (LoadingError)
            ReportEmptyQueue();
        else
            CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        Instance = this;
        ParamsLoader.Instance.LoadParams(GetType().Name);
        Object.Add<Timer>();

        // The screens that offered help went with the last scene.
        PopoverTriggerManager.Instance.ClearActiveTriggers();
        if (!FadesIn)
            return;

        DefaultLoadingScreen.Instance.Show(true);
        _overlay = Kit.Layer("CameraFade", Depth.SceneFade)
            .Ground()
            .With<CanvasGroup>(fade => fade.BlocksPointer = false)
            .Instantiate<CanvasGroup>();
    }

    protected override void OnStart()
    {
        if (!IndexPhases())
            return;
        if (!PreventFadeIn)
            Run(FadeIn(FadesIn ? 1 : 0));

        // Lets a developer start any scene on its own.
        if (Settings.Developer && !Account.Instance.IsLoggedIn)
            Account.Instance.FakeLogin();
        Begin();
    }

    /// <summary>Fades the scene in, leaving the loading screen as it is.</summary>
    /// <param name="cutShort">Once it holds, the rest of the fade is passed at once.</param>
    protected Routine Uncover(float fadeTime, Func<bool>? cutShort = null)
    {
        IsFading = true;
        yield return Wait.Frame;
        if (cutShort is null)
            yield return FadeOverlay(0, fadeTime);
        else
        {
            var end = Time.Now + fadeTime;
            FadeOverlay(0, fadeTime);
            yield return Wait.Until(() => Time.Now >= end || cutShort());
            FadeOverlay(0, 0);
        }
        IsFading = false;
    }

    // A scene without an overlay keeps the same timing.
    private Wait FadeOverlay(float alpha, float seconds)
    {
        if (_overlay.IsAlive())
        {
            // What is pressed on a scene that is leaving would be lost, or start a second departure.
            _overlay.BlocksPointer = alpha > 0;
            _overlay.FadeTo(alpha, seconds, Ease.InOutSine);
        }
        return Wait.Seconds(seconds);
    }

    private Routine Leave(float pause)
    {
        // Under the plain loading screen, put up at once over the whole window, nobody would see the scene fade: she
        // would only wait two seconds longer for the next one.
        if (FadesOut && !DefaultLoadingScreen.Instance.Showing)
            yield return Run(FadeOut(2));
        if (pause > 0)
            yield return Wait.Seconds(pause);
        CoroutineManager.Instance.Run(LoadNextLevel());
        yield return Wait.Frame;
    }

    private bool IndexPhases()
    {
        foreach (var phase in Scenes.FindAll<ContextPhase>().Where(phase => phase.Object != Object))
            phase.Object.SetParent(Object, keepWorldPlacement: true);

        var phases = FindAll<ContextPhase>();
        Phases = new ContextPhase[phases.Count];
        foreach (var phase in phases)
        {
            if (
                !int.TryParse(phase.Object.Name.Replace("Phase", ""), out var index)
                || index < 0
                || index >= Phases.Length
            )
                return Fail($"\"{phase.Object.Name}\" is not a phase number below {Phases.Length}");
            Phases[index] = phase;
        }
        return Phases is [not null, ..] || Fail("there is no Phase0");

        bool Fail(string reason)
        {
            Log.Error($"{GetType().Name} cannot begin: {reason}.");
            return false;
        }
    }

    private static void ReportEmptyQueue()
    {
        Log.Error("Context.LoadNextLevel() - Trying to load next level without a level in the queue.");
        if (Settings.Developer)
            Kit.Layer(
                    "LoadingError",
                    Depth.Developer,
                    Kit.Body("Label").Saying(EmptyQueueLabel).Span(0.25f, 0.3f, 1, 0.4f)
                )
                .Build();
    }
}
