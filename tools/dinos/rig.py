"""The biped rig every dinosaur shares: bones, slots in draw order, and the skins that dress it.

Bones are placed from a few proportions per dinosaur (bulk, arm size, tail length, head kind), so one rig gives
several distinct animals; the setup pose faces left, feet on the root.
"""

import parts
import plates

METAL = dict(metal="#b9c6cf", metalDark="#7f8f99", metalLight="#e3ecf1", bolt="#636363", visor="#2b3440",
             glow="#ff6a3d", core="#5fd3f3")

# Where the helmet plate sits on each kind of head (bone offset from the head pivot, world units).
HELMET_AT = {"raptor": (-0.3, 0.24), "feathered": (-0.3, 0.24), "crest": (-0.28, 0.26), "horned": (-0.42, 0.33), "rex": (-0.55, 0.42)}
MOUTH_AT = {"raptor": (-1.2, 0.02), "feathered": (-1.2, 0.02), "crest": (-1.05, 0.0), "horned": (-1.22, 0.0), "rex": (-1.42, -0.02)}
JAW_AT = {"raptor": (-0.05, -0.1), "feathered": (-0.05, -0.1), "crest": (-0.05, -0.1), "horned": (-0.05, -0.12), "rex": (-0.06, -0.15)}

BACK_TINT = "#aab4aeff"  # the far legs and arm, in shade

LIMB_SLOTS = ["armB", "forearmB", "thighB", "shinB", "footB"]
FRONT_SLOTS = ["thighF", "plateLeg", "shinF", "footF", "partRR6", "armF", "plateArm", "forearmF"]
SLOT_ORDER = (["shadow", "forearmB", "armB", "thighB", "shinB", "footB", "tail3", "tail2", "tail1", "plateTail",
               "partB1", "torso", "plateBack", "plateChest", "neck", "plateNeck", "partR10", "jaw", "head", "eyelid", "plateHead"]
              + FRONT_SLOTS + ["beam", "flash"])
# The puzzle's machine parts keep the names its script sets alpha on.
SLOT_NAMES = {"partB1": "b1", "partRR6": "rr_6", "partR10": "r_10"}


def bones(d):
    b, a, t = d["bulk"], d["arms"], d["tail"]
    hx, hy = HELMET_AT[d["head"]]
    mx, my = MOUTH_AT[d["head"]]
    jx, jy = JAW_AT[d["head"]]
    out = [
        ("root", None, 0, 0), ("shadow", "root", 0, 0.02),
        ("hip", "root", 0, 1.05), ("torso", "hip", -0.05, 0.08),
        ("pBack", "torso", 0.0, 0.36 * b), ("pChest", "torso", -0.5 * b, 0.02), ("fx", "torso", -0.2, 0.2),
        ("partB1", "torso", 0.28 * b, 0.4 * b), ("partR10", "torso", -0.3 * b, 0.36 * b),
        ("neck", "torso", -0.55 * b, 0.2 * b), ("pNeck", "neck", -0.18, 0.22), ("head", "neck", -0.28, 0.5),
        ("pHead", "head", hx, hy), ("jaw", "head", jx, jy), ("beam", "head", mx, my),
        ("tail1", "hip", 0.45 * b, 0.1), ("pTail", "tail1", 0.3 * t, 0.02),
        ("tail2", "tail1", 0.68 * t, 0.0), ("tail3", "tail2", 0.68 * t, 0.0),
        ("thighB", "hip", 0.2, -0.02), ("shinB", "thighB", -0.1, -0.45), ("footB", "shinB", 0.15, -0.42),
        ("thighF", "hip", -0.02, -0.05), ("pLeg", "thighF", 0.0, -0.12), ("partRR6", "hip", 0.02, -0.02),
        ("shinF", "thighF", -0.1, -0.45), ("footF", "shinF", 0.15, -0.42),
        ("armB", "torso", -0.42 * b, 0.02), ("forearmB", "armB", -0.13 * a, -0.25 * a),
        ("armF", "torso", -0.52 * b, -0.02), ("pArm", "armF", -0.02 * a, -0.02 * a), ("forearmF", "armF", -0.13 * a, -0.25 * a),
    ]
    # The tail rises from the hip and levels out: a lively S rather than a straight stick.
    turns = {"tail1": 7, "tail2": -3, "tail3": -3}
    result = []
    for name, parent, x, y in out:
        bone = {"name": name}
        if parent:
            bone["parent"] = parent
        if x or y:
            bone["x"], bone["y"] = round(x, 3), round(y, 3)
        if name in turns:
            bone["rotation"] = turns[name]
        result.append(bone)
    if d.get("scale", 1) != 1:
        result[0]["scaleX"] = result[0]["scaleY"] = d["scale"]
    return result


def slot_bone(slot):
    return {"plateLeg": "pLeg", "plateTail": "pTail", "plateBack": "pBack", "plateChest": "pChest", "plateNeck": "pNeck", "plateArm": "pArm",
            "plateHead": "pHead", "flash": "fx", "eyelid": "head"}.get(slot, slot)


