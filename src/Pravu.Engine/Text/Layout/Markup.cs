using System.Text;
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// Splits rich text into plain text and styled runs. Each kind of tag has a stack of its own, so closing tags may
/// come in any order. Whatever is not a well-formed tag, such as "&lt; 5 mg", stays as text.
/// </summary>
sealed class Markup
{
    readonly StringBuilder plain = new();
    readonly List<TextRun> runs = [];
    readonly Dictionary<string, Stack<object>> open = [];
    readonly FontStyle baseFont;
    TextStyle style;
    int runStart;

    Markup(FontStyle font)
    {
        baseFont = font;
        style = new TextStyle(font);
    }

    public static (string Plain, List<TextRun> Runs) Parse(string text, FontStyle font)
    {
        var markup = new Markup(font);
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOfAny(['<', '>'], i + 1) : -1;
            if (end > 0 && text[end] == '>' && markup.TryApply(text[(i + 1)..end]))
                i = end;
            else
                markup.plain.Append(text[i]);
        }
        markup.EndRun();
        return (markup.plain.ToString(), markup.runs);
    }

    bool TryApply(string tag)
    {
        var pieces = (tag.StartsWith('#') ? "color=" + tag : tag).Split('=', 2);
        var name = pieces[0].Trim().ToLowerInvariant();
        var applied = name.StartsWith('/')
            ? TryClose(name[1..])
            : TryOpen(name, pieces.ElementAtOrDefault(1)?.Trim(' ', '"'));
        if (!applied)
            return false;

        EndRun();
        style = CurrentStyle();
        return true;
    }

    bool TryOpen(string name, string? text)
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
        if (value is null)
            return false;

        open.TryAdd(name, []);
        open[name].Push(value);
        return true;
    }

    bool TryClose(string name)
    {
        // Line heights replace one another instead of nesting.
        if (name == "line-height")
            open.Remove(name);
        open.GetValueOrDefault(name)?.TryPop(out _);
        return name is "b" or "i" or "u" or "sub" or "color" or "size" or "indent" or "line-height" or "link";
    }

    TextStyle CurrentStyle() =>
        new(
            baseFont | Flag("b", FontStyle.Bold) | Flag("i", FontStyle.Italic) | Flag("u", FontStyle.Underline),
            Top("sub") is not null,
            (SKColor?)Top("color"),
            (TextLength?)Top("size"),
            (TextLength?)Top("indent"),
            (TextLength?)Top("line-height"),
            (string?)Top("link")
        );

    FontStyle Flag(string name, FontStyle flag) => Top(name) is null ? FontStyle.Normal : flag;

    object? Top(string name) => open.TryGetValue(name, out var values) && values.TryPeek(out var top) ? top : null;

    void EndRun()
    {
        if (plain.Length > runStart)
            runs.Add(new TextRun(runStart, plain.Length - runStart, style));
        runStart = plain.Length;
    }
}
