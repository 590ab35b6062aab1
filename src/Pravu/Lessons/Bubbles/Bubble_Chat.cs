namespace Pravu.Lessons;

/// <summary>A character says one line.</summary>
public sealed class Bubble_Chat : Bubble_Base
{
    private SceneObject? BubbleComponents => GetChild<Image>("BubbleComponents")?.Object;

    /// <summary>The drawing on the speaker's side.</summary>
    private Image? CharacterImage => Alignment == TextAlignment.Right ? CharacterRight : CharacterLeft;

    public override void Init(ConversationLine line)
    {
        (Line, IsHalfSize) = (line, Conversation.HALFSIZE_MODE);
        BubbleText?.Text = line.CleanLineText_Native;

        if (line.ImportantFact)
            SetText("Important_Text", Texts.Get("lesson_chat_important_fact"));
        else
            Part("Important")?.DestroyNow();
        SetSide();
        FitBalloon(BubbleComponents);
        PaintBalloon("BubbleComponents", "Tail_Left", "Tail_Right");
        Run(WaitToUpdateSize());
    }

    public override Routine WaitToUpdateSize()
    {
        yield return Wait.Frame;
        Layout.Flush();
        UpdateSize();
    }

    /// <summary>
    /// As tall as the balloon, and never shorter than the drawing: a balloon on the other side is wide enough to reach
    /// under a drawing that hangs below a short balloon, and the newest line scrolls into view with its speaker whole.
    /// </summary>
    public void UpdateSize() => Object.GetOrAdd<LayoutElement>().MinHeight = CharacterSize;

    // Left: the drawing, the tail, then the balloon. Right: the balloon, the tail, then the drawing. The row lays them
    // out, its buffers taking what is left, so the bubble keeps no fixed offsets of its own for either side.
    private void SetSide()
    {
        var right = Alignment == TextAlignment.Right;
        var centre = Alignment == TextAlignment.Center;
        Collapse(Part(right || centre ? "Tail_Left" : "Tail_Right"));
        Collapse(centre ? Part("Tail_Right") : null);
        Collapse(SlotOf(right || centre ? CharacterLeft : CharacterRight));
        Collapse(centre ? SlotOf(CharacterRight) : null);
        if (!centre)
            ShowCharacter(CharacterImage);
        Part("LeftBuffer")?.Active = right || centre;
        Part("RightBuffer")?.Active = !right;
    }

    [Template(nameof(Bubble_Chat))]
    private static Node Build() =>
        Kit.Row(
                nameof(Bubble_Chat),
                new Node("LeftBuffer").Grows(),
                Character("Character_Left"),
                Tail("Tail_Left", pointsLeft: true),
                Balloon(
                    "BubbleComponents",
                    Kit.Row(
                            "Important",
                            Kit.Icon("ImportantIcon", "LightbulbOnOutline", Theme.Warning, 34),
                            Kit.Label("Important_Text").Colored(Theme.Warning)
                        )
                        .Spaced(10),
                    Kit.Body("Text")
                ),
                Tail("Tail_Right", pointsLeft: false),
                Character("Character_Right"),
                new Node("RightBuffer").Grows()
            )
            .Spaced(0)
            .Align(Anchor.TopLeft)
            .Element<Bubble_Chat>();
}
