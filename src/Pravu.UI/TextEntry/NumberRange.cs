namespace Pravu.UI;

/// <summary>
/// The numbers that a field takes, and the one message that every field gives for a number outside them, in the
/// patient's language.
/// </summary>
/// <param name="Unit">The unit after the range, as "L/min", in her language; empty where the number needs none.</param>
public readonly record struct NumberRange(float Low, float High, string Unit = "")
{
    public bool Holds(float number) => number >= Low && number <= High;

    /// <summary>
    /// More digits after hers may still make a whole number in the range, as her 17 on the way to 170. A 0 in front
    /// starts no number above 1: her 0 on a pulse from 20 is refused at once, as her 999 is.
    /// </summary>
    public bool Grows(string typed)
    {
        if (typed == "" || !typed.All(char.IsAsciiDigit))
            return false;
        var start = double.Parse(typed, System.Globalization.CultureInfo.InvariantCulture);
        if (start == 0)
            return Low < 1 && High >= 0;
        for (double low = start * 10, width = 10; low <= High; low *= 10, width *= 10)
            if (low + width - 1 >= Low)
                return true;
        return false;
    }

    /// <summary>"Enter a number from 50 to 900 L/min."</summary>
    public string Message =>
        Texts
            .Get(Unit == "" ? "text_number_range" : "text_number_range_unit")
            .Replace("{0}", LocalFormat.Number(Low))
            .Replace("{1}", LocalFormat.Number(High))
            .Replace("{2}", Unit);

    /// <summary>
    /// "Enter a whole number from 10 to 40.", or "... with one decimal at most.", for a number within the range that
    /// has more decimals than the field takes.
    /// </summary>
    public string DecimalsMessage(int decimals) =>
        Texts
            .Get(
                decimals switch
                {
                    0 => "text_number_range_whole",
                    1 => "text_number_range_tenths",
                    _ => "text_number_range_hundredths",
                }
            )
            .Replace("{0}", LocalFormat.Number(Low))
            .Replace("{1}", LocalFormat.Number(High))
            .Replace("{2}", Unit == "" ? "" : " " + Unit);

    /// <summary>"You typed 999. Enter a number from 20 to 250.", where the field cannot show what she typed.</summary>
    public string MessageFor(string typed) => Quoting(typed, Message);

    /// <summary>"You typed 3." before the message that refuses it.</summary>
    public static string Quoting(string typed, string message) =>
        Texts.Get("text_number_typed").Replace("{0}", typed) + " " + message;
}
