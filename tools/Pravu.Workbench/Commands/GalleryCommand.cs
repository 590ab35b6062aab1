/*
 * Builds the journey tests once, then runs them once for each chosen look, handing over the
 * folder, language and screen shape in environment variables. Each look gets its own subfolder of
 * DIR. A failed run does not stop the looks after it, but it makes the exit code 1, as a failed
 * build does; a missing folder gives 2.
 */
using System.Diagnostics;

namespace Pravu.Workbench;

public sealed class GalleryCommand : Command
{
    private static readonly string[] s_looks = ["en-16x9", "es-4x3", "en-4x3", "es-16x9"];

    public override string Name => "gallery";

    public override string Usage =>
        $"DIR [FILTER] [{string.Join('|', s_looks)}]...   save the screens that the journeys meet";

    public override int Run(string[] args)
    {
        if (args is not [var folder, .. var rest])
        {
            Console.Error.WriteLine($"./dev {Name} {Usage}");
            return 2;
        }

        var project = Repository.PathOf("tests/Pravu.Tests");
        if (Programs.Run(new ProcessStartInfo("dotnet", ["build", project, "-v", "quiet"])) != 0)
            return 1;

        // The first word that is not a look becomes the filter and later ones are ignored, so a
        // mistyped look such as "en-16x10" is taken for a filter.
        string[] filter = rest.Except(s_looks).FirstOrDefault() is { } words ? ["--filter", words] : [];
        var failed = 0;
        foreach (var look in rest.Intersect(s_looks).Any() ? rest.Intersect(s_looks) : s_looks)
        {
            // A filter that matches no journey fails.
            var tests = new ProcessStartInfo(
                "dotnet",
                ["test", project, "--no-build", .. filter, "--", "RunConfiguration.TreatNoTestsAsError=true"]
            );
            tests.Environment[Gallery.FolderVariable] = Path.GetFullPath(Path.Combine(folder, look));
            // A look is cut by position: "es-4x3" gives the language "es" and the shape "4x3", so
            // the language must have two letters.
            tests.Environment[Gallery.LanguageVariable] = look[..2];
            tests.Environment[Gallery.ShapeVariable] = look[3..];
            Console.WriteLine(tests.Environment[Gallery.FolderVariable]);
            failed += Programs.Run(tests) == 0 ? 0 : 1;
        }
        return Math.Sign(failed);
    }
}
