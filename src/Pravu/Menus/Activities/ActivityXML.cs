namespace Pravu.Menus;

/// <summary>A routine, lesson or test, as the menus list it.</summary>
public class ActivityXML(string name = "")
{
    public string Name { get; set; } = name;
    public string StatusActivity { get; set; } = "";
}
