namespace Pravu.Explanation;

/// <summary>The four stages of a line.</summary>
public enum EXPLANATION_LINE_STATE
{
    BEFORE_FADE_IN,
    BEGIN,
    END,
    AFTER_FADEOUT,
}
