namespace Pravu.UI;

// Each toggle is a TogglePanel that starts shown, with the parts "Text" and "Checkmark". The whole row takes the click.
public static partial class Kit
{
    private const float MarkSize = 46;
    private const float MarkGap = 18;
    private const float ChoiceHeight = 72;

    /// <summary>Without a label it is only the box, and has no "Text".</summary>
    public static Node CheckBox(string name, bool labelled = true) => PlainToggle(name, labelled, round: false);

    /// <summary>Make the parent of a set of these <see cref="Exclusive"/>.</summary>
    public static Node Radio(string name, bool labelled = true) => PlainToggle(name, labelled, round: true);

    /// <summary>A large framed answer, of which one is chosen; or several, when it has a check box.</summary>
    public static Node Choice(string name, bool checkBox = false)
    {
        var frame = new Node("Frame").Fill().Painted(Theme.PrimaryWash, Theme.ControlShape.Bordered(4, Theme.Primary));
        return MarkedRow(name, labelled: true, round: !checkBox, inset: 26, frame)
            .With<LayoutElement>(element => element.MinHeight = Theme.ButtonHeight)
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Outline));
    }

    /// <summary>A setting that takes effect at once: its name on the left, the switch on the right.</summary>
    public static Node Switch(string name, string? icon = null)
    {
        var on = SwitchTrack("On", Theme.Primary, Anchor.Right, Icon("Checkmark", "CheckBold", size: 28));
        var track = new Node("Track", SwitchTrack("Off", Theme.Outline, Anchor.Left, null), on).Fixed(96, 54);
        return Row(name, icon is null ? null : Icon("Icon", icon), Body("Text").Grows(), track)
            .ToggleRow()
            .Padded(Edges.Symmetric(13, 6))
            .WashedOnHover();
    }

    /// <summary>One of the tabs of a <see cref="TabBar"/>.</summary>
    public static Node Tab(string name, string? icon = null)
    {
        var underline = new Node("Checkmark").DockBottom(6, Edges.Symmetric(20, 0)).Painted(Theme.Primary, Sprite.Pill);
        var on = Panel("On", Theme.PrimaryWash, underline).Fill().Floats();
        return Row(name, on, icon is null ? null : Icon("Icon", icon, size: 40), Label("Text").Centered().Shrinks())
            .Size(240, 0)
            .Tall(80)
            .KeepsHeight()
            .Padded(Edges.Symmetric(20, 6))
            .Spaced(12)
            .Align(Anchor.Center)
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
            .Toggles()
            .WashedOnHover();
    }

    /// <summary>Tabs of equal width, of which the first starts chosen.</summary>
    public static Node TabBar(string name, params Node[] tabs) =>
        Row(name, tabs.Select(tab => tab.Grows())).Spaced(8).Exclusive().Preset<Toggle>(first => first.IsOn = true);

    /// <summary>Its caption is "Label". Code gives it its options.</summary>
    public static Node Dropdown(string name) =>
        Row(name, Body("Label").Shrinks().Grows(), Icon("Arrow", "ChevronDown"))
            .Size(420, 76)
            .KeepsHeight()
            .Padded(new(24, 4, 16, 4))
            .Spaced(8)
            .With<HorizontalLayoutGroup>(group => group.StretchChildren = true)
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Outline))
            .With<Dropdown>(dropdown =>
            {
                dropdown.Caption = dropdown.Child<RichText>("Label");
                (dropdown.ListTemplate, dropdown.OptionTemplate) = (DropdownList(), DropdownOption());
                dropdown.StateChanged += state => DimContent(dropdown, state);
            });

    private static Node DropdownList() =>
        new Node("List", ScrollList("Options").Spaced(0).Fill(10))
            .Size(280, 520)
            .Painted(Theme.Paper, Theme.ControlShape.Bordered(2, Theme.Outline).Shadowed(22));

    /// <summary>
    /// The room inside an option for the ring, which lies within the row, and beside it nearly as much clear of her
    /// words as a button keeps: with less, "Cane" touched the ring.
    /// </summary>
    private static readonly Edges OptionPadding = Edges.Symmetric(
        UI.FocusRing.WithinRow + 24,
        UI.FocusRing.WithinRow + 14
    );

    private static Node DropdownOption() =>
        Row("Item", Body("Text").Grows(), Icon("Chosen", "CheckBold", size: 36))
            .Padded(OptionPadding)
            .With<LayoutElement>(element => element.MinHeight = ChoiceHeight)
            .With<Button>()
            .WashedOnHover();

    private static Node PlainToggle(string name, bool labelled, bool round)
    {
        var row = MarkedRow(name, labelled, round, (ChoiceHeight - MarkSize) / 2, null).WashedOnHover();
        return labelled ? row : row.Fixed(ChoiceHeight, ChoiceHeight);
    }

    private static Node MarkedRow(
        string name,
        bool labelled,
        bool round,
        float inset,
        Node? frame,
        float markSize = MarkSize
    )
    {
        var shape = round ? Sprite.Circle : Sprite.Rounded(10);
        var inner = round
            ? new Node("Dot").Size(markSize * 10 / 23, markSize * 10 / 23).Painted(Theme.Paper, Sprite.Circle)
            : Icon("Tick", "CheckBold", Theme.Paper, 34);
        var box = Mark("Box").Painted(Theme.Paper, shape.Bordered(3, Theme.Outline)).Floats();
        var on = new Node("On", frame, Mark("Checkmark").Add(inner).Painted(Theme.Primary, shape)).Fill().Floats();
        return Row(name, box, on, labelled ? Body("Text").Grows() : null)
            .ToggleRow()
            .Padded(new(inset + markSize + MarkGap, 6, inset, 6));

        Node Mark(string part) => new Node(part).Size(markSize, markSize).Pin(Anchor.Left, inset);
    }

    private static Node SwitchTrack(string name, Color color, Vector2 side, Node? icon) =>
        new Node(name, new Node("Knob", icon).Size(42, 42).Pin(side, 6).Painted(Theme.Paper, Sprite.Circle))
            .Fill()
            .Painted(color, Sprite.Pill);

    extension(Node node)
    {
        /// <summary>
        /// Lets only one of the toggles below it be on. By the keyboard they are one stop of Tab, on the one that is on,
        /// and the arrows choose as they go, as a language or a tab: Down on Spanish moved the ring there and left
        /// English chosen under Done. A group that only her Return or Space answers says so before.
        /// </summary>
        public Node Exclusive(bool allowSwitchOff = false) =>
            node.With<ToggleGroup>(group =>
                {
                    group.AllowSwitchOff = allowSwitchOff;
                    group.FindAll<Toggle>(includeInactive: true).ForEach(toggle => toggle.Group = group);
                })
                .With<FocusGroup>(keys =>
                {
                    if (!keys.OneAnswer)
                        (keys.OneStop, keys.ArrowsChoose) = (true, true);
                });

        /// <summary>Makes anything with a background a <see cref="TogglePanel"/> that shows its part "On" or "Off".</summary>
        public Node Toggles() =>
            node.With<Toggle>(toggle =>
                {
                    (toggle.OnMark, toggle.OffMark) = (toggle.Child("On"), toggle.Find("Off"));
                    toggle.StateChanged += state => DimContent(toggle, state);
                })
                .Element<TogglePanel>(showing: true)
                .With<TogglePanel>(panel =>
                {
                    panel.PlaySoundOnPress = panel.PlaySoundOnRelease = true;
                    panel.SetDelegates();
                });

        /// <summary>Gives a control a background that shows only under the pointer.</summary>
        public Node WashedOnHover()
        {
            var unseen = Color.White.WithAlpha(0);
            return node.Painted(Theme.PrimaryWash, Theme.ControlShape)
                .Preset<Selectable>(control =>
                    control.Colors = StateColors.Standard with
                    {
                        Normal = unseen,
                        Highlighted = Color.White.WithAlpha(0.7f),
                        Selected = unseen,
                        Disabled = unseen,
                    }
                );
        }

        private Node ToggleRow() =>
            node.Size(480, ChoiceHeight).With<LayoutElement>(element => element.MinHeight = ChoiceHeight).Toggles();
    }
}
