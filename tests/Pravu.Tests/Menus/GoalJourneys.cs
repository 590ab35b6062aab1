/*
 * Plays the goals page through a simulated patient: goals are added, edited, ticked and deleted,
 * and have to outlive sign-outs, a restart and failed loads. Open goes from the main menu to the
 * page and closes its help, and Add takes one goal through the dialog; both return the patient for
 * chaining. Listed reads the open goals on the screen, while GoalsManager.Goals holds the stored
 * ones. After each sign-in Open has to come before Add or Listed, because she does not land on the
 * goals page.
 */
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

public class GoalJourneys
{
    /// <summary>
    /// Holds a tag that is not closed, which shows that her text is displayed and kept letter for
    /// letter.
    /// </summary>
    private const string Walk = "Walk to the <b>park";
    private const string Garden =
        "Work in my garden for half an hour without sitting down, and carry the watering can myself";

    /// <summary>
    /// Covers open goals only; one that she has ticked shows in the history instead.
    /// </summary>
    private static IEnumerable<string> Listed =>
        Hud.Get<GoalsPage>().FindAll<GoalRow_Active>().Select(row => row.RowGoal.Text);

    [Fact]
    public void Goals_outlive_a_sign_out_from_the_open_page()
    {
        using var patient = Open(Patient.SignIn()).Sees("TutorialUI").Screenshot("goals_empty");
        foreach (var goal in (string[])[Walk, Garden, "Dance", "Swim"])
            Add(patient, goal);

        patient.Press(Walk).Screenshot("goals").Press("GoalsPage/EditButton");
        // Walk was ticked just above, and a finished goal cannot be edited.
        Assert.False(patient.CanPress(Walk));
        // The repeated text has 15 times 7, or 105, characters, so it is held to the limit and the
        // message reads 100 of 100. The second text counts as 15, with the emoji taken as one
        // character although it is two chars in a .NET string.
        patient
            .Press("Dance")
            .Type("GoalField", string.Concat(Enumerable.Repeat("Dance a waltz, ", 7)))
            .Sees(Texts.Get("text_length_full").Replace("{0}", "100").Replace("{1}", "100"))
            .Type("GoalField", "Dance a waltz 💃")
            .Sees(Texts.Get("text_length_count").Replace("{0}", "15").Replace("{1}", "100"))
            .Screenshot("goals_dialog")
            .PressKeys(Key.Enter)
            .Press("FinishButton");
        // She signs out straight after deleting Swim, with the page still open, so the deletion
        // has to be kept without leaving the page first.
        patient.Press("GoalsPage/DeleteButton").Screenshot("goals_delete").Press("Swim").SignOut().SignInAgain();

        Add(Open(patient), "Cycle");
        Assert.Equal([Garden, "Dance a waltz 💃", "Cycle"], Listed);
        // Cycle is the fifth goal she added. Its key is app_5 although Swim, the fourth, has been
        // deleted, so numbers are not used again.
        Assert.Equal("Cycle", GoalsManager.Goals!["app_5"].Text);
        patient.Press("GoalHistoryButton").Wait(1).Screenshot("goals_history");
        Assert.Equal(Walk, patient.TextOf("HistoryRow/Label_Goal"));
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains("park") || line.Contains("waltz"));
    }

    [Fact]
    public void Goals_outlive_closing_the_window_on_the_open_page()
    {
        using var patient = Add(Open(Patient.SignIn()), "Dance");

        // Nothing leaves the page between adding the goal and the quit, so the goal has to survive
        // without a sign-out.
        World.AnnounceQuit();

        patient.Restart(again => Open(again.Launch().SignInAgain("demo")).Sees("Dance"));
    }

    [Fact]
    public void Blank_goals_are_refused_and_a_tick_can_be_taken_back()
    {
        // Enter on a field of spaces adds nothing and leaves the dialog open, which is why Cancel
        // can still be pressed.
        using var patient = Open(Patient.SignIn()).Press("AddButton").Type("GoalField", "  ").PressKeys(Key.Enter);
        patient.Press("GoalDialogBox/CancelButton");
        Add(patient, "Dance").Press("Dance");
        // The only goal is ticked, so no open goal is left to delete. The next press takes the
        // tick back and makes deleting possible again.
        Assert.False(patient.CanPress("GoalsPage/DeleteButton"));

        patient.Press("Dance").Press("GoalsPage/DeleteButton").Press("Dance").Sees("TutorialUI");
        Assert.True(patient.CanPress("AddButton"));
        Assert.False(patient.CanPress("GoalHistoryButton"));
    }

    /// <summary>
    /// Add greyed until she wrote a goal, and said nothing: it now takes her press, keeps the dialog, and says to
    /// write the goal first; nothing red before, and no blank goal is kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Add_on_a_goal_not_yet_written_stays_and_says_to_write_it_first(bool inSpanish)
    {
        using var patient = Open(Patient.SignIn(prepare: signing => SpanishIf(signing, inSpanish)));
        // Read after signing in, so that the text is in her language, and stripped of formatting
        // to match the plain words on the screen.
        var reason = Utilities.StripFormatting(Texts.Get("goals_menu_dialog_waits_add"))!;
        var suffix = inSpanish ? "-es" : "";
        patient.Press("AddButton").Settle().DoesNotSee(reason).Screenshot("goal-unwritten" + suffix);

        // Spaces alone count as a goal not yet written.
        patient.Type("GoalField", "  ").Press("GoalDialogBox/ConfirmButton").Sees(reason).Sees("GoalField");
        patient.Screenshot("goal-unwritten-add-pressed" + suffix);
        Assert.Empty(Listed);
        patient.Type("GoalField", "Dance").DoesNotSee(reason).Press("GoalDialogBox/ConfirmButton").Sees("Dance");
        Assert.Equal(["Dance"], Listed);
    }

    /// <summary>
    /// After Add or Save takes her press on a goal not yet written, what she types next goes into the goal: the press
    /// had taken the caret from the field, so her words went nowhere until she found the field again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void After_a_press_too_soon_her_next_words_go_into_the_goal(bool keysOnly, bool editing)
    {
        using var patient = Open(Patient.SignIn());
        // Editing reaches the refusal by replacing Dance with a space, adding by leaving the new
        // field untouched.
        if (editing)
            Add(patient, "Dance").Press("GoalsPage/EditButton").Press("Dance").Type("GoalField", " ");
        else
            patient.Press("AddButton").Settle();

        patient.KeysOnly = keysOnly;
        if (keysOnly)
            patient.TabTo("GoalDialogBox/ConfirmButton").PressKey(Key.Enter);
        else
            patient.Press("GoalDialogBox/ConfirmButton");
        patient.Sees(
            Utilities.StripFormatting(
                Texts.Get(editing ? "goals_menu_dialog_waits_edit" : "goals_menu_dialog_waits_add")
            )!
        );
        patient.Screenshot($"goal-{(editing ? "edit" : "add")}-refused{(keysOnly ? "-keys" : "")}");
        if (keysOnly)
            Assert.True(patient.HasFocus("GoalField"), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");

        // Type without a field name goes to whatever has the focus, so Swim reaches the goal only
        // if the caret has returned there. When editing, the space typed earlier must be gone as
        // well.
        patient
            .Type("Swim")
            .Screenshot($"goal-{(editing ? "edit" : "add")}-refused-then-typed{(keysOnly ? "-keys" : "")}");
        Assert.Equal("Swim", patient.Find<InputField>("GoalField").Text);
    }

    /// <summary>A goal ticked by mistake is taken back by a second press, and comes back open at the next visit.</summary>
    [Fact]
    public void A_goal_ticked_and_taken_back_is_still_open_after_a_sign_out()
    {
        // Open is not used here because it would close the help, whose next page this test looks
        // at.
        using var patient = Patient.SignIn().Press("GoalsSubMenuButton").Wait(1).Press("Popovers/NextButton");
        patient.Sees("goals_menu_popup_message_1").Screenshot("goals-help-tick-taken-back").CloseHelp();
        // The first press ticks the goal and the second takes the tick back, so no history may
        // come of it.
        Add(patient, "Dance").Press("Dance").Press("Dance");
        Assert.False(patient.CanPress("GoalHistoryButton"));

        Open(patient.SignOut().SignInAgain());
        Assert.Equal(["Dance"], Listed);
        Assert.False(GoalsManager.Goals!.Values.Single().Completed);
        Assert.False(patient.CanPress("GoalHistoryButton"));
    }

    private static void SpanishIf(Patient patient, bool inSpanish)
    {
        if (inSpanish)
            patient.PreferSpanish();
    }

    [Fact]
    public void A_goals_dialog_dims_the_help_button_with_the_page_and_gives_it_back_when_closed()
    {
        using var patient = Open(Patient.SignIn()).Press("AddButton");

        Assert.False(patient.CanPress("HelpButton"));
        // A press on the place of the dimmed button must not open the help either.
        patient.PressOver("HelpButton").DoesNotSee("header_bar_message_0");

        patient.Press("GoalDialogBox/CancelButton").Press("HelpButton").Sees("header_bar_message_0");
    }

    [Theory]
    [InlineData("data_get")]
    [InlineData("data/data")]
    public void No_goal_can_be_added_until_the_stored_ones_are_known(string broken)
    {
        Sandbox.Allow("error_");
        using var patient = Add(Open(Patient.SignIn()), "Dance");
        // The fault comes after Dance is added and before she signs out, so there is a goal that
        // the next visit cannot load.
        patient.Network.Break(Fault.Refuse, broken);

        Open(patient.SignOut().SignInAgain()).Sees("goals_menu_load_failed");
        Assert.False(patient.CanPress("AddButton"));

        patient.Network.Heal();
        // Retry has to bring Dance back before Swim is added. Finding both after another sign-in
        // shows that the new goal did not replace the earlier one.
        Add(patient.Press("GoalsPage/RetryButton").Sees("Dance"), "Swim");
        Open(patient.SignOut().SignInAgain());
        Assert.Equal(["Dance", "Swim"], Listed);
    }

    /// <summary>
    /// Expects the main menu, and waits a second for the page and its help before closing the help.
    /// </summary>
    private static Patient Open(Patient patient) => patient.Press("GoalsSubMenuButton").Wait(1).CloseHelp();

    /// <summary>
    /// Expects the goals page to be open with its Add button free to press.
    /// </summary>
    private static Patient Add(Patient patient, string goal) =>
        patient.Press("AddButton").Type("GoalField", goal).Press("GoalDialogBox/ConfirmButton");
}
