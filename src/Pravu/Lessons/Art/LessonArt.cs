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

    /// <summary>The drawing of a speaker as a script writes the speaker and the expression; none is at rest.</summary>
    public static string CharacterDrawing(string actor, string expression, bool spanish)
    {
        var (speaker, face) = (actor.Trim().Replace(".", ""), expression.Trim());
        return $"{CharacterBundle}/{CharacterSpriteName(speaker, face is "" ? Expressions[0] : face, spanish)}";
    }

    public static Sprite? FindCharacter(string actor, string expression, bool spanish) =>
        Sprite.Find($"{CharacterBundle}/{CharacterSpriteName(actor, expression, spanish)}");

    /// <summary>Every room is drawn this size, to cover the widest window; a narrower one shows its middle.</summary>
    public static Vector2 RoomSize { get; } = new(1920, 1080);

    /// <summary>
    /// A room, or its softened twin, as the lesson scene shows it. It is painted off the frame loop, from when it is
    /// prepared or first drawn, and may show a moment later.
    /// </summary>
    public static DeferredSprite? FindBackground(string name, bool blurred = false)
    {
        var drawing = name + (blurred ? BlurredSuffix : "");
        return Resources.FindFile($"{BackgroundBundle}/{drawing}", ".svg") is { } path
            ? PaintedRooms.Find(path, drawing, blurred)
            : null;
    }
}
