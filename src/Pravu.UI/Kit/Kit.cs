namespace Pravu.UI;

/// <summary>
/// The pieces that templates are put together from. Only the kit and <see cref="Theme"/> know colours, shapes and
/// text styles. Each piece takes the name by which code finds it; icons are named as in the icon package.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas of its own that fills the window.</summary>
    public static Node Layer(string name, int depth, params IEnumerable<Node?> children) =>
        new Node(name, children).With<Canvas>(canvas => canvas.SortingOrder = depth);

    /// <summary>A white card with a shadow. Its children place themselves.</summary>
    public static Node Card(string name, params IEnumerable<Node?> children) =>
        new Node(name, children).Painted(Theme.Paper, Theme.CardShape);

    /// <summary>A card that stacks its children and is as tall as they are.</summary>
    public static Node SheetCard(string name, params IEnumerable<Node?> children) =>
        Column(name, children).Padded(Theme.CardPadding).Spaced(32).Painted(Theme.Paper, Theme.CardShape);

    /// <summary>A flat rounded area, to set something apart inside a card.</summary>
    public static Node Panel(string name, Color color, params IEnumerable<Node?> children) =>
        new Node(name, children).Painted(color, Theme.ControlShape);

    /// <summary>Dims what lies behind and takes its presses.</summary>
    public static Node Scrim(string name = "Scrim") => new Node(name).Fill().Painted(Theme.Scrim);

    public static Node Divider(string name = "Divider") => new Node(name).Size(0, 2).Painted(Theme.Line);

    public static Node Icon(string name, string icon, Color? color = null, float size = Theme.IconSize) =>
        Picture(name, "icon:" + icon).Fixed(size, size).Colored(color ?? Theme.Primary);

    /// <summary>An icon on a pale disc.</summary>
    public static Node Badge(string name, string icon, Color? color = null, float size = 80)
    {
        var ink = color ?? Theme.Primary;
        return new Node(name, Icon("Icon", icon, ink, size * 0.58f))
            .Fixed(size, size)
            .Painted(Color.Lerp(Theme.Paper, ink, 0.13f), Sprite.Circle)
            .PassesPointer();
    }

    /// <summary>As <see cref="Picture"/>, for a sprite with no sharp edge in it, such as a glow: it keeps fewer pixels.</summary>
    public static Node SoftPicture(string name, string sprite) =>
        Picture(name, sprite).With<Image>(image => image.Sprite = image.Sprite?.Soft());

    /// <summary>A sprite, unstretched. Leave it out where code supplies it.</summary>
    public static Node Picture(string name, string? sprite = null) =>
        new Node(name).With<Image>(image =>
            (image.Sprite, image.PreserveAspect, image.BlocksPointer) = (
                sprite is null ? null : Sprite.Load(sprite),
                true,
                false
            )
        );

    /// <summary>A turning ring that says "wait".</summary>
    public static Node Busy(string name, float size = 76)
    {
        var ring = Sprite.Ring(size / 9);
        var arc = new Node("Arc")
            .Fill()
            .Painted(Theme.Primary, ring)
            .With<Turning>()
            .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.3f));
        return new Node(name, arc).Fixed(size, size).Painted(Theme.Line, ring);
    }

    extension(Node node)
    {
        /// <summary>Gives it a background: a plain rectangle, or the shape.</summary>
        public Node Painted(Color color, Sprite? shape = null) =>
            node.With<Image>(image => (image.Color, image.Sprite) = (color, shape));

        /// <summary>Gives it the pale ground of a page.</summary>
        public Node Ground() => node.Painted(Theme.Ground);

        /// <summary>Recolours its own text, icon or background.</summary>
        public Node Colored(Color color) => node.Preset<Graphic>(graphic => graphic.Color = color);

        public Node PassesPointer() => node.Preset<Graphic>(graphic => graphic.BlocksPointer = false);

        /// <summary>Makes it a <typeparamref name="T"/> that fades in and out. It starts hidden unless <paramref name="showing"/>.</summary>
        public Node Element<T>(bool showing = false)
            where T : UIElement, new() => node.Fades().With<T>().Showing(showing);

        public Node Element(bool showing = false) => node.Element<UIElement>(showing);

        /// <summary>The state in which its element starts, without a transition.</summary>
        public Node Showing(bool showing = true) =>
            node.With<UIElement>(element =>
            {
                element.Showing = showing;
                element.Get<Animator>()?.SetBool(Animator.Show, showing, instant: true);
            });

        public Node Hidden() => node.Showing(false);
    }
}
