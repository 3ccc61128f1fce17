using Engine.Automation;
using Engine.Inputs;

namespace Game.Tests.Accessibility;

/// <summary>Play as the window's input chain plays it, with a pad that the test holds and no mouse or keys.</summary>
internal static class FedPadPlay
{
    private sealed class NoInput : IInputSource
    {
        public void Poll(InputFrame frame, float deltaSeconds) { }
    }

    public static KeyboardPlay Of(FedPad pad) => new(new PadInput(new NoInput(), pad));
}
