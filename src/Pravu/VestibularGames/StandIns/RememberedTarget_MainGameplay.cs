/*
 * Runs a practice or a game as one routine: Begin resets the flags, and Play repeats PlayRound
 * until IsOver, then calls the end callback. Each round waits for the look to end, then for a
 * guess, which Judge measures against the target before it damages the castle. RunTimer,
 * StopPracticeGameplay and Skip only set flags, which IsOver and RoundCutShort read at the next
 * check. Init must come before a run, and before SpawnCastle for a game, since these use the setup
 * and the record.
 */
using Pravu.Core;

namespace Pravu.VestibularGames;

/// <summary>
/// The remembered-target game as it stands for now: the patient looks at a target on the castle, closes her eyes,
/// turns her head, and opens them where she thinks it was. Without a tracker she presses Ready, then taps the spot.
/// Every good guess knocks down part of the castle.
/// </summary>
public sealed partial class RememberedTarget_MainGameplay : UIElement
{
    public const float MAX_EYES_OPEN_DISTANCE_FROM_TARGET = 200;
    private const int PracticeRounds = 2;
    /// <summary>
    /// At UntrackedHitDamage of 3 a hit, eight hits add up to this.
    /// </summary>
    private const float CastleHealth = 24;
    private const int UntrackedHitDamage = 3;

    // A guess sooner than this after Ready means that the head cannot have turned away and back.
    private const float QuickestTurnSeconds = 0.8f;

    private RememberedTargetSetupInfo _setup = null!;
    private RememberedTargetData _record = null!;
    private RoutineHandle? _run;
    private Action? _onEnd;
    private bool _stopped;
    private bool _ready;
    /// <summary>
    /// Null until the patient taps or opens her eyes; PlayRound clears it, or the last round's
    /// guess would end the next wait for a tap at once.
    /// </summary>
    private Vector2? _guess;

    /// <summary>
    /// Follows _stopped alone, so it stays false when the clock or a fallen castle ends the game.
    /// </summary>
    public bool MainGameOver => _stopped;
    public bool IsPractice { get; private set; }
    public bool UseEyeTracking { get; private set; }
    public bool Paused { get; set; }
    public RememberedTarget_Castle? Castle { get; private set; }

    private SceneObject Target => field ??= Child("Target");
    private ButtonPanel ReadyButton => field ??= Child<ButtonPanel>("ReadyButton");
    private ButtonPanel TapArea => field ??= Child<ButtonPanel>("TapArea");
    private GazeShiftingTimer Timer => field ??= Child<GazeShiftingTimer>("Timer");
    private RichText Caption => field ??= Child<RichText>("Caption");
    private RichText CastleLabel => field ??= Child<RichText>("CastleLabel");
    private Image CastleBar => field ??= Child<Image>("CastleBarFill");
    private bool IsResting => Paused || Explanation.ExplanationBase.PausedForMenu;

    public void Init(RememberedTargetSetupInfo setupInfo, RememberedTargetData gameData) =>
        (_setup, _record) = (setupInfo, gameData);

    /// <summary>A fresh castle for each game: the practice castle, or one of the nine.</summary>
    public void SpawnCastle(string castleID, bool practice)
    {
        Castle = new(castleID, CastleHealth);
        if (!practice)
            _record.RegisterCastle(Castle);
        ShowCastle();
    }

    public void RunPractice(Action onPracticeEnd, bool tracked) => Begin(onPracticeEnd, tracked, practice: true);

    public void RunGame(Action onGameEnd, bool tracked) => Begin(onGameEnd, tracked, practice: false);

    public void StopPracticeGameplay() => _stopped = true;

    /// <summary>
    /// Without a callback Play also drops its closing one-second wait; StopPracticeGameplay keeps
    /// both.
    /// </summary>
    public void Skip()
    {
        _stopped = true;
        _onEnd = null;
    }

    private void Begin(Action onEnd, bool tracked, bool practice)
    {
        _run?.Stop();
        (_onEnd, _stopped, _timeUp, IsPractice, UseEyeTracking, Paused) = (
            onEnd,
            false,
            false,
            practice,
            tracked,
            false
        );
        // A practice gets a fresh castle each time, but a game keeps the one already set, so a
        // caller who wants another must call SpawnCastle before RunGame.
        if (practice || Castle is null)
            SpawnCastle(practice ? "p1" : "g1", practice);
        _run = Run(Play());
    }

    private Routine Play()
    {
        Target.LocalScale = new(StandInScreen.TargetScale(_setup.TargetSize));
        Timer.ToggleTimer(!IsPractice && _setup.GameLength > 0);
        Timer.SetTimer(0, _setup.GameLength);
        Display(true);
        StandInScreen.ClearText();
        yield return Wait.Seconds(0.5f);
        if (!IsPractice)
            _record.SetGameplayStartDatetime();
        // A length of zero or less means no limit: no clock runs, and the game goes on until the
        // castle is down or it is stopped.
        var timer = !IsPractice && _setup.GameLength > 0 ? Run(RunTimer()) : null;
        for (var round = 0; !IsOver(round); round++)
            yield return Wait.For(PlayRound());

        timer?.Stop();
        if (!IsPractice)
            _record.SetGameplayEndDatetime();
        (Target.Active, ReadyButton.Object.Active, TapArea.Object.Active) = (false, false, false);
        yield return Wait.Seconds(_onEnd is null ? 0 : 1);
        Display(false);
        // Read after the wait, so that a Skip during it still cancels the callback, and cleared
        // before the call, because the callback may start a new run that sets it again.
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
    }

