using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>The colour of the day, its headline and what to do, once the server has decided them.</summary>
public sealed class SurveyResultsPage : Component
{
    private const float WaitToRetrieveActions = 2;

    private Action? _retry;

    public Image ColorResultArea => field ??= Child<Image>(nameof(ColorResultArea));
    public RichText ActionPlanResultText => field ??= Child<RichText>(nameof(ActionPlanResultText));
    public ScrollView InputField => field ??= Child<ScrollView>(nameof(InputField));
    public RichText ActionListText => field ??= Child<RichText>(nameof(ActionListText));
    public VUQ_LoadingSection LoadingSection => field ??= Child<VUQ_LoadingSection>(nameof(LoadingSection));
    public SceneObject FailureSection => field ??= Child(nameof(FailureSection));
    public SceneObject Result => field ??= Child(nameof(Result));

    protected override void OnCreate() => Child<ButtonPanel>("RetryButton").SetPressActions(() => _retry?.Invoke());

    public void ShowLoadingScreen(bool show)
    {
        LoadingSection.Object.Active = show;
        Result.Active = !show;
        FailureSection.Active = false;
    }

    public void ShowFailure(Action retry, string messageKey)
    {
        _retry = retry;
        FailureSection.Child("Text").Get<LocalizedText>()!.Read(messageKey);
        (LoadingSection.Object.Active, Result.Active, FailureSection.Active) = (false, false, true);
    }

    public void UpdateColor(ResultColor resultColor) =>
        ColorResultArea.Color = ActionPlanUtilities.GetColor(resultColor);

    public void UpdateText(string resultOverall, string newTask)
    {
        ActionPlanResultText.Text = resultOverall;
        ActionListText.Text = newTask;
        ValueChanged();
    }

    public void ValueChanged()
    {
        Layout.Flush();
        InputField.VerticalPosition = 1;
    }

    /// <summary>Gives the server a moment to take the answers in, then asks for the day.</summary>
    public Routine WaitForResult(Routine fetch, Action onFailed)
    {
        yield return Wait.Seconds(WaitToRetrieveActions);
        // On a slow line the answers may still be on their way, and the day would come back without a colour.
        yield return Account.RecordsSent();
        yield return Wait.For(fetch);
        if (ActionPlanReceiver.Instance.DownloadFailed && ActionPlanReceiver.Instance.ParseCompleteAction is not null)
            onFailed();
    }
}
