using Zemtaro.UiArt;

// Draws the interface atlas into the folder given (content/ui by default) and rewrites a file only when its bytes change.
var folder = args.Length > 0 ? args[0] : Path.Combine("content", "ui");
Directory.CreateDirectory(folder);
var (png, rects) = AtlasBuilder.Build();
Write(Path.Combine(folder, AtlasBuilder.TextureFile), png);
Write(Path.Combine(folder, AtlasBuilder.RectsFile), rects);
return 0;

static void Write(string path, byte[] bytes)
{
    if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
    {
        Console.WriteLine("unchanged " + path);
        return;
    }
    File.WriteAllBytes(path, bytes);
    Console.WriteLine("wrote " + path + " (" + bytes.Length + " bytes)");
}
