using Pravu.Core;

namespace Pravu.Games;

/// <summary>
/// The base of a test that is a game of its own, played in the series of tests in place of a script. It names itself
/// by <see cref="Phase.InternalName"/>, runs in <see cref="Phase.Begin"/> and calls the end event that it was given.
/// </summary>
public abstract class CognitiveTest : Phase { }
