/*
 * Saves contact sheets of the clip bundles that match a name, and prints the problems that
 * ClipCheck finds in them. Run goes through the bundles in turn: it picks the clips, saves their
 * pages, prints the props if a name was given, then checks the bundle. It returns 2 without a
 * folder, 0 if a sheet was saved and no problem found, and otherwise 1.
 */
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>Contact sheets of the trainer's clips.</summary>
public sealed class ClipsCommand : Command
{
    public override string Name => "clips";

    public override string Usage =>
        "DIR [NAME] [--close]: saves a contact sheet of each bundle, or of the bundles or clips with NAME in their names";

    public override int Run(string[] args)
    {
        var closeUp = args.Contains("--close");
        // The flag may stand anywhere, so it is taken out before the folder is read as the first
        // argument left.
        if (args.Where(arg => arg != "--close").ToArray() is not [var folder, .. var names])
        {
            Console.Error.WriteLine($"Usage: ./dev {Name} {Usage}");
            return 2;
        }

        // The same meshes as the tests and the benchmarks, which look for them there.
        Platform.CacheFolder = Repository.PathOf("artifacts/cache");
        Directory.CreateDirectory(folder);
        // Only the first name counts. Without one, the empty text is contained in every name and
        // so picks every clip.
        var (wanted, sheets, problems) = (names.FirstOrDefault() ?? "", 0, 0);
        foreach (var name in ClipBundle.AllNames)
        {
            var bundle = ClipBundle.Named(name);
            // A match on the bundle's name brings all its clips; otherwise only clips that match
            // themselves are drawn.
            var clips = bundle.Clips.Values.Where(clip => name.Contains(wanted) || clip.Name.Contains(wanted)).ToList();
            if (clips.Count == 0 && !name.Contains(wanted))
                continue;

            foreach (var (page, some) in clips.Chunk(ContactSheet.ClipsPerSheet).Index())
            {
                // Twelve clips at five a sheet give name.png, name-2.png and name-3.png.
                var path = Path.Combine(folder, page == 0 ? $"{name}.png" : $"{name}-{page + 1}.png");
                new ContactSheet(closeUp).Save(some, path);
                Console.WriteLine(path);
                sheets++;
            }

            if (wanted != "")
                PrintProps(clips);
            // The whole bundle is checked, so a clip that was not drawn can still make the command
            // return 1.
            foreach (var problem in ClipCheck.ProblemsOf(bundle))
            {
                Console.WriteLine($"  PROBLEM {problem}");
                problems++;
            }
        }

        if (sheets == 0)
            Console.Error.WriteLine($"There is no clip for \"{wanted}\".");
        return sheets > 0 && problems == 0 ? 0 : 1;
    }

    /// <summary>An author needs these figures to pin hands and feet.</summary>
    private static void PrintProps(List<TrainerClip> clips)
    {
        var props = clips
            .Select(clip => clip.Staging)
            .SelectMany(staging => staging.Props.Concat(StageSetups.PlacementsOf(staging.Stage)));
        foreach (var prop in props.Distinct())
        {
            if (StageSetups.Meshes(StageConfiguration.CUSTOM, [prop]) is not [var (mesh, fit, _), ..])
                continue;
            var points = Array.ConvertAll(
                mesh.Positions,
                p => Vector3.Transform(p, fit) * 100 / StageLayout.UnitsPerMetre
            );
            // The lowest and highest value on each axis, over all points, give the prop's box.
            var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
            Console.WriteLine(
                $"  {prop.Equipment}: x {min.X:0} to {max.X:0}, z {min.Z:0} to {max.Z:0}, top {max.Y:0} cm"
            );
        }
    }
}
