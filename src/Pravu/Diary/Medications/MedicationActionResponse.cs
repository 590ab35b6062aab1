/*
 * Keeps a review line's answer in the medication's own response data, so that the page reports the
 * very objects that the presses changed. Until Setup binds that data, IsCompleted reads false and
 * setting it does nothing.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>A medication of the review: taken or not.</summary>
public sealed class MedicationActionResponse : ActionResponse
{
    public const string TemplateName = nameof(MedicationActionResponse);

    public MedicationResponseActionData? MedicationResponseData { get; private set; }

    public override bool IsCompleted
    {
        get => MedicationResponseData?.IsCompleted ?? false;
        set => MedicationResponseData?.IsCompleted = value;
    }

    protected override bool StartsAnswered => false;

    public override string NotCompletedText => Texts.Get("medication_response_not_taken");
    public override string CompletedText => Texts.Get("medication_response_taken");

    public void Setup(MedicationResponseActionData medicalData)
    {
        // Bound before StartUnchosen, which clears IsCompleted through this object.
        MedicationResponseData = medicalData;
        ShowText(medicalData.Text);
        UpdateUI();
        StartUnchosen();
    }

    public override void CompleteClicked()
    {
        // A repeated press on "taken" stops here, so the time of the earlier press stands.
        if (MedicationResponseData is not { } data || IsAnswered && IsCompleted)
            return;
        base.CompleteClicked();
        data.CompleteTimePressed = Clock.Now;
    }

    [Template(TemplateName)]
    private static Node Build() => Build<MedicationActionResponse>("Close", "CheckBold");
}
