/*
 * Groups the weight, size and colour that a preset applies together.
 */
namespace Pravu.UI;

public readonly record struct TextSetting(FontWeight Font, float FontSize, Color FontColor);
