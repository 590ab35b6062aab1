/*
 * Divides the component's rectangle into a grid and puts one grass picture at a random point in
 * each cell, so the tufts look irregular but cover the area evenly. PlaceRandomGrass adds to what
 * is there; ClearAllGrass empties it first if wanted.
 */
namespace Pravu.VestibularGames;

/// <summary>A layout aid: scatters tufts of grass over its rectangle, one in each cell of a grid.</summary>
public sealed class VOR_GardenGrassRandomizer : Component
{
    public List<string> grassSourceImages { get; set; } = [];
    public Color grassColor { get; set; } = Color.White;
    public Vector2 grassZones { get; set; } = new(10, 3);
    public Vector2 grassZoneSize { get; private set; }
    public Vector2 currentZonePos { get; private set; }
    public Rect area { get; private set; }

    public void PlaceRandomGrass()
    {
        area = Object.Rect;
        Log.Info("total area size is " + area.Size);
        CalculateZoneSize();
        var index = 0;
        // The casts drop fractions: 10.9 by 3 zones gives 10 columns of 3.
        for (var w = 0; w < (int)grassZones.X; w++)
        for (var h = 0; h < (int)grassZones.Y; h++)
        {
            currentZonePos = area.Min + grassZoneSize * new Vector2(w, h);
            // With cells 20 wide, column 3 starts 60 from the left edge and its tuft lands between
            // 60 and 80.
            var point = currentZonePos + grassZoneSize * new Vector2(Chance.Range(0f, 1f), Chance.Range(0f, 1f));
            if (grassSourceImages.Count == 0)
                continue;
            var sprite = Sprite.Load(grassSourceImages[Chance.Range(0, grassSourceImages.Count)]);
            var grass = new SceneObject("Grass_" + index++, Object);
            var image = grass.Add<Image>();
            (image.Sprite, image.Color) = (sprite, grassColor);
            grass.Size = sprite?.Size ?? Vector2.Zero;
            grass.LocalPosition = new(point, 0);
        }
    }

    private void CalculateZoneSize()
    {
        // Zones below 1 count as 1 here, which avoids dividing by zero.
        grassZoneSize = area.Size / Vector2.Max(grassZones, Vector2.One);
        Log.Info("zone size is " + grassZoneSize);
    }

    public void ClearAllGrass()
    {
        // Copied to a list first, because destroying children may change the collection being
        // walked.
        foreach (var child in Object.Children.Where(child => child.Active).ToList())
            child.Destroy();
    }
}
