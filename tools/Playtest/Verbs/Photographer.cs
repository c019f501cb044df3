/*
 * Captures games through a hidden window's renderer and tiles the captures into PNG sheets. The
 * window lives as long as the photographer, which must be disposed to release it.
 */
using SkiaSharp;

namespace Velto.Playtest;

/// <summary>Takes pictures of running games with the real renderer. A process has one at a time.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Window window = new(WindowSize.Reference, hidden: true);

    /// <summary>Writes pictures of one size to a PNG file, in rows.</summary>
    public static void Save(IReadOnlyList<Texture> pictures, string file, int columns = 6)
    {
        // Three pictures in 6 columns make a sheet 3 wide. The list must not be empty, or Clamp
        // throws.
        columns = Math.Clamp(columns, 1, pictures.Count);
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        // Rounds the rows up, so 8 pictures in 6 columns need (8 + 5) / 6 = 2. The first picture
        // sets the cell size for all.
        using var sheet = new SKBitmap(width * columns, height * ((pictures.Count + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < pictures.Count; i++)
        {
            using var image = SKImage.FromPixelCopy(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pictures[i].Pixels);
            canvas.DrawImage(image, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    public Texture Take(Game game) => window.Renderer.Capture(game);

    public void Save(Game game, string file) => Save([Take(game)], file);

    public void Dispose() => window.Dispose();
}
