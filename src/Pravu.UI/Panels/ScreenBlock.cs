namespace Pravu.UI;

/// <summary>The veil that dims the scene and swallows presses while something else has the patient's attention.</summary>
internal static class ScreenBlock
{
    [Template("FullScreenBlock")]
    private static Node Build() => Kit.Scrim().Element();
}
