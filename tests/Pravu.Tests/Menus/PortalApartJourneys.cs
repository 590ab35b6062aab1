using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The memory benchmarks' set-up: the portal in a process of its own, which the journey's requests reach.</summary>
public class PortalApartJourneys
{
    [Fact]
    public void A_routine_assigned_through_the_portals_own_process_is_on_her_list()
    {
        Sandbox.Current.PortalApart = true;
        using var patient = Patient.OnEmptyScreen();
        patient.Launch().SignInAgain("demo");

        patient.AssignRoutine("exp_exercise_bridging, sets=2, right_reps=3");

        Assert.Equal(Patient.TrialRoutine, patient.TitleSeen(Patient.TrialRoutine));
        patient.Sees($"{Patient.TrialRoutine} Button/ActivityNameText");
        Assert.Throws<InvalidOperationException>(() => Sandbox.Current.Portal);
        Assert.Throws<InvalidOperationException>(() => Sandbox.Current.AskPortal(["no-such-request"]));
    }
}
