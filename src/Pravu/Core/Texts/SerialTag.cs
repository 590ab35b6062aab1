namespace Pravu.Core;

/// <summary>One element inside a script line. Questionnaires keep an answer's score in <see cref="Id"/>.</summary>
public sealed record SerialTag(string Tag, string Id);
