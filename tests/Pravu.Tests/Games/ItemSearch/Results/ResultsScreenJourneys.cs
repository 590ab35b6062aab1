/*
 * Drives the item search game's results screen as a simulated patient would, by pressing named
 * controls and letting game time pass, and then checks page index, list rows, scale, colour and
 * saved records. A journey opens the game through ItemSearchStage, packs a few items or none, and
 * goes through LeaveTheHouse to reach the results at page index 0. From there presses of
 * NextButton walk through the list pages to the summary at index 6 and on to the ending panel.
 * Many checks depend on how much time has passed, so changing a wait can move a check to another
 * moment of an animation.
 */
using Pravu.Core;
using Pravu.Games;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ResultsScreenJourneys
{
    [Fact]
    public void The_pages_wait_for_their_transition_and_a_page_seen_again_is_not_filled_again()
    {
        // With glasses and shoes packed, index 1 lists the important things brought, index 2 the
        // important things left, and index 3 the nice things brought. The presses below count on
        // that order.
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        patient.Take("glasses").Take("shoes");
        var results = LeaveTheHouse(patient, attempt);
        // Nothing bad packed: that page's sign is a tick from the start, as it shows at the edge in passing.
        Assert.Equal("icon:CheckCircle", results.BadScroller.Object.Parent!.Find<Image>("Icon")!.Sprite!.Name);
        Assert.Equal(
            "icon:AlertCircle",
            results.ImportantLeftScroller.Object.Parent!.Find<Image>("Icon")!.Sprite!.Name
        );

        // A press in the middle of a transition is not taken.
        patient.Hold("NextButton").Release().Step(10);
        // The button's centre is kept as a point, so the second tap lands on that place while the
        // pages are still moving. If it were taken, the index would become 2 instead of staying at
        // 1.
        var next = results.NextButton.Object.WorldRect.Center;
        patient.TapAt(next).Step(2);
        Assert.Equal(1, results.CurrentPageIndex);
        Assert.False(results.NextButton.IsInteractable);

        patient.Wait(4).Press("NextButton");
        // The things left at home fill their page before its Next, pale till then, takes her on.
        patient.WaitUntil(() => results.NextButton.IsInteractable, 10, "the page's Next").Hold("NextButton").Release();
        // The pages spring across, and the nice item's row slides in.
        for (var frame = 1; frame <= 8; frame++)
            patient.Wait(0.3f).Screenshot($"is_results_turn_{frame}");
        patient.Wait(2);
        // The row has slid in by now, so this is the list as first filled, to be compared with the
        // same list after she has been away.
        Assert.Equal(["shoes"], Rows(results.NiceCollectedScroller));
        // Two presses back and two forward go 3, 2, 1, 2, 3, so pages already filled are entered a
        // second time. Filling one again would list "shoes" or "glasses" twice.
        patient.Press("PreviousButton").Wait(2).Press("PreviousButton").Wait(2).Press("NextButton").Wait(2);
        patient.Press("NextButton").Wait(2);
        Assert.Equal(["shoes"], Rows(results.NiceCollectedScroller));
        Assert.Equal(["glasses"], Rows(results.ImportantCollectedScroller));
    }

    [Fact]
    public void A_long_list_shows_every_row_before_she_can_go_on_or_back()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        // Glasses are taken in the first room and the other five in the kitchen, which makes six
        // important things. The wait lets the change of room finish before the kitchen's items are
        // touched.
        patient.Take("glasses").Press("ButtonKitchen").Wait(1.2f);
        foreach (
            var item in (string[])["allergy_list", "id_card", "insurance_card", "advance_directive", "pill_bottle"]
        )
            patient.Take(item);
        var results = LeaveTheHouse(patient, attempt);
        patient.Press("NextButton");
        // The clock is read right after the press, so the time measured further down includes the
        // turn of the page as well as the filling of the list.
        var shown = Time.Now;

        // While the list fills, its buttons already stand in the foot, pale.
        patient.Wait(1.5f);
        Assert.True(results.NextButton.Showing && !results.NextButton.IsInteractable, "No Next while the rows came.");
        patient.Screenshot("is_results_long_list_filling");
        var list = results.ImportantCollectedScroller;
        // A row's points cell grows in with its points, never shown empty before them.
        var emptyCells = 0;
        // The condition also does the sampling: at each check it adds the rows whose points cell
        // has begun to grow while the points still have scale zero. One such row at one check is
        // enough to fail the assertion that follows.
        patient.WaitUntil(
            () =>
            {
                emptyCells += list.Content.Children.Count(row =>
                    row.Child("PointsCell").LocalScale.X > 0 && row.Child("ItemPoints").LocalScale.X == 0
                );
                return results.NextButton.IsInteractable;
            },
            10,
            "the page's buttons"
        );
        Assert.Equal(0, emptyCells);
        Assert.Equal(6, Rows(list).Count);
        Assert.False(results.IsFilling(list));
        // The newest row is scrolled into view, whole, with its points.
        var last = list.Content.Children[^1];
        Assert.Equal(Vector3.One, last.Child("PointsCell").LocalScale);
        // Heights grow upwards, so a row is whole at the foot of the list when its bottom is not
        // below the viewport's bottom. One unit is allowed for rounding.
        Assert.True(last.WorldRect.Bottom >= list.Viewport.WorldRect.Bottom - 1);
        // Quick enough that she does not wait long for them.
        Assert.InRange(Time.Now - shown, 3, 6);
        patient.Screenshot("is_results_long_list");
        // Six important things packed: her total is a gain, and reads as one.
        Assert.StartsWith(
            "<color=#8EC63F>",
            results.SummaryTable.GetChild<RichText>("ResultScore")!.Text,
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void Four_things_of_a_kind_fit_their_page_whole()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        // One thing from the first room and three from the kitchen make the four rows, the number
        // that has to fit without scrolling.
        patient.Take("glasses").Press("ButtonKitchen").Wait(1.2f);
        foreach (var item in (string[])["allergy_list", "id_card", "insurance_card"])
            patient.Take(item);
        var results = LeaveTheHouse(patient, attempt);
        patient.Press("NextButton");

        var list = results.ImportantCollectedScroller;
        patient.WaitUntil(() => results.NextButton.IsInteractable, 10, "the page's buttons");
        patient.Screenshot("is_results_four_rows");
        // The view is read after the buttons answer, when the rows have come to rest. A row
        // measured while still moving in could seem cut off.
        var view = list.Viewport.WorldRect;
        Assert.Equal(4, Rows(list).Count);
        foreach (var row in list.Content.Children)
            Assert.True(
                row.WorldRect.Top <= view.Top + 1 && row.WorldRect.Bottom >= view.Bottom - 1,
                $"{row.Name} is cut by the list's edge"
            );
    }

    [Fact]
    public void The_summary_builds_itself_once_and_an_empty_page_says_so()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        // Jewelry is the one thing packed, and it counts as bad. That leaves the important and
        // nice kinds with nothing brought, which gives the empty page and the negative total
        // checked below.
        patient.Press("ButtonBathroom").Wait(1.2f).Take("jewelry");
        var results = LeaveTheHouse(patient, attempt);

        // Nothing important packed: the first list page is empty and says so after a moment.
        patient.Press("NextButton");
        patient.WaitUntil(() => results.NextButton.IsInteractable, 3, "the page's buttons");
        patient.Sees("is_results_page_important_brought_empty", within: 0);
        Assert.Empty(Rows(results.ImportantCollectedScroller));
        // The first press led to index 1, so these five lead to index 6, the summary. The wait
        // after the last press also matters: it stops the build midway, with the important row's
        // points in and the neutral row's points and the total still at scale zero.
        for (var page = 2; page <= 6; page++)
            patient.Press("NextButton").Wait(2.5f);
        var score = results.SummaryTable.GetChild<RichText>("ResultScore")!;
        // The rows build themselves first, and her total waits for the last of them, as it is their sum.
        var neutralPoints = results.SummaryTable.GetChild<RichText>("neutral_points")!.Object;
        Assert.Equal(Vector3.One, results.SummaryTable.GetChild<RichText>("important_points")!.Object.LocalScale);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (neutralPoints.LocalScale, score.Object.LocalScale));
        patient.Screenshot("is_results_summary_building");
        patient.WaitUntil(() => neutralPoints.LocalScale == Vector3.One, 5, "the last row's points");
        Assert.Equal(Vector3.Zero, score.Object.LocalScale);
        // She cannot leave her score before its last row is in.
        Assert.False(results.NextButton.IsInteractable);
        // Six waits of 1.8 give the rest of the build 10.8 to finish, with a picture after each
        // one.
        for (var frame = 1; frame <= 6; frame++)
            patient.Wait(1.8f).Screenshot($"is_results_summary_{frame}");
        Assert.Equal(Vector3.One, score.Object.LocalScale);
        Assert.True(results.NextButton.IsInteractable);
        Assert.True(results.ResultsAnimationHasPlayed);

        // Five steps are too few for the summary to build again, so a total already at full scale
        // shows that the animation was not replayed on her return.
        patient.Press("PreviousButton").Wait(2).Press("NextButton").Step(5);
        Assert.Equal(Vector3.One, score.Object.LocalScale);
        // A bad thing and nothing important: the total would be below nothing, and shows as nothing, in plain ink.
        Assert.True(results.Scoring.FinalScorePlusBonuses < 0);
        // The points checked below add up to -95 + 0 - 5 + 35 = -65, yet the text has to start
        // with 0. The score object keeps its negative value; the limit applies to what is shown.
        Assert.StartsWith("0", score.Text);
        // The counts are plain: the bad kind's 0 is her best answer there.
        Assert.Equal(
            ["0/8", "0/5", "1", "0"],
            ((string[])["important", "nice", "bad", "neutral"]).Select(kind =>
                results.SummaryTable.GetChild<RichText>(kind + "_brought")!.Text
            )
        );
        // Each kind's points are coloured by what they do to her score: lost red, earned green, none plain.
        Assert.Equal(
            ["<color=#ED1B24>-95", "0", "<color=#ED1B24>-5", "<color=#8EC63F>35"],
            ((string[])["important", "nice", "bad", "neutral"]).Select(kind =>
                results.SummaryTable.GetChild<RichText>(kind + "_points")!.Text.Split(' ')[0]
            )
        );
        Assert.Equal(1, results.Scoring.BadBringCount);
        // Under the two totals, why they can differ: the bonuses count in one and not in the other.
        patient.Sees("is_results_summary_prepared_note", within: 0);

        // Under each kind, what was packed and what stayed at home: with the bonus, the row's points.
        foreach (var kind in (string[])["important", "nice", "bad", "neutral"])
        {
            // The text can hold several signed numbers, and their sum is what the kind earned
            // before any bonus.
            var made = Numbers(results.SummaryTable.GetChild<RichText>(kind + "_made")!.Text);
            var bonus = results.SummaryTable.Object.Find(Bonus(kind))!;
            // A bonus counts when its object stands at full scale. At another scale it adds 0,
            // whatever its text says.
            var bonusPoints = bonus.LocalScale == Vector3.One ? Numbers(bonus.Child<RichText>("Amount").Text)[0] : 0;
            var points = Numbers(results.SummaryTable.GetChild<RichText>(kind + "_points")!.Text)[0];
            Assert.Equal(points, made.Sum() + bonusPoints);
        }
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH, false)]
    [InlineData(LanguagePreference.SPANISH, false)]
    [InlineData(LanguagePreference.SPANISH, true)]
    public void Her_score_stands_clear_of_rest_above_it_and_the_buttons_below(LanguagePreference language, bool wide)
    {
        // The window gets its shape and the texts their language before the game begins, so the
        // whole journey runs in that layout.
        var patient = Patient.OnEmptyScreen().Resize(wide);
        ParamsLoader.Instance.SetLanguagePreference(language);
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        patient.Press("ButtonBathroom").Wait(1.2f).Take("jewelry");
        var results = LeaveTheHouse(patient, attempt);
        for (var page = 1; page <= 6; page++)
            patient.Press("NextButton").Wait(2.5f);
        // The last press leaves the summary still building, and Next answers once the total is in.
        // Measuring earlier would be measuring an unfinished table.
        patient.WaitUntil(() => results.NextButton.IsInteractable, 15, "her score");
        patient.Screenshot($"is_results_summary_{language}_{(wide ? "wide" : "4-3")}".ToLowerInvariant());

        var table = results.SummaryTable.Object.WorldRect;
        foreach (var button in (string[])["RestButton", "PreviousButton", "NextButton"])
        {
            var rect = results.Child(button).WorldRect;
            // Heights grow upwards. Rest lies above the table, so its gap runs from the table's
            // top to the button's bottom; for the other two it runs from the button's top to the
            // table's bottom. An overlap gives a negative gap, which fails as well.
            var gap = button == "RestButton" ? rect.Bottom - table.Top : table.Bottom - rect.Top;
            Assert.True(gap >= Theme.Gap, $"{gap:0} between the score and {button}");
        }
    }

    /// <summary>
    /// Rich text carries its colours as tags in angle brackets, and these go before the text is
    /// searched for numbers. Otherwise "&lt;color=#ED1B24&gt;-95" would give 1 and 24 ahead of -95.
    /// </summary>
    private static string Untagged(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");

    /// <summary>
    /// Builds the name of a kind's bonus object in the table: "bad" becomes "BadBonus". The kind
    /// must not be empty, as its first letter is read.
    /// </summary>
    private static string Bonus(string kind) => char.ToUpperInvariant(kind[0]) + kind[1..] + "Bonus";

    /// <summary>
    /// Returns the whole numbers in the order they stand, with their signs, so "+40 -5" gives 40
    /// and -5. A text without digits gives an empty list, and taking its first element would throw.
    /// </summary>
    private static List<int> Numbers(string text) =>
        [
            .. System
                .Text.RegularExpressions.Regex.Matches(Untagged(text), @"[-+]?\d+")
                .Select(match => int.Parse(match.Value, System.Globalization.CultureInfo.InvariantCulture)),
        ];

    [Fact]
    public void Play_again_starts_a_new_attempt_without_handing_back_and_continue_hands_back()
    {
        var patient = Patient.OnEmptyScreen();
        // Counts the calls to the callback given to Begin, which is how the game hands control
        // back to whoever started it.
        var handedBack = 0;
        var game = ItemSearchStage.Begin(patient, () => handedBack++);
        LeaveTheHouse(patient, ItemSearchStage.Attempt(game));
        ToTheEnd(patient).Screenshot("is_results_ending_poor");
        // Nothing packed: no tick over words that send her to the checklist.
        Assert.Equal(
            "is_results_ending_checklist",
            game.CurrentAttempt!.ResultsScreen.EndGameOptionsPanel.GetChild<Image>("EndingPicture")!.Sprite!.Name
        );
        patient.Press("RestartButton").Wait(1.5f);
        // The restart has made a second attempt without calling back. Attempt records are keyed
        // from 1, so the first one is closed as TRY_AGAIN here and the second as MOVE_ON at the
        // end.
        Assert.Equal((0, 2), (handedBack, game.AttemptCount));
        Assert.Equal(Pravu.Records.GameAttemptStatus.TRY_AGAIN, game.Data.AttemptData[1].Status);

        // The new attempt opens with the tour again, and while it runs the other controls do not
        // answer. It has to be closed before she can leave the house.
        patient.Press("TutorialButtonX");
        LeaveTheHouse(patient, ItemSearchStage.Attempt(game));
        ToTheEnd(patient).Press("ContinueButton").Wait(1.5f);
        Assert.Equal(1, handedBack);
        Assert.Equal(Pravu.Records.GameAttemptStatus.MOVE_ON, game.Data.AttemptData[2].Status);
    }

    [Fact]
    public void She_can_rest_on_the_results_and_stop_there_with_her_score_kept()
    {
        var patient = Patient.OnEmptyScreen();
        var handedBack = 0;
        var game = ItemSearchStage.Begin(patient, () => handedBack++);
        var attempt = ItemSearchStage.Attempt(game);
        patient.Take("glasses");
        var results = LeaveTheHouse(patient, attempt);
        patient.Press("NextButton").Wait(2);

        patient.Press("ResultsScreen_ItemSearch/RestButton").Sees("is_pause_menu_text_results");
        patient.Screenshot("is_results_rest");
        patient.Press("ContinueButton").DoesNotSee("is_pause_menu_text_results").Sees("NextButton");
        // Coming back from the rest must not unlock the house's menu bar, since the results are
        // still on screen.
        Assert.True(attempt.MenuBar.Locked);
        Assert.Equal(1, results.CurrentPageIndex);

        // Read before she quits, to be compared with the points in the saved record.
        var score = results.FinalScore;
        patient.Press("ResultsScreen_ItemSearch/RestButton").Press("RestartButton");
        patient.Sees("is_pause_menu_message_restart_results").Screenshot("is_results_rest_again");
        // The left button turns the restart down and leaves her in the pause menu, where Quit can
        // be pressed. The right button then confirms quitting, which closes the one attempt as
        // MOVE_ON and hands back once.
        patient.Press("Button_Left").Press("QuitButton");
        patient.Sees("is_pause_menu_message_quit_results").Press("Button_Right").Wait(1.5f);
        var record = Assert.Single(game.Data.AttemptData).Value;
        Assert.Equal((Pravu.Records.GameAttemptStatus.MOVE_ON, 1), (record.Status, handedBack));
        Assert.Equal(score, record.PointsSansBonus);
    }

    [Fact]
    public void A_window_made_wider_keeps_the_page_she_is_on_and_its_rows_filling_the_view()
    {
        var patient = Patient.OnEmptyScreen();
        var attempt = ItemSearchStage.Attempt(ItemSearchStage.Begin(patient));
        patient.Take("glasses");
        var results = LeaveTheHouse(patient, attempt);
        patient.Press("NextButton").Wait(2);

        patient.Resize(wide: true).Wait(0.5f);

        var page = results.Pages[1].Object.WorldRect;
        Assert.Equal((Screen.CanvasRect.Left, Screen.CanvasRect.Width), (page.Left, page.Width), new Near());
        // A row keeps a margin of 50 on both sides, so it starts 50 in from the canvas's left and
        // is 100 narrower than the canvas.
        var row = results.ImportantCollectedScroller.Content.Child("glasses").WorldRect;
        Assert.Equal((Screen.CanvasRect.Left + 50, Screen.CanvasRect.Width - 100), (row.Left, row.Width), new Near());
        patient.Sees("is_results_page_important_brought_heading");
    }

    /// <summary>
    /// Compares a left edge and a width together, each allowed to be off by less than 1, because
    /// layout arithmetic on floats need not come out exact.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1 && Math.Abs(a.Item2 - b.Item2) < 1;

        /// <summary>
        /// Pairs that count as equal must have the same hash, and two nearly equal floats would
        /// hash differently. One constant for every pair keeps that rule.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }

    /// <summary>
    /// Needs an attempt whose menu bar answers, so a tour must be closed first. The wait lets the
    /// results come up before the caller presses anything on them.
    /// </summary>
    private static ResultsScreen_ItemSearch LeaveTheHouse(Patient patient, is_Attempt attempt)
    {
        patient.Press("ButtonLeave").Press("ButtonReady").Wait(1.5f);
        return attempt.ResultsScreen;
    }

    private static Patient ToTheEnd(Patient patient)
    {
        // Presses Next once less than there are pages, going from index 0 to the last. The press
        // numbered 6 lands on the summary, which gets a little extra time.
        for (var page = 1; page < ResultsScreen_ItemSearch.PageCount; page++)
            patient.Press("NextButton").Wait(page == 6 ? 1 : 0);
        return patient;
    }

    /// <summary>
    /// Rows are named after their items, so names in display order show what is listed, in which
    /// order, and whether something is there twice.
    /// </summary>
    private static List<string> Rows(ScrollView list) => [.. list.Content.Children.Select(row => row.Name)];
}
