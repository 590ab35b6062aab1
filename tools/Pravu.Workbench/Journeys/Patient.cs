using System.Runtime.CompilerServices;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Workbench;

/// <summary>
/// Uses the app as a patient would, without a window and on a stepped clock. Wherever a method takes
/// <c>what</c>, see <see cref="Sight.Find"/>; it waits for that to appear, and says what was there instead.
/// </summary>
public sealed partial class Patient : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    /// <summary>How long, on the stepped clock, anything may take to appear unless the journey says otherwise.</summary>
    public const float Patience = 15;

    private Patient()
    {
        Resize(wide: Gallery.IsWide);
        // The sign-in page speaks the system's language, so a journey does not depend on this machine's.
        Platform.SystemLanguage = Gallery.DressesInSpanish ? "es" : "en";
        if (Gallery.DressesInSpanish)
            ParamsLoader.Instance.SetLanguagePreference(LanguagePreference.SPANISH);
    }

    /// <summary>One frame. Whoever wants each frame drawn or timed puts their own here.</summary>
    public Action RunFrame { get; set; } = () => World.Step(FrameSeconds);

    /// <summary>
    /// Each screen takes that long to load, as on a slow computer: the frame after the one that builds it comes that much
    /// later, and a key that she pressed meanwhile reaches the screen that came.
    /// </summary>
    public Patient LoadsSlowly(float seconds)
    {
        var slow = false;
        RunFrame = () =>
        {
            var building = Scenes.HasLoads;
            World.Step(slow ? seconds : FrameSeconds);
            slow = building;
        };
        return this;
    }

    /// <summary>Nothing is loaded and nobody is signed in: for trying one widget with <see cref="Show"/>.</summary>
    public static Patient OnEmptyScreen() => new();

    /// <summary>Starts the app as the window does, with the portal running.</summary>
    public static Patient StartApp() => new Patient().Launch();

    public static Patient InScene(string name)
    {
        var patient = new Patient();
        patient.Portal.Start();
        Scenes.Load(name);
        return patient.Step().Settle();
    }

    /// <summary>Starts the app from an empty screen: after a restart, or once the portal has been prepared.</summary>
    public Patient Launch()
    {
        // As in the window, the portal starts while the app gets ready.
        Parallel.Invoke(Sandbox.Current.Connect, App.Prepare);
        App.Start();
        return Step();
    }

    /// <summary>Builds the description on a canvas of its own.</summary>
    public SceneObject Show(Node node)
    {
        var shown = node.Build(new Node("TrialCanvas").With<Canvas>().Build());
        Settle();
        return shown;
    }

    public T Show<T>(Node node)
        where T : class => Show(node).Child<T>();

    /// <summary>Journeys start at 4:3, where there is least room.</summary>
    public Patient Resize(bool wide)
    {
        Screen.Size = new Vector2(wide ? 1920 : 1440, 1080);
        return this;
    }

    public Patient Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // A record written or read off the frame takes no time of the stepped clock, as a reply takes none.
            Network.WaitForReplies();
            DataRepository.Instance.FinishStoring(TimeSpan.FromSeconds(30));
            DataRepository.Instance.FinishReading(TimeSpan.FromSeconds(30));
            RunFrame();
            EachFrame?.Invoke();
        }
        return this;
    }

    /// <summary>What a journey looks at after every frame, as where the ring stands between her keys.</summary>
    public Action? EachFrame { get; set; }

    public Patient Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Waits as on an idle machine: the pictures and voices being made on other threads are done before each frame, so
    /// that what shows at the end does not depend on how busy the machine is. For a picture that must come out the same.
    /// </summary>
    public Patient WaitAsOnAnIdleMachine(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            Background.Finish(TimeSpan.FromSeconds(30));
            Step();
        }
        return this;
    }

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 0.001f);

    /// <summary>
    /// Waits for what work on other threads brings, as on an idle machine: that work is done before each look, so the
    /// stepped clock cannot run out while a starved thread still paints. Only once nothing holds that work back.
    /// </summary>
    public Patient WaitUntilAsOnAnIdleMachine(
        Func<bool> condition,
        float seconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        WaitUntil(
            () =>
            {
                Background.Finish(TimeSpan.FromSeconds(30));
                return condition();
            },
            seconds,
            what
        );

    public Patient WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Poll(condition, seconds, framesBetween: 1) ? this : throw Failure($"Waited {seconds} s for {what}");

    /// <summary>Runs a routine to its end, on a host of its own.</summary>
    public Patient Finish(Routine routine, float seconds = Patience)
    {
        var host = new SceneObject("Errand") { Persists = true }.Add<CanvasGroup>();
        var errand = host.Run(routine);
        WaitUntil(() => errand.IsDone, seconds, "the routine to end");
        host.Object.DestroyNow();
        return this;
    }

    /// <summary>Lets the last requests finish, so that what they set off still counts against the journey.</summary>
    public void Dispose() => Network.WaitForReplies();

    /// <summary>
    /// What she does of her own accord while she waits for something, as closing a tip once she has read it. It may
    /// press, and is not called again while it does.
    /// </summary>
    public Action? Meanwhile { get; set; }

    private bool _busyMeanwhile;

    private bool Poll(Func<bool> condition, float seconds, int framesBetween)
    {
        for (var end = Time.RealNow + seconds; !condition(); Step(framesBetween))
        {
            if (Time.RealNow >= end)
                return false;
            DoMeanwhile();
        }
        return true;
    }

    /// <summary>Her own habit waits while a press is already on its way to what it would press.</summary>
    private void WithoutMeanwhile(Action press)
    {
        var was = _busyMeanwhile;
        _busyMeanwhile = true;
        try
        {
            press();
        }
        finally
        {
            _busyMeanwhile = was;
        }
    }

    private void DoMeanwhile()
    {
        if (Meanwhile is not { } act || _busyMeanwhile)
            return;
        _busyMeanwhile = true;
        try
        {
            act();
        }
        finally
        {
            _busyMeanwhile = false;
        }
    }

    /// <summary>Says what was on the screen, and keeps a picture of it.</summary>
    internal static JourneyFailure Failure(string message)
    {
        var picture = Repository.PathOf($"artifacts/failures/{Sandbox.Current.Name}.png");
        Gallery.SaveScreen(picture);
        var log = string.Join("\n  ", Sandbox.Current.Log.TakeLast(8));
        return new JourneyFailure($"{message}\n{Sight.Now()}\nPicture: {picture}\nLast logged:\n  {log}");
    }
}
