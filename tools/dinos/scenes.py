"""Animations of the mini game (the player's dinosaur and the guard) and of the puzzle's robot.

Their chain events hand the scripted sequences on from one animation to the next; each sits a little before the
animation's end so that the next animation is set before "motionEnd" would send the dinosaur back to its idle.
"""

from anim import Anim, LOOP, ONCE, merge, scaled
from poses import REST, CROUCH, DEEP_CROUCH, ROAR, LEAN, BRACE, RECOIL, SLUMP, COLLAPSED
from motions import SOUNDS, flash

N = SOUNDS["N_"]


# --- the player's dinosaur in the mini game ------------------------------------------------------------------------

def strike(name, pose, sound, hit_at=0.5, duration=0.95, stop=False):
    a = Anim(name, duration, ONCE)
    wind = merge(CROUCH, {"head": {"r": -6}, "jaw": {"r": 20}})
    a.poses((0, REST, "InOutSine"), (hit_at - 0.12, wind, "InQuad"), (hit_at, pose, "OutQuad"),
            (hit_at + 0.2, scaled(pose, 0.7), "InOutSine"), (duration, REST, "Linear"))
    a.event(0, "motionStart")
    if stop:
        a.event(hit_at - 0.1, "MG_STOP")
    a.event(hit_at, "MG_HIT")
    a.sound(hit_at, sound)
    a.event(duration - 0.15, "MG_COMBOEND")
    return a


def sneak_idle():
    a = Anim("MG_Idle", 1.6, LOOP)
    a.poses((0, scaled(CROUCH, 0.6), "InOutSine"), (0.8, merge(scaled(CROUCH, 0.7), {"head": {"r": -4}}), "InOutSine"),
            (1.6, scaled(CROUCH, 0.6), "Linear"))
    a.wave("tail3", 6, 0.8, 0.2)
    return a


def mini_game_player():
    bite = merge(LEAN, {"jaw": {"r": 0}, "head": {"r": 14}, "neck": {"r": 16}, "root": {"x": -0.5}})
    tail = merge(DEEP_CROUCH, {"torso": {"r": 20}, "root": {"x": -0.4}, "tail1": {"r": 40}, "tail2": {"r": 40}, "tail3": {"r": 30}})
    claw = merge(LEAN, {"armF": {"r": -80}, "forearmF": {"r": -50}, "armB": {"r": -70}, "root": {"x": -0.45}})
    scared = merge(ROAR, {"root": {"y": 0.55}, "jaw": {"r": 28}, "armF": {"r": -90}, "armB": {"r": -85}})
    look_l = merge(scaled(BRACE, 0.5), {"head": {"r": -12}, "neck": {"r": -8}})
    look_r = merge(scaled(BRACE, 0.5), {"head": {"r": 16}, "neck": {"r": 14}})
    grab = merge(BRACE, {"armF": {"r": -95}, "forearmF": {"r": -20}, "armB": {"r": -90}})
    joy = merge(ROAR, {"root": {"y": 0.7}, "tail1": {"r": 20}})
    out = [
        strike("MG_NEWATK1", bite, "SE_DINO_BITE"),
        strike("MG_NEWATK2", tail, "SE_DINO_SWING1"),
        strike("MG_NEWATK3", claw, "SE_DINO_ATKSTONE", hit_at=0.55, duration=1.0, stop=True),
        sneak_idle(),
        Anim("MG_Failed1", 1.4, ONCE).poses((0, REST, "OutQuad"), (0.3, scared, "InQuad"), (0.6, BRACE, "InOutSine"),
                                           (1.4, BRACE, "Linear")).sound(0.5, "S_Say2"),
        Anim("MG_Failed6_6", 1.6, ONCE).poses((0, BRACE, "InOutSine"), (0.4, look_l, "InOutSine"), (0.8, look_r, "InOutSine"),
                                             (1.2, look_l, "InOutSine"), (1.6, BRACE, "Linear")).sound(0.6, "S_Say2"),
        Anim("MG_Failed2", 1.4, ONCE).poses((0, BRACE, "InOutSine"), (0.5, grab, "OutBack"), (1.4, grab, "Linear"))
        .sound(0.6, "SE_DINO_IRONSHAKE").event(1.3, "MG1_FailedNextScene2"),
        Anim("MG_Failed3", 0.8, LOOP).poses((0, grab, "InOutSine"), (0.2, merge(grab, {"root": {"x": 0.06}, "head": {"r": 10}}), "InOutSine"),
                                           (0.4, grab, "InOutSine"), (0.6, merge(grab, {"root": {"x": -0.06}, "head": {"r": -4}}), "InOutSine"),
                                           (0.8, grab, "Linear")).sound(0.55, "SE_DINO_IRONSHAKE"),
        Anim("MG_Failed4", 1.8, ONCE).poses((0, grab, "InOutSine"), (0.6, SLUMP, "InOutSine"), (1.8, SLUMP, "Linear"))
        .sound(0.7, "S_Say2").event(1.7, "MG1_FailedNextScene5"),
        Anim("MG_Win1", 1.6, ONCE).poses((0, REST, "InOutSine"), (0.35, CROUCH, "OutQuad"), (0.6, joy, "InQuad"),
                                        (0.9, CROUCH, "InOutSine"), (1.6, REST, "Linear"))
        .sound(0.6, "SE_DINO_ROAR").event(1.5, "MG1_WinNextScene1"),
        Anim("MG_Win2", 1.8, ONCE).poses((0, REST, "OutQuad"), (0.25, merge(joy, {"root": {"y": 0.4}}), "InQuad"), (0.5, CROUCH, "OutQuad"),
                                        (0.75, merge(joy, {"root": {"y": 0.4}}), "InQuad"), (1.0, CROUCH, "InOutSine"), (1.8, REST, "Linear"))
        .sound(0.5, "SE_DINO_FOOT").sound(0.6, "SE_Collect").sound(1.0, "SE_DINO_FOOT").event(1.7, "MG1_WinNextScene2"),
        Anim("MG_Win", 1.6, ONCE).poses((0, REST, "InOutSine"), (0.4, CROUCH, "InOutSine"), (0.7, ROAR, "InOutSine"),
                                       (1.2, ROAR, "InOutSine"), (1.6, REST, "Linear"))
        .sound(0.65, "SE_DINO_ROAR").event(1.5, "MG_GAMEEND"),
    ]
    return out


