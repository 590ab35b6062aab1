/*
 * Draws the trainer in set-ups, camera positions and rooms, and saves the pictures as PNG files in
 * a folder. Run asks a StageStudio for lazy sequences of shots; SaveSheet gathers small drawings
 * of the set-ups and camera positions into contact sheets, while rooms get larger pictures of
 * their own. The shots share one live scene, so each must be drawn before the next is asked for.
 */
using Pravu.Explanation;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>Contact sheets of the set-ups, rooms and camera positions, taken from a real scene.</summary>
public sealed class StageCommand : Command
{
    private const int Columns = 4;
    private const int PerSheet = 16;
    private const int Width = 500;
    private const int Height = 375;
    private const int RoomWidth = 1920;
    private const int RoomHeight = 1080;

    public override string Name => "stage";
    public override string Usage =>
        "DIR [NAME] [gpu]: saves pictures of the trainer in every set-up, room and camera position; gpu draws the rooms with the graphics card instead, in strips as the window does and whole";

    public override int Run(string[] args)
    {
        if (args is [])
        {
            Console.Error.WriteLine($"Usage: ./dev {Name} {Usage}");
            return 2;
        }

        Directory.CreateDirectory(args[0]);
        var onGpu = args.Contains("gpu");
        // Matched against kind and name together: "cameras" lets every camera position through,
        // "room clinic" every room whose name starts with clinic. Without a name, the empty filter
        // matches everything.
        var filter = args.Skip(1).FirstOrDefault(arg => arg != "gpu") ?? "";
        var studio = new StageStudio();
        studio.Poses.Errors.ForEach(Console.Error.WriteLine);
        Save("setups", studio.Setups());
        Save("cameras", studio.Cameras());
        var rooms = studio.Rooms().Where(room => $"room {room.Name}".Contains(filter));
        if (onGpu)
            GpuRooms.Save(rooms, RoomWidth, RoomHeight, args[0]);
        else
            foreach (var (name, shot) in rooms)
                Rasterizer.SavePng(shot, RoomWidth, RoomHeight, Path.Combine(args[0], $"room-{name}.png"));
        // Errors in the clips do not stop the pictures; they only turn the exit code into 1.
        return studio.Poses.Errors.Count == 0 ? 0 : 1;

        void Save(string kind, IEnumerable<(string Name, Shot Shot)> shots)
        {
            // Each is drawn as it comes, because the next one changes the scene.
            var tiles = shots
                .Where(tile => $"{kind} {tile.Name}".Contains(filter))
                .Select(tile => (tile.Name, Rasterizer.Render(tile.Shot, Width, Height)));
            // Chunk draws up to 16 tiles before their sheet is saved; when the filter leaves none,
            // no sheet is written.
            foreach (var (index, sheet) in tiles.Chunk(PerSheet).Index())
                SaveSheet(sheet, kind == "cameras", Path.Combine(args[0], $"{kind}-{index + 1}.png"));
        }
    }

    private static void SaveSheet((string Name, SKImage Image)[] tiles, bool showClearArea, string path)
    {
        // Rounds the rows up: 5 tiles give (5 + 3) / 4 = 2 rows, so 750 pixels.
        using var bitmap = new SKBitmap(Columns * Width, (tiles.Length + Columns - 1) / Columns * Height);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(
            SKTypeface.FromStream(typeof(World).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")),
            16
        );
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        using var guide = new SKPaint { Color = SKColors.Crimson.WithAlpha(110), IsStroke = true };
        var (side, bottom, top) = CameraFramings.All[CameraPosition.TRAINER].ClearArea;
        // The clear area is measured in half heights from the middle, upwards, while pixels count
        // down: a top of 1 becomes y = 0, and a bottom of -1 becomes y = 375.
        var clear = new SKRect(
            Width / 2 - side * Height / 2,
            (1 - top) * Height / 2,
            Width / 2 + side * Height / 2,
            (1 - bottom) * Height / 2
        );

        canvas.Clear(SKColors.White);
        foreach (var (index, (name, image)) in tiles.Index())
        {
            // Replaces the matrix, so offsets do not add up: tile 5 lands at (500, 375).
            canvas.SetMatrix(SKMatrix.CreateTranslation(index % Columns * Width, index / Columns * Height));
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            canvas.DrawText(name, 8, Height - 10, SKTextAlign.Left, font, ink);
            if (showClearArea)
                canvas.DrawRect(clear, guide);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
