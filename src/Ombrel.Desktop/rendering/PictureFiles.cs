using SkiaSharp;

namespace Ombrel.Desktop.Rendering;

public static class PictureFiles
{
    /// <summary>Writes a picture as a PNG, making its folder if need be.</summary>
    public static void SavePng(this SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
