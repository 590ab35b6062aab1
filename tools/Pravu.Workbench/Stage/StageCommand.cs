using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>Contact sheets of the props, set-ups, rooms and camera positions, taken from a real scene.</summary>
public sealed class StageCommand : Command
{
    private const int Columns = 4;
    private const int PerSheet = 16;

    public override string Name => "stage";
    public override string Usage => "DIR [FILTER]  saves sheets of the props, set-ups, rooms and camera positions";

    public override int Run(string[] args)
    {
        if (args is [])
            return 2;
        Directory.CreateDirectory(args[0]);
        var filter = args.ElementAtOrDefault(1) ?? "";
        var studio = new StageStudio();
        Save("props", studio.Props(), 500, 375);
        Save("setups", studio.Setups(), 500, 375);
        Save("cameras", studio.Cameras(), 500, 375);
        foreach (var (name, shot) in studio.Rooms().Where(room => $"room {room.Name}".Contains(filter)))
            Rasterizer.SavePng(shot, 1920, 1080, Path.Combine(args[0], $"room-{name}.png"));
        return 0;

        void Save(string kind, IEnumerable<(string Name, Shot Shot)> shots, int width, int height)
        {
            // Each is drawn as it comes, because the next one changes the scene.
            var tiles = shots
                .Where(tile => $"{kind} {tile.Name}".Contains(filter))
                .Select(tile => (tile.Name, Rasterizer.Render(tile.Shot, width, height)));
            foreach (var (index, sheet) in tiles.Chunk(PerSheet).Index())
                SaveSheet(sheet, width, height, kind == "cameras", Path.Combine(args[0], $"{kind}-{index + 1}.png"));
        }
    }

    private static void SaveSheet(
        (string Name, SKImage Image)[] tiles,
        int width,
        int height,
        bool showClearArea,
        string path
    )
    {
        using var bitmap = new SKBitmap(Columns * width, (tiles.Length + Columns - 1) / Columns * height);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(
            SKTypeface.FromStream(typeof(World).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")),
            16
        );
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var guide = new SKPaint { Color = SKColors.Crimson.WithAlpha(110), IsStroke = true };
        var (side, bottom, top) = CameraFramings.All[CameraPosition.TRAINER].ClearArea;
        var clear = new SKRect(
            width / 2 - side * height / 2,
            (1 - top) * height / 2,
            width / 2 + side * height / 2,
            (1 - bottom) * height / 2
        );

        canvas.Clear(SKColors.White);
        foreach (var (index, (name, image)) in tiles.Index())
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(index % Columns * width, index / Columns * height));
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            canvas.DrawText(name, 8, height - 10, SKTextAlign.Left, font, ink);
            if (showClearArea)
                canvas.DrawRect(clear, guide);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
