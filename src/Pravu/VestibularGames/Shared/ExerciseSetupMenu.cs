using Pravu.Explanation;

namespace Pravu.VestibularGames;

/// <summary>
/// A game's menu of settings before it starts, which belongs to the exercise that brought it in: once another
/// exercise begins, as after "Skip this exercise", it goes, rather than stay over the next game.
/// </summary>
public abstract class ExerciseSetupMenu : UIElement
{
    private ExplanationBase? _exercise;

    /// <summary>Shows the menu for the exercise under way.</summary>
    protected void ShowForThisExercise()
    {
        _exercise = ExplanationBase.CurrentExplanation;
        Display(true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Showing || _exercise is null || ExplanationBase.CurrentExplanation == _exercise)
            return;
        _exercise = null;
        Dismiss();
    }
}
