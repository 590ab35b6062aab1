namespace Pravu.Games;

/// <summary>
/// The guided tour at the start of every attempt: one whole pick, from going to the kitchen to putting the ID card
/// back. Only the control of the present step responds, and the close button ends the tour at any time.
/// </summary>
public sealed partial class is_Tutorial : TutorialSystemBase
{
    public const string MessagePrefix = "itemsearch_tut_";

    public const string VeilName = "TourVeil";

    private const float Pause = 0.7f;

    public is_TutorialDialog Dialog => field ??= Child<is_TutorialDialog>();
    public is_TutorialArrow Arrow => field ??= Child<is_TutorialArrow>();
    public is_Attempt? CurrentAttempt { get; private set; }

    // Dims the house while a message only asks her to read on, so that she knows nothing else is asked of her yet.
    private UIElement Veil => field ??= Child<UIElement>(VeilName);

    public RoutineHandle RunTutorial(is_Attempt attempt)
    {
        CurrentAttempt = attempt;
        return RunTutorial();
    }

    public RoutineHandle DisplayUntilNext(string messageParamSuffix, string nextButtonLabel, string dialogLocation)
    {
        Dialog.SetNextButtonLabel(nextButtonLabel);
        return DisplayUntilClick(messageParamSuffix, dialogLocation, Dialog.NextButton, Vector2.Zero, false);
    }

    public RoutineHandle DisplayUntilClick(
        string messageParamSuffix,
        string dialogLocation,
        ButtonPanel targetButton,
        Vector2 pointerOffset,
        bool pointAtTargetButton
    ) => Run(ShowAndWait(messageParamSuffix, dialogLocation, targetButton, pointerOffset, pointAtTargetButton));

    public RoutineHandle DisplayUntilClick(
        string messageParamSuffix,
        string dialogLocation,
        AdaptiveUIPanel panel,
        string buttonName,
        Vector2 pointerOffset,
        bool pointAtTargetButton
    ) =>
        DisplayUntilClick(
            messageParamSuffix,
            dialogLocation,
            panel.Child<ButtonPanel>(buttonName),
            pointerOffset,
            pointAtTargetButton
        );

    /// <summary>Ends the tour where it is, and gives every control back.</summary>
    public void QuitTutorial()
    {
        StopTutorial();
        Dialog.Display(false);
        Veil.Display(false);
        Arrow.StopPointing();
        ToggleLockOnAllButtons(false);
    }

    private Routine ShowAndWait(
        string messageParamSuffix,
        string dialogLocation,
        ButtonPanel target,
        Vector2 pointerOffset,
        bool pointAtTargetButton
    )
    {
        ItemSearch.PlayEffect(ItemSearch.is_game_tutorial_page, this);
        var targetName = target.Object.Name;
        var readOn = targetName == is_TutorialDialog.NEXT_BUTTON_NAME;
        Dialog.ToggleNextButton(readOn);
        Veil.Display(readOn);
        Dialog.SetMessage(Texts.Get(MessagePrefix + messageParamSuffix));
        Dialog.SetRect(Child(dialogLocation));
        Dialog.Display(true);
        if (pointAtTargetButton)
            Arrow.PointAt(target, pointerOffset.X, pointerOffset.Y);

        // The control answers while the message still fades in, so that an early press is not lost.
        var clicked = WaitForClick(targetName);
        yield return Wait.Seconds(Pause);
        yield return clicked;
        ToggleLockOnAllButtons(true);
        if (pointAtTargetButton)
            Arrow.StopPointing();
        Dialog.Display(false);
        Veil.Display(false);
        yield return Wait.Seconds(Pause);
    }
}
