using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The pointer and the keyboard share one focus: while the ring shows, the hover look follows it, and a row that the
/// resting pointer lies over does not look hovered beside it. A walk saw the hover and the ring on two rows at once.
/// </summary>
public class HoverRingKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_under_the_resting_pointer_looks_hovered_only_where_the_ring_is(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp().Wait(1);
        var rows = Menus.TestPage.Instance!.FindAll<SceneObject>("ActivityToggle");
        patient.TabTo(rows[0].Parent!.Name + "/ActivityToggle");
        patient.MoveTo(rows[2].Parent!.WorldRect.Center).Wait(0.5f);
        Assert.Equal([], Hovered(patient));

        // Tab on: the look goes with the ring, and still not to the row under the pointer.
        patient.PressKey(Key.Tab).PressKey(Key.Tab).Wait(0.5f);
        patient.Screenshot("hover-follows-ring" + (spanish ? "-es" : ""));
        Assert.Equal([], Hovered(patient));

        // Her pointer's press puts the ring away: the hover look is the pointer's again.
        patient.KeysOnly = false;
        patient.Press(rows[2].Parent!.Name + "/ActivityToggle").MoveTo(rows[3].Parent!.WorldRect.Center).Wait(0.5f);
        Assert.Null(KeyFocus.Shown);
        Assert.Contains(rows[3].Parent!.Path, HoveredAnywhere());
    }

    /// <summary>The controls that look hovered away from the ring.</summary>
    private static List<string> Hovered(Patient patient)
    {
        var ringed = KeyFocus.Shown ?? throw new InvalidOperationException("No ring");
        return [.. HoveredAnywhere().Where(path => path != ringed.Path && !ringed.Path.StartsWith(path + "/"))];
    }

    private static IEnumerable<string> HoveredAnywhere() =>
        Menus
            .TestPage.Instance!.FindAll<Selectable>()
            .Where(control => control.State == ControlState.Highlighted)
            .Select(control => control.Object.Path);
}
