/*
 * Builds the node tree of the self-report form. The names given to the controls are the keys by
 * which the form's logic finds them, so they must be changed together. The target row is built in
 * any case, and FillIn hides it when no routine is running.
 */
namespace Pravu.Menus;

public sealed partial class SelfReportMenu_V4
{
    /// <summary>
    /// Shared by the target, the number field and the dropdown; the labels grow into the remaining
    /// room, so the three controls line up.
    /// </summary>
    private const float ControlWidth = 400;

    /// <summary>Ten hours of walking: more in one report is a slip of the keys.</summary>
    private const int MostMinutes = 600;

    [Template(nameof(SelfReportMenu_V4))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.IconHeading("ActivityLabel", "Walk"),
                Kit.Row(
                    "Target",
                    Kit.Label("AmountTargetLabel").Reads("self_report_target").Grows(),
                    Kit.Heading("AmountTarget").Centered().Wide(ControlWidth)
                ),
                Kit.Row(
                    "Amount",
                    Kit.Label("AmountLabel").Grows(),
                    Kit.NumberField("AmountInputField", ControlWidth)
                        .Entry(TextEntryConfiguration.INTEGER, 0, MostMinutes)
                ),
                Kit.Row(
                    "Support",
                    Kit.Label("SupportLabel").Reads("self_report_support").Grows(),
                    Kit.Dropdown("SupportDropdown").Wide(ControlWidth)
                ),
                Kit.ButtonRow(
                    Kit.QuietButton("CancelButton").Reads("self_report_cancel"),
                    Kit.MainButton("ReportButton", "Check").Reads("self_report_report")
                )
            )
            .Spaced(Theme.Gap)
            .Size(Theme.DialogWidth, 0)
            .At(0, 80)
            .Element<SelfReportMenu_V4>();
}
