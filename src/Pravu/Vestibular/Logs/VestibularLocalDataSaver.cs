namespace Pravu.Vestibular;

/// <summary>The optional local log of the games and the acuity test; it keeps nothing until it is switched on.</summary>
public static class VestibularLocalDataSaver
{
    public static void WriteTracker(string name, string value, long eyeTrackerTimestamp) { }

    public static void Write(string name, string value) => WriteTracker(name, value, 0);
}
