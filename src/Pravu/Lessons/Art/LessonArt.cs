namespace Pravu.Lessons;

/// <summary>
/// Where the lessons' drawings are. Each bundle is a folder of that name under content/, so the image helper finds
/// them by name: a character as "Doc-Explaining", a background as "lesson_bg_kitchen" with its "_blurred" twin.
/// </summary>
public static class LessonArt
{
    public const string CharacterBundle = "art_lessons_character_expressions";
    public const string BackgroundBundle = "art_lessons_backgrounds";
    public const string BlurredSuffix = "_blurred";

    /// <summary>The patient's own character, who is drawn a second time for the Spanish lessons.</summary>
    public const string Player = nameof(LessonCharacters.Wessa);
    public const string SpanishSuffix = "_sp";

    /// <summary>Every member of the cast is drawn with each of these.</summary>
    public static IReadOnlyList<string> Expressions { get; } =
    ["Neutral", "Smiling", "Happy", "Thinking", "Explaining", "Concerned", "Nervous"];

    public static string CharacterSpriteName(string actor, string expression, bool spanish) =>
        $"{actor}-{expression}{(spanish && actor == Player ? SpanishSuffix : "")}";

    public static Sprite? FindCharacter(string actor, string expression, bool spanish) =>
        Sprite.Find($"{CharacterBundle}/{CharacterSpriteName(actor, expression, spanish)}");

    /// <summary>A room, or its softened twin, which is drawn off the frame loop and so may show a moment later.</summary>
    public static Sprite? FindBackground(string name, bool blurred = false)
    {
        var sharp = Sprite.Find($"{BackgroundBundle}/{name}");
        if (!blurred || sharp is null)
            return sharp;
        return Resources.FindFile($"{BackgroundBundle}/{name}{BlurredSuffix}", ".svg") is { } path
            ? SoftenedRoom.Find(path, sharp.Size, name + BlurredSuffix)
            : null;
    }
}
