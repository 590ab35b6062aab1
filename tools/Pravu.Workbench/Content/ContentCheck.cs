namespace Pravu.Workbench;

/// <summary>One rule about the files under content/. <c>./dev content</c> and the tests run every subclass.</summary>
public abstract class ContentCheck
{
    /// <summary>One line for each thing that is wrong, naming where it is.</summary>
    public abstract IEnumerable<string> Problems();

    /// <summary>Holds the problems that the named check finds against the open sandbox.</summary>
    public static void Apply(string className)
    {
        var check = (ContentCheck)Activator.CreateInstance(typeof(ContentCheck).Assembly.GetType(className)!)!;
        foreach (var problem in check.Problems())
            Sandbox.Current.Complain(problem);
    }
}
