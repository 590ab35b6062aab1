namespace Pravu.Games;

/// <summary>
/// Where the items lie in the house, room by room, on the furniture of each room's picture. The ID card is in the
/// kitchen, where the tour goes; she starts in the living room, by the front door.
/// </summary>
public static class ItemSearchRooms
{
    public static readonly IReadOnlyDictionary<
        ITEM_SEARCH_BG_TYPE,
        (SEARCH_ITEM Item, float X, float Y, float Size)[]
    > Items = new Dictionary<ITEM_SEARCH_BG_TYPE, (SEARCH_ITEM, float, float, float)[]>
    {
        [ITEM_SEARCH_BG_TYPE.LivingRoom] =
        [
            (SEARCH_ITEM.book, -60, -225, 150),
            (SEARCH_ITEM.newspaper, 150, -230, 160),
            (SEARCH_ITEM.tablet, 240, -60, 150),
            (SEARCH_ITEM.cell_phone, 600, -30, 130),
            (SEARCH_ITEM.glasses, -40, 215, 140),
            (SEARCH_ITEM.cell_phone_funny, 200, 225, 130),
            (SEARCH_ITEM.shoes, -380, -380, 160),
            (SEARCH_ITEM.shoes_funny, -170, -400, 170),
        ],
        [ITEM_SEARCH_BG_TYPE.Kitchen] =
        [
            (SEARCH_ITEM.allergy_list, -500, 150, 130),
            (SEARCH_ITEM.id_card, -250, -232, 150),
            (SEARCH_ITEM.credit_card, -40, -237, 150),
            (SEARCH_ITEM.insurance_card, 170, -232, 150),
            (SEARCH_ITEM.advance_directive, 250, 45, 150),
            (SEARCH_ITEM.pill_bottle, 480, 40, 120),
        ],
        [ITEM_SEARCH_BG_TYPE.Bathroom] =
        [
            (SEARCH_ITEM.hearing_aid, -400, 240, 150),
            (SEARCH_ITEM.jewelry, -170, 240, 150),
            (SEARCH_ITEM.toothbrush, -100, 5, 160),
            (SEARCH_ITEM.contact_lenses, 130, -10, 140),
            (SEARCH_ITEM.cpap, 470, -250, 230),
        ],
    };

    /// <summary>The front door is in the living room, on its left wall.</summary>
    public static readonly Vector2 FrontDoor = new(-560, -40);
}
