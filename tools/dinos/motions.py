"""Every animation of the biped dinosaurs, by name.

Sound events ("SE..." names) sit on footfalls, roars, hits and metal clanks, never in the first 0.5 s: an animation
that starts right after an advert would otherwise open on a sound the player cannot hear yet. Every one-shot ends
with "motionEnd" (anim.py adds it); loops never carry it.
"""

from anim import Anim, LOOP, ONCE, merge, scaled
from poses import (REST, CROUCH, DEEP_CROUCH, ROAR, LEAN, BRACE, RECOIL, SLUMP, COLLAPSED,
                   PLATE_FLIGHT, PLATE_SLOTS, stride)

# The sounds of each form: the animal thuds and roars, the machine clanks, the armour rings.
SOUNDS = {
    "N_": dict(step="SE_DINO_FOOT", roar="SE_DINO_ROAR", dash="SE_DINO_SWING1", beam="SE_DINO_ROAR",
               hit="SE_DINO_ATKSTONE", bite="SE_DINO_BITE", clank=None),
    "R_": dict(step="SE_DINO_CLANK", roar="SE_DINO_ROAR", dash="SE_DINO_HELICOPTERDASH", beam="SE_DINO_LASER",
               hit="SE_DINO_COMBINECEASB2", bite="SE_DINO_BITE", clank="SE_DINO_CLANK"),
    "S1_": dict(step="SE_DINO_FOOT", roar="SE_DINO_ROAR", dash="SE_DINO_SWORD3", beam="SE_DINO_LASER",
                hit="SE_DINO_COMBINECEASB2", bite="SE_DINO_BITE", clank="SE_DINO_CLANK"),
}


def stand(name, period=1.6):
    a = Anim(name, period, LOOP)
    a.wave("torso", 1.5, period, 0.0)
    a.wave("neck", 2.5, period, 0.1)
    a.wave("head", -2.5, period, 0.2)
    a.wave("tail1", 3, period, 0.15)
    a.wave("tail2", 4, period, 0.3)
    a.wave("tail3", 5, period, 0.45)
    a.wave("armF", 4, period, 0.25)
    a.wave("armB", 4, period, 0.35)
    a.wave("hip", 0.02, period, 0.0, channel="y")
    return blink(a, period * 0.6)


def blink(a, t):
    """One blink a pass: the lid shows for a tenth of a second."""
    return a.slot("eyelid", attachment=[(0, None), (t, "eyelid"), (t + 0.1, None)])


def servo_stand(name, period=2.4):
    """A machine at rest: it hums in place and its head and tail tick round in small servo steps."""
    a = Anim(name, period, LOOP)
    a.wave("hip", 0.012, period / 4, 0.0, channel="y")
    ticks = [(0, 0, 0), (0.4, -4, 3), (0.8, -8, 6), (1.2, -8, 6), (1.6, -3, 2), (2.0, 0, 0)]
    a.poses(*[(t, {"head": {"r": h}, "neck": {"r": h / 2}, "tail2": {"r": tl}, "tail3": {"r": tl}}, "Stepped") for t, h, tl in ticks],
            (period, {"head": {"r": 0}, "neck": {"r": 0}, "tail2": {"r": 0}, "tail3": {"r": 0}}, "Linear"))
    return blink(a, 1.9)


def run(name, sounds, stride_time=0.6, strides=2, lift=1.0, lean=6):
    a = Anim(name, stride_time * strides, LOOP)
    samples = 8 * strides
    keys = []
    for i in range(samples + 1):
        t = a.duration * i / samples
        keys.append((t, merge(stride((i / 8) % 1, lift), {"torso": {"r": lean}, "head": {"r": -lean / 2}}), "Linear"))
    a.poses(*keys)
    a.wave("tail1", 4, stride_time / 2, 0.1)
    a.wave("tail2", 6, stride_time / 2, 0.25)
    a.wave("tail3", 8, stride_time / 2, 0.4)
    a.wave("neck", 2, stride_time / 2, 0.0)
    # One heavy footfall a stride (the walking loop sound fills in when the player walks).
    for k in range(1, strides + 1):
        a.sound(k * stride_time, sounds["step"])
    return a


