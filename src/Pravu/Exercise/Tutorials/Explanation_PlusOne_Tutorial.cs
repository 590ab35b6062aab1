using Pravu.ClinicalTests;
using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>Lets the patient practise the +1 button before the first counted test.</summary>
public sealed class Explanation_PlusOne_Tutorial : ExplanationBase
{
    public const int PlusOneMinimum = 1;
    public const int PlusOneLimit = 10;

    public override string ExplanationName => "exp_plus_one_button_tutorial";
    public int PlusOneCount { get; private set; }

    /// <summary>The word under the count: the one of the test that comes next, so that a walk's practice counts laps.</summary>
    public string CountedWordKey { get; set; } = "button_text_rep_counter_reps";

    private static Test_RoutineUI TestUI => Test_RoutineUI.Instance;
    private static PlusOneButton PlusOneButton => Hud.Get<PlusOneButton>();
    private static RadialCounter RepCounter => Hud.Get<RadialCounter>("RepCounter");

    protected override void OnStart()
    {
        base.OnStart();
        ExplanationBeginEvents.Add(SetUpTutorial);
        EveryLineEndEvents.Add(DismissPlusButton);
    }

    private void SetUpTutorial()
    {
        PlusOneCount = 0;
        TestUI.SetTitleName(ExplanationDisplayName);
        TestUI.BringInNextButton(true);
        TestUI.NextButton.EnableButton(false);
        TestUI.BringInRepCounter(Texts.Get(CountedWordKey), new(0, -90, 0));
        PlusOneButton.SetText(Texts.Get("plus_one_button_label"));
        PlusOneButton.SetPlusOneButtonEvent(PlusAction);
        PlusOneButton.Display(true);
        // By the keyboard the practice opens with the ring on "+1", and with no clock to race Space counts only there,
        // or where no ring shows: with the ring on Exit test, Space counted on "+1" all the same.
        PlusOneButton.Button.Object.GetOrAdd<FocusOnArrival>().Enabled = true;
        // Each press counts one in the practice: her Tab takes the ring there, never a Return meant for the page before.
        var never = PlusOneButton.Button.Object.GetOrAdd<NeverByItself>();
        (never.FirstTab, never.Enabled) = (true, true);
        SpacebarControl.Instance.EnableForPressAndRelease(PlusAction, null, SpaceCounts);
    }

    private static bool SpaceCounts() => KeyFocus.Shown is not { } ringed || ringed == PlusOneButton.Button.Object;

    private void PlusAction()
    {
        if (!PlusOneButton.IsInteractable || PlusOneCount == PlusOneLimit)
            return;

        TestUI.ShowRepCount(++PlusOneCount, CountedWordKey);
        if (PlusOneCount == PlusOneMinimum)
            TestUI.NextButton.EnableButton(true);
        if (PlusOneCount < PlusOneLimit)
            return;

        ContinueExplanation();
        TestUI.NextButton.Dismiss();
        PlusOneButton.Dismiss();
    }

    private void DismissPlusButton()
    {
        SpacebarControl.Instance.NullifyActions();
        PlusOneButton.Button.Object.GetOrAdd<FocusOnArrival>().Enabled = false;
        PlusOneButton.Button.Object.GetOrAdd<NeverByItself>().Enabled = false;
        PlusOneButton.Dismiss();
        RepCounter.Dismiss();
    }
}
