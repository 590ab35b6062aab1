/*
 * Builds the rating scales, shows them two to a page and passes the answers to the current record.
 * SetUpSurvey runs at each opening and each asking again, after the activation types, occasion and
 * record are set, since it reads them to choose what shows. It ends in ShowPage, which sets the
 * buttons for the page. From then on ToggleRow stores each answer and rechecks which buttons may
 * be pressed.
 */
using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Play;

public sealed partial class ROPS_Menu
{
    private const int NUM_SHOWN_SURVEY_PER_PAGE = 2;
    private const float WAIT_TIME_FOR_SURVEY_TRANSTION = 0.6f;

    /// <summary>Enough to clear the test's header, with the card's foot still on the screen.</summary>
    private const float WalkTestDrop = 56;

    private static readonly Edges s_padding = Edges.Symmetric(30, 22);
    private static readonly Edges s_walkTestPadding = Edges.Symmetric(30, 12);

    public List<ROPS_Scale> ActiveRops { get; private set; } = [];

    /// <summary>Counted from 1.</summary>
    public int CurrentPageNum { get; private set; }

    /// <summary>
    /// Rounds up: 3 scales give (3 + 1) / 2 = 2 pages, and 4 give 5 / 2 = 2. The added 1 suits only
    /// two scales per page.
    /// </summary>
    public int NumPages => (ActiveRops.Count + 1) / NUM_SHOWN_SURVEY_PER_PAGE;

    private UIElement Survey => field ??= Child<UIElement>("SurveyView");
    private SceneObject Scales => field ??= Child("Scales");
    private TogglePanel AutoToggle => field ??= Child<TogglePanel>("AutoROPS_TogglePanel");

    /// <summary>
    /// With 3 scales, page 2 skips 2 and takes the one left.
    /// </summary>
    private IEnumerable<ROPS_Scale> ScalesOfPage =>
        ActiveRops.Skip((CurrentPageNum - 1) * NUM_SHOWN_SURVEY_PER_PAGE).Take(NUM_SHOWN_SURVEY_PER_PAGE);

    private void SetUpSurvey(List<RopsType> types)
    {
        // The scales of the last opening go first, and their rows' handlers with them, so an
        // asking again starts unanswered.
        ActiveRops.ForEach(scale => scale.Object.DestroyNow());
        ActiveRops = [.. types.Select(AddScale)];
        Child("Background").Active = !IsForWalkTest;
        // The walk's card sits under the test's header, whose way out stays in reach; its scales ask the question.
        Child("Header").Active = !IsForWalkTest;
        Survey.Object.LocalPosition = new(0, IsForWalkTest ? -WalkTestDrop : 0, 0);
        Survey.Get<LayoutGroup>()!.Padding = IsForWalkTest ? s_walkTestPadding : s_padding;
        Child("CancelButton").Active = !IsAutomatic;
        Child("ExitButton").Active = IsAskedBefore && CanExit;
        Child<ButtonPanel>("ExitButton").SetText(ExitName);
        Child("BreathingTabButton").Active = ServerRoutine.Instance.HasBreathingReminderAccess && InExerciseRoutine;
        // Its words are about the routines' own ratings; one asked before another activity, after a warning, is not one.
        AutoToggle.Object.Active =
            IsAutomatic && !IsForWalkTest && !IsAskedBefore && ServerRoutine.Instance.AutoROPSOptional;
        // The box means "stop asking", so it shows the opposite of IsROPSEnabled. Set without
        // notice, it does not call EnableROPS through the handler bound in OnCreate.
        AutoToggle.Toggle.SetWithoutNotify(!ServerRoutine.Instance.IsROPSEnabled);
        WarningScreen.Display(false);
        Survey.Display(true);
        ShowPage(1);
    }

    private ROPS_Scale AddScale(RopsType type)
    {
        var displayTargetZone = type != RopsType.Dizziness && !IsForWalkTest;
        var scale = ROPS_Scale
            .Build(type, displayTargetZone, CurrentActivationWhenType)
            .Build(Scales)
            .Child<ROPS_Scale>();
        foreach (var row in scale.ToggleArray)
            row.Toggle.ValueChanged += _ => ToggleRow(row);
        return scale;
    }

    private void ToggleRow(ROPS_Item row)
    {
        // Only a row switched on is an answer; one switched off leaves the record as it was.
        if (!row.Toggle.IsOn)
            return;
        CurrentROPSData.SetOutcomeScore(row);
        if (row.ScaleType == RopsType.Dizziness && CurrentActivationWhenType == ROP_ACTIVATION_TYPE_WHEN.routine_begin)
            meph_Exercises.Instance?.SetDizzinessScore(row.ID);
        CheckToEnableButton();
    }

    private void CheckToEnableButton()
    {
        // Next waits for the scales of this page, Okay for those of all pages.
        EnableButton("NextButton", ScalesOfPage.All(scale => scale.HasBeenAnswered));
        EnableButton("OkayButton", ActiveRops.TrueForAll(scale => scale.HasBeenAnswered));
    }

    private void ShowPage(int page)
    {
        CurrentPageNum = page;
        ActiveRops.ForEach(scale => scale.Object.Active = ScalesOfPage.Contains(scale));
        // The walk test keeps Next even on its last page, where OnCreate's handler closes the menu
        // instead of turning the page, so Okay stays hidden there.
        var goesOn = page < NumPages || IsForWalkTest;
        (Child("PrevButton").Active, Child("NextButton").Active, Child("OkayButton").Active) = (
            page > 1,
            goesOn,
            !goesOn
        );
        // Back on the first page, where the pages' own Back is not.
        Child("BackButton").Active = page == 1 && Step is not null;
        SetText("PageText", NumPages > 1 ? $"{page} / {NumPages}" : "");
        CheckToEnableButton();
    }

    /// <summary>
    /// The page number is not checked here: ShowPage keeps it in range by hiding Next on the last
    /// page and Prev on the first.
    /// </summary>
    private void NextSurveys() => Run(TurnTo(CurrentPageNum + 1));

    private void PreviousSurveys() => Run(TurnTo(CurrentPageNum - 1));

    // A fade and not a slide, for the sake of those who are dizzy.
    private Routine TurnTo(int page)
    {
        var (blocker, fader) = (Child("Blocker"), Scales.GetOrAdd<CanvasGroup>());
        // The blocker covers the menu through both fades of 0.3 seconds, and the page changes
        // between them, while the scales are invisible.
        blocker.Active = true;
        yield return fader.FadeTo(0, WAIT_TIME_FOR_SURVEY_TRANSTION / 2);
        ShowPage(page);
        yield return fader.FadeTo(1, WAIT_TIME_FOR_SURVEY_TRANSTION / 2);
        blocker.Active = false;
    }
}
