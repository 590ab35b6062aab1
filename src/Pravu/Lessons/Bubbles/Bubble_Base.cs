namespace Pravu.Lessons;

/// <summary>
/// A line of the chat: a balloon beside a drawing of the one who says it. The lesson screen loads "Bubble_" and the
/// line's bubble kind, calls <see cref="Init"/> and shows it.
/// </summary>
public class Bubble_Base : AdaptiveUIPanel
{
    public const float CharacterSize = 180;
    public const float TailWidth = 22;
    private const float ScrollbarRoom = Theme.SmallestControl;
    protected const string CharacterFolder = LessonArt.CharacterBundle + "/";

    private const string NeutralExpression = "Neutral";

    private RichText? _bubbleText;

    public ConversationLine Line { get; protected set; } = new("", "", "", 0);

    /// <summary>Narrow, because a diagram stands beside the chat.</summary>
    public bool IsHalfSize { get; protected set; }

    public int LINE_HEIGHT { get; protected set; } = 45;
    public int BUBBLE_PADDING { get; protected set; } = 50;
    public float PREFAB_WIDTH { get; protected set; } = 1428;

    public virtual float BUBBLE_WIDTH => IsHalfSize ? 605 : 1000;

    /// <summary>
    /// Gives the balloon its width: its own, or less where the feed, its scroll bar and the drawing leave less room.
    /// Beside a diagram it takes what its row leaves it, and the row's spacers give way.
    /// </summary>
    protected void FitBalloon(SceneObject? balloon)
    {
        if (balloon?.GetOrAdd<LayoutElement>() is not { } layout)
            return;
        if (!IsHalfSize)
        {
            layout.PreferredWidth = BalloonWidth;
            return;
        }
        (layout.PreferredWidth, layout.Flexible) = (0, 1);
        Part("LeftBuffer")?.Active = false;
        Part("RightBuffer")?.Active = false;
    }

    /// <summary>The balloon's width in the feed: its own, or less where the feed, its scroll bar and the drawing leave less room.</summary>
    public float BalloonWidth =>
        Math.Min(BUBBLE_WIDTH, (Object.Parent?.Width ?? PREFAB_WIDTH) - CharacterSize - TailWidth - ScrollbarRoom);

    public Image? CharacterLeft => GetChild<Image>("Character_Left");
    public Image? CharacterRight => GetChild<Image>("Character_Right");
    public RichText? BubbleText => _bubbleText ??= GetChild<RichText>("Text");
    public TextAlignment Alignment => Line.Alignment;

    /// <summary>The actor's drawing with this expression; the patient's own character has a Spanish-speaking twin.</summary>
    public string CharacterSpriteName => CharacterSpriteNameOf(Line);

    /// <summary>A line that names no expression shows its speaker at rest.</summary>
    public static string CharacterSpriteNameOf(ConversationLine line) =>
        LessonArt.CharacterSpriteName(
            line.Actor,
            line.Expression is "" ? NeutralExpression : line.Expression,
            Texts.Language == LanguagePreference.SPANISH
        );

    /// <summary>The pale fill of a balloon of that colour.</summary>
    public static Color BalloonColor(string color) =>
        color switch
        {
            "blue" => Theme.PrimaryWash,
            "yellow" => Theme.WarningWash,
            "green" => Theme.SuccessWash,
            "red" => Theme.DangerWash,
            _ => Theme.Paper,
        };

    public virtual void Init(ConversationLine line) => Line = line;

    /// <summary>Fits the bubble once its text has been laid out.</summary>
    public virtual Routine WaitToUpdateSize()
    {
        yield return Wait.Frame;
        Layout.Flush();
    }

    protected void ShowCharacter(Image? image) => image?.Sprite = Sprite.Load(CharacterFolder + CharacterSpriteName);

    /// <summary>Takes a part out of the row, keeping its place in the template for other lines.</summary>
    protected static void Collapse(SceneObject? part) => part?.Active = false;

    /// <summary>A part of the template, shown or not.</summary>
    protected SceneObject? Part(string name) => Find(name, includeInactive: true);

    /// <summary>The slot of a drawing, which the row lays out.</summary>
    protected static SceneObject? SlotOf(Image? character) => character?.Object.Parent;

    /// <summary>A balloon and its tails, filled in the line's colour.</summary>
    protected void PaintBalloon(string balloon, params string[] tails)
    {
        var fill = BalloonColor(Line.Color);
        GetChild<Image>(balloon)?.Color = fill;
        foreach (var tail in tails)
            Part(tail)?.Find<Image>("Point", includeInactive: true)?.Color = fill;
    }

    /// <summary>A pointer from the balloon towards the speaker: a turned square, half under the balloon.</summary>
    protected static Node Tail(string name, bool pointsLeft) =>
        new Node(
            name,
            new Node("Point")
                .Floats()
                .Size(30, 30)
                .Turn(45)
                .Place(self =>
                {
                    // Its centre on the edge that meets the balloon, beside the speaker's face.
                    var edge = pointsLeft ? Anchor.TopRight : Anchor.TopLeft;
                    (self.AnchorMin, self.AnchorMax, self.Pivot) = (edge, edge, Anchor.Center);
                    self.AnchoredPosition = new(0, -46);
                })
                .Painted(Theme.Paper, Sprite.Rounded(4))
        ).Fixed(TailWidth, 90);

    /// <summary>
    /// A slot as wide as the drawing. The drawing hangs from the top of the row, and below a short balloon; the
    /// bubble is made as tall as the drawing where the next drawing would otherwise meet it.
    /// </summary>
    protected static Node Character(string name) =>
        new Node(
            name + "_Slot",
            Kit.Picture(name)
                .Floats()
                .Size(CharacterSize, CharacterSize)
                .Place(self => (self.AnchorMin, self.AnchorMax, self.Pivot) = (Anchor.Top, Anchor.Top, Anchor.Top))
        )
            .Size(CharacterSize, 0)
            .Wide(CharacterSize);

    /// <summary>The room between the parts of a balloon.</summary>
    protected const float BalloonSpacing = 8;

    protected static Node Balloon(string name, params Node[] content) =>
        Kit.Column(name, content)
            .Padded(new Edges(36, 25, 36, 25))
            .Spaced(BalloonSpacing)
            .Painted(Theme.Paper, Sprite.Rounded(32).Shadowed(10))
            .Wide(1000);
}
