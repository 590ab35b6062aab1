namespace Pravu.Diary;

public sealed partial class HealthCheckInPopup
{
    [Template(nameof(HealthCheckInPopup))]
    private static Node Build() =>
        DiaryPopup<HealthCheckInPopup>(
            "NotebookEditOutline",
            "CheckIn",
            Kit.Column(
                "Notes",
                ReadingNote.Build(nameof(HistoryNote), "hp_health_checkin_history_unread", nameof(TryAgainButton)),
                Kit.Row(
                        nameof(LowOxygenNote),
                        Kit.Icon("LowOxygenIcon", "AlertCircleOutline", Theme.Danger),
                        Kit.Label("LowOxygenText").Reads("hp_health_checkin_low_oxygen").Grows()
                    )
                    .Inactive()
            )
        );

    /// <summary>A title, the groups of rows, 900 wide, that scroll under it, and the buttons at the foot, Done last.</summary>
    /// <param name="help">What the guided help calls its content and its Done button, after this.</param>
    /// <param name="note">
    /// Shown, when it is active, between the rows and the buttons: the list gives up its foot to it, so that neither
    /// her rows nor the buttons move as it comes and goes.
    /// </param>
    public static Node DiaryPopup<T>(string icon, string help, Node? note, params Node[] buttons)
        where T : UIElement, new() =>
        Kit.TallDialog<T>(
                Kit.IconHeading(nameof(LabelMenuTitle), icon),
                Kit.ScrollArea(nameof(Scroller), Kit.Column("ContentRect").Spaced(0).Padded(new(10, 0, 20, 0)))
                    .HelpTarget(help + "Content")
                    .Grows(),
                note,
                Kit.ButtonRow([
                    .. buttons,
                    Kit.QuietButton(nameof(CancelButton), "Close"),
                    Kit.MainButton(nameof(DoneButton), "Check").HelpTarget(help + "Done"),
                ])
            )
            .CardWidth(1100);
}
