namespace Pravu.UI;

public static partial class Kit
{
    /// <summary>The names that the screens give their way back. Exit and Quit are not among them: they end more.</summary>
    private static readonly HashSet<string> s_waysBack =
    [
        "BackButton",
        "ButtonBack",
        "Button_Back",
        "BackToRatingButton",
        "CancelButton",
        "CancelPageButton",
        "CloseButton",
        "DismissButton",
    ];

    extension(Node node)
    {
        /// <summary>Escape presses it, as the screen's Back, Cancel or Close.</summary>
        public Node Escapes() => node.With<EscapeKey>();

        /// <summary>Escape is the activity's own, and opens Rest, while this can be pressed.</summary>
        public Node LeavesEscapeToScreen() => node.With<EscapeKey>(key => key.LeftToScreen = true);

        private Node EscapesByName() => s_waysBack.Contains(node.Name) ? node.Escapes() : node;
    }
}
