namespace Pravu.Games;

public sealed partial class TTPanel_MainMenu
{
    [Template(nameof(TTPanel_MainMenu))]
    private static Node Build() =>
        new Node(
            nameof(TTPanel_MainMenu),
            TreasureTrunkMenuArt.Backdrop(),
            Kit.SheetCard(
                    "Card",
                    Kit.Picture("TitleArt", "tt_main_menu_picture").Fixed(620, 300),
                    Kit.Title("Label_Header").Centered(),
                    Kit.GoButton("StartButton", "Play").Tall(96),
                    Kit.Row(
                            "MoreButtons",
                            Kit.SoftButton("CollectionButton", "TreasureChest").Grows(),
                            Kit.SoftButton("SettingsButton", "VolumeHigh").Grows()
                        )
                        .Spaced(Theme.Gap),
                    Kit.QuietButton("ExitButton", "ExitToApp")
                )
                .Spaced(24)
                .Size(760, 0)
                .At(0, 0),
            Templates.Load(nameof(TreasureTrunk_SettingsMenu))
        )
            .Fill()
            .Element<TTPanel_MainMenu>();
}