def rolling(a, bone="pLeg", turns=2):
    """A wheel turning forward all through the animation (a racer's robot form)."""
    steps = 3 * turns
    for i in range(steps + 1):
        a.key(bone, "r", a.duration * i / steps, 360 * turns * i / steps, "Linear")
    return a


def cry(name, sounds):
    a = Anim(name, 2.2, ONCE)
    shake = lambda d: merge(ROAR, {"head": {"r": ROAR["head"]["r"] + d}})
    a.poses((0, REST, "InOutSine"), (0.4, CROUCH, "OutBack"), (0.65, ROAR, "InOutSine"), (0.9, shake(4), "InOutSine"),
            (1.1, shake(-3), "InOutSine"), (1.3, shake(3), "InOutSine"), (1.55, ROAR, "InOutSine"), (2.2, REST, "Linear"))
    a.sound(0.6, sounds["roar"])
    if sounds["clank"]:
        a.sound(1.9, sounds["clank"])
    return a


def flash(a, t, size=1.8):
    """The white burst that hides the moment the skin changes."""
    a.slot("flash", attachment=[(t - 0.2, "flash"), (t + 0.45, None)],
           alpha=[(t - 0.2, 0), (t, 1, "OutQuad"), (t + 0.45, 0)])
    a.poses((t - 0.2, {"fx": {"sx": 0.3, "sy": 0.3, "r": 0}}, "OutQuad"), (t, {"fx": {"sx": size, "sy": size, "r": 30}}, "Linear"),
            (t + 0.45, {"fx": {"sx": size * 1.3, "sy": size * 1.3, "r": 60}}, "Linear"))
    return a


def plates_in(a, start, gap=0.1, fly=0.45, plates=PLATE_FLIGHT):
    """Each plate slides in from its side and spins into place, one after another."""
    for i, (bone, (dx, dy, turn)) in enumerate(plates.items()):
        t0, t1 = start + i * gap, start + i * gap + fly
        away = {bone: {"x": dx, "y": dy, "r": turn}}
        a.poses((0, away, "Linear"), (t0, away, "OutBack"), (t1, {bone: {"x": 0, "y": 0, "r": 0}}, "Linear"))
        a.slot(PLATE_SLOTS[bone], alpha=[(0, 0), (t0, 0), (t0 + 0.12, 1)])
    return a


def plates_out(a, start, gap=0.08, fly=0.4, plates=PLATE_FLIGHT):
    for i, (bone, (dx, dy, turn)) in enumerate(plates.items()):
        t0, t1 = start + i * gap, start + i * gap + fly
        a.poses((0, {bone: {"x": 0, "y": 0, "r": 0}}, "Linear"), (t0, {bone: {"x": 0, "y": 0, "r": 0}}, "InBack"),
                (t1, {bone: {"x": dx, "y": dy, "r": turn}}, "Linear"))
        a.slot(PLATE_SLOTS[bone], alpha=[(0, 1), (t1 - 0.1, 1), (t1, 0)])
    return a


# The body folding and turning while the form changes: legs tuck, the tail curls, the arms wheel round.
TWIST = merge(DEEP_CROUCH, {"head": {"r": -40}, "tail1": {"r": 30}, "tail2": {"r": 45}, "tail3": {"r": 60},
                            "armF": {"r": -120}, "armB": {"r": -120}, "torso": {"sx": 1.08, "sy": 0.88}})
STRETCH = merge(ROAR, {"torso": {"r": -14, "sx": 0.94, "sy": 1.12}, "armF": {"r": -240}, "armB": {"r": -240},
                       "jaw": {"r": 10}})
PROUD = merge(scaled(ROAR, 0.6), {"jaw": {"r": 26}, "hip": {"y": 0.06}})


