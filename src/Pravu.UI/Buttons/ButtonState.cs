namespace Pravu.UI;

/// <summary>The two states of a start/stop button. The names, in lower case, are part of text keys.</summary>
public enum ButtonState
{
    START,
    STOP,
}
