using System.Text.Json.Nodes;
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Accounts;

// A content token lets the patient use one exercise, test, lesson or game.
public sealed partial class Account
{
    private JsonNode? _tokens;

    /// <summary>
    /// Which tokens the offline sign-in holds, as the developer's tools switch them; null, or a token left out, is
    /// held. The tools fill this when the app registers.
    /// </summary>
    public static Func<IReadOnlyDictionary<string, bool>?> DeveloperTokens { get; set; } = () => null;

    public bool HasLoadedTokens => _tokens is not null;
    public bool HasROPSToken => ServerRoutine.Instance.UserRops.Count > 0;

    public List<string> TestShortNames =>
        HeldShortNames("test_select_order", StateVariables.DEFAULT_TEST_SPECIFICATIONS_FILE, "test");

    public List<string> LessonShortNames =>
        HeldShortNames("lesson_select_order", StateVariables.DEFAULT_LESSON_SPECIFICATIONS_FILE, "lesson");

    public bool HasToken(string token) => HasToken([token]);

    /// <summary>Whether any of them is held. An offline session holds all that a developer has not switched off.</summary>
    public bool HasToken(IEnumerable<string> tokens) =>
        FakeLoggedIn ? DeveloperAllows(tokens) : tokens.Any(token => JSONUtil.GetInt(_tokens, token) > 0);

    public int GetTestTokenCount() => TestShortNames.Count;

    public int GetLessonTokenCount() => LessonShortNames.Count;

    public int GetExerciseTokenCount() => GetExerciseTokens().Count(HasToken);

    public List<string> GetExerciseTokens() =>
        [
            .. Entries(StateVariables.DEFAULT_EXERCISE_SPECIFICATIONS_FILE, "exercise")
                .Concat(Entries(StateVariables.DEFAULT_VESTIBULAR_EXERCISE_SPECIFICATIONS_FILE, "exercise"))
                .Attributes("name")
                .Select(name => name.Value)
                .Where(name => !name.Contains("test")),
        ];

    private static bool DeveloperAllows(IEnumerable<string> tokens)
    {
        var switches = DeveloperTokens() ?? new Dictionary<string, bool>();
        return tokens.Where(switches.ContainsKey).Select(token => switches[token]).DefaultIfEmpty(true).Contains(true);
    }

    private List<string> HeldShortNames(string orderKey, string catalogue, string element)
    {
        var held = Entries(catalogue, element)
            .Where(entry => HasToken((string?)entry.Attribute("token_name") ?? ""))
            .Select(entry => (string?)entry.Attribute("short_class_name"))
            .ToHashSet();
        return held.Count == 0
            ? []
            : [.. Texts.English(orderKey).Split(',', StringSplitOptions.TrimEntries).Where(held.Contains)];
    }

    /// <summary>A kind of activity that has no catalogue has nothing to offer, which is no fault.</summary>
    private static List<XElement> Entries(string catalogue, string element) =>
        ActivityCatalogues.Entries(catalogue, element);
}
