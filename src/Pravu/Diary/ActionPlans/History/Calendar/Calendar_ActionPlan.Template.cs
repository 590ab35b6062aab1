namespace Pravu.Diary;

public sealed partial class Calendar_ActionPlan
{
    [Template(nameof(Calendar_ActionPlan))]
    private static Node Build() =>
        Kit.TallDialog<Calendar_ActionPlan>(
            // The calendar's badge, as on the action plan page that opens it and every other diary screen.
            Kit.IconHeading("Label_Header", "CalendarMonthOutline", Theme.Success),
            Kit.Note("LoadFailedNote", "CloudAlertOutline", Theme.Warning, Theme.WarningWash)
                .Preset(note =>
                    note.Child<RichText>("Text").GetOrAdd<LocalizedText>().Key = "calendar_copd_action_plan_load_failed"
                )
                .Inactive(),
            Kit.ScrollList(nameof(ContentScroll)).Spaced(Theme.Gap).Grows(),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );
}
