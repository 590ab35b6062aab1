namespace Pravu.Games;

public sealed partial class TTPanel_Selection
{
    /// <summary>The places that the game knows, and "Random" for one of them drawn as the game starts.</summary>
    public static readonly string[] Locations =
    [
        "Kitchen",
        "Forest",
        "River",
        "Mountain",
        "Cave",
        "MushroomForest",
        "Volcano",
        "AlienPlanet",
        "Random",
    ];

    /// <summary>The four sets, one of them drawn ("RandomSet"), or a few items of every set ("RandomizeAll").</summary>
    public static readonly string[] ItemTypes = ["Animals", "Bugs", "Food", "Gems", "RandomSet", "RandomizeAll"];

    private const float LocationWidth = 200;
    private const float LocationHeight = 176;
    private const float ItemTypeWidth = 170;
    private const float ItemTypeHeight = 160;
    private const float LabelHeight = 74;

    [Template(nameof(TTPanel_Selection))]
    private static Node Build() => new Node(
            nameof(TTPanel_Selection),
            TreasureTrunkMenuArt.Backdrop(),
            Kit.SheetCard(
                    "Card",
                    Kit.IconHeading("Label_Locations", "MapSearch"),
                    Grid(nameof(LocationGrid), 5, LocationWidth, LocationHeight, Locations.Select(LocationToggle)),
                    Kit.IconHeading("Label_ItemTypes", "TreasureChest").Named("ItemTypesHeading"),
                    Grid(nameof(ItemTypeGrid), 6, ItemTypeWidth, ItemTypeHeight, ItemTypes.Select(ItemTypeToggle)),
                    Kit.ButtonRow(
                        Kit.QuietButton("BackButton", "ArrowLeft"),
                        // It starts the game: a Return meant for the set-up or the results must not press it, and
                        // her first Tab begins with where to look, where her last choice may stand.
                        Kit.MainButton("NextButton", "ArrowRight").With<NeverByItself>()
                    )
                )
                .Spaced(20)
                .Size(1230, 0)
        ).Fill().Element<TTPanel_Selection>();

    private static Node Grid(string name, int columns, float cellWidth, float cellHeight, IEnumerable<Node> toggles) =>
        new Node(name, toggles)
            .With<GridLayoutGroup>(grid =>
                (grid.CellSize, grid.Spacing, grid.ChildAlignment, grid.Columns) = (
                    new(cellWidth, cellHeight),
                    new(16),
                    Anchor.Top,
                    columns
                )
            )
            .With<ContentFitter>()
            .Exclusive();

    private static Node LocationToggle(string location) =>
        Toggle(
            location,
            TreasureTrunk_ToggleType.Location,
            "TT_button_location",
            Kit.Picture("Thumbnail", "tt_location_" + location).Size(160, 90).At(0, 34),
            "tt_location_name_" + location
        );

    private static Node ItemTypeToggle(string itemType) =>
        Toggle(
            itemType,
            TreasureTrunk_ToggleType.ItemType,
            "TT_button_item",
            Kit.Picture("Emblem", "tt_item_set_" + itemType).Size(72, 72).At(0, 34),
            "tt_item_type_name_" + itemType
        );

    private static Node Toggle(string name, TreasureTrunk_ToggleType type, string frame, Node picture, string label) =>
        new Node(
            name,
            Kit.Picture("Frame", frame)
                .Fill()
                .With<UIImageHelper>(helper =>
                {
                    foreach (var look in new[] { frame, frame + "_highlighted", frame + "_pressed" })
                        helper.AddSprite(look);
                }),
            picture.PassesPointer(),
            // Every label is set in one size, a long one on two lines: shrunk to fit, they came out in three sizes.
            Kit.Text("Label", Theme.CaptionText, FontWeight.SemiBold)
                .Reads(label)
                .Centered()
                .DockBottom(LabelHeight, new Edges(8, 2, 8, 6)),
            // The chosen one also carries a tick, so that the gold is not all that says so.
            Kit.Badge("ChosenMark", "CheckBold", Theme.Success, 44).Pin(new(1, 1), -8, -8)
        ).Painted(Color.Clear).With<Toggle>(toggle => toggle.OnMark = toggle.Child("ChosenMark")).With<SelectionToggle>(toggle => toggle.ToggleType = type);
}
