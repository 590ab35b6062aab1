/*
 * Plays the hospital lesson as a patient would, through the packing game inside it, and checks
 * what the portal is then sent. AtTheStartOfTheGame brings most journeys to the card before the
 * game, and their next press of RoutineNextButton opens it. From there the way leads through the
 * game's tour, the rooms and the results, or a quit, to the end menu, which offers another game or
 * the lesson's last words. The game's records are named tkrbring and the lesson's own
 * hospital_items, and the journeys count them separately.
 */
using Pravu.Explanation;
using Pravu.Games;
using Pravu.Workbench;
using static Pravu.Games.ITEM_SEARCH_BG_TYPE;
using static Pravu.Games.SEARCH_ITEM;

namespace Pravu.Tests;

public class HospitalItemsLessonJourneys
{
    /// <summary>
    /// Signs in and goes through the lesson up to the card that offers the game, without starting
    /// it. The caller disposes the patient; lookAround only adds screenshots.
    /// </summary>
    private static Patient AtTheStartOfTheGame(bool lookAround = false)
    {
        var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        patient.Sees("ChecklistButton", within: 40);
        if (lookAround)
            patient.Screenshot("hospital-lesson-first-line");
        // Five presses lead from the first line to the start card, which the check after the loop
        // confirms; a line added to the lesson before the game changes this count.
        for (var line = 0; line < 5; line++)
            patient.Press("RoutineNextButton", within: 40);
        patient.Sees("start_item_search_panel_start_game_text", within: 40);
        return lookAround ? patient.Screenshot("hospital-lesson-start") : patient;
    }

    [Fact]
    public void The_first_card_comes_as_soon_as_the_lesson_banner_goes()
    {
        using var patient = Patient.SignIn("rosa");
        patient.StartLessons("lesson_hospital_items");
        // The banner has to be seen first, or the wait for its going could be over before it had
        // come.
        patient.WaitUntil(() => IntroBanner.IsShowing, 10, "the lesson's banner");
        patient.WaitUntil(() => !IntroBanner.IsDisplaying, 10, "the banner gone");
        // The short limits are the point here: half a second for the rest button and one for the
        // checklist, where the other journeys allow up to 40.
        patient.Sees("RestRoutineButton", within: 0.5f).Sees("ChecklistButton", within: 1).Sees("RoutineNextButton");
    }

    [Fact]
    public void She_follows_the_tour_packs_her_bag_in_three_rooms_leaves_and_the_game_is_reported_once()
    {
        using var patient = AtTheStartOfTheGame(lookAround: true);
        patient.Press("RoutineNextButton").Wait(2).TakeTheTour();

        // Everything that matters, and a book; the jewelry she looks at and leaves.
        patient.DragIntoTheBag(Kitchen, id_card, insurance_card, pill_bottle, allergy_list, advance_directive);
        patient.GoToRoom(Bathroom).Screenshot("is-bathroom").DragIntoTheBag(Bathroom, hearing_aid, cpap);
        patient.LookAt(Bathroom, jewelry, takeIt: false);
        patient.GoToRoom(LivingRoom).LookAt(LivingRoom, glasses, takeIt: true).DragIntoTheBag(LivingRoom, book);
        // Five things from the kitchen, two from the bathroom, then the glasses and the book make
        // nine; the jewelry was looked at but not taken.
        Assert.Equal(9, ItemSearch.Instance!.CurrentAttempt!.Inventory.CollectedItemCount);
        patient.GoToRoom(Kitchen).Screenshot("is-kitchen-packed");

        patient
            .GoToRoom(LivingRoom)
            .Press("BG_LivingRoom/FrontDoor")
            .Press("ButtonReady")
            .ReadTheResults(playAgain: false);
        patient.Sees("hospital_items_end_menu_button_end_lesson_label", within: 20).Screenshot("hospital-end-menu");
        patient.Press("RoutineNextButton").PressDoneOnTheLastWords();

        var record = Assert.Single(patient.WaitForRecords("tkrbring", 1));
        // 190 of 225 points is 84.4 percent, reported as 84. With a single attempt, the outcome
        // score and that attempt's percentage are the same.
        Assert.Equal(
            ("84", "1", "225", "MOVE_ON", "True", "84", "190"),
            (
                record["h_tkrbring_outcome_score"],
                record["h_tkrbring_attempts_total"],
                record["h_tkrbring_points_max_no_bonus"],
                record["h_tkrbring_attempt_1_end_condition"],
                record["h_tkrbring_attempt_1_completed"],
                record["h_tkrbring_attempt_1_percent_correct"],
                record["h_tkrbring_attempt_1_points_no_bonus"]
            )
        );
        // Counted again once the replies are in, so that a second report sent after the first
        // would be caught.
        patient.Network.WaitForReplies();
        Assert.Single(patient.Portal.Records("tkrbring"));
    }

