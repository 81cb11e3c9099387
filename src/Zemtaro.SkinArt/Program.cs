/*
 * Checks the content folder, draws and encodes the pictures in memory in parallel, then writes the
 * PNG files one by one and prints a summary.
 */
using System.Diagnostics;
using Zemtaro.SkinArt;

// Draws every skin and round sprite into content/sprites. Usage: Zemtaro.SkinArt CONTENT_FOLDER
if (args.Length != 1 || !Directory.Exists(Path.Combine(args[0], "GameData")))
{
    Console.Error.WriteLine("usage: Zemtaro.SkinArt CONTENT_FOLDER (the folder holding GameData)");
    return 64;
}
var watch = Stopwatch.StartNew();
var folder = Path.Combine(args[0], SkinArt.Folder);
Directory.CreateDirectory(folder);
var pictures = SkinArt.All(args[0]);
var bytes = new byte[pictures.Count][];
// Each index fills only its own slot, so no lock is needed, and the call returns once all are
// filled.
Parallel.For(0, pictures.Count, i => bytes[i] = pictures[i].Draw().ToPng());
long total = 0;
for (var i = 0; i < pictures.Count; i++)
{
    File.WriteAllBytes(Path.Combine(folder, pictures[i].Name + ".png"), bytes[i]);
    total += bytes[i].Length;
}
Console.WriteLine($"{pictures.Count} sprites, {total / 1024} KiB, in {watch.Elapsed.TotalSeconds:0.0} s -> {folder}");
return 0;

