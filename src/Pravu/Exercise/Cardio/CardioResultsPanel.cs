using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>The form for what the machine showed. Its rows write into the results themselves.</summary>
public sealed class CardioResultsPanel : AdaptiveUIPanel
{
    private const float RowWidth = 1180;

    private static readonly ParamWidgetConfig s_rows = new(
        UseCheckboxToToggleStates: true,
        EditableInActiveState: true,
        HideNameAndValueLabelsWhenInactive: true
    );

    public void BringIn(string mainLabelText, CardioResultsInfo results, Action onDismiss)
    {
        SetText("LabelMenuTitle", mainLabelText);
        var grid = Child("ResultsGrid").Child<LayoutGroup>("Content");
        grid.Object.DestroyChildren();
        foreach (var result in results.ResultsInfoList)
            Spawn<FlexibleInputWidget>()!.Init(grid, result, s_rows, RowWidth, () => HoldSaveUntilGiven(results));

        SetButtonDelegate("NextButton", Dismiss + onDismiss);
        HoldSaveUntilGiven(results);
        Object.BringToFront();
        Display(true);
    }

    /// <summary>
    /// A row that must be filled in and that she has not given holds Save back, and the line beside it says what is
    /// missing: only the clock's count or her own time is a time of hers.
    /// </summary>
    private void HoldSaveUntilGiven(CardioResultsInfo results)
    {
        var missing = results.ResultsInfoList.Any(row => row is { ParamRequired: true, NotGiven: true });
        EnableButton("NextButton", !missing);
        SetText("Hint", Texts.Get(missing ? "cardio_results_time_not_given" : "cardio_results_panel_hint"));
    }

    [Template(nameof(CardioResultsPanel))]
    private static Node Build() =>
        new Node(
            "",
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("LabelMenuTitle", "ClipboardEditOutline"),
                    Kit.ScrollArea("ResultsGrid", Kit.Column("Content").Spaced(8)).Grows(),
                    Kit.Row(
                        "Footer",
                        Kit.Caption("Hint").Reads("cardio_results_panel_hint").Grows(),
                        Kit.MainButton("NextButton", "Check").Reads("cardio_results_panel_next_button_label").Wide(300)
                    )
                )
                .KeepsHeight()
                .Padded(32)
                .Spaced(16)
                .Size(Theme.PageWidth, 930)
                .At(0, -56)
        )
            .Fill()
            .Ground()
            .Pops("Card")
            .With<CardioResultsPanel>();
}