    [Fact]
    public void Restarting_quitting_and_playing_again_are_each_an_attempt_and_each_hand_back_is_reported_with_all_so_far()
    {
        using var patient = AtTheStartOfTheGame();
        patient.Press("RoutineNextButton").Wait(2).Press("TutorialButtonX").Wait(0.5f);
        // One card is packed so that the empty bag after the restart proves something.
        patient.GoToRoom(Kitchen).DragIntoTheBag(Kitchen, id_card);

        // A restart from the rest menu builds the house afresh, with the tour, and counts nothing.
        patient.Press("ButtonPause").Press("RestartButton").Press("ExitGameDialog/Button_Right");
        patient.Sees("itemsearch_tut_intro", within: 5).Press("TutorialButtonSkip").Wait(0.5f);
        patient.DoesNotSee("itemsearch_tut_intro").DoesNotSee("TutorialButtonSkip");
        Assert.Equal(0, ItemSearch.Instance!.CurrentAttempt!.Inventory.CollectedItemCount);
        patient.Press("ButtonPause").Press("QuitButton").Press("ExitGameDialog/Button_Right");
        patient.Sees("hospital_items_end_menu_button_replay_game_label", within: 20);
        // The restart sent no record of its own: the quit hands the game back, and its one record
        // holds both attempts.
        var first = Assert.Single(patient.WaitForRecords("tkrbring", 1));
        Assert.Equal(
            ("2", "RESTART", "QUIT"),
            (
                first["h_tkrbring_attempts_total"],
                first["h_tkrbring_attempt_1_end_condition"],
                first["h_tkrbring_attempt_2_end_condition"]
            )
        );
        // An attempt that was quit has words where a finished one has numbers, so a reader of
        // these fields can't count on digits.
        Assert.Equal(
            ("N/A", "Attempt Incomplete"),
            (first["h_tkrbring_outcome_score"], first["h_tkrbring_attempt_2_points_no_bonus"])
        );

        // Play again: the results' restart is a try of its own, and the game goes on numbering.
        patient
            .Press("ReplayGameButton")
            .Wait(2)
            .Sees("itemsearch_tut_intro", within: 5)
            .Press("TutorialButtonX")
            .Wait(0.5f);
        // She leaves with nothing packed and asks to try again, which ends attempt 3; the same
        // walk with playAgain false ends attempt 4.
        patient.Press("ButtonLeave").Press("ButtonReady").ReadTheResults(playAgain: true, "is-results-empty");
        patient.Sees("itemsearch_tut_intro", within: 5).Press("TutorialButtonX").Wait(0.5f);
        patient.Press("ButtonLeave").Press("ButtonReady").ReadTheResults(playAgain: false, "is-results-again");
        patient
            .Sees("hospital_items_end_menu_button_end_lesson_label", within: 20)
            .Press("RoutineNextButton")
            .PressDoneOnTheLastWords();

        // The second hand-back repeats the first one's attempts and adds its own: RESTART, QUIT,
        // TRY_AGAIN and MOVE_ON make four. So the later record is the one to read for the whole
        // story.
        var records = patient.WaitForRecords("tkrbring", 2);
        Assert.Equal(2, records.Count);
        var all = records[1];
        Assert.Equal(
            ("4", "TRY_AGAIN", "MOVE_ON", "True"),
            (
                all["h_tkrbring_attempts_total"],
                all["h_tkrbring_attempt_3_end_condition"],
                all["h_tkrbring_attempt_4_end_condition"],
                all["h_tkrbring_attempt_4_completed"]
            )
        );
        // The score is now 0 and no longer N/A, as attempt 4 was completed, though with an empty
        // bag.
        Assert.Equal(("RESTART", "0"), (all["h_tkrbring_attempt_1_end_condition"], all["h_tkrbring_outcome_score"]));
    }

