"""Key poses of the biped rig (see anim.py for the sign conventions)."""

from anim import merge

REST = {}

CROUCH = {
    "hip": {"y": -0.14}, "torso": {"r": 6}, "neck": {"r": 10}, "head": {"r": 6},
    "thighF": {"r": -26}, "shinF": {"r": 46}, "footF": {"r": -20},
    "thighB": {"r": -24}, "shinB": {"r": 44}, "footB": {"r": -20},
    "tail1": {"r": -6}, "tail2": {"r": -4}, "tail3": {"r": -2},
    "armF": {"r": 10}, "armB": {"r": 10},
}

DEEP_CROUCH = merge(CROUCH, {
    "hip": {"y": -0.26}, "torso": {"r": 12}, "neck": {"r": 22}, "head": {"r": 12},
    "thighF": {"r": -44}, "shinF": {"r": 80}, "footF": {"r": -36},
    "thighB": {"r": -42}, "shinB": {"r": 78}, "footB": {"r": -36},
    "tail1": {"r": -10}, "tail2": {"r": -8}, "tail3": {"r": -6},
})

ROAR = {
    "hip": {"y": 0.05}, "torso": {"r": -12}, "neck": {"r": -22}, "head": {"r": -16}, "jaw": {"r": 40},
    "tail1": {"r": 10}, "tail2": {"r": 8}, "tail3": {"r": 8},
    "armF": {"r": -45}, "forearmF": {"r": -30}, "armB": {"r": -38}, "forearmB": {"r": -24},
    "thighF": {"r": 6}, "thighB": {"r": -6},
}

LEAN = {
    "torso": {"r": 14}, "neck": {"r": 6}, "head": {"r": -10},
    "tail1": {"r": -8}, "tail2": {"r": -4}, "tail3": {"r": -2},
    "armF": {"r": 30}, "armB": {"r": 30},
}

BRACE = {
    "hip": {"y": -0.12}, "torso": {"r": 8}, "neck": {"r": 24}, "head": {"r": 4}, "jaw": {"r": 6},
    "thighF": {"r": -30}, "shinF": {"r": 44}, "footF": {"r": -14},
    "thighB": {"r": -10}, "shinB": {"r": 30}, "footB": {"r": -20},
    "armF": {"r": -60}, "forearmF": {"r": -40}, "armB": {"r": -50}, "forearmB": {"r": -30},
    "tail1": {"r": -12}, "tail2": {"r": -6},
}

RECOIL = {
    "root": {"x": 0.45}, "torso": {"r": -16}, "neck": {"r": -14}, "head": {"r": -22}, "jaw": {"r": 22},
    "tail1": {"r": 14}, "tail2": {"r": 10}, "tail3": {"r": 8},
    "armF": {"r": -50}, "armB": {"r": -40},
    "thighF": {"r": -14}, "thighB": {"r": 14},
}

SLUMP = {
    "hip": {"y": -0.1}, "torso": {"r": 8}, "neck": {"r": 26}, "head": {"r": 6},
    "tail1": {"r": -16}, "tail2": {"r": -10}, "tail3": {"r": -8},
    "armF": {"r": 20}, "armB": {"r": 20}, "thighF": {"r": -12}, "shinF": {"r": 20}, "thighB": {"r": -12}, "shinB": {"r": 20},
}

COLLAPSED = {
    "hip": {"y": -0.58}, "torso": {"r": 6}, "neck": {"r": 62}, "head": {"r": -52}, "jaw": {"r": 10},
    "thighF": {"r": -78}, "shinF": {"r": 150}, "footF": {"r": -72},
    "thighB": {"r": -74}, "shinB": {"r": 146}, "footB": {"r": -72},
    "tail1": {"r": -14}, "tail2": {"r": -2}, "tail3": {"r": 4},
    "armF": {"r": 40}, "forearmF": {"r": 30}, "armB": {"r": 40},
}

# Where each plate flies from (dx, dy, turn) as it comes onto the body, and flies to as it leaves.
PLATE_FLIGHT = {
    "pBack": (0.3, 1.2, 80), "pHead": (-0.8, 1.0, -120), "pTail": (1.2, 0.8, 140),
    "pLeg": (0.6, -0.7, -90), "pChest": (-1.0, 0.15, 60), "pNeck": (-0.9, 0.6, -70), "pArm": (-0.8, -0.4, 100),
}
PLATE_SLOTS = {"pBack": "plateBack", "pHead": "plateHead", "pTail": "plateTail", "pLeg": "plateLeg", "pChest": "plateChest",
               "pNeck": "plateNeck", "pArm": "plateArm"}


def stride(phase, lift=1.0):
    """One moment of a running stride: phase 0 front foot planted ahead, 0.5 front foot pushed back."""
    import math
    s = math.sin(2 * math.pi * phase)
    c = math.cos(2 * math.pi * phase)

    def leg(s, c):
        bend = max(0.0, -s)  # the knee folds while the leg swings forward
        return {"r": -30 * c}, {"r": 10 + 50 * bend * lift}, {"r": 18 * s * lift - 8 * bend}

    tf, sf, ff = leg(s, c)
    tb, sb, fb = leg(-s, -c)
    return {
        "hip": {"y": -0.05 + 0.06 * abs(s) * lift},
        "thighF": tf, "shinF": sf, "footF": ff, "thighB": tb, "shinB": sb, "footB": fb,
        "armF": {"r": 12 * c}, "armB": {"r": -12 * c},
    }
