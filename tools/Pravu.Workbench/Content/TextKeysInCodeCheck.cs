/*
 * Searches the C# sources under src for text look-ups with a literal key, and reports the keys
 * that ParamsLoader does not know, once for each file.
 */
using System.Text.RegularExpressions;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>Every text key that the code spells out exists, also on screens that no journey reaches.</summary>
public sealed partial class TextKeysInCodeCheck : ContentCheck
{
    /// <summary>
    /// The literal must be the whole first argument: a comma or bracket has to follow it, so a key
    /// built as "a" + b is passed over.
    /// </summary>
    [GeneratedRegex(
        """(?:\bTexts\.(?:Get|English)|\.Reads|\bGetVisibleText|\bMultilingualPossibleValues)\(\s*"([^"\\]+)"\s*[,)]"""
    )]
    private static partial Regex LookUp { get; }

    public override IEnumerable<string> Problems() =>
        from path in Directory.EnumerateFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
        from key in MissingKeys(File.ReadAllText(path))
        select $"{Path.GetRelativePath(Repository.Root, path)}: there is no text \"{key}\"";

    public static IEnumerable<string> MissingKeys(string code) =>
        LookUp
            .Matches(code)
            .Select(match => match.Groups[1].Value)
            .Where(key => !ParamsLoader.Instance.IsVisibleTextPresent(key))
            .Distinct();
}
