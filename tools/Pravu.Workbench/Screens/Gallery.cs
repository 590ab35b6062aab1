using Pravu.Core;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>How <c>./dev gallery</c> tells the journeys, in their own process, what to wear and where to save it.</summary>
public static class Gallery
{
    public const string FolderVariable = "PRAVU_GALLERY";
    public const string LanguageVariable = "PRAVU_GALLERY_LANGUAGE";
    public const string ShapeVariable = "PRAVU_GALLERY_SHAPE";

    public static string? Folder => Environment.GetEnvironmentVariable(FolderVariable);
    public static bool IsSpanish => Environment.GetEnvironmentVariable(LanguageVariable) == "es";
    public static bool IsWide => Environment.GetEnvironmentVariable(ShapeVariable) == "16x9";

    /// <summary>
    /// Set for a journey that is about a language: it speaks the language that it asks for, English unless it
    /// prefers Spanish, in every look, and the gallery only keeps its screens.
    /// </summary>
    public static bool JourneyKeepsItsLanguage { get; set; }

    /// <summary>Whether a patient starts out in Spanish.</summary>
    public static bool DressesInSpanish => IsSpanish && !JourneyKeepsItsLanguage;

    public static void SaveScreen(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = CanvasPainter.Capture(App.Ground);
        // Rows of a journey that run side by side in one look may name the same picture: each writes its own file
        // and moves it into place, where writing the one file at once threw in the second.
        var own = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.part";
        using (var file = File.Create(own))
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        File.Move(own, path, overwrite: true);
    }
}
