/*
 * Plays exercises counted in repetitions from sign-in to the portal's record, and checks that the
 * counts a patient sees, corrects or cuts short are the ones recorded. A test prescribes a routine
 * as text, such as a name with "sets=2, right_reps=3", then drives the screens through one chained
 * patient object: PlayUntil moves on to a control or condition, Press and Type act there,
 * PlayToTheEnd finishes. Most journeys close with AssertRecord, which waits for sending to end
 * before it reads. The running exercise, the open screen and the trainer's animation come from
 * static state, so what they return depends on how far play has got.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RepetitionJourneys
{
    private const string Curls = "exp_exercise_biceps_curls";
    private const string KneeLifts = "exp_exercise_hip_flexion_sitting";
    /// <summary>
    /// A path of names: the part before the slash says whose control is meant, as SetRow2/TEP_Reps
    /// picks the field of the second row.
    /// </summary>
    private const string Start = "ExercisePreTrackingScreen/Button_Start";
    private const string Continue = "ContinueRoutineButton";

    /// <summary>
    /// Looked up afresh at each use, so it follows the routine from one exercise to the next. It
    /// has a value only once an exercise is running; a test that must compare two moments keeps the
    /// object in a local.
    /// </summary>
    private static ExplanationExercise Exercise => ExplanationExercise.CurrentExerciseExplanation!;
    /// <summary>
    /// Empty while no line is playing, so a wait on its text goes on waiting where a null would
    /// throw.
    /// </summary>
    private static string PlayingLine => Exercise.CurrentLine?.LineText ?? "";

    // "Well done. Take a moment to relax.", which closes every set.
    private static string Relax => ParamsLoader.Instance.AlternateLanguageSelected ? "relajarse" : "relax";

    /// <summary>
    /// The first set keeps its counted 3 and the second is corrected from 3 to 2, so the set's
    /// total must be 3 + 2 = 5 while the two subsets keep their own numbers.
    /// </summary>
    [Fact]
    public void Two_sets_of_three_with_the_second_corrected_afterwards()
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine($"{Curls}, sets=2, right_reps=3, rep_holdtimes=3, use_resistance=Red", instructions: true);
        // The picture is taken a moment after the second repetition is counted, while the third is
        // still to come.
        patient
            .PlayUntil(Start)
            .Screenshot("reps-before")
            .Press(Start)
            .PlayUntil(() => Exercise.CompletedReps == 2)
            .Wait(0.35f)
            .Screenshot("reps-counted");
        patient.Sees("RepHoldCounter").Wait(1.2f).Screenshot("reps-hold");
        // Start comes up again before the second set, so reaching it shows that the first set has
        // ended.
        patient.PlayUntil(Start);
        // A brace left in a text on the screen would be a placeholder that was not filled in.
        Assert.DoesNotContain(patient.Texts, text => text.Contains('{'));

        patient.PlayUntil("UpdateResultsButton").Screenshot("reps-prompt").Press("UpdateResultsButton");
        // The correction goes in after both sets are done, on the screen with one row to a set;
        // the first row is left untouched to show that its count stands.
        patient.Type("SetRow2/TEP_Reps", "2").Settle().Screenshot("reps-sets").PlayToTheEnd();

        AssertRecord(
            patient,
            Curls,
            ("subset_1_manual_entry_reps", "3"),
            ("subset_2_manual_entry_reps", "2"),
            ("set_1_reps_completed", "5"),
            ("set_1_manual_entry_reps", "5"),
            ("set_1_outcome", "COMPLETED")
        );

        // A set lasts for its three holds and the movements between them, not for one hold.
        var tracked = patient.Portal.Records(Curls).Single().Ending("_subset_1_tracking_time_taken");
        // Three repetitions held for 3 seconds each give the lower bound of 9. A time that covered
        // a single hold would be about 3 and fail.
        Assert.InRange(Utilities.ParseFloat(tracked)!.Value, 9, 60);
    }

    /// <summary>
    /// Two exercises with different plans run in one routine, so rows or typed values carried over
    /// from the first would show up in the second.
    /// </summary>
    [Fact]
    public void The_sets_screen_starts_afresh_for_each_exercise_and_takes_every_edit()
    {
        const string Neck = "exp_exercise_ear_to_shoulder";
        using var patient = Patient
            .SignIn()
            .StartRoutine([$"{Curls}, sets=3, right_reps=12", $"{Neck}, sets=2, right_reps=4"]);

        // The first row is set to 0 before the number of sets is raised, to prove that adding rows
        // keeps what was typed, and that 0 is taken as a count. The last press moves out of the
        // sets field, so that its number is taken up.
        patient
            .PlayUntil(Start)
            .Press("Button_SkipToResults")
            .Type("SetRow1/TEP_Reps", "0")
            .Type("TextEntryPanel_SetsPerformed", "5")
            .Press("SetRow1/TEP_Reps");
        // Three planned rows have become five: the typed 0 stays in the first, and the two new
        // rows start from the prescribed 12 like the others.
        Assert.Equal(["0", "12", "12", "12", "12"], Rows());
        // The sets screen of the second exercise must show that exercise's plan of 2 sets of 4,
        // not the five rows just made.
        patient.Screenshot("reps-five-sets").PlayUntil(Start).Press("Button_SkipToResults").Sees("SetRow2");
        Assert.Equal(["4", "4"], Rows());
        // The sets field is typed into and not left by a press here, yet the 5 must still reach
        // the record.
        patient.Type("TextEntryPanel_SetsPerformed", "5").PlayToTheEnd();

        // The zero and four rows of 12 make 0 + 4 × 12 = 48.
        AssertRecord(patient, Curls, ("set_1_manual_entry_reps", "48"));
        // Five rows of the prescribed 4 make 20, where the planned two sets would make 8.
        AssertRecord(patient, Neck, ("set_1_manual_entry_reps", "20"));

        // Reads the rows from the open screen at each call, in the order FindAll gives them,
        // because changing the number of sets changes which rows there are.
        static string[] Rows() =>
            [
                .. Hud.Get<ExercisePostSetsScreen>()
                    .FindAll<ExercisePostSetsScreen_SetRowBase>()
                    .Select(row => row.TextEntryPanel_AmountPerformed.GetValue()),
            ];
    }

    [Fact]
    public void A_refused_count_of_sets_holds_the_way_on_and_makes_no_rows_while_she_types()
    {
        using var patient = Patient.SignIn().StartRoutine($"{Curls}, sets=3, right_reps=12");
        patient.PlayUntil(Start).Press("Button_SkipToResults").Sees("SetRow3");

        // Each refusal comes on a line kept for it, so that no row or button under it moves.
        var controls = StandingControls.OnTheScreen();
        // 150 lies outside the 1 to 20 that the sets field takes. The expected words are built
        // with NumberRange itself, so the check follows the app's own wording and language.
        patient
            .Type("TextEntryPanel_SetsPerformed", "150")
            .Sees(NumberRange.Quoting("150", new NumberRange(1, 20).DecimalsMessage(0)));
        controls.StandStill("With the count of sets refused");
        // The three rows of the plan are still there: a refused 150 neither adds rows nor takes
        // any away.
        Assert.Equal(3, Rows());
        Assert.False(patient.CanPress(Continue), "The way on is open under a refused count of sets.");
        patient.Screenshot("sets-refused");

        // The count of sets, refused still, is said first; once it is mended the set's refusal is said, with its name.
        controls = StandingControls.OnTheScreen();
        // A row takes 0 to 99 where the sets field takes 1 to 20, so the same 150 is refused in
        // both but with different words, which lets the test tell whose refusal is shown.
        var reps = NumberRange.Quoting("150", new NumberRange(0, 99).DecimalsMessage(0));
        patient.Type("SetRow2/TEP_Reps", "150").DoesNotSee(reps);
        controls.StandStill("With a count of repetitions refused");
        var setTwo = Texts.Get("exercise_post_sets_update_results_screen_set_row_header").Replace("{SET_NUMBER}", "2");
        patient.Type("TextEntryPanel_SetsPerformed", "2").Sees($"{setTwo}: {reps}");
        Assert.False(patient.CanPress(Continue), "The way on is open under a refused count of repetitions.");
        // Enter takes up the mended count of sets, and it is also a key that could carry her on,
        // so both effects are checked after it.
        patient.PressKeys(Key.Enter).Wait(1);
        Assert.Equal(2, Rows());
        // Going from three rows to two keeps the second row with the text she typed, even though
        // that text is refused; otherwise her mistake would vanish without her mending it.
        Assert.Equal("150", patient.Find<InputField>("SetRow2/TEP_Reps").Text);
        Assert.False(patient.CanPress(Continue), "Enter went on under a refused count of repetitions.");

        // With 9 in the second row no refusal is left. The press on the other row moves out of the
        // field before Continue is tried.
        patient.Type("SetRow2/TEP_Reps", "9").Press("SetRow1/TEP_Reps").Wait(0.5f);
        patient.Press(Continue).PlayToTheEnd();
        // The record sums the two sets: 12 and 9, where a third or a fifteenth would add more.
        AssertRecord(patient, Curls, ("set_1_manual_entry_reps", "21"));

        static int Rows() => Hud.Get<ExercisePostSetsScreen>().FindAll<ExercisePostSetsScreen_SetRowBase>().Count;
    }

    /// <summary>
    /// With the sets and a set's repetitions both refused, the line said only the last refusal and not whose it was;
    /// once the sets were mended it went blank while the way on stayed held. It says the first count that holds the way
    /// on, naming its set, and follows what she types.
    /// </summary>
    [Theory]
    [InlineData("demo")]
    [InlineData("tomas")]
    public void Every_refused_count_is_said_in_turn_with_its_set_as_she_types(string name)
    {
        // The same journey runs once in Spanish, where the expected texts below come out in that
        // language because they are fetched after signing in.
        using var patient = (
            name == "tomas" ? Patient.SignIn(name, p => p.PreferSpanish()) : Patient.SignIn(name)
        ).StartRoutine($"{Curls}, sets=2, right_reps=5");
        patient.PlayUntil(Start).Press("Button_SkipToResults").Sees("SetRow2");
        var controls = StandingControls.OnTheScreen();
        // The line is read as a whole and not searched for on the screen, since the test must also
        // see it go blank and must catch a second refusal added to the first.
        var line = Hud.Get<ExercisePostSetsScreen>().RangeLine;
        var sets = NumberRange.Quoting("150", new NumberRange(1, 20).DecimalsMessage(0));
        var reps =
            Texts.Get("exercise_post_sets_update_results_screen_set_row_header").Replace("{SET_NUMBER}", "2")
            + ": "
            + NumberRange.Quoting("150", new NumberRange(0, 99).DecimalsMessage(0));

        // The row is refused first and the sets after it, and the sets must still be said first:
        // the order is that of the screen, not of her typing.
        patient.Type("SetRow2/TEP_Reps", "150").Type("TextEntryPanel_SetsPerformed", "150").Settle();
        Assert.Equal(sets, line.Text);
        patient.Screenshot("sets-two-refused-" + name);
        controls.StandStill("With two counts refused");

        // No key or press follows the typing, so the line has to change on the typed text alone.
        patient.Type("TextEntryPanel_SetsPerformed", "4").Settle();
        Assert.Equal(reps, line.Text);
        Assert.False(patient.CanPress(Continue), "The way on is open under a refused count of repetitions.");
        patient.Screenshot("sets-mended-reps-refused-" + name);
        controls.StandStill("With the sets mended");

        // An emptied field holds the way on as well. The test pins the set's name before the colon
        // and leaves open the words after it, which differ from those for 150.
        patient.Type("SetRow2/TEP_Reps", "").Settle();
        Assert.StartsWith(reps.Split(':')[0] + ": ", line.Text);
        patient.Type("SetRow2/TEP_Reps", "5").Settle();
        Assert.Equal("", line.Text);
        patient.Press(Continue).PlayToTheEnd();
        // Four sets of 5 make 20: two rows from the plan, the second of them retyped, and two
        // added when the sets went from 2 to 4.
        AssertRecord(patient, Curls, ("set_1_manual_entry_reps", "20"));
    }

    [Fact]
    public void A_count_reported_by_hand_is_confirmed_in_front_of_the_room()
    {
        using var patient = Patient.SignIn().StartRoutine("exp_exercise_glute_sets, right_reps=5");
        patient.PlayUntil(Start).Press("Button_SkipToResults").Sees(Continue).Screenshot("reps-by-hand");
        // More than 50 different colours lies far above the one or two of a plain ground, and
        // leaves room for a dim or blurred picture of the room.
        Assert.True(ShadesAboveTheText() > 50, "The room behind the count is a plain ground.");

        patient.Press(Continue).PlayToTheEnd();
        AssertRecord(patient, "exp_exercise_glute_sets", ("set_1_manual_entry_reps", "5"));

        // Between the title and the buttons, the trainer and her room have many shades; a plain ground has one or two.
        static int ShadesAboveTheText()
        {
            using var picture = CanvasPainter.Capture(Color.Black);
            // Steps 0 to 39 go from 30% to 69% of the width: at 1000 pixels, from 300 to 690.
            // Multiplying before dividing by 100 keeps the whole-number rounding below one pixel.
            int Across(int step) => picture.Width * 3 / 10 + step * picture.Width / 100;
            // Steps 0 to 27 go from 12% to 39% of the height, so the samples scale with the
            // picture and stay in the same band at any size.
            int Down(int step) => picture.Height * 12 / 100 + step * picture.Height / 100;
            // A grid of 40 by 28 gives 1120 samples, enough to count shades without reading each
            // pixel.
            return Enumerable
                .Range(0, 40)
                .SelectMany(x => Enumerable.Range(0, 28).Select(y => picture.GetPixel(Across(x), Down(y))))
                .Distinct()
                .Count();
        }
    }

    [Fact]
    public void A_single_set_that_is_ended_early_records_the_count_that_was_shown()
    {
        using var patient = Patient.SignIn().StartRoutine($"{Curls}, right_reps=10");
        // PlayUntil gets from the Start button to the second repetition by itself, so no press of
        // Start is needed between the two calls.
        patient
            .PlayUntil(Start)
            .PlayUntil(() => Exercise.CompletedReps == 2)
            .Press("exercise_continue_label_finish")
            .PlayToTheEnd();

        // Both fields hold the 2 that were counted; the prescribed 10 in either would mean that
        // the plan had been recorded in place of what was done.
        AssertRecord(patient, Curls, ("set_1_reps_completed", "2"), ("set_1_manual_entry_reps", "2"));
    }

    // The trainer counted four and she says three: what she confirmed is what was done, in the exercise's record as in
    // the routine's, so the exercise is below its target there.
    [KeepsItsLanguage]
    [Theory]
    [InlineData("demo", "Change my results")]
    [InlineData("tomas", "Corregir resultados")]
    public void A_count_she_corrects_is_what_the_records_say_she_did(string name, string correct)
    {
        const string HeelRaises = "exp_exercise_ankle_plantarflex";
        using var patient = (
            name == "tomas" ? Patient.SignIn(name, p => p.PreferSpanish()) : Patient.SignIn(name)
        ).StartRoutine($"{HeelRaises}, right_reps=4");
        patient.PlayUntil(Start).Press(Start).PlayUntil("EditButton").CloseHelp();
        // The button is found by its words, which is why each language brings its own text for it.
        patient.Press(correct).Press("RepSpinner/ValueBox").Wait(0.6f);
        // The popup's wheels hold three digits, so four presses clear the counted 4 before the 3
        // is typed.
        for (var key = 0; key < 4; key++)
            patient.PressKeys(Key.Backspace);
        patient.Type("3").PressKeys(Key.Enter).Wait(0.6f);
        patient.Screenshot("reps-corrected-" + name).Press("EnterRepsPopUp/ConfirmButton").PlayToTheEnd();

        // Three of the four prescribed make 3 / 4 = 75.00 percent. The outcome is COMPLETED all
        // the same: it says that the exercise was gone through, not that the target was met.
        AssertRecord(
            patient,
            HeelRaises,
            ("set_1_reps_completed", "3"),
            ("set_1_reps_completed_percent", "75.00"),
            ("set_1_manual_entry_reps", "3"),
            ("set_1_manual_entry_reps_completed_percent", "75.00"),
            ("subset_1_reps_completed", "3"),
            ("subset_1_manual_entry_reps", "3"),
            ("subset_1_reps_completed_percent", "75.00"),
            ("set_1_subsets_completed", "1"),
            ("set_1_outcome", "COMPLETED")
        );
        // The routine has a record of its own besides the exercise's. It must agree: 3
        // repetitions, one exercise completed, and that one below target, not on it.
        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        Assert.Equal(
            ["3", "COMPLETED", "1", "1", "0"],
            new[]
            {
                "exercise_1_attempt_1_reps_completed",
                "exercise_1_attempt_1_outcome",
                "exercises_completed_num",
                "exercises_below_target_num",
                "exercises_on_target_num",
            }.Select(name => routine["h_routine_ex_" + name])
        );
    }

    // Her set was counted and she confirmed it; she leaves from Rest while the trainer tells her to relax. What she
    // confirmed was done, and the exercise with it: only what was still to come is left.
    [Fact]
    public void A_confirmed_set_left_from_rest_at_the_closing_words_is_recorded_as_done()
    {
        // The same exercise is prescribed twice so that something is still to come when she
        // leaves. One new record at the end then shows that the second, not begun, left none.
        using var patient = Patient.SignIn().StartRoutine([$"{Curls}, right_reps=5", $"{Curls}, right_reps=5"]);
        // The line can be playing before its button can be pressed, so the wait asks for both.
        patient.PlayUntil(() => Exercise.CurrentLine is { ConfirmRepsLine: true } && patient.CanPress(Continue));
        patient
            .Settle()
            .Screenshot("reps-confirm-before-leaving")
            .Press(Continue)
            .PlayUntil(() => PlayingLine.Contains(Relax, StringComparison.Ordinal));
        patient
            .Settle()
            .Screenshot("reps-relax-before-leaving")
            .Press("RestRoutineButton")
            .CloseHelp()
            .Press("Choices/ExitRoutineButton");
        patient.Press("restmenu_exit_yes").ArrivesIn(MainMenu.SceneName);

        // The record is on its way to the portal while the repository is locked, and reading
        // before that ends could find nothing.
        patient.WaitUntil(() => !DataRepository.Instance.LockedForSending);
        var record = Assert.Single(patient.Portal.Records(Curls), IsNew);
        // The tuple puts the outcome, the counted and the confirmed repetitions and the done flag
        // in one comparison, so a failure shows the four together.
        Assert.Equal(
            ("COMPLETED", "5", "5", true),
            (
                record.Ending("_outcome"),
                record.Ending("_reps_completed"),
                record.Ending("_manual_entry_reps"),
                record.Done
            )
        );
    }

    // The closing words move on by themselves once she has had time to read them. Rest stays in reach all the while,
    // and Rest pressed then holds them: they wait under the rest menu, however long she rests, and are there again
    // when she comes back.
    [Fact]
    public void Rest_stays_in_reach_at_the_closing_words_and_holds_them_while_she_rests()
    {
        using var patient = Patient.SignIn().StartRoutine([$"{Curls}, right_reps=5", $"{Curls}, right_reps=5"]);
        patient.PlayUntil(() => Exercise.CurrentLine is { ConfirmRepsLine: true } && patient.CanPress(Continue));
        patient.Press(Continue).PlayUntil(() => PlayingLine.Contains(Relax, StringComparison.Ordinal));
        // Kept to compare by reference later. The next exercise has the same name and plan, so
        // nothing but the object itself can tell that the routine has not moved on.
        var closing = Exercise;
        // Three looks half a second apart catch a Rest button that is there at first and goes
        // while the words play.
        for (var looks = 0; looks < 3; looks++)
        {
            Assert.True(patient.CanPress("RestRoutineButton"), "Rest was out of reach at the closing words");
            patient.Wait(0.5f);
        }
        patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title").Wait(30);
        // Compared while the rest menu is open, and again after coming back, so moving on during
        // the rest and moving on at the return would fail at different lines.
        Assert.Same(closing, Exercise);
        Assert.Contains(Relax, PlayingLine, StringComparison.Ordinal);
        patient.Press("Choices/ContinueButton").Settle();
        Assert.Same(closing, Exercise);
        Assert.Contains(Relax, PlayingLine, StringComparison.Ordinal);
    }

    // After her first set she rests on the screen before the second: that rest is between the sets, not in one.
    [Fact]
    public void A_rest_before_the_second_set_is_recorded_between_the_sets()
    {
        using var patient = Patient.SignIn().StartRoutine($"{Curls}, sets=2, right_reps=3");
        patient.PlayUntil(Start).Press(Start);
        // The count of completed sets alone does not show that the next Start screen is up; a rest
        // taken before that could fall into the closing of the first set.
        patient.PlayUntil(() => Exercise.Info.CompletedSets == 1 && patient.CanPress(Start));
        patient.Settle().Screenshot("reps-between-sets-rest");
        patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title").Wait(5);
        patient.Press("Choices/ContinueButton").PlayToTheEnd();

        // The rest itself is recorded as the first one, with its three "during" flags False, and
        // the second set, which had not begun, counts no rest of its own.
        AssertRecord(
            patient,
            Curls,
            ("rest_1_during_subset", "False"),
            ("rest_1_during_tracking", "False"),
            ("rest_1_during_tracking_active", "False"),
            ("subset_2_rest_count_total", "0")
        );
    }

    [Fact]
    public void Sets_that_are_ended_early_are_proposed_and_recorded_as_counted()
    {
        using var patient = Patient.SignIn().StartRoutine($"{Curls}, sets=2, right_reps=5");
        // The first set is ended at 3 of 5. The second is ended right after its Start, before a
        // repetition is counted, which gives the case of a set with 0.
        patient.PlayUntil(Start).Press(Start).PlayUntil(() => Exercise.CompletedReps == 3);
        patient.Press("exercise_continue_label_finish").PlayUntil(Start).Press(Start);
        patient.Press("exercise_continue_label_finish").PlayUntil("UpdateResultsButton");

        // "3 repetitions in all: 3 in set 1 and 0 in set 2", as the record holds them, where the plan would be "2 sets
        // of 5"; "3 repetitions in 2 sets" read as 3 in each.
        var prompt = patient.Screenshot("reps-counted-sets").TextOf("MainExplanationText");
        // Builds the words for one set from the app's own text, so that a change of wording does
        // not break the test while a wrong number does.
        static string InSet(int reps, int set) =>
            Texts
                .Get("exercise_confirm_counted_set")
                .Replace("{SET_REPS}", $"{reps}")
                .Replace("{SET_NUMBER}", $"{set}");
        Assert.Contains($"{InSet(3, 1)} {Texts.Get("exercise_confirm_counted_and")} {InSet(0, 2)}", prompt);
        // The prescribed 5 occurs in neither the counts 3 and 0 nor the set numbers 1 and 2, so a
        // 5 in the prompt could only come from the plan.
        Assert.DoesNotContain("5", prompt);
        patient.Press(Continue).PlayToTheEnd();

        // The total is 3 + 0 = 3. The empty set is recorded as 0 and not left out.
        AssertRecord(
            patient,
            Curls,
            ("subset_1_manual_entry_reps", "3"),
            ("subset_2_manual_entry_reps", "0"),
            ("set_1_manual_entry_reps", "3")
        );
    }

    [Fact]
    public void Each_side_counts_to_its_own_target_and_is_corrected_on_its_own()
    {
        // The two targets differ, so a count that lands on the other side, or a side that stops at
        // the other's target, shows in the record.
        using var patient = Patient
            .SignIn()
            .StartRoutine($"{KneeLifts}, left_reps=2, right_reps=4", instructions: true);
        patient
            .PlayUntil("StartStopButton")
            .Screenshot("reps-go")
            .Press("StartStopButton")
            .Sees("exercise_continue_label_finish");
        patient
            .Sees("exercise_routine_edit_reps_message_0", within: 60)
            .Settle()
            .Screenshot("reps-confirm")
            .CloseHelp();
        // One press up on the last wheel, the ones, turns the counted 2 into 3. The wheels first
        // have to be opened through the number box.
        patient
            .Press("EditButton")
            .Screenshot("reps-popup")
            .Press("RepSpinner/ValueBox")
            .Wait(0.6f)
            .Press("SpinnerColumn2/ButtonUp")
            .Screenshot("reps-wheels");
        // The wheels read 0 0 3, and the zeros in front are pale, so that the 3 is what she reads.
        var wheels = Hud.Get<EnterRepsPopUp>().RepSpinner.SpinnerColumns;
        Assert.Equal(
            [("0", true), ("0", true), ("3", false)],
            wheels.Select(wheel => (wheel.SelectedOptionText, wheel.Faint))
        );
        // Both buttons are needed: the first closes the wheels, the second confirms the count.
        // Play then goes on to the right side.
        patient.Press("OKButton").Press("EnterRepsPopUp/ConfirmButton").PlayUntil(() => Exercise.RightSideReps == 1);
        // The trainer has to change sides along with the count.
        Assert.EndsWith("_right", ExerciseRig.Instance!.LastTrainerAnimation);
        patient.PlayToTheEnd();

        // The corrected 3 stands in both fields of the left side, and the right side, which was
        // not corrected, keeps its counted 4.
        AssertRecord(
            patient,
            KneeLifts,
            ("left_set_1_reps_completed", "3"),
            ("left_set_1_manual_entry_reps", "3"),
            ("right_set_1_reps_completed", "4"),
            ("right_set_1_manual_entry_reps", "4")
        );
    }

    /// <summary>
    /// By keys alone, Tab after the count she typed brings the ring to OK, where Return takes it; Tab from OK goes round
    /// to the first wheel, Shift+Tab back to OK, and Space takes it there. Before, Tab went round the wheels alone.
    /// </summary>
    [Fact]
    public void Tab_after_her_count_reaches_OK_and_the_record_has_her_count()
    {
        // The setting is made while signing in, before a screen is shown, so the whole journey
        // runs under it.
        using var patient = Patient.SignIn(prepare: p => p.KeysOnly = true);
        patient.StartRoutine($"{KneeLifts}, left_reps=2, right_reps=2", instructions: true);
        // 5 and 6 differ from each other and from the prescribed 2, so a count that is lost, or
        // saved for the other side, cannot pass by chance.
        foreach (var (count, side) in new[] { ("5", "left"), ("6", "right") })
        {
            patient.PlayUntil("StartStopButton").Press("StartStopButton");
            patient.Sees("EditButton", within: 60).Wait(1).CloseHelp();
            patient.Press("EditButton").Sees("EnterRepsPopUp/ConfirmButton");
            patient.Type(count).Wait(0.6f).PressKey(Key.Tab);
            PressureKeyboardJourneys.AssertOnOk(patient);
            patient.Screenshot($"reps-tab-to-ok-{side}");
            // The full circle is walked on the second side, and the first goes straight to OK, so
            // both ways of leaving are covered: Enter on the left, Space on the right.
            if (side == "right")
            {
                patient.PressKey(Key.Tab);
                Assert.True(patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").Focused, "Tab left OK elsewhere");
                patient.PressKey(Key.Tab, shift: true);
                PressureKeyboardJourneys.AssertOnOk(patient);
            }
            // Space types its letter as well as pressing its key, and the letter must not take her back to the wheels.
            (side == "left" ? patient.PressKey(Key.Enter) : patient.PressSpace())
                .Wait(0.6f)
                .DoesNotSee("OKButton");
            // Read from the popup before it is confirmed, to tell a digit lost in the wheels from
            // one lost on the way to the record.
            Assert.Equal(int.Parse(count), Hud.Get<EnterRepsPopUp>().RepsEntered);
            patient.Press("EnterRepsPopUp/ConfirmButton").DoesNotSee("EnterRepsPopUp/ConfirmButton");
        }
        patient.PlayToTheEnd();

        AssertRecord(patient, KneeLifts, ("left_set_1_manual_entry_reps", "5"), ("right_set_1_manual_entry_reps", "6"));
    }

    /// <summary>
    /// By keys alone, each time "How many did you do?" opens, the ring stands on the number, and the digit she types
    /// goes to its wheels: the second time, the ring stood on Save, her 6 went nowhere, and Return saved the count shown.
    /// </summary>
    [Fact]
    public void Each_count_she_types_by_keys_reaches_the_record()
    {
        using var patient = Patient.SignIn(prepare: p => p.KeysOnly = true);
        patient.StartRoutine($"{KneeLifts}, left_reps=2, right_reps=2", instructions: true);
        foreach (var (count, side) in new[] { ("5", "left"), ("6", "right") })
        {
            patient.PlayUntil("StartStopButton").Press("StartStopButton");
            patient.Sees("EditButton", within: 60).Wait(1).CloseHelp();
            patient.Press("EditButton").Sees("EnterRepsPopUp/ConfirmButton");
            // Checked in both rounds of the loop, since a ring that is right at the first opening
            // proves nothing about the second.
            Assert.True(patient.HasFocus("RepSpinner/ValueBox"), $"the ring is on {KeyFocus.Shown?.Path}");
            patient.Type(count).Wait(0.6f).Sees("OKButton").Screenshot($"reps-typed-{side}");
            // Enter closes the wheels and leaves the popup open; the typed count goes no further
            // until ConfirmButton is pressed.
            patient.PressKey(Key.Enter).Wait(0.6f).DoesNotSee("OKButton");
            Assert.Equal(int.Parse(count), Hud.Get<EnterRepsPopUp>().RepsEntered);
            patient.Press("EnterRepsPopUp/ConfirmButton").DoesNotSee("EnterRepsPopUp/ConfirmButton");
        }
        patient.PlayToTheEnd();

        AssertRecord(
            patient,
            KneeLifts,
            ("left_set_1_reps_completed", "5"),
            ("left_set_1_manual_entry_reps", "5"),
            ("right_set_1_reps_completed", "6"),
            ("right_set_1_manual_entry_reps", "6")
        );
    }

    // A line names its buttons as the tests' lines do, in bold in the words' own colour: Start was in a light green
    // that was not its button's, beside Continue in bold ink.
    [KeepsItsLanguage]
    [Theory]
    [InlineData("en", "Start", "Continue")]
    [InlineData("es", "Empezar", "Continuar")]
    public void A_line_names_its_buttons_in_bold_in_the_words_own_colour(string language, string start, string go)
    {
        using var patient = language == "es" ? Patient.SignIn("lucia", p => p.PreferSpanish()) : Patient.SignIn();
        patient.StartRoutine($"{Curls}, sets=2, right_reps=2").PlayUntil(Start).Screenshot($"line-start-{language}");
        Assert.Contains($"<b>{start}</b>", PlayingLine);
        // Without a colour tag the bold words take on the colour of the line around them.
        Assert.DoesNotContain("<color", PlayingLine);

        // Skipping to the results brings up the line that names Continue, so both button names are
        // checked in one journey.
        patient.Press("Button_SkipToResults").PlayUntil(Continue).Screenshot($"line-continue-{language}");
        Assert.Contains($"<b>{go}</b>", PlayingLine);
        Assert.DoesNotContain("<color", PlayingLine);
    }

    /// <summary>
    /// A side prescribed 0 must record 0 and not take over the other side's count, with and without
    /// instructions. In the last case two sets of 1 and 2 still give 1 and 2: for this exercise the
    /// field holds one set of a side, where for the curls set_1 adds up the sets.
    /// </summary>
    [Theory]
    [InlineData("left_reps=0, right_reps=2", true, "0", "2")]
    [InlineData("left_reps=0, right_reps=2", false, "0", "2")]
    [InlineData("left_reps=2, right_reps=0", false, "2", "0")]
    [InlineData("left_reps=1, right_reps=2, sets=2", false, "1", "2")]
    public void Counts_land_on_the_side_that_was_worked(
        string prescription,
        bool instructions,
        string left,
        string right
    )
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine($"{KneeLifts}, {prescription}", instructions: instructions)
            .PlayToTheEnd();

        AssertRecord(patient, KneeLifts, ("left_set_1_reps_completed", left), ("right_set_1_reps_completed", right));
    }

    /// <summary>
    /// Covers two sets in one total (2 × 3 = 6), an exercise with two sides, and two others with a
    /// single count, since each goes through different screens and lines.
    /// </summary>
    [Theory]
    [InlineData(Curls + ", sets=2, right_reps=3", "set_1_manual_entry_reps", "6")]
    [InlineData(KneeLifts + ", left_reps=2, right_reps=3, rep_holdtimes=1", "right_set_1_reps_completed", "3")]
    [InlineData("exp_exercise_ear_to_shoulder, right_reps=2, rep_holdtimes=2", "set_1_reps_completed", "2")]
    [InlineData("exp_exercise_tai_chi_holding_ball, right_reps=2", "set_1_reps_completed", "2")]
    public void Hands_free_needs_no_tap(string exercise, string name, string value)
    {
        using var patient = Patient.SignIn().StartRoutine(exercise, handsFree: true, instructions: true);
        // The test waits and presses nothing, where PlayUntil and PlayToTheEnd could help the
        // routine along. The limit of 400 keeps a routine that has stopped from waiting for ever.
        patient.WaitUntil(() => patient.Portal.Records(exercise.Split(',')[0]).Any(IsNew), 400);

        AssertRecord(patient, exercise.Split(',')[0], (name, value), ("autoplay_enabled", "True"));
    }

    [Fact]
    public void Tai_chi_without_instructions_starts_from_the_ball_even_after_a_demonstration()
    {
        const string Ball = "exp_exercise_tai_chi_holding_ball";
        using var patient = Patient.SignIn().StartRoutine($"{Ball}, right_reps=1, rep_holdtimes=2");
        // The demonstration is cut off by Start after two seconds, so the trainer is in the middle
        // of another movement when the exercise begins.
        patient.PlayUntil(Start).Press("Button_StartExerciseDemo").Wait(2).Press(Start);
        Assert.Equal("HoldingBall_Right_Hold", ExerciseRig.Instance!.LastTrainerAnimation);
        patient.Sees("RepHoldCounter").Screenshot("reps-tai-chi").PlayToTheEnd();

        AssertRecord(patient, Ball, ("set_1_reps_completed", "1"));
    }

    [Theory]
    [InlineData(Curls)]
    [InlineData("exp_exercise_ear_to_shoulder")]
    public void Nothing_is_counted_during_a_rest_and_a_restart_begins_at_the_first_set(string exercise)
    {
        // Holds of 2 seconds against a rest of 40 leave ample time for the two repetitions still
        // to come, if the count ran on during the rest.
        using var patient = Patient.SignIn().StartRoutine($"{exercise}, sets=2, right_reps=3, rep_holdtimes=2");
        patient.PlayUntil(() => Exercise is { CompletedReps: 1 }).Sees("RepHoldCounter");
        patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title").Wait(40);
        Assert.Equal(1, Exercise.CompletedReps);

        // Goes on into the second set with a repetition counted, so that the restart has both a
        // finished set and a part of one to clear away.
        patient
            .Press("Choices/ContinueButton")
            .PlayUntil(() => Exercise is { Info.CompletedSets: 1, ActiveTracking: true, CompletedReps: 1 });
        patient.Press("RestRoutineButton").Press("RestartButton").Press("restmenu_restart_yes").PlayUntil(Start);
        // Set number 1 with no completed sets: the restart goes back to the beginning of the
        // exercise, not of the set she was in.
        Assert.Equal((1, 0), (Exercise.Info.SubSetNumber, Exercise.Info.CompletedSets));
        patient.PlayToTheEnd();

        // The latest new record is taken, because the attempt given up may have a record too,
        // which AssertRecord would refuse. Two sets of 3 make 6; repetitions kept from before the
        // restart would make it more.
        Assert.Equal(
            "6",
            patient.Portal.Records(exercise).Where(IsNew).MaxBy(record => record.Time)!.Ending("_set_1_reps_completed")
        );
    }

    /// <summary>
    /// Tells the record made by the test's own routine from others the portal may hold for the same
    /// exercise.
    /// </summary>
    private static bool IsNew(Portal.SessionRecord record) => record.RoutineName == Patient.TrialRoutine;

    /// <summary>
    /// Checks the one new record of an exercise against pairs of field ending and value. The
    /// endings are given without their leading underscore, which is added for the lookup. It
    /// matters: "subset_1_manual_entry_reps" also ends in "set_1_manual_entry_reps", but not in
    /// "_set_1_manual_entry_reps".
    /// </summary>
    private static void AssertRecord(Patient patient, string exercise, params (string Ending, string Value)[] expected)
    {
        patient.WaitUntil(() => !DataRepository.Instance.LockedForSending);
        // Fails on two new records as well as on none, so an exercise that was recorded twice is
        // caught here.
        var record = Assert.Single(patient.Portal.Records(exercise), IsNew);
        // The pairs are compared as one list in the order given, and an absent field reads
        // "missing", so a failure shows which fields are wrong and which are not there.
        Assert.Equal(expected, expected.Select(pair => (pair.Ending, record.Ending("_" + pair.Ending) ?? "missing")));
    }
}
