using Engine.Inputs;
using Engine.UI.Widgets;

namespace Game.Dino.Motion;

/// <summary>
/// A game controller in the play scene plays the dinosaur: the left stick (or the d-pad) walks it as the on-screen
/// pad does, A, X and Y and the left shoulder use its skills in the panel's order, the right shoulder transforms,
/// and B stays the back key. While a window of the mode is open the controller goes back to moving the focus frame.
/// </summary>
public sealed class ControllerPlay : Component
{
    private static readonly ControllerButton[] SkillButtons =
        { ControllerButton.FaceDown, ControllerButton.FaceLeft, ControllerButton.FaceUp, ControllerButton.LeftShoulder };

    public PastJoystick? pad;
    /// <summary>The panel of skill buttons, the transform button last ("currentPlayRightUI").</summary>
    public Transform? skillPanel;
    public Func<bool>? windowOpen;
    private PastJoystick.JoystickState _walking;
    private List<Button>? _buttons;

    protected override void OnDisable()
    {
        if (Input.PadOwner == this) Input.PadOwner = null;
        Walk(PastJoystick.JoystickState.Nomal);
    }

    protected override void Update()
    {
        var free = windowOpen?.Invoke() != true;
        Input.PadOwner = free ? this : null;
        if (!free)
        {
            Walk(PastJoystick.JoystickState.Nomal);
            return;
        }
        Walk(Way());
        // The panel's buttons are made with the scene and stay.
        var buttons = _buttons ??= skillPanel == null ? new List<Button>() : skillPanel.GameObject.GetComponentsInChildren<Button>().ToList();
        if (buttons.Count == 0) return;
        for (var i = 0; i < SkillButtons.Length && i < buttons.Count - 1; i++)
            if (Input.GetPadButtonDown(SkillButtons[i])) buttons[i].Click();
        if (Input.GetPadButtonDown(ControllerButton.RightShoulder)) buttons[^1].Click();
    }

    private static PastJoystick.JoystickState Way()
    {
        var s = Input.LeftStick;
        if (Input.GetPadButton(ControllerButton.DpadLeft) || s.X < -PadInput.StickPush) return PastJoystick.JoystickState.Left;
        if (Input.GetPadButton(ControllerButton.DpadRight) || s.X > PadInput.StickPush) return PastJoystick.JoystickState.Right;
        if (Input.GetPadButton(ControllerButton.DpadUp) || s.Y < -PadInput.StickPush) return PastJoystick.JoystickState.Up;
        if (Input.GetPadButton(ControllerButton.DpadDown) || s.Y > PadInput.StickPush) return PastJoystick.JoystickState.Down;
        return PastJoystick.JoystickState.Nomal;
    }

    /// <summary>Hold the on-screen pad's way while the stick points it; let go when it comes back.</summary>
    private void Walk(PastJoystick.JoystickState way)
    {
        if (way == _walking || pad == null) return;
        if (_walking != PastJoystick.JoystickState.Nomal) pad.ResetBtn();
        _walking = way;
        if (way != PastJoystick.JoystickState.Nomal) pad.Press(way);
    }
}
