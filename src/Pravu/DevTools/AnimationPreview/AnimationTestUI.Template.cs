/*
 * Builds the preview's node tree: the context with its phase, the clip holders, the rig, the
 * cameras and two cards of controls. The other part of the class finds its controls by node name,
 * so the names here come from nameof of the properties that look them up. Clip buttons and queue
 * entries aren't in the tree; they are instantiated from ClipButton and QueueEntry as clips are
 * added or queued.
 */
using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.DevTools;

public sealed partial class AnimationTestUI
{
    /// <summary>
    /// Also sets the width of the dropdowns, in Setting.
    /// </summary>
    private const float PanelWidth = 470;
    private const float QueueWidth = 500;

    private static Node ClipButton(string animation) =>
        Kit.SoftButton(animation)
            .Saying(animation)
            .Verbatim()
            .Preset<RichText>(text => text.FontSize = Theme.CaptionText);

    private static Node QueueEntry(string animation) =>
        Kit.Label(animation).Saying(animation).Verbatim().Tall(Theme.SmallestControl);

    /// <summary>
    /// Without the developer setting the scene holds only an empty tool node, so no phase, rig or
    /// UI component is created. The holders must stay under the node named ClipContainer, because
    /// the phase searches there for clips.
    /// </summary>
    [Scene(AnimationTestScene.SceneName)]
    private static Node Build() =>
        Settings.Developer
            ? new(
                "Scene",
                new Node("Context", new Node("Phase0").With<AnimationTestPhase>()).With<AnimationTestScene>(scene =>
                    scene.FadesIn = false
                ),
                new Node(
                    AnimationTestPhase.ClipContainer,
                    Holder(ClipBundle.Default),
                    Holder("animations_biceps_curls"),
                    Holder("animations_bridging"),
                    Holder("animations_box_step")
                ),
                RigTemplate.Build(),
                TrainerStage.Cameras(),
                AdaptiveHUDCamera.Build(),
                Controls()
            )
            : DeveloperScene.Of(new Node("Tool"));

    /// <summary>
    /// The bundle's name serves as node name and as the key by which ClipHolder finds its clips.
    /// </summary>
    private static Node Holder(string bundle) => new Node(bundle).With<ClipHolder>(holder => holder.Bundle = bundle);

    /// <summary>
    /// Starts in the idle state that RunAnimationQueue returns to: the playing text is inactive and
    /// the empty-queue text shows.
    /// </summary>
    private static Node Controls() =>
        Kit.Layer(
                nameof(AnimationTestUI),
                Depth.Hud,
                Kit.SheetCard(
                        "ClipsCard",
                        Kit.Heading("DeveloperTitle").Reads("dev_tools_animation_card"),
                        Setting("dev_tools_animation_outfit", nameof(Dropdown_Outfit)),
                        Setting("dev_tools_animation_setup", nameof(Dropdown_Setup)),
                        Setting("dev_tools_animation_camera", nameof(Dropdown_Camera)),
                        Kit.ScrollList(nameof(AnimationButtonPanel)).Spaced(8).Grows()
                    )
                    .Spaced(12)
                    .KeepsHeight()
                    .DockLeft(PanelWidth, Theme.Gap),
                Kit.SheetCard(
                        "QueueCard",
                        Kit.QuietButton("LeaveButton", "ArrowLeft")
                            .Reads("dev_tools_back")
                            .With<DeveloperScene.LeaveButton>(),
                        Kit.Heading("QueueHeading").Reads("dev_tools_animation_queue"),
                        Kit.Body(nameof(CurrentlyPlayingText)).Reads("dev_tools_animation_playing").Muted().Inactive(),
                        Kit.Body(nameof(QueueEmptyText)).Reads("dev_tools_animation_empty").Muted(),
                        Kit.ScrollList(nameof(AnimationQueuePanel)).Spaced(4).Grows()
                    )
                    .Spaced(12)
                    .KeepsHeight()
                    .DockRight(QueueWidth, Theme.Gap)
            )
            .With<AnimationTestUI>();

    /// <summary>
    /// The dropdown keeps the bare name, as its property looks it up by that: "Dropdown_Outfit"
    /// sits in "Dropdown_OutfitSetting" beside "Dropdown_OutfitLabel". Its width is the panel's
    /// less the card's padding on both sides.
    /// </summary>
    private static Node Setting(string labelKey, string dropdown) =>
        Kit.Column(
            dropdown + "Setting",
            Kit.Caption(dropdown + "Label").Reads(labelKey),
            Kit.Dropdown(dropdown).Wide(PanelWidth - 2 * Theme.CardPadding)
        );
}
