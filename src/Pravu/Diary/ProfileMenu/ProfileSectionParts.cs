namespace Pravu.Diary;

/// <summary>The pieces that the profile's sections and popups share in their templates.</summary>
public static class ProfileSectionParts
{
    /// <summary>Stands before each value of a read-only section, so that the values read as a list.</summary>
    public const string SummaryLabelPrefix = "- ";

    public const float EditButtonWidth = 290;

    /// <summary>At the heading's right, as tall as the smallest control.</summary>
    public static Node EditButton(string name) =>
        Kit.SoftButton(name, "PencilOutline").Size(EditButtonWidth, Theme.SmallestControl).Pin(Anchor.TopRight);

    /// <summary>Without an icon, since its section makes it as wide as its words.</summary>
    public static Node WordButton(string name) =>
        Kit.SoftButton(name)
            .Size(EditButtonWidth, Theme.SmallestControl)
            .Padded(Edges.Symmetric(24, 4))
            .Pin(Anchor.TopRight);
}
