namespace Pravu.Engine;

/// <summary>
/// The controls within its object are one group, as the answers to one question or a row of tabs: the arrows move
/// the focus among them, and stop at either end. The toggles of one <see cref="ToggleGroup"/> are a group too.
/// </summary>
public sealed class FocusGroup : Component
{
    /// <summary>
    /// Tab stops in the group once, as in the days of a calendar: on the member that had the focus last, else its first.
    /// </summary>
    public bool OneStop { get; set; }

    /// <summary>
    /// The arrows choose as they go, as among the answers of a rating: the answer that the ring comes to is pressed,
    /// and at either end they stop. The ring alone, come by Tab, chooses nothing.
    /// </summary>
    public bool ArrowsChoose { get; set; }

    /// <summary>
    /// The members are the answers to one question, of which she chooses one: Tab stops on her answer, else the first,
    /// and the arrows stop at either end. Going round, Right from the fourth of seven answers came to the second, where
    /// her Space changed her answer. Only her Return or Space answers.
    /// </summary>
    public bool OneAnswer { get; set; }

    /// <summary>
    /// Her first Tab where no ring shows comes to the group's first member, before the screen's own controls above it,
    /// as the parts of a picture that she answers against a clock: the way to them by Rest took some of her time.
    /// </summary>
    public bool TabsFirst { get; set; }

    /// <summary>
    /// Its members are on their way, as the parts of a picture while the line before them is said: her first Tab where
    /// no ring shows waits for them and comes to the first that can be pressed, rather than go to Rest above them.
    /// </summary>
    public Func<bool>? Coming { get; set; }

    public bool IsComing => IsActiveAndEnabled && Object.IsActiveInHierarchy && Coming?.Invoke() == true;
}
