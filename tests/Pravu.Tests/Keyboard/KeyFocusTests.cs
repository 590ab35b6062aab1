using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Where the keyboard's focus goes as screens open, close and change under it: it is never lost.</summary>
public class KeyFocusTests
{
    private static (Patient Patient, SceneObject Page) Page()
    {
        var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        var page = patient.Show(
            new Node(
                "Page",
                Kit.QuietButton("BackButton").At(-500, 300),
                Kit.MainButton("First").At(0, 300),
                Kit.MainButton("Open").At(0, 100),
                Kit.MainButton("Last").At(0, -100),
                Kit.Dialog<UIElement>(Kit.Body("Message").Saying("Time for a rest"), Kit.QuietButton("CloseButton"))
                    .Named("Dialog")
            )
                .Fill()
                .Ground()
        );
        var dialog = page.Child<UIElement>("Dialog");
        page.Child<Button>("Open").Clicked += () => dialog.Display(true);
        page.Child<Button>("CloseButton").Clicked += () => dialog.Display(false);
        return (patient, page);
    }

    /// <summary>
    /// A page's way on that starts a clock, or leaves fields that she has not filled, never takes the ring by itself as
    /// the page comes after her Return: a second Return presses nothing, and her Tab takes the ring there. Where it holds
    /// no longer, as Go once it is Stop, or not marked at all, the ring comes to it as to any way on. A Return with no
    /// ring only shows it where her first Tab would go.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_way_on_that_starts_a_clock_waits_for_her_Tab(bool marked, bool holds)
    {
        var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        var page = patient.Show(
            new Node(
                "Page",
                Kit.MainButton("Turn").At(0, 300),
                new Node("Second", Kit.QuietButton("Options").At(-400, 300), Kit.GoButton("Go").At(0, -300))
                    .Fill()
                    .Inactive()
            )
                .Fill()
                .Ground()
        );
        var (second, go) = (page.Child("Second"), page.Child("Second").Child("Go"));
        go.Add<FocusOnArrival>();
        if (marked)
            (go.Add<NeverByItself>().FirstTab, go.Get<NeverByItself>()!.While) = (true, () => holds);
        var pressed = 0;
        go.Get<Button>()!.Clicked += () => pressed++;
        page.Child<Button>("Turn").Clicked += () => (page.Child("Turn").Active, second.Active) = (false, true);

        patient.TabTo("Turn").PressKey(Key.Enter).Wait(2);
        if (!holds)
        {
            Assert.True(patient.HasFocus("Go"), $"The way on came with the ring on {KeyFocus.Shown?.Path}");
            return;
        }
        Assert.True(KeyFocus.Shown is null, $"Go came with the ring on {KeyFocus.Shown?.Path}");
        // A Return with no ring shows it where her first Tab goes, Go, and presses nothing; it went to Options, where
        // her next Return opened them.
        patient.PressKey(Key.Enter).Wait(1);
        Assert.Equal(0, pressed);
        Assert.Null(KeyFocus.RingedUnasked);
        Assert.True(patient.HasFocus("Go"), $"Her Return with no ring showed it on {KeyFocus.Shown?.Path}");
        // Her next Return, as quick on it as a hand that presses again, presses nothing: the ring came by her Return,
        // not by her Tab. Once it has stood there for her to read, her Return presses what she sees ringed.
        patient.Wait(0.2f).PressKey(Key.Enter).Wait(0.2f);
        Assert.Equal(0, pressed);
        patient.Wait(1.5f).PressKey(Key.Enter);
        Assert.Equal(1, pressed);
    }

