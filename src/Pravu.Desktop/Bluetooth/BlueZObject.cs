using Tmds.DBus.Protocol;

namespace Pravu.Desktop;

/// <summary>One interface of one of BlueZ's objects, as it was when it was listed.</summary>
internal sealed record BlueZObject(string Path, string Interface, Dictionary<string, VariantValue> Properties)
{
    public string Uuid => $"{{{Text("UUID")?.ToLowerInvariant()}}}";

    public string? Text(string name) =>
        Properties.GetValueOrDefault(name) is { Type: VariantValueType.String } value ? value.GetString() : null;

    public bool Flag(string name) =>
        Properties.GetValueOrDefault(name) is { Type: VariantValueType.Bool } value && value.GetBool();
}
