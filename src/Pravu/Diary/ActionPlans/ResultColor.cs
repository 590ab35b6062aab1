namespace Pravu.Diary;

/// <summary>The colour of a day in an action plan.</summary>
public enum ResultColor
{
    GREEN,
    YELLOW,
    RED,

    /// <summary>No colour.</summary>
    BLUE,
}
