/*
 * Keeps one card per position, all built up front from the same list of names that later finds
 * them. Bringing a position in records it and shows its card; hiding acts on the recorded position
 * alone, so hide the old picture before bringing in another, or the old one stays up.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>The picture of the position in which the patient does the exercise.</summary>
public sealed class VOR_PositionBacking : UIElement
{
    /// <summary>In the order of <see cref="VestibularPositions"/>.</summary>
    public static readonly string[] PositionNames =
    [
        "Position_Sitting",
        "Position_StandingFeetHipWidth",
        "Position_StandingFeetTogether",
        "Position_StandingOneFootinFrontoftheOther",
        "Position_OnOneLegLeft",
        "Position_OnOneLegRight",
        "Position_OnSoftSurface",
    ];

    private static readonly Vector2 s_place = new(-470, 60);

    public VestibularPositions CurrentPosition { get; private set; }

    /// <summary>
    /// The enum's value is the index: 2 gives "Position_StandingFeetTogether". A new position needs
    /// its name at the same place in the list, or the lookup shows another picture or throws.
    /// </summary>
    public UIElement Picture(VestibularPositions position) => Child<UIElement>(PositionNames[(int)position]);

    public void BringInPositionBacking(VestibularPositions position)
    {
        CurrentPosition = position;
        Display(true);
        Picture(position).Display(true);
        Run(ClearOfTheWords.Place(Picture(position).Object, s_place));
    }

    /// <summary>Hides the picture that was brought in last.</summary>
    public void HideBacking() => Picture(CurrentPosition).Display(false);

    [Template(nameof(VOR_PositionBacking))]
    private static Node Build() =>
        new Node(
            "",
            PositionNames.Select(name =>
                Kit.Card(name, Kit.Picture("Picture", "vor_" + name.ToLowerInvariant()).Fill(24))
                    .Size(440, 560)
                    .At(s_place.X, s_place.Y)
                    .Element()
            )
        )
            .Fill()
            .PassesPointer()
            .Element<VOR_PositionBacking>(showing: true);
}
