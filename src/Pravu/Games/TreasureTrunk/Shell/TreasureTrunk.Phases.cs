namespace Pravu.Games;

// The phases run one at a time; each ends through a navigation operation that sets at most one of the flags below,
// and the flags decide which phase comes next.
public sealed partial class TreasureTrunk
{
    public const int MainMenuPhaseIndex = 0;
    public const int SetupPhaseIndex = 1;
    public const int CalibrationPhaseIndex = 2;
    public const int SelectionPhaseIndex = 3;
    public const int GamePhaseIndex = 4;
    public const int ResultsPhaseIndex = 5;

    private List<TreasureTrunkPhase>? _ttPhases;

    // The flags that choose the next phase, in the order in which they are honoured.
    private static readonly (Navigation Flag, Func<int, int> Next)[] s_order =
    [
        (Navigation.Back, index => Math.Max(index - 1, 0)),
        (Navigation.Repeat, index => index),
        (Navigation.MainMenu, _ => MainMenuPhaseIndex),
        (Navigation.Setup, _ => SetupPhaseIndex),
        (Navigation.Selection, _ => SelectionPhaseIndex),
        (Navigation.Calibration, _ => CalibrationPhaseIndex),
    ];

    private static readonly HashSet<Navigation> s_flags = [];

    private enum Navigation
    {
        Exit,
        Back,
        Repeat,
        MainMenu,
        Setup,
        Selection,
        Calibration,
        FromResults,
    }

    /// <summary>Leave the game for the app's main menu.</summary>
    public static bool ExitTreasureTrunk
    {
        get => s_flags.Contains(Navigation.Exit);
        set => Flag(Navigation.Exit, value);
    }

    public static bool GoingBackToPreviousPhase
    {
        get => s_flags.Contains(Navigation.Back);
        set => Flag(Navigation.Back, value);
    }

    public static bool RepeatingPhase
    {
        get => s_flags.Contains(Navigation.Repeat);
        set => Flag(Navigation.Repeat, value);
    }

    /// <summary>Back to the game's own main menu.</summary>
    public static bool ReturnToMainMenu
    {
        get => s_flags.Contains(Navigation.MainMenu);
        set => Flag(Navigation.MainMenu, value);
    }

    public static bool ReturnToSetup
    {
        get => s_flags.Contains(Navigation.Setup);
        set => Flag(Navigation.Setup, value);
    }

    public static bool ReturnToSelection
    {
        get => s_flags.Contains(Navigation.Selection);
        set => Flag(Navigation.Selection, value);
    }

    public static bool ReturnToCalibration
    {
        get => s_flags.Contains(Navigation.Calibration);
        set => Flag(Navigation.Calibration, value);
    }

    /// <summary>Set by the results' play-again button; the selection reads and clears it.</summary>
    public static bool CameFromPlaythroughResultsScreen
    {
        get => s_flags.Contains(Navigation.FromResults);
        set => Flag(Navigation.FromResults, value);
    }

    public int TTPhaseIndex { get; set; }

    /// <summary>The six phases in their fixed order; the index of each is its number in all navigation.</summary>
    public List<TreasureTrunkPhase> TreasureTrunkPhases =>
        _ttPhases ??= [
            Phase<TTPhase_MainMenu>(),
            Phase<TTPhase_Setup>(),
            Phase<TTPhase_Calibration>(),
            Phase<TTPhase_Selection>(),
            Phase<TTPhase_Game>(),
            Phase<TTPhase_PlaythroughResults>(),
        ];

    public TreasureTrunkPhase CurrentTTPhase => TreasureTrunkPhases[TTPhaseIndex];
    public TreasureTrunkPhase NextTTPhase => TreasureTrunkPhases[TTPhaseIndex + 1];
    public TreasureTrunkPhase PreviousTTPhase => TreasureTrunkPhases[Math.Max(TTPhaseIndex - 1, 0)];

    public void StartNextPhase()
    {
        Log.Info("StartNextPhase: ExitTreasureTrunk=" + ExitTreasureTrunk);
        if (!ExitTreasureTrunk)
        {
            Run(TransitionToNextPhase());
            return;
        }
        RunningTreasureTrunk = false;
        Run(WaitToGoToMainMenu());
        ExitTreasureTrunk = false;
    }

    /// <summary>The end action of every phase.</summary>
    public void OnPhaseComplete()
    {
        Log.Info("OnPhaseComplete");
        // Going back to the game's main menu or to its setup ends the playthrough, unless it went with its results.
        // "Play again" stays within that playthrough until a game is begun, so that going back from its choice of
        // place sends no second, empty one after the one that went with the results.
        var endsPlaythrough = ReturnToMainMenu || ReturnToSetup;
        if (endsPlaythrough && !ReportedWithItsResults)
            Report();
        if (endsPlaythrough || PlaythroughData is { AttemptData.Count: > 0, EndDatetime: null })
            _reportedWithItsResults = false;

        TTPhaseIndex = NextIndex();
        Log.Info("TTPhaseIndex:" + TTPhaseIndex);
        if (TTPhaseIndex == SetupPhaseIndex)
            PlaythroughData.RegisterStartDatetime();
        StartNextPhase();
    }

    /// <summary>Honours the first flag that is set, in the order of the table, and clears only that one.</summary>
    private int NextIndex()
    {
        foreach (var (flag, next) in s_order)
        {
            if (!s_flags.Remove(flag))
                continue;
            if (flag == Navigation.Repeat)
                Log.Info("About to repeat Treasure Trunk Phase");
            return next(TTPhaseIndex);
        }
        return TTPhaseIndex + 1;
    }

    private static void Flag(Navigation flag, bool set)
    {
        if (set)
            s_flags.Add(flag);
        else
            s_flags.Remove(flag);
    }

    private Routine TransitionToNextPhase()
    {
        yield return Wait.Frame;
        var phase = CurrentTTPhase;
        phase.Run(phase.Begin(OnPhaseComplete));
    }

    private T Phase<T>()
        where T : TreasureTrunkPhase =>
        Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The treasure trunk has no {typeof(T).Name}.");
}
