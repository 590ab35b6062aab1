namespace Pravu.Play;

/// <summary>The pause menu of an exercise routine.</summary>
public partial class RestMenu_V4 : UIElement
{
    public static bool IsShowing { get; set; }

    public bool IsListeningForRest { get; private set; }

    public Routine StartListeningForRest(bool forceShow)
    {
        IsListeningForRest = true;
        yield break;
    }

    public Routine StopListeningForRest(bool fadeOut)
    {
        IsListeningForRest = false;
        yield break;
    }

    [Template(nameof(RestMenu_V4))]
    private static Node Build() => new Node("").Element<RestMenu_V4>();
}
