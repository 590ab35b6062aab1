using System.Globalization;

namespace Pravu.UI;

/// <summary>Keeps emoji and other pictures out of the input field on its object.</summary>
public sealed class Kyv_TextInputValidator : Component
{
    public static bool IsAllowed(char character) =>
        char.GetUnicodeCategory(character)
            is not (
                UnicodeCategory.NonSpacingMark
                or UnicodeCategory.Surrogate
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol
            );

    protected override void OnStart() =>
        Child<InputField>().Validators.Add(static (_, _, character) => IsAllowed(character));
}
