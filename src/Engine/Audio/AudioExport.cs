namespace Engine.Audio;

/// <summary>
/// `--export-audio DIR`: render every clip and write it as DIR/folder/name.wav, so a person can listen to the
/// whole set and a check can measure it. Runs instead of the game.
/// </summary>
public static class AudioExport
{
    public const string Option = "--export-audio";

    /// <summary>When the command line asks for an export, do it and give the exit code; otherwise false.</summary>
    public static bool Handle(string[] args, out int exitCode)
    {
        exitCode = 0;
        var at = Array.IndexOf(args, Option);
        if (at < 0) return false;
        if (at + 1 >= args.Length)
        {
            Console.Error.WriteLine($"error: {Option} needs a folder");
            exitCode = 2;
            return true;
        }
        try
        {
            var count = Export(args[at + 1]);
            if (count == 0)
            {
                Console.Error.WriteLine($"error: no sound recipes found under {AudioClips.RecipeRoot}");
                exitCode = 2;
                return true;
            }
            Console.Out.WriteLine($"{count} clips written to {Path.GetFullPath(args[at + 1])}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"error: export failed: {e.Message}");
            exitCode = 2;
        }
        return true;
    }

    /// <summary>Write every clip of every folder; returns how many.</summary>
    public static int Export(string dir)
    {
        AudioClips.LoadAll();
        var count = 0;
        foreach (var folder in AudioClips.Folders)
        {
            var target = Path.Combine(dir, folder.Replace('/', Path.DirectorySeparatorChar));
            Directory.CreateDirectory(target);
            foreach (var clip in AudioClips.InFolder(folder))
            {
                WavFile.Write(Path.Combine(target, clip.Name + ".wav"), clip.Pcm16!, clip.SampleRate);
                count++;
            }
        }
        return count;
    }
}
