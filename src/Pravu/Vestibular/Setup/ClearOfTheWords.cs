using Pravu.Explanation;

namespace Pravu.Vestibular;

/// <summary>
/// Moves a set-up card down, clear of the games' words above it, which grow with the language and the shape of the
/// screen: in Spanish at 4:3 a card's top lay over the foot of their box.
/// </summary>
internal static class ClearOfTheWords
{
    /// <summary>From its own place, once the card and the words have been laid out.</summary>
    public static Routine Place(SceneObject card, Vector2 place)
    {
        card.AnchoredPosition = place;
        yield return Wait.Frame;
        if (ExplanationText.Instance is not { } text || !text.Frame.IsActiveInHierarchy)
            yield break;
        var (words, area) = (text.Frame.WorldRect, card.WorldRect);
        var overlap = area.Top - (words.Bottom - Theme.Gap);
        if (words.Center.Y > area.Center.Y && overlap > 0)
            card.AnchoredPosition = place - new Vector2(0, overlap);
    }
}
