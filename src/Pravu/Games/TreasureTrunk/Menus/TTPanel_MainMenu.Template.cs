/*
 * Lays out the game's front page as a node tree: a backdrop, a centred card with picture, titles
 * and four buttons, and the settings menu loaded from its own template. The buttons do nothing
 * until Init gives them their texts and handlers.
 */
namespace Pravu.Games;

public sealed partial class TTPanel_MainMenu
{
    /// <summary>
    /// Init finds the header and buttons by these name strings, so a rename must be made in both
    /// places. The settings menu comes last to lie above the card.
    /// </summary>
    [Template(nameof(TTPanel_MainMenu))]
    private static Node Build() =>
        new Node(
            nameof(TTPanel_MainMenu),
            TreasureTrunkMenuArt.Backdrop(),
            Kit.SheetCard(
                    "Card",
                    Kit.Picture("TitleArt", "tt_main_menu_picture").Fixed(620, 270),
                    Kit.Column(
                            "Titles",
                            Kit.Title("Label_Header").Centered(),
                            Kit.Body("Label_Subtitle").Reads("tt_main_menu_subtitle").Centered().Muted()
                        )
                        .Spaced(2),
                    Kit.GoButton("StartButton", "Play").Tall(96),
                    Kit.SoftButton("CollectionButton", "TreasureChest"),
                    Kit.SoftButton("SettingsButton", "VolumeHigh"),
                    Kit.QuietButton("ExitButton", "ExitToApp")
                )
                .Spaced(20)
                .Size(720, 0)
                .At(0, 0),
            Templates.Load(nameof(TreasureTrunk_SettingsMenu))
        )
            .Fill()
            .Element<TTPanel_MainMenu>();
}
