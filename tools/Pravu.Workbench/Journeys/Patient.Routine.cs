using Pravu.Accounts;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    public const string TrialRoutine = "Morning routine";

    /// <summary>Long enough for several exercises with their instructions.</summary>
    private const float LongestRoutine = 1800;

    /// <summary>What a patient presses to get on with a routine, the most pressing first.</summary>
    private static readonly string[] s_waysThroughRoutine =
    [
        "Popovers/CloseButton",
        "Popovers/DoneButton",
        "LoadingScreen_ExerciseRoutine/ContinueButton",
        "Button_Right_Green",
        "Button_Start",
        "ContinueRoutineButton",
        "ExerciseContinueFromHoldButton",
        "RoutineNextButton",
        // Until two cats are chosen, Next waits: the app may pick them.
        "GazeShifting_CatSelection/ButtonRandom",
        "CardioGoalsPanel/NextButton",
        "CardioResultsPanel/NextButton",
        "StandingBalanceExerciseUI/NextButton",
    ];

    /// <summary>The set ends by itself, and the continue button would cut it short.</summary>
    private static bool TrainerIsCounting =>
        !Flex_SensorManager.Instance.IsCheckingMotionPercent
        && ExplanationExercise.CurrentExerciseExplanation
            is ExplanationRepExercise
            {
                TrackingHasStarted: true,
                CurrentLine.IntentionallyBlank: true,
                Info.Category: not ExerciseCategory.HABITUATION
            };

    /// <summary>From the main menu, through the start popup, to where the routine's loading screen has gone.</summary>
    /// <param name="exercises">See <see cref="AssignRoutine"/>.</param>
    public Patient StartRoutine(
        string[] exercises,
        bool handsFree = false,
        bool instructions = false,
        bool ratings = false
    ) => AssignRoutine(exercises).OpenStartPopup().Start(handsFree, instructions, ratings);

    public Patient StartRoutine(
        string exercise,
        bool handsFree = false,
        bool instructions = false,
        bool ratings = false
    ) => StartRoutine([exercise], handsFree, instructions, ratings);

    /// <summary>Makes <see cref="TrialRoutine"/> the patient's only daily task, while they are at the main menu.</summary>
    /// <param name="exercises">Each a name and the protocol's fields: "exp_exercise_bridging, sets=2, right_reps=3".</param>
    public Patient AssignRoutine(params string[] exercises)
    {
        Sandbox.Current.AskPortal([PortalDesk.AssignRoutine, _username, TrialRoutine, .. exercises]);
        Finish(Account.Instance.RefreshUsersVuqInfo()).Finish(Account.Instance.GrabDailyTaskInfo());
        ActivitiesMenuPage.Instance!.ResetMenu(true, false, 0);
        return WaitForTasks();
    }

    /// <summary>Opens the start popup for one of the day's routines.</summary>
    public Patient OpenStartPopup(string routine = TrialRoutine) =>
        Tick(routine).Press("ActivitiesMenuPage/StartButton").CloseHelp();

    /// <summary>Sets the open start popup's switches, starts, and passes the loading screen.</summary>
    public Patient Start(bool handsFree = false, bool instructions = false, bool ratings = false)
    {
        Switch("InstructionsToggle", instructions)
            .Switch("AutoplayToggle", handsFree)
            .Switch("DifficultyToggle", ratings);
        Press("ActivityStartPopup/ConfirmButton");
        if (CanSee("FlexMessage_Message"))
            Press("ActivityStartPopup/ConfirmButton");
        return PlayUntil(
            () =>
                Scenes.ActiveName == MainExercisesUntracked.SceneName
                && !LoadingScreen_ExerciseRoutine.Instance.Showing,
            2 * Patience
        );
    }

    /// <summary>
    /// Closes the guided help, if it is up. A tip that is still fading in cannot be pressed yet; while she waits for
    /// it she may close it herself (<see cref="Meanwhile"/>), and then it is closed all the same.
    /// </summary>
    public Patient CloseHelp()
    {
        const string Done = "Popovers/DoneButton",
            Close = "Popovers/CloseButton";
        while (PopoversUI.IsShowing)
        {
            if (!Poll(() => !PopoversUI.IsShowing || CanPress(Done) || CanPress(Close), Patience, FramesBetweenLooks))
                throw Failure($"Guided help stood for {Patience} s with neither Done nor Close to press.");
            if (PopoversUI.IsShowing)
                WithoutMeanwhile(() => Press(CanPress(Done) ? Done : Close));
        }
        return this;
    }

    /// <summary>Does all that is prescribed, and comes back to the main menu.</summary>
    public Patient PlayToTheEnd() =>
        PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName).ArrivesIn(MainMenu.SceneName);

    /// <summary>Plays on until this can be pressed, and does not press it.</summary>
    public Patient PlayUntil(string what) => PlayUntil(() => CanPress(what)).Settle();

    /// <summary>Presses whatever a patient would press next, until the condition holds.</summary>
    public Patient PlayUntil(Func<bool> condition, float seconds = LongestRoutine)
    {
        return Poll(IsThere, seconds, framesBetween: 10)
            ? this
            : throw Failure($"The routine did not get there in {seconds} s.");

        bool IsThere()
        {
            if (condition())
                return LetGoOfGameKeys();
            TakeNextStep();
            return false;
        }
    }

    internal static Dictionary<string, string> Prescription(string exercise) =>
        ("sub_game=" + exercise)
            .Split(',', StringSplitOptions.TrimEntries)
            .Select(field => field.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

    public Patient Switch(string toggle, bool on) =>
        CanPress(toggle) && Find<TogglePanel>(toggle).IsSelected != on ? Press(toggle) : this;

    private void TakeNextStep()
    {
        if (TakeGazeGameStep())
            return;
        if (ROPS_Menu.IsShowing && CanSee("rops_menu_title") && Settle().CanSee("rops_menu_title"))
            FinishRating();
        var sight = Sight.Now();
        Vector2? PointOf(string what) => sight.Find(what).Find(item => item.IsEnabled && item.IsControl)?.PressPoint();

        var next = s_waysThroughRoutine
            .Append(IsTimeForGoOrStop() ? nameof(StartStopButton) : null)
            .OfType<string>()
            .Where(what => what != "ContinueRoutineButton" || !(TrainerIsCounting || IsShortOfHoldGoal()))
            .FirstOrDefault(what => PointOf(what) is not null);
        if (next is null)
            return;

        // It may have gone by the time that the screen is still.
        Settle();
        sight = Sight.Now();
        if (PointOf(next) is not { } point)
            return;
        // A patient who uses the keys alone presses it with Tab and Return, as every other press of her road.
        if (KeysOnly)
            Press(sight.Find(next).Find(item => item.IsEnabled && item.IsControl)!.Object);
        else
            PressAt(point);
    }

    private static bool IsShortOfHoldGoal() =>
        ExplanationExercise.CurrentExerciseExplanation
            is ExplanationBaseHoldExercise { TrackingHasStarted: true, HoldTimeThisStandComplete: false };

    /// <summary>Go at once. Finishing a hold stops it.</summary>
    private static bool IsTimeForGoOrStop() =>
        !ExplanationBase.AutoPlay && Hud.Existing<StartStopButton>() is { InGoState: true };
}
