/*
 * Walks the castle game's set-up pages and checks that Back leaves the distance page for the
 * splash page, and that the arrow keys move the focus ring among positions and castles. Both tests
 * build their patient with SignIn, pass the warnings and play on until AtDistance holds, and only
 * then set KeysOnly, so the way there is not held to the keyboard. The ring is read from the
 * shared KeyFocus.Shown after each key press, so the checks depend on the order of the presses.
 */
using Pravu.ClinicalTests;
using Pravu.Portal;
using Pravu.Vestibular;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A first-timer sets up the castle game by keys alone: Back goes back a page, and the arrows choose.</summary>
public class CastleSetupKeyboardJourneys
{
    /// <summary>
    /// Read afresh at each use: in SignIn(spanish).StartVestibularRoutine(Routine) the sign-in runs
    /// before this argument is evaluated, so the title is looked up with the patient already signed
    /// in.
    /// </summary>
    private static string Routine => CastleTitle.Shown;

    /// <summary>Vera with the castle game alone, prescribed seated, in her language.</summary>
    internal static Patient SignIn(bool spanish) =>
        Patient.SignIn(
            "vera",
            patient =>
            {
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
                                ["ves_game_length_rt"] = "NoTimeLimit",
                                ["ves_position_vestibular"] = "Sitting",
                            },
                        ],
                    }
                );
                // The token is the same id as the task's sub_game above; a change to one needs the
                // other changed too.
                patient.Portal.EditProfile("vera", profile => profile.Tokens.Add("exp_vor_exercise_remembered_target"));
            }
        );

    internal static bool AtDistance(Patient patient) =>
        Hud.Get<VOR_TestArea>().GameDistanceFromScreen.Showing && patient.CanSee("vor_viewing_distance_title");

    /// <summary>
    /// Existing may give null, and the pattern then counts as not at the splash page.
    /// </summary>
    private static bool AtSplash(Patient patient) =>
        Hud.Existing<RememberedTarget_SplashScreen>() is { Showing: true } && patient.CanSee("SplashTitle");

    /// <summary>Tab until the ring stands on a control of this kind.</summary>
    private static SceneObject TabToOne<T>(Patient patient)
        where T : Component
    {
        // No ring at all counts as not there yet, and a ring already on such a control costs no
        // Tab.
        for (var tab = 0; tab < 40 && KeyFocus.Shown?.Get<T>() is null; tab++)
            patient.PressKey(Key.Tab);
        // The loop also ends after 40 Tabs, so the ring is checked again; a miss throws with the
        // tab stops listed.
        return KeyFocus.Shown?.Get<T>() is not null
            ? KeyFocus.Shown
            : throw new InvalidOperationException(
                $"Tab never reached a {typeof(T).Name}: {string.Join(", ", patient.TabStops())}"
            );
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Back_on_How_far_are_you_from_the_screen_goes_back_a_page(bool spanish, bool byKeys)
    {
        using var patient = SignIn(spanish).StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => AtDistance(patient));
        patient.KeysOnly = byKeys;
        patient.Settle().Press("VORBackButton");
        // Both halves are needed: while the pages change over, the splash could show with the
        // distance page still up.
        patient.WaitUntil(() => AtSplash(patient) && !AtDistance(patient), 10, "the page before");
        patient.Settle().Screenshot($"castle_back_from_distance{(byKeys ? "_keys" : "")}{(spanish ? "_es" : "")}");
        // Going forward again shows that Back left the set-up able to continue.
        patient.Press("RoutineNextButton").PlayVestibularUntil(() => AtDistance(patient));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_move_along_the_positions_and_the_castles(bool spanish)
    {
        using var patient = SignIn(spanish).StartVestibularRoutine(Routine);
        patient.PassVestibularWarnings();
        patient.PlayVestibularUntil(() => AtDistance(patient));
        patient.KeysOnly = true;
        patient.Settle().GivesTheGameDistance().Press("RoutineNextButton");
        var position = Hud.Get<VOR_PositionBacking>();
        patient.WaitUntil(() => position.Picture(position.CurrentPosition).Showing, 10, "the positions").Settle();

        var lines = KeyFocus.Reachable().FindAll(control => control.Get<RadioButtonResponseLine>() is not null);
        Assert.Equal(7, lines.Count);
        var first = TabToOne<RadioButtonResponseLine>(patient);
        var at = lines.IndexOf(first);
        // The last position has none below it, so the test goes up from there: from index 0 Down
        // should reach 1, from index 6 of the 7 Up should reach 5.
        patient.PressKey(at == lines.Count - 1 ? Key.Up : Key.Down);
        var moved = at == lines.Count - 1 ? lines[at - 1] : lines[at + 1];
        Assert.True(
            KeyFocus.Shown == moved,
            $"The arrow left the ring on {KeyFocus.Shown?.Path}, not on the next position"
        );
        patient.Screenshot(spanish ? "castle_keys_position_arrow_es" : "castle_keys_position_arrow");
        // The opposite key must undo the first move exactly.
        patient.PressKey(at == lines.Count - 1 ? Key.Down : Key.Up);
        Assert.True(KeyFocus.Shown == first, $"The arrow back left the ring on {KeyFocus.Shown?.Path}");

        patient
            .Press("RoutineNextButton")
            .PlayVestibularUntil(() => patient.CanPress("remembered_target_castle_name_g2"));
        patient.Settle();
        var castle = TabToOne<RememberedTarget_CastleSelection_Item>(patient);
        patient.PressKey(Key.Right);
        var right = KeyFocus.Shown;
        Assert.True(
            right != castle && right?.Get<RememberedTarget_CastleSelection_Item>() is not null,
            $"Right left the ring on {right?.Path}"
        );
        // Down must leave the castle that Right reached yet still land on a castle, not on another
        // control.
        patient.PressKey(Key.Down);
        Assert.True(
            KeyFocus.Shown != right && KeyFocus.Shown?.Get<RememberedTarget_CastleSelection_Item>() is not null,
            $"Down left the ring on {KeyFocus.Shown?.Path}"
        );
        patient.Screenshot(spanish ? "castle_keys_castle_arrow_es" : "castle_keys_castle_arrow");
        // Retraces the path in reverse order, Up undoing Down and Left undoing Right, so the ring
        // must end on the castle where it began.
        patient.PressKey(Key.Up).PressKey(Key.Left);
        Assert.True(KeyFocus.Shown == castle, $"Up and Left left the ring on {KeyFocus.Shown?.Path}");
    }
}
