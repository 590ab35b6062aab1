/*
 * Lays out the routine editor: a header, a strip of three cards and a footer, with the floating
 * drag copy beside them. The cards are Catalogue, Routine and Parameters, each half a page wide,
 * and the IsEditing flag slides the strip by one card to change which two are in view. The page's
 * other code finds nodes such as "Routine" and "DragButton" by name, so a name changed here must
 * be changed there too.
 */
namespace Pravu.Menus;

// Three cards stand side by side, and two of them show: the routine slides from the right half to the left.
public sealed partial class RoutineCreatePage
{
    /// <summary>
    /// Two cards and the gap between them fill the page's width exactly. One step is a card plus
    /// its gap, so moving the strip by one step puts each card where its left neighbour stood.
    /// </summary>
    private const float SectionWidth = (Theme.PageWidth - Theme.Gap) / 2;
    private const float SectionStep = SectionWidth + Theme.Gap;
    private const float HeadingHeight = 96;

    /// <summary>
    /// The title ends 88 down, 12 of margin and 76 of height, so a heading height of 96 leaves 8
    /// free above the card's body.
    /// </summary>
    private static readonly Edges s_underHeading = new(Theme.Gap, HeadingHeight, Theme.Gap, Theme.Gap);

    /// <summary>
    /// The drag copy stands outside the page node, so it does not slide with the strip. It lets the
    /// pointer through, so that it does not get in the way of what lies under it, and stays
    /// inactive until PickUp shows it.
    /// </summary>
    [Template(nameof(RoutineCreatePage))]
    private static Node Build() =>
        new Node(
            nameof(RoutineCreatePage),
            new Node("Page", Header(), Sections(), Footer()).Size(Theme.PageWidth, 1032),
            ExerciseCreateButton
                .Build()
                .Named("DragButton")
                .Size(520, 100)
                .Turn(2)
                .With<CanvasGroup>(group => group.BlocksPointer = false)
                .Inactive()
        )
            .Fill()
            .Ground()
            .Element<RoutineCreatePage>();

    private static Node Header() =>
        new Node(
            "Header",
            Kit.QuietButton("BackButton", "ArrowLeft").Reads("back_button_text").Size(208, 76).Pin(Anchor.Left),
            Kit.Label("InstructionHeaderText").Centered().Shrinks().Fill(Edges.Symmetric(232, 0)),
            PopoversHelpButton.Build().Pin(Anchor.Right)
        ).DockTop(92);

    /// <summary>
    /// The top edge of 112 leaves 20 below the header's 92, and the bottom edge keeps the footer
    /// and a gap free. With IsEditing set, the strip moves from 0 to minus one step in 0.35
    /// seconds, which takes the catalogue out to the left and brings the parameters in from the
    /// right.
    /// </summary>
    private static Node Sections() =>
        new Node("Sections", new Node("Strip", Catalogue(), RoutineSection(), Parameters()).Fill())
            .Fill(new(0, 112, 0, Theme.ButtonHeight + Theme.Gap))
            .With<Animator>(animator => animator.Flag(nameof(IsEditing), 0.35f, Track.X("Strip", 0, -SectionStep)));

    private static Node Catalogue() =>
        Section(
                "Catalogue",
                0,
                Title("ExerciseHeaderText").Reads("routine_create_page_available_exercises"),
                ExerciseButtonHolder.Build()
            )
            .Element(showing: true)
            .HelpTarget("routine_create_catalogue");

    /// <summary>
    /// The header shows the routine's name, which the patient can type, so tags are not read: a
    /// name such as "&lt;b&gt;Legs" appears just as she wrote it.
    /// </summary>
    private static Node RoutineSection() =>
        Section(
                "Routine",
                1,
                Title("RoutineHeaderText").With<RichText>(text => text.ReadsTags = false),
                RoutineButtonHolder.Build()
            )
            .HelpTarget("routine_create_routine");

    /// <summary>
    /// The hint to select an exercise is added to the card beside the edit section, not inside it,
    /// so each can be shown without the other.
    /// </summary>
    private static Node Parameters() =>
        Section("Parameters", 2, Title("CurrentExerciseHeaderText"), EditExerciseSection.Build())
            .Add(
                Kit.Column(
                        "SelectExerciseHint",
                        Kit.Badge("Badge", "GestureTap", size: 140),
                        Kit.Body("SelectExerciseText")
                            .Reads("routine_create_page_select_exercise_edit")
                            .Centered()
                            .Muted()
                    )
                    .Size(480, 0)
            )
            .Element()
            .HelpTarget("routine_create_parameters");

    /// <summary>
    /// Place counts from the left: 0 starts at the strip's edge, 1 one step in, and 2 two steps in,
    /// which lies past the page's right edge until the strip slides.
    /// </summary>
    private static Node Section(string name, int place, Node title, Node body) =>
        Kit.Card(name, title, body.Fill(s_underHeading)).DockLeft(SectionWidth, new(Left: place * SectionStep));

    private static Node Title(string name) =>
        Kit.Heading(name).Aligned(TextAlignment.Left).Shrinks().DockTop(76, new(32, 12, 32, 0));

    /// <summary>
    /// The two buttons on the left share one place, so only one should be active at a time. The
    /// page starts with the button that leads on to editing, and the one that leads back to the
    /// exercise list is inactive.
    /// </summary>
    private static Node Footer() =>
        new Node(
            "Footer",
            Kit.QuietButton("ExerciseListButton", "PlaylistPlus")
                .Reads("routine_create_page_to_exercise_list_button")
                .DockLeft(SectionWidth)
                .Inactive(),
            Kit.QuietButton("EditRoutineButton", "Tune")
                .Reads("routine_create_page_next_edit_button")
                .DockLeft(SectionWidth)
                .HelpTarget("routine_create_next"),
            Kit.MainButton("SaveRoutineButton", "Check")
                .Reads("routine_create_page_to_save_routine_finish_button")
                .DockRight(SectionWidth)
                .HelpTarget("routine_create_save")
        ).DockBottom(Theme.ButtonHeight);
}
