using Pravu.Vestibular;
using Pravu.VestibularGames;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>From the main menu, through the start popup and the loading screen, to the routine's first screen.</summary>
    public Patient StartVestibularRoutine(string routine, bool ratings = false)
    {
        OpenStartPopup(routine);
        Switch("DifficultyToggle", ratings).Press("ActivityStartPopup/ConfirmButton");
        WaitUntil(
            () =>
                Scenes.ActiveName == VestibularRoutineScene.SceneName
                && CanPress("LoadingScreen_ExerciseRoutine/ContinueButton"),
            2 * Patience,
            "the vestibular routine's loading screen"
        );
        return Press("LoadingScreen_ExerciseRoutine/ContinueButton");
    }

    /// <summary>Waits until this can be pressed, then takes a picture, for a screen that comes in by itself.</summary>
    public Patient AtScreen(string what, string? picture = null)
    {
        WaitUntil(() => CanPress(what), 2 * Patience, what).Settle();
        return picture is null ? this : Screenshot(picture);
    }

    /// <summary>A new patient's way through the sound check, the warnings, the eye tracker and the screen size.</summary>
    /// <param name="wheelSteps">How many inches the screen size's units wheel is turned up, after its tens wheel once.</param>
    /// <param name="pictures">Takes a picture of each screen, under names that begin so.</param>
    public Patient PassVestibularWarnings(int wheelSteps = 4, string? pictures = null)
    {
        AtScreen("RoutineNextButton", Picture(pictures, "sound_check")).Press("RoutineNextButton");
        for (var warning = 1; warning <= 6; warning++)
            AtScreen("RoutineNextButton", Picture(pictures, $"warning_{warning}")).Press("RoutineNextButton");
        AtScreen("EyeTrackerConnectionUI/Button_Left", Picture(pictures, "eye_tracker"))
            .Press("EyeTrackerConnectionUI/Button_Left");
        return SetVestibularScreenSize(wheelSteps, pictures).Press("VOR_ScreenSize/DoneButton");
    }

    /// <summary>Turns the screen size up by ten inches for each of <paramref name="tens"/>, then an inch a step.</summary>
    public Patient SetVestibularScreenSize(int wheelSteps, string? pictures = null, int tens = 1)
    {
        AtScreen("SCREEN_SIZE/ValueBox", Picture(pictures, "screen_size")).Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        for (var step = 0; step < tens; step++)
            Press("SpinnerColumn0/ButtonUp");
        for (var step = 0; step < wheelSteps; step++)
            Press("SpinnerColumn1/ButtonUp");
        return Press("OKButton");
    }

    /// <summary>Plays on until a game is under way, and opens the rest menu.</summary>
    public Patient RestInVestibularRoutine() =>
        PlayVestibularUntil(() => CanPress("RestRoutineButton") && VestibularExerciseRoutine.InGameMode)
            .Press("RestRoutineButton")
            .Sees("vor_restmenu_title");

    /// <summary>Does what a patient would do next, in the games too, until the condition holds.</summary>
    public Patient PlayVestibularUntil(Func<bool> condition, float seconds = LongestRoutine)
    {
        return Poll(IsThere, seconds, framesBetween: 10)
            ? this
            : throw Failure($"The vestibular routine did not get there in {seconds} s.");

        bool IsThere()
        {
            if (condition())
                return LetGoOfGameKeys();
            // A game's target may move on before it is pressed, so it is pressed where it was seen.
            var sight = Sight.Now();
            var target = sight.Find("Target").Find(item => item.IsEnabled && item.IsControl);
            // The castle game asks her to choose a castle first.
            var castle = sight
                .Find("Castle_g1_" + Pravu.UI.Texts.Get("remembered_target_castle_name_g1"))
                .Find(item => item.IsEnabled && item.IsControl);
            if ((target ?? castle)?.PressPoint() is { } point)
                PressAt(point);
            // A timed castle game's clock starts at her Ready.
            else if (
                Hud.Existing<RememberedTarget_MainGameplay>() is { ClockWaitsForReady: true }
                && CanPress("ReadyMainButton")
            )
                Press("ReadyMainButton");
            else
                TakeNextStep();
            return false;
        }
    }

    private bool _holdingGrowKey;

    /// <summary>What she does on the gaze game's own screens, which the routine's Next does not pass.</summary>
    private bool TakeGazeGameStep()
    {
        // Without a tracker, the plant grows while she holds the space bar.
        HoldGrowKey(CanPress("ButtonGrow"));
        DoTheTrackedPractice();
        return GiveTheGameDistance() || PressDoneOnHerScore() || TakeGardenStep();
    }

    /// <summary>The game's Done waits on her score until she presses it.</summary>
    private bool PressDoneOnHerScore()
    {
        if (!CanPress("VorEndingAnimDoneButton/Button"))
            return false;
        Press("VorEndingAnimDoneButton/Button");
        return true;
    }

    /// <summary>
    /// Where the routine's Next waits for a distance that she has not given, she takes the one that the wheel opens at
    /// with her OK.
    /// </summary>
    private bool GiveTheGameDistance()
    {
        if (
            Hud.Existing<VOR_TestArea>()?.GameDistanceFromScreen is not { Given: false }
            || !CanPress("screen_distance/ValueBox")
        )
            return false;
        GivesTheGameDistance();
        return true;
    }

    /// <summary>Takes the distance that the wheel of "How far are you from the screen?" shows, with her OK.</summary>
    public Patient GivesTheGameDistance() => Press("screen_distance/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f);

    /// <summary>When a journey has got where it was going, it holds no key that it did not press itself.</summary>
    private bool LetGoOfGameKeys()
    {
        HoldGrowKey(false);
        return true;
    }

    /// <summary>
    /// The gaze practice ends only after its plant has grown, so with a tracker she does the exercise: she turns her
    /// head briskly with her eyes on the target.
    /// </summary>
    private static void DoTheTrackedPractice()
    {
        if (
            Platform.EyeTracker is ScriptedEyeTracker head
            && Hud.Existing<VorPracticeGameplay>()
                is { UsesEyeTracker: true, GameTimerRunning: true, PlantGrowing: false }
            && HeadIsStill(head)
        )
            head.ShakeHead(150).LookAt(new Vector2(0.5f));
    }

    private static bool HeadIsStill(ScriptedEyeTracker head) =>
        head.HeadAngles(0) == head.HeadAngles(0.25) && head.HeadAngles(0) == head.HeadAngles(0.5);

    private void HoldGrowKey(bool hold)
    {
        if (hold == _holdingGrowKey)
            return;
        _holdingGrowKey = hold;
        if (hold)
            Keyboard.Press(Key.Space);
        else
            Keyboard.Release(Key.Space);
    }

    public Patient PlayVestibularToTheEnd() =>
        PlayVestibularUntil(() => Scenes.ActiveName == Pravu.Core.MainMenu.SceneName)
            .ArrivesIn(Pravu.Core.MainMenu.SceneName);

    private static string? Picture(string? prefix, string name) => prefix is null ? null : prefix + name;
}
