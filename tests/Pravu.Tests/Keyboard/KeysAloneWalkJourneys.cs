using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What a walk by the keys alone found: where the ring comes by itself, and where Tab goes.</summary>
public class KeysAloneWalkJourneys
{
    private static Patient SignIn(bool spanish, string name) =>
        Patient.SignIn(
            name,
            patient =>
            {
                patient.KeysOnly = true;
                if (spanish)
                    patient.PreferSpanish();
            }
        );

    /// <summary>
    /// Digits that the screen size's wheels cannot show grey their OK: Tab goes round the wheels and passes over it, as
    /// the ring is never drawn on a greyed control, and Tab to OK comes back once Backspace mends the number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_passes_over_the_greyed_OK_of_open_wheels(bool spanish)
    {
        using var patient = SignIn(spanish, "tess");
        patient.StartTrails().Sees(TrailsRoad.Line(0), within: 40).Press(TrailsRoad.Next, within: 10);
        patient.Sees(TrailsRoad.Line(1), within: 20);
        var wheels = patient.Find<FlexibleSpinnerBase>("SCREEN_SIZE/ValueBox");
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        patient.Type("1").Type("2").Type("3").Type("4").Wait(0.3f);
        var ok = patient.Find<ButtonPanel>("OKButton");
        Assert.False(ok.IsInteractable, "OK is not greyed under digits that the wheels cannot show");
        for (var tab = 0; tab < 5; tab++)
        {
            patient.PressKey(Key.Tab).Wait(0.2f);
            Assert.False(wheels.OkRinged && !ok.IsInteractable, $"Tab {tab + 1} came to the greyed OK");
            if (tab == 0)
                patient.Screenshot($"keys-walk-greyed-ok{(spanish ? "-es" : "")}");
        }

        patient.PressKey(Key.Backspace).Wait(0.3f);
        Assert.True(ok.IsInteractable, "OK stayed greyed once Backspace mended the number");
        for (var tab = 0; tab < 5 && !wheels.OkRinged; tab++)
            patient.PressKey(Key.Tab).Wait(0.2f);
        Assert.True(wheels.OkRinged && KeyFocus.Shown == ok.Object, "Tab never came to OK once it could be pressed");
    }

    /// <summary>
    /// Through a lesson quiz by keys alone, with the pointer resting over the middle of the screen: when a question's
    /// answers come, the ring that comes by itself stands on none of them nor on "Skip this question", where a quick
    /// Return would have answered for her. Her Tab takes it to the answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_comes_by_itself_to_no_answer_of_a_lesson_quiz(bool spanish)
    {
        const string Quiz = "lessonquiz_normal_pulmonary_anatomy_and_physiology";
        using var patient = WholeLessons.SignIn(spanish, "cora");
        patient.StartLessons(Quiz).Reaches(Quiz, within: 120);
        patient.KeysOnly = true;
        patient.MoveTo(Vector2.Zero).PressKey(Key.Tab);
        var (questions, landed) = (0, new List<string>());
        for (var frame = 0; frame < 60 * 400 && questions < 3; frame++)
        {
            patient.Step();
            if (PopoversUI.IsShowing)
                patient.CloseHelp();
            if (Scenes.FindAll<Bubble_Response>().Find(open => !open.Answered) is not { } bubble)
                continue;
            if (!bubble.ResponseButtons.Any(answer => KeyFocus.IsReached(answer.Button.Object)))
                continue;
            // She looks a second for the ring, and then Tabs to the answers and takes the first.
            patient.Wait(1);
            if (KeyFocus.Shown is { } shown && shown.IsWithin(bubble.Object))
                landed.Add(shown.Name);
            if (questions == 0)
                patient.Screenshot($"keys-walk-quiz-arrival{(spanish ? "-es" : "")}");
            var first = bubble.ResponseButtons[0].Button.Object;
            patient.TabTo(first.Path).PressKey(Key.Enter).Wait(1);
            questions++;
        }
        Assert.True(questions > 0, "No question came");
        Assert.True(landed.Count == 0, $"The ring came by itself to {string.Join(", ", landed)}");
    }

