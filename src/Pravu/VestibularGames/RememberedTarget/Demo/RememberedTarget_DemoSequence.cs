namespace Pravu.VestibularGames;

/// <summary>
/// The knight's demonstration, one step to each line of the script: he looks at the target, closes his eyes, turns his
/// head, opens them on the target and the catapult hits; then the same with a miss. In button mode a pointer shows her
/// the Ready button being pressed. Each step calls its end action last, which lets the script go on.
/// </summary>
public sealed partial class RememberedTarget_DemoSequence : UIElement
{
    private static readonly Vector2 MouseAway = new(1920, 0);

    private RoutineHandle? _walkingIn;

    public RememberedTarget_MainGameplay? MainGame => field ??= FindInParents<RememberedTarget_MainGameplay>();
    public RememberedTarget_GameplayUI GameUI => field ??= FindInParents<RememberedTarget_GameplayUI>()!;
    public RememberedTarget_SFX? GameSFX => MainGame?.GameSFX;
    public RememberedTarget_Knight Knight => field ??= Find<RememberedTarget_Knight>(includeInactive: true)!;
    public RememberedTarget_PracticeTarget PracticeTarget =>
        field ??= GameUI.Find<RememberedTarget_PracticeTarget>(includeInactive: true)!;
    public SceneObject MissedShotRT => field ??= GameUI.Child("MissedShot");
    public RememberedTarget_Catapult Catapult => GameUI.Catapult;
    public SceneObject DemoMouse => field ??= Child("DemoMouse");
    public bool Tracked { get; private set; }

    public override void Dismiss()
    {
        DemoMouse.AnchoredPosition = MouseAway;
        _walkingIn?.Stop();
        Knight.Reset();
        PracticeTarget.Dismiss();
        base.Dismiss();
    }

    public void ToggleTracked(bool value) => Tracked = value;

    /// <summary>He comes in as the script names him, before he shows anything.</summary>
    public void KnightWalksIn()
    {
        if (!Knight.IsIn && _walkingIn is not { IsDone: false })
            _walkingIn = Run(Knight.Appear());
    }

    public void BringInKnight(Action? sequenceEndAction) => Step(KnightComesIn(tracked: true), sequenceEndAction);

    public void BringInKnightUntracked(Action? sequenceEndAction) =>
        Step(KnightComesIn(tracked: false), sequenceEndAction);

    public void KnightCloseEyes(Action? sequenceEndAction) => Step(CloseEyes(), sequenceEndAction);

    public void KnightCloseEyesUntracked(Action? sequenceEndAction) =>
        Step(PressReadyThenCloseEyes(), sequenceEndAction);

    public void KnightLookAway(Action? sequenceEndAction) =>
        Step(LookAway(-5, gazeLineFollows: false), sequenceEndAction);

    public void KnightOpenEyes(Action? sequenceEndAction) =>
        Step(Then(OpenEyesTracked(PracticeTarget.RT, hit: true), CatapultHit()), sequenceEndAction);

    public void KnightOpenEyesUntracked(Action? sequenceEndAction) =>
        Step(Then(OpenEyesUntracked(PracticeTarget.RT, hit: true), CatapultHit()), sequenceEndAction);

    public void KnightMisses(Action? sequenceEndAction) => Step(Misses(tracked: true), sequenceEndAction);

    public void KnightMissesUntracked(Action? sequenceEndAction) => Step(Misses(tracked: false), sequenceEndAction);

    public void KnightLeaves(Action? sequenceEndAction) => Step(Leaves(), sequenceEndAction);

    private void Step(Routine step, Action? sequenceEndAction) => Run(Then(step, Ending(sequenceEndAction)));

    private static Routine Then(Routine first, Routine second)
    {
        yield return Wait.For(first);
        yield return Wait.For(second);
    }

    private static Routine Ending(Action? action)
    {
        action?.Invoke();
        yield break;
    }
}
