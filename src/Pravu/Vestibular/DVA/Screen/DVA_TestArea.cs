using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

/// <summary>
/// The screen on which the whole test is played: the set-up sections, the questionnaire, the test itself and the
/// animated head, with the metronome, the optotype sizes and the three head trackers behind them.
/// </summary>
public sealed partial class DVA_TestArea : UIElement
{
    public const string TemplateName = "DVA_TestArea";
    public const string SubGame = "exp_test_dynamic_visual_acuity_test";
    public const string MetronomeClipName = "sfx_dva_metronome_beat";

    /// <summary>Enough of her last records, newest first, to find a distance typed before runs with the tracker.</summary>
    public const int PreviousRecordsAsked = 20;

    private DVA_OptotypeScaler? _optotypeScaler;

    public RotateHeadCalibration RotateHeadCalibrate => field = field.Alive() ?? Part<RotateHeadCalibration>();
    public DVA_Questionnaire Questionnaire => field ??= Child<DVA_Questionnaire>();
    public DVA_DistanceFromScreen DistanceFromScreenSection => field = field.Alive() ?? Part<DVA_DistanceFromScreen>();
    public DVA_ScreenSize ScreenSizeSection => field = field.Alive() ?? Part<DVA_ScreenSize>();
    public DVA_TestUI TestUI => field ??= Child<DVA_TestUI>();
    public DVA_HeadAnimation HeadAnimationController => field ??= Child<DVA_HeadAnimation>();

    /// <summary>The white card behind the script's text, which is the ground of the whole test.</summary>
    public static Image Background => Hud.Get<ExplanationText>("MainExplanationText").Child<Image>("Background");
    public string MetronomeClip => MetronomeClipName;

    public DVA_OptotypeScaler OptotypeScaler => _optotypeScaler ??= new DVA_OptotypeScaler();
    public int OptotypePixelSize { get; private set; }
    public float OptotypeSizeInCM { get; private set; }

    public DVA_HeadTracker HeadTrackerMain => field ??= Child<DVA_HeadTracker>();
    public VorProtoHeadTracker HeadTrackerErrorMessages => field ??= Child<VorProtoHeadTracker>();
    public VorHeadDistanceTracker HeadDistanceTracker => field ??= Child<VorHeadDistanceTracker>();

    public bool PlayingMetronome { get; private set; }
    public bool InTargetDPSRange { get; set; }

    /// <summary>Beats sounded since the screen came up; journeys listen with it.</summary>
    public int MetronomeBeats { get; private set; }

    public float CurrentDPS => HeadTrackerMain.CurrentDPS;
    public HeadTracking.RELATIVE_DIRECTIONS CurrentHeadMovementDirection =>
        HeadTrackerMain.CurrentHeadMovementDirection;
    public bool HeadInPosition => HeadDistanceTracker.HeadDistanceState == HEAD_DISTANCE_STATE.IN_RANGE;
    public int SmallestPossibleOptotypeSize =>
        OptotypeScaler.GetSmallestPossibleSnellenIndex(DistanceFromScreenSection.Distance);
    public bool IsScreenSizeNumberValid =>
        DistanceFromScreenSection.Distance >= OptotypeScaler.UntrackedMinDistanceFromScreen
        && DistanceFromScreenSection.Distance <= OptotypeScaler.UntrackedMaxDistanceFromScreen;
    public static DVA_Constants DvaConstants => DVA_Constants.Instance;

    public DVA_ErrorMessageDisplay ErrorDisplay => TestUI.ErrorMessageDisplay;

    // The sections are made when the replies come, so that each starts from the value she gave last.
    protected override void OnStart()
    {
        base.OnStart();
        var server = Account.Instance.Requestinator;
        server.GetActivityVuqData(
            (success, reply) => DistanceFromScreenSection.SetPrevDistance(success, reply),
            SubGame,
            "test",
            "%distance_from_screen_manual_entry",
            PreviousRecordsAsked,
            ""
        );
        server.GetActivityVuqData(
            (success, reply) => ScreenSizeSection.GetPrevScreenSize(success, reply),
            SubGame,
            "test",
            "%screen_size_diagonal_manual_entry_inches",
            PreviousRecordsAsked,
            ""
        );
        Run(Metronome());
    }

