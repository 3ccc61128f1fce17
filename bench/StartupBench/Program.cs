using StartupBench;

// Start-up as a player meets it: the game's own process, from its start through the splash, the start-up
// services and the first scene to the first drawn frame of the start menu, cold (empty caches) and warm, each
// run paired with a run of the bare raylib program drawing its first frame, so the ratio holds on a busy machine.
//   StartupBench GAME BASELINE.dll [pairs]      (GAME: the published executable, or a built LittlePrankster.dll)
if (args.Length < 2 || !File.Exists(args[0]) || !File.Exists(args[1]))
{
    Console.Error.WriteLine("usage: StartupBench GAME BASELINE.dll [pairs]   (see bench/StartupBench/README.md)");
    return 2;
}
var pairs = args.Length > 2 ? int.Parse(args[2]) : 5;
var game = args[0];
var bare = new[] { args[1], "0", "1" };

var cold = new Pairs("cold");
var warm = new Pairs("warm");
for (var i = 0; i < pairs; i++)
{
    using var prefs = new PrefsFolder();
    cold.Add(Launch.Game(game, prefs.Path), Launch.Timed(bare));
    warm.Add(Launch.Game(game, prefs.Path), Launch.Timed(bare));
}
Console.WriteLine(cold.Summary());
Console.WriteLine(warm.Summary());
return cold.Failed || warm.Failed ? 1 : 0;
