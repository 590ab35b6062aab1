using Pravu.Records;

namespace Pravu.ClinicalTests;

// A row's graph of earlier results, which takes the place of the table until its back button.
public sealed partial class TestResultsScreen
{
    private static GraphDisplay Graph => Hud.Get<GraphDisplay>("TestResultsGraph");
    private static ButtonPanel NextButton => Test_RoutineUI.Instance.NextButton;

    public void GraphDelegate(Kyv_Result result)
    {
        // Without a name at the server there is no history to ask for, and no answer would come.
        if (!TestRecordsHelper.TestHashTable.ContainsKey(result.GetType().Name))
        {
            ShowMessage("test_results_history_failed");
            return;
        }

        Display(false);
        NextButton.Display(false);
        SelectedResult = result;
        result.GetHistoryDataAction = ShowGraphDisplay;
        result.HistoryFailedAction = ShowHistoryFailure;
        result.GetVUQ_History();
    }

    public void ShowGraphDisplay()
    {
        if (SelectedResult is not { HistoryDataPoint: { } history } result)
            return;
        if (history.TrueForAll(line => line.Count == 0))
        {
            ComeBack();
            ShowMessage("test_results_history_empty");
            return;
        }
        Graph.BackEvent = ComeBack;
        Graph.Display(result, ActivityTypes.Tests, history);
    }

    /// <summary>The table comes back with a word on why there is no graph.</summary>
    private void ShowHistoryFailure()
    {
        ComeBack();
        ShowMessage("test_results_history_failed");
    }

    private void ShowMessage(string key)
    {
        var note = Child("HistoryMessage");
        note.Child<RichText>().Text = Texts.Get(key);
        note.Active = true;
    }

    private void ComeBack()
    {
        Child("HistoryMessage").Active = false;
        Display(true);
        NextButton.Display(true);
    }
}
