using System.Globalization;

namespace Pravu.VestibularGames;

/// <summary>The score at the end of the game, counted up from 1, with a badge when it beats her best.</summary>
public sealed class VorScoreDisplay : Component
{
    public const string CountingSound = "Elevator";
    public const string NewRecordSound = "Growth1";
    private const float CountStep = 0.01f;

    /// <summary>In seconds: the count reaches her score within this, however many points she made.</summary>
    public const float LongestCount = 1.5f;
    private const float HoldSeconds = 5;

    public static readonly Vector3 StartPos = new(0, -50, 0);
    public static readonly Vector3 EndPos = new(0, 150, 0);

    public RichText ScoreNumber => field ??= Child<RichText>(nameof(ScoreNumber));
    public SceneObject NewRecord => field ??= Child(nameof(NewRecord));
    public CanvasGroup Fader => field ??= Object.GetOrAdd<CanvasGroup>();
    public bool Running { get; private set; }

    /// <summary>The count has reached her whole score.</summary>
    public bool Counted { get; private set; }
    public int TargetScore { get; private set; }

    public void Reset()
    {
        UpdateScore(0);
        NewRecord.Active = false;
        Object.LocalPosition = StartPos;
        Fader.Alpha = 0;
        (Running, Counted, TargetScore) = (false, false, 0);
    }

    public void UpdateScore(int score) => ScoreNumber.Text = score.ToString(CultureInfo.CurrentCulture);

    public Routine Show(int score, bool isNewRecord)
    {
        Reset();
        (TargetScore, Running) = (score, true);
        yield return Object.TweenValue(
            0,
            1,
            0.5f,
            t => (Fader.Alpha, Object.LocalPosition) = (t, Vector3.Lerp(StartPos, EndPos, t)),
            Ease.InOutSine
        );

        SoundManager.Instance.PlaySoundEffectFromAssetBundle(CountingSound, this, loop: true);
        // One a hundredth of a second, however long the frames are, but never for longer than LongestCount: a good
        // minute is several hundred points, and counted one by one it kept her waiting five seconds or more for her
        // score, long enough to read a smaller number and press Done on it.
        var step = MathF.Min(CountStep, LongestCount / Math.Max(TargetScore, 1));
        for (var counted = 0f; Running && counted / step < TargetScore; counted += Time.Delta)
        {
            UpdateScore(Math.Clamp((int)(counted / step) + 1, 0, TargetScore));
            yield return Wait.Frame;
        }
        UpdateScore(TargetScore);
        Counted = true;
        SoundManager.Instance.StopSoundEffect(this);

        yield return Wait.Frame;
        if (isNewRecord)
        {
            SoundManager.Instance.PlaySoundEffectFromAssetBundle(NewRecordSound, this);
            NewRecord.Active = true;
        }
        for (var held = 0f; Running && held < HoldSeconds; held += Time.Delta)
            yield return Wait.Frame;
        Running = false;
    }

    /// <summary>Done shows the whole score at once, and ends the display without its hold.</summary>
    public void SkipCountdown()
    {
        Log.Info("||| SkipCountdown() - running...");
        UpdateScore(TargetScore);
        Running = false;
    }
}
