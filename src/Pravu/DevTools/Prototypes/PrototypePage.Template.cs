/*
 * Builds the node tree of the prototype page: one card under the main menu's header, with a
 * scrolling list of an introduction, the treasure-trunk section, an empty-state notice and the
 * developer section. All of them are built whatever the account may see, and Display then switches
 * them by token and developer setting. The class's other methods find these nodes by name, so a
 * name changed here must change there too.
 */
using Pravu.Menus;

namespace Pravu.DevTools;

public sealed partial class PrototypePage
{
    [Template(nameof(PrototypePage))]
    private static Node Build()
    {
        var card = Kit.SheetCard(
                "PrototypeCard",
                Kit.IconHeading("TitleText", "Compass").Reads("prototype_page_title"),
                Kit.ScrollList(
                        "PrototypeList",
                        Kit.Body("IntroText").Reads("prototype_page_intro"),
                        TreasureTrunkCard(),
                        Kit.EmptyState("NothingHereText", "tt_prototype_empty").Reads("prototype_page_nothing_here"),
                        DeveloperCard()
                    )
                    .Spaced(Theme.Gap)
                    .Grows()
            )
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .PageBelow(MainMenuHeaderBanner.Height);
        return new Node(nameof(PrototypePage), card).Fill().Element<PrototypePage>();
    }

    /// <summary>
    /// The section's name is the one Display looks up, and the button takes its name from the
    /// property that finds it.
    /// </summary>
    private static Node TreasureTrunkCard() =>
        Section(
            "TreasureTrunkCard",
            Theme.WarningWash,
            Kit.Row(
                    "TreasureTrunkRow",
                    Kit.Picture("TreasureTrunkPicture", "tt_prototype_chest").Fixed(240, 240),
                    Kit.Column(
                            "TreasureTrunkAbout",
                            Kit.Heading("TreasureTrunkTitle").Reads("prototype_page_treasure_trunk_title"),
                            Kit.Body("TreasureTrunkText").Reads("prototype_page_treasure_trunk_text"),
                            Kit.Row("TreasureTrunkButtons", Kit.GoButton(nameof(TreasureTrunkButton), "Play").Hugs(320))
                        )
                        .Grows()
                )
                .Spaced(40)
        );

    // Only a developer sees these: the research game, the tools and test scenes, and the crash tests.
    private static Node DeveloperCard() =>
        Section(
            "DeveloperCard",
            Theme.Ground,
            [
                Kit.IconHeading("DeveloperTitle", "Wrench").Reads("prototype_page_developer_title"),
                .. DeveloperTools.All.Chunk(2).Select(pair => Kit.ButtonRow([.. pair.Select(ToolButton)])),
                Kit.ButtonRow(
                    Kit.QuietButton(nameof(EraseCrashDataButton), "DeleteSweep"),
                    Kit.DangerButton(nameof(CrashButton), "Alert")
                ),
                Kit.Caption("CrashDataErasedText").Reads("dev_tools_crash_data_erased").Inactive(),
            ]
        );

    /// <summary>
    /// OnStart and Revealing find the button through the same ToolButtonName. The buttons stand two
    /// to a row, so five tools fill three rows, and Revealing counts on that when it skips two
    /// tools to reach the row below.
    /// </summary>
    private static Node ToolButton(DeveloperTool tool) =>
        Kit.SoftButton(ToolButtonName(tool), tool.Icon).Reads(tool.TextKey);

    /// <summary>
    /// The name goes to the painted column itself, so switching that node off hides the background
    /// along with its contents.
    /// </summary>
    private static Node Section(string name, Color color, params Node[] children) =>
        Kit.Column(name, children).Padded(32).Painted(color, Theme.ControlShape);
}
