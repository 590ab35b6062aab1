/*
 * Builds the panel in its starting state: hidden, set for whole numbers, with the unit text
 * inactive. The button cannot be pressed until RefreshButton finds the entry acceptable or a
 * caller enables it through EnableButton.
 */
namespace Pravu.UI;

public partial class TextEntryPanel
{
    [Template("TextEntryPanel")]
    private static Node Build() =>
        Kit.Row(
                "TextEntryPanel",
                Kit.NumberField("InputField", 340).Reads("text_entry_number_placeholder"),
                Kit.Body(UnitBesideName).Muted().Inactive(),
                Kit.MainButton("ConfirmButton", "Check")
                    .Reads("text_entry_confirm")
                    .Grows()
                    .With<Button>(button => button.Interactable = false)
            )
            .Size(700, 0)
            .At(0, -120)
            .Padded(32)
            .Painted(Theme.Paper, Theme.CardShape)
            .Entry(TextEntryConfiguration.INTEGER)
            .Hidden();
}