def body_turn(a, t_crouch=0.4, t_twist=0.85, t_stretch=1.2, t_proud=2.0, end=2.6):
    # Power builds up as a shudder of the whole body before it folds.
    shudder = [(t_crouch + i * 0.05, {"root": {"x": 0.035 * (-1) ** i}}, "Linear") for i in range(int((t_stretch - t_crouch) / 0.05))]
    a.poses((0, {"root": {"x": 0}}, "Linear"), *shudder, (t_stretch, {"root": {"x": 0}}, "Linear"))
    a.poses((0, REST, "InOutSine"), (t_crouch, CROUCH, "InOutBack"), (t_twist, TWIST, "InOutSine"),
            (t_stretch, STRETCH, "OutBack"), (t_stretch + 0.35, merge(STRETCH, {"armF": {"r": -360}, "armB": {"r": -360}}), "InOutSine"),
            (t_proud - 0.3, scaled(CROUCH, 0.5), "OutBack"), (t_proud, PROUD, "InOutSine"), (end, REST, "Linear"))
    return a


def trans_to_skin(name, skin, sounds, plate_start=1.25, add_at=1.2):
    """Into a machine or armoured form: fold, flash, the skin changes under the flash, plates clamp on."""
    a = body_turn(Anim(name, 2.6, ONCE))
    flash(a, add_at)
    a.event(add_at, "DINO_SKIN_ADD", string=skin)
    plates_in(a, plate_start)
    a.sound(0.5, "SE_DINO_TRANS")
    a.sound(plate_start + 0.45, "SE_DINO_CLANK")
    a.sound(plate_start + 0.7, "SE_DINO_COMBINE")
    a.sound(2.0, sounds["roar"] if skin != "skin3" else "SE_DINO_CLANK")
    return a


def trans_to_animal(name, sounds):
    """Back to the animal: the plates spring off, a flash, and the skin is gone."""
    a = body_turn(Anim(name, 2.6, ONCE))
    plates_out(a, 0.5)
    flash(a, 1.2)
    a.event(1.2, "DINO_SKIN_REMOVE")
    a.sound(0.55, "SE_DINO_TRANS")
    if sounds["clank"]:
        a.sound(0.8, sounds["clank"])
    a.sound(2.0, "SE_DINO_ROAR")
    return a


def add_parts(name, sounds):
    """New parts bolt on one by one: three hops, three sparkles, a lock-in."""
    a = Anim(name, 2.8, ONCE)
    hop = merge(scaled(ROAR, 0.4), {"root": {"y": 0.35}})
    a.poses((0, REST, "InOutSine"), (0.45, CROUCH, "OutQuad"), (0.6, hop, "InQuad"), (0.75, CROUCH, "OutQuad"),
            (1.05, hop, "InQuad"), (1.2, CROUCH, "OutQuad"), (1.5, hop, "InQuad"), (1.65, CROUCH, "InOutSine"),
            (2.1, PROUD, "InOutSine"), (2.8, REST, "Linear"))
    for i, bone in enumerate(["partB1", "partRR6", "partR10"]):
        t = 0.6 + i * 0.45
        a.poses((0, {bone: {"sx": 1, "sy": 1}}, "Linear"), (t, {bone: {"sx": 1.6, "sy": 1.6}}, "OutBack"),
                (t + 0.3, {bone: {"sx": 1, "sy": 1}}, "Linear"))
        a.sound(t, "SE_DINO_ITEM_EQU")
    flash(a, 2.0, 1.2)
    a.sound(2.05, "SE_DINO_COMBINE")
    return a


def dash(name, sounds):
    """A rush forward that moves the dinosaur by itself between its two move events."""
    a = Anim(name, 1.5, ONCE)
    keys = [(0, REST, "InOutSine"), (0.15, merge(CROUCH, LEAN), "OutQuad")]
    for i in range(1, 17):
        t = 0.15 + i * 0.075
        keys.append((t, merge(stride((i / 4) % 1, 1.2), LEAN, {"torso": {"r": 18}}), "Linear"))
    keys.append((1.5, REST, "Linear"))
    a.poses(*keys)
    a.event(0.1, "MoveEventStart")
    a.event(1.35, "MoveEventEnd")
    a.sound(0.5, sounds["dash"])
    a.sound(0.75, sounds["step"])
    a.sound(1.05, sounds["step"])
    return a


