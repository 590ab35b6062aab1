namespace Pravu.Games;

public sealed partial class TreasureTrunk
{
    /// <summary>The collection belongs to the shell: it is there for the restore before the game is ever opened.</summary>
    public const string CollectionPanel = nameof(TreasureTrunk_CollectionsPanel);

    // Each phase with the template of its panel. A panel is a template named after its class, in its own folder;
    // the shell takes in whichever of them exist.
    private static readonly (string Phase, string Panel, Func<Node, Node> AddPhase)[] s_phases =
    [
        (nameof(Phase_MainMenu), "TTPanel_MainMenu", node => node.With<TTPhase_MainMenu>()),
        (nameof(Phase_Setup), "TTPanel_Setup", node => node.With<TTPhase_Setup>()),
        (nameof(Phase_Calibration), "TTPanel_Calibration", node => node.With<TTPhase_Calibration>()),
        (nameof(Phase_Selection), "TTPanel_Selection", node => node.With<TTPhase_Selection>()),
        (nameof(Phase_Game), "TTPanel_Game", node => node.With<TTPhase_Game>()),
        (
            nameof(Phase_PlaythroughResults),
            "TTPanel_PlaythroughResults",
            node => node.With<TTPhase_PlaythroughResults>()
        ),
    ];

    [Template(nameof(TreasureTrunk))]
    private static Node Build() =>
        new Node(
            nameof(TreasureTrunk),
            new Node("Ground").Fill().Ground(),
            new Node("Phases", s_phases.Select(phase => phase.AddPhase(new Node(phase.Phase)))).Fill(),
            new Node("Panels", s_phases.Select(phase => PanelNode(phase.Panel))).Fill(),
            PanelNode(CollectionPanel)
        )
            .Fill()
            .Element<TreasureTrunk>()
            .Preset(ConnectPhasesAndPanels);

    private static Node? PanelNode(string template) =>
        Templates.Exists(template) ? Templates.Load(template)!.Named(template).Fill() : null;

    private static void ConnectPhasesAndPanels(SceneObject shell)
    {
        shell.Get<TreasureTrunk>()!.CollectionMenu = shell.Find<TreasureTrunk_Panel>(
            CollectionPanel,
            includeInactive: true
        );
        foreach (var (phaseName, panelName, _) in s_phases)
        {
            var phase = shell.Child(phaseName).Get<TreasureTrunkPhase>()!;
            var panel = shell.Find<TreasureTrunk_Panel>(panelName, includeInactive: true);
            phase.PhasePanel = panel;
            panel?.PanelPhase = phase;
        }
    }
}
