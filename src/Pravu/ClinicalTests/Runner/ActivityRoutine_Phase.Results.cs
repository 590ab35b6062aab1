using Pravu.Accounts;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Questionnaires;

namespace Pravu.ClinicalTests;

// After the last test: the results table, the action table, the report and the word about the care team.
public partial class ActivityRoutine_Phase
{
    private static Test_RoutineUI Screen => Test_RoutineUI.Instance;
    private static ButtonPanel PrevButton => Hud.Get<ButtonPanel>("PrevButton");

    /// <summary>The tests are over, and all that they recorded is kept: leaving now loses nothing.</summary>
    public bool HasReachedResults { get; private set; }

    public void BringInResultsTable()
    {
        HasReachedResults = true;
        Log.Info("||| BringInResultsTable() - about to display test results screen...");
        TestResultsScreen.Instance.Display(true);
        DefaultLoadingScreen.Instance.Show(false);
        // Its first column is named after what the series held, as the way out is.
        TestResultsScreen.Instance.SetText("TestLabel", SeriesWords.OfSeries("test_results_key_test_label"));
        Screen.SetTitleName(Texts.Get("test_results_title_label"));
        Screen.SkipButton.Display(false);
        Hud.Existing<UIElement>("HelpButton")?.Dismiss();
        Screen.NextButton.BringIn(false, true, BringInActionTable);
        Screen.NextButton.EnableButton(true);
    }

    /// <summary>Next on the results table. An action table without a row is passed over.</summary>
    public void BringInActionTable(PointerEvent? eventData)
    {
        TestResultsScreen.Instance.Display(false);
        var actions = ActionTableScreen.Instance;
        actions.FillTable();
        if (!actions.ShowActionRow)
        {
            CheckForCareContact(eventData);
            return;
        }

        actions.Display(true);
        PrevButton.EnableButton(true);
        Screen.NextButton.BringIn(true, true, CheckForCareContact);
        PrevButton.BringIn(true, true, ResultTableDelegate);

        // The table may be newer than the buttons, when no line of the last test brought Next in after its panels.
        Screen.NextButton.Object.BringToFront();
        PrevButton.Object.BringToFront();
    }

    /// <summary>Prev on the action table.</summary>
    public void ResultTableDelegate(PointerEvent? eventData)
    {
        ActionTableScreen.Instance.Display(false);
        TestResultsScreen.Instance.Display(true);
        PrevButton.Display(false, playSounds: true);
        Screen.NextButton.BringIn(false, true, BringInActionTable);
    }

    public virtual void CheckForCareContact(PointerEvent? eventData)
    {
        Hud.Existing<ButtonPanel>("PrevButton")?.Display(false, playSounds: true);
        Hud.Existing<ActionTableScreen>()?.Display(false);
        if (ServerRoutine.Instance.HasTestPDFAccess)
            Run(StartPDFExplanation());
        else
            CheckForCareContact();
    }

    public virtual void CheckForCareContact()
    {
        if (AnythingHighRisk)
            Run(StartContactCareExplanation());
        else
            FinishScene();
    }

    public Routine StartPDFExplanation()
    {
        yield return Wait.Seconds(1);
        if (!AnythingHighRisk)
            ShowTheWaitAtTheEndOf(PDFExportExplanation);
        PDFExportExplanation.BeginExplanation(CheckForCareContact);
    }

    public Routine StartContactCareExplanation()
    {
        yield return Wait.Seconds(1);
        ShowTheWaitAtTheEndOf(ContactCareProviderExplanation);
        ContactCareProviderExplanation.BeginExplanation(FinishScene);
    }

    /// <summary>Records the last test played, when there was one, and ends the scene.</summary>
    public virtual void FinishScene()
    {
        if (TestActivities.ElementAtOrDefault(TestIndex - 1) is { } last)
            ActivityTaskTracker.Instance.SetPreviousActivity(last.InternalName);
        DefaultLoadingScreen.Instance.Show(true);
        Run(End());
    }

    // From her last Next the menu's waiting look stands at once, over the card as it closes: the empty room and the
    // scene's fade that came before it stood three seconds or more as a blank window, with no word that the menu
    // was coming.
    private static void ShowTheWaitAtTheEndOf(ExplanationBase last) =>
        last.ExplanationInternalEndEvent = () => DefaultLoadingScreen.Instance.Show(true);

    // The results come a second and more after the last test's card has closed, later while the table is built, and
    // the room stood bare meanwhile with no word that they were coming. The same look stands when the menu comes next.
    private static void WaitForTheResultsAfter(ExplanationBase last) =>
        last.ExplanationInternalEndEvent += () => DefaultLoadingScreen.Instance.Show(true);

    // Between two tests the room stood bare a second, and longer under load, while the next one was made ready. The look
    // stands until the next one shows its title or its first words, or a tutorial before it its own.
    private void WaitForTheNextTestAfter(ExplanationBase test) =>
        test.ExplanationInternalEndEvent += () =>
        {
            DefaultLoadingScreen.Instance.Show(true);
            Run(LiftTheWaitWhenTheNextShows());
        };

    private static Routine LiftTheWaitWhenTheNextShows()
    {
        static bool WordsShow() => ExplanationText.Instance?.IsCurrentlyShowing == true;
        yield return Wait.While(WordsShow);
        yield return Wait.Until(() => IntroBanner.IsShowing || WordsShow() || TestResultsScreen.Instance.Showing);
        DefaultLoadingScreen.Instance.Show(false);
    }

    /// <summary>Any area of the action table at high risk.</summary>
    protected virtual bool AnythingHighRisk => Hud.Existing<ActionTableScreen>()?.WasAnythingHighRisk == true;
}