    /// <summary>
    /// A folder of tasks on the main menu, as a lesson's parts, opens by keys: Right on its row opens it, Down goes on to
    /// the rows inside it, and Left on its row closes it. Its arrow was no stop of Tab and no key opened it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Right_opens_a_folder_of_tasks_and_Left_closes_it(bool spanish)
    {
        using var patient = SignIn(spanish, LessonRoad.Learner);
        patient.WaitForTasks().CloseHelp();
        var folder = Scenes
            .FindAll<RowFolder>()
            .Find(found =>
                !found.IsOpen && found.Content.Children.Count > 0 && KeyFocus.IsReached(found.Child("Head"))
            );
        Assert.NotNull(folder);
        var row = KeyFocus.Order().Find(stop => stop.IsWithin(folder.Child("Head")))!;
        patient.TabTo(row.Path).PressKey(Key.Right);
        Assert.True(folder.IsOpen, "Right on the folder's row did not open it");
        Assert.True(KeyFocus.Shown == row, $"Right moved the ring to {KeyFocus.Shown?.Path}");
        patient.Screenshot($"keys-walk-folder-open{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Down);
        Assert.True(
            KeyFocus.Shown is { } inside && inside.IsWithin(folder.Content),
            $"Down from the open folder went to {KeyFocus.Shown?.Path}"
        );
        patient.PressKey(Key.Up).PressKey(Key.Left);
        Assert.False(folder.IsOpen, "Left on the folder's row did not close it");
        Assert.True(KeyFocus.Shown == row, $"Left moved the ring to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// The ring around an answer between two others, 12 units apart, keeps clear of both: it lies halfway into the gap
    /// on each side, where its whole reach covered the edges of the answers above and below.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_around_an_answer_covers_none_of_its_neighbours(bool spanish)
    {
        const string Quiz = "lessonquiz_normal_pulmonary_anatomy_and_physiology";
        using var patient = WholeLessons.SignIn(spanish, "cora").StartLessons(Quiz);
        patient.Reaches(Quiz, within: 120);
        patient.ReadsAlongUntil(() => patient.CanPress("Answer_0"), 240, "the first answers").CloseHelp().Wait(1);
        patient.KeysOnly = true;
        var bubble = Scenes.FindAll<Bubble_Response>().Single(open => !open.Answered);
        var answers = bubble.ResponseButtons.Select(answer => answer.Button.Object).ToList();
        Assert.True(answers.Count >= 3, $"Only {answers.Count} answers");
        patient.TabTo(answers[0].Path).PressKey(Key.Down).Wait(0.3f);
        Assert.True(KeyFocus.Shown == answers[1], $"The ring is on {KeyFocus.Shown?.Path}");
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        Assert.True(ring.IsActiveInHierarchy, "No ring on the second answer");
        foreach (var neighbour in (SceneObject[])[answers[0], answers[2]])
        {
            var (drawn, near) = (ring.WorldRect, neighbour.WorldRect);
            Assert.False(drawn.Overlaps(near), $"The ring {drawn} covers {neighbour.Name} at {near}");
        }
        patient.Screenshot($"keys-walk-ring-between-answers{(spanish ? "-es" : "")}");
    }

    /// <summary>
    /// How she feels before a routine, by keys: the ring on her effort answer covers none of the circles of the answers
    /// above and below it, where its whole reach covered part of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_on_a_rating_before_a_routine_covers_none_of_the_answers_around_it(bool spanish)
    {
        using var patient = Patient.SignIn(prepare: p =>
        {
            p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = "ep");
            if (spanish)
                p.PreferSpanish();
        });
        patient.StartRoutine("exp_mini_prompt_sit_down", ratings: true);
        patient.PlayUntil("ContinueRoutineButton").Press("ContinueRoutineButton").Wait(1);
        patient.KeysOnly = true;
        var answers = KeyFocus.Reachable().FindAll(control => control.FindInParents<ROPS_Item>() is not null);
        Assert.True(answers.Count > 4, $"Only {answers.Count} answers");
        patient.TabTo(answers[0].Path).PressKey(Key.Down).PressKey(Key.Down).Wait(0.3f);
        var ringed = KeyFocus.Shown!;
        var ring = Scenes.Roots.First(root => root.Name == nameof(FocusRing)).Child("Outline");
        Assert.True(ring.IsActiveInHierarchy, $"No ring on {ringed.Path}");
        foreach (var other in answers.Where(other => other != ringed))
        {
            // Its marks, as its circle: the rows touch, and the ring lies a little into the blank edge of the next.
            var marks = other
                .FindAll<Image>()
                .Where(part => part.IsActiveAndEnabled && part.Object.WorldRect.Width < other.WorldRect.Width / 2);
            foreach (var part in marks)
            {
                Assert.False(
                    ring.WorldRect.Overlaps(part.Object.WorldRect),
                    $"The ring {ring.WorldRect} covers {part.Object.Path} at {part.Object.WorldRect}"
                );
            }
        }
        patient.Screenshot($"keys-walk-ring-on-rating{(spanish ? "-es" : "")}");
    }
}
