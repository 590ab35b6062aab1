/*
 * Saves the icons of the exercises as 384 by 384 PNGs, each named after its exercise and replacing
 * a file of that name.
 */
using Pravu.Exercises;

namespace Pravu.Workbench;

public sealed class IconsCommand : Command
{
    public override string Name => "icons";
    public override string Usage => "DIR [NAME]  saves the icons of the exercises";

    public override int Run(string[] args)
    {
        var folder = Directory.CreateDirectory(args.FirstOrDefault() ?? Repository.PathOf("artifacts/icons")).FullName;
        // Without a second argument every exercise matches; with one, the match is case-sensitive.
        foreach (
            var portrait in ExercisePictures.All.Where(portrait =>
                portrait.Exercise.Contains(args.ElementAtOrDefault(1) ?? "")
            )
        )
            File.WriteAllBytes(Path.Combine(folder, portrait.Exercise + ".png"), portrait.Png(384, 384).Result);
        return 0;
    }
}
