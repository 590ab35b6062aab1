/*
 * Holds typed text as a plain string, with the settings that decide how its row is laid out.
 * LargeTextInputBox is the main switch: it widens the value, makes the passive height follow the
 * text and, unless ShowLabelWithLargeTextInputBox is set, hides the row's name. The character
 * count row reads ValueAsString from here.
 */
namespace Pravu.UI;

/// <summary>Free text: one line beside the label, or a large box across the row.</summary>
public class FlexibleParamInfoTextbox : FlexibleParamInfoBase
{
    public FlexibleParamInfoTextbox(
        string id,
        string customUnits,
        bool largeTextInputBox,
        int? maxCharactersCustom,
        string valueAsString,
        bool paramActive,
        bool paramRequired,
        float heightOffset = 0,
        bool showLabelWithLargeTextInputBox = false,
        bool halfHeightLargeTextbox = false,
        Rect? customTextboxPos = null
    )
        : base(id, customUnits, paramActive, paramRequired)
    {
        LargeTextInputBox = largeTextInputBox;
        MaxCharactersCustom = maxCharactersCustom;
        ValueAsString = valueAsString;
        HeightOffset = heightOffset;
        ShowLabelWithLargeTextInputBox = showLabelWithLargeTextInputBox;
        HalfHeightLargeTextbox = halfHeightLargeTextbox;
        CustomTextboxPos = customTextboxPos;
    }

    public string LabelPlaceholder
    {
        // Looked up on the first read and then kept, so a later change of language does not reach
        // it; a text set beforehand prevents the lookup.
        get => field ??= Texts.Get(Key("label_placeholder"));
        set;
    }
    public bool LargeTextInputBox { get; set; }
    public int? MaxCharactersCustom { get; set; }
    public bool ShowLabelWithLargeTextInputBox { get; set; }
    public bool HalfHeightLargeTextbox { get; set; }

    /// <summary>The box's size, and its offset (<c>Min</c>) from the middle of the row's right edge.</summary>
    public Rect? CustomTextboxPos { get; set; }

    public override string ValueAsString { get; set; }
    public override bool HideParamNameLabel => LargeTextInputBox && !ShowLabelWithLargeTextInputBox;
    public override bool WideParamValueLabel => LargeTextInputBox;
    public override bool ToggleAndLabelTopAligned => ShowLabelWithLargeTextInputBox;

    /// <summary>
    /// Spaces alone count as empty, and so does a text of no characters, because All is true for an
    /// empty sequence. A line break or a tab counts as content.
    /// </summary>
    public bool EmptyLargeTextInputBox => LargeTextInputBox && ValueAsString.All(letter => letter == ' ');

    /// <summary>
    /// Only the large box grows with its text; a single line keeps the fixed PassiveHeight.
    /// </summary>
    public override float GetPassiveDisplayHeight(RichText textBox) =>
        LargeTextInputBox ? textBox.MeasureHeight(ValueAsString) : PassiveHeight;

    public override FlexibleParamInfoTextbox Clone() =>
        new(
            ID,
            CustomUnits,
            LargeTextInputBox,
            MaxCharactersCustom,
            ValueAsString,
            ParamActive,
            ParamRequired,
            HeightOffset,
            ShowLabelWithLargeTextInputBox,
            HalfHeightLargeTextbox,
            CustomTextboxPos
        );
}
