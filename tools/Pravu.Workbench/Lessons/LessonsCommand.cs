/*
 * Reads the options and sheets from the command line, prints the data sheets as XML, and hands the
 * rest to LessonWizard to be written as lesson files. Problems from both go to the error stream.
 * The exit code is 0 without problems, 1 with some and 2 for bad arguments.
 */
using System.Xml;
using System.Xml.Linq;

namespace Pravu.Workbench;

public sealed class LessonsCommand : Command
{
    public override string Name => "lessons";
    public override string Usage =>
        "SHEET|FOLDER... [--characters DIR] [--out DIR]   turn \"~\" lesson sheets into lesson texts; see docs/lesson-sheets.md";

    public override int Run(string[] args)
    {
        var output = Repository.PathOf("content/Text/Lessons");
        var sheets = new List<string>();
        for (var at = 0; at < args.Length; at++)
        {
            // Checked first, because the branches below step past the option to read its folder.
            if (args[at] is "--characters" or "--out" && at + 1 >= args.Length)
                return Fail($"{args[at]} needs a folder after it.");
            if (args[at] == "--characters")
                CSV_Importer.ExpressionFolder = Path.GetFullPath(args[++at]);
            else if (args[at] == "--out")
                output = Path.GetFullPath(args[++at]);
            else if (Directory.Exists(args[at]))
                sheets.AddRange(Directory.EnumerateFiles(args[at], "*.csv"));
            else if (File.Exists(args[at]))
                sheets.Add(args[at]);
            else
                return Fail($"There is no sheet or folder \"{args[at]}\".");
        }
        if (sheets.Count == 0)
            return Fail("Name at least one sheet.");

        // A data sheet documents what an activity reports; nothing reads its XML, so it is shown, not kept.
        var data = sheets
            .Where(sheet => Path.GetFileName(sheet).StartsWith("data_", StringComparison.Ordinal))
            .ToList();
        // The list is made at once, so the data sheets are shown before the wizard starts.
        var problems = data.SelectMany(ShowData).ToList();
        // Except also drops repeats, so a sheet named twice reaches the wizard once.
        problems.AddRange(LessonWizard.Run(sheets.Except(data), output));
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine($"{sheets.Count} sheets, {problems.Count} problems");
        // Any number of problems becomes 1, which keeps it apart from the 2 of Fail.
        return Math.Sign(problems.Count);
    }

    private static List<string> ShowData(string sheet)
    {
        // The log is static, so without this an earlier sheet's problems would be reported under
        // this one's name.
        EditorTool_Logger.ResetLogs();
        try
        {
            Console.WriteLine(new XElement("Dictionary", CSV_Importer.ParseData("", Path.GetFullPath(sheet))));
            return [.. EditorTool_Logger.Logs.Select(log => $"{sheet}: {log}")];
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException or XmlException)
        {
            return [$"{sheet}: {failure.Message}"];
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
