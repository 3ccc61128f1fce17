using StartupBench;

// The game's published process as a player launches it, each run paired with a bare raylib program on the same
// display in the same run, so the ratio holds on a busy machine. See README.md.
//   StartupBench [start] GAME BASELINE.dll [pairs]      process start to the start menu's first frame, cold and warm
//   StartupBench memory GAME BAREWINDOW.dll [pairs]     peak resident memory through the five-level tour
//   StartupBench idle GAME BAREWINDOW.dll [pairs] [SCENE...]    whole-process CPU while a scene idles (the start menu when none)
//   StartupBench frames GAME BASELINE.dll [pairs] [SCENE...]    frame p50 per scene with one rasterizer thread, drawn area
var measure = args.Length > 0 && args[0] is "start" or "memory" or "idle" or "frames" ? args[0] : "start";
var rest = measure == args.ElementAtOrDefault(0) ? args[1..] : args;
if (rest.Length < 2 || !File.Exists(rest[0]) || !File.Exists(rest[1]))
{
    Console.Error.WriteLine("usage: StartupBench [start|memory|idle|frames] GAME BARE.dll [pairs] [SCENE...]   (see bench/StartupBench/README.md)");
    return 2;
}
var pairs = rest.Length > 2 ? int.Parse(rest[2]) : measure is "start" or "frames" ? 5 : 3;
return measure switch
{
    "memory" => Measures.Memory(rest[0], rest[1], pairs, Tours.Find("five-levels.txt")),
    "idle" => Measures.Idle(rest[0], rest[1], pairs, rest.Skip(3).ToArray()),
    "frames" => Frames.Measure(rest[0], rest[1], pairs, rest.Skip(3).ToArray()),
    _ => Measures.Start(rest[0], rest[1], pairs),
};
