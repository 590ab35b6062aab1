namespace Pravu.UI;

// Each is a hidden element that fills its parent: a "Scrim", and a "Card" that stacks the children.
public static partial class Kit
{
    /// <summary>As tall as its content. <see cref="CardWidth"/> gives it another width.</summary>
    public static Node Dialog<T>(params IEnumerable<Node?> children)
        where T : UIElement, new() => Modal<T>(SheetCard("Card", children).Size(Theme.DialogWidth, 0));

    /// <summary>Nearly as large as a 4:3 window. One child, usually a list, <see cref="Grows"/> to take the spare height.</summary>
    public static Node TallDialog<T>(params IEnumerable<Node?> children)
        where T : UIElement, new() =>
        Modal<T>(SheetCard("Card", children).KeepsHeight().Spaced(Theme.Gap).Size(1280, 980));

    /// <summary>
    /// A question: "MessageText", then "CancelButton" and "ConfirmButton". A heading or a picture goes above, and
    /// any other parts between the message and the buttons.
    /// </summary>
    public static Node Confirmation<T>(Node? above = null, params IEnumerable<Node?> parts)
        where T : PopupConfirmationMessage, new() =>
        Dialog<T>([
            above,
            Body("MessageText"),
            .. parts,
            // Her first Return on a question that opens under her keys is the safe answer, as staying in her routine.
            ButtonRow(
                QuietButton("CancelButton")
                    .With<FocusOnArrival>(safe => (safe.InFront, safe.BackToOpener) = (true, true)),
                MainButton("ConfirmButton")
            ),
        ]);

    private static Node Modal<T>(Node card)
        where T : UIElement, new() =>
        new Node(typeof(T).Name, Scrim(), card).Fill().Pops("Card").With<T>().Preset(AnswersAreOneGroup);

    /// <summary>
    /// A dialog's answers are one group, in every dialog: the arrows go from one to the next and stop at either end, so
    /// that Right once too often never lands on the answer at the other end. "Sign out?" and Rest's skip question were
    /// left out, where only Tab moved from Stay.
    /// </summary>
    private static void AnswersAreOneGroup(SceneObject dialog)
    {
        foreach (var child in dialog.Children)
        {
            if (child.Name == "Buttons" && child.FindInParents<FocusGroup>() is null)
                child.GetOrAdd<FocusGroup>().OneAnswer = true;
            AnswersAreOneGroup(child);
        }
    }

    extension(Node node)
    {
        public Node CardWidth(float width) => node.Preset(self => self.Child("Card").Width = width);
    }
}
