using QuibVillage.Game.Content.Art;
using QuibVillage.IconFiles;

// Usage: IconFiles DIR. Writes quib-village-SIZE.png for the desktop's icon folders, quib-village.ico and quib-village.icns.
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: IconFiles DIR");
    return 2;
}
var folder = Directory.CreateDirectory(args[0]).FullName;
// The sizes a Linux desktop's hicolor theme keeps, each in a folder of its own.
foreach (int size in (int[])[16, 32, 48, 64, 128, 256, 512])
    File.WriteAllBytes(Path.Combine(folder, $"quib-village-{size}.png"), GameIcon.Png(size));
File.WriteAllBytes(Path.Combine(folder, "quib-village.ico"), IcoFile.Write(GameIcon.Rgba, GameIcon.Png));
File.WriteAllBytes(Path.Combine(folder, "quib-village.icns"), IcnsFile.Write(GameIcon.Png));
Console.WriteLine($"Icons written to {folder}");
return 0;
