/*
 * Drives the routine editor as a patient would, by tap, drag, keys and typing, and checks what the
 * page shows and what gets stored. A test signs in a Patient, opens an editor and chains steps on
 * it, naming objects by paths such as Catalogue/ or Routine/ plus an exercise name. Results are
 * read in two places: Order gives the unsaved list on the open page, and StoredRoutines gives what
 * a save has kept. The steps depend on their order: a row is selected before its values are
 * stepped or it is deleted, and a network fault is set before the press that sends the request.
 */
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RoutineEditorTests
{
    /// <summary>
    /// These names serve twice: as the last part of an object path in the catalogue or the routine,
    /// and as the value compared with ExplanationName or SubGame.
    /// </summary>
    private const string Curls = "exp_exercise_biceps_curls";
    private const string KneeLifts = "exp_exercise_hip_flexion_sitting";
    private const string Neck = "exp_exercise_ear_to_shoulder";
    private const string Pause = "exp_mini_prompt_sit_down";

    /// <summary>
    /// Reads the open page anew at each use, so the same property gives the order before and after
    /// a drag. It shows the list being edited, which may differ from the stored one.
    /// </summary>
    private static IEnumerable<string> Order =>
        Hud.Get<RoutineCreatePage>()
            .RoutineButtonHolder.OrderedExerciseList.Select(exercise => exercise.ExplanationName);

    [Fact]
    public void Exercises_are_added_moved_and_removed_by_tap_and_by_drag()
    {
        var patient = Patient.SignIn().OpenRoutines().NewRoutine();
        // A new routine has no exercises yet, and with none there is nothing to save.
        Assert.False(patient.CanPress("SaveRoutineButton"));

        patient.Press($"Catalogue/{Curls}").Press($"Catalogue/{KneeLifts}");
        // Taps append, while a drop on a row inserts before it: Curls, KneeLifts becomes Neck,
        // Curls, KneeLifts.
        patient.Drag(patient.PointOf($"Catalogue/{Neck}"), patient.PointOf($"Routine/{Curls}"));
        Assert.Equal([Neck, Curls, KneeLifts], Order);

        // A short sideways drag of 40 that reaches no row must add nothing and leave no dragged
        // button behind. A second Neck would show up in the next comparison of the order.
        patient.Drag($"Catalogue/{Neck}", 40, 0).Wait(0.6f).DoesNotSee("DragButton");
        // Moving a row within the routine follows the same rule as a drop from the catalogue: the
        // last row lands before the one it is dropped on, and the others move down.
        patient.Drag(patient.PointOf($"Routine/{KneeLifts}"), patient.PointOf($"Routine/{Neck}"));
        Assert.Equal([KneeLifts, Neck, Curls], Order);

        // A row dropped on the hint text, outside the rows, leaves the routine. The last
        // comparison of this test proves it, as Neck is not deleted in any other way.
        patient.Drag(patient.PointOf($"Routine/{Neck}"), patient.Find<SceneObject>("TabThenDragText").WorldRect.Center);
        // The first press selects the row and the second lets it go, which hides the delete
        // section. A third press is therefore needed before Curls can be deleted.
        patient.Press($"Routine/{Curls}").Press($"Routine/{Curls}").DoesNotSee("DeleteSection");
        patient.Press($"Routine/{Curls}").Press("DeleteSection");
        Assert.Equal([KneeLifts], Order);
    }

    /// <summary>
    /// The catalogue and the routine are each one stop of Tab: the arrows move along one, and Tab goes on to the other.
    /// </summary>
    [Fact]
    public void The_arrows_move_along_the_catalogue_and_the_routine_and_Tab_between_them()
    {
        var patient = Patient.SignIn().OpenRoutines().NewRoutine();
        patient.Press($"Catalogue/{Curls}").Press($"Catalogue/{KneeLifts}");
        // Set after the routine is built, so that the presses above may still use the pointer and
        // the steps below must manage with keys.
        patient.KeysOnly = true;
        var catalogue = patient.Find<SceneObject>("Catalogue");
        // Exactly one control belonging to a catalogue row may be in the Tab order. If each row
        // were a stop, Tab would have to pass through the whole catalogue to reach the routine.
        Assert.Single(
            KeyFocus.Order(),
            control => control.IsWithin(catalogue) && control.FindInParents<ExerciseCreateButton>() is not null
        );
        patient.TabTo($"Catalogue/{Curls}").PressKey(Key.Down);
        // The name of the next row is left open, so a change in catalogue order does not break the
        // test: focus must have left Curls and still be inside the catalogue.
        Assert.True(
            KeyFocus.Shown is { } below && below.Name != Curls && below.IsWithin(catalogue),
            $"Down in the catalogue went to {KeyFocus.Shown?.Path}"
        );
        patient.TabTo($"Routine/{Curls}").PressKey(Key.Down);
        Assert.True(patient.HasFocus($"Routine/{KneeLifts}"), $"Down in the routine went to {KeyFocus.Shown?.Path}");
        patient.Screenshot("focus-routine-editor-row");
        patient.PressKey(Key.Up);
        Assert.True(patient.HasFocus($"Routine/{Curls}"), $"Up in the routine went to {KeyFocus.Shown?.Path}");
    }

    [Fact]
    public void The_catalogue_is_searched_and_describes_its_exercises()
    {
        var patient = Patient.SignIn().OpenRoutines().NewRoutine();
        // With no match the section heading goes too, and a message takes the place of the list.
        patient
            .Type("Catalogue/SearchInput", "zzz")
            .Sees("no_exercises_search_found")
            .DoesNotSee("routine_create_standard_exercise");
        // Dropping the first letter and raising the rest to capitals shows that the search matches
        // inside a name and ignores case.
        patient.Type("Catalogue/SearchInput", Texts.Get("exercise_biceps_curls")[1..].ToUpperInvariant());
        patient
            .Sees("routine_create_standard_exercise")
            .DoesNotSee($"Catalogue/{Neck}")
            .DoesNotSee("routine_create_tai_chi");

        patient.Press($"Catalogue/{Curls}/InfoButton").Sees("ExerciseInfoPopUp/Paragraph").Press("DismissButton");
        patient.Type("Catalogue/SearchInput", Texts.Get("mini_prompt_sit_down"));
        patient.Press($"Catalogue/{Pause}/InfoButton").Sees("mini_prompt_sit_down_description").Press("DismissButton");
        // The info buttons sit inside the catalogue rows, so this proves that pressing one does
        // not also add its exercise.
        Assert.Empty(Order);

        patient.Press($"Catalogue/{Pause}").Press("EditRoutineButton").CloseHelp().Press($"Routine/{Pause}");
        patient.Sees("mini_prompt_sit_down_description");
    }

    [Fact]
    public void The_form_follows_the_selected_exercise_and_writes_only_into_it()
    {
        const string treadmill = "exp_exercise_treadmill_cardio";
        var patient = Patient.SignIn().OpenRoutines().NewRoutine();
        // KneeLifts is added twice on purpose: two entries of one exercise have the same name but
        // must keep separate values.
        patient.Press($"Catalogue/{treadmill}").Press($"Catalogue/{KneeLifts}").Press($"Catalogue/{KneeLifts}");
        patient.Press("EditRoutineButton").CloseHelp().Press($"Routine/{treadmill}").StepUp("GRADE");
        // Both copies share a name, so a path cannot tell them apart; index 1 picks the second.
        patient.Press(patient.Find<SceneObject>("Routine").FindAll<SceneObject>(KneeLifts)[1]).StepUp("edit_left_rep");
        patient.Press("ExerciseListButton").Press("SaveRoutineButton").SaveAs("Mine");

        var stored = patient.StoredRoutines()["Mine"];
        // The expected grade is worked out from a fresh exercise, so the test holds if the default
        // changes. The step must have gone to the treadmill, although another row was selected
        // afterwards.
        Assert.Equal(new CustomExercise(treadmill).Prescription.CardioGrade + 1, stored[0].Prescription.CardioGrade);
        // Both copies start at 10 and one step was made on the second, so 10, 11 shows that the
        // first was left alone.
        Assert.Equal([10, 11], stored.Skip(1).Select(task => task.LeftReps));
    }

    [Fact]
    public void Back_asks_about_a_new_order_or_prescription_and_never_stores_an_empty_routine()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls, Neck);
        // Nothing has changed yet, so Back leaves at once without asking.
        patient.EditRoutine("Mine").Press("RoutineCreatePage/BackButton").DoesNotSee("RoutineCreatePage");

        // A new order alone counts as a change. It is thrown away here, which the order compared
        // at the end confirms.
        patient.EditRoutine("Mine").Drag(patient.PointOf($"Routine/{Neck}"), patient.PointOf($"Routine/{Curls}"));
        patient.Press("RoutineCreatePage/BackButton").Press("DontSaveButton");

        patient.EditRoutine("Mine").Press("EditRoutineButton").CloseHelp().Press($"Routine/{Curls}").StepUp("edit_rep");
        patient.Press("RoutineCreatePage/BackButton").Press("UnsavedRoutinePopUp/ConfirmButton");

        patient
            .EditRoutine("Mine")
            .Press($"Routine/{Curls}")
            .Press("DeleteSection")
            .Press($"Routine/{Neck}")
            .Press("DeleteSection");
        patient.Press("RoutineCreatePage/BackButton").Sees("routine_create_page_warning_no_exercises");
        // Why Save is held is said as a note: the dialog has just come, and she has done nothing wrong in it.
        Assert.Equal(Theme.MutedInk, patient.Find<RichText>("routine_create_page_warning_no_exercises").Color);
        patient.Screenshot("routine_unsaved_no_exercises");
        // Confirm is tried on the emptied routine before the change is given up, so the stored
        // copy must survive both presses.
        patient.PressOver("UnsavedRoutinePopUp/ConfirmButton").Press("DontSaveButton");

        var stored = patient.StoredRoutines()["Mine"];
        // The original order shows that neither the discarded drag nor the deletions were stored.
        // The 11 below is the one step up that was confirmed.
        Assert.Equal([Curls, Neck], stored.Select(task => task.SubGame));
        Assert.Equal(11, stored[0].RightReps);
    }

    [Fact]
    public void A_name_that_is_blank_or_taken_is_refused()
    {
        // The assigned routine has to exist beforehand, because its name is one of those refused
        // below.
        var patient = Patient.SignIn().AssignRoutine(Curls).OpenRoutines().BuildRoutine("Mine", Curls);
        patient.NewRoutine().Press($"Catalogue/{Neck}").Press("SaveRoutineButton").Type("RoutineNameInput", "  ");
        Assert.False(patient.CanPress("RoutineSaveAsPopUp/ConfirmButton"));
        // Save is never grey with no reason: the line that refuses a taken name says why, and her spaces stay.
        patient.Sees("routine_create_page_warning_blank_name").Screenshot("routine_name_blank");
        Assert.Equal("  ", patient.Find<InputField>("RoutineSaveAsPopUp/RoutineNameInput").Text);

        // Spaces around a name do not make it a new one: it is compared without them.
        patient.SaveAs(" Mine ").Sees("routine_create_page_warning_same_name");
        patient.SaveAs(Patient.TrialRoutine).Sees("routine_create_page_warning_unavailable_name");
        // A name that differs only in its capitals is the same name to her.
        patient.SaveAs("MINE").Sees("routine_create_page_warning_same_name");
        patient.SaveAs(Patient.TrialRoutine.ToUpperInvariant()).Sees("routine_create_page_warning_unavailable_name");
        patient.Type("RoutineSaveAsPopUp/RoutineNameInput", "Shoulders and neck").Sees(Length("count", 18));
        // The text has 55 characters and the limit is 50. A plain cut would end in "walk ou", so
        // the field goes back to the last whole word and keeps 47.
        Keyboard.Clipboard.Text = "Shoulders, neck and back before my morning walk outside";
        patient
            .Press("RoutineSaveAsPopUp/RoutineNameInput")
            .PressKeys(Key.Control, Key.A)
            .PressKeys(Key.Control, Key.V);
        patient.Sees(Length("full", 47)).Screenshot("routine_name_full");
        patient.Press("RoutineSaveAsPopUp/ConfirmButton");

        const string kept = "Shoulders, neck and back before my morning walk";
        Assert.Equal(["Mine", kept], patient.StoredRoutines().Keys.Order());
        // Mine still holds its first exercise, so the refused attempts with Neck did not overwrite
        // it.
        Assert.Equal(Curls, patient.StoredRoutines()["Mine"].Single().SubGame);
    }

    [Fact]
    public void The_name_she_typed_stays_through_Back_until_the_routine_is_saved()
    {
        const string input = "RoutineNameInput";
        var patient = Patient.SignIn().OpenRoutines().NewRoutine().Press($"Catalogue/{Curls}");
        patient.Press("SaveRoutineButton").Type($"RoutineSaveAsPopUp/{input}", "Arm day");
        patient.Press("RoutineSaveAsPopUp/CancelButton").Press("RoutineCreatePage/BackButton");
        // The name was typed in the save dialog but is read here from the one that Back opens:
        // both show the same draft, and Confirm is ready without typing again.
        Assert.Equal("Arm day", patient.Find<InputField>($"UnsavedRoutinePopUp/{input}").Text);
        Assert.True(patient.CanPress("UnsavedRoutinePopUp/ConfirmButton"));
        patient.Screenshot("routine_name_kept");

        patient.Press("UnsavedRoutinePopUp/CancelButton").Press("SaveRoutineButton");
        Assert.Equal("Arm day", patient.Find<InputField>($"RoutineSaveAsPopUp/{input}").Text);
        patient.Press("RoutineSaveAsPopUp/ConfirmButton");
        Assert.Equal(["Arm day"], patient.StoredRoutines().Keys);

        // Saving ends the life of the draft, so the next routine must start with an empty name.
        patient.NewRoutine().Press($"Catalogue/{Neck}").Press("SaveRoutineButton");
        Assert.Equal("", patient.Find<InputField>($"RoutineSaveAsPopUp/{input}").Text);
    }

    [Fact]
    public void A_failed_save_or_rename_loses_nothing_and_can_be_tried_again()
    {
        var patient = Patient
            .SignIn()
            .OpenRoutines()
            .NewRoutine()
            .Press($"Catalogue/{Curls}")
            .Press("SaveRoutineButton");
        // One fault is used up by the first save. The dialog stays open with its name, so pressing
        // Confirm again is enough to succeed.
        patient.Network.Break(Fault.ServerError, RequestNames.SET_USER_KEYSTORE, times: 1);
        patient.SaveAs("Mine").Sees("routine_create_page_warning_not_saved").Press("RoutineSaveAsPopUp/ConfirmButton");

        // Opening Mine for editing also proves that the second try stored it.
        patient.EditRoutine("Mine").Press("SaveRoutineButton").Press("RenameButton");
        patient.Network.Break(Fault.Refuse, RequestNames.SET_USER_KEYSTORE, times: 1);
        patient.SaveAs("Arm day").Sees("routine_create_page_warning_not_saved");
        // A failed rename must leave the old name in place and no trace of the new one.
        Assert.Equal(["Mine"], patient.StoredRoutines().Keys);

        patient.Press("RoutineSaveAsPopUp/ConfirmButton");
        // Unlike a rename, a duplicate keeps the routine it came from, so two names are expected.
        patient.EditRoutine("Arm day").Press("SaveRoutineButton").Press("DuplicateButton").SaveAs("Arm day 2");
        Assert.Equal(["Arm day", "Arm day 2"], patient.StoredRoutines().Keys.Order());
    }

    /// <summary>
    /// Builds the expected length line from the game's own text: "count" with 18 fills {0} with 18
    /// and {1} with the limit of 50.
    /// </summary>
    private static string Length(string state, int length) =>
        Texts.Get("text_length_" + state).Replace("{0}", $"{length}").Replace("{1}", "50");
}
