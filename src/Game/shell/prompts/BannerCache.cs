namespace Tallowmere.Game;

/// <summary>Keeps each promoted game's banner as a file in the profile, so that it is downloaded once.</summary>
internal static class BannerCache
{
    private const int Side = 1024;
    private const int LargestSide = 4096;
    private const int JpegQuality = 85;

    public static Picture? Read(string package)
    {
        try
        {
            return File.Exists(FileOf(package)) && Decode(File.ReadAllBytes(FileOf(package))) is { } image ? PictureOf(image) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DEF.DEBUG("The banner's file is unreadable: " + error.Message);
            return null;
        }
    }

    /// <summary>The picture in a download, or null if it is none. One that cannot be kept is still shown.</summary>
    public static Picture? Store(string package, byte[] download)
    {
        if (Decode(download) is not { } image) return null;
        try
        {
            using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            if (jpeg is not null) File.WriteAllBytes(FileOf(package), jpeg.AsSpan());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DEF.DEBUG("The banner could not be kept: " + error.Message);
        }
        return PictureOf(image);
    }

    private static string FileOf(string package) => Path.Combine(Host.Phone.ProfileFolder, package + ".jpg");

    private static SKImage? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { Width: <= LargestSide, Height: <= LargestSide } image ? image : null;

    private static Picture PictureOf(SKImage image) =>
        new(Side, Side, canvas => canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear)));
}
