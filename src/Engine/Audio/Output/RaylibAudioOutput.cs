using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Audio.Output;

/// <summary>
/// The sound device: one raylib stream of mono float samples that the device's thread pulls from the mixer,
/// so the game's frames never wait for audio and audio never waits for a slow frame.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    /// <summary>About 23 ms per device request: short enough for taps to feel immediate.</summary>
    private const int BufferFrames = 1024;
    private static Mixer? _mixer;
    private static bool _failed;
    private readonly AudioStream _stream;

    private RaylibAudioOutput(AudioStream stream) => _stream = stream;

    public static IAudioOutput? TryOpen(Mixer mixer)
    {
        try
        {
            // raylib writes its own warning to standard output, where a report may be going; ours goes to the log.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            AlsaMessages.Silence();
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (!Raylib.IsAudioDeviceReady())
            {
                Log.Warn("no sound device; playing silently");
                return null;
            }
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            var stream = Raylib.LoadAudioStream(AudioFormat.SampleRate, 32, 1);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Log.Warn("the sound stream could not be opened; playing silently");
                Raylib.CloseAudioDevice();
                return null;
            }
            _mixer = mixer;
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
            Log.Info("sound device open");
            // The device thread must stop calling into the game before the runtime goes away.
            AppDomain.CurrentDomain.ProcessExit += (_, _) => AudioSystem.Shutdown();
            return new RaylibAudioOutput(stream);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            Log.Warn($"no sound device ({e.Message}); playing silently");
            return null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (_mixer == null) output.Clear();
            else _mixer.Mix(output);
        }
        catch (Exception e)
        {
            // An exception must never cross into the native audio thread; say so once and play silence.
            output.Clear();
            if (!_failed) Log.Error($"sound mixing failed: {e.GetType().Name}: {e.Message}");
            _failed = true;
        }
    }

    public void Dispose()
    {
        _mixer = null;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
