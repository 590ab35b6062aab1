namespace Pravu.UI;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>Lets guided help point at it, by its own name unless another is given.</summary>
        public Node HelpTarget(string? targetName = null) =>
            node.With<PopoverTarget>(target => target.TargetName = targetName ?? node.Name);
    }
}
