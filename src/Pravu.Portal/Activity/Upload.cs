namespace Pravu.Portal;

/// <summary>A file that a patient's app sent.</summary>
public sealed record Upload(UploadKind Kind, string Name, string Note, byte[] Content);
