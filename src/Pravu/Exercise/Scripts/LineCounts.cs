/*
 * Replaces a placeholder in a script line with a number and, when that number is 1, makes the unit
 * after it singular. `FillCount` splits the line at the placeholder and hands each piece that
 * follows a number to `WithSingularUnit`, which looks for the first known plural in the same
 * clause.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>Puts numbers into script lines, so that "1 seconds" is never shown.</summary>
public static partial class LineCounts
{
    /// <summary>
    /// English and Spanish share one table, so the language need not be known. The match is
    /// case-sensitive, and a unit missing here stays plural.
    /// </summary>
    private static readonly Dictionary<string, string> s_singulars = new()
    {
        ["seconds"] = "second",
        ["minutes"] = "minute",
        ["reps"] = "rep",
        ["repetitions"] = "repetition",
        ["times"] = "time",
        ["breaths"] = "breath",
        ["flights"] = "flight",
        ["ups"] = "up",
        ["revolutions"] = "revolution",
        ["sets"] = "set",
        ["steps"] = "step",
        ["pounds"] = "pound",
        ["circles"] = "circle",
        ["rolls"] = "roll",
        ["lifts"] = "lift",
        ["lunges"] = "lunge",
        ["presses"] = "press",
        ["stretches"] = "stretch",
        ["círculos"] = "círculo",
        ["elevaciones"] = "elevación",
        ["zancadas"] = "zancada",
        ["empujes"] = "empuje",
        ["estiramientos"] = "estiramiento",
        ["segundos"] = "segundo",
        ["minutos"] = "minuto",
        ["repeticiones"] = "repetición",
        ["veces"] = "vez",
        ["respiraciones"] = "respiración",
        ["tramos"] = "tramo",
        ["vueltas"] = "vuelta",
        ["series"] = "serie",
        ["pasos"] = "paso",
        ["libras"] = "libra",
    };

    /// <summary>
    /// Matches a whole word or a single break. A digit or an opening brace is a break because
    /// another number, or a placeholder still to be filled, begins there.
    /// </summary>
    [GeneratedRegex(@"\p{L}+|[.,;:{\d]")]
    private static partial Regex WordOrBreak { get; }

    /// <summary>Replaces the placeholder. After a 1, the unit that it counts becomes singular.</summary>
    public static void FillCount(this ExplanationLine line, string placeholder, int value)
    {
        // "Hold for {INPUT_HOLD} seconds" splits into "Hold for " and " seconds"; with 1, only the
        // second piece is changed, giving "Hold for 1 second". Without the placeholder there is
        // one piece and the text stays as it was.
        var pieces = line.LineText.Split(placeholder);
        line.LineText = string.Join(
            value.ToString(CultureInfo.InvariantCulture),
            pieces.Select((piece, i) => value == 1 && i > 0 ? WithSingularUnit(piece) : piece)
        );
    }

    // The unit may follow other words, as in "1 deep breaths", but never the next number or the end of the clause.
    private static string WithSingularUnit(string text)
    {
        // Tags become spaces of equal length, so their letters are not read as words while
        // positions found here still fit the original text.
        var withoutTags = Tag.Replace(text, tag => new string(' ', tag.Length));
        var unit = WordOrBreak
            .Matches(withoutTags)
            .TakeWhile(match => char.IsLetter(match.Value[0]))
            .FirstOrDefault(match => s_singulars.ContainsKey(match.Value));
        return unit is null ? text : text[..unit.Index] + s_singulars[unit.Value] + text[(unit.Index + unit.Length)..];
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag { get; }
}
