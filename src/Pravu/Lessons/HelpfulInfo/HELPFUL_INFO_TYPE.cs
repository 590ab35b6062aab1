namespace Pravu.Lessons;

/// <summary>What a helpful-information entry is. The names are reported.</summary>
public enum HELPFUL_INFO_TYPE
{
    link,
    file,
    text,
}
