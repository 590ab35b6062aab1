namespace Pravu.Games;

/// <summary>How much an item matters in a hospital bag. The names are the texts of the items' priority keys.</summary>
public enum ITEM_PRIORITY
{
    IMPORTANT = 0,
    NICE = 1,
    NEUTRAL = 2,
    BAD = 3,
}
