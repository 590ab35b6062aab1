using System.Diagnostics;
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>
/// Every conversation, quiz and checklist that a lesson can reach plays to its end in English and in Spanish, with
/// nothing missed on the way: no line that holds for ever, no jump to a line that is not there, no popup that does not
/// open, no text, picture or event that is not found.
/// </summary>
public sealed class LessonPlayCheck : ContentCheck
{
    private const string Specifications = "LessonSpecifications";

    /// <summary>
    /// Lessons and components that are still being written, by their names in "LessonSpecifications". What is
    /// missing of them is not held against the content. Take each one off the list as it lands.
    /// </summary>
    public static readonly HashSet<string> NotYetWritten = [];

    private static readonly LanguagePreference[] s_languages = [LanguagePreference.ENGLISH, LanguagePreference.SPANISH];

    public override IEnumerable<string> Problems()
    {
        var clock = Stopwatch.StartNew();
        var problems = Problems(XMLUtilities.GetFileAsXElement(Specifications), TextFile.ReadAll(), NotYetWritten)
            .ToList();
        Console.WriteLine($"Lesson components played in both languages in {clock.Elapsed.TotalSeconds:0.0} s.");
        return problems;
    }

    public static IEnumerable<string> Problems(XElement specifications, List<TextFile> files, ISet<string> unwritten)
    {
        var (parts, problems) = LessonParts.All(specifications, files);
        bool Unwritten(string problem) =>
            unwritten.Any(name => problem.StartsWith(name + ":", StringComparison.Ordinal));
        foreach (var problem in problems.Where(problem => !Unwritten(problem)))
            yield return problem;

        var playable = parts.Where(part =>
            !part.IsExplanation
            && !problems.Exists(problem => problem.StartsWith(part.Name + ":", StringComparison.Ordinal))
        );
        foreach (var problem in Played([.. playable]))
            yield return problem;

        var names = specifications.Descendants().Select(entry => entry.Attribute("name")?.Value).ToHashSet();
        foreach (var name in unwritten.Where(name => !names.Contains(name)))
            yield return $"{name} is listed as not yet written, but there is no such lesson or component";
        foreach (
            var name in unwritten.Where(name =>
                names.Contains(name) && !problems.Exists(problem => problem.StartsWith(name + ":"))
            )
        )
            yield return $"{name} is listed as not yet written, but it has all it needs: take it off the list";
    }

    private static IEnumerable<string> Played(List<LessonPart> parts)
    {
        var patient = Patient.OnEmptyScreen();
        ChecklistHistory.LoadLessonHistory();
        Hud.Get<LessonRoutine>().Display(true);
        foreach (var language in s_languages)
        {
            ParamsLoader.Instance.SetLanguagePreference(language);
            // Each part is answered from another place in its answers, so that over the parts every answer is given.
            foreach (var (index, part) in parts.Index())
            foreach (var problem in Heard(() => LessonPlayer.Play(patient, part, index)))
                yield return $"{part.Name} ({(language == LanguagePreference.ENGLISH ? "English" : "Spanish")}) {problem}";
        }
        Console.WriteLine($"{parts.Count} conversations, quizzes and checklists played in each language.");
    }

    /// <summary>What the part found wrong as it played, and every miss and reported failure on the way.</summary>
    private static List<string> Heard(Func<List<string>> play)
    {
        List<string> heard = [];
        void Miss(MissKind kind, string name) => heard.Add($"misses the {kind.ToString().ToLowerInvariant()} {name}");
        void Logged(LogLevel level, string line)
        {
            if (level >= LogLevel.Warning && line.Contains("Failure", StringComparison.Ordinal))
                heard.Add($"logged: {line}");
        }
        Diagnostics.Missed += Miss;
        Log.Written += Logged;
        try
        {
            heard.InsertRange(0, play());
        }
        finally
        {
            Diagnostics.Missed -= Miss;
            Log.Written -= Logged;
        }
        return heard;
    }
}
