namespace Pravu.UI;

/// <summary>Which children a <see cref="RectExpander"/> counts.</summary>
public enum EXPAND_CONTROLLER_TYPE
{
    CustomList,
    RectTransform,
    TextLines,
    ObjectName,
}
