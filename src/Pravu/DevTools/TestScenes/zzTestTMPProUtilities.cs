/*
 * Fits the typed text into MaxWidth on each frame and shows the chosen font size in a label.
 * OnStart keeps the field's starting size as the ideal one, and OnUpdate passes it with the
 * smaller sizes to Utilities.GetAdjustedFontSize. Typing sets the option field at once, at its
 * usual size, while the fitted field takes the text from TestText at the next update.
 */
using System.Globalization;

namespace Pravu.DevTools;

/// <summary>Fits a text into a width by trying smaller font sizes, as the spinners do, and shows the size it chose.</summary>
public sealed class zzTestTMPProUtilities : Component
{
    /// <summary>
    /// The alternatives to the starting size of 52, in descending order.
    /// </summary>
    private static readonly float[] OtherSizes = [31, 26, 20, 16, 8, 2];

    public string TestText { get; set; } = "Just dogs";
    public float MaxWidth { get; set; } = 500;

    /// <summary>
    /// Space on either side of the fitted text. The box is 500 + 2 * 24 = 548 wide, which leaves
    /// 500 for the text, the default MaxWidth; the box does not follow a change of MaxWidth.
    /// </summary>
    private const float BoxMargin = 24;

    private RichText TestTextField => Child<RichText>(nameof(TestTextField));
    private RichText SpinnerOptionTextField => Child<RichText>(nameof(SpinnerOptionTextField));
    private RichText DebugOutputLabel => Child<RichText>(nameof(DebugOutputLabel));
    /// <summary>
    /// Read once, before OnUpdate starts to overwrite the field's FontSize. Taken afresh each frame
    /// it would be the last result, and a text once shrunk to 20 could not return to 52 after being
    /// shortened.
    /// </summary>
    private float _idealSize;

    protected override void OnStart()
    {
        TestTextField.Text = SpinnerOptionTextField.Text = TestText;
        _idealSize = TestTextField.FontSize;
        var field = Child<InputField>("TextField");
        field.Text = TestText;
        // The assignment runs from right to left, so the option field and TestText both get the
        // new text.
        field.ValueChanged += text => TestText = SpinnerOptionTextField.Text = text;
    }

    protected override void OnUpdate()
    {
        // Weight and style are those of the field that shows the result, so the size is chosen for
        // the bold text as drawn.
        var size = Utilities.GetAdjustedFontSize(
            TestText,
            TestTextField.Weight,
            TestTextField.Style,
            MaxWidth,
            _idealSize,
            OtherSizes
        );
        DebugOutputLabel.Text =
            "||| TestFontSizeScaling() - adjustedFontSize=" + size.ToString(CultureInfo.InvariantCulture);
        (TestTextField.Text, TestTextField.FontSize) = (TestText, size);
    }

    [Scene(nameof(zzTestTMPProUtilities))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_font_fitting",
            "FormatSize",
            new Node(
                "Tool",
                Kit.SheetCard(
                        "Card",
                        Kit.Caption("TextLabel").Reads("dev_tools_font_fitting_text"),
                        Kit.TextField("TextField"),
                        Kit.Caption("FittedLabel").Reads("dev_tools_font_fitting_fitted"),
                        // The text gets the fitted width exactly, inside a margin of its own.
                        new Node(
                            "Box",
                            Kit.Text(nameof(TestTextField), 52, FontWeight.Bold)
                                .Verbatim()
                                .Fill(new Edges(BoxMargin, 0, BoxMargin, 0))
                        )
                            .Fixed(500 + 2 * BoxMargin, 90)
                            .Painted(Theme.PrimaryWash, Theme.ControlShape),
                        Kit.Caption("OptionLabel").Reads("dev_tools_font_fitting_option"),
                        Kit.Body(nameof(SpinnerOptionTextField)).Verbatim(),
                        Kit.Caption(nameof(DebugOutputLabel)).Verbatim()
                    )
                    .Spaced(Theme.Gap)
                    .Size(Theme.DialogWidth, 0)
                    .With<zzTestTMPProUtilities>()
            )
        );
}