# --- the guard ------------------------------------------------------------------------------------------------------

def guard():
    yawn = merge(scaled(ROAR, 0.7), {"jaw": {"r": 34}, "armF": {"r": -20}})
    alert = merge(ROAR, {"jaw": {"r": 6}, "head": {"r": -8}, "neck": {"r": -26}})
    search_a = merge(scaled(LEAN, 0.6), {"head": {"r": -14}, "armF": {"r": -70}, "forearmF": {"r": -20}})
    search_b = merge(scaled(LEAN, 0.6), {"head": {"r": 8}, "armF": {"r": -50}, "forearmF": {"r": -30}})
    point = merge(ROAR, {"armF": {"r": -100}, "forearmF": {"r": 0}})
    strut = lambda y: merge(scaled(ROAR, 0.3), {"root": {"y": y}, "head": {"r": -20}})
    laugh = lambda d: merge(scaled(ROAR, 0.8), {"torso": {"r": -10 + d}, "jaw": {"r": 30 - d}, "head": {"r": -20 + d}})
    out = [
        Anim("MG_Enemy_Idle1", 1.6, ONCE).poses((0, REST, "InOutSine"), (0.6, yawn, "InOutSine"), (1.1, yawn, "InOutSine"), (1.6, REST, "Linear")),
        Anim("MG_Enemy_Idle2", 2.0, LOOP).poses((0, REST, "InOutSine"), (1.0, merge(scaled(SLUMP, 0.3), {"head": {"r": 10}}), "InOutSine"), (2.0, REST, "Linear")),
        Anim("MG_Enemy_FindReady", 1.2, ONCE).poses((0, REST, "OutBack"), (0.3, alert, "InOutSine"), (1.2, alert, "Linear"))
        .event(1.1, "MG_FINDREADY_END"),
        Anim("MG_Enemy_Find", 1.6, LOOP).poses((0, search_a, "InOutSine"), (0.8, search_b, "InOutSine"), (1.6, search_a, "Linear"))
        .slot("beam", attachment=[(0, "beam")], alpha=[(0, 1), (0.8, 0.8), (1.6, 1)]),
        Anim("MG_Enemy_Failed", 1.6, ONCE).poses((0, search_a, "OutBack"), (0.4, point, "InOutSine"), (1.2, point, "InOutSine"), (1.6, REST, "Linear"))
        .sound(0.55, "SE_DINO_ROAR").event(1.5, "MG1_FailedNextScene1"),
        Anim("MG_Enemy_Failed2", 1.4, ONCE).poses((0, REST, "InOutSine"), (0.35, strut(0.2), "InQuad"), (0.6, strut(0), "OutQuad"),
                                                 (0.85, strut(0.2), "InQuad"), (1.1, strut(0), "InOutSine"), (1.4, REST, "Linear"))
        .sound(0.6, "SE_DINO_FOOT").sound(1.1, "SE_DINO_FOOT").event(1.3, "MG1_FailedNextScene6"),
        Anim("MG_Enemy_Failed3", 1.6, ONCE).poses((0, REST, "InOutSine"), (0.3, laugh(0), "InOutSine"), (0.5, laugh(8), "InOutSine"),
                                                 (0.7, laugh(0), "InOutSine"), (0.9, laugh(8), "InOutSine"), (1.1, laugh(0), "InOutSine"), (1.6, REST, "Linear"))
        .event(1.5, "MG1_FailedNextScene7"),
        Anim("MG_Enemy_Win1", 1.6, ONCE).poses((0, REST, "OutQuad"), (0.3, merge(RECOIL, {"root": {"x": 0.3, "y": 0.4}}), "InQuad"),
                                              (0.6, scaled(BRACE, 0.8), "InOutSine"), (1.6, scaled(BRACE, 0.6), "Linear")).sound(0.5, "S_Say2"),
        Anim("MG_Enemy_Win2", 1.0, LOOP).poses((0, merge(SLUMP, {"head": {"r": -6}}), "InOutSine"), (0.5, merge(SLUMP, {"head": {"r": 10}}), "InOutSine"),
                                              (1.0, merge(SLUMP, {"head": {"r": -6}}), "Linear")),
        Anim("MG_Enemy_Win", 1.6, ONCE).poses((0, REST, "InOutSine"), (0.4, RECOIL, "InQuad"), (1.0, COLLAPSED, "OutBounce"), (1.6, COLLAPSED, "Linear"))
        .sound(1.0, "SE_DINO_ATKSTONE").event(1.5, "MG_PLAYERYWN_END"),
    ]
    return out


