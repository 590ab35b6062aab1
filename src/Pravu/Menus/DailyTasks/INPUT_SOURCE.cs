namespace Pravu.Menus;

/// <summary>Where an item was made: in the app, or on the care team's portal.</summary>
public enum INPUT_SOURCE
{
    APP,
    VUQ,
}
