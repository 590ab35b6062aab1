namespace Pravu.Engine;

/// <summary>
/// The ring never comes to it by itself, as a question's own "Skip this question": only her Tab or arrow takes it
/// there. Come by itself, a quick Return there gave the question up. The answers of a question are such controls too.
/// </summary>
public sealed class NeverByItself : Component;
