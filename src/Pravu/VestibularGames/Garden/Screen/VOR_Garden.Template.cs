/*
 * Builds the garden's node tree and connects its scrolling controls. Build lays out the whole
 * screen and calls Landscape, which fills the scrolled content with sections, then numbered spots,
 * then the holder for plants. The rest of the class finds these nodes by name on first use, so a
 * name changed here must be changed there too. OnCreate runs on the finished tree and joins the
 * scroll view to its bar and arrows, which are built in separate branches.
 */
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

// The garden fills the screen: the sky, the landscape that scrolls sideways, and above it the potting table with the
// new plant, the compost bin, the scroll bar, the Done button, the message and the meter.
public sealed partial class VOR_Garden
{
    private const float BottomBarY = 46;
    /// <summary>
    /// Used negated as an inset on both sides, so the arrows stand outside the bar: from one outer
    /// edge to the other they take 88 + 520 + 88 = 696 units.
    /// </summary>
    private const float ArrowReach = 88;

    /// <summary>
    /// Later children are drawn over earlier ones, so RaycastBlocker comes last to cover everything
    /// once HideUIForUnlockSequence turns it on. The potting table starts inactive because the
    /// UnplacedPlant setter decides when it shows. Table and plant position share a centre line, 36
    /// + 260 / 2 = 166 and 161 + 10 / 2 = 166, so move them together.
    /// </summary>
    [Template(nameof(VOR_Garden))]
    private static Node Build() => new Node(
            nameof(VOR_Garden),
            // A sky has no sharp edge, so it is kept at a quarter of the pixels.
            Kit.SoftPicture("Sky", "garden_sky").Size(2560, 1080).PassesPointer(),
            Landscape(),
            Kit.Picture("PottingTable", "garden_seed_tray")
                .Size(260, 120)
                .Pin(Anchor.Left, 36, 0)
                .At(36, -150)
                .Inactive(),
            // The new plant's pot stands on the table's top.
            new Node("NewPlantPosition")
                .Size(10, 10)
                .Pin(Anchor.Left, 161, 0)
                .At(161, 0),
            TrashBin(),
            ScrollBar(),
            new Node("DoneBacking", Kit.MainButton("Button_Done", "Check").Reads("vor_garden_done_button").Fill())
                .Size(300, Theme.ButtonHeight)
                .Pin(Anchor.BottomRight, 48, 24)
                .Element(),
            // Clear of the rest button at the top right, in either shape of window.
            Kit.SheetCard("ConclusionPanel", Kit.Body("ConclusionPanelText").Centered())
                .Size(880, 0)
                .At(-90, 420)
                .Element(),
            VorGardenProgressUI.Build().Pin(Anchor.TopRight, 48, 210),
            Kit.SheetCard(
                    "Loading",
                    Kit.Busy("Busy"),
                    Kit.Body("LoadingText").Reads("vor_garden_loading_label").Centered()
                )
                .Size(620, 0)
                .At(0, 120)
                .Element(),
            new Node("RaycastBlocker").Fill().Painted(Color.Clear).Inactive()
        ).Fill().Painted(Color.FromHex("DDF0FA")).With<GameBackdrop>().Element<VOR_Garden>();

