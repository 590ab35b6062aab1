namespace Pravu.Workbench;

/// <summary>One rule about the files under content/. <c>./dev content</c> and the tests run every subclass.</summary>
public abstract class ContentCheck
{
    /// <summary>One line for each thing that is wrong, naming where it is.</summary>
    public abstract IEnumerable<string> Problems();
}