def beam(name, sounds):
    """A blast ahead that the camera follows; the dinosaur runs after it when the animation ends."""
    a = Anim(name, 2.4, ONCE)
    fire = merge(LEAN, {"jaw": {"r": 34}, "head": {"r": -4}, "neck": {"r": 2}})
    a.poses((0, REST, "InOutSine"), (0.4, CROUCH, "InOutSine"), (0.6, fire, "OutBack"), (1.0, merge(fire, {"head": {"r": -1}}), "InOutSine"),
            (1.4, merge(fire, {"head": {"r": -7}}), "InOutSine"), (1.8, fire, "InOutSine"), (2.4, REST, "Linear"))
    a.poses((0, {"beam": {"sx": 0.05}}, "Linear"), (0.6, {"beam": {"sx": 0.05}}, "OutQuad"), (0.85, {"beam": {"sx": 1.0}}, "InOutSine"),
            (1.3, {"beam": {"sx": 0.92, "sy": 1.15}}, "InOutSine"), (1.8, {"beam": {"sx": 1.0, "sy": 0.9}}, "Linear"), (2.0, {"beam": {"sx": 1.1, "sy": 0.2}}, "Linear"))
    a.slot("beam", attachment=[(0.6, "beam"), (2.0, None)], alpha=[(0.6, 0), (0.7, 1), (1.85, 1), (2.0, 0)])
    a.event(0.6, "MoveOutEventStart", int=0)
    a.sound(0.6, sounds["beam"])
    if sounds["beam"] == "SE_DINO_LASER":
        a.sound(1.0, "SE_DINO_LASER")
        a.sound(1.4, "SE_DINO_LASER")
    return a


def jump(name, sounds, camera=6.0):
    """A crouch that holds while the camera looks ahead, then a leap and a stamping landing."""
    a = Anim(name, 2.3, ONCE)
    air = merge(scaled(ROAR, 0.5), {"root": {"y": 1.5}, "thighF": {"r": -50}, "shinF": {"r": 70}, "thighB": {"r": -30}, "shinB": {"r": 60},
                                    "tail1": {"r": 18}, "tail2": {"r": 14}})
    land = merge(DEEP_CROUCH, {"torso": {"r": 8, "sy": 0.92, "sx": 1.05}})
    a.poses((0, REST, "InOutSine"), (0.5, DEEP_CROUCH, "OutQuad"), (0.9, air, "InQuad"), (1.3, land, "OutBack"),
            (1.7, PROUD, "InOutSine"), (2.3, REST, "Linear"))
    a.event(0.5, "MoveEventMoveCamera", float=camera)
    a.sound(1.3, sounds["hit"] if sounds["clank"] else "SE_DINO_ATKSTONE")
    a.sound(1.7, sounds["roar"])
    return a


def bite(name, sounds, lunge=0.0):
    a = Anim(name, 1.4, ONCE)
    open_ = merge(CROUCH, {"jaw": {"r": 44}, "head": {"r": -10}, "root": {"x": lunge * 0.2}})
    snap = merge(LEAN, {"jaw": {"r": 0}, "head": {"r": 12}, "neck": {"r": 18}, "root": {"x": -lunge}})
    a.poses((0, REST, "InOutSine"), (0.4, open_, "InQuad"), (0.55, snap, "OutQuad"), (0.8, merge(snap, {"head": {"r": 4}}), "InOutSine"),
            (1.4, REST, "Linear"))
    a.sound(0.52, sounds["bite"])
    return a


def smash(name, sounds):
    """A tail slam with a leap forward: the battle's strong attack."""
    a = Anim(name, 1.8, ONCE)
    rear = merge(ROAR, {"tail1": {"r": 35}, "tail2": {"r": 30}, "tail3": {"r": 25}, "root": {"x": 0.2}})
    slam = merge(DEEP_CROUCH, {"torso": {"r": 24}, "neck": {"r": 10}, "head": {"r": -6}, "root": {"x": -0.8},
                               "tail1": {"r": -12}, "tail2": {"r": -14}, "tail3": {"r": -12}})
    a.poses((0, REST, "InOutSine"), (0.45, rear, "InQuad"), (0.7, slam, "OutBack"), (1.1, merge(slam, {"head": {"r": -14}}), "InOutSine"),
            (1.8, REST, "Linear"))
    a.sound(0.55, "SE_DINO_SWING1")
    a.sound(0.72, sounds["hit"])
    return a


