using Pravu.Portal;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A first-timer goes through the castle routine by keys alone: on every page the ring stands on the button that goes
/// on, so that her Return goes on, and never on Rest.
/// </summary>
public class CastleArrivalKeyboardJourneys
{
    private static string Routine => CastleTitle.Shown;

    private static Patient SignIn(bool spanish) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
                patient.KeysOnly = true;
                if (spanish)
                    patient.PreferSpanish();
                patient.Portal.Assign(
                    "vera",
                    new TaskGroup
                    {
                        Title = CastleTitle.English,
                        SpanishTitle = CastleTitle.Spanish,
                        Type = "vestibular_routine",
                        Items =
                        [
                            new()
                            {
                                ["sub_game"] = "exp_vor_exercise_remembered_target",
                                ["ves_game_length_rt"] = "SixtySeconds",
                                ["ves_position_vestibular"] = "Sitting",
                            },
                        ],
                    }
                );
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_remembered_target"));
            }
        );

    private static string Words() => string.Join(" | ", Sight.Now().Texts.Select(text => text.Words));

    /// <summary>
    /// The ring comes by itself onto what goes on; a picture of the page, and her Return presses it, and the page
    /// changes.
    /// </summary>
    private static void GoesOnFrom(
        Patient patient,
        string what,
        string page,
        bool spanish,
        bool picture = true,
        bool byHerTab = false
    )
    {
        // A way on that begins what she cannot take back, as the Continue of "Before you begin", waits for her Tab,
        // and comes in its turn.
        if (byHerTab)
        {
            patient.WaitUntil(() => patient.CanPress(what), 30, what + " on " + page).Settle();
            Assert.False(patient.HasFocus(what), $"On {page} the ring came to {what} by itself");
            // Her first Tab comes to the first control that she reads, as Back beside it: it went to Continue.
            var first = KeyFocus.Order()[0];
            patient.PressKey(Key.Tab);
            Assert.True(
                KeyFocus.Shown == first,
                $"On {page} her first Tab came to {KeyFocus.Shown?.Path}, not to {first.Path}, the first she reads"
            );
            patient.TabTo(what);
        }
        for (var waited = 0f; waited < 30 && !patient.HasFocus(what); waited += 0.1f)
            patient.Wait(0.1f);
        Assert.True(
            patient.Settle().HasFocus(what),
            $"On {page} the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}, not on {what}; Tab goes round {string.Join(", ", patient.TabStops())}."
        );
        if (picture)
            patient.Screenshot($"castle_arrival_{page}{(spanish ? "_es" : "")}");
        var before = Words();
        patient.PressKey(Key.Enter);
        patient.WaitUntil(() => Words() != before, 10, $"Return to go on from {page}");
    }

    /// <summary>
    /// The distance waits for her number: the ring comes to its box, her Return opens the wheels, and once she has
    /// typed it and taken it, the ring is back on the box and Next, a Tab away, goes on.
    /// </summary>
    private static void GivesTheDistance(Patient patient, bool spanish, bool picture = true)
    {
        GoesOnFrom(patient, "screen_distance/ValueBox", "distance", spanish, picture);
        patient.Wait(0.6f).Type("30").KeyPress("OKButton").Wait(0.6f);
        Assert.True(patient.HasFocus("screen_distance/ValueBox"), "After her OK the ring is back on the distance");
        var before = Words();
        patient.KeyPress("RoutineNextButton");
        patient.WaitUntil(() => Words() != before, 10, "Next to go on from the distance");
    }

    /// <summary>From the menu to the castle's welcome, with pictures of each page on the way.</summary>
    private static Patient ToTheWelcome(bool spanish, bool pictures = true)
    {
        var patient = SignIn(spanish);
        patient.OpenStartPopup(Routine);
        patient.Switch("DifficultyToggle", true).Press("ActivityStartPopup/ConfirmButton");
        GoesOnFrom(
            patient,
            "LoadingScreen_ExerciseRoutine/ContinueButton",
            "before_you_begin",
            spanish,
            pictures,
            byHerTab: true
        );
        GoesOnFrom(patient, "ContinueRoutineButton", "rating_step", spanish, pictures);
        patient.FinishRating();
        GoesOnFrom(patient, "RoutineNextButton", "sound_check", spanish, pictures);
        for (var warning = 1; warning <= 6; warning++)
            GoesOnFrom(patient, "RoutineNextButton", $"warning_{warning}", spanish, pictures);
        GoesOnFrom(patient, "EyeTrackerConnectionUI/Button_Left", "tracker", spanish, pictures);
        patient.WaitUntil(() => patient.CanPress("SCREEN_SIZE/ValueBox"), 30, "the screen size");
        patient.KeyPress("SCREEN_SIZE/ValueBox").Wait(0.6f).Type("24").KeyPress("OKButton");
        patient.KeyPress("VOR_ScreenSize/DoneButton");
        return patient;
    }

    /// <summary>
    /// Back on "How far are you from the screen?" from the page after it, the ring stands on Next, where it stood on the
    /// Back that she pressed and her next Return went back again; her Return goes on to the position.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_on_the_distance_the_ring_stands_on_Next(bool spanish)
    {
        using var patient = ToTheWelcome(spanish, pictures: false);
        GoesOnFrom(patient, "RoutineNextButton", "welcome", spanish, picture: false);
        GivesTheDistance(patient, spanish, picture: false);

        patient.WaitUntil(() => patient.CanPress("Answer_Sitting"), 10, "the position").Settle();
        patient.KeyPress("VORBackButton");
        patient.WaitUntil(
            () => patient.CanPress("VORBackButton") && !patient.CanPress("Answer_Sitting"),
            10,
            "Back on the distance"
        );
        GoesOnFrom(patient, "RoutineNextButton", "distance_from_the_position", spanish);
        patient.WaitUntil(() => patient.CanPress("Answer_Sitting"), 10, "the position, after Return on the distance");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_every_page_of_the_castle_routine_the_ring_stands_on_the_way_on(bool spanish)
    {
        using var patient = ToTheWelcome(spanish);
        GoesOnFrom(patient, "RoutineNextButton", "welcome", spanish);
        GivesTheDistance(patient, spanish);
        // The position chosen already is her care team's: Next waits for her Tab.
        GoesOnFrom(patient, "RoutineNextButton", "position", spanish, byHerTab: true);
        // The castles all show, in every shape of window.
        foreach (var (width, height) in new[] { (1200, 900), (1280, 720), (1600, 900) })
        {
            patient.WaitUntil(
                () => patient.HasFocus("Castle_g1_" + Texts.Get("remembered_target_castle_name_g1")),
                30,
                "the castles"
            );
            Screen.Size = new(width * 1080f / height, 1080);
            patient.Settle().Screenshot($"castle_arrival_castle_{width}x{height}{(spanish ? "_es" : "")}");
            Assert.True(patient.CanPress("CastleBackButton"), $"No Back beside the castles at {width}x{height}");
        }
        patient.Resize(wide: false);
        // Back beside the castles goes back to her position, and Next there brings the castles again.
        patient.KeyPress("CastleBackButton");
        patient.WaitUntil(() => patient.CanPress("Answer_Sitting"), 10, "the position, back from the castles");
        GoesOnFrom(patient, "RoutineNextButton", "position_again", spanish, picture: false, byHerTab: true);
        GoesOnFrom(patient, "Castle_g1_" + Texts.Get("remembered_target_castle_name_g1"), "castle", spanish);

        // The knight's steps, each gone on from by its Next once he has done it.
        bool Practising() => patient.CanPress("ReplayTutorialButton");
        for (var step = 1; step < 20 && !Practising(); step++)
        {
            patient.WaitUntil(() => Practising() || patient.HasFocus("RoutineNextButton"), 30, "the knight's step");
            if (!Practising())
                GoesOnFrom(patient, "RoutineNextButton", $"knight_{step}", spanish, picture: step == 1);
        }

        // Her practice: the ring is on Ready, not on the Next that ends it, and a Return too many presses nothing.
        for (var waited = 0f; waited < 10 && !patient.HasFocus("ReadyMainButton"); waited += 0.1f)
            patient.Wait(0.1f);
        Assert.True(
            patient.Settle().HasFocus("ReadyMainButton"),
            $"In her practice the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}, not on Ready"
        );
        patient.Screenshot($"castle_arrival_practice{(spanish ? "_es" : "")}");
        patient.PressKey(Key.Enter).PressKey(Key.Enter);
        var practice = Hud.Existing<RememberedTarget_MainGameplay>()!;
        patient.WaitUntil(() => practice.GameUI.Fog.RolledIn, 10, "the fog");
        Assert.True(
            practice is { IsPractice: true, MainGameOver: false } && !practice.GameUI.DemoUI.Showing,
            "A second Return after Ready ended her practice or brought the knight back"
        );
        Assert.True(
            KeyFocus.Shown?.Get<RememberedTarget_ThrowPlace>() is not null,
            $"Under the fog the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );

        // She leaves from Rest, and is asked how she feels before she goes.
        patient.PressKey(Key.Escape).Sees("vor_restmenu_title");
        patient.Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        GoesOnFrom(patient, "ContinueRoutineButton", "before_you_go", spanish);
        patient.FinishRating();
    }
}
