namespace Pravu.Portal;

/// <summary>An activity that the patient got to the end of, as far as the daily tasks need to know.</summary>
internal sealed record DoneActivity(string Activity, string Routine, long TaskId);
