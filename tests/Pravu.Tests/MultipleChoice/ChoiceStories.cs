using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Plays a small questionnaire of its own, in both languages, with the app's content beside it.</summary>
internal static class ChoiceStories
{
    public const string Next = "RoutineNextButton";
    public const string Prev = "PrevButton";

    /// <summary>The script "exp_test_trial", whose lines in each language are given without their element name.</summary>
    public static TrialQuestionnaire BeginQuestionnaire(
        this Patient patient,
        string englishLines,
        string spanishLines,
        Action<TrialQuestionnaire>? prepare = null
    )
    {
        var folder = Path.Combine(Sandbox.Current.Folder, "content");
        if (Resources.Root != folder)
        {
            foreach (var path in Directory.GetFiles(Resources.Root, "*", SearchOption.AllDirectories))
                SafeFile.Write(
                    Path.Combine(folder, Path.GetRelativePath(Resources.Root, path)),
                    File.ReadAllBytes(path)
                );
        }
        Write(folder, "Trial.xml", "exp_test_trial", englishLines);
        Write(folder, "Trial.es.xml", "exp_test_trial", spanishLines);
        Resources.Root = folder;
        ParamsLoader.Instance.LoadParams("Story");
        return patient.Begin<TrialQuestionnaire>(prepare);
    }

    /// <summary>A second script beside the first, for a scene that plays two questionnaires.</summary>
    public static void AddScript(string name, string englishLines, string spanishLines)
    {
        var folder = Path.Combine(Sandbox.Current.Folder, "content");
        Write(folder, name + ".xml", name, englishLines);
        Write(folder, name + ".es.xml", name, spanishLines);
        ParamsLoader.Instance.LoadParams("Story");
    }

    private static void Write(string folder, string file, string name, string lines)
    {
        var title = file.Contains(".es.") ? "Prueba" : "Trial";
        var script = $"""{lines}<L alignment="CENTER" hold_on_line="">[END]</L>"""
            .Replace("<L ", "<ExplanationText ")
            .Replace("<L>", "<ExplanationText>")
            .Replace("</L>", "</ExplanationText>")
            .Replace("[END]", file.Contains(".es.") ? "Fin" : "The end");
        SafeFile.Write(
            Path.Combine(folder, "Text/Story", file),
            $"""<Common><VisibleText name="{name[4..]}">{title}</VisibleText><Explanation name="{name}">{script}</Explanation></Common>"""
        );
    }
}

/// <summary>A questionnaire on the multiple-choice base, whose script, pages and page templates a test chooses.</summary>
public sealed class TrialQuestionnaire : ExplanationMultipleChoiceTestBase
{
    private readonly Dictionary<int, string> _overrides = [];

    public override string ExplanationName { get; set; } = "exp_test_trial";
    public override string IconSpriteName => "activity_test";
    public string PageTemplate { get; set; } = MultipleChoiceQuestionnaire.DefaultPageTemplate;
    public Func<ExplanationMultipleChoiceTestBase, int, MultipleChoiceTestInfo>? MakeInfo { get; set; }
    public List<(int Page, int Count)> PagesShown { get; } = [];

    public override string PrefabQuestionPageName => PageTemplate;
    public override IReadOnlyDictionary<int, string> PagePrefabOverrides => _overrides;

    public override MultipleChoiceTestInfo TestInfo =>
        field ??= MakeInfo?.Invoke(this, QuestionLineIndex(QuestionLineTag)) ?? base.TestInfo;

    public TrialQuestionnaire Override(int page, string template)
    {
        _overrides[page] = template;
        return this;
    }

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        PagesShown.Add((currentPageIndex, totalPages));
        base.OnChangePage(currentPageIndex, totalPages);
    }
}
