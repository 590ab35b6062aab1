using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Plays a small questionnaire of its own, in both languages, with the app's content beside it.</summary>
internal static class ChoiceStories
{
    public const string Next = "RoutineNextButton";
    public const string Prev = "PrevButton";

    /// <summary>The answer button of a box with this score, in either language.</summary>
    public static MultipleChoiceToggleButton Answer(MultipleChoiceQuestionBox box, int score) =>
        box.ToggleButtons.Values.Single(button => button.ButtonScore == score);

    /// <summary>What a journey reads, in the language that it runs in.</summary>
    public static string Say(string english, string spanish) =>
        ParamsLoader.Instance.AlternateLanguageSelected ? spanish : english;

    /// <summary>The script "exp_test_trial", whose lines in each language are given without their element name.</summary>
    public static TrialQuestionnaire BeginQuestionnaire(
        this Patient patient,
        string englishLines,
        string spanishLines,
        Action<TrialQuestionnaire>? prepare = null,
        params (string Key, string English, string Spanish)[] texts
    )
    {
        Texts = texts;
        UseScript(TrialQuestionnaire.Script, englishLines, spanishLines);
        return patient.Begin<TrialQuestionnaire>(prepare);
    }

    /// <summary>Puts scripts into a copy of the app's content, which is read once: give every script of a test at once.</summary>
    public static void UseScript(string name, string englishLines, string spanishLines) =>
        UseScripts((name, englishLines, spanishLines));

    /// <summary>Texts that the scripts need and the app's content does not have, written beside them.</summary>
    private static (string Key, string English, string Spanish)[] Texts { get; set; } = [];

    public static void UseScripts(params (string Name, string English, string Spanish)[] scripts)
    {
        var folder = TrialContent.CopyTheApps();
        Resources.Root = folder;
        foreach (var (name, english, spanish) in scripts)
        {
            Write(folder, name + ".xml", name, english);
            Write(folder, name + ".es.xml", name, spanish);
        }
        ParamsLoader.Instance.LoadParams("Story");
    }

    /// <summary>A questionnaire that has not begun, to read what it made of its script.</summary>
    public static TrialQuestionnaire Unstarted(string script = TrialQuestionnaire.Script) =>
        new SceneObject("Script").Add<TrialQuestionnaire>().Named(script);

    private static void Write(string folder, string file, string name, string lines)
    {
        var spanish = file.Contains(".es.");
        var title = spanish ? "Prueba" : "Trial";
        var texts = string.Concat(
            Texts.Select(text =>
                $"""<VisibleText name="{text.Key}">{(spanish ? text.Spanish : text.English)}</VisibleText>"""
            )
        );
        var script = $"""{lines}<L alignment="CENTER" hold_on_line="">[END]</L>"""
            .Replace("<L ", "<ExplanationText ")
            .Replace("<L>", "<ExplanationText>")
            .Replace("</L>", "</ExplanationText>")
            .Replace("[END]", spanish ? "Fin" : "The end");
        SafeFile.Write(
            Path.Combine(folder, "Text/Story", file),
            $"""<Common>{texts}<VisibleText name="{name[4..]}">{title}</VisibleText><Explanation name="{name}">{script}</Explanation></Common>"""
        );
    }
}

/// <summary>A questionnaire on the multiple-choice base, whose script, pages and page templates a test chooses.</summary>
public sealed class TrialQuestionnaire : ExplanationMultipleChoiceTestBase
{
    private readonly Dictionary<int, string> _overrides = [];

    public const string Script = "exp_test_trial";

    public override string ExplanationName { get; set; } = Script;
    public override string IconSpriteName => "activity_test";
    public string PageTemplate { get; set; } = MultipleChoiceQuestionnaire.DefaultPageTemplate;
    public string HudQuestionnaire { get; set; } = "Questionnaire";
    public TextConfigurationID TextConfig { get; set; } = TextConfigurationID.TOP_THIRD;
    public override string QuestionnaireName => HudQuestionnaire;

    /// <summary>When set, Prev on the first page steps the script back a line, as the balance questionnaire does.</summary>
    public bool BackFromFirstPage { get; set; }

    public override Action? FirstPagePrevClicked => BackFromFirstPage ? GoBackOneLine : null;
    public override TextConfigurationID QuestionnaireTextConfig => TextConfig;
    public Func<ExplanationMultipleChoiceTestBase, int, MultipleChoiceTestInfo>? MakeInfo { get; set; }
    public List<(int Page, int Count)> PagesShown { get; } = [];

    public override string PrefabQuestionPageName => PageTemplate;

    public override MultipleChoiceTestInfo TestInfo =>
        field ??= MakeInfo?.Invoke(this, QuestionLineIndex(QuestionLineTag)) ?? base.TestInfo;

    public TrialQuestionnaire Named(string script)
    {
        ExplanationName = script;
        return this;
    }

    public override void ConfigureQuestionnaire(MultipleChoiceQuestionnaire questionnaire)
    {
        foreach (var (page, template) in _overrides)
            questionnaire.AddPagePrefabOverride(page, template);
    }

    public TrialQuestionnaire Override(int page, string template)
    {
        _overrides[page] = template;
        return this;
    }

    /// <summary>A named event: begins the questionnaire as it was configured before, as a test that configured it at the start would.</summary>
    public void BeginAsConfigured() =>
        Questionnaire.BeginTest(TestInfo, OnAllQuestionsAnswered, OnChangePage, null, TextConfigurationID.TOP_THIRD);

    protected override void OnStart()
    {
        AddExplanationEvent(BeginAsConfigured);
        base.OnStart();
    }

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        PagesShown.Add((currentPageIndex, totalPages));
        base.OnChangePage(currentPageIndex, totalPages);
    }
}
