namespace Pravu.Portal;

/// <summary>An activity that the patient got to the end of, as far as the daily tasks need to know.</summary>
/// <param name="Time">When it was done, in milliseconds of Unix time.</param>
internal sealed record DoneActivity(string Activity, string Routine, long TaskId, long Time);
