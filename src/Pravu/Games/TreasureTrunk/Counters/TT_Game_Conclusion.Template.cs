/*
 * Lays out the closing map: a shade, the map picture, the dashes of the path, the cross and the
 * banner with its words. PathSequence then shows the dashes one by one, the cross after them and
 * the banner last, finding each by the name given here. The flag sits inside Finished, so it
 * appears together with the banner.
 */
namespace Pravu.Games;

public sealed partial class TT_Game_Conclusion
{
    // The dashes of the path across the map, each turned along its way, and the cross at its end.
    private static readonly (float X, float Y, float Angle)[] s_path =
    [
        (-380, -170, 40),
        (-300, -90, 35),
        (-210, -40, 15),
        (-110, -30, -10),
        (-10, -60, -5),
        (90, -50, 20),
        (185, -5, 30),
    ];

    /// <summary>
    /// Dashes are numbered from 1, so the seven entries of s_path become PathSegment_1 to
    /// PathSegment_7. PathSegmentCount must change with that table, since PathSegments looks up
    /// exactly that many names.
    /// </summary>
    public static Node Build(string name) =>
        new Node(
            name,
            new Node("Shade").Fill().Painted(TTColors.Shade).PassesPointer(),
            Kit.Picture("Map", "tt_treasure_map").Size(1000, 620).At(0, -30),
            new Node(
                "PathSegments",
                s_path.Select(
                    (dash, index) =>
                        Kit.Picture($"PathSegment_{index + 1}", "tt_path_step")
                            .Size(60, 60)
                            .At(dash.X, dash.Y)
                            .Turn(dash.Angle)
                            .Element()
                )
            ).Fill(),
            Kit.Picture("Path_X", "tt_path_x").Size(130, 130).At(300, 50).Element(),
            new Node(
                "Finished",
                Kit.Picture("Banner", "tt_label_banner").Fill(),
                Kit.Text("FinishedText", Theme.HeadingText, FontWeight.Bold)
                    .Reads("tt_game_finished")
                    .Centered()
                    .Shrinks()
                    .Colored(TTColors.Wood)
                    .Size(560, 110)
                    .At(0, 12),
                Kit.Picture("Treasure", "tt_finish_flag").Size(190, 190).At(300, -250)
            )
                .Size(760, 250)
                .At(0, 330)
                .Element()
        )
            .Fill()
            .Element<TT_Game_Conclusion>();
}
