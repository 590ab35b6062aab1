namespace Pravu.Games;

/// <summary>A room's button in the menu bar. Its object name is "Button" and the room's name.</summary>
public sealed class is_Button_Environment : ButtonPanel
{
    public const string Prefix = "Button";

    public ITEM_SEARCH_BG_TYPE BGType { get; private set; }

    public void Init(Action<is_Button_Environment, bool> onClick)
    {
        BGType = Enum.Parse<ITEM_SEARCH_BG_TYPE>(Object.Name[Prefix.Length..]);
        SetPressActions(() => onClick(this, true));
    }
}
