namespace Pravu.Records;

/// <summary>Which ball the cats play with in an exercise: its place in the list and its name.</summary>
public sealed class GSBallImageInfo(int imageIndex, string imageName)
{
    public int ImageIndex { get; } = imageIndex;
    public string ImageName { get; } = imageName;
}
