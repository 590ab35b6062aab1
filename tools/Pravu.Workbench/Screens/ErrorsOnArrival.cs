namespace Pravu.Workbench;

/// <summary>
/// An error line, a sentence in the app's red, says what is wrong with what she did. A page that shows one as it comes
/// in, before she has touched anything on it, tells her that she did wrong before she could do anything. Each card
/// that holds an answer (a field, a choice, a slider or a wheel) is remembered from the settled screen where it came, with how many presses, keys and typings
/// she had made by then; a red line that is new is at fault where she has made none since its card came.
/// </summary>
public sealed class ErrorsOnArrival
{
    /// <summary>The cards on the last settled screen, each with her acts when it came.</summary>
    private Dictionary<SceneObject, int> _cardsCame = [];

    private HashSet<SceneObject> _red = [];

    /// <summary>
    /// Notes the cards in view as she acts, before the act: between two settled screens she may act several times, as
    /// a fumbling hand does, and a card that was there for one of them was there before she acted.
    /// </summary>
    public void BeforeAct(int acts)
    {
        foreach (var card in Cards(Sight.Now()))
            _cardsCame.TryAdd(card, acts);
    }

    public IEnumerable<string> Faults(Sight now, int acts)
    {
        _cardsCame = Cards(now).ToDictionary(card => card, card => _cardsCame.GetValueOrDefault(card, acts));
        var lines = now.Texts.Where(IsErrorLine).Where(now.IsSeen).ToList();
        var faults =
            from line in lines
            where !_red.Contains(line.Object)
            // A line on no card of its own stands on the screen, which was there when she began.
            let card = CardOf(line.Object)
            where card is not null && _cardsCame[card] == acts
            select $"Error shown before she acted: {line.Object.Path} \"{line.Words}\"";
        var found = faults.ToList();
        _red = [.. lines.Select(line => line.Object)];
        return found;
    }

    /// <summary>Red words that read as a sentence, and are not a control's own label, as a red button's.</summary>
    private static bool IsErrorLine(Shown item) =>
        item.Graphic is RichText { Color: var color }
        && color == Theme.Danger
        && item.IsInView
        && item.Words.Contains(' ')
        && item.Object.FindInParents<Selectable>() is null;

    /// <summary>
    /// The panels and cards in view that take the pointer and hold an answer: the forms that she fills in. A card of
    /// buttons alone, as one that shows how far she sits from the screen, reports a state, not her answers.
    /// </summary>
    private static HashSet<SceneObject> Cards(Sight sight)
    {
        var panels = sight
            .Items.Where(item => item.IsInView && item.Graphic is { BlocksPointer: true } and not RichText)
            .Select(item => item.Object)
            .ToHashSet();
        var cards = new HashSet<SceneObject>();
        foreach (var control in sight.Items.Where(item => IsAnswer(item.Object) && item.IsInView))
            for (var up = control.Object.Parent; up != null; up = up.Parent)
                if (panels.Contains(up))
                    cards.Add(up);
        return cards;
    }

    private static bool IsAnswer(SceneObject item) =>
        item.Get<Selectable>() is not (null or Button)
        || item.Get<FlexibleSpinnerColumn>() != null
        || item.Get<Selectable>() != null && item.FindInParents<FlexibleInputControlBase>() != null;

    private SceneObject? CardOf(SceneObject line)
    {
        var card = line.Parent;
        while (card != null && !_cardsCame.ContainsKey(card))
            card = card.Parent;
        return card;
    }
}
