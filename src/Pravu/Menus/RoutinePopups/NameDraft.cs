namespace Pravu.Menus;

/// <summary>A routine's name as she has typed it so far, shared by the dialogs that ask for it.</summary>
public sealed class NameDraft
{
    public string Text { get; set; } = "";
}
