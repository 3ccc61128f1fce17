using System.Diagnostics;
using Raylib_cs;

// A bare raylib window at the game's size, held to 60 frames per second, clearing each frame and drawing
// nothing else, for the given seconds: what any windowed raylib program costs at the least.
//   BareWindow SECONDS
var seconds = args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 10;
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "bare window");
Raylib.SetTargetFPS(60);
var clock = Stopwatch.StartNew();
while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.RayWhite);
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
