namespace Pravu.Workbench;

/// <summary>
/// One kind of activity of the tour: whose it is, and how she plays one from the main menu back to it, given how many
/// of its kind she has played before (so that she can take another questionnaire or lesson each time).
/// </summary>
internal sealed record TourActivity(string Kind, string Username, Action<Patient, int> Play)
{
    /// <summary>
    /// Plays one from the main menu as the last left it: the menu comes back on the page that an activity was
    /// started from, such as the tests, and this one may start from another, so she goes back to the day's tasks.
    /// </summary>
    public void PlayFromTheMenu(Patient patient, int round)
    {
        patient.WaitForTasks().BackToTheTasks();
        Play(patient, round);
    }
}
