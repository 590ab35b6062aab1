using Pravu.Core;

namespace Pravu.Lessons;

/// <summary>One conversation, video or quiz of a lesson.</summary>
public partial class LessonComponent : Phase;
