/*
 * Plays the castle routine up to a chosen page with the ordinary helpers, then switches to keys
 * alone and checks which page her keys leave standing. Sign-in and the test for the distance page
 * come from CastleSetupKeyboardJourneys, so a change there changes these journeys too. KeysOnly is
 * set only on reaching the page in question, which keeps the road there out of what is tested. The
 * three journeys cover Returns that come after the distance, the way back from Rest to the
 * welcome, and a skip from Rest while the castles show.
 */
using Pravu.Play;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Her position waits for her: Returns meant for the distance, pressed in pairs as a shaking hand does, never pass the
/// page that asks how she does the exercise.
/// </summary>
public class CastlePositionKeyboardJourneys
{
    private static Patient SignIn(bool spanish) => CastleSetupKeyboardJourneys.SignIn(spanish);

    private static bool AtDistance(Patient patient) => CastleSetupKeyboardJourneys.AtDistance(patient);

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.25f)]
    [InlineData(true, 1.7f)]
    public void Stray_Returns_after_the_distance_never_pass_her_position(bool spanish, float apart)
    {
        using var patient = SignIn(spanish).StartVestibularRoutine(CastleTitle.Shown);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => AtDistance(patient));
        patient.KeysOnly = true;
        patient.Settle().GivesTheGameDistance().KeyPress("RoutineNextButton");
        // The press on Next above is the one that should take her on. These three are the strays:
        // 0.25 s apart they are spent soon after it, while 1.7 s apart they stretch over about
        // five seconds.
        for (var pair = 0; pair < 3; pair++)
            patient.Wait(apart).PressKey(Key.Enter);
        // A page change set off by the last stray needs time to show, or the check below could
        // pass too early.
        patient.Wait(5);
        Assert.True(
            patient.CanPress("Answer_Sitting") && !patient.CanPress("CastleBackButton"),
            $"Stray Returns {apart} s apart passed her position; the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        patient.Screenshot($"castle_position_after_stray_returns{(spanish ? "_es" : "")}");
    }

    /// <summary>
    /// Before the splash exists the lookup gives null, which the pattern counts as not showing, so
    /// this can be polled from the start of the routine.
    /// </summary>
    private static bool AtSplash(Patient patient) =>
        Hud.Existing<RememberedTarget_SplashScreen>() is { Showing: true } && patient.CanSee("SplashTitle");

    /// <summary>Back from Rest on the castle's welcome, her Return on the ringed Next goes on, as Space does.</summary>
    [Theory]
    [InlineData(false, Key.Enter)]
    [InlineData(true, Key.Enter)]
    [InlineData(true, Key.Space)]
    public void Back_from_Rest_on_the_welcome_her_key_on_Next_goes_on(bool spanish, Key key)
    {
        using var patient = SignIn(spanish).StartVestibularRoutine(CastleTitle.Shown);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => AtSplash(patient) && patient.CanPress("RoutineNextButton"));
        patient.KeysOnly = true;
        patient.Settle().Wait(1).PressKey(Key.Escape).Sees("vor_restmenu_title");
        patient.Wait(1);
        Assert.True(VestibularRestMenu.IsShowing, "Rest closed by itself on the welcome");
        patient.KeyPress("VestibularRestMenu/ContinueButton");
        patient.WaitUntil(() => !VestibularRestMenu.IsShowing, 10, "Rest closing");
        // The ring has ten seconds to come back by itself, and Tab fetches it otherwise: the key
        // on Next is tested here, not the ring's return.
        for (var waited = 0f; waited < 10 && !patient.HasFocus("RoutineNextButton"); waited += 0.1f)
            patient.Wait(0.1f);
        if (!patient.HasFocus("RoutineNextButton"))
            patient.TabTo("RoutineNextButton");
        patient.Wait(1).Screenshot($"castle_welcome_after_rest{(spanish ? "_es" : "")}");
        // The loop stops once the welcome has gone, so no spare press lands on the page after it.
        // Only three presses without effect fail the journey.
        for (var press = 0; press < 3 && AtSplash(patient); press++)
            patient.PressKey(key).Wait(1.7f);
        Assert.False(
            AtSplash(patient),
            $"{key} on Next did not go on from the welcome; the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>Skipped from Rest over the castles, the castle game's last page goes with it for the routine's end.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipped_from_Rest_over_the_castles_the_castles_go(bool spanish)
    {
        using var patient = SignIn(spanish).StartVestibularRoutine(CastleTitle.Shown, ratings: true);
        // With ratings on, the rating page comes before the warnings and has to be finished first.
        patient.PlayUntil(() => ROPS_Menu.IsShowing && patient.CanSee("SurveyView")).FinishRating();
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => patient.CanPress("remembered_target_castle_name_g2"));
        patient.KeysOnly = true;
        patient.Settle().PressKey(Key.Escape).Sees("vor_restmenu_title");
        patient.Wait(1).KeyPress("VestibularRestMenu/SkipButton").KeyPress("vor_restmenu_skip_last_yes");
        patient
            .Sees("autorops_routine_end", within: 30)
            .Wait(1)
            .Screenshot($"castle_skipped_from_the_castles{(spanish ? "_es" : "")}");
        Assert.False(
            Hud.Existing<RememberedTarget_CastleSelection>() is { Showing: true }
                || patient.CanSee("remembered_target_castle_name_g2"),
            "The castles stayed on screen after the castle game was skipped"
        );
    }
}
