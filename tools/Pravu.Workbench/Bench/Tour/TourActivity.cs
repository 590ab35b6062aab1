namespace Pravu.Workbench;

/// <summary>
/// One kind of activity of the tour: whose it is, and how she plays one from the main menu back to it, given how many
/// of its kind she has played before (so that she can take another questionnaire or lesson each time).
/// </summary>
internal sealed record TourActivity(string Kind, string Username, Action<Patient, int> Play);
