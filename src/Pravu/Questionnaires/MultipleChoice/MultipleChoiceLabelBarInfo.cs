using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The captions over the first row of answers of each page: left, centre and right.</summary>
public sealed class MultipleChoiceLabelBarInfo : ILabelBarInfo
{
    public MultipleChoiceLabelBarInfo(
        IReadOnlyDictionary<string, string> english,
        IReadOnlyDictionary<string, string> visible
    )
    {
        TextEnglish = Read(english);
        TextVisible = Read(visible);
    }

    /// <summary>Left, centre and right; empty where the script gives none.</summary>
    public string[] TextEnglish { get; }

    public string[] TextVisible { get; }

    public bool NoLabelsSpecified => TextEnglish.All(text => text == "");

    private static string[] Read(IReadOnlyDictionary<string, string> tags) =>
        [.. new[] { "LabelLeft", "LabelCenter", "LabelRight" }.Select(name => tags.GetValueOrDefault(name, ""))];
}
