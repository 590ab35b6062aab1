using Pravu.ClinicalTests;
using Pravu.Play;

namespace Pravu.Vestibular;

public sealed partial class Vestibular_RoutineUI
{
    /// <summary>The warning's picture stands above the text box, which reads the warning out.</summary>
    private const float WarningY = 130;

    /// <summary>Beside the position's picture, which stands on the left.</summary>
    private const float PositionAnswersX = 210;

    private const float PositionAnswersWidth = 840;

    private const float PositionCardPadding = 24;

    [Template("VestibularRoutineUI")]
    private static Node Build() =>
        new Node(
            "",
            Kit.Picture("BackgroundUI_Grass", "vor_grass").Size(1920, 1080).Element(),
            Kit.Picture("BackgroundUI_Screen").Size(1920, 1080).With<UIImageHelper>().Element()
        )
            .Fill()
            .With<Vestibular_RoutineUI>();

    [Template("ExitButton")]
    private static Node BuildExit() =>
        ScriptButton.Placed(Kit.QuietButton("", "ExitToApp").Reads("vor_exit_button"), 0).Hugs(380);

    [Template("VestibularExitConfirmation")]
    private static Node BuildConfirmation() =>
        Kit.Confirmation<PopupConfirmationMessage>(Kit.Badge("Question", "ExitToApp", size: 96))
            .Preset(popup => popup.Child<RichText>("MessageText").Alignment = TextAlignment.Center);

    [Template("WarningUI_Blink")]
    private static Node BuildBlinkWarning() => Warning("vor_warning_blink");

    [Template("WarningUI_Soreness")]
    private static Node BuildSorenessWarning() => Warning("vor_warning_soreness");

    [Template("WarningUI_TakeBreaks")]
    private static Node BuildBreakWarning() => Warning("vor_warning_breaks");

    /// <summary>
    /// The position question stands to the right of the picture of the position, on a card of its own as every card
    /// of the set-up is, so that its answers never stand on the sky and the hills.
    /// </summary>
    [Template("VOR_RadioQuestionBox Variant")]
    private static Node BuildPositionQuestion() =>
        RadioQuestionBox
            .Build()
            .Preset(box =>
            {
                var answers = box.Child("Answers");
                answers.AnchoredPosition = answers.AnchoredPosition with { X = PositionAnswersX };
                var lines = answers.Child("ResponseLines");
                lines.Width = PositionAnswersWidth;
                var card = lines.GetOrAdd<Image>();
                (card.Color, card.Sprite) = (Theme.Paper, Theme.CardShape);
                lines.Get<LayoutGroup>()!.Padding = PositionCardPadding;
            });

    // Wide enough for each title on one line in both languages, so that the cards stand in one place, one after another.
    private static Node Warning(string name) =>
        Kit.SheetCard(
                "",
                Kit.Picture("Picture", name).Size(420, 300),
                Kit.Heading("Title").Reads(name + "_title").Centered().Size(860, 0)
            )
            .Spaced(16)
            .Size(940, 0)
            .At(0, WarningY)
            .Element();
}
