using System.Collections;
using Engine.Storage;
using Engine.Timing;

namespace Game.Core.ModeSound;

/// <summary>The "C_" commands: the two mute switches, silence around adverts, and muting everything.</summary>
public sealed partial class SoundManager
{
    public void RunCommand(string command)
    {
        switch (command[COMMAND.Length..])
        {
            case COMMANDSECHANGEMUTE:
                // The click comes before the toggle: heard when effects go off, not when they come on.
                PlaySound(YESCLICKSOUND);
                seSource.Mute = !seSource.Mute;
                Prefs.SetInt(SeKey, seSource.Mute ? 0 : 1);
                Prefs.Save();
                break;
            case COMMANDBGMCHANGEMUTE:
                PlaySound(YESCLICKSOUND);
                bgmSource.Mute = !bgmSource.Mute;
                Prefs.SetInt(BgmKey, bgmSource.Mute ? 0 : 1);
                Prefs.Save();
                break;
            case COMMANDSOUNDDISABLE:
                DisableAudioSource();
                Prefs.Save();
                break;
            case COMMANDSOUNDENABLE:
                StartCoroutine(EnableLater());
                Prefs.Save();
                break;
            case COMMANDSOUNDSYSTEMMUTE:
                PlaySound(YESCLICKSOUND);
                Mute(true);
                Prefs.Save();
                break;
            case COMMANDSOUNDSYSTEMUNMUTE:
                PlaySound(YESCLICKSOUND);
                Mute(false);
                Prefs.Save();
                break;
            default:
                PlaySound(YESCLICKSOUND);
                throw new UnknownSoundCommandException(command);
        }
    }

    // Adverts pause the game, so the players come back on real time, not game time.
    private IEnumerator EnableLater()
    {
        yield return new WaitForSecondsRealtime(enableSoundDelay);
        EnableAudioSource();
    }
}

/// <summary>A "C_" name that is not one of the sound manager's commands.</summary>
public sealed class UnknownSoundCommandException(string command)
    : InvalidOperationException("알 수 없는 명령입니다. code = " + command)
{
    public string Command { get; } = command;
}