    /// <summary>A section that another screen's template makes, put on this screen the first time it is needed.</summary>
    private T Part<T>()
        where T : Component =>
        Find<T>(includeInactive: true)
        ?? Templates.Instantiate<T>(typeof(T).Name, Object)
        ?? throw new InvalidOperationException($"There is no template \"{typeof(T).Name}\".");

    public void StartMetronome() => PlayingMetronome = true;

    public void StopMetronome() => PlayingMetronome = false;

    public void PlayHeadAnimation(bool leftRight, bool upDown, bool stopMetronome)
    {
        if (stopMetronome)
            StopMetronome();
        HeadAnimationController.Object.Active = true;
        HeadAnimationController.SetMovement(leftRight, upDown);
    }

    public void SetScreenSizeLimits()
    {
        OptotypeScaler.SetScreenSizeLimits();
        TestUI.OptotypeDisplay.SetCircleLimit(OptotypeScaler.SmallerScreenSize);
        TestUI.DemoOptotypeDisplay.SetCircleLimit(OptotypeScaler.SmallerScreenSize);
    }

    public void SetOptotypeSize(int optotypeSize, List<string> optotypeSizeOnScreenLogLines)
    {
        var distance = DistanceFromScreenSection.Distance;
        var row = DVA_OptotypeScaler.OptotypeSizes[optotypeSize];
        OptotypeSizeInCM = OptotypeScaler.GetOptotypeSizeInCM(optotypeSize, distance);
        OptotypePixelSize = (int)MathF.Round(OptotypeSizeInCM * OptotypeScaler.PixelPerCM, MidpointRounding.ToEven);
        var smallest = DVA_OptotypeScaler.OptotypeSizes[SmallestPossibleOptotypeSize];
        optotypeSizeOnScreenLogLines.AddRange([
            $"DisplayWidthPixels={OptotypeScaler.DisplayWidthPixels} | DisplayHeightPixels={OptotypeScaler.DisplayHeightPixels}",
            $"ScreenDistanceInInches={distance} | PixelPerCM={OptotypeScaler.PixelPerCM}",
            $"SmallestPossibleSnelleDenominator={smallest.SnellenDenominator}",
            "",
            "Current Optotype Info:",
            $"Optotype Level={optotypeSize}",
            $"SnellenDenominator={row.SnellenDenominator}",
            $"LogmarValue={row.LogmarScore}",
            $"OptotypePixelSize = {OptotypePixelSize}",
            $"OptotypeSizeInCM = {OptotypeSizeInCM}",
        ]);
        TestUI.ScaleTestUI(OptotypePixelSize, OptotypeScaler.DisplayHeightPixels);
    }

    public void PrepareToFlashNextOptotype(bool isUsingSensor, DVA_Optotype_Direction optotypeDirection)
    {
        ErrorDisplay.ClearAllErrorStates(false);
        TestUI.OptotypeDisplay.RotateOptotype(optotypeDirection, false);
    }

    public void EndTestSection()
    {
        StopTracking();
        StopMetronome();
        TestUI.ArrowSection.LockTestArrows(false);
        HideDvaUI();
    }

    /// <summary>Takes every part of the test off the screen and silences the beat.</summary>
    public void HideDvaUI()
    {
        TestUI.HideTestUI();
        ScreenSizeSection.Show(false);
        if (DistanceFromScreenSection.Object.Active)
            DistanceFromScreenSection.Hide();
        HeadAnimationController.Object.Active = false;
        // Its dismissal takes Previous and Next away, which a line may have just brought in.
        if (Questionnaire.CurrentPage is { Showing: true })
            Questionnaire.Dismiss();
        TestUI.StopCountdown();
        StopMetronome();
        // The script's card serves the tests after this one too, so it is never left gray.
        Background.Color = Theme.Paper;
    }

    // The beat keeps its grid whether or not it sounds, so turning it on never brings a beat early.
    private Routine Metronome()
    {
        while (true)
        {
            if (PlayingMetronome && !DvaPause.Holds)
            {
                SoundManager.Instance.PlaySoundEffectFromAssetBundle(MetronomeClip, this);
                MetronomeBeats++;
            }
            yield return Wait.Seconds(DvaConstants.MetronomeBeatTime);
        }
    }
}
