using System.Globalization;
using System.Text;

namespace Pravu.UI;

/// <summary>
/// What she types in a search box finds a name whatever the case and the accents, as "sintomas" finds "Síntomas":
/// many type without accents, and a keyboard may have none.
/// </summary>
public static class SearchText
{
    public static bool Finds(string text, string search) =>
        Plain(text).Contains(Plain(search), StringComparison.OrdinalIgnoreCase);

    // The letters without their accents, the same on every machine whatever its culture data.
    private static string Plain(string text)
    {
        var letters = new StringBuilder(text.Length);
        foreach (var letter in text.Normalize(NormalizationForm.FormD))
            if (CharUnicodeInfo.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark)
                letters.Append(letter);
        return letters.ToString();
    }
}