    /// <summary>
    /// The pointer and the keys share one focus: after her pointer pressed a control, her Return shows the ring there,
    /// not on the control that her keys reached last, and her next Return presses it, as a keyboard does on a plain
    /// button; her Tab goes on from it.
    /// </summary>
    [Fact]
    public void A_pointer_press_moves_the_focus_to_what_she_pressed()
    {
        var (patient, page) = Page();
        var firsts = 0;
        page.Child<Button>("First").Clicked += () => firsts++;
        patient.TabTo("Last");
        patient.KeysOnly = false;
        patient.Press("First");
        Assert.Equal(1, firsts);
        Assert.True(KeyFocus.Shown is null, $"The ring stayed on {KeyFocus.Shown?.Path} after the pointer's press");
        patient.PressKey(Key.Enter);
        Assert.True(
            patient.HasFocus("First"),
            $"Her Return after the pointer showed the ring on {KeyFocus.Shown?.Path}"
        );
        Assert.Equal(1, firsts);
        patient.Wait(1).PressKey(Key.Enter);
        Assert.Equal(2, firsts);

        patient.Press("First").PressKey(Key.Tab);
        Assert.True(patient.HasFocus("Open"), $"Tab after the pointer pressed First went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// Just after her Return pressed a control that stays, a lap of Tab stops at every control once, the activity's
    /// Rest too: passing over it, a lap went Continue, Check, Continue again, and came to Rest only after.
    /// </summary>
    [Fact]
    public void A_lap_of_Tab_just_after_a_Return_stops_at_each_control_once()
    {
        var (patient, _) = Page();
        patient.Show(Kit.MainButton("RestButton").LeavesEscapeToScreen().At(0, 450));
        patient.Settle().TabTo("Last").PressKey(Key.Enter);
        var lap = new List<string>();
        for (var tab = 0; tab < 5; tab++)
        {
            patient.PressKey(Key.Tab);
            lap.Add(KeyFocus.Shown?.Name ?? "nothing");
        }
        Assert.Equal(["RestButton", "BackButton", "First", "Open", "Last"], lap);
    }

    [Fact]
    public void A_dialog_takes_the_focus_and_gives_it_back_to_the_control_that_opened_it()
    {
        var (patient, _) = Page();
        patient.TabTo("Open").PressKey(Key.Enter).Sees("Time for a rest");
        Assert.True(
            patient.HasFocus("Dialog/CloseButton"),
            $"The focus stayed under the dialog: {KeyFocus.Shown?.Path}"
        );
        Assert.Equal(["CloseButton"], patient.TabStops());

        patient.PressKey(Key.Escape).DoesNotSee("Time for a rest");
        Assert.True(patient.HasFocus("Open"), $"The focus went to {KeyFocus.Shown?.Path}, not to Open");
    }

    [Fact]
    public void A_control_that_goes_leaves_the_focus_on_another_and_one_built_again_keeps_it()
    {
        var (patient, page) = Page();
        patient.TabTo("Last");
        page.Child("Last").Active = false;
        patient.Step().Settle();
        Assert.True(KeyFocus.Shown is { } shown && KeyFocus.IsReached(shown), "The focus was lost");

        patient.TabTo("First");
        var first = page.Child("First");
        first.Destroy();
        patient.Show(Kit.MainButton("First").At(0, 300));
        patient.Step().Settle();
        Assert.True(patient.HasFocus("First"), $"The focus went to {KeyFocus.Shown?.Path}, not to First built again");
    }

    /// <summary>
    /// Where the control with the ring goes with what it did, and what came after it may not take the ring by itself, as
    /// Start after "Add to daily tasks", her Tab goes on from its place, to Start, not from the top of the page, to Back;
    /// and so does the ring that her Return shows.
    /// </summary>
    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.Enter)]
    public void Tab_goes_on_from_where_the_focused_control_stood(Key key)
    {
        var (patient, page) = Page();
        page.Child("Last").Add<NeverByItself>();
        patient.TabTo("Open");
        page.Child("Open").Active = false;
        patient.Step().Settle();
        Assert.True(KeyFocus.Shown is null, $"The ring went on by itself to {KeyFocus.Shown?.Path}");
        patient.PressKey(key);
        Assert.True(patient.HasFocus("Last"), $"{key} after Open went to {KeyFocus.Shown?.Path}");
    }

    // Enter on a control still fading in is no press, as a tap on it is none.
    [Fact]
    public void Enter_presses_a_focused_control_only_once_it_is_drawn_half()
    {
        var (patient, page) = Page();
        patient.TabTo("Open");
        var fading = page.Get<CanvasGroup>() ?? page.Add<CanvasGroup>();
        fading.Alpha = 0.3f;
        patient.PressKey(Key.Enter).Wait(1).DoesNotSee("Time for a rest");

        fading.Alpha = 0.6f;
        patient.PressKey(Key.Enter).Sees("Time for a rest");
    }