    /// <summary>
    /// Every section and spot is built from the start, but the content is only as wide as the first
    /// section until UpdateContentWidth widens it. The left pivot makes it grow to the right, and
    /// the anchors stretch it to the viewport's height, so the height in SizeDelta stays 0.
    /// "Plants" comes last to be drawn over ground and spots. Automatic hiding of the bar is off
    /// because OnUpdate does that itself.
    /// </summary>
    private static Node Landscape() =>
        new Node(
            "GardenScroll",
            new Node(
                "Viewport",
                new Node(
                    "ScrollContent",
                    [
                        .. GardenLayout.Sections.Select(Section),
                        .. Enumerable.Range(0, GardenLayout.Sections.Length).SelectMany(Spots),
                        new Node("Plants").Fill(),
                    ]
                ).Place(content =>
                    (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (
                        Anchor.BottomLeft,
                        Anchor.TopLeft,
                        Anchor.Left,
                        new(GardenLayout.WidthOfSections(1), 0)
                    )
                )
            )
                .Fill()
                .Painted(Color.Clear)
                .With<Mask>()
        )
            .Fill()
            .With<ScrollView>(view =>
                (view.Horizontal, view.Vertical, view.Content, view.AutoHideScrollbars) = (
                    true,
                    false,
                    view.Child("ScrollContent"),
                    false
                )
            );

    // A section's landscape, with its decorations raised out of sight until the section opens.
    private static Node Section(GardenLayout.Section section, int index) =>
        new Node(
            $"Section {index + 1}",
            [
                Kit.Picture("Ground", $"garden_section_{index + 1}")
                    .Fill(new Edges(Top: GardenLayout.GroundTop))
                    .PassesPointer(),
                .. section.Decorations.Select(
                    (decoration, k) =>
                        Kit.Picture($"Decoration {k + 1}", decoration.Picture)
                            .Size(decoration.Width, decoration.Height)
                            .Place(item =>
                                (item.AnchorMin, item.AnchorMax, item.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Bottom)
                            )
                            .At(decoration.X, decoration.Y - decoration.Height / 2)
                            .PassesPointer()
                ),
            ]
        )
            .Place(self =>
                (self.AnchorMin, self.AnchorMax, self.Pivot, self.SizeDelta) = (
                    Anchor.Left,
                    Anchor.Left,
                    Anchor.Left,
                    new(section.Width, GardenLayout.Height)
                )
            )
            .At(GardenLayout.SectionStart(index), 0)
            .With<VORGarden_UnlockObjectDropper>();

    /// <summary>
    /// Spots are children of the scrolled content, not of their section, and their positions are
    /// used as they come, so SpotsOf must give them measured across the whole garden.
    /// </summary>
    private static IEnumerable<Node> Spots(int section)
    {
        // Numbering runs on from section to section, starting at 1. If the first two sections had
        // 5 and 4 spots, the third would start at 5 + 4 + 1 = 10. Each section's Spots must equal
        // the number of positions SpotsOf returns, or names would repeat or skip; adding a spot to
        // an early section renumbers those after it.
        var first = GardenLayout.Sections.Take(section).Sum(s => s.Spots) + 1;
        return GardenLayout
            .SpotsOf(section)
            .Select(
                (at, k) =>
                    Kit.Picture($"{PlantLocation.NamePrefix}{first + k})", "garden_spot")
                        .Size(120, 48)
                        .Place(spot => (spot.AnchorMin, spot.AnchorMax) = (Anchor.Left, Anchor.Left))
                        .At(at.X, at.Y)
                        .PassesPointer()
                        .With<PlantLocation>()
            );
    }

    /// <summary>
    /// The picture is a child of its own, so the unlock sequence can switch it off without touching
    /// the PlantTrash component on the parent.
    /// </summary>
    private static Node TrashBin() =>
        new Node("Trash", Kit.Picture("TrashIcon", PlantTrash.ClosedPicture).Fill())
            .Size(110, 128)
            .Pin(Anchor.BottomLeft, 60, 36)
            .With<PlantTrash>();

    /// <summary>
    /// The sliding area is a line without height, and the negative edges give its parts their
    /// thickness: 5 + 5 = 10 for the rail, 14 + 14 = 28 for the handle. The arrows are children of
    /// the bar and vanish with it when OnUpdate finds nothing to scroll. The clear paint supplies
    /// the image that ScrollBarFrame looks up.
    /// </summary>
    private static Node ScrollBar() =>
        new Node(
            "GardenScrollBar",
            new Node(
                "Sliding Area",
                new Node("Rail").Fill(Edges.Symmetric(0, -5)).Painted(Theme.Line, Sprite.Pill),
                new Node("Handle").Fill(Edges.Symmetric(0, -14)).Painted(Theme.Accent, Sprite.Pill)
            ).Span(0, 0.5f, 1, 0.5f),
            // Arrows at its ends say that the garden slides sideways, and slide it for her.
            Kit.IconButton(MoreLeftName, "ChevronLeft").Pin(Anchor.Left, -ArrowReach, 0),
            Kit.IconButton(MoreRightName, "ChevronRight").Pin(Anchor.Right, -ArrowReach, 0)
        )
            // Short enough that the right arrow keeps clear of Done in a 4:3 window.
            .Size(520, Theme.SmallestControl)
            .Pin(Anchor.Bottom, 0, BottomBarY)
            .Painted(Color.Clear)
            .With<Scrollbar>(bar =>
            {
                (bar.IsVertical, bar.Handle) = (false, bar.Child("Handle"));
                bar.TargetGraphic = bar.Child<Image>("Handle");
            });

    /// <summary>
    /// The bar lies outside GardenScroll, so Landscape cannot reach it while building, and the link
    /// is made here. The sign passed on is the direction, -1 for left and 1 for right.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollRectView.HorizontalScrollbar = HorizontalScrollBar;
        MoreLeftButton.SetPressActions(() => SlideByHalfAWindow(-1));
        MoreRightButton.SetPressActions(() => SlideByHalfAWindow(1));
    }
}
