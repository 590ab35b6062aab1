namespace Pravu.UI;

/// <summary>The colours that a rich-text colour tag can name.</summary>
public enum TextColor
{
    black,
    blue,
    brown,
    cyan,
    darkblue,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    orange,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
}
