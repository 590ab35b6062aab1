namespace Pravu.Vestibular;

// The named events of the demonstration and of the choice of cats.
public sealed partial class Explanation_VestibularExercise_GazeShifting
{
    public void PracticeSequence_1()
    {
        MainGameplay.PlayRoomTone();
        GameDataGS.RegisterInstructionsShown();
        UI.BringInNextButton(ContinueExplanation, false);
        PracticeUI.BringInCat(() => UI.Button_Next.EnableButton(true));
    }

    public void PracticeSequence_2()
    {
        UI.BringInNextButton(ContinueExplanation, false);
        PracticeUI.PlayEyeSequence(() => UI.Button_Next.EnableButton(true));
    }

    public void PracticeSequence_3()
    {
        PracticeUI.PlayHeadAndSwatSequence(() =>
        {
            UI.Button_Next.EnableButton(true);
            PracticeUI.EnableRepeatButton(true);
        });
        PracticeUI.BringInRepeatButton(ShowAgain, false);
        UI.BringInNextButton(ContinueExplanation, false);
    }

    public void EndPracticeSequence_3()
    {
        PracticeUI.ShowTargetForHer(UsesEyeTracker);
        PracticeUI.HideRepeatButton();
    }

    public void BringInCatSelection()
    {
        if (!ScriptHoldsInstructions)
            MainGameplay.PlayRoomTone();
        UI.LabelNext(SetupNextLabel);
        if (IsReturningUser)
            LoopBackToMenu();
        UI.BringInNextButton(ContinueExplanation, false);
        // Back from her menu to change her cats, she finds the pair that the menu named marked as chosen.
        var (pair, random) = (CatSelection.SelectedCats.ToList(), CatSelection.RandomCatsSelected);
        CatSelection.BringInCats(OnEnoughCats, () => UI.Button_Next.EnableButton(false));
        CatSelection.ShowChosen(pair, random);
    }

    public void HideCatSelection() => CatSelection.Hide();

    private void ShowAgain()
    {
        PracticeUI.HideCat();
        LoopBackTo("start_of_practice");
        ContinueExplanation();
    }

    /// <summary>Her pair is kept at once; Next then lets the cats meow for joy before the script goes on.</summary>
    private void OnEnoughCats()
    {
        var prefs = VestibularPersistentData.Instance;
        (prefs.GazeShiftingCatA_ID, prefs.GazeShiftingCatB_ID, prefs.GazeShiftingRandomCats) = (
            CatSelection.SelectedCats[0],
            CatSelection.SelectedCats[1],
            CatSelection.RandomCatsSelected
        );
        prefs.Save();
        UI.Button_Next.EnableButton(true);
        UI.Button_Next.SetPressActions(() => Run(CatsMeowThenGoOn()));
    }

    private Routine CatsMeowThenGoOn()
    {
        HideButtons();
        ChoseHerPair = true;
        CatSelection.MakeCatsHappy();
        yield return Wait.Seconds(4);
        ContinueExplanation();
    }
}
