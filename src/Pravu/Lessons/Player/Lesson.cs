using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>A lesson. Its children are its components.</summary>
public partial class Lesson : Phase;
