namespace Pravu.Records;

/// <summary>The texts over a page's first row of answers: left, centre and right, in English and as shown.</summary>
public interface ILabelBarInfo
{
    string[] TextEnglish { get; }
    string[] TextVisible { get; }
}
