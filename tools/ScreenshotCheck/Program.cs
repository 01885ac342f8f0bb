using ScreenshotCheck;

// CI's check that the app drew something: the PNG exists, decodes, and has more than one colour.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: ScreenshotCheck FILE.png");
    return 2;
}
try
{
    var image = Png.Read(args[0]);
    var colours = image.DistinctColours(limit: 64);
    Console.WriteLine($"{args[0]}: {image.Width}x{image.Height}, {(colours >= 64 ? "64 or more" : colours.ToString())} colours");
    if (colours >= 2) return 0;
    Console.Error.WriteLine("the screenshot is a single colour");
    return 1;
}
catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"cannot read the screenshot: {ex.Message}");
    return 1;
}
