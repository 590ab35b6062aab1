using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Games;

/// <summary>
/// The treasure-trunk game: one screen that shows its six phases in turn (its own main menu, setup, calibration,
/// selection, the game and the results), reports each playthrough and hands back to the app's main menu.
/// </summary>
public sealed partial class TreasureTrunk : AdaptiveUIPanel
{
    public const string MusicClip = "music_treasure_trunk";

    /// <summary>Where all of the game's pictures are, in folders of their own.</summary>
    private const string PictureFolder = "treasure_trunk";

    /// <summary>In seconds: reading the game's pictures takes a quarter of a second on a busy computer.</summary>
    private const float LongestPictureWait = 1;

    private static readonly WeakInstance<TreasureTrunk> s_instance = new();

    private TreasureTrunkData_Playthrough? _playthroughData;

    /// <summary>The registered shell; asking for it makes it if the HUD has none yet.</summary>
    public static TreasureTrunk Instance => s_instance.Value ?? Hud.Get<TreasureTrunk>();

    /// <summary>When false the sensor link sends nothing to the sensor's hub.</summary>
    public static bool USE_SENSOR { get; set; } = true;

    /// <summary>Opens the game at <see cref="OVERRIDE_PHASE_INDEX"/> rather than where it stands.</summary>
    public static bool OVERRIDE_PHASE { get; set; }

    public static int OVERRIDE_PHASE_INDEX { get; set; } = GamePhaseIndex;

    public TreasureTrunkPhase Phase_MainMenu => Phase<TTPhase_MainMenu>();
    public TreasureTrunkPhase Phase_Setup => Phase<TTPhase_Setup>();
    public TreasureTrunkPhase Phase_Calibration => Phase<TTPhase_Calibration>();
    public TreasureTrunkPhase Phase_Selection => Phase<TTPhase_Selection>();
    public TreasureTrunkPhase Phase_Game => Phase<TTPhase_Game>();
    public TreasureTrunkPhase Phase_PlaythroughResults => Phase<TTPhase_PlaythroughResults>();

    /// <summary>The name of every item picture; the item displays look them up by name.</summary>
    public IReadOnlyList<string> ItemSprites { get; } = [.. TreasureTrunkItemArt.All];

    /// <summary>The calibration's script, handed to the report of each playthrough.</summary>
    public ExplanationBase? CalibrationExplanation =>
        Phase_Calibration is TTPhase_Calibration { Exp: { } exp } ? exp : null;

    public TreasureTrunk_Panel? ConnectSensorPopup { get; set; }
    public TreasureTrunk_Panel? CollectionMenu { get; set; }

    /// <summary>What to run when the game hands back to the app's main menu.</summary>
    public Action? TreasureTrunkEndingAction { get; private set; }

    /// <summary>From the first phase's start until she leaves the game.</summary>
    public bool RunningTreasureTrunk { get; private set; }

    /// <summary>The record of the playthrough under way, made on first use.</summary>
    public TreasureTrunkData_Playthrough PlaythroughData => _playthroughData ??= NewPlaythrough();

    public TreasureTrunkData_Playthrough PlaythroughGameData => PlaythroughData;

    /// <summary>
    /// Makes the game, with its panel for a lost sensor, and opens it at its main menu once its pictures have been read
    /// on another thread: read while its screens were made, they held the press that opens it for a tenth of a second.
    /// A slow disk does not keep her waiting longer than a moment: what is not read by then is read as it is shown.
    /// The shell is described in one frame and built in a later one: both in one frame held it up as it opened.
    /// </summary>
    public static Routine Open(Action? onMenuClose)
    {
        // The header and its guided help go at the press: help or a tab pressed while the pictures are read would
        // open under the game.
        ShowHeader(false);
        var reading = Sprite.Prepare(
            Resources.FilesIn(PictureFolder, ".svg").Select(path => Path.GetFileNameWithoutExtension(path))
        );
        yield return Wait.Frame;
        var shell = Hud.Existing<TreasureTrunk>() is null ? Templates.Load(nameof(TreasureTrunk)) : null;
        var waited = 0f;
        do
        {
            yield return Wait.Frame;
            waited += Time.RealDelta;
        } while (!reading.IsCompleted && waited < LongestPictureWait);
        var game = Hud.Get<TreasureTrunk>(described: shell);
        // Made now, so that it is there when the sensor goes.
        Hud.Get<TreasureTrunk_LostConnectionPanel>(TreasureTrunk_LostConnectionPanel.HudName);
        game.BringIn(onMenuClose);
    }

