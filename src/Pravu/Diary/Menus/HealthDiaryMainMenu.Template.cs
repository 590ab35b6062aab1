/*
 * Builds the diary page's tree of nodes and fits its button grid to the number of buttons on show.
 * Build makes seven tiles through the static Tile, and the instance Tile later finds each one by
 * its name, so the names given here must match those that the page's properties look up.
 * ConfigureMenuButtons calls SizeGrid once the refused buttons have left the grid. SizeGrid sets
 * the cells and the holder of the event labels first, and ends in MatchEventKindSizes, because the
 * size at which those labels fit depends on the widths just set.
 */
namespace Pravu.Diary;

public sealed partial class HealthDiaryMainMenu
{
    private const float CellHeight = 300;
    /// <summary>
    /// The font size that the labels had before the first fitting, kept so that each later fitting
    /// starts from it and not from an already shrunken size.
    /// </summary>
    private float? _kindSize;
    /// <summary>
    /// Each word yields both a label's name and its text key in EventKinds, so a changed or added
    /// word needs a text under the matching key.
    /// </summary>
    private static readonly string[] s_eventKinds = ["fall", "illness", "injury", "hospitalization"];

    /// <summary>
    /// Wraps a tile that the template has built. The overlay must be found here, since Enable
    /// switches it without a null check.
    /// </summary>
    private ButtonInfo Tile(string name)
    {
        var button = Child<Button>(name);
        return new(button) { GreyoutOverlay = button.Child<Image>("GreyOut") };
    }

    /// <summary>All seven buttons stand four to a row, fewer three or two; the event kinds take a share of a cell.</summary>
    private void SizeGrid(int shown)
    {
        // Seven buttons take four columns, five or six take three, and four or fewer take two,
        // even when a single one is left.
        var columns =
            shown > 6 ? 4
            : shown > 4 ? 3
            : 2;

        // A page that was only just made has not been laid out yet.
        Layout.Flush();
        var room = Child("ButtonScroll").Width - Theme.SmallestControl;
        // The gaps between columns come off before the rest is shared out: with room for 1240, a
        // spacing of 20 and three columns, each cell is (1240 - 40) / 3 = 400 wide.
        var width = (room - (columns - 1) * LayoutGrid.Spacing.X) / columns;
        LayoutGrid.CellSize = new(width, CellHeight);

        var (left, right) = shown > 6 ? (0.36f, 0.65f) : (0.22f, 0.78f);
        var holder = HealthEventButtonLabelHolder;
        // The names of the four kinds need most of a narrow cell.
        holder.Width = holder.Get<LayoutElement>()!.PreferredWidth = Math.Max((right - left) * width, width - 16);
        // Two labels stand side by side, and the 8 taken off is the horizontal spacing that
        // EventKinds sets, so the two must change together. A holder 384 wide gives cells of 188.
        holder.Get<GridLayoutGroup>()!.CellSize = new((holder.Width - 8) / 2, 34);
        MatchEventKindSizes();
    }

    /// <summary>The four kinds read as one list, so they share the size that the longest name needs.</summary>
    private void MatchEventKindSizes()
    {
        var labels = HealthEventButtonLabelHolder.Children.Select(kind => kind.Get<RichText>()!).ToList();
        _kindSize ??= labels[0].FontSize;
        // The labels go back to their first size and are laid out again before they are measured;
        // otherwise the smallest size found would still reflect the previous fitting.
        labels.ForEach(label => label.FontSize = _kindSize.Value);
        Layout.Flush();
        var fitted = labels.Min(label => label.RenderedFontSize);
        labels.ForEach(label => label.FontSize = fitted);
    }

    [Template(nameof(HealthDiaryMainMenu))]
    private static Node Build()
    {
        // The cell width of 400 is a starting value that SizeGrid replaces, while the height and
        // the spacing stay and the spacing feeds its sum.
        var tiles = new Node(
            "LayoutGrid",
            Tile(nameof(ButtonNewDiary), "NotebookEditOutline", Theme.Primary),
            Tile(nameof(ButtonPreviousDiaries), "History", Theme.Primary),
            Tile(nameof(ButtonUserProfile), "CardAccountDetailsOutline", Theme.Primary),
            Tile(nameof(ButtonHealthEvent), "AlertCircleOutline", Theme.Danger, EventKinds()),
            Tile(nameof(ButtonCOPDActionPlan), "CalendarCheckOutline", Theme.Success),
            Tile(nameof(ButtonInjuryPhotos), "CameraOutline", Theme.Primary),
            Tile(nameof(ButtonReportExternalExercise), "Walk", Theme.Success)
        )
            .With<GridLayoutGroup>(grid =>
                (grid.CellSize, grid.Spacing, grid.ChildAlignment) = (new(400, CellHeight), new(Theme.Gap), Anchor.Top)
            )
            .With<ContentFitter>();
        var card = Kit.SheetCard(
                "DiaryCard",
                Kit.Body("LabelDescription").Reads("health_diary_main_menu_description_label").HelpTarget(),
                ReadingNote.Build(
                    nameof(ReadNote),
                    "health_diary_main_menu_unread",
                    nameof(ReadAgainButton),
                    across: true
                ),
                Kit.ScrollArea("ButtonScroll", tiles).Grows()
            )
            .Spaced(Theme.Gap)
            .KeepsHeight()
            .PageBelow(Menus.MainMenuHeaderBanner.Height);
        // The inactive holder stands outside the card, so a button that HideUnless moves there
        // neither shows nor takes a cell in the grid.
        return new Node("", card, new Node(nameof(HiddenButtonParent)).Inactive())
            .Fill()
            .Element<HealthDiaryMainMenu>();
    }

    /// <summary>
    /// The grey overlay comes after the face so that it lies over it, and starts inactive until
    /// Enable switches it. Its name is the one that the instance Tile looks up.
    /// </summary>
    private static Node Tile(string name, string icon, Color color, Node? extra = null) =>
        Kit.Card(
                name,
                Kit.Column(
                        "Face",
                        Kit.Badge("Badge", icon, color, 80),
                        Kit.Text("Text", Theme.ChosenTabText, FontWeight.Bold).Centered().Shrinks(),
                        extra
                    )
                    .Spaced(12)
                    .Align(Anchor.Center)
                    .Fill(Edges.Symmetric(16, 16)),
                new Node("GreyOut")
                    .Fill()
                    .Painted(Theme.Ground.WithAlpha(0.6f), Theme.CardShape)
                    .PassesPointer()
                    .Inactive()
            )
            .HelpTarget(name)
            .Pressable();

    /// <summary>
    /// The word "fall" gives the label LabelHealthEventFall and the text key ending in
    /// "label_fall". Four labels in two columns make two rows, 2 * 34 + 4 = 72 high, which fits the
    /// height of 76.
    /// </summary>
    private static Node EventKinds() =>
        new Node(
            nameof(HealthEventButtonLabelHolder),
            s_eventKinds.Select(kind =>
                Kit.Caption("LabelHealthEvent" + char.ToUpperInvariant(kind[0]) + kind[1..])
                    .Reads("health_diary_main_menu_new_diary_label_" + kind)
                    .Centered()
                    .Shrinks()
            )
        )
            .With<GridLayoutGroup>(grid => (grid.CellSize, grid.Spacing) = (new(150, 34), new(8, 4)))
            .Tall(76);
}
