/*
 * Runs the rounds as a chain of callbacks, in which each stage is handed the method that starts
 * the next. The settings from the setup screen go to the game and pick the instructions, whose end
 * starts the timed game. SetupInfo is kept through the round because the results rows are built
 * from it as well as from the game's record.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>
/// The research version of gaze stabilisation, round and round: setup, instructions, game and results, until she
/// leaves from the setup or the results.
/// </summary>
public sealed class VorProtoMain : Component
{
    public VorProtoSetupUI SetupUI => Hud.Get<VorProtoSetupUI>();
    public VorProtoGame Game => field ??= Object.Child<VorProtoGame>(nameof(Game))!;
    public VorProtoResultsUI ResultsUI => Hud.Get<VorProtoResultsUI>();

    public ExplanationVorProtoLeftRight ExplanationInstructionsLeftRight =>
        field ??= Object.Child<ExplanationVorProtoLeftRight>("InstructionsLeftRight")!;

    public ExplanationVorProtoUpDown ExplanationInstructionsUpDown =>
        field ??= Object.Child<ExplanationVorProtoUpDown>("InstructionsUpDown")!;

    public ExplanationVorProtoInstructionsBase? InstructionsExplanation { get; private set; }
    public Action? OnExitGame { get; private set; }
    public VorProtoSetupInfo? SetupInfo { get; private set; }

    /// <summary>
    /// OnExitGame has to be set first, because NewGame hands it on to the setup screen.
    /// </summary>
    public void Run(Action onExitGame)
    {
        OnExitGame = onExitGame;
        NewGame();
    }

    /// <summary>Her screen comes up under the script's words.</summary>
    protected override void OnCreate() => AdaptiveHUDCamera.PlaceBehind([nameof(VorProtoGameUI)]);

    protected override void OnStart() => Run(Leave);

    /// <summary>
    /// Each round gets a new settings object, so the choices of the round before are not carried
    /// over.
    /// </summary>
    private void NewGame() => SetupUI.BringIn(OnSetupDone, OnExitGame!, new VorProtoSetupInfo());

    private void OnSetupDone(VorProtoSetupInfo setupInfo)
    {
        SetupInfo = setupInfo;
        // This must come before the instructions, since it gives the game the SetupInfo that
        // RunGameInternal reads without a null check.
        Game.BringIn(setupInfo, OnSkipInstructions);
        BeginInstructions(setupInfo);
    }

    private void BeginInstructions(VorProtoSetupInfo setupInfo)
    {
        InstructionsExplanation =
            setupInfo.MovementDirection == HEAD_AXIS.UpDown
                ? ExplanationInstructionsUpDown
                : ExplanationInstructionsLeftRight;
        // Set before the script begins, because HideSkipButton, which the script can raise as an
        // event, does nothing while this is null.
        InstructionsExplanation.OnHideSkipButton = Game.HideSkipInstructionsButton;
        InstructionsExplanation.SuitLinesTo(VorProtoGame.Tracked, VorProtoGame.TracksGaze);
        InstructionsExplanation.BeginExplanation(OnInstructionsEnd);
    }

    /// <summary>
    /// Skipping does not start the game itself: the script jumps to its go line and plays on, so
    /// the game still begins through OnInstructionsEnd.
    /// </summary>
    private void OnSkipInstructions() => InstructionsExplanation?.SkipVorInstructions();

    private void OnInstructionsEnd() => Game.RunGame(OnGameEnd);

    private void OnGameEnd(VorProtoData record) =>
        ResultsUI.BringIn(OnResultsClosed, new VorProtoResultsInfo(record, SetupInfo!));

    private void OnResultsClosed(bool restart)
    {
        if (restart)
            NewGame();
        else
            OnExitGame?.Invoke();
    }

    /// <summary>To the main menu when she is signed in, else to the sign-in.</summary>
    private static void Leave() => CoroutineManager.Instance.Run(Loader.LoadNextLevel());
}
