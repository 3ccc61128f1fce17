using System.Numerics;
using Engine.Diagnostics;
using Engine.Inputs;
using Raylib_cs;

namespace Engine.Platform.Desktop;

/// <summary>
/// The first connected game controller, through the window library's gamepad calls: its built-in mapping turns
/// common controllers into one layout of buttons and axes, numbered as <see cref="ControllerButton"/> and <see cref="ControllerAxis"/> are.
/// </summary>
internal sealed class RaylibPad : IPadSource
{
    private const int MaxPads = 4;
    private static readonly ControllerButton[] Buttons = Enum.GetValues<ControllerButton>();
    private int? _told;

    public void Read(PadState state)
    {
        for (var pad = 0; pad < MaxPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            Tell(pad);
            state.Connected = true;
            foreach (var b in Buttons)
                if (Raylib.IsGamepadButtonDown(pad, (GamepadButton)(int)b)) state.Held.Add(b);
            state.LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            return;
        }
        _told = null;
    }

    private unsafe void Tell(int pad)
    {
        if (_told == pad) return;
        _told = pad;
        var name = Raylib.GetGamepadName(pad);
        Log.Info($"game controller {pad}: {(name == null ? "unnamed" : new string((sbyte*)name))}");
    }
}
