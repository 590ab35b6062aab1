/*
 * Shows the goals on a pop-up sheet, then hands control back through the callback given to
 * BringIn. The Next button and the autoplay timer both end in OnNextButtonClick, which closes the
 * panel and calls back; Dismiss alone closes it without calling back.
 */
namespace Pravu.Exercise;

/// <summary>What the care team has set for a cardio exercise.</summary>
public sealed class CardioGoalsPanel : AdaptiveUIPanel
{
    private const float HandsFreeSeconds = 10;

    private Action? _onDismiss;

    private static ButtonPanel? RestButton => Hud.Existing<ButtonPanel>("RestRoutineButton");

    public void BringIn(
        Action onDismiss,
        FlexibleParamInfoBase[] goalsInfo,
        string[] goalIDsToOmitIfBlank,
        bool autoplayEnabled
    )
    {
        _onDismiss = onDismiss;
        var grid = Child("GoalsGrid");
        // The grid may still hold the rows of an earlier showing.
        grid.DestroyChildren();
        // A row is dropped only if it is blank and its ID is listed: with only PROGRAM listed, an
        // empty SUPPORT still shows. The text "null" counts as blank.
        foreach (
            var goal in goalsInfo.Where(goal =>
                goal.ValueAsString is not ("" or "null") || !goalIDsToOmitIfBlank.Contains(goal.ID)
            )
        )
            CardioGoalRow.Build().Instantiate<CardioGoalRow>(grid).Init(goal);

        Child("Buttons").Active = !autoplayEnabled;
        SetButtonDelegate("NextButton", OnNextButtonClick);
        Object.BringToFront();
        Display(true);
        RestButton?.EnableButton(false);
        if (autoplayEnabled)
            After(Wait.Seconds(HandsFreeSeconds), OnNextButtonClick);
    }

    public override void Dismiss()
    {
        // Ends the autoplay wait, which could otherwise call back after the panel has closed.
        StopAllRoutines();
        // Dismissing a panel that is not showing must leave the rest button as it is.
        if (Showing)
            RestButton?.EnableButton(true);
        base.Dismiss();
    }

    private void OnNextButtonClick()
    {
        Dismiss();
        _onDismiss?.Invoke();
    }

    [Template(nameof(CardioGoalsPanel))]
    private static Node Build() =>
        new Node(
            "",
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("LabelMenuTitle", "FlagCheckered").Reads("cardio_goals_panel_menu_title_label"),
                    Kit.Column("GoalsGrid").Spaced(14),
                    Kit.ButtonRow(
                            Kit.MainButton("NextButton", "ArrowRight").Reads("cardio_goals_panel_next_button_label")
                        )
                        .Named("Buttons")
                )
                .Size(Theme.DialogWidth, 0)
        )
            .Fill()
            .Ground()
            .Pops("Card")
            .With<CardioGoalsPanel>();
}
