using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

public sealed partial class ReportExternalExercisePopup
{
    private const float DayWidth = 150;

    [Template(nameof(ReportExternalExercisePopup))]
    private static Node Build() =>
        Kit.TallDialog<ReportExternalExercisePopup>(
            Kit.IconHeading("Label_Header", "Walk").Reads(Key("header")),
            Kit.ScrollList(
                    "ContentScroll",
                    Kit.Body("Label_SubHeader").Reads(Key("subheader")),
                    Kit.Column(
                            "Calendar",
                            Week("Labels", day => Kit.Caption($"WeekdayLabel_{day}").Reads(WeekdayKey(day)).Centered()),
                            Week("LastWeek", day => Kit.Tile($"{day}_1", 96)),
                            Week("ThisWeek", day => Kit.Tile($"{day}_2", 96))
                        )
                        .Spaced(10),
                    Kit.Column("Days")
                )
                .Spaced(Theme.Gap)
                .Grows()
                // The list keeps its scrollbar's room from the start: the first exercise she types would bring the bar
                // in, wrap the words again and move the form under her pointer.
                .Preset<ScrollView>(view =>
                    (view.VerticalScrollbarRoom, view.Viewport.OffsetMax) = (
                        0,
                        view.Viewport.OffsetMax with
                        {
                            X = -Theme.SmallestControl,
                        }
                    )
                ),
            // Why the copy button did nothing: there is no other day to copy to. It stands under the list, which gives
            // up its foot to it, so that her answers stay where she aims at them.
            Kit.Note("CopyHint", "ArrowUp", Theme.Primary, Theme.PrimaryWash).Reads(Key("copy_hint")).Inactive(),
            Kit.ButtonRow(
                Kit.QuietButton("CloseButton", "Close").Reads(Key("button_close")),
                Kit.MainButton("ReportButton", "Send").Reads(Key("button_report"))
            )
        );

    private static Node Week(string name, Func<DayOfWeek, Node> cell) =>
        Kit.Row(name, Enum.GetValues<DayOfWeek>().Select(day => cell(day).Wide(DayWidth))).Spaced(10);
}
