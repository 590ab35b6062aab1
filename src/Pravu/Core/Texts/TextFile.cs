using System.Xml.Linq;

namespace Pravu.Core;

/// <summary>One fragment of a text table: content/Text/Table/Screen.xml, or Screen.es.xml for Spanish.</summary>
public sealed record TextFile(string Path, string Table, XElement Root)
{
    public const string SpanishPrefix = "spanish_";
    public const string SpanishExtension = ".es.xml";

    public static string Folder => System.IO.Path.Combine(Resources.Root, "Text");

    /// <summary>What this file's keys begin with in the tables. Empty for English.</summary>
    public string Prefix { get; } =
        Root.Attribute("language") is { } language ? language.Value + "_"
        : Path.EndsWith(SpanishExtension, StringComparison.Ordinal) ? SpanishPrefix
        : "";

    public LanguagePreference Language => Prefix == "" ? LanguagePreference.ENGLISH : LanguagePreference.SPANISH;

    /// <summary>A fragment may leave out the root around its Common element.</summary>
    public XElement? Common =>
        Root.Name == StateVariables.COMMON_NAME ? Root : Root.Element(StateVariables.COMMON_NAME);

    public IEnumerable<XElement> VisibleTexts => Children("VisibleText");
    public IEnumerable<XElement> Explanations => Children("Explanation");
    public IEnumerable<XElement> Skeletons => Children("Skeleton");
    public IEnumerable<XElement> Conversations =>
        Children("Lesson").SelectMany(lesson => lesson.Elements("Conversation").Concat(lesson.Elements("LessonQuiz")));
    public IEnumerable<XElement> CreditsGroups => Children("Credits").Take(1).Elements("CreditsGroup");
    public IEnumerable<XElement> Descriptions => Root.Elements("Exercise");

    /// <summary>Every fragment that can be read, in name order.</summary>
    public static List<TextFile> ReadAll(string? folder = null)
    {
        folder ??= Folder;
        if (!Directory.Exists(folder))
        {
            Log.Error($"Could not find the texts in {folder}");
            return [];
        }

        var files = new List<TextFile>();
        foreach (
            var path in Directory.GetFiles(folder, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
            if (XMLUtilities.ReadFile(path) is { } root)
                files.Add(
                    new TextFile(path, System.IO.Path.GetRelativePath(folder, path).Split('/', '\\', '.')[0], root)
                );
        ScriptSkeletons.Expand(files);
        return files;
    }

    /// <summary>The element's name with this file's prefix. Descriptions may spell the prefix out themselves.</summary>
    public string KeyOf(XElement element)
    {
        var name = XElementUtil.ParseStringParam(element, "name");
        return element.Name == "Exercise" && name.StartsWith(Prefix, StringComparison.Ordinal) ? name : Prefix + name;
    }

    private IEnumerable<XElement> Children(string name) => Common?.Elements(name) ?? [];
}
