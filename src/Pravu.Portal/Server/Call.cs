using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>A request whose sender has been checked.</summary>
/// <param name="Argument">The last step of a path that ends in a value.</param>
internal sealed record Call(Patient Patient, IFormCollection Form, string Argument, DateTimeOffset Now)
{
    /// <summary>A field's text; empty when it was not sent.</summary>
    public string this[string field] => Form[field].FirstOrDefault() ?? "";

    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    public bool InSpanish => this["lang"].StartsWith("es", StringComparison.Ordinal);

    public string InLanguage(string english, string spanish) => InSpanish ? spanish : english;

    public string Required(string field) => this[field] is { Length: > 0 } text ? text : throw Bad(field);

    public int Number(string field) =>
        int.TryParse(this[field], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Bad(field);

    /// <summary>A file of the form, which lasts as long as the request.</summary>
    public (string Name, ReadOnlyMemory<byte> Content) File(string field) =>
        Form.Files.GetFile(field) is HeldFile { Length: > 0 } file ? (file.FileName, file.Content) : throw Bad(field);

    public static Refusal Bad(string field) => new($"bad_{field}");
}
