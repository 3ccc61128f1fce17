using System.Diagnostics;

namespace Game.Tests.Cli;

/// <summary>A small disk of its own (a tmpfs mount) that a test can fill up or make read-only.</summary>
internal sealed class TinyDisk : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("prankster-disk-").FullName;

    public TinyDisk()
    {
        if (!Mount("-t", "tmpfs", "-o", "size=256k", "tmpfs", Path)) throw new InvalidOperationException("tmpfs mount refused");
    }

    /// <summary>Take up every free byte.</summary>
    public void Fill()
    {
        try
        {
            using var fs = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create);
            var block = new byte[4096];
            while (true) fs.Write(block);
        }
        catch (IOException) { }
    }

    public void MakeReadOnly() => Mount("-o", "remount,ro", Path);

    public void Dispose()
    {
        Mount("-u", Path);
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }

    /// <summary>Whether this machine lets tests mount a tmpfs (root in a container does).</summary>
    public static readonly Lazy<bool> Available = new(() =>
    {
        try { new TinyDisk().Dispose(); return true; }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { return false; }
    });

    public static string? SkipReason => OperatingSystem.IsLinux() && Available.Value ? null : "needs to mount a tmpfs (root on Linux)";

    private static bool Mount(params string[] args)
    {
        var umount = args[0] == "-u";
        var psi = new ProcessStartInfo(umount ? "umount" : "mount") { RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in umount ? args[1..] : args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }
}

/// <summary>Tests that need a <see cref="TinyDisk"/>; skipped, with the reason, where tmpfs cannot be mounted.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute() => Skip = TinyDisk.SkipReason;
}

public sealed class TinyDiskTheoryAttribute : TheoryAttribute
{
    public TinyDiskTheoryAttribute() => Skip = TinyDisk.SkipReason;
}
