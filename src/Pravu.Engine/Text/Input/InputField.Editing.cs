using System.Globalization;
using System.Text;

namespace Pravu.Engine;

public partial class InputField
{
    /// <summary>Types over the selection, leaving out what the content, the validators or the limit refuse.</summary>
    /// <param name="pasted">A paste that the limit cuts ends at a word. What was typed key by key stays as typed.</param>
    public void Insert(string typed, bool pasted = false)
    {
        var text = Text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        var index = SelectionStart;
        var cut = false;
        foreach (var character in Clean(Content == InputContent.Decimal ? AsPoint(typed) : typed))
        {
            if (CharacterLimit > 0 && LengthOf(text.Insert(index, character)) > CharacterLimit)
            {
                if (pasted)
                    (text, index) = EndAtAWord(text, index, character);
                cut = true;
                break;
            }
            if (EndsWholeNumber(character, index) || !character.All(unit => Accepts(text, index, unit)))
                continue;
            text = text.Insert(index, character);
            index += character.Length;
        }

        // A refused key must not cost the selection.
        if (index > SelectionStart)
            Commit(text, index);
        IsFull = cut;
    }

    // A whole number takes no fraction: after a decimal mark, point or comma, the digits typed there are not taken,
    // so that "7.5" reads 7 and never 75. Whole numbers here stay below a thousand, so neither mark groups digits.
    private bool EndsWholeNumber(string character, int index)
    {
        if (Content != InputContent.Integer)
            return false;
        if (character is "." or ",")
            _fractionAt = index;
        return _fractionAt == index && character.All(unit => unit is '.' or ',' || char.IsAsciiDigit(unit));
    }

    // Spanish writes a decimal comma; the number keeps its point, which is how every reader of the field takes it.
    private static string AsPoint(string typed) => typed.Replace(',', '.');

    /// <summary>A paste that the limit cuts in the middle of a word loses that word, unless it is its only one.</summary>
    private (string Text, int Index) EndAtAWord(string text, int index, string next)
    {
        if (index == SelectionStart || char.IsWhiteSpace(text[index - 1]) || string.IsNullOrWhiteSpace(next))
            return (text, index);

        var space = text.LastIndexOf(' ', index - 1, index - SelectionStart);
        return space > SelectionStart ? (text.Remove(space, index - space), space) : (text, index);
    }

    /// <summary>Removes the selection, or else the character before the caret.</summary>
    public void Backspace() => Erase(PreviousCharacter);

    private int PreviousCharacter => Array.FindLast(StringInfo.ParseCombiningCharacters(Text), start => start < Caret);

    private int NextCharacter => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    private int PreviousWord => Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1;

    private int NextWord
    {
        get
        {
            var word = Text.AsSpan(Caret).TrimStart();
            return word.IndexOfAny(' ', '\n') is >= 0 and var length ? Text.Length - word.Length + length : Text.Length;
        }
    }

    /// <summary>One string for each character, with accents joined to their letters as the font and validators expect.</summary>
    private IEnumerable<string> Clean(string typed)
    {
        // A line copied from elsewhere often brings its line break along.
        typed = (MultiLine ? typed : typed.Trim('\r', '\n'))
            .ReplaceLineEndings(MultiLine ? "\n" : " ")
            .Replace('\t', ' ');
        var wellFormed = string.Concat(
            typed.EnumerateRunes().Where(rune => rune.Value is '\n' || !(Rune.IsControl(rune) || rune.Value == 0xFFFE))
        );
        return wellFormed.Normalize().EnumerateRunes().Select(rune => rune.ToString());
    }

    private bool Accepts(string text, int index, char character) =>
        FitsContent(text, index, character) && Validators.TrueForAll(validator => validator(text, index, character));

    private bool FitsContent(string text, int index, char character)
    {
        if (!IsNumeric)
            return true;
        if (index == 0 && text.StartsWith('-'))
            return false;

        return character switch
        {
            '-' => index == 0,
            '.' => Content == InputContent.Decimal && !text.Contains('.'),
            _ => char.IsAsciiDigit(character),
        };
    }

    private void Erase(int upTo)
    {
        var (start, end) = HasSelection
            ? (SelectionStart, SelectionEnd)
            : (Math.Min(Caret, upTo), Math.Max(Caret, upTo));
        Commit(Text.Remove(start, end - start), start);
    }

    private void Commit(string text, int caret)
    {
        // Listeners may rewrite the text and move the caret, so both are in place before they hear of it.
        _caretAfterEdit = caret;
        Text = text;
        if (_caretAfterEdit is not null)
            Select(caret, caret);
        _caretAfterEdit = null;
    }
}
