/*
 * Runs Context and Phase in small scenes: the order in which phases begin, the change to the next
 * scene through the Loader's queue, and a tree of phases inside phases. The scenes are described
 * at the end of the class by methods marked with Scene, and the constructor registers the assembly
 * so that they are found by name. NotedPhase records each beginning in a static list, which the
 * first test reads. The last test covers the loading screen of the exercise routine.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ContextTests
{
    /// <summary>
    /// Static, because the phases are built by the scene and have no reference to the test.
    /// </summary>
    private static readonly List<string> s_begun = [];

    public ContextTests() => Catalog.Register(typeof(ContextTests).Assembly);

    [Fact]
    public void Phases_begin_by_their_numbers_and_the_last_leads_to_the_next_scene_behind_the_loading_screen()
    {
        var patient = Patient.InScene("TrialFirst");
        // The next scene must be queued before the last phase ends, or the context reports an
        // error and stays.
        Loader.AddLevel("TrialSecond");
        patient.Wait(2).DoesNotSee("er_loading_label");

        var first = Context.Instance!;
        // Sends the first End back to phase 0, and only that one. The three calls of End therefore
        // lead from Phase0 to Phase0, then to Phase1, then out of the scene.
        first.CurrentPhase!.ForceNextPhase = 0;
        for (var i = 0; i < 3; i++)
            patient.Finish(first.CurrentPhase.End());
        Assert.Equal(["Phase0", "Phase0", "Phase1"], s_begun);

        // At this point the scene is still fading out and the loading screen is not yet up; the
        // wait below then sees the new scene behind it, with the old context gone.
        patient.Wait(1.8f);
        Assert.True(first.IsFading && !DefaultLoadingScreen.Instance.Showing);
        patient.WaitUntil(() => Scenes.ActiveName == "TrialSecond");
        Assert.True(DefaultLoadingScreen.Instance.Showing && !first.IsAlive());
        patient.Screenshot("loading");
    }

    [Fact]
    public void A_scene_already_under_the_loading_screen_leaves_without_fading_out_first()
    {
        var patient = Patient.InScene("TrialFirst");
        Loader.AddLevel("TrialSecond");
        patient.Wait(2);
        DefaultLoadingScreen.Instance.Show(true);
        Context.Instance!.Run(Context.Instance.End());

        // Far shorter than the fade in the test above, which is still going on after 1.8.
        patient.Wait(0.3f);
        Assert.Equal("TrialSecond", Scenes.ActiveName);
    }

    [Fact]
    public void A_scene_that_ends_with_nothing_queued_stays()
    {
        Sandbox.Expect("without a level in the queue");
        Patient.InScene("TrialSecond").Wait(2).Finish(Context.Instance!.End()).Wait(1);

        Assert.Equal((true, "TrialSecond"), (Context.Instance.LoadingError, Scenes.ActiveName));
    }

    [Fact]
    public void A_tree_of_phases_plays_its_children_and_can_restart_or_leave_early()
    {
        var patient = Patient.OnEmptyScreen();
        // The string is taken letter by letter, which gives three child phases named A, B and C.
        var root = new Node("Root", "ABC".Select(name => new Node($"{name}").With<Phase>()))
            .With<Phase>()
            .Build()
            .Child<Phase>();
        var ends = 0;
        patient.Finish(root.Begin(() => ends++)).Wait(0.3f);

        // Ends the current child, after an optional change to it, and returns the name of the
        // child that is then current with the number of times the root has ended, such as "B0".
        string Next(Action<Phase>? change = null)
        {
            change?.Invoke(root.CurrentPhase!);
            patient.Finish(root.CurrentPhase!.End()).Wait(0.3f);
            return root.CurrentPhase.Object.Name + ends;
        }

        // A leads to B. B then names its own index as the next and begins again. At last B makes
        // the parent end, so C is not reached, the current child is still B and the count goes to
        // 1.
        Assert.Equal("B0", Next());
        Assert.Equal("B0", Next(phase => phase.ForceNextSiblingPhaseIndex = phase.PhaseIndex));
        Assert.Equal("B1", Next(phase => phase.ForceParentPhaseToEnd = true));
    }

    [Theory]
    [InlineData(false, false, false, "er_loading_reminders")]
    [InlineData(true, false, false, "er_loading_reminders_vest")]
    [InlineData(true, true, false, "er_loading_reminders_some_habituation")]
    [InlineData(false, true, true, "er_loading_reminders_only_habituation")]
    public void The_routine_loading_screen_reminds_and_then_waits_for_the_patient(
        bool vestibular,
        bool some,
        bool all,
        string reminder
    )
    {
        var (patient, screen) = (Patient.OnEmptyScreen(), LoadingScreen_ExerciseRoutine.Instance);
        screen.BringIn(vestibular, some, all);
        patient.Sees(reminder).DoesNotSee("ContinueButton");

        // The button appears only when loading is complete, and pressing it is what ends the
        // waiting.
        screen.LoadingComplete();
        Assert.True(screen.WaitingForContinue);
        patient.Screenshot(reminder).Press("ContinueButton");
        Assert.False(screen.WaitingForContinue);
    }

    /// <summary>
    /// Phase1 stands before Phase0 on purpose: if phases began in the order of the nodes, the first
    /// test would note Phase1 first.
    /// </summary>
    [Scene("TrialFirst")]
    private static Node First() =>
        new Node("", new Node("Phase1").With<NotedPhase>(), new Node("Phase0").With<NotedPhase>()).With<Context>();

    /// <summary>
    /// With a single phase, one End is enough to reach the end of the scene.
    /// </summary>
    [Scene("TrialSecond")]
    private static Node Second() => new Node("", new Node("Phase0").With<ContextPhase>()).With<Context>();

    private sealed class NotedPhase : ContextPhase
    {
        public override Routine Begin()
        {
            // Noted before the base method is called, so the list shows the order in which phases
            // are told to begin.
            s_begun.Add(Object.Name);
            return base.Begin();
        }
    }
}