    [Fact]
    public void Skipping_the_game_reports_nothing_and_skipping_the_lesson_goes_to_its_last_words()
    {
        using var patient = AtTheStartOfTheGame();
        // The same skip button serves twice: on the game's card it passes over the game to the end
        // menu, and after the restart it passes over the lesson to its last line.
        patient.Press("ExplanationSkipButton").Sees("hospital_items_end_menu_button_end_lesson_label", within: 20);
        patient.Press("RestartLessonButton").Sees("ChecklistButton", within: 20).Wait(1);
        Assert.Equal(0, ExplanationBase.CurrentExplanation!.CurrentLineIndex);
        // Taken after the restart, so that the wait below follows the lesson that is now playing.
        var lesson = ExplanationBase.CurrentExplanation!;
        patient.Press("ExplanationSkipButton");
        patient.WaitUntil(
            () => lesson.CurrentLineIndex == lesson.ExplanationLines.Count - 1,
            10,
            "the lesson's last words"
        );
        patient.Wait(2).Screenshot("hospital-lesson-last-line");
        patient.PressDoneOnTheLastWords();
        // Without this wait the check for no game record could pass while one was still on its
        // way.
        patient.Network.WaitForReplies();
        Assert.Empty(patient.Portal.Records("tkrbring"));
        // Skipped or not, the lesson itself is reported, and once, although it was started twice.
        var lessonRecord = Assert.Single(patient.WaitForRecords("hospital_items", 1));

        // Named from the lesson tables, as every other lesson's record is.
        const string names = "h_lesson_skills01_lesson_skills01a_";
        Assert.Equal(
            ("Everyday skills", "skills", "Packing for the hospital", "skills01", "skills01a"),
            (
                lessonRecord[names + "course_name"],
                lessonRecord[names + "course_ID"],
                lessonRecord[names + "lesson_name"],
                lessonRecord[names + "lesson_ID"],
                lessonRecord[names + "component_ID"]
            )
        );
    }

    /// <summary>
    /// Two runs meet each language and each width once, without trying all four pairs.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Resting_on_a_picture_line_and_in_the_end_menu_puts_the_lessons_own_card_and_buttons_aside(
        bool spanish,
        bool wide
    )
    {
        using var patient = spanish ? Patient.SignIn("rosa", p => p.PreferSpanish()) : Patient.SignIn("rosa");
        patient.Resize(wide).StartLessons("lesson_hospital_items").Reaches("lesson_hospital_items");
        patient.Sees("ChecklistButton", within: 40).Wait(1);
        RestsAndComesBack(patient, "ChecklistButton", $"hospital-lesson-rest-{spanish}-{wide}");

        // The five presses reach the start card, and the sixth, after the loop, opens the game;
        // quitting it is the short way to the end menu.
        for (var line = 0; line < 5; line++)
            patient.Press("RoutineNextButton", within: 40);
        patient.Press("RoutineNextButton").Wait(2).Press("TutorialButtonX").Wait(0.5f);
        patient.Press("ButtonPause").Press("QuitButton").Press("ExitGameDialog/Button_Right");
        patient.Sees("ReplayGameButton", within: 20).Wait(1);
        RestsAndComesBack(patient, "ReplayGameButton", $"hospital-end-menu-rest-{spanish}-{wide}");
        // The helper looks only for the button it was given, so the end menu's others are checked
        // here.
        patient.Sees("RestartLessonButton").Sees("ChecklistButton").Sees("RoutineNextButton");
    }

    // Under the rest menu nothing of the lesson stands over the card; Resume brings it back as it was.
    private static void RestsAndComesBack(Patient patient, string lessonButton, string screenshot)
    {
        // The rest window is seen first, so that the buttons are found missing under an open menu
        // and not before it.
        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).Screenshot(screenshot);
        patient.DoesNotSee(lessonButton).DoesNotSee("ChecklistButton").DoesNotSee("ImagePanel/Panel/Image");
        patient.Press("LessonRestButton_Resume").Sees(lessonButton, within: 2);
    }
}
