using System.Globalization;
using System.Numerics;
using Raylib_cs;

// The yardstick for the game's own costs: a Raylib-cs window of the game's size that clears every frame at
// 60 frames per second, and with --quads N also draws N small textured quads a frame, walking, as a village
// full of figures would.
const string usage = "usage: bare-window [--frames N] [--quads N]   (runs until closed without --frames)";
int? frames = null;
int quads = 0;
for (int i = 0; i < args.Length; i++)
{
    if (i + 1 < args.Length && args[i] is "--frames" or "--quads"
        && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= (args[i] == "--frames" ? 1 : 0))
    {
        if (args[i] == "--frames") frames = n;
        else quads = n;
        i++;
        continue;
    }
    Console.Error.WriteLine(usage);
    return 2;
}

Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.SetTargetFPS(60);
var quad = QuadTexture();
var random = new Random(1);
var places = new Vector2[quads];
for (int q = 0; q < quads; q++) places[q] = new Vector2(random.Next(0, 540), random.Next(0, 960));

for (long frame = 0; !Raylib.WindowShouldClose() && frame != frames; frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(0x3A, 0x2B, 0x4D, 0xFF));
    for (int q = 0; q < quads; q++)
    {
        var at = places[q] with { X = (places[q].X + frame) % 540f };
        Raylib.DrawTexturePro(quad, new Rectangle(0, 0, quad.Width, quad.Height), new Rectangle(at.X, at.Y, 64, 64), Vector2.Zero, 0f, Color.White);
    }
    Raylib.EndDrawing();
}
Raylib.UnloadTexture(quad);
Raylib.CloseWindow();
return 0;

// A soft round figure with transparent corners, so each quad blends as a picture of the game does.
static Texture2D QuadTexture()
{
    var image = Raylib.GenImageGradientRadial(64, 64, 0.6f, Color.White, Color.Blank);
    var texture = Raylib.LoadTextureFromImage(image);
    Raylib.UnloadImage(image);
    Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    return texture;
}
