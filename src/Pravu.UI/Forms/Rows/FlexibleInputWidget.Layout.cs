namespace Pravu.UI;

// From the top: the main line (check box, name, control or value), "I don't know", the aux label, the aux button.
public partial class FlexibleInputWidget
{
    private const float LineHeight = FlexibleInputControlBase.DEFAULT_HEIGHT;
    private const float ToggleRoom = 84;
    private const float NameGap = 20;

    /// <summary>The most of the row's width that a control or a value takes from the name.</summary>
    private const float ValueShare = 0.6f;
    private const float IdkWidth = 320;

    /// <summary>Keeps "I don't know" nearer to its own control than to the next row's.</summary>
    private const float IdkLift = 8;

    private float _noToggleParamTab;
    private float _mainHeight;
    private bool _hadSidecar;

    public float WidgetWidth { get; private set; }
    public float WidgetHeight { get; private set; }

    private float NameLeft => HasToggle && !UsesIDKToggle ? ToggleRoom : _noToggleParamTab;
    private float NameHeight => ParamInfo.ToggleAndLabelTopAligned ? LineHeight : _mainHeight;
    private float AuxLabelHeight => AuxLabel is null ? 0 : FlexibleInputWidgetAuxLabel.AUX_LABEL_HEIGHT;
    private float AuxButtonHeight => ParamInfo.UseAuxButton ? FlexibleInputWidgetAuxButton.AUX_BUTTON_HEIGHT : 0;
    private float IdkHeight => UsesIDKToggle ? Theme.SmallestControl : 0;
    private float SideControlWidth => Math.Min(InputControl!.ControlWidth, WidgetWidth * ValueShare);
    private bool IsFolded =>
        WidgetConfig.FoldsHiddenControl
        && WidgetConfig.HideNameAndValueLabelsWhenInactive
        && InputControl is { SpansRow: true }
        && !UsesIDKToggle
        && !ParamInfo.ParamActive;

    /// <summary>Told when the row folds its control away or opens it, so that the form can lay itself out again.</summary>
    public Action? Resized { get; set; }

    private bool HasSidecar => InputControl?.ImageSidecar?.Showing == true;

    /// <summary>Where a value that spans the row starts. A checklist's text brings its own room for the name.</summary>
    private float WideValueTop =>
        ParamInfo is FlexibleParamInfoTextbox { ShowLabelWithLargeTextInputBox: true }
        || InputControl is FlexibleGridChecklist
            ? LineHeight
            : ParamInfo.HeightOffset;

    /// <summary>Fits the row into a group that has turned out narrower than the row was told.</summary>
    public void AdjustForPossibleLabelOverlap(LayoutGroup lg)
    {
        WidgetWidth = Math.Min(WidgetWidth, lg.Object.Width);
        SizeRow();
        Arrange();
    }

    // Owners show the sidecar without telling the row.
    protected override void OnLateUpdate()
    {
        if (_hadSidecar != HasSidecar)
            Arrange();
    }

    [Template("FlexibleInputWidget")]
    private static Node Build() =>
        new Node(
            "FlexibleInputWidget",
            new Node("ToggleButtonInvisible").Pressable().WashedOnHover().Hidden().With<TabPasses>(),
            Kit.CheckBox("ParamToggle", labelled: false).KeepsHeight().Hidden(),
            Kit.Body("ParamNameLabel").Shrinks(),
            Kit.Label("ParamValueLabel").Aligned(TextAlignment.Right).Shrinks().Element()
        ).Element<FlexibleInputWidget>();

    /// <summary>Pins a part to a top corner of the row, the given distances inwards.</summary>
    private static void Place(SceneItem? part, Vector2 corner, float inset, float top, float width, float height)
    {
        if (part?.Object is not { } item)
            return;

        item.SetAnchors(corner, corner);
        (item.Pivot, item.SizeDelta) = (corner, new(Math.Max(0, width), height));
        item.AnchoredPosition = new(corner == Anchor.TopLeft ? inset : -inset, -top);
    }

    /// <summary>Takes the height that its state now asks for, and tells the form when that has changed.</summary>
    private void RefoldRow()
    {
        if (!WidgetConfig.FoldsHiddenControl || InputControl is null)
            return;
        var before = WidgetHeight;
        SizeRow();
        Arrange();
        if (before != WidgetHeight)
            Resized?.Invoke();
    }

    private void SizeRow()
    {
        if (ParamInfo.WideParamValueLabel && !UsesIDKToggle)
        {
            (ParamValueLabel.Alignment, ParamValueLabel.Weight) = (TextAlignment.TopLeft, FontWeight.Regular);
            ParamValueLabel.Object.Width = WidgetWidth - NameLeft;
        }

        _mainHeight = Math.Max(MainHeight() + ParamInfo.HeightOffset, LeastHeight());
        WidgetHeight = _mainHeight + AuxLabelHeight + AuxButtonHeight + IdkHeight;
        Object.Size = new(WidgetWidth, WidgetHeight);
        var element = GetOrAdd<LayoutElement>();
        (element.PreferredWidth, element.PreferredHeight) = (WidgetWidth, WidgetHeight);
    }

