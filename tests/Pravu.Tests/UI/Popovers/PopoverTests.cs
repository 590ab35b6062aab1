/*
 * Runs guided help on a made-up screen and checks what the patient sees, what the mask frames and
 * which dates are saved. A test usually calls SignIn and then OpenScreen, which rebuilds the
 * screen, queues the two test sequences and plays them; SignIn returns the test object so that the
 * two can be chained. From there the test presses buttons through _patient and reads the results
 * from PopoversUI, the mask or the portal. Signing in again within one test stands for a later
 * visit, as the same _patient keeps the saved dates.
 */
using Pravu.Accounts;
using Pravu.Workbench;
using Rule = Pravu.UI.PopoverTriggerInfo.PopoverRetriggerType;

namespace Pravu.Tests;

public class PopoverTests
{
    /// <summary>
    /// Played together the two sequences make five pages. With the first passed over the counter
    /// reads "1 / 3", so the first brings two pages and the second three.
    /// </summary>
    private const string First = "test_popover_sequence";
    private const string Second = "test_popover_sequence_alt";

    private readonly Patient _patient = Patient.OnEmptyScreen();
    /// <summary>
    /// Counts clicks that reach the buttons of the screen itself, so a press that help should have
    /// held back shows up as a number that is too high.
    /// </summary>
    private int _pressesBehind;

    private static PopoverTriggerManager Help => PopoverTriggerManager.Instance;

    [Fact]
    public void Two_sequences_are_one_series_of_pages_that_frame_their_targets()
    {
        SignIn("new").OpenScreen();
        _patient.Sees("1 / 5").Sees(First + "_message_1").DoesNotSee("PrevButton").Screenshot("popover-1");
        AssertFrames("TestTextB");
        // A text's window is wider than the text by TextMargin, while the button on page 3 below
        // is framed exactly. Both are checked in numbers because AssertFrames alone takes its
        // expected value from the mask's own Around.
        Assert.Equal(Target("TestTextB").Grow(PopoversUI_PopoverMask.TextMargin), Mask.Window);

        // This press, and the one over TestButtonA further on, aim at buttons that lie behind the
        // help. The count at the end of the test shows that neither got through.
        _patient.PressOver("TestButtonC").Press("NextButton").Screenshot("popover-2");
        _patient.Press("NextButton").Sees("3 / 5").Screenshot("popover-3");
        AssertFrames("TestButtonA");
        Assert.Equal(Target("TestButtonA"), Mask.Window);
        // Page 2 is framed anew after the screen has become wide. Settle has to come before the
        // check, since both the target's rectangle and the window are read live.
        _patient.PressOver("TestButtonA").Press("PrevButton").Sees("2 / 5").Resize(wide: true).Settle();
        AssertFrames("TestButtonC");

        _patient.Press("NextButton").Press("NextButton").Screenshot("popover-4");
        _patient.Press("NextButton").Sees("5 / 5").DoesNotSee("NextButton").Screenshot("popover-5");
        Assert.True(PopoversUI.IsRunningSequence);
        // Once the last page is done the same kind of press does reach TestButtonA, which makes
        // _pressesBehind exactly 1.
        _patient.Press("DoneButton").DoesNotSee("5 / 5").Press("TestButtonA");
        Assert.Equal((false, 1), (PopoversUI.IsRunningSequence, _pressesBehind));
    }

    [Fact]
    public void A_box_pushed_inside_the_screen_still_points_at_its_target()
    {
        SignIn("new").OpenScreen();
        // Two presses lead to page 3, whose target, TestButtonA, sits in the bottom left corner,
        // where a box centred on it would not fit.
        _patient.Press("NextButton").Press("NextButton");

        var box = _patient.Find<SceneObject>("PopoverDialogBox");
        // Its card keeps from the screen's edge the gap that cards keep from one another.
        Assert.Equal(Screen.CanvasRect.Left + Theme.Gap, box.Child("Card").WorldRect.Left, 0.01f);
        // The box has moved sideways but its arrow has not: it stays on the target's centre, and
        // the box still ends 40 above the target's top.
        Assert.Equal(Target("TestButtonA").Center.X, box.Child("Arrow").Position.X, 0.01f);
        Assert.Equal(Target("TestButtonA").Top + 40, box.WorldRect.Bottom, 0.01f);
    }

