using Pravu.Sensors;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

public sealed partial class RememberedTarget_GameplayUI
{
    public const string TemplateName = nameof(RememberedTarget_GameplayUI);

    public static Node Build() => new Node(
            TemplateName,
            Landscape("BG", "rt_bg_meadow", backdrop: true),
            Landscape("CastleBackground", null),
            new Node("CastleParent").Fill(),
            TapAreaNode(),
            RememberedTarget_DemoSequence.Targets(),
            Reticule(),
            new Node("DummyTarget").Size(300, 300),
            Kit.Picture("Impact").Size(200, 200).With<RememberedTarget_BoulderImpact>(),
            CatapultNode(),
            Kit.Picture("Boulder", "rt_boulder").Size(200, 200).Inactive(),
            new Node("EyesOpenDot", new Node("Core").Fill(8).Painted(Color.White, Sprite.Circle).PassesPointer())
                .Size(30, 30)
                .Painted(Theme.Ink, Sprite.Circle)
                .PassesPointer(),
            new Node("GazeTrackingCircle").Size(150, 150).Painted(Theme.Accent, Sprite.Ring(10)).PassesPointer(),
            FogNode(),
            // Over the fog, so that the dot where the boulder will go shows. One stop of Tab, and the arrows step
            // from one part of the castle to the next.
            new Node("ThrowPlaces")
                .Fill()
                .With<FocusGroup>(group => group.OneStop = true),
            FogHintNode(),
            RememberedTarget_DemoSequence.Build(),
            HealthBarNode(),
            Templates.Load(nameof(GazeShiftingHeadTrackingCircle)),
            // Level with Rest in the other corner, and as far from the edge.
            Templates.Load(nameof(GazeShiftingTimer))!.Named("Timer").Pin(Anchor.TopLeft, 30, 30).Inactive(),
            ReadyButtonNode(),
            ReplayButtonNodes(),
            Templates.Load(nameof(VorHeadDistanceLightbox))
        ).Fill().Element<RememberedTarget_GameplayUI>();

    private static Node Landscape(string name, string? sprite, bool backdrop = false)
    {
        // Drawn for 16:9, and cut at the sides on a narrower screen.
        var picture = new Node("Picture")
            .Size(1920, 1080)
            .With<Image>(image =>
                (image.Sprite, image.BlocksPointer) = (sprite is null ? null : Sprite.Load(sprite), false)
            );
        return new Node(name, backdrop ? picture.With<GameBackdrop>() : picture).Fill().Element();
    }

    // Takes her taps on the castle while the game waits for one; the Ready button and the routine's own buttons lie above.
    private static Node TapAreaNode() =>
        new Node("TapArea").Fill().Painted(Color.White.WithAlpha(0)).With<Button>().With<ButtonPanel>().Inactive();

    private static Node Reticule() =>
        new Node(
            "TargetReticule",
            new Node("TargetBounds")
                .Size(400, 400)
                .Painted(Color.White, Sprite.Load("rt_target_bounds"))
                .PassesPointer()
        )
            .Size(135, 135)
            .With<Image>(image => (image.Sprite, image.BlocksPointer) = (Sprite.Load("rt_target"), false))
            .With<RememberedTarget_TargetReticule>();

    // Under the castle's ground line at the right, above the routine's Next with room between them: at 4:3 Next
    // stands right under the catapult, which it seemed to touch when they were nearer.
    private static Node CatapultNode() =>
        new Node(
            "Catapult",
            Kit.Picture("Frame", "rt_catapult_frame").Fill(),
            new Node(
                "Arm",
                Kit.Picture("ArmPicture", "rt_catapult_arm").Fill(),
                new Node("BoulderLaunchingPoint").At(-115, 10)
            )
                .Size(340, 80)
                .Pivot(new(0.86f, 0.5f))
                .At(60, 40)
                .Turn(18)
        )
            .Size(360, 280)
            .Scale(0.7f)
            .At(590, -244)
            .With<RememberedTarget_BoulderLauncher>()
            .With<Animator>(animator =>
                animator
                    .State("Fire", 1.0f, Track.Angle("Arm", 18, 28, -62, -62, 18).At(0, 0.25f, 0.45f, 0.6f, 1))
                    .Event(0.45f, () => animator.Get<RememberedTarget_Catapult>()!.LaunchBoulderEvent())
                    .Event(1.0f, () => animator.Get<RememberedTarget_Catapult>()!.OnAnimationComplete())
            )
            .With<RememberedTarget_Catapult>();

    private static Node FogNode() => new Node(
            "Fog",
            Kit.Picture("LeftFog", "rt_fog").Size(1300, 900).At(-1700, 40),
            // The same bank turned round, which shares its rendering.
            Kit.Picture("RightFog", "rt_fog").Size(1300, 900).At(1700, 40).Place(fog => fog.LocalScale = new(-1, 1, 1))
        ).Fill().With<RememberedTarget_Fog>();

    // Under the fog in the game, where the Ready button was: what to do while she sees nothing else.
    private static Node FogHintNode() =>
        Kit.Card("FogHint", Kit.Body("FogHintText").Reads("rt_fog_hint").Centered().Fill(Edges.Symmetric(24, 12)))
            .Size(720, 120)
            .At(0, -370)
            .Element()
            .Hidden();

    // Over the part of the castle just hit: words that say so, and the bar of what is left of it, which falls.
    private static Node HealthBarNode() =>
        Kit.Card(
                "HealthBar",
                Kit.Label("HealthBarCaption").Reads("rt_hit_caption").Centered().Size(236, 44).At(0, 22),
                new Node(
                    "BarMeter",
                    new Node("BarMeterFill")
                        .Fill()
                        .Painted(Theme.Danger, Theme.ControlShape)
                        .With<Image>(bar => bar.FillMethod = FillMethod.FromLeft)
                )
                    .Size(236, 24)
                    .At(0, -26)
                    .Painted(Theme.Line, Theme.ControlShape)
            )
            .Size(260, 104)
            .Element<RememberedTarget_HealthBar>()
            // It comes and goes at once: caught mid-fade over a cloud, its words were grey on a pale bar.
            .Fades(0);

    // It slides in from below the screen, clipped to it.
    private static Node ReadyButtonNode() => new Node("ReadyButtonWindow", ReadyButtonItself()).Fill().With<Mask>();

    private static Node ReadyButtonItself() => new Node(
            "ReadyButton",
            Kit.Card(
                    "ReadyCard",
                    Kit.Picture("BoulderImage", "rt_boulder").Size(120, 120).At(0, 40),
                    // Each round's way on: by the keyboard the ring comes to it as it slides in, and waits while it
                    // goes, so that a Return too many presses nothing.
                    Kit.MainButton("ReadyMainButton", "EyeOff")
                        .Reads("rt_game_ready_button")
                        .Size(300, 96)
                        .At(0, -70)
                        .With<FocusOnArrival>()
                )
                .Fill()
        ).Size(340, 300).At(0, -900).With<RememberedTarget_ReadyButton>();

    private static Node ReplayButtonNodes() => new Node(
            "ReplayTutorialButton_Backing",
            // Wide enough for "Ver al caballero otra vez" on one line.
            Kit.QuietButton("ReplayTutorialButton", "Replay").Reads("rt_replay_tutorial").Size(500, 96).Hidden()
        ).Size(520, 116).Element();
}
