namespace Pravu.Games;

/// <summary>Every item of the house, in the order in which the bag lists them. The names are their text keys.</summary>
public enum SEARCH_ITEM
{
    advance_directive = 0,
    allergy_list = 1,
    book = 2,
    cell_phone = 3,
    cell_phone_funny = 4,
    contact_lenses = 5,
    cpap = 6,
    credit_card = 7,
    glasses = 8,
    hearing_aid = 9,
    id_card = 10,
    insurance_card = 11,
    jewelry = 12,
    newspaper = 13,
    pill_bottle = 14,
    shoes = 15,
    shoes_funny = 16,
    tablet = 17,
    toothbrush = 18,
}
