using System.Xml.Linq;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Puts a few files in the place of the content, for one test.</summary>
internal static class TrialContent
{
    public static void Use(params (string Path, string Text)[] files)
    {
        var root = Path.Combine(Sandbox.Current.Folder, "content");
        Directory.CreateDirectory(Path.Combine(root, "Text"));
        SafeFile.Write(Path.Combine(root, "Params/PravuParams/Empty.xml"), "<Params />");
        foreach (var (path, text) in files)
            SafeFile.Write(Path.Combine(root, path), text);
        Resources.Root = root;
    }

    /// <summary>
    /// Copies the app's content into the test's folder, for the test to put files of its own beside it, and gives the
    /// copy's folder. A copy that goes with the test need not wait for the disk file by file, as the app's own files do.
    /// </summary>
    public static string CopyTheApps()
    {
        var copy = Path.Combine(Sandbox.Current.Folder, "content");
        if (Resources.Root == copy)
            return copy;
        foreach (var path in Directory.EnumerateFiles(Resources.Root, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(Resources.Root, path));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(path, to, overwrite: true);
        }
        return copy;
    }

    /// <summary>One screen's texts in both languages.</summary>
    public static ParamsLoader Texts(string english, string spanish = "")
    {
        Use(
            ("Text/Trial/Screen.xml", $"<Common>{english}</Common>"),
            ("Text/Trial/Screen.es.xml", $"<Common>{spanish}</Common>")
        );
        return ParamsLoader.Instance;
    }

    /// <summary>Adds a fixture's texts to the content, in the language of the run, until the scene changes.</summary>
    public static void Add(params (string Key, string English, string Spanish)[] texts) =>
        ParamsLoader.Instance.LoadVisibleTextFromXElement(
            new XElement(
                "Common",
                texts.Select(text => new XElement(
                    "VisibleText",
                    new XAttribute("name", text.Key),
                    ParamsLoader.Instance.AlternateLanguageSelected ? text.Spanish : text.English
                ))
            )
        );
}
