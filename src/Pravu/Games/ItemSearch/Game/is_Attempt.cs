using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// One attempt of the search: a fresh copy of the whole play screen, through which each of its parts reaches the
/// others. It is built when the attempt begins and destroyed, with all that is in it, when it ends.
/// </summary>
public sealed partial class is_Attempt : SpawnableObject
{
    public const string TemplateName = "is_Attempt";

    public is_MenuBar MenuBar => field ??= Part<is_MenuBar>();
    public is_PauseMenu PauseMenu => field ??= Part<is_PauseMenu>();
    public is_ItemDialogLayer ItemDialogLayer => field ??= Part<is_ItemDialogLayer>();
    public is_LeaveConfirmDialog LeaveConfirmDialog => field ??= Part<is_LeaveConfirmDialog>();
    public is_BackgroundController BackgroundController => field ??= Part<is_BackgroundController>();
    public InventoryScreen Inventory => field ??= Part<InventoryScreen>();
    public ResultsScreen_ItemSearch ResultsScreen => field ??= Part<ResultsScreen_ItemSearch>();
    public is_Tutorial Tutorial => field ??= Part<is_Tutorial>();

    /// <summary>The game's finish handler: (play again, from the pause menu).</summary>
    public Action<bool, bool>? OnFinishAttempt { get; private set; }

    public GameAttemptData Data { get; private set; } = new(0);

    /// <summary>
    /// The order matters: the rooms fill the bag's list of items before the first room is built, which is left to
    /// <see cref="EnterFirstRoom"/>.
    /// </summary>
    public is_Attempt Init(SceneObject parent, Action<bool, bool> onFinishAttempt, int attemptNumber)
    {
        Object.SetParent(parent);
        Object.LocalScale = Vector3.One;
        Object.Fill();
        OnFinishAttempt = onFinishAttempt;
        Inventory.Init(this);
        RegisterTutorialButtons();
        LeaveConfirmDialog.Init();
        BackgroundController.Init(this);
        MenuBar.Init(this);
        ItemDialogLayer.Init(this);
        PauseMenu.Init(this, onFinishAttempt);
        Tutorial.RunTutorial(this);
        Data = new GameAttemptData(attemptNumber) { StartDatetime = Clock.Now };
        return this;
    }

    /// <summary>Builds the room that she starts in, which takes a frame of its own.</summary>
    public void EnterFirstRoom() => MenuBar.EnterFirstRoom();

    /// <summary>She has confirmed that she is ready to leave the house.</summary>
    public void RunFinalResultsSequence()
    {
        Data.LeaveDatetime = Clock.Now;
        ResultsScreen.RunResultsSequence(Inventory, OnFinishAttempt!);
    }

    /// <summary>The attempt's points as the bag holds them now, also when she ended it from the pause menu.</summary>
    public GameAttemptData GetData()
    {
        ResultsScreen.SetInventoryItems(Inventory);
        Data.PointsSansBonus = ResultsScreen.FinalScore;
        Data.Input_MaxPointsBeforeBonuses = ResultsScreen.HighestPossibleScoreWithoutBonuses;
        Data.PointsWithBonus = ResultsScreen.FinalScorePlusBonuses;
        return Data;
    }

    public void DestroyAttempt() => Object.DestroyNow();

    /// <summary>
    /// The tour locks every button it knows of; items and front doors register themselves when they are made.
    /// </summary>
    public void RegisterTutorialButtons()
    {
        Tutorial.RegisterButtons(MenuBar.FindAll<ButtonPanel>(includeInactive: true));
        Tutorial.RegisterButtons(Tutorial.Dialog.NextButton);
        Tutorial.RegisterButtons(ItemDialogLayer.FindAll<ButtonPanel>(includeInactive: true));
        Tutorial.RegisterButtons(Inventory.DetailMenu.FindAll<ButtonPanel>(includeInactive: true));
        Tutorial.RegisterButtons(Inventory.BackButton);
    }

    private T Part<T>()
        where T : Component =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The attempt has no {typeof(T).Name}.");
}
