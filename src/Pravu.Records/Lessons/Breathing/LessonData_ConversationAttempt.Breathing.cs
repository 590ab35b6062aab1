/*
 * Collects one record per breathing demonstration: a start opens it, later calls write to the
 * newest, and the attempt's report appends them in starting order.
 */
namespace Pravu.Records;

// The breathing demonstrations shown during this pass through the conversation.
public sealed partial class LessonData_ConversationAttempt
{
    public List<LessonData_3PDemo> PPPDemos { get; } = [];
    public LessonData_3PDemo? CurrentPPPDemo { get; private set; }

    public LessonData_3PDemo Start3PDemo()
    {
        // The count is read before the add below, so the first demonstration gets "1" and the
        // second "2".
        CurrentPPPDemo = new((PPPDemos.Count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        PPPDemos.Add(CurrentPPPDemo);
        return CurrentPPPDemo;
    }

    /// <summary>
    /// A score that arrives before the first start is dropped.
    /// </summary>
    public void Update3PDemoScore(int score) => CurrentPPPDemo?.AddSaturationScore(score);

    public void Add3PDemoControlChange(PPP_CONTROL_TYPE control, int value) =>
        CurrentPPPDemo?.AddSliderChange(control, value);

    /// <summary>
    /// The ended demonstration stays current until the next start replaces it.
    /// </summary>
    public void End3PDemo() => CurrentPPPDemo?.SetEndDatetime();

    partial void ReportBreathingDemonstrations(DataParamGroup group, string attemptPrefix) =>
        PPPDemos.ForEach(demo => group.Append(demo.Report(attemptPrefix)));
}
