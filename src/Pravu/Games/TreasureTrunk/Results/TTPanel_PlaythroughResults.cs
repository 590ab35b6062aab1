using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// After each game: a cheer, one sentence of what she found and how long she sat well, every item of the set with
/// how many of it she found, and the ways on: play again, the game's main menu, the setup or the collection.
/// </summary>
public sealed partial class TTPanel_PlaythroughResults : TreasureTrunk_Panel
{
    private static readonly string[] s_leavingButtons = ["PlayAgainButton", "QuitButton", "AdjustSettingsButton"];

    public List<TT_ItemDisplay> CollectedItems => field ??= [.. FindAll<TT_ItemDisplay>(includeInactive: true)];

    public override void Init()
    {
        var itemsCollected = TTPanel_Game.ItemsCollected;
        var goodPosture = GoodPostureOfThisGame;
        SetText("Label_Header", Header(itemsCollected, (int)goodPosture));
        SetText("Label_Summary", Summary(itemsCollected, goodPosture));
        SetText("Label_FoundThisTime", Texts.Get("tt_end_of_session_found_this_time"));
        SetText("Label_StartedAgain", Texts.Get("tt_end_of_session_started_again"));
        Child("Label_StartedAgain").Active = StartedAgain;
        Arm("PlayAgainButton", "tt_end_of_session_button_play_again", phase => phase.GoToSelectionPhase());
        Arm("QuitButton", "tt_end_of_session_button_main_menu", phase => phase.EndPhaseAndReturnToTTMainMenu());
        Arm("AdjustSettingsButton", "tt_end_of_session_button_adjust_game_settings", phase => phase.GoToSetupPhase());
        TreasureTrunk.Instance.ReportAsTheResultsShow();
        SetButtonDelegateAndText(
            "CollectionButton_AnotherOne",
            Texts.Get("tt_end_of_session_button_view_collection"),
            () => TreasureTrunk_CollectionsPanel.Instance?.Init()
        );
        EnableButton("CollectionButton_AnotherOne", TreasureTrunk_CollectionsPanel.CollectedItemCount > 0);
        Display(true);
        ShowItems();
    }

    /// <summary>
    /// Her good posture in the game that just ended, as its record sends it: the words and the record tell one time,
    /// between the rings too.
    /// </summary>
    public static float GoodPostureOfThisGame =>
        TreasureTrunk.Instance.PlaythroughData is { } record
        && record.AttemptData.GetValueOrDefault(record.CurrentAttemptNumber) is { } attempt
            ? attempt.GoodPostureSeconds
            : 0;

    /// <summary>A cheer drawn from the phrases, unless there is nothing at all to cheer about.</summary>
    public static string Header(int itemsCollected, int goodPostureSeconds)
    {
        if (itemsCollected + goodPostureSeconds / 60 + goodPostureSeconds % 60 == 0)
            return Texts.Get("tt_end_of_session_congratulation_replacement");
        var phrases = Texts.Get("tt_end_of_session_congratulation_phrases").Split('~');
        return phrases[Chance.Range(0, phrases.Length)].Trim();
    }

    public static string Summary(int itemsCollected, float goodPostureSeconds)
    {
        var key = itemsCollected == 0 ? "tt_end_of_session_summary_no_items_collected" : "tt_end_of_session_summary";
        var wordKey = TreasureTrunkResultsSummary.ItemWordKey(
            TreasureTrunk.SelectedItemType,
            TreasureTrunk.SelectedItemType_RandomOption,
            itemsCollected
        );
        return TreasureTrunkResultsSummary.Compose(
            Texts.Get(key),
            Texts.Get("tt_end_of_session_summary_no_correct_posture"),
            itemsCollected,
            goodPostureSeconds,
            TreasureTrunkTimeWords.Word(wordKey),
            TreasureTrunkTimeWords.Current
        );
    }

    /// <summary>
    /// She chose to start again from a rest: the game that ended is the new start, and what she did before it went
    /// into her collection. The results say so, so that they do not seem to have lost it.
    /// </summary>
    public static bool StartedAgain =>
        TreasureTrunk.Instance.PlaythroughData is { } record
        && record.AttemptData.GetValueOrDefault(record.CurrentAttemptNumber - 1)?.Outcome
            == TreasureTrunk_AttemptStatus.ATTEMPT_RESTART;

    private void Arm(string button, string labelKey, Action<TreasureTrunkPhase> go) =>
        SetButtonDelegateAndText(
            button,
            Texts.Get(labelKey),
            () =>
            {
                if (PanelPhase is { } phase)
                    go(phase);
                Display(false);
                foreach (var leaving in s_leavingButtons)
                    ClearButtonDelegates(leaving);
            }
        );

    private static bool FoundBefore(TT_Item item) =>
        TreasureTrunk_CollectionsPanel.CollectedItems?.GetValueOrDefault(item.Name)?.Count > item.Count;

    // One tile for each item of the set that was played, in the game's own order, with what this game found of it;
    // the spare tiles are put away.
    private void ShowItems()
    {
        var items = TTPanel_Game.CurrentItems.Values.ToList();
        for (var i = 0; i < CollectedItems.Count; i++)
        {
            CollectedItems[i].Object.Active = i < items.Count;
            if (i < items.Count)
                CollectedItems[i].Init(items[i], FoundBefore(items[i]));
        }
    }
}
