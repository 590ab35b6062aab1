using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.VestibularGames;

namespace Pravu.Vestibular;

// The named events of the set-up screens that every vestibular exercise shares.
public partial class Explanation_VestibularExercise
{
    protected string SetupNextLabel => Texts.Get(IsReturningUser ? "vestibular_setup_done" : "vestibular_setup_next");

    public void BringInButtons()
    {
        UI.BringInNextButton(ContinueExplanation, true);
        UI.BringInBackButton(GoBackOneLine);
    }

    public void BringInNextButton() => UI.BringInNextButton(ContinueExplanation, true);

    public void HideButtons() => UI.HideButtons();

    public void BringInDistanceGraphic()
    {
        UI.BringInNextButton(ContinueExplanation, true);
        UI.BringInGameDistanceGraphic();
    }

    public void BringInDistanceUI()
    {
        // A Back pressed while the page came in, meant for the page before, has sent her back already: the page goes
        // at once, with no card whose box would stand under her next press while its voice ends.
        if (!HoldAfterFadeIn && NextLineIndex < CurrentLineIndex)
        {
            EndSpeechWaiting();
            return;
        }
        UI.LabelNext(SetupNextLabel);
        UI.BringInGameDistanceUI(UI.CloseInGameDistanceUI);
        // Next waits for a distance that she gives: the usual one that the wheels open at is not hers. It takes her
        // press all the same, and says then why it waits, rather than showing an error before she has touched a thing.
        var distance = UI.VOR_TestArea.GameDistanceFromScreen;
        UI.BringInNextButton(
            () =>
            {
                if (distance.GoesOn())
                    ContinueExplanation();
            },
            true
        );
        // By the keyboard the ring comes to her box first, and to Next once she has given her distance.
        UI.NextTakesTheRing(distance.Given);
        distance.GivenAction = () => UI.NextTakesTheRing(true);
        // A first time goes back as on every set-up page; a returning patient's Done takes her back to her menu.
        if (!IsReturningUser)
            UI.BringInBackButton(GoBackOneLine);
    }

    public void EndDistanceCaptureLine()
    {
        if (IsReturningUser)
            LoopBackToMenu();
        EndDistanceLine();
    }

    public void EndDistanceLine()
    {
        UI.VOR_TestArea.GameDistanceFromScreen.GivenAction = null;
        UI.CloseInGameDistanceUI();
        HideButtons();
    }

    /// <summary>The question of the line, with the prescribed position chosen already.</summary>
    public void BringInPositionUI()
    {
        UI.LabelNext(SetupNextLabel);
        PositionSelected = NoPositionResponse;
        var answers = (Visible: Answers(forceEnglish: false), English: Answers(forceEnglish: true));
        PositionQuestion.BringIn(
            answers.Visible,
            answers.English,
            -25,
            OnPositionClick,
            null,
            null,
            hideAllDividers: true,
            answerFontSize: null,
            useTopPadding: false,
            responseLeftOffset: 0,
            useGridLayout: false,
            selectedCheckboxes: null,
            auxTextInput: ""
        );
        PositionQuestion.SelectResponse(
            VestibularUtilities.GetVestibularPositionString(Settings.Prescription.VestibularPosition)
        );
        // The position chosen already is her care team's: until she touches the answers, the ring never comes to Next
        // by itself, where a stray Return meant for her distance took their Sitting as hers.
        PositionIsPrescribed(true);
    }

    /// <summary>Static, as Next outlives the exercise: a closure over it kept the ended routine alive.</summary>
    private static void PositionIsPrescribed(bool prescribed)
    {
        var never = UI.Button_Next.Object.GetOrAdd<NeverByItself>();
        never.Enabled = prescribed;
        never.While = static () => PositionQuestion.Showing;
    }

    public void DismissPositionUI()
    {
        PositionIsPrescribed(false);
        HideButtons();
        PositionQuestion.Dismiss();
        UI.PositionBacking.HideBacking();
        UI.PositionBacking.Display(false);
        if (IsReturningUser)
            LoopBackToMenu();
    }

    private static RadioQuestionBox PositionQuestion => UI.RadioQuestionUI;

    private List<SerialTag> Answers(bool forceEnglish) =>
        ParamsLoader
            .Instance.GetExplanationSerialTags(CurrentLineKey, forceEnglish)
            .GetValueOrDefault("MultipleChoiceAnswer", []);

    private void OnPositionClick(RadioButtonResponseLine answer)
    {
        PositionSelected = answer.ResponseTextEnglish;
        PositionIsPrescribed(false);
        UI.Button_Next.EnableButton(true);
        UI.PositionBacking.HideBacking();
        UI.PositionBacking.BringInPositionBacking(VestibularUtilities.GetVestibularPositionEnum(PositionSelected));
    }
}
