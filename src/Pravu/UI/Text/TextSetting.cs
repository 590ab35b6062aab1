/*
 * Bundles a text's weight, size and colour, compared by value.
 */
namespace Pravu.UI;

public readonly record struct TextSetting(FontWeight Font, int FontSize, Color FontColor);
