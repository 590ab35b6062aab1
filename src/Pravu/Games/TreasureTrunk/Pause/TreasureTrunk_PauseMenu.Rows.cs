/*
 * Lets the activity be changed while the game is paused. RefreshParamRows discards the old widgets
 * and has InitSpinners build new ones from ParamRows, so the row shows the activity as it stands
 * when the menu comes in. An edit runs StageParamWidgets, which hands the choice to the setup
 * panel's ChooseActivity.
 */
using Pravu.Records;

namespace Pravu.Games;

public sealed partial class TreasureTrunk_PauseMenu
{
    private static readonly ParamWidgetConfig s_rowConfig = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true,
        ParamLabelSizeMax: 31,
        ParamLabelSizeMin: 31
    );

    public void RefreshParamRows()
    {
        // Stays off while rows are replaced; InitSpinners turns it on again at its end.
        ContentLayoutGroup.Enabled = false;
        ClearParamWidgets();
        InitSpinners();
    }

    public void InitSpinners()
    {
        foreach (var info in ParamRows)
            ParamWidgets.Add(
                Spawn<FlexibleInputWidget>()!
                    .Init(ContentLayoutGroup, info, s_rowConfig, SectionWidth, OnWidgetUpdate, OnSpinnerOpenClose)
            );
        foreach (var row in ParamWidgets)
            EnableParamRow(row, true);
        ContentLayoutGroup.Get<StackLayoutGroup>()?.Spacing = 6;
        ContentLayoutGroup.Enabled = true;
    }

    public void ClearParamWidgets()
    {
        foreach (var row in ParamWidgets)
        {
            // Detached first, so the layout group no longer holds the row when the new ones are
            // added.
            row.Object.SetParent(null);
            row.Object.Destroy();
        }
        ParamWidgets.Clear();
    }

    public void EnableParamRow(FlexibleInputWidget row, bool enable)
    {
        row.Display(enable, playSounds: true);
        // A disabled row stays under the same parent, unlike on the setup screen, and is shrunk to
        // nothing instead.
        row.Object.Size = enable ? new(SectionWidth, 75) : Vector2.Zero;
    }

    public void OnWidgetUpdate() => Run(StageParamWidgets());

    public void OnScroll(PointerEvent pointer) { }

    public void OnSpinnerOpenClose(bool open) { }

    // The playthrough keeps the activity chosen at setup; the sub-attempt that starts on resume takes this one.
    private Routine StageParamWidgets()
    {
        ContentLayoutGroup.Enabled = false;
        foreach (var row in ParamWidgets.Where(row => row.ParamInfo.ID == ActivityId))
        {
            // Text that names no known activity leaves the present one in force.
            if (TTNames.TryParse<TreasureTrunk_ActivityMode>(row.ParamInfo.ValueAsString, out var activity))
                TTPanel_Setup.ChooseActivity(activity);
        }
        yield return Wait.Frame;
        ContentLayoutGroup.Get<StackLayoutGroup>()?.Spacing = 6;
        ContentLayoutGroup.Enabled = true;
        DebugSettings();
    }
}
