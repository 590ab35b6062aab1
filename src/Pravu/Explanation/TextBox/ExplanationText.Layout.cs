using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Play;

namespace Pravu.Explanation;

public sealed partial class ExplanationText
{
    private const float LineBuffer = 25;

    private TextBoxConfig _layout = TextBoxConfig.TextBoxSettings[TextConfigurationID.EMPTY];

    public TextConfigurationID CurrentConfiguration { get; private set; }
    public int LineCount => TextField.LineCount;

    /// <summary>The lines that the text had when the divider was last placed.</summary>
    public int LastLineCount { get; set; }

    /// <summary>How far the text and the space under it reach below its top, as a negative number.</summary>
    public float TextAreaHeight => -MathF.Ceiling(TextField.RenderedHeight) - LineBuffer;

    /// <summary>The card or the banner.</summary>
    public SceneObject Frame => field ??= Child("Frame");

    /// <summary>It is a banner along the foot of the screen, where buttons would otherwise go.</summary>
    public bool IsAtFoot => _layout.Background != TextBoxBackground.Card && _layout.BannerPosition.Y < -300;

    /// <summary>
    /// Whether a banner that is showing at the foot lies across the width from <paramref name="left"/> to
    /// <paramref name="right"/> on the canvas.
    /// </summary>
    /// <remarks>
    /// A hidden box keeps the layout of its last line, so the layout alone would lift a button over a banner that has
    /// gone: the results after a test's caption had their Next in the card, away from Back in the foot.
    /// </remarks>
    public bool CoversFoot(float left, float right) =>
        IsAtFoot
        && IsCurrentlyShowing
        && left < _layout.BannerPosition.X + _layout.Size.X / 2
        && right > _layout.BannerPosition.X - _layout.Size.X / 2;

    /// <summary>The part of the card between the text and the buttons, on the canvas.</summary>
    public (float Top, float Bottom) RoomBelowText =>
        (Child("TextDivider").Position.Y, Frame.WorldRect.Center.Y - Frame.Height / 2 + FootHeight);

    private SceneObject Background => field ??= Child("Background");

    // The slider's foot is 230 high, not 280: the slider and its anchors sit between the text and this foot
    // (RoomBelowText), and the lower foot leaves them room under a question of two or three lines.
    private float FootHeight => CurrentConfiguration == TextConfigurationID.SLIDER ? 230 : 150;

    /// <summary><see cref="TextConfigurationID.CUSTOM"/> does nothing here, because it needs a position.</summary>
    public void ConfigureTextBox(TextConfigurationID id)
    {
        if (LayoutOf(id) is { } layout)
            ConfigureTextBox(id, layout);
    }

    public void ConfigureTextBox(Vector2 customPos) =>
        ConfigureTextBox(TextConfigurationID.CUSTOM, TextBoxConfig.BlankAt(customPos));

    public void ConfigureTextBox(TextConfigurationID id, TextBoxConfig newConfiguration)
    {
        (CurrentConfiguration, _layout) = (id, newConfiguration);
        Apply();
    }

    /// <summary>Fades the old background away. The next text is shown in the new layout.</summary>
    public void EndPreviousConfiguration(TextConfigurationID id, float fadeTime)
    {
        if (id == CurrentConfiguration || LayoutOf(id) is not { } layout)
            return;
        if ((layout.Background, layout.BannerPosition) != (_layout.Background, _layout.BannerPosition))
            Background.FadeTo(0, fadeTime);
        (CurrentConfiguration, _layout) = (id, layout);
    }

    public void ConfigCardLayout(
        bool enabledCard,
        bool enabledTextDivider,
        bool enabledBottomDivider,
        bool enabledHorizontalDivider,
        bool moveTextDivider
    )
    {
        Background.FadeTo(enabledCard ? 1 : 0, 0);
        Child("TextDivider").Active = enabledTextDivider;
        Child("BottomDivider").Active = enabledBottomDivider;
        Child("HorizontalDivider").Active = enabledHorizontalDivider;
        Child("BottomDivider").AnchoredPosition = new(0, FootHeight);
        if (moveTextDivider)
            MoveTextDivider(TextField);
    }

    /// <summary>Puts the divider under a text that starts where the box's own does.</summary>
    /// <remarks>
    /// It goes under the text as drawn rather than at 56 units for each line: our line height follows the text style,
    /// so a count of lines would put the divider through a long text or leave a gap under a short one.
    /// </remarks>
    public void MoveTextDivider(RichText textArea, float? maxAreaHeight = null)
    {
        LastLineCount = textArea.LineCount;
        var fixedHeight = ParamsLoader.Instance.AlternateLanguageSelected ? 235 : 205;
        PlaceTextDivider(
            CurrentConfiguration == TextConfigurationID.VVAS
                ? fixedHeight - LineBuffer
                : Math.Min(textArea.RenderedHeight, maxAreaHeight ?? float.MaxValue)
        );
    }

    /// <returns>The height that the text was given.</returns>
    public float SetTextDividerByPreferredHeight(float minimumHeight)
    {
        var height = Math.Max(minimumHeight, TextField.PreferredHeight);
        PlaceTextDivider(height);
        Hud.Existing<SupplimentalContentPanel>()?.StartUpdateContentSizeRoutine();
        return height;
    }

    // The rule over the card's foot stands only while a button stands under it, so that a line that goes on by itself
    // leaves no empty bar.
    protected override void OnUpdate()
    {
        if (_layout.ShowDivider_Bottom)
            Child("BottomDivider").Active = ScriptButton.FootIsTaken;
    }

    private static TextBoxConfig? LayoutOf(TextConfigurationID id)
    {
        if (!TextBoxConfig.TextBoxSettings.TryGetValue(id, out var layout) && id != TextConfigurationID.CUSTOM)
            Diagnostics.Miss(MissKind.Script, id.ToString(), $"The text box has no layout {id}.");
        return layout;
    }

    private void PlaceTextDivider(float textHeight) =>
        Child("TextDivider").AnchoredPosition = new(0, _layout.TextPosition.Y - textHeight - LineBuffer);

    private void Apply()
    {
        (Frame.AnchoredPosition, Frame.Size) = (_layout.BannerPosition, _layout.Size);
        var fromTop = _layout is { Background: TextBoxBackground.Card, CentersText: false };
        var (top, room) = (_layout.TextPosition.Y, _layout.Size.Y + _layout.TextPosition.Y - FootHeight - LineBuffer);
        if (_layout.Background != TextBoxBackground.Card)
            (top, room) = (-_layout.BannerPadding, _layout.Size.Y - 2 * _layout.BannerPadding);
        else if (CurrentConfiguration == TextConfigurationID.VVAS)
            room = 190;

        TextField.Object.Size = new(_layout.TextWidth, room);
        TextField.Object.AnchoredPosition = new(_layout.TextPosition.X, _layout.Size.Y / 2 + top);
        (TextField.FontSize, TextField.Alignment) = (
            _layout.FontSize,
            fromTop ? TextAlignment.TopLeft : TextAlignment.Center
        );
        ConfigCardLayout(
            _layout.Background != TextBoxBackground.Blank,
            _layout.ShowDivider_Text,
            _layout.ShowDivider_Bottom,
            _layout.ShowDivider_Horizontal,
            moveTextDivider: CurrentConfiguration != TextConfigurationID.TOP_THIRD_ACT
        );
    }
}
