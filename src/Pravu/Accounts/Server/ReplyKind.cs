namespace Pravu.Accounts;

/// <summary>What a request expects to get back.</summary>
internal enum ReplyKind
{
    Acknowledgement,
    Json,
    JsonArray,
    JsonObject,
    Xml,
    Pdf,
}
