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

    public void HideButtons()
    {
        UI.Button_Next.Dismiss();
        UI.Button_Back.Dismiss();
    }

    public void BringInDistanceGraphic() => UI.BringInNextButton(ContinueExplanation, true);

    public void BringInDistanceUI()
    {
        UI.Button_Next.SetText(SetupNextLabel);
        UI.BringInNextButton(ContinueExplanation, true);
    }

    public void EndDistanceCaptureLine()
    {
        if (IsReturningUser)
            LoopBackToMenu();
        EndDistanceLine();
    }

    public void EndDistanceLine() => HideButtons();

    public void BringInPositionUI()
    {
        UI.Button_Next.SetText(SetupNextLabel);
        PositionSelected = NoPositionResponse;
        UI.BringInNextButton(ContinueExplanation, true);
    }

    public void DismissPositionUI()
    {
        HideButtons();
        if (IsReturningUser)
            LoopBackToMenu();
    }
}
