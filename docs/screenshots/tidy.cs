#:project ../../src/LaneRush.Platform/LaneRush.Platform.csproj
// Keeps the screenshots small without touching a pixel.
//   dotnet run docs/screenshots/tidy.cs [PNG...]         RGBA pictures that are wholly opaque become RGB pictures
//                                                        (no names: every picture in this folder)
//   dotnet run docs/screenshots/tidy.cs --place NEW OLD  moves each picture of folder NEW into folder OLD, unless
//                                                        OLD holds one of that name with the same pixels: git then
//                                                        sees no change
// Every new file is decoded again and compared with the old one's pixels before it replaces it.
using LaneRush.Platform.Rendering;

var here = Path.GetDirectoryName(Path.GetFullPath(ThisFile()))!;
var failed = args is ["--place", var from, var into] ? Place(from, into) : Convert(args.Length > 0 ? args : Directory.GetFiles(here, "*.png"));
return failed ? 1 : 0;

static bool Convert(IEnumerable<string> files)
{
    var failed = false;
    long before = 0, after = 0;
    foreach (var file in files.Order(StringComparer.Ordinal))
    {
        var bytes = File.ReadAllBytes(file);
        if (!HasAlpha(bytes))
            continue;
        if (Pixels(bytes) is not { } old)
        {
            failed = Tell($"{file}: not a PNG that can be read; left as it is");
            continue;
        }
        if (!Opaque(old.Rgba))
        {
            failed = Tell($"{file}: some pixels are see-through; left as it is");
            continue;
        }
        var rgb = PngWriter.EncodeRgb(old.Width, old.Height, old.Rgba);
        if (!Same(Pixels(rgb), old))
        {
            failed = Tell($"{file}: the RGB picture would not read back to the same pixels; left as it is");
            continue;
        }
        Replace(file, rgb);
        (before, after) = (before + bytes.Length, after + rgb.Length);
        Console.WriteLine($"{file}: {bytes.Length:N0} -> {rgb.Length:N0} bytes");
    }
    if (before > 0)
        Console.WriteLine($"{before:N0} -> {after:N0} bytes");
    return failed;
}

static bool Place(string from, string into)
{
    var failed = false;
    foreach (var file in Directory.GetFiles(from, "*.png").Order(StringComparer.Ordinal))
    {
        var target = Path.Combine(into, Path.GetFileName(file));
        var made = File.ReadAllBytes(file);
        if (Pixels(made) is not { } pixels)
        {
            failed = Tell($"{file}: not a PNG that can be read; {target} left as it is");
            continue;
        }
        if (File.Exists(target) && Same(Pixels(File.ReadAllBytes(target)), pixels))
        {
            Console.WriteLine($"{target}: the same pixels; kept");
            continue;
        }
        Replace(target, made);
        Console.WriteLine($"{target}: written");
    }
    return failed;
}

// Colour types 4 and 6 carry alpha; a tRNS chunk makes one colour or palette entry see-through.
static bool HasAlpha(byte[] png)
{
    if (!PictureReader.IsPng(png) || png.Length < 33)
        return false;
    if (png[25] is 4 or 6)
        return true;
    for (var at = 8; at + 8 <= png.Length;)
    {
        var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
        if (type == "tRNS")
            return true;
        if (type == "IDAT")
            return false;
        at += 12 + System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
    }
    return false;
}

static (int Width, int Height, byte[] Rgba)? Pixels(byte[] png) => PictureReader.IsPng(png) ? PictureReader.Decode(png, 16384, 16384) : null;

static bool Opaque(byte[] rgba)
{
    for (var i = 3; i < rgba.Length; i += 4)
        if (rgba[i] != 255)
            return false;
    return true;
}

static bool Same((int Width, int Height, byte[] Rgba)? a, (int Width, int Height, byte[] Rgba) b) =>
    a is { } x && x.Width == b.Width && x.Height == b.Height && x.Rgba.AsSpan().SequenceEqual(b.Rgba);

// Written beside the old file and moved over it, so an interrupted run leaves the old picture whole.
static void Replace(string target, byte[] bytes)
{
    var temporary = target + ".new";
    File.WriteAllBytes(temporary, bytes);
    File.Move(temporary, target, true);
}

static bool Tell(string line)
{
    Console.Error.WriteLine(line);
    return true;
}

static string ThisFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;
