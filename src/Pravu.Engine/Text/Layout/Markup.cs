/*
 * Reads the text once, copying characters to the plain text and offering each bracketed piece to
 * TryApply. An accepted tag ends the current run, changes the stack of its name, and the next
 * style is put together from the tops of all stacks. The runs follow one another without gaps, and
 * ShapedText shapes them one by one. An instance serves a single Parse.
 */
using System.Text;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// Splits rich text into plain text and styled runs. Each kind of tag has a stack of its own, so closing tags may
/// come in any order. Whatever is not a well-formed tag, such as "&lt; 5 mg", stays as text.
/// </summary>
internal sealed class Markup
{
    private readonly StringBuilder _plain = new();
    private readonly List<TextRun> _runs = [];
    private readonly Dictionary<string, Stack<object>> _open = [];
    private readonly FontStyle _baseFont;
    private TextStyle _style;
    private int _runStart;

    private Markup(FontStyle font)
    {
        _baseFont = font;
        _style = new TextStyle(font);
    }

    public static (string Plain, List<TextRun> Runs) Parse(string text, FontStyle font)
    {
        var markup = new Markup(font);
        for (var i = 0; i < text.Length; i++)
        {
            // The search also stops at another '<', so in "<<b>" the first stays as text and the
            // second opens the tag.
            var end = text[i] == '<' ? text.IndexOfAny(['<', '>'], i + 1) : -1;
            if (end > 0 && text[end] == '>' && markup.TryApply(text[(i + 1)..end]))
                i = end;
            else
                markup._plain.Append(text[i]);
        }
        markup.EndRun();
        return (markup._plain.ToString(), markup._runs);
    }

    private bool TryApply(string tag)
    {
        // "#f00" is read as "color=#f00". Splitting only once keeps any further '=' in the value,
        // as in "link=a=b".
        var pieces = (tag.StartsWith('#') ? "color=" + tag : tag).Split('=', 2);
        var name = pieces[0].Trim().ToLowerInvariant();
        var applied = name.StartsWith('/')
            ? TryClose(name[1..])
            : TryOpen(name, pieces.ElementAtOrDefault(1)?.Trim(' ', '"'));
        if (!applied)
            return false;

        // The run must end before the style changes, or the text ahead of the tag would take the
        // new style.
        EndRun();
        _style = CurrentStyle();
        return true;
    }

    private bool TryOpen(string name, string? text)
    {
        // Authored texts end a line height with a bare opening tag.
        if (name == "line-height" && text is null)
            return TryClose(name);

        object? value = (name, text) switch
        {
            ("b" or "i" or "u" or "sub", null) => true,
            ("color", not null) => TagColors.Parse(text),
            ("size" or "indent" or "line-height", not null) => TextLength.Parse(text),
            ("link", not null) => text,
            _ => null,
        };
        // A null value, as from an unknown colour or "b=1", rejects the tag, and Parse then keeps
        // it as text.
        if (value is null)
            return false;

        _open.TryAdd(name, []);
        _open[name].Push(value);
        return true;
    }

    private bool TryClose(string name)
    {
        // Line heights replace one another instead of nesting.
        if (name == "line-height")
            _open.Remove(name);
        // Closing a known tag that is not open changes nothing but still succeeds, so a stray
        // "</b>" does not show up in the text.
        _open.GetValueOrDefault(name)?.TryPop(out _);
        return name is "b" or "i" or "u" or "sub" or "color" or "size" or "indent" or "line-height" or "link";
    }

    private TextStyle CurrentStyle() =>
        new(
            _baseFont | Flag("b", FontStyle.Bold) | Flag("i", FontStyle.Italic) | Flag("u", FontStyle.Underline),
            Top("sub") is not null,
            (SKColor?)Top("color"),
            (TextLength?)Top("size"),
            (TextLength?)Top("indent"),
            (TextLength?)Top("line-height"),
            (string?)Top("link")
        );

    private FontStyle Flag(string name, FontStyle flag) => Top(name) is null ? FontStyle.Normal : flag;

    /// <summary>
    /// After an inner tag closes, the outer value holds again: in
    /// "&lt;color=red&gt;a&lt;color=blue&gt;b&lt;/color&gt;c" the c is red.
    /// </summary>
    private object? Top(string name) =>
        _open.TryGetValue(name, out var values) && values.TryPeek(out var top) ? top : null;

    private void EndRun()
    {
        // Tags side by side, as in "<b><i>x", leave no empty run between them.
        if (_plain.Length > _runStart)
            _runs.Add(new TextRun(_runStart, _plain.Length - _runStart, _style));
        _runStart = _plain.Length;
    }
}
