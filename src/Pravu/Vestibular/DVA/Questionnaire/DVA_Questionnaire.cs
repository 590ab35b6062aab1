using Pravu.Explanation;
using Pravu.Questionnaires;

namespace Pravu.Vestibular;

/// <summary>
/// The test screen's own short questionnaire: the engine's Prev, Next and answering, on one page that stays on the
/// screen and is filled again for every page.
/// </summary>
public sealed class DVA_Questionnaire : MultipleChoiceQuestionnaire
{
    public const string PageTemplate = "DVA_QuestionPage";

    private DVA_QuestionPage? _questionPage;

    /// <summary>Whether each question shows its toggle under the answers.</summary>
    public bool ShowToggle { get; set; }

    public DVA_QuestionPage QuestionPage =>
        _questionPage =
            _questionPage.Alive()
            ?? Find<DVA_QuestionPage>(includeInactive: true)
            ?? Templates.Instantiate<DVA_QuestionPage>(PageTemplate, Object)!;

    private static ExplanationText MainText => Hud.Get<ExplanationText>("MainExplanationText");

    // Previous and Next wake up when she picks an answer, also on a page she answered before.
    protected override Routine ChangePageRoutine(int pageIndexMod)
    {
        PageChanging = true;
        PageIndex += pageIndexMod;
        var previous = CurrentPage;
        var page = QuestionPage.Init(TestInfo!, PageIndex, TogglePrevNextButtons, ShowToggle);
        CurrentPage = page;
        MainText.Child("TextDivider").Active = TestInfo!.LabelBarInfo.NoLabelsSpecified;
        TogglePrevNextButtons(false, false);
        SetPrevButtonVisibility();
        if (previous is not null && previous != page)
            yield return previous.AnimateDisplay(false);
        yield return Wait.Seconds(0.2f);
        yield return page.AnimateDisplay(true);
        PageChanging = false;
    }
}
