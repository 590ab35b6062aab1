using System.Xml.Linq;
using Pravu.Core;
using Pravu.Games;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Every clinical test that the app knows, with the few facts that the series of tests needs of each: its script, its
/// class, its token, and whether it is cognitive, needs the safety prompt, or uses the +1 or the Go and Stop button.
/// </summary>
public static class TestSpecifications
{
    public const string Cognitive = "cognitive_test";
    public const string SafetyInstructions = "has_safety_instructions";
    public const string PlusOneButton = "has_plus_one_button";
    public const string StartStopButton = "has_start_stop_button";

    public const string ExplanationPrefix = "ExplanationTest_";
    public const string CognitivePrefix = "CognitiveTest_";

    /// <summary>Read once; a missing file leaves an empty document, which the content check reports.</summary>
    public static XElement TestList =>
        field ??=
            Resources.Fragments(StateVariables.DEFAULT_TEST_SPECIFICATIONS_FILE, ".xml").Count == 0
                ? new XElement("empty")
                : XMLUtilities.GetFileAsXElement(StateVariables.DEFAULT_TEST_SPECIFICATIONS_FILE);

    public static List<XElement> TestsInGame => field ??= [.. TestList.Elements("tests").Elements("test")];

    public static List<XElement> CognitiveTestsInGame =>
        [.. TestsInGame.Where(test => test.Attribute(Cognitive) is not null)];

    public static XElement? ByShortName(string shortName) =>
        TestsInGame.Find(test => Read(test, "short_class_name") == shortName);

    /// <summary>By its script's name, which is also the name of its phase.</summary>
    public static XElement? ByName(string name) => TestsInGame.Find(test => Read(test, "name") == name);

    public static bool Has(XElement? test, string flag) => test?.Attribute(flag) is not null;

    public static bool IsCognitive(string shortName) => Has(ByShortName(shortName), Cognitive);

    /// <summary>
    /// Whether the test of this class, token or script asks her questions rather than has her do something: to a
    /// patient a questionnaire is no test. The questionnaires are the classes of their own area.
    /// </summary>
    public static bool IsQuestionnaire(string name)
    {
        var className = Catalog.HasClass<ExplanationTest>(name) ? name : ClassName(ShortNameOf(name));
        return Catalog.HasClass<ExplanationTest>(className)
            && IsQuestionnaire(Catalog.FindClass<ExplanationTest>(className)!);
    }

    public static bool IsQuestionnaire(Type test) =>
        test.Namespace == typeof(ExplanationMultipleChoiceTestBase).Namespace;

    public static string ClassName(string shortName) =>
        (IsCognitive(shortName) ? CognitivePrefix : ExplanationPrefix) + shortName;

    /// <summary>Whether this app has the class that plays the test.</summary>
    public static bool IsBuilt(string className) =>
        Catalog.HasClass<ExplanationTest>(className) || Catalog.HasClass<CognitiveTest>(className);

    public static string ShortName(string className) =>
        className.Replace(ExplanationPrefix, "").Replace(CognitivePrefix, "");

    private static string ShortNameOf(string tokenOrScript) =>
        ByName(tokenOrScript) is { } test ? Read(test, "short_class_name") : GetTestShortNameFromToken(tokenOrScript);

    public static string GetExplanationName(ActivityTypes activityType, string nameShort) =>
        activityType == ActivityTypes.Tests ? ClassName(nameShort) : "Lesson_" + nameShort;

    /// <summary>A cognitive test that carries the token comes before any other; empty when none carries it.</summary>
    public static string GetTestShortNameFromToken(string tokenName)
    {
        var carriers = TestsInGame.Where(test => Read(test, "token_name") == tokenName).ToList();
        var test = carriers.Find(carrier => Has(carrier, Cognitive)) ?? carriers.FirstOrDefault();
        return Read(test, "short_class_name");
    }

    /// <summary>The name that the tests page gives the test of a token; the token itself when no test carries it.</summary>
    public static string NameFromToken(string tokenName) =>
        GetTestShortNameFromToken(tokenName) is { Length: > 0 } shortName
            ? Texts.Get("test_select_name_" + shortName.ToLowerInvariant())
            : tokenName;

    /// <summary>
    /// The test's own title, which its screens and the records use: often shorter than its name on the tests page.
    /// </summary>
    public static string TitleFromToken(string tokenName) =>
        ByShortName(GetTestShortNameFromToken(tokenName)) is { } test
        && Texts.TryGet(Read(test, "name").Replace("exp_", ""), out var title)
            ? title
            : NameFromToken(tokenName);

    public static string GetTestExplanationNameFromToken(string tokenName) =>
        GetTestShortNameFromToken(tokenName) is { Length: > 0 } shortName
            ? GetExplanationName(ActivityTypes.Tests, shortName)
            : "";

    public static string Read(XElement? test, string attribute) => (string?)test?.Attribute(attribute) ?? "";
}
