using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>
/// The gaze-shifting game as it stands for now: a target comes at one side, the patient looks at it, turns her head
/// to it and taps it (or points her head at it, with a tracker); then the next one comes at the other side.
/// </summary>
public sealed partial class GazeShiftingMainGameplay : UIElement
{
    private const int PracticeTargets = 6;
    private const float HeadDwellSeconds = 0.3f;

    private GazeShiftingSetupInfo _setup = null!;
    private GazeShiftingData _record = null!;
    private RoutineHandle? _run;
    private Action? _onEnd;
    private bool _stopped;
    private bool _hit;

    public int Score { get; private set; }
    public int TargetsBatted { get; private set; }

    /// <summary>While she rests the busy backgrounds are put away too, so that nothing on the screen moves.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            StandInScreen.FreezeBackground(Object, value);
        }
    }

    private SceneObject Target => field ??= Child("Target");
    private GazeShiftingTimer Timer => field ??= Child<GazeShiftingTimer>("Timer");
    private VorCountdown Countdown => field ??= Child<VorCountdown>("Countdown");
    private RichText Caption => field ??= Child<RichText>("Caption");
    private RichText ScoreLabel => field ??= Child<RichText>("ScoreLabel");
    private SceneObject HeadCircle => field ??= Child("HeadCircle");
    private bool IsResting => Paused || Explanation.ExplanationBase.PausedForMenu;

    public void Init(GazeShiftingSetupInfo setupInfo, GazeShiftingData gameData) =>
        (_setup, _record) = (setupInfo, gameData);

    public void RunPractice(Action onPracticeEnd, bool tracked) => Begin(onPracticeEnd, tracked, practice: true);

    public void RunGame(Action onGameEnd, bool tracked) => Begin(onGameEnd, tracked, practice: false);

    /// <summary>Ends the practice at once, and goes on as if it had ended by itself.</summary>
    public void StopPracticeGameplay() => _stopped = true;

    public void Skip()
    {
        _stopped = true;
        _onEnd = null;
    }

    private void Begin(Action onEnd, bool tracked, bool practice)
    {
        _run?.Stop();
        (_onEnd, _stopped, Score, TargetsBatted, Paused) = (onEnd, false, 0, 0, false);
        _run = Run(Play(tracked, practice));
    }

    private Routine Play(bool tracked, bool practice)
    {
        var background = StandInScreen.ShowBackground(Child("BackgroundHost"), _setup.BackgroundComplexity);
        Prepare(tracked, practice);
        Display(true);
        StandInScreen.ClearText();
        yield return Wait.Seconds(0.5f);
        if (!practice)
        {
            _record.RegisterBallAndBG(0, "Target", background);
            yield return Wait.For(Countdown.RunCountdown());
            _record.SetGameplayStartDatetime();
        }

        var (elapsed, perfectInARow, previous) = (0f, 0, Vector2.Zero);
        for (var index = 0; !IsOver(practice, elapsed); index++)
        {
            var position = TargetPositions.For(_setup.MoveDirection, index);
            ShowTarget(position, practice, previous);
            var shownFor = 0f;
            _hit = false;
            while (!_hit && !IsOver(practice, elapsed))
            {
                yield return Wait.Frame;
                if (IsResting)
                    continue;
                (shownFor, elapsed) = (
                    shownFor + StandInScreen.FrameTime,
                    elapsed + (practice ? 0 : StandInScreen.FrameTime)
                );
                Timer.SetTimer(elapsed, _setup.GameLength);
                if (tracked)
                    FollowHead(StandInScreen.FrameTime, practice);
            }
            if (_hit)
                perfectInARow = Count(practice, shownFor, perfectInARow);
            previous = position;
        }

        if (!practice)
            _record.SetGameplayEndDatetime();
        Target.Active = false;
        yield return Wait.Seconds(_onEnd is null ? 0 : 1);
        Display(false);
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
    }

    private bool IsOver(bool practice, float elapsed) =>
        _stopped || (practice ? TargetsBatted >= PracticeTargets : elapsed >= _setup.GameLength);

    private void Prepare(bool tracked, bool practice)
    {
        Target.LocalScale = new(StandInScreen.TargetScale(_setup.TargetSize));
        Target.Active = false;
        Caption.Text = Texts.Get(tracked ? "gs_game_caption_tracked" : "gs_game_caption_button");
        Timer.ToggleTimer(!practice);
        Timer.SetTimer(0, _setup.GameLength);
        HeadCircle.Active = tracked;
        ShowScore();
    }

    private void ShowTarget(Vector2 position, bool practice, Vector2 previous)
    {
        (Target.AnchoredPosition, Target.Active) = (position, true);
        Target.Child<ButtonPanel>().SetPressActions(() => _hit = true);
        if (!practice)
            _record.RegisterNewTrial(position, previous);
    }

    // A hit quick enough is perfect, allowing the second that a hand takes to tap; two in a row make a combo, worth double.
    private int Count(bool practice, float shownFor, int perfectInARow)
    {
        var perfect = shownFor <= _setup.PerfectHitThreshold + 1;
        perfectInARow = perfect ? perfectInARow + 1 : 0;
        var combo = perfectInARow >= 2;
        TargetsBatted++;
        Score += combo ? 2 : 1;
        if (!practice)
            _record.RegisterTrialComplete(perfect, perfectInARow, combo);
        ShowScore();
        return perfectInARow;
    }

    private float _dwell;
    private int _headFirstErrors;

    /// <summary>The script's line that the game shows when the head keeps going before the eyes.</summary>
    public ExplanationLine? HeadFirstErrorLine { get; set; }

    // The eyes lead and the head follows: a head on the target counts only while the eyes are on it too.
    private void FollowHead(float delta, bool practice)
    {
        if (HeadPointer.CanvasPoint() is not { } point)
            return;
        HeadCircle.AnchoredPosition = point;
        var radius = StandInScreen.TargetDrawnSize / 2 * Target.LocalScale.X;
        _dwell = Vector2.Distance(point, Target.AnchoredPosition) < radius ? _dwell + delta : 0;
        if (_dwell < HeadDwellSeconds)
            return;
        _dwell = 0;
        if (
            !HeadPointer.SeesEyes
            || HeadPointer.GazePoint(this) is { } gaze && Vector2.Distance(gaze, Target.AnchoredPosition) < radius
        )
            (_hit, _headFirstErrors) = (true, 0);
        else if (++_headFirstErrors == 3 && HeadFirstErrorLine is { } line)
        {
            Caption.Text = line.CleanLineText;
            if (!practice)
                _record.RegisterAutoInstructions();
        }
    }

    private void ShowScore() => ScoreLabel.Text = string.Format(Texts.Get("gs_game_score"), Score);
}