    private bool IsOver(int round) =>
        _stopped
        || Castle!.AllSectionsDestroyed
        || (IsPractice && round >= PracticeRounds)
        || (_setup.GameLength > 0 && _timeUp);

    private bool _timeUp;

    /// <summary>The game was stopped, or its time ran out, in the middle of a round.</summary>
    private bool RoundCutShort => _stopped || (_timeUp && !IsPractice);

    private Routine RunTimer()
    {
        for (var elapsed = 0f; elapsed <= _setup.GameLength; )
        {
            yield return Wait.Frame;
            // Rest and the judging of a guess do not count towards the game's length; the frame
            // wait comes first, so a paused clock still yields.
            if (IsResting || Timer.Paused)
                continue;
            elapsed += StandInScreen.FrameTime;
            Timer.SetTimer(elapsed, _setup.GameLength);
        }
        _timeUp = true;
    }

    private Routine PlayRound()
    {
        var position = new Vector2(Chance.Range(-500f, 500f), Chance.Range(-120f, 260f));
        (Target.AnchoredPosition, Target.Active, _guess) = (position, true, null);
        // Without her eyes in view the round goes by the Ready button and her tap.
        var byEyes = UseEyeTracking && HeadPointer.SeesEyes;
        Caption.Text = Texts.Get(byEyes ? "rt_game_caption_look_tracked" : "rt_game_caption_look_button");
        // The choice between eyes and button is made once a round, so that both waits and both
        // captions agree.
        yield return Wait.For(byEyes ? WaitForEyesToClose() : WaitForReady());
        if (RoundCutShort)
            yield break;

        // The trial opens only when the look has ended, so a round cut short before that leaves
        // none in the record.
        if (!IsPractice)
            _record.RegisterNewTrial();
        Timer.TogglePause(false);
        Target.Active = false;
        var hiddenAt = Time.Now;
        Caption.Text = Texts.Get(byEyes ? "rt_game_caption_turn_tracked" : "rt_game_caption_turn_button");
        yield return Wait.For(byEyes ? WaitForEyesToOpen() : WaitForTap());
        if (RoundCutShort || _guess is not { } guess)
            yield break;

        Timer.TogglePause(true);
        yield return Wait.For(Judge(position, guess, Time.Now - hiddenAt >= QuickestTurnSeconds));
        Timer.TogglePause(false);
    }

    private Routine Judge(Vector2 target, Vector2 guess, bool headTurned)
    {
        // The limit is strict: a target at (100, 50) and a guess at (220, 210) are exactly 200
        // apart, a miss. A guess made too soon fails even on the spot, and gets the instruction
        // line and a longer wait to read it.
        var hit = headTurned && Vector2.Distance(target, guess) < MAX_EYES_OPEN_DISTANCE_FROM_TARGET;
        var hitType = hit ? "Mega Hit" : "None";
        if (hit)
            Castle!.RegisterHit(UntrackedHitDamage);
        if (!IsPractice)
            _record.RegisterTrialComplete(hit ? "Correct" : "Incorrect", hitType);
        Caption.Text =
            hit ? Texts.Get("rt_game_hit")
            : headTurned ? Texts.Get("rt_game_miss")
            : AuxLine("error_anydirection");
        Target.Active = true;
        ShowCastle();
        yield return Wait.Seconds(headTurned ? 1.5f : 3f);
    }

    private Routine WaitForReady()
    {
        // Cleared first, since a press left from the round before would end the wait at once.
        _ready = false;
        ReadyButton.Object.Active = true;
        ReadyButton.SetPressActions(() => _ready = true);
        yield return Wait.Until(() => _ready || RoundCutShort);
        ReadyButton.Object.Active = false;
    }

    private Routine WaitForTap()
    {
        TapArea.Object.Active = true;
        TapArea.SetPressDelegates(true, OnTap);
        yield return Wait.Until(() => _guess is not null || RoundCutShort);
        TapArea.ClearPreviousDelegates();
        TapArea.Object.Active = false;
    }

    /// <summary>
    /// Only the first tap of a round counts.
    /// </summary>
    private void OnTap(PointerEvent press) => _guess ??= Object.ToLocal(press.Position);

    private Routine WaitForEyesToClose()
    {
        // No gaze point counts as closed eyes, which takes in a tracker that has lost sight of
        // them.
        yield return Wait.Until(() => RoundCutShort || HeadPointer.GazePoint(this) is null);
    }

    private Routine WaitForEyesToOpen()
    {
        yield return Wait.Until(() => RoundCutShort || HeadPointer.GazePoint(this) is not null);
        // May be null if the round was cut short, and PlayRound then leaves without judging.
        _guess = HeadPointer.GazePoint(this);
    }

    private void ShowCastle()
    {
        // Before a castle exists the bar is full. A destroyed share of 0.125 leaves 0.875, and
        // 87.5 rounds to the even 88, which matches the 12 on the closing card.
        var standing = Castle is { } castle ? 1 - castle.PercentageDestroyed : 1;
        CastleBar.FillAmount = standing;
        CastleLabel.Text = string.Format(Texts.Get("rt_game_castle_standing"), (int)Math.Round(standing * 100));
    }

    /// <summary>
    /// A missing line gives an empty caption rather than an error.
    /// </summary>
    private static string AuxLine(string lineTag) =>
        ParamsLoader.Instance.GetExplanationLineByTag("exp_vor_exercise_remembered_target_aux", lineTag)?.CleanLineText
        ?? "";
}