def defend(name, sounds):
    a = Anim(name, 1.4, ONCE)
    a.poses((0, REST, "InOutSine"), (0.3, BRACE, "OutBack"), (0.6, merge(BRACE, {"root": {"x": 0.12}}), "OutQuad"),
            (0.75, BRACE, "InOutSine"), (1.0, BRACE, "InOutSine"), (1.4, REST, "Linear"))
    a.sound(0.6, "SE_DINO_COMBINECEASB2")
    return a


def hit(name, sounds):
    a = Anim(name, 1.1, ONCE)
    a.poses((0, REST, "InOutSine"), (0.45, scaled(BRACE, 0.4), "OutQuad"), (0.55, RECOIL, "InOutSine"),
            (0.75, scaled(RECOIL, 0.6), "InOutSine"), (1.1, REST, "Linear"))
    a.sound(0.52, sounds["hit"])
    return a


def defeat(name, sounds):
    """Knocked out: a stagger, the legs give way, the head hits the ground. The last pose holds."""
    a = Anim(name, 2.2, ONCE)
    a.poses((0, REST, "InOutSine"), (0.3, RECOIL, "InOutSine"), (0.7, merge(SLUMP, {"root": {"x": 0.3}}), "InQuad"),
            (1.15, merge(COLLAPSED, {"root": {"x": 0.3}}), "OutBounce"), (2.2, merge(COLLAPSED, {"root": {"x": 0.3}, "head": {"r": -46}, "jaw": {"r": 16}}), "Linear"))
    a.sound(0.6, sounds["step"])
    a.sound(1.15, "SE_DINO_ATKSTONE")
    return a


def charge_roar(name, sounds):
    """The story's opening threat: a roar, then a stamp towards the hero."""
    a = Anim(name, 1.6, ONCE)
    a.poses((0, REST, "InOutSine"), (0.4, CROUCH, "InOutSine"), (0.7, merge(ROAR, {"root": {"x": -0.3}}), "InOutSine"),
            (1.1, merge(CROUCH, {"root": {"x": -0.5}}), "OutQuad"), (1.6, REST, "Linear"))
    a.sound(0.6, sounds["roar"])
    a.sound(1.1, "SE_DINO_ATKSTONE")
    return a


def play_set(prefix, skin_in=None):
    """The play scene's animations of one form: its loops, cry, skills and transformations."""
    s = SOUNDS[prefix]
    out = [servo_stand(prefix + "stand") if prefix == "R_" else stand(prefix + "stand"), run(prefix + "run", s), cry(prefix + "cry", s), add_parts(prefix + "addParts", s),
           dash(prefix + "dash", s), beam(prefix + "beam", s), jump(prefix + "jump", s), bite(prefix + "bite", s)]
    if prefix == "N_":
        out.append(trans_to_skin("N_trans", "skin3", s))
        # The animal has nothing to shed; its way back only shakes off and flashes.
        out.append(trans_to_animal("N_transEnd", s))
    elif prefix == "R_":
        out.append(trans_to_animal("R_trans", s))
        out.append(trans_to_animal("R_transEnd", s))
    else:
        out.append(trans_to_skin(prefix + "trans", skin_in, s, plate_start=0.55, add_at=1.6))
        out.append(trans_to_animal(prefix + "transEnd", s))
    return out


def battle_set(prefix="N_"):
    s = SOUNDS[prefix]
    return [bite(prefix + "atk1", s, lunge=0.7), charge_roar(prefix + "atk2", s), smash(prefix + "atk4", s),
            defend(prefix + "def", s), hit("BF_hit", s), defeat("BF_defeat", s)]
