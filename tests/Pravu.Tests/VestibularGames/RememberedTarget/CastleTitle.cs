using Pravu.Core;

namespace Pravu.Tests;

/// <summary>The castle game's routine as a care team names it, in both languages, and as she reads it.</summary>
internal static class CastleTitle
{
    public const string English = "Castle game";
    public const string Spanish = "El juego del castillo";

    public static string Shown => ParamsLoader.Instance.AlternateLanguageSelected ? Spanish : English;
}
