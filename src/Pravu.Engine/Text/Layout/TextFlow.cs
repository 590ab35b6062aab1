namespace Pravu.Engine;

/// <summary>Everything besides the text itself that decides where its glyphs go. Align is 0 left, 0.5 centred, 1 right.</summary>
internal readonly record struct TextFlow(
    float FontSize,
    float Width,
    bool Wrap,
    float LineSpacing = 0,
    float Align = 0
);
