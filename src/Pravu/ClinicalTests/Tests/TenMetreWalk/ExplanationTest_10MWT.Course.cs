namespace Pravu.ClinicalTests;

// The length of the course, and where on it the walk is timed.
public sealed partial class ExplanationTest_10MWT
{
    public const string DistanceEntryName = "TextEntryPanel_10mwt_distance_input";
    private const float ShortestCourse = 7;
    private const float LongestCourse = 100;

    private static TextEntryPanel DistanceEntry => Hud.Get<TextEntryPanel>(DistanceEntryName);

    /// <summary>Shows the line's supplementary text, with the marks of this course in it.</summary>
    public void BringInAtAssistanceText()
    {
        if (CurrentLine?.RequiredTag("SupplimentalText_1") is not { } text)
            return;
        Screen.BringInSupplimentalTextContent(
            text.Replace("{distance_minus_4}", TenMWT_Texts.Distance(CustomDistance - 4))
                .Replace("{distance_minus_2}", TenMWT_Texts.Distance(CustomDistance - 2))
        );
    }

    public void BringInDistanceInput()
    {
        var entry = DistanceEntry;
        entry.Configure(TextEntryConfiguration.SINGLE_PRECISION);
        entry.SetLimits(10, 16, Texts.Get("10mwt_meters_label"));
        // The usual length is only offered; a length that she gave before is hers.
        if (CustomDistanceEntered)
            entry.SetEntryText(CustomDistance.ToString("f1", Culture));
        else
            entry.OfferText("10.0");
        entry.SetValueChangeAction(OnDistanceChanged);
        entry.BringIn(setAsFocus: true);
        Screen.AsksForReading(entry);
        OnDistanceChanged();
    }

    /// <summary>Next goes on only with a course of 7 to 100 metres.</summary>
    private void OnDistanceChanged()
    {
        var typed = DistanceEntry.Number;
        if (typed is { } metres)
            (CustomDistance, CustomDistanceEntered) = (metres, true);
        Screen.NextButton.EnableButton(typed is >= ShortestCourse and <= LongestCourse);
    }

    public void CaptureDistance()
    {
        var entry = DistanceEntry;
        entry.Dismiss();
        if (entry.Number is not { } metres)
            return;
        (CustomDistance, CustomDistanceEntered) = (metres, true);
        (Record.CourseLengthTotal, Record.CourseLengthEntered) = (metres, true);
    }

    private static System.Globalization.CultureInfo Culture => System.Globalization.CultureInfo.InvariantCulture;

    [Template(DistanceEntryName)]
    private static Node BuildDistanceEntry() =>
        Kit.Row(
                DistanceEntryName,
                Kit.NumberField("InputField", 220).Accepts(InputContent.Decimal),
                Kit.Body("Unit").Reads("10mwt_meters_label").Wide(160)
            )
            .Size(500, 0)
            .Spaced(16)
            .At(0, -80)
            .Padded(32)
            .Painted(Theme.Paper, Theme.CardShape)
            .Entry(TextEntryConfiguration.SINGLE_PRECISION, 10, 16)
            .Hidden();

    /// <summary>The course seen from the side: a part to speed up, the timed part, and a part to slow down.</summary>
    [Template("Diagram_10MWT_Course")]
    private static Node BuildCourseDiagram() =>
        Kit.Column(
            "Diagram_10MWT_Course",
            Kit.Picture("Picture", "10mwt_course").Fixed(1100, 260),
            Kit.Caption("Caption").Centered().Reads("10mwt_diagram_course_caption")
        );
}