    /// <summary>A quick Shift+Tab lets Shift go in the same frame as Tab; the frame before saw Shift go down.</summary>
    [Fact]
    public void A_quick_Shift_Tab_moves_back()
    {
        var (patient, _) = Page();
        patient.TabTo("Open");
        Keyboard.Press(Key.Shift);
        patient.Step();
        Keyboard.Press(Key.Tab);
        Keyboard.Release(Key.Tab);
        Keyboard.Release(Key.Shift);
        patient.Step().Settle();
        Assert.True(patient.HasFocus("First"), $"Shift+Tab went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>Each Tab of a slow frame moves the focus one stop, and each Shift+Tab one back.</summary>
    [Fact]
    public void Two_Tabs_in_one_frame_move_the_focus_two_stops()
    {
        var (patient, _) = Page();
        patient.TabTo("First").PressInOneFrame(new(Key.Tab), new(Key.Tab));
        Assert.True(patient.HasFocus("Last"), $"Two Tabs from First went to {KeyFocus.Shown?.Path}");

        patient.PressInOneFrame(new(Key.Tab, Shift: true), new(Key.Tab, Shift: true));
        Assert.True(patient.HasFocus("First"), $"Two Shift+Tabs from Last went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>Tab and Enter in one slow frame press the control that the Tab came to, and Enter is not lost.</summary>
    [Fact]
    public void Tab_and_Enter_in_one_frame_press_the_control_that_Tab_came_to()
    {
        var (patient, _) = Page();
        patient.TabTo("First").PressInOneFrame(new(Key.Tab), new(Key.Enter)).Sees("Time for a rest");
        Assert.True(patient.HasFocus("Dialog/CloseButton"), $"The focus went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// Next greyed for a moment, as while a page comes in or the trainer shows a step, keeps the focus: Return presses
    /// nothing, and Tab goes on from its place to the next control, the activity's Rest as any, which she sees ringed
    /// before her Return: passing over Rest for a moment, a lap came to Next twice and to Rest only after. Built again
    /// greyed in its place, Next keeps the focus too.
    /// </summary>
    [Fact]
    public void A_control_greyed_for_a_moment_keeps_the_focus_and_Tab_goes_on_from_it()
    {
        var (patient, page) = Page();
        var rests = 0;
        var rest = patient.Show(Kit.MainButton("RestButton").LeavesEscapeToScreen().At(0, 450));
        rest.Child<Button>().Clicked += () => rests++;
        patient.Settle().TabTo("Last");
        page.Child<Button>("Last").Interactable = false;
        patient.PressKey(Key.Enter).PressKey(Key.Space);
        Assert.True(KeyFocus.Shown == page.Child("Last"), $"The focus left the greyed Last for {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("RestButton"), $"Tab from the greyed Last went to {KeyFocus.Shown?.Path}");
        Assert.Equal(0, rests);

        page.Child<Button>("Last").Interactable = true;
        patient.TabTo("Last");
        page.Child("Last").Destroy();
        var rebuilt = patient.Show(Kit.MainButton("Last").At(0, -100));
        rebuilt.Child<Button>().Interactable = false;
        patient.Step().Settle().PressKey(Key.Enter);
        Assert.True(KeyFocus.Shown == rebuilt, $"The focus went to {KeyFocus.Shown?.Path}, not to Last built again");
        Assert.Equal(0, rests);

        patient.Wait(6).PressKey(Key.Tab);
        Assert.True(patient.HasFocus("RestButton"), $"Tab from the long greyed Last went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// Escape waits its turn among the keys of a slow frame: after Tab and Enter it finds the dialog that they opened,
    /// which is not yet there to take it, and never presses the page's Back first; after a Tab on the dialog it closes
    /// the dialog, and the focus goes back to the control that opened it.
    /// </summary>
    [Fact]
    public void Escape_in_one_frame_with_Tab_and_Enter_is_taken_in_its_turn()
    {
        var (patient, page) = Page();
        var wentBack = 0;
        page.Child<Button>("BackButton").Clicked += () => wentBack++;
        patient.TabTo("First").PressInOneFrame(new(Key.Tab), new(Key.Enter), new(Key.Escape)).Sees("Time for a rest");
        Assert.Equal(0, wentBack);

        patient.PressInOneFrame(new(Key.Tab), new(Key.Escape)).DoesNotSee("Time for a rest");
        Assert.Equal(0, wentBack);
        Assert.True(patient.HasFocus("Open"), $"The focus went to {KeyFocus.Shown?.Path}, not back to Open");
    }

    /// <summary>The loading screen that asks her to get ready lies above every other screen, and the ring above it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_shows_on_Before_you_begin_before_Enter_presses_anything(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3").OpenStartPopup();
        patient.Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/BackButton"), 60, "Before you begin");
        foreach (var button in (string[])["BackButton", "ContinueButton"])
        {
            var name = $"focus-before-you-begin-{button.ToLowerInvariant()}{(spanish ? "-es" : "")}";
            patient.TabTo($"LoadingScreen_ExerciseRoutine/{button}").Settle().Screenshot(name);
            var ring = FocusRingTests.Measure(
                Repository.PathOf($"artifacts/screens/{name}.png"),
                KeyFocus.Shown!.WorldRect
            );
            Assert.True(ring.Width >= 3, $"No ring shows on {button}: {ring.Width} pixels of it");
        }
        patient.PressKey(Key.Enter).Sees("RestRoutineButton", within: 60);
    }

    /// <summary>
    /// Two stray Returns on "Before you begin" never start the exercise: the first only shows the ring on Continue, and
    /// the second, as quick on it as a hand that presses again, presses nothing, since the ring came by her Return and
    /// not by her Tab. A Return once the ring has stood there for her to read starts, as does her Tab and Return.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_stray_Returns_on_Before_you_begin_start_nothing(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        const string back = "LoadingScreen_ExerciseRoutine/BackButton";
        const string onwards = "LoadingScreen_ExerciseRoutine/ContinueButton";
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3").OpenStartPopup();
        patient.Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => patient.CanPress(back), 60, "Before you begin").Wait(1);
        Assert.True(KeyFocus.Shown is null, $"Before you begin came with the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(1);
        Assert.True(patient.HasFocus(onwards), $"A stray Return showed the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(2);
        Assert.True(patient.CanPress(back), "A second stray Return began the exercise");
        patient.Screenshot("focus-before-you-begin-after-two-returns" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Sees("RestRoutineButton", within: 60);
    }

    /// <summary>
    /// Tab and Return pressed while the page changes after Next act on the page that comes, by the control that it opens
    /// with: they never press the Exit or the Rest that she did not Tab to there. Once the page has stood a moment with
    /// nothing to open with, Tab goes on as ever.
    /// </summary>
    [Fact]
    public void Keys_pressed_as_the_page_changes_wait_for_the_control_that_it_opens_with()
    {
        using var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        var (exits, rests) = (0, 0);
        var corner = patient.Show(
            new Node(
                "Corner",
                Kit.QuietButton("ExitButton").At(400, 400),
                Kit.MainButton("RestButton").LeavesEscapeToScreen().At(-400, 400)
            ).Fill()
        );
        corner.Child<Button>("ExitButton").Clicked += () => exits++;
        corner.Child<Button>("RestButton").Clicked += () => rests++;
        var next = patient.Show(Kit.MainButton("NextButton").With<FocusOnArrival>().At(0, -300));
        next.Child<Button>().Clicked += () => next.Active = false;
        patient.Settle().TabTo("NextButton").PressKey(Key.Enter).Wait(0.3f).PressKey(Key.Tab).PressKey(Key.Enter);
        Assert.Equal((0, 0), (exits, rests));

        var answer = patient.Show(
            Kit.MainButton("Answer").With<FocusOnArrival>(first => first.Fallback = true).At(0, 0)
        );
        patient.Step().Settle();
        Assert.True(patient.HasFocus("Answer"), $"The page came with the ring on {KeyFocus.Shown?.Path}");

        var done = patient.Show(Kit.MainButton("DoneButton").With<FocusOnArrival>().At(0, -300));
        done.Child<Button>().Clicked += () => done.Active = answer.Active = false;
        patient.Settle().TabTo("DoneButton").PressKey(Key.Enter).Wait(2).PressKey(Key.Tab);
        Assert.True(KeyFocus.Shown is not null, "Tab on a page with nothing to open with found nothing");
    }
}
