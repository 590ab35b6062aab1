namespace Pravu.UI;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>
        /// Its press starts a clock or a timed trial, as Go, or begins what she cannot take back, as an exercise: the
        /// ring never comes to it by itself, where a Return meant for the page before would press it, and her first Tab
        /// on the page does.
        /// </summary>
        public Node Starts() => node.With<NeverByItself>(never => never.FirstTab = true);
    }
}
