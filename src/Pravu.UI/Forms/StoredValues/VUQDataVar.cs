namespace Pravu.UI;

/// <summary>One value that the server has stored. The playthrough is the upload that it came in.</summary>
public sealed record VUQDataVar(string Name, string Value, int PlaythroughID, DateTime Date);