# --- the puzzle's robot ---------------------------------------------------------------------------------------------

PART_BONES = {"b1": "partB1", "rr_6": "partRR6", "r_10": "partR10"}


def combine_part(name, slot):
    """A machine part given to the robot: it crouches, the part pops into place with a clank, a happy hop."""
    bone = PART_BONES[slot]
    a = Anim(name, 1.7, ONCE)
    hop = merge(scaled(ROAR, 0.5), {"root": {"y": 0.4}})
    a.poses((0, REST, "InOutSine"), (0.4, CROUCH, "InOutSine"), (0.9, CROUCH, "OutQuad"), (1.15, hop, "InQuad"),
            (1.35, scaled(CROUCH, 0.5), "InOutSine"), (1.7, REST, "Linear"))
    a.poses((0, {bone: {"sx": 0.2, "sy": 0.2}}, "Linear"), (0.5, {bone: {"sx": 0.2, "sy": 0.2}}, "OutBack"),
            (0.8, {bone: {"sx": 1.0, "sy": 1.0}}, "Linear"))
    a.sound(0.6, "SE_DINO_COMBINE")
    a.sound(1.35, "SE_DINO_CLANK")
    return a


def puzzle_robot():
    power = merge(ROAR, {"jaw": {"r": 30}})
    end = Anim("CombinePartsEnd", 2.6, ONCE).poses((0, REST, "InOutSine"), (0.5, DEEP_CROUCH, "InOutSine"), (1.0, power, "OutBack"),
                                                   (1.8, power, "InOutSine"), (2.6, REST, "Linear"))
    flash(end, 1.0, 1.6)
    end.sound(0.5, "SE_DINO_TRANS").sound(1.05, "SE_DINO_ROAR").sound(2.0, "SE_DINO_CLANK")
    dig = merge(DEEP_CROUCH, {"neck": {"r": 30}, "head": {"r": -6}, "armF": {"r": 40}, "armB": {"r": 40}})
    dig2 = merge(dig, {"root": {"x": -0.15}, "tail1": {"r": 20}, "tail2": {"r": 20}})
    action = Anim("CombinePuzzleAction1", 2.6, ONCE).poses((0, REST, "InOutSine"), (0.5, dig, "InOutSine"), (0.8, dig2, "InOutSine"),
                                                          (1.1, dig, "InOutSine"), (1.4, dig2, "InOutSine"), (1.9, PROUD_SMALL, "InOutSine"), (2.6, REST, "Linear"))
    action.sound(0.6, "SE_DINO_SWING1").sound(1.2, "SE_DINO_SWING1").sound(1.9, "SE_DINO_CLANK")
    return [combine_part("CombineParts1", "b1"), combine_part("CombineParts2", "rr_6"), combine_part("CombineParts3", "r_10"), end, action]


PROUD_SMALL = merge(scaled(ROAR, 0.5), {"jaw": {"r": 20}})