    private float MainHeight()
    {
        if (UsesIDKToggle && InputControl?.SpansRow != true)
            return FlexibleInputControlBase.IDK_TOGGLE_HEIGHT - IdkHeight;
        if (!WidgetConfig.EditableInActiveState)
            return ParamInfo.GetPassiveDisplayHeight(ParamValueLabel);
        if (InputControl is null || IsFolded)
            return WidgetConfig.UseCompactHeight ? FlexibleInputControlBase.DEFAULT_COMPACT_HEIGHT : LineHeight;

        if (ParamInfo.CustomCompactHeight is { } height)
            InputControl.SetCompactHeight(height);
        return WidgetConfig.UseCompactHeight ? InputControl.CompactControlHeight : InputControl.ControlHeight;
    }

    /// <summary>Whatever the hints ask for, a control stays large enough to press and a text is not cut off.</summary>
    private float LeastHeight()
    {
        if (InputControl is { SpansRow: false })
            return Math.Max(Theme.SmallestControl, WrappedNameHeight());
        if (InputControl is not null || HasToggle)
            return Theme.SmallestControl;
        if (!ParamInfo.WideParamValueLabel)
            return 0;
        return Math.Max(
            ParamInfo.ToggleAndLabelTopAligned ? LineHeight : 0,
            WideValueTop + ParamInfo.GetPassiveDisplayHeight(ParamValueLabel)
        );
    }

    private float WrappedNameHeight()
    {
        ParamNameLabel.Object.Width = WidgetWidth - NameLeft - NameGap - SideControlWidth;
        ParamNameLabel.FontSize = Theme.CaptionText;
        return ParamNameLabel.PreferredHeight + 4;
    }

    private void Arrange()
    {
        _hadSidecar = HasSidecar;
        var controlWidth = PlaceControl();
        var valueWidth = PlaceValue();
        var taken = Math.Max(controlWidth + (_hadSidecar ? FlexibleInputSidecar.Width : 0), valueWidth);
        var nameWidth = WidgetWidth - NameLeft - (taken > 0 ? taken + NameGap : 0);
        PlaceName(Math.Min(nameWidth, ParamInfo.CustomLabelWidth ?? nameWidth));
        PlaceToggle(nameWidth);

        Place(AuxLabel, Anchor.TopRight, 0, _mainHeight + IdkHeight - 6, WidgetWidth, AuxLabelHeight + 6);
        Place(
            AuxButton,
            Anchor.TopLeft,
            NameLeft,
            WidgetHeight - AuxButtonHeight,
            WidgetWidth * ValueShare,
            AuxButtonHeight
        );
    }

    /// <returns>The width that it takes from the name.</returns>
    private float PlaceControl()
    {
        if (InputControl is { SpansRow: false })
        {
            var height = Math.Clamp(_mainHeight - 2 * FlexibleInputControlBase.Breathing, Theme.SmallestControl, 80);
            Place(InputControl, Anchor.TopRight, 0, (_mainHeight - height) / 2, SideControlWidth, height);
            return SideControlWidth;
        }

        // With no name above it, a control that spans the row must keep clear of the check box.
        if (InputControl?.Object is { } control && HasToggle && !UsesIDKToggle && !ParamInfo.ToggleAndLabelTopAligned)
            control.OffsetMin = control.OffsetMin with { X = ToggleRoom - control.AnchorMin.X * WidgetWidth };
        return 0;
    }

    /// <returns>The width that it takes from the name.</returns>
    private float PlaceValue()
    {
        if (UsesIDKToggle)
        {
            (ParamValueLabel.Alignment, ParamValueLabel.Weight) = (TextAlignment.Left, FontWeight.Regular);
            Place(ParamValueLabel, Anchor.TopRight, 0, _mainHeight - IdkLift, IdkWidth - ToggleRoom, IdkHeight);
            return 0;
        }
        if (ParamInfo.WideParamValueLabel)
        {
            Place(
                ParamValueLabel,
                Anchor.TopLeft,
                NameLeft,
                WideValueTop,
                WidgetWidth - NameLeft,
                _mainHeight - WideValueTop
            );
            return 0;
        }

        var width = Math.Min(ParamValueLabel.PreferredWidth + 2, WidgetWidth * ValueShare);
        Place(ParamValueLabel, Anchor.TopRight, 0, 0, width, _mainHeight);
        return ParamValueLabelFader.Showing ? width : 0;
    }

    /// <summary>The name first gets smaller, as far as the form allows, and then wraps.</summary>
    private void PlaceName(float width)
    {
        Place(ParamNameLabel, Anchor.TopLeft, NameLeft, 0, width, NameHeight);
        var (least, most) = (WidgetConfig.ParamLabelSizeMin, WidgetConfig.ParamLabelSizeMax);
        ParamNameLabel.FontSize = most;
        var fitting = MathF.Floor(most * width / Math.Max(1, ParamNameLabel.PreferredWidth));
        ParamNameLabel.FontSize = Math.Max(Theme.SmallestText, Math.Min(most, Math.Max(least, fitting)));
    }

    private void PlaceToggle(float nameWidth)
    {
        const float size = Theme.SmallestControl;
        if (UsesIDKToggle)
        {
            Place(ParamToggle, Anchor.TopRight, 0, _mainHeight - IdkLift, IdkWidth, size);
            return;
        }

        var top = (NameHeight - size) / 2;
        Place(ParamToggle, Anchor.TopLeft, 0, top, 72, size);

        // A row that is off comes on wherever its main line is pressed.
        var width = ParamInfo.ParamActive ? nameWidth : WidgetWidth - NameLeft;
        Place(ToggleButtonInvisible, Anchor.TopLeft, 72, top, width + NameLeft - 72, size);
        ToggleButtonInvisible.Object.Active = !ParamInfo.ParamActive || ParamNameLabel.Text != "";
    }
}
