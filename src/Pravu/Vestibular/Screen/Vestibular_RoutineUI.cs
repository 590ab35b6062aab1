using Pravu.Play;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// The screen of a vestibular routine. Whatever plays puts here what a rest must stop and what the way back must bring
/// back, so that the rest menu pauses and resumes it without knowing it.
/// </summary>
public sealed partial class Vestibular_RoutineUI : ActivityUI
{
    private static readonly WeakInstance<Vestibular_RoutineUI> s_instance = new();

    public static Vestibular_RoutineUI Instance =>
        s_instance.Value ??= Templates.Instantiate<Vestibular_RoutineUI>(
            "VestibularRoutineUI",
            AdaptiveHUDCamera.Instance.BackgroundLayer
        )!;

    /// <summary>From a pause until the matching resume has run.</summary>
    public static bool IsPaused { get; private set; }

    public List<Action?> RestEvents { get; } = [];
    public List<Action?> ContinueEvents { get; } = [];

    public VestibularRestMenu RestMenu => Hud.Get<VestibularRestMenu>();

    /// <summary>The last resume ended the routine.</summary>
    public bool ExitingRoutine { get; private set; }

    public Exercise_Outcome LastEndRestOutcome => RestMenu.LastEndRestOutcome;

    public void SetRestEvents(params Action?[] restEvents) => Replace(RestEvents, restEvents);

    public void SetContinueEvents(params Action?[] continueEvents) => Replace(ContinueEvents, continueEvents);

    public void AddRestEvents(params Action?[] restEvents) => RestEvents.AddRange(restEvents);

    public void AddContinueEvents(params Action?[] continueEvents) => ContinueEvents.AddRange(continueEvents);

    public void ClearRestEvents() => RestEvents.Clear();

    public void ClearContinueEvents() => ContinueEvents.Clear();

    /// <summary>On a copy, so that an event may change the list for the next time.</summary>
    public void OnRest() => RunAll(RestEvents);

    public void OnContinue() => RunAll(ContinueEvents);

    public Routine PauseRoutine()
    {
        yield return Wait.Frame;
        IsPaused = true;
        SoundManager.Instance.StopSpeech();
        OnRest();

        // A line may have begun its voice in the meantime.
        yield return Wait.Seconds(0.5f);
        SoundManager.Instance.StopSpeech();
    }

    public Routine ResumeRoutine(bool skipExplanation, bool exitRoutine)
    {
        yield return Wait.Seconds(0.5f);
        ExitingRoutine = exitRoutine;
        OnContinue();
        IsPaused = false;
    }

    /// <summary>Offers the rest button, also while the menu is closing.</summary>
    public void StartListeningForRest() => Run(RestMenu.StartListeningForRest(disregardIsShowing: true));

    public void StopListeningForRest()
    {
        if (Hud.Existing<VestibularRestMenu>() is { } menu)
            Run(menu.StopListeningForRest(fadeout: true));
    }

    protected override void OnDestroy() => IsPaused = false;

    private static void Replace(List<Action?> list, Action?[] actions)
    {
        list.Clear();
        list.AddRange(actions);
    }

    private static void RunAll(List<Action?> actions)
    {
        foreach (var action in actions.ToArray())
            action?.Invoke();
    }
}
