namespace Pravu.Games;

/// <summary>The rooms of the house, in the order in which the wipe runs between them.</summary>
public enum ITEM_SEARCH_BG_TYPE
{
    LivingRoom = 0,
    Kitchen = 1,
    Bathroom = 2,
}