def slots(d, skins):
    out = []
    for s in SLOT_ORDER:
        slot = {"name": SLOT_NAMES.get(s, s), "bone": slot_bone(s)}
        # Plates and machine parts are named in the setup pose too, where some skin has them; that skin draws them.
        name = SLOT_NAMES.get(s, s)
        if s not in ("beam", "flash", "eyelid") and any(name in skin.get(name, {}) for skin in skins.values()):
            slot["attachment"] = name
        if s in LIMB_SLOTS:
            slot["color"] = BACK_TINT
        if s == "shadow":
            slot["color"] = "#ffffff55"
        out.append(slot)
    return out


PLATES = ["plateBack", "plateHead", "plateTail", "plateLeg", "plateChest", "plateNeck", "plateArm"]

BODY_PARTS = ["head", "jaw", "neck", "torso", "tail1", "tail2", "tail3", "thighF", "shinF", "footF",
              "thighB", "shinB", "footB", "armF", "forearmF", "armB", "forearmB"]


def part_picture(kind, look, d, pal):
    """The picture of one body part of dinosaur d in a look ("animal" or "robot")."""
    b, a = d["bulk"], d["arms"]
    base = kind.rstrip("FB") if kind not in ("tail1", "tail2", "tail3") else kind
    if base == "head":
        return parts.head(d["head"], look, pal)
    if base == "jaw":
        return parts.jaw(d["head"], look, pal)
    if base == "neck":
        return parts.neck(look, pal, d.get("neckThick", 1.0))
    if base == "torso":
        return parts.torso(look, pal, b)
    if base.startswith("tail"):
        return parts.tail(int(base[-1]), look, pal, d["tail"])
    if base == "thigh":
        return parts.thigh(look, pal, d.get("legBulk", 1.0))
    if base == "shin":
        return parts.shin(look, pal)
    if base == "foot":
        return parts.foot(look, pal, d.get("sickle", False))
    if base == "arm":
        return parts.upper_arm(look, pal, a)
    if base == "forearm":
        return parts.forearm(look, pal, a)
    raise KeyError(kind)


def art_file(kind):
    """Front and far limbs share one picture; the far one is tinted in shade."""
    if kind in ("tail1", "tail2", "tail3"):
        return kind
    return kind[:-1] if kind.endswith(("F", "B")) and kind not in ("torso",) else kind


def pictures_and_skins(name, d):
    """Every picture this dinosaur needs (art name -> Part) and its skins."""
    pics = {}
    default, robot, armour = {}, {}, {}

    def put(skin, slot, attachment, art, part):
        pics[art] = part
        skin.setdefault(SLOT_NAMES.get(slot, slot), {})[attachment] = part.attachment(art)

    for kind in BODY_PARTS:
        f = art_file(kind)
        put(default, kind, kind, f"dino/{name}/{f}", part_picture(kind, "animal", d, d["pal"]))
        if "skin3" in d["skins"]:
            put(robot, kind, kind, f"dino/{name}/robot-{f}", part_picture(kind, "robot", d, d["robotPal"]))
    put(default, "eyelid", "eyelid", f"dino/{name}/eyelid", parts.eyelid(d["head"], "animal", d["pal"]))
    if "skin3" in d["skins"]:
        put(robot, "eyelid", "eyelid", f"dino/{name}/robot-eyelid", parts.eyelid(d["head"], "robot", d["robotPal"]))
    put(default, "shadow", "shadow", "dino/fx/ground-shadow", plates.dust_shadow())
    put(default, "flash", "flash", "dino/fx/flash", plates.flash())
    if d.get("searchlight"):
        put(default, "beam", "beam", "dino/fx/searchlight", plates.searchlight())
    else:
        put(default, "beam", "beam", "dino/fx/beam-sound", plates.beam("sound"))
    for slot, make in d.get("ownPlates", {}).items():
        put(default, slot, slot, f"dino/{name}/{slot_file(slot)}", make())
    if "skin3" in d["skins"]:
        for slot in PLATES:
            plate = plates.car_plate if d.get("car") else plates.robot_plate
            put(robot, slot, slot, f"dino/{name}/robot-{slot_file(slot)}", plate(slot, d["robotPal"]))
        for slot in ["partB1", "partRR6", "partR10"] if d.get("machineParts") else []:
            put(robot, slot, SLOT_NAMES[slot], f"dino/{name}/machine-{SLOT_NAMES[slot].replace('_', '')}", plates.puzzle_part(SLOT_NAMES[slot], d["robotPal"]))
        put(robot, "beam", "beam", "dino/fx/beam-laser", plates.beam("laser"))
    if "skin1" in d["skins"]:
        for slot in PLATES:
            put(armour, slot, slot, f"dino/{name}/armour-{slot_file(slot)}", plates.armour_plate(slot))
        put(armour, "beam", "beam", "dino/fx/beam-gold", plates.beam("gold"))
    skins = {"default": default}
    if robot:
        skins["skin3"] = robot
    if armour:
        skins["skin1"] = armour
    return pics, skins


def slot_file(slot):
    return slot.replace("plate", "plate-").lower()