    [Fact]
    public void Closed_help_stays_away_until_it_is_due_but_the_help_button_replays_it()
    {
        SignIn("new").OpenScreen();
        _patient.Press("CloseButton");
        // Closing on the first page saves a date for both sequences, although no page of the
        // second was seen. The list is a copy, so it can be compared after the replay.
        var saved = SavedDates("new");
        Assert.Equal(2, saved.Count);

        SignIn("new").OpenScreen();
        // The second of waiting shows that help does not come by itself. The help button is held
        // rather than pressed so that its colour can be read before Release starts the replay.
        _patient.Wait(1).DoesNotSee("CloseButton").Hold("HelpButton");
        Assert.Equal(Color.White, _patient.Find<RichText>("HelpButton").Color);
        _patient.Screenshot("help-pressed").Release().Sees("1 / 5").Press("CloseButton");
        Assert.Equal(saved, SavedDates("new"));

        // The flag is set and the clock moved on before signing in, so that the new visit starts
        // with both. 366 days are more than the 365 that the yearly rule asks for.
        _patient.Portal.EditProfile("new", profile => profile.Flags["popover"] = "y");
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(366));
        SignIn("new").OpenScreen();
        _patient.Sees("1 / 5");
    }

    [Fact]
    public void One_patients_dates_do_not_reach_the_next()
    {
        SignIn("new").OpenScreen();
        _patient.Press("CloseButton");
        // Logging out must empty both the queue and the library of triggers, or the next patient
        // would inherit dates from this one.
        Account.Instance.LogOut();
        Assert.Empty(Help.ActiveTriggers);
        Assert.Empty(Help.TriggerLibrary.Triggers);

        SignIn("demo").OpenScreen();
        _patient.Sees("1 / 5");
        // Page 1 is on show but not closed, and seeing it alone saves nothing.
        Assert.Empty(SavedDates("demo"));
    }

    [Fact]
    public void Help_that_loses_its_screen_pauses_nothing_and_counts_as_unseen()
    {
        SignIn("new").OpenScreen();
        _patient.Sees("1 / 5");
        // Destroying the camera's object takes the popover's screen away in the middle of the
        // sequence. It must neither stay marked as running nor save a date, so that help can come
        // again.
        AdaptiveHUDCamera.Instance.Object.DestroyNow();
        _patient.Wait(1);

        Assert.False(PopoversUI.IsRunningSequence);
        Assert.Empty(SavedDates("new"));
    }

    [Fact]
    public void A_sequence_with_no_page_that_applies_is_passed_over()
    {
        SignIn("new");
        // The checks are replaced after signing in and before OpenScreen, which plays the
        // sequences. That is why the two calls are not chained here.
        PopoverSpecificationsLoader.PopoverSequences[First].PopoverActiveChecks["check_text_b"] = () => false;
        PopoverSpecificationsLoader.PopoverSequences[First].PopoverActiveChecks[""] = () => false;
        OpenScreen();
        _patient.Sees("1 / 3").Press("CloseButton");

        // Now just the sequence without a page that applies is left, so the help button has
        // nothing to show.
        Help.RemoveActiveTrigger(Second);
        _patient.Press("HelpButton").DoesNotSee("CloseButton");
    }

    /// <summary>
    /// Days are counted whole: from 10:00 to 09:59 a week later is 6 days, so not yet due. Weekly
    /// also needs the given weekday: 12 March is 8 days on but a Wednesday. Monthly is due on
    /// Tuesday 1 April after 7 days, but not after 6 days and 14 hours. Yearly needs 365 days and
    /// ignores the weekday, as 4 March 2026 is a Wednesday.
    /// </summary>
    [Theory]
    [InlineData(Rule.Weekly, "2025-03-04 10:00", "2025-03-11 10:00", true)]
    [InlineData(Rule.Weekly, "2025-03-04 10:00", "2025-03-11 09:59", false)]
    [InlineData(Rule.Weekly, "2025-03-04 10:00", "2025-03-12 10:00", false)]
    [InlineData(Rule.Monthly, "2025-03-25 09:00", "2025-04-01 09:00", true)]
    [InlineData(Rule.Monthly, "2025-03-26 09:00", "2025-04-01 23:00", false)]
    [InlineData(Rule.Yearly, "2025-03-04 10:00", "2026-03-04 10:00", true)]
    [InlineData(Rule.Yearly, "2025-03-04 10:00", "2026-03-04 09:00", false)]
    [InlineData(Rule.Never, "2020-03-04 10:00", "2026-03-03 10:00", false)]
    public void Reminders_count_whole_days(Rule rule, DateTime played, DateTime now, bool due) =>
        Assert.Equal(due, new PopoverTriggerInfo(First, played).IsDue(rule, DayOfWeek.Tuesday, now));

    private static Rect Target(string name) => AdaptiveHUDCamera.Instance.Child(name).WorldRect;

    private static PopoversUI_PopoverMask Mask => AdaptiveHUDCamera.Instance.Child<PopoversUI_PopoverMask>();

    /// <summary>A button is framed along its own edges, a text with room around its letters.</summary>
    private static void AssertFrames(string target) =>
        Assert.Equal(PopoversUI_PopoverMask.Around(AdaptiveHUDCamera.Instance.Child(target)), Mask.Window);

    /// <summary>
    /// Steps twice before it reads the portal, then keeps the keys that begin with the test
    /// sequences' prefix, so that whatever else is saved for the user does not disturb the counts.
    /// </summary>
    private List<KeyValuePair<string, string>> SavedDates(string user) =>
        [.. _patient.Step(2).Portal.Keys(user).Where(entry => entry.Key.StartsWith("popover_trigger_date_test"))];

    private PopoverTests SignIn(string user)
    {
        // The portal is read for its effect alone, before the login that needs it. Finish then
        // runs each task to its end, so the account is ready when this returns.
        _ = _patient.Portal;
        _patient.Finish(Account.Instance.TryLogin(user, user, (_, _, _) => { }));
        _patient.Finish(Account.Instance.RefreshUsersVuqInfo()).Wait(0.5f);
        return this;
    }

    private void OpenScreen()
    {
        // A test may open the screen twice. Without removing the old one there would be two
        // buttons of each name to press.
        AdaptiveHUDCamera.Instance.Object.DestroyNow();
        TrialContent.Add(
            ("trial_guided_help", "Guided help", "Ayuda guiada"),
            ("trial_turn_off", "Turn off", "Desactivar"),
            ("trial_turn_on", "Turn on", "Activar"),
            ("trial_save", "Save", "Guardar")
        );
        new Node(
            "Screen",
            Kit.Title("TestTextB").Reads("trial_guided_help").Centered().Size(500, 90).At(0, 380).HelpTarget(),
            Button("TestButtonA", "trial_turn_off").Pin(Anchor.BottomLeft, 40, 40),
            Button("TestButtonC", "trial_turn_on").Pin(Anchor.Left, 40),
            Button("TestButtonSave", "trial_save").Pin(Anchor.Right, 40)
        )
            .Fill()
            .Ground()
            .Build(AdaptiveHUDCamera.Instance.ForegroundLayer);
        Hud.Get<PopoversHelpButton>();
        // The repeated name and the unknown one must add nothing: the counter still says five
        // pages, and two dates are saved.
        foreach (var sequence in new[] { First, Second, First, "no_such_sequence" })
            Help.AddActiveTrigger(sequence);
        Help.PlayActiveTriggers();
    }

    private Node Button(string name, string textKey) =>
        Kit.MainButton(name)
            .Reads(textKey)
            .HelpTarget()
            .With<Button>(button => button.Clicked += () => _pressesBehind++);
}
