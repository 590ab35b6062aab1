namespace Pravu.Games;

public sealed partial class TTPanel_Game
{
    private const float ItemSize = 220;
    private const string PauseMenuTemplate = "TreasureTrunk_PauseMenu";

    // Where items may hide: spread over the scene, the magnifier clear of the clock's card, the chest and the
    // buttons in every shape of screen.
    private static readonly Vector2[] s_searchPositions =
    [
        new(-500, 150),
        new(-330, -200),
        new(20, 170),
        new(250, -150),
        new(500, 140),
    ];

    // The flight of an unlocked item, from where it rose to into the chest's open mouth.
    private static readonly Vector2[] s_waypoints = [new(0, 150), new(300, 160), new(480, 0), new(520, -260)];

    // Where an unlocked item rises to: clear of the clock's card above, its banner just below it.
    private const float RisenY = 150;

    [Template(nameof(TTPanel_Game))]
    private static Node Build() => new Node(
            nameof(TTPanel_Game),
            new Node("Background", new Node("BackgroundImage").Size(1920, 1080).With<Image>(NoPointer)).Fill(),
            Kit.SoftPicture("GoldOverlay", "tt_gold_glow").Size(1920, 1080).Element(),
            Places("SearchPositions", s_searchPositions),
            new Node("CenterPosition").At(0, 0),
            new Node("PostureKey").With<PostureKey>(),
            new Node("CollectingPosition").At(0, RisenY),
            Places("Waypoints", s_waypoints),
            Kit.Picture("ItemToCollectBackground", "tt_item_backdrop").Size(320, 320).Element(),
            ItemNode(),
            Kit.Picture("SearchingCrosshair", "tt_crosshair").Size(250, 250).Element(),
            TreasureTrunkItemCounter.Ring("ItemProgressCounter").At(0, 0),
            Particles(),
            LabelNodes(),
            TreasureTrunkChest.Build("Chest").At(520, -340),
            HintNode(),
            TreasureTrunk_StatusCounter.Build("Timer").At(0, 425),
            Kit.MainButton("FinishButton", "FlagCheckered")
                .Reads("tt_game_button_finish")
                .Size(300, Theme.ButtonHeight)
                .At(-520, -450)
                .With<TT_ButtonTextMover>(),
            Kit.GoButton("GoButton", "HumanHandsup").Reads("tt_game_button_go").Size(620, 110).At(0, -450),
            Kit.Scrim("IntroBackground").Element(),
            IntroCard(),
            // Above the opening lines' shade, so that she may rest in them too.
            PauseButtonNode(),
            TT_Game_Conclusion.Build("Conclusion"),
            Templates.Exists(PauseMenuTemplate) ? Templates.Load(PauseMenuTemplate) : null
        ).Fill().Element<TTPanel_Game>();

    // How to play: Ysolde, her words, and a picture of what they say.
    private static Node IntroCard() =>
        Kit.Card(
                "IntroTextElement",
                Kit.Picture("IntroHost").Size(230, 230).At(-500, 0).Element(),
                Kit.Text("IntroText", Theme.ChosenTabText, FontWeight.SemiBold).Centered().Shrinks().Size(660, 300),
                Kit.Picture("IntroPicture").Size(230, 230).At(500, 0).Element()
            )
            .Size(1340, 340)
            .Element();

    /// <summary>The copy of an item that flies into the chest.</summary>
    private static Node FlyingItem(string sprite, Vector2 size) =>
        new Node(FlyingItemName)
            .Size(size.X, size.Y)
            .With<Image>(image =>
                (image.Sprite, image.PreserveAspect, image.BlocksPointer) = (Sprite.Load(sprite), true, false)
            );

    private static Node Places(string name, IEnumerable<Vector2> places) =>
        new Node(name, places.Select((place, index) => new Node($"{name}_{index + 1}").At(place.X, place.Y))).Fill();

    private static Node ItemNode() =>
        new Node(
            "ItemToCollect",
            new Node("ItemSprite")
                .Fill()
                .With<Image>(image => (image.PreserveAspect, image.BlocksPointer) = (true, false)),
            Kit.Picture("ItemToCollect_Grey", "tt_item_veil").Fill(Edges.Symmetric(-30, -30))
        )
            .Size(ItemSize, ItemSize)
            .Element();

    // A burst of sparkles that swells, turns and fades where the item rises to.
    private static Node Particles() =>
        Kit.Picture("GoldParticles", "tt_sparkles")
            .Size(560, 560)
            .At(0, RisenY)
            .With<CanvasGroup>(group => group.Alpha = 0)
            .With<Animator>(animator =>
                animator.State(
                    TreasureTrunkChest.ParticleAnimation,
                    1.5f,
                    Track.Alpha("", 0, 1, 1, 0).At(0, 0.15f, 0.6f, 1),
                    Track.Scale("", 0.4f, 1.15f, 1.3f).At(0, 0.5f, 1),
                    Track.Angle("", 0, 25, 40).At(0, 0.5f, 1)
                )
            );

    private static Node LabelNodes() =>
        new Node(
            "ItemLabel",
            Kit.Picture("ItemLabelBox", "tt_label_banner").Size(640, 214).Element(),
            new Node(
                "ItemLabelTextUI",
                Kit.Text("ItemLabelText", Theme.HeadingText, FontWeight.Bold)
                    .Centered()
                    .Shrinks()
                    .Colored(TTColors.Wood)
                    .Fill()
            )
                .Size(440, 130)
                .At(0, 10)
                .Element()
        ).At(0, RisenY - 210);

    // What opens the locks, said while the ring waits for her posture.
    private static Node HintNode() =>
        Kit.Card("PostureHint", Kit.Body("HintText").Centered().Shrinks().Fill(Edges.Symmetric(24, 8)))
            .Size(700, 120)
            .At(0, -340)
            .Element();

    // Dark as every activity's Rest button, and green while it reads Continue.
    private static Node PauseButtonNode() =>
        Kit.MainButton("PauseButton", "Pause")
            .Reads("tt_game_button_pause")
            .Size(230, Theme.ButtonHeight)
            .Pin(Anchor.TopRight, 40, 40)
            .With<TT_ButtonTextMover>()
            .With<CoveredLook>()
            .LeavesEscapeToScreen()
            .Preset(self =>
            {
                var icon = self.Child("Icon");
                icon.Name = "PauseButtonIcon";
                var helper = icon.Add<UIImageHelper>();
                helper.AddSprite(PauseIconSprite);
                helper.AddSprite(PlayIconSprite);
            });

    private static void NoPointer(Image image) => image.BlocksPointer = false;
}
