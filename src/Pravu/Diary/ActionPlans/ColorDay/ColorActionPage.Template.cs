/*
 * Lays out the page's fixed parts under the names by which the page's code finds them, such as
 * "ColorArea", so a name must change in both places. No rows are built here: Display adds them.
 */
namespace Pravu.Diary;

public sealed partial class ColorActionPage
{
    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<ColorActionPage>(
            Kit.Row(
                    "ColorArea",
                    Kit.Badge("ZoneBadge", "ClipboardPulseOutline", Theme.Ink),
                    Kit.Heading("QuestionText").Grows()
                )
                .Spaced(Theme.Gap)
                .Padded(Edges.Symmetric(24, 16))
                .Painted(Theme.Ground, Theme.ControlShape),
            Kit.ScrollList("ScrollRect").Spaced(14).Grows(),
            Kit.ButtonRow(Kit.QuietButton("CancelButton", "Close"), Kit.MainButton("DoneButton", "Check"))
        );
}
