namespace Pravu.Games;

public sealed partial class is_Attempt
{
    // The parts of the attempt, bottom to top, that are templates of their own.
    private static readonly string[] s_lowerParts = ["is_MenuBar"];
    private static readonly string[] s_upperParts = ["InventoryScreen", "ResultsScreen_ItemSearch"];

    // The questions above even the tour, which never hides a way to rest or leave.
    private static readonly string[] s_dialogs = ["is_LeaveConfirmDialog", "is_PauseMenu"];

    [Template(TemplateName)]
    private static Node Build() =>
        new Node(
            TemplateName,
            [
                is_BackgroundController.Build(),
                .. s_lowerParts.Select(PartNode),
                is_ItemDialogLayer.Build(),
                .. s_upperParts.Select(PartNode),
                is_Tutorial.Build(),
                .. s_dialogs.Select(PartNode),
            ]
        )
            .Fill()
            .With<is_Attempt>();

    private static Node? PartNode(string template) =>
        Templates.Exists(template) ? Templates.Load(template)!.Named(template) : null;
}
