namespace Pravu.Play;

/// <summary>The pause menu of an exercise routine.</summary>
public partial class RestMenu_V4 : UIElement
{
    public static bool IsShowing { get; set; }
}