    /// <summary>Opens the game at its main menu; <paramref name="onMenuClose"/> runs when it hands back.</summary>
    public void BringIn(Action? onMenuClose)
    {
        ShowHeader(false);
        SoundManager.Instance.StopMusic();
        Run(WaitToPlayMusic());
        TreasureTrunkEndingAction = onMenuClose;
        Display(true);
        Run(BeginRoutine());
        TreasureTrunk_CollectionsPanel.InitializeCollection();
    }

    /// <summary>Leaves the phase under way for the game's main menu; its panel ends the phase as it clears out.</summary>
    public void QuitPhaseAndReturnToMainMenu()
    {
        ReturnToMainMenu = true;
        CurrentTTPhase.DismissPanel();
    }

    public void FinishScene()
    {
        RunningTreasureTrunk = false;
        Run(WaitToGoToMainMenu());
    }

    public void DisplayRoutineUI(bool show) { }

    protected override void OnCreate()
    {
        if (s_instance.Value is { } registered && registered != this)
        {
            Log.Info("A second treasure trunk was made; the first one stays.");
            Object.DestroyNow();
            return;
        }
        s_instance.Value = this;
    }

    private static TreasureTrunkData_Playthrough NewPlaythrough()
    {
        TrunkRecordPorts.Fill();
        var record = new TreasureTrunkData_Playthrough();
        record.InitializeTreasureTrunkCollectData();
        return record;
    }

    private Routine WaitToPlayMusic()
    {
        yield return Wait.Seconds(1);
        SoundManager.Instance.PlayMusic(MusicClip, loop: true);
    }

    private Routine BeginRoutine()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (OVERRIDE_PHASE)
            TTPhaseIndex = OVERRIDE_PHASE_INDEX;
        StartNextPhase();
        RunningTreasureTrunk = true;
    }

    private Routine WaitToGoToMainMenu()
    {
        DisconnectSensors();
        // Nothing waits for the hub's reply, so she is handed back at once rather than after a blank second.
        yield return Wait.Frame;
        if (TreasureTrunkEndingAction is { } ending)
        {
            // The app's main menu plays no music of its own.
            SoundManager.Instance.StopMusic();
            ending();
            ShowHeader(true);
        }
        TTPhaseIndex = 0;
        // Handing back replaces no scene, so nothing else would give back what the game's pictures held: tens of
        // megabytes of renderings until the next scene's first pause. Its menu is drawn as it fades out, and what is
        // drawn after the tidy stays, so the tidy waits for the fade to end.
        yield return AnimateDisplay(false);
        Housekeeping.PanelClosed();
    }

    // The sensor is only held while she plays. Without a hub there is nothing to let go of.
    private static void DisconnectSensors()
    {
        if (TreasureTrunk_Sensor_Controller.IsSensorManagerFound)
            TreasureTrunk_Sensor_Controller.Instance.DisconnectAllDevices();
    }

    // The main menu's guided help would open over the game, so its button goes with the header.
    private static void ShowHeader(bool show)
    {
        if (MainMenuHeaderBanner.Current is not { } header)
            return;
        header.Object.Active = show;
        header.ToggleMenuOptions(show);
        Hud.Existing<PopoversHelpButton>()?.Display(show);
    }

    private void Report()
    {
        var record = PlaythroughData;
        record.RegisterEndDatetime();
        // Only a way out before the setup could leave it unstamped: then it lasted no time.
        record.StartDatetime ??= record.EndDatetime;
        KyvData.Instance.ReportGameData(
            TreasureTrunkData_Playthrough.ActivityName,
            record,
            record.StartDatetime!.Value,
            CalibrationExplanation
        );
        After(Wait.Seconds(0.5f), record.ResetDataForAnotherPlaythrough);
    }
}
