/*
 * Writes one question as report values: its ID and texts, the anchors, then the answer and score.
 * Both Report overloads start from ReportTexts and share ReportAnchors, which adds to the group it
 * is given. An unanswered question sends SkippedItemResponse in place of answer and score, while
 * empty texts and anchors are left out altogether.
 */
using System.Globalization;

namespace Pravu.Records;

// The question as the server reads it: every value named "question_" + ID + "_" + what it is.
public partial class ExamQuestionData
{
    /// <summary>
    /// An ID of "7" gives names such as "question_7_score".
    /// </summary>
    private string Prefix => "question_" + ID + "_";

    public virtual DataParamGroup Report(QuestionReport options)
    {
        var group = ReportTexts(options.TestOrder);
        if (options.Anchors)
            ReportAnchors(group, options.CentreAnchor, options.LabelBarAsAnchors);

        // Answered looks at the English text alone, so an answer with only a visible text is
        // reported as skipped in both languages.
        var skipped = !Answered;
        group.AddString(
            Prefix + "response",
            Response(ResponseText.English, options.ResponseOnOneLine),
            skipped,
            SkippedItemResponse
        );
        if (options.NativeResponse)
            group.AddString(
                Prefix + "response_native_language",
                Response(ResponseText.Visible, options.ResponseOnOneLine),
                skipped,
                SkippedItemResponse
            );
        return group.AddString(Prefix + "score", ScoreText, skipped, SkippedItemResponse);
    }

    /// <summary>The question of one side of two: a side that was not chosen says so in place of its answer.</summary>
    public DataParamGroup Report(bool wasSideSelected, string sideNotSelectText, bool reportTestOrder)
    {
        var group = ReportTexts(reportTestOrder);
        ReportAnchors(group, showCenter: true, fromLabelBar: false);
        // A side not chosen hides even an answer that is there.
        var (dontReport, message) = wasSideSelected ? (!Answered, SkippedItemResponse) : (true, sideNotSelectText);
        return group
            .AddString(Prefix + "response", Response(ResponseText.English, false), dontReport, message)
            .AddString(Prefix + "response_native_language", Response(ResponseText.Visible, false), dontReport, message)
            .AddString(Prefix + "score", ScoreText, dontReport, message);
    }

    /// <summary>Plain text on one line, as reports hold it.</summary>
    public static string CleanText(string? text) =>
        RichText.StripTags(TextUtil.ParseEscapeCharacters(text ?? "")).Replace("\r", "").Replace("\n", "");

    /// <summary>
    /// A float score of 2.5 becomes "2.50", with a point whatever the device's culture.
    /// </summary>
    private string ScoreText =>
        ReportFloat
            ? ScoreFloat.ToString("f2", CultureInfo.InvariantCulture)
            : Score.ToString(CultureInfo.InvariantCulture);

    private DataParamGroup ReportTexts(bool reportTestOrder)
    {
        var group = new DataParamGroup().AddString(Prefix + "ID", ID);
        if (reportTestOrder)
            group.AddInt(Prefix + "test_order", Index);
        AddIfAny(group, "text", QuestionTextEnglish);
        AddIfAny(group, "text_native_language", QuestionTextVisible);
        return group;
    }

    private void ReportAnchors(DataParamGroup group, bool showCenter, bool fromLabelBar)
    {
        // Without a LabelBarInfo the question's own anchors are used, even if the label bar was
        // asked for. The right anchor is entry 2 also when the centre is left out, and a shorter
        // array yields null, which AddIfAny drops.
        var (english, visible) =
            fromLabelBar && LabelBarInfo is { } bar
                ? (bar.TextEnglish, bar.TextVisible)
                : (EnglishAnchorText, VisibleAnchorText);
        (string Place, int At)[] places = showCenter
            ? [("left", 0), ("center", 1), ("right", 2)]
            : [("left", 0), ("right", 2)];
        foreach (var (place, at) in places)
        {
            AddIfAny(group, "anchor_" + place, english.ElementAtOrDefault(at));
            AddIfAny(group, "anchor_" + place + "_native_language", visible.ElementAtOrDefault(at));
        }
    }

    private void AddIfAny(DataParamGroup group, string name, string? text)
    {
        // Cleaning comes before the length check, so text made only of tags or line breaks adds no
        // value.
        if (CleanText(text) is { Length: > 0 } clean)
            group.AddString(Prefix + name, clean);
    }

    private static string Response(string text, bool removeLineBreaks)
    {
        // A line feed becomes a space here, so two lines "a" and "b" give "a b", where CleanText
        // would join them to "ab".
        var plain = RichText.StripTags(TextUtil.ParseEscapeCharacters(text));
        return removeLineBreaks ? plain.Replace("\r", "").Replace('\n', ' ') : plain;
    }
}
