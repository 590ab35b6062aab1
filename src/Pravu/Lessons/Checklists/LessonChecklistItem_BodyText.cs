using System.Xml.Linq;

namespace Pravu.Lessons;

/// <summary>The words that explain the statement above it, with lines above and below as the content asks.</summary>
public sealed class LessonChecklistItem_BodyText : Component
{
    public const float MarginWithLineAbove = 16.1f;

    public RichText Text => field ??= Child<RichText>("Text");
    public SceneObject BottomLine => Child("body_line_bottom");

    /// <summary>Returns whether the statement keeps its own underline.</summary>
    public bool Init(XElement body)
    {
        Text.Text = TextUtil.ParseEscapeCharacters(body.Value.Trim());
        BottomLine.Active = false;
        if (body.Attribute("dividing_line_option")?.Value is not { } lines)
            return false;

        var group = GetOrAdd<VerticalLayoutGroup>();
        var above = lines.Contains("above");
        group.Padding = group.Padding with { Top = above ? MarginWithLineAbove : 0 };
        BottomLine.Active = lines.Contains("below");
        return above;
    }

    [Template(nameof(LessonChecklistItem_BodyText))]
    private static Node Build() =>
        Kit.Column("", Kit.Body("Text").Muted(), Kit.Divider("body_line_bottom"))
            .Spaced(20)
            .Padded(new(82, 8, 12, 12))
            .With<LessonChecklistItem_BodyText>();
}
