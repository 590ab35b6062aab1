/*
 * Shows the game's settings as editable rows and writes changes back to them. InitSpinners spawns
 * one widget for each entry of ParamRows, moves aside those the game mode does not use, and then
 * records the number wheels. An edit reaches OnWidgetUpdate, which starts StageParamWidgets: a
 * frame later it applies each row's text to the settings, restores the row order and copies the
 * result to the playthrough. ParamWidgets keeps the order of ParamRows, and both the applying and
 * the reordering depend on that.
 */
using System.Globalization;
using Pravu.Records;

namespace Pravu.Games;

public sealed partial class TTPanel_Setup
{
    /// <summary>
    /// These ids tie a row to its cases in IsShown and Apply. A new row without a case in Apply
    /// would be shown, but its edits would never reach the settings.
    /// </summary>
    private const string GameModeId = "treasure_trunk_game_mode";
    private const string CollectionTimeId = "treasure_trunk_collection_time";
    private const string ActivityId = "treasure_trunk_activity";
    private const string SatcoId = "treasure_trunk_satco";
    private const string GameLengthId = "treasure_trunk_game_length";
    private const string ItemLimitId = "treasure_trunk_item_limit";

    private static readonly ParamWidgetConfig s_rowConfig = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true,
        ParamLabelSizeMax: 31,
        ParamLabelSizeMin: 31
    );

    /// <summary>The rows, made afresh from the settings as they are now, their boxes in one column.</summary>
    public static List<FlexibleParamInfoBase> ParamRows
    {
        get
        {
            List<FlexibleParamInfoBase> rows =
            [
                new TreasureTrunkSetupChoice(GameModeId, TTNames.Display(GameMode)),
                new TreasureTrunkSetupNumber(CollectionTimeId, CollectionTime_Seconds, 1, 59),
                new TreasureTrunkSetupChoice(ActivityId, TTNames.Display(ActivityMode)),
                new TreasureTrunkSetupChoice(SatcoId, SATCO),
                new TreasureTrunkSetupNumber(GameLengthId, GameLength_Minutes, 1, 90),
                new TreasureTrunkSetupNumber(ItemLimitId, ItemLimit, 1, 99),
            ];
            // Needs the finished list, since the widest box sets the width for all, up to 0.6 *
            // 900 = 540.
            TreasureTrunkSetupBoxes.SameWidth(rows.OfType<ITreasureTrunkSetupBox>(), SectionWidth * 0.6f);
            return rows;
        }
    }

    /// <summary>
    /// The mode with both limits counts here and in HasItemLimit, so it shows both the length row
    /// and the item row.
    /// </summary>
    private static bool IsTimed =>
        GameMode is TreasureTrunk_GameMode.Timed or TreasureTrunk_GameMode.Timed_with_Item_Limit;

    private static bool HasItemLimit =>
        GameMode is TreasureTrunk_GameMode.Item_Limit or TreasureTrunk_GameMode.Timed_with_Item_Limit;

    public void InitSpinners()
    {
        ContentLayoutGroup.Enabled = false;
        ClearParamWidgets();
        foreach (var info in ParamRows)
            ParamWidgets.Add(
                Spawn<FlexibleInputWidget>()!
                    .Init(ContentLayoutGroup, info, s_rowConfig, SectionWidth, OnWidgetUpdate, OnSpinnerOpenClose)
            );
        foreach (var row in ParamWidgets)
        {
            EnableParamRow(row, IsShown(row.ParamInfo.ID));
            row.Object.Size = new(850, 75);
        }
        ContentLayoutGroup.Get<StackLayoutGroup>()?.Spacing = 6;
        ContentLayoutGroup.Enabled = true;
        // Comes after the widgets exist, because it searches them; the wheels recorded earlier
        // belong to rows that were just destroyed.
        FindNumberWheels();
    }

    public void OnWidgetUpdate()
    {
        // Several changes may be pending; each pass reads every row.
        Run(StageParamWidgets());
    }

    /// <summary>A hidden row takes no room in the list, but keeps its value.</summary>
    public void EnableParamRow(FlexibleInputWidget row, bool enable)
    {
        row.Display(enable, playSounds: true);
        row.ParentToTransform(enable ? ContentLayoutGroup.Object : ContentLayoutGroupOffScreen.Object);
    }

    // A row that comes back takes its place in the table again, not the end of the list.
    private void KeepTableOrder()
    {
        // Hidden rows sit under the other parent and are skipped, so places have no gaps. With
        // only an item limit, that row gets place 4; once the game is timed too, the length row
        // takes 4 and the item row moves to 5.
        var place = 0;
        foreach (var row in ParamWidgets.Where(row => row.Object.Parent == ContentLayoutGroup.Object))
            row.Object.SiblingIndex = place++;
    }

    public void ClearParamWidgets()
    {
        foreach (var row in ParamWidgets)
        {
            row.Object.SetParent(null);
            row.Object.Destroy();
        }
        // Emptied only after the loop, as a list must not change while it is enumerated.
        ParamWidgets.Clear();
    }

    public void OnScroll(PointerEvent pointer) { }

    public void OnSpinnerOpenClose(bool open) { }

    private static bool IsShown(string id) =>
        id switch
        {
            GameLengthId => IsTimed,
            ItemLimitId => HasItemLimit,
            _ => true,
        };

    // The game-mode row comes first, so the rows that hang on it are shown or hidden in the same pass. A value that
    // names nothing the game knows leaves the setting as it was.
    private Routine StageParamWidgets()
    {
        yield return Wait.Frame;
        ContentLayoutGroup.Enabled = false;
        foreach (var row in ParamWidgets)
            Apply(row, row.ParamInfo.ValueAsString);
        // Must follow the loop above, since Apply may have moved rows between the two parents.
        KeepTableOrder();
        ContentLayoutGroup.Get<StackLayoutGroup>()?.Spacing = 6;
        ContentLayoutGroup.Enabled = true;
        // Copied last, so the playthrough receives the settings with every row already applied.
        TreasureTrunk.Instance.PlaythroughData.CopySettings(Current);
    }

    private void Apply(FlexibleInputWidget row, string value)
    {
        // When a guard's parse fails, no other case matches that id and nothing is written. Hidden
        // rows are applied as well, which is how they keep their values.
        switch (row.ParamInfo.ID)
        {
            case GameModeId when TTNames.TryParse<TreasureTrunk_GameMode>(value, out var mode):
                GameMode = mode;
                break;
            case GameLengthId:
                GameLength_Minutes = WholeNumber(value, GameLength_Minutes);
                EnableParamRow(row, IsTimed);
                break;
            case ItemLimitId:
                ItemLimit = WholeNumber(value, ItemLimit);
                EnableParamRow(row, HasItemLimit);
                break;
            case CollectionTimeId:
                // The row's text may carry its unit: "30 secs" becomes "30 ", which is trimmed and
                // read as 30.
                CollectionTime_Seconds = WholeNumber(value.Replace("secs", ""), CollectionTime_Seconds);
                break;
            case SatcoId when TTNames.TryParse<TreasureTrunk_SATCO>(value, out _):
                // The text itself is stored; parsing only checks that it names a known level.
                SATCO = value;
                break;
            case ActivityId when TTNames.TryParse<TreasureTrunk_ActivityMode>(value, out var activity):
                ChooseActivity(activity);
                break;
        }
    }

    /// <summary>
    /// Empty text, a number too large for an int or one with a thousands separator gives the
    /// fallback, so callers pass the present setting to keep it.
    /// </summary>
    private static int WholeNumber(string text, int fallback) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;
}
