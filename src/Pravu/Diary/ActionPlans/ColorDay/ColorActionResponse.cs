/*
 * Keeps one row's action and writes the patient's choice straight into it, so the page reports
 * from the same objects. Setup has to run first: before it, IsCompleted reads false and setting it
 * does nothing.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>An action of the day's colour zone: done or not.</summary>
public sealed class ColorActionResponse : ActionResponse
{
    public const string TemplateName = nameof(ColorActionResponse);

    public ActionPlanResponseActionData? ColorResponseData { get; private set; }

    public override bool IsCompleted
    {
        get => ColorResponseData?.IsCompleted ?? false;
        set => ColorResponseData?.IsCompleted = value;
    }

    public void Setup(ActionPlanResponseActionData colorData)
    {
        ColorResponseData = colorData;
        ShowText(colorData.Text);
        UpdateUI();
        StartUnchosen();
    }

    public override void CompleteClicked()
    {
        // Pressing again on a row already marked done is ignored, so the time of the first press
        // stays.
        if (ColorResponseData is not { } data || IsAnswered && IsCompleted)
            return;
        base.CompleteClicked();
        data.CompleteTimePressed = Clock.Now;
    }

    [Template(TemplateName)]
    private static Node Build() => Build<ColorActionResponse>("Close", "CheckBold");
}
