namespace Pravu.Games;

/// <summary>The picture behind the game's menus, so that they feel like one place.</summary>
public static class TreasureTrunkMenuArt
{
    public static Node Backdrop() => Kit.SoftPicture("Backdrop", "tt_menu_backdrop").Size(1920, 1080);
}
