using SkeletalBench;

// The skeletal runtime's frame costs; each mode prints its figures and whether they meet the goal.
//   headless [skeletons] [frames] [name]            skeletons posing and drawing into a backend that draws nothing
//   window [skeletons] [frames] [baseline.dll]      a 1280x720 window (run under Xvfb), beside the bare raylib
//                                                   baseline drawing as many sprites as the skeletons drew parts
var mode = args.Length > 0 ? args[0] : "headless";
int Arg(int i, int fallback) => args.Length > i ? int.Parse(args[i]) : fallback;
string? Text(int i) => args.Length > i ? args[i] : null;
return mode switch
{
    "headless" => HeadlessRun.Run(Arg(1, 20), Arg(2, 3000), Text(3)),
    "window" => WindowRun.Run(Arg(1, 5), Arg(2, 600), Text(3)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: SkeletalBench headless [skeletons] [frames] [name] | window [skeletons] [frames] [baseline.dll]");
    return 2;
}
