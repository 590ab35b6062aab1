/*
 * Builds the results card and, apart from it, the template of one row. The column named
 * ContentRect starts empty, and PopulateParams puts one ResultRow in it for each result. The card
 * is SectionWidth plus the padding of both sides wide, so the rows keep the full SectionWidth.
 */
using Pravu.Exercise;

namespace Pravu.VestibularGames;

public sealed partial class VorProtoResultsUI
{
    /// <summary>
    /// Exit and restart sit side by side under the rows; LabelButtons gives them their texts and
    /// actions at the first bring-in.
    /// </summary>
    [Template(nameof(VorProtoResultsUI))]
    private static Node Build() =>
        new Node(
            nameof(VorProtoResultsUI),
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading(nameof(LabelMenuTitle), "ChartBar"),
                    Kit.Column("ContentRect").Spaced(8),
                    Kit.ButtonRow(
                        Kit.QuietButton(nameof(ExitButton), "ExitToApp"),
                        Kit.MainButton(nameof(RestartButton), "Replay")
                    )
                )
                .Spaced(Theme.Gap)
                .Size(SectionWidth + 2 * Theme.CardPadding, 0)
        )
            .Fill()
            .Ground()
            .Pops("Card")
            .With<VorProtoResultsUI>();

    /// <summary>A result row of the exercises' kind, lower, with the room given to the longer words.</summary>
    private static Node ResultRow() =>
        Kit.Row(
                "GoalRow",
                Kit.Body("GoalNameLabel").Grows(3),
                Kit.Label("GoalValueLabel").Aligned(TextAlignment.Right).Grows(2)
            )
            .Padded(Edges.Symmetric(Theme.Gap, 10))
            .Painted(Theme.Ground, Theme.ControlShape)
            .With<CardioGoalRow>();
}
