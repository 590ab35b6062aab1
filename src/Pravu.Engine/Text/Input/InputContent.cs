namespace Pravu.Engine;

/// <summary>What an input field is for.</summary>
public enum InputContent
{
    Standard,

    /// <summary>Digits after an optional minus sign.</summary>
    Integer,

    /// <summary>Like <see cref="Integer"/>, with one decimal point.</summary>
    Decimal,

    /// <summary>Shown as dots, and never copied.</summary>
    Password,
}
