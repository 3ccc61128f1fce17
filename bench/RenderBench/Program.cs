using RenderBench;

// Benchmarks of the engine's frame and start-up costs; each prints one line of figures.
//   headless [sprites] [tweens] [frames]   frame cost without a window
//   window [sprites] [frames]              frame time in a real 1280x720 window (run under Xvfb)
//   scene NAME [frames]                    a game scene in a window: frame time, allocation, draws, filters on/off
//   steady-alloc [NAME...]                 allocation per frame of settled scenes played headless (all when none named)
//   look W H FILE                          save a W x H window showing the main menu (letterbox check)
var mode = args.Length > 0 ? args[0] : "headless";
int Arg(int i, int fallback) => args.Length > i ? int.Parse(args[i]) : fallback;
return mode switch
{
    "headless" => HeadlessBench.Run(Arg(1, 1000), Arg(2, 200), Arg(3, 3000)),
    "window" => WindowBench.Run(Arg(1, 200), Arg(2, 600)),
    "scene" => SceneBench.Run(args[1], Arg(2, 600)),
    "steady-alloc" => SteadyAllocBench.Run(args.Skip(1).ToList(), 300),
    "look" => LookBench.Run(Arg(1, 1920), Arg(2, 1200), args[3]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: RenderBench headless|window|scene|steady-alloc|look [counts]");
    return 2;
}
