/*
 * Shows the garden's progress as two cards, a meter fed from a VorGardenUnlockProgress and a
 * message about the garden's growth. Build lays out the nodes, and the properties look them up by
 * name or component on first use and keep them, so a name changed in Build must change in its
 * lookup too. SetThreshold writes a stage's numbers at once, while RefreshProgressMeter passes the
 * same two numbers without the instant flag and hands back the routine.
 */
namespace Pravu.VestibularGames;

/// <summary>The meter of plants still needed, and the message that the garden has grown.</summary>
public sealed class VorGardenProgressUI : Component
{
    public VorGardenProgressMeter ProgressMeter => field ??= Child<VorGardenProgressMeter>();
    public UIElement GardenExpandedMessage => field ??= Child<UIElement>("GardenExpandedMessage");
    public RichText GardenExpandedMessageLabel => field ??= GardenExpandedMessage.Child<RichText>("Label");

    public bool IsShowingMeter => ProgressMeter.Showing;
    public bool IsShowingExpandedMessage => GardenExpandedMessage.Showing;

    public void SetThreshold(VorGardenUnlockProgress progress)
    {
        ProgressMeter.Refresh(progress.PlantsThisStage, progress.ThisStageGoal, instant: true);
        // Puts back the ordinary wording, which an earlier DisplayExpandedMessage(true, true) may
        // have replaced with the one for a complete garden.
        GardenExpandedMessageLabel.Text = Texts.Get("vor_garden_expanded_label");
    }

    /// <summary>
    /// The caller gets the meter's own handle, so it can follow the refresh before it goes on.
    /// </summary>
    public RoutineHandle RefreshProgressMeter(VorGardenUnlockProgress progress) =>
        ProgressMeter.Refresh(progress.PlantsThisStage, progress.ThisStageGoal, instant: false);

    public void DisplayProgressMeter(bool show) => ProgressMeter.Display(show);

    public void DisplayExpandedMessage(bool show, bool complete)
    {
        // Only show and complete together pick the complete text: (true, true) gives it, while
        // (true, false) and both hiding calls give the expanded one. The text is set before the
        // card is told to show.
        GardenExpandedMessageLabel.Text = Texts.Get(
            show && complete ? "vor_garden_complete_label" : "vor_garden_expanded_label"
        );
        GardenExpandedMessage.Display(show);
    }

    /// <summary>The meter on a card, and below it the message, which shows only while a section opens.</summary>
    public static Node Build() =>
        new Node(
            "GardenProgress",
            Kit.Card(
                    "ProgressMeter",
                    Kit.Badge("Icon", "Sprout", Theme.Success, 80).Pin(Anchor.TopLeft, 24, 28),
                    Kit.Title("LabelCount").Centered().Size(100, 70).Pin(Anchor.TopLeft, 110, 32),
                    Kit.Body("LabelDescription").Size(330, 124).Pin(Anchor.TopLeft, 214, 14),
                    new Node(
                        "ProgressTrack",
                        new Node("ProgressFill")
                            .Fill()
                            .Painted(Theme.Success, Sprite.Pill)
                            .With<Image>(image => image.FillMethod = FillMethod.FromLeft)
                    )
                        .Size(492, 18)
                        .Pin(Anchor.BottomLeft, 24, 22)
                        .Painted(Theme.SuccessWash, Sprite.Pill)
                )
                .Size(560, 186)
                .Pin(Anchor.TopRight)
                .Element<VorGardenProgressMeter>(),
            Kit.Card(
                    "GardenExpandedMessage",
                    Kit.IconHeading("Label", "FlowerTulip", Theme.Success).Fill(new Edges(28, 16))
                )
                .Size(560, 150)
                .Pin(Anchor.TopRight, 0, 206)
                .Element()
        )
            .Size(560, 360)
            .With<VorGardenProgressUI>();
}
