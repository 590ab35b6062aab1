namespace Pravu.Menus;

/// <summary>What a press on a goal does.</summary>
public enum GOAL_MODE
{
    INCOMPLETE,
    COMPLETE,
    ADD,
    EDIT,
    DELETE,
}
