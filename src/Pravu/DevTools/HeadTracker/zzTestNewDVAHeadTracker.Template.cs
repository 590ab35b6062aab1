/*
 * Lays out the head tracker test as two cards side by side, the optotype with its figures on the
 * left and the yaw graph on the right. The component sits on the Tool node above both and reaches
 * its parts by name, so a node named with nameof must keep matching the property that looks it up.
 * The toggle button stands outside GraphParent, which is scaled to zero to hide the graph, so it
 * can still be pressed to bring the graph back.
 */
using Pravu.Vestibular;

namespace Pravu.DevTools;

public sealed partial class zzTestNewDVAHeadTracker
{
    private const float GraphWidth = 760;
    private const float GraphHeight = 400;
    /// <summary>
    /// Counted twice in the height of GraphParent, 400 + 2 * 44 = 488, which leaves room for a row
    /// of labels above the graph and one below.
    /// </summary>
    private const float LabelHeight = 44;

    [Scene(nameof(zzTestNewDVAHeadTracker))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_head_tracker",
            "HeadSync",
            new Node(
                "Tool",
                Kit.SheetCard(
                        "OptotypeCard",
                        new Node(nameof(OptotypeFader), new Node("Optotype").Size(200, 200).With<LandauRing>())
                            .Size(260, 260)
                            .With<CanvasGroup>(),
                        Kit.Caption("OptotypeHint").Reads("dev_tools_head_hint").Muted().Centered(),
                        Kit.Body(nameof(DebugText)).Verbatim()
                    )
                    .Spaced(Theme.Gap)
                    .KeepsHeight()
                    .DockLeft(500),
                Kit.SheetCard(
                        "GraphCard",
                        Kit.Heading("GraphHeading").Reads("dev_tools_head_graph"),
                        new Node(
                            nameof(GraphParent),
                            DVA_HeadTrackerMotionGraph.Build(nameof(Graph), GraphWidth, GraphHeight),
                            Labels()
                        ).Fixed(GraphWidth, GraphHeight + 2 * LabelHeight),
                        Kit.SoftButton("ToggleGraphButton", "ChartLine").Reads("dev_tools_head_graph_toggle").Hugs(360)
                    )
                    .Spaced(Theme.Gap)
                    .KeepsHeight()
                    .Fill(new Edges(500 + Theme.Gap, 0, 0, 0)),
                new Node(nameof(HeadTracker)).With<DVA_HeadTracker>()
            ).With<zzTestNewDVAHeadTracker>()
        );

    /// <summary>
    /// The labels fill the same area as the graph, so their group lets the pointer through.
    /// </summary>
    private static Node Labels() =>
        new Node(
            nameof(GraphLabels),
            Label("RightLabel", "dev_tools_head_graph_right", Anchor.TopLeft, TextAlignment.Left),
            Label("LeftLabel", "dev_tools_head_graph_left", Anchor.BottomLeft, TextAlignment.Left),
            Label("TimeLabel", "dev_tools_head_graph_time", Anchor.BottomRight, TextAlignment.Right)
        )
            .Fill()
            .With<CanvasGroup>(group => group.BlocksPointer = false);

    /// <summary>
    /// Half the graph's width, 380 of 760, lets the two labels along the bottom edge share it
    /// without overlapping.
    /// </summary>
    private static Node Label(string name, string key, Vector2 corner, TextAlignment alignment) =>
        Kit.Caption(name).Reads(key).Aligned(alignment).Size(GraphWidth / 2, LabelHeight).Pin(corner);
}
