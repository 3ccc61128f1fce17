"""The girl's rig, and the rigs of the game's other people on the same bones, slots and animations (their own art)."""
import json, os
OUT = os.environ.get("OUT", os.path.join(os.path.dirname(__file__), "..", "..", "assets", "skeletons"))
A = lambda art, w, h, x=0, y=0, r=0, folder="girl": {"art": (folder + "/" if folder else "") + art, "x": x, "y": y, "rotation": r, "width": w, "height": h}
bones = [
    {"name": "root"},
    {"name": "hip", "parent": "root", "y": 1.35},
    {"name": "torso", "parent": "hip"},
    {"name": "head", "parent": "torso", "y": 0.95},
    {"name": "armR", "parent": "torso", "x": -0.36, "y": 0.88},
    {"name": "foreR", "parent": "armR", "y": -0.48},
    {"name": "handR", "parent": "foreR", "y": -0.52},
    {"name": "armL", "parent": "torso", "x": 0.36, "y": 0.88},
    {"name": "foreL", "parent": "armL", "y": -0.48},
    {"name": "handL", "parent": "foreL", "y": -0.52},
    {"name": "legR", "parent": "hip", "x": -0.19, "y": 0.05},
    {"name": "shinR", "parent": "legR", "y": -0.7},
    {"name": "legL", "parent": "hip", "x": 0.19, "y": 0.05},
    {"name": "shinL", "parent": "legL", "y": -0.7},
]
order = ["legR", "shinR", "legL", "shinL", "torso", "scarf", "armR", "foreR", "propR", "armL", "foreL", "propL", "head", "lids", "glasses", "headphones"]
slot_bone = {"propR": "handR", "propL": "handL", "scarf": "torso", "lids": "head", "glasses": "head", "headphones": "head"}
setup = {"legR": "leg", "shinR": "shin", "legL": "leg", "shinL": "shin", "torso": "front", "armR": "arm", "foreR": "fore",
         "armL": "arm", "foreL": "fore", "head": "calm"}
slots = []
for s in order:
    d = {"name": s, "bone": slot_bone.get(s, s)}
    if s in setup: d["attachment"] = setup[s]
    slots.append(d)
faces = ["calm", "happy", "unhappy", "angry", "crying", "shy", "surprised", "sleeping", "dizzy", "slapping", "back", "awake",
         "scream", "sick", "relieved", "cold", "hot"]
props = {"phone": A("phone", 0.27, 0.45, 0, -0.02), "book": A("book", 0.62, 0.52, 0, 0.02), "remote": A("remote", 0.18, 0.5, 0, -0.05),
         "spray": A("spray", 0.22, 0.55, 0, 0.05), "fist": A("fist", 0.26, 0.26, 0, 0.0), "spoon": A("spoon", 0.16, 0.7, 0.28, -0.02, -90)}
def body_skin(folder, faces, props):
    """The default skin of one character: their body parts and heads from their art folder."""
    P = lambda art, w, h, x=0, y=0, r=0: A(art, w, h, x, y, r, folder)
    return {
        "legR": {"leg": P("leg-upper", 0.32, 0.75, 0, -0.34)}, "legL": {"leg": P("leg-upper", 0.32, 0.75, 0, -0.34)},
        "shinR": {"shin": P("leg-lower", 0.34, 0.72, 0, -0.3)}, "shinL": {"shin": P("leg-lower", 0.34, 0.72, 0, -0.3)},
        "torso": {"front": P("torso", 0.9, 1.05, 0, 0.5), "back": P("torso-back", 0.9, 1.05, 0, 0.5)},
        "armR": {"arm": P("arm-upper", 0.22, 0.55, 0, -0.22)}, "armL": {"arm": P("arm-upper", 0.22, 0.55, 0, -0.22)},
        "foreR": {"fore": P("arm-lower", 0.22, 0.62, 0, -0.26)}, "foreL": {"fore": P("arm-lower", 0.22, 0.62, 0, -0.26)},
        "propR": dict(props, fist=P("fist", 0.26, 0.26)), "propL": dict(props, fist=P("fist", 0.26, 0.26)),
        "head": {f: P("head-" + f, 1.3, 1.3, 0, 0.55) for f in faces},
        "lids": {"blink": P("lids", 1.3, 1.3, 0, 0.55)},
    }
skin = body_skin("girl", faces, props)
skin.update({
    "scarf": {"scarf": A("scarf", 0.96, 0.6, 0.02, 0.82)},
    "glasses": {"glasses": A("glasses", 1.3, 1.3, 0, 0.55)}, "headphones": {"headphones": A("headphones", 1.3, 1.3, 0, 0.55)},
})
def rot(*keys, ease=None):
    out = []
    for t, v in keys:
        k = {"time": t, "value": v}
        if ease: k["ease"] = ease
        out.append(k)
    return out
def move(*keys, ease=None):
    out = []
    for t, x, y in keys:
        k = {"time": t, "x": x, "y": y}
        if ease: k["ease"] = ease
        out.append(k)
    return out
def scale(*keys):
    return [{"time": t, "x": x, "y": y} for t, x, y in keys]
S = "InOutSine"
def held(**bones):
    """A held pose: every key at time 0."""
    out = {}
    for b, pose in bones.items():
        e = {}
        if "r" in pose: e["rotate"] = rot((0, pose["r"]))
        if "t" in pose: e["translate"] = move((0, *pose["t"]))
        if "s" in pose: e["scale"] = scale((0, *pose["s"]))
        out[b] = e
    return out
def base(bones, bone, kind, default):
    keys = bones.get(bone, {}).get(kind)
    if not keys: return default
    k = keys[0]
    return k["value"] if kind == "rotate" else (k["x"], k["y"])
def breathe(bones, d=6.4, sway=True):
    """A held pose brought to life: she breathes (twice a loop), her head drifts and glances once, her arms ease,
    so no two moments of the loop look quite the same. Her blinks are added to every animation at the end."""
    sx, sy = base(bones, "torso", "scale", (1, 1))
    q = d / 4
    bones.setdefault("torso", {})["scale"] = [{"time": t, "x": sx * fx, "y": sy * fy, "ease": S} for t, fx, fy in
        ((0, 1, 1), (q, 1.012, 1.028), (2 * q, 1, 1), (3 * q, 1.014, 1.032), (d, 1, 1))]
    if sway:
        h = base(bones, "head", "rotate", 0)
        bones.setdefault("head", {})["rotate"] = rot((0, h), (q, h + 2.5), (2 * q, h), (0.66 * d, h - 3.5), (0.75 * d, h - 3.5),
                                                     (0.88 * d, h + 1), (d, h), ease=S)
        for arm, sign in (("armR", -1), ("armL", 1)):
            a = base(bones, arm, "rotate", 0)
            bones.setdefault(arm, {})["rotate"] = rot((0, a), (2 * q, a + sign * 2.5), (d, a), ease=S)
    return {"duration": d, "bones": bones}
def repeat(anim, n):
    """`anim` played `n` times over in one longer loop (room for a blink in a short cycle)."""
    d = anim["duration"]
    def tile(keys):
        out = []
        for i in range(n):
            for k in keys:
                if i > 0 and k["time"] == 0 and any(j["time"] == d for j in keys): continue
                out.append(dict(k, time=round(k["time"] + i * d, 4)))
        return out
    bones = {b: {kind: tile(keys) if len(keys) > 1 else keys for kind, keys in tl.items()} for b, tl in anim["bones"].items()}
    return dict(anim, duration=round(d * n, 4), bones=bones)
def blinks(d):
    """Her blinks across a loop of `d` seconds: never more than about 2.3 s apart, now and then a double one."""
    times = []
    t = 0.7
    while t + 0.2 < d:
        times.append(t)
        t += 2.3
    if d >= 6 and times[-1] + 0.5 < d: times.append(times[-1] + 0.3)
    keys = [{"time": 0, "name": None}]
    for t in times: keys += [{"time": round(t, 3), "name": "blink"}, {"time": round(t + 0.12, 3), "name": None}]
    return keys
SIT = dict(hip={"t": (0, -0.5)}, legR={"s": (1, 0.3)}, legL={"s": (1, 0.3)}, shinR={"s": (1, 3.333)}, shinL={"s": (1, 3.333)})
KNEEL = dict(hip={"t": (0, -0.62)}, legR={"s": (1, 0.32)}, legL={"s": (1, 0.32)}, shinR={"s": (1, 0.6)}, shinL={"s": (1, 0.6)})
def merge(*parts):
    out = {}
    for p in parts:
        for k, v in p.items(): out.setdefault(k, {}).update(v)
    return out
anims = {}
anims["stand"] = breathe(held(armR={"r": -4}, armL={"r": 4}))
anims["sit"] = breathe(held(**merge(SIT, dict(armR={"r": -12}, armL={"r": 12}, foreR={"r": 25}, foreL={"r": -25}))))
anims["kneel"] = breathe(held(**merge(KNEEL, dict(armR={"r": -8}, armL={"r": 8}, foreR={"r": 30}, foreL={"r": -30}))))
LIE = dict(root={"r": 90, "t": (0, 0.46)}, armR={"r": -6}, armL={"r": 6})
def lying(head=None):
    """Lying down, breathing, her hands and feet stirring now and then. Asleep her chest rises across her; awake,
    with her head turned to the room, her head must not change at all (the level draws her eyes on it), so there
    her arms rise and fall with her breath instead."""
    bones = held(**LIE, **({"head": {"r": head}} if head is not None else {}))
    if head is None:
        bones["torso"] = {"scale": [{"time": 0, "x": 1, "y": 1, "ease": S}, {"time": 1.6, "x": 1.045, "y": 1.0, "ease": S},
            {"time": 3.2, "x": 1, "y": 1, "ease": S}, {"time": 4.8, "x": 1.05, "y": 1.0, "ease": S}, {"time": 6.4, "x": 1, "y": 1}]}
    else:
        bones["armR"] = {"rotate": rot((0, -6), (1.6, -9), (3.2, -6), (4.8, -9), (6.4, -6), ease=S)}
        bones["armL"] = {"rotate": rot((0, 6), (1.6, 9), (3.2, 6), (4.8, 9), (6.4, 6), ease=S)}
    bones["foreR"] = {"rotate": rot((0, 0), (2.0, 0), (2.6, 14), (3.4, 14), (4.0, 0), (6.4, 0), ease=S)}
    bones["shinL"] = {"rotate": rot((0, 0), (4.4, 0), (4.9, -8), (5.6, 0), (6.4, 0), ease=S)}
    return {"duration": 6.4, "bones": bones}
anims["lie"] = lying()
# Lying in bed with her head turned on the pillow to face the room; her head itself stays put, so that what rides it
# (the eyes a level draws on her) keeps its place from frame to frame.
anims["lie-awake"] = lying(head=-75)
# From behind: she sways from foot to foot, her head turns a little this way and that, and her hair swings with it.
BACK_ORDER = ["armR", "foreR", "propR", "armL", "foreL", "propL", "legR", "shinR", "legL", "shinL", "torso", "scarf", "head", "lids", "glasses", "headphones"]
anims["back"] = {"duration": 6.4, "bones": {
    "armR": {"rotate": rot((0, -3), (1.6, -5), (3.2, -3), (4.8, -1), (6.4, -3), ease=S)},
    "armL": {"rotate": rot((0, 3), (1.6, 1), (3.2, 3), (4.8, 5), (6.4, 3), ease=S)},
    "hip": {"translate": move((0, 0, 0), (1.6, 0.035, 0), (3.2, 0, 0), (4.8, -0.035, 0), (6.4, 0, 0), ease=S)},
    "torso": {"rotate": rot((0, 0), (1.6, -1.5), (3.2, 0), (4.8, 1.5), (6.4, 0), ease=S),
              "scale": [{"time": t, "x": x, "y": y, "ease": S} for t, x, y in ((0, 1, 1), (1.6, 1.012, 1.028), (3.2, 1, 1), (4.8, 1.014, 1.03), (6.4, 1, 1))]},
    "head": {"rotate": rot((0, 0), (1.2, 4), (2.4, 1), (3.6, -5), (4.6, -2), (5.6, 3), (6.4, 0), ease=S)}},
    "slots": {"torso": {"attachment": [{"time": 0, "name": "back"}]}, "head": {"attachment": [{"time": 0, "name": "back"}]}},
    "drawOrder": [{"time": 0, "order": BACK_ORDER}]}
anims["cheer"] = breathe(held(armR={"r": -150}, armL={"r": 150}, foreR={"r": -20}, foreL={"r": 20}, head={"r": 0}))
anims["shrug"] = breathe(held(armR={"r": -35}, armL={"r": 35}, foreR={"r": -95}, foreL={"r": 95}, head={"r": 6}))
anims["point"] = breathe(held(armR={"r": -95}, foreR={"r": -5}, armL={"r": 5}, head={"r": -4}))
anims["hands-hips"] = breathe(held(armR={"r": -35}, armL={"r": 35}, foreR={"r": 80}, foreL={"r": -80}))
anims["no"] = breathe(held(armR={"r": -10}, armL={"r": 10}, foreR={"r": 110}, foreL={"r": -110}))
anims["hold"] = breathe(held(armR={"r": -15}, foreR={"r": 120}, armL={"r": 5}))
anims["call"] = breathe(held(armR={"r": -100}, foreR={"r": -125}, armL={"r": 5}, head={"r": -6}))
anims["hold-both"] = breathe(held(armR={"r": -15}, armL={"r": 15}, foreR={"r": 115}, foreL={"r": -115}))
anims["facepalm"] = breathe(held(armR={"r": -120}, foreR={"r": -125}, armL={"r": 6}, head={"r": -8}))
anims["cry"] = repeat(breathe(held(armR={"r": -120}, armL={"r": 120}, foreR={"r": -125}, foreL={"r": 125}, head={"r": 0}), d=0.8, sway=False), 4)
# A thank-you bow: hands together in front, she bends (her top shortens, her head dips and tips towards us) and
# comes up again, twice a loop.
def bow_keys(up, down): return ((0, up), (0.5, down), (1.3, down), (1.9, up), (3.2, up), (3.7, down), (4.5, down), (5.1, up), (6.4, up))
anims["bow"] = {"duration": 6.4, "bones": merge(held(armR={"r": -14}, armL={"r": 14}, foreR={"r": 42}, foreL={"r": -42}), {
    "torso": {"scale": [{"time": t, "x": 1, "y": v, "ease": S} for t, v in bow_keys(1, 0.86)]},
    "head": {"translate": move(*[(t, 0, v) for t, v in bow_keys(0, -0.16)], ease=S), "scale": [{"time": t, "x": 1, "y": v} for t, v in bow_keys(1, 0.9)]},
    "hip": {"translate": move(*[(t, 0, v) for t, v in bow_keys(0, -0.05)], ease=S)}})}
anims["wave"] = {"duration": 0.9, "bones": merge(held(armL={"r": 4}), {
    "armR": {"rotate": rot((0, -140), (0.45, -120), (0.9, -140), ease=S)}, "foreR": {"rotate": rot((0, -30), (0.45, 10), (0.9, -30), ease=S)}})}
def stride(d, swing, knee, bob, lean, arm):
    h = d / 2
    return {"duration": d, "bones": {
        "root": {"rotate": rot((0, lean))},
        "hip": {"translate": move((0, 0, 0), (d / 4, 0, bob), (h, 0, 0), (3 * d / 4, 0, bob), (d, 0, 0), ease=S)},
        "legR": {"rotate": rot((0, swing), (h, -swing), (d, swing), ease=S)},
        "legL": {"rotate": rot((0, -swing), (h, swing), (d, -swing), ease=S)},
        "shinR": {"rotate": rot((0, 0), (d / 4, knee), (h, 0), (d, 0), ease=S)},
        "shinL": {"rotate": rot((0, 0), (h, 0), (3 * d / 4, knee), (d, 0), ease=S)},
        "armR": {"rotate": rot((0, -arm), (h, arm), (d, -arm), ease=S)},
        "armL": {"rotate": rot((0, -arm), (h, arm), (d, -arm), ease=S)},
        "foreR": {"rotate": rot((0, 20 if arm > 30 else 0))}, "foreL": {"rotate": rot((0, 20 if arm > 30 else 0))},
        "torso": {"rotate": rot((0, 0), (d / 4, 1.5), (h, 0), (3 * d / 4, -1.5), (d, 0), ease=S)},
    }}
anims["wave"] = repeat(anims["wave"], 3)
anims["walk"] = repeat(stride(0.8, 14, 22, 0.05, -3, 16), 3)
anims["run"] = repeat(stride(0.46, 30, 55, 0.12, -9, 45), 6)
# The slap: the hand goes up, then swings down across with the smack, and stays out.
anims["slap"] = {"duration": 0.3, "bones": {
    "armR": {"rotate": rot((0, -4), (0.1, -165), (0.2, -70), ease="OutQuad")},
    "foreR": {"rotate": rot((0, 0), (0.1, -10), (0.2, -25))},
    "armL": {"rotate": rot((0, 4), (0.2, 20))},
    "torso": {"rotate": rot((0, 0), (0.1, -4), (0.2, 6))},
    "head": {"rotate": rot((0, 0), (0.2, 4))}},
    "slots": {"head": {"attachment": [{"time": 0, "name": "slapping"}]}}}
anims["slap-raised"] = breathe(held(armR={"r": -165}, foreR={"r": -10}, armL={"r": 4}, torso={"r": -4}))
anims["slap-swung"] = breathe(held(armR={"r": -70}, foreR={"r": -25}, armL={"r": 20}, torso={"r": 6}, head={"r": 4}))
# The start menu: sitting on the sofa, swinging her feet, now and then looking round and waving.
anims["menu-sit"] = {"duration": 4, "bones": merge(held(**merge(SIT, dict(foreR={"r": 25}, foreL={"r": -25}))), {
    "armR": {"rotate": rot((0, -12), (2.9, -12), (3.2, -130), (3.5, -115), (3.8, -12), ease=S)},
    "armL": {"rotate": rot((0, 12))},
    "shinR": {"rotate": rot((0, 14), (0.5, -14), (1, 14), (1.5, -14), (2, 14), (2.5, -14), (3, 14), (3.5, -14), (4, 14), ease=S)},
    "shinL": {"rotate": rot((0, -14), (0.5, 14), (1, -14), (1.5, 14), (2, -14), (2.5, 14), (3, -14), (3.5, 14), (4, -14), ease=S)},
    "head": {"rotate": rot((0, 0), (1, 6), (2, 0), (3, -5), (4, 0), ease=S)}})}
def shaking(bone, at, amount, start, beats, step=0.12):
    """`bone` shaken by `amount` degrees about `at`, `beats` times from `start`."""
    keys = [(0, at), (start, at)]
    for i in range(beats): keys.append((round(start + (i + 0.5) * step, 3), at + (amount if i % 2 == 0 else -amount)))
    keys.append((round(start + beats * step, 3), at))
    return {"rotate": rot(*keys, ease=S)}
# Fists up and shaking at someone (the level draws her fists on her hands).
FISTS = dict(armR={"r": -30}, foreR={"r": -125}, armL={"r": 30}, foreL={"r": 125})
def fists(*poses):
    a = breathe(held(**merge(*poses, FISTS)))
    a["bones"]["foreR"] = shaking("foreR", -125, 12, 0.3, 6)
    a["bones"]["foreL"] = shaking("foreL", 125, 12, 0.3, 6)
    a["bones"]["foreR"]["rotate"] += rot((3.5, -125), (3.56, -113), (3.68, -137), (3.8, -125))
    return a
anims["fists"] = fists()
anims["sit-fists"] = fists(SIT)
# From behind, fists up and shaking at what she sees.
anims["back-fists"] = dict(fists(), slots=anims["back"]["slots"], drawOrder=anims["back"]["drawOrder"])
# Sitting on the floor where she fell, legs out either side, hands up by her face, trembling.
GROUND = dict(hip={"t": (0, -0.92)}, legR={"r": -58}, legL={"r": 58}, shinR={"r": 28}, shinL={"r": -28},
              armR={"r": -40}, foreR={"r": -140}, armL={"r": 40}, foreL={"r": 140})
anims["sit-ground"] = breathe(held(**GROUND), sway=False)
anims["sit-ground"]["bones"]["torso"]["rotate"] = rot((0, 0), *[(round(0.1 * i, 2), 1.8 if i % 2 else -1.8) for i in range(1, 12)], (1.2, 0), (3.2, 0),
    *[(round(3.2 + 0.1 * i, 2), 1.5 if i % 2 else -1.5) for i in range(1, 8)], (4.0, 0), (6.4, 0))
anims["sit-ground"]["bones"]["head"] = {"rotate": rot((0, 0), (1.6, 3), (3.2, 0), (4.8, -3), (6.4, 0), ease=S)}
# A hug: her arms wrapped round in front of her, rocking from side to side.
anims["hug"] = breathe(held(armR={"r": 32}, foreR={"r": 92}, armL={"r": -32}, foreL={"r": -92}), sway=False)
anims["hug"]["bones"]["torso"]["rotate"] = rot((0, 0), (0.8, 4), (2.4, -4), (4.0, 4), (5.6, -4), (6.4, 0), ease=S)
anims["hug"]["bones"]["head"] = {"rotate": rot((0, 6), (0.8, 10), (2.4, 2), (4.0, 10), (5.6, 2), (6.4, 6), ease=S)}
# Crying over: one hand wiping the last tear from her eye, the other at her side.
anims["cry-over"] = breathe(held(armR={"r": -118}, armL={"r": 6}, head={"r": -6}))
anims["cry-over"]["bones"]["foreR"] = {"rotate": rot((0, -128), (0.3, -120), (0.6, -132), (0.9, -120), (1.2, -128), (2.6, -128), (2.9, -121), (3.2, -128),
    (4.6, -128), (4.9, -120), (5.2, -131), (5.5, -128), (6.4, -128), ease=S)}
# Cooking: stirring the pot in front of her with a wooden spoon.
anims["cook"] = breathe(held(armR={"r": -122}, foreR={"r": 32}, armL={"r": 8}, head={"r": 6}))
stir = [(0, 32)]
for i in range(8): stir += [(round(i * 0.8 + 0.4, 2), 46), (round(i * 0.8 + 0.8, 2), 32)]
anims["cook"]["bones"]["foreR"] = {"rotate": rot(*stir, ease=S)}
anims["cook"]["bones"]["armR"] = {"rotate": rot(*[(t, -122 - (6 if v == 46 else 0)) for t, v in stir], ease=S)}
# The kick, once: a hop, her left foot flies out sideways at knee height and above, and she lands, feet apart.
anims["kick"] = {"duration": 1.0, "bones": {
    "hip": {"translate": move((0, 0, 0), (0.15, 0, -0.06), (0.35, 0, 0.1), (0.55, 0, 0.08), (0.8, 0, -0.12), (1.0, 0, 0), ease="OutQuad")},
    "torso": {"rotate": rot((0, 0), (0.15, -4), (0.35, 16), (0.55, 14), (0.8, 2), (1.0, 0), ease="OutQuad")},
    "legL": {"rotate": rot((0, 0), (0.15, 35), (0.35, 100), (0.55, 95), (0.8, 8), (1.0, 4), ease="OutQuad")},
    "shinL": {"rotate": rot((0, 0), (0.15, -70), (0.35, 0), (0.55, 0), (0.8, -6), (1.0, 0), ease="OutQuad")},
    "legR": {"rotate": rot((0, 0), (0.35, -6), (0.8, -10), (1.0, -4))},
    "armR": {"rotate": rot((0, -4), (0.15, -30), (0.35, -100), (0.55, -95), (0.8, -40), (1.0, -35), ease="OutQuad")},
    "foreR": {"rotate": rot((0, 0), (0.35, -10), (0.8, 60), (1.0, 80))},
    "armL": {"rotate": rot((0, 4), (0.15, 30), (0.35, 60), (0.55, 55), (0.8, 40), (1.0, 35), ease="OutQuad")},
    "foreL": {"rotate": rot((0, 0), (0.35, 10), (0.8, -60), (1.0, -80))}}}
# Landed: feet apart, hands on her hips, pleased with herself.
anims["kick-landed"] = breathe(held(armR={"r": -35}, armL={"r": 35}, foreR={"r": 80}, foreL={"r": -80}, legR={"r": -4}, legL={"r": 4}))
# Sent flying: head over heels, round and round.
anims["tumble"] = {"duration": 0.8, "bones": {"root": {"rotate": rot((0, 0), (0.8, -360))},
    "armR": {"rotate": rot((0, -150))}, "armL": {"rotate": rot((0, 150))}, "legR": {"rotate": rot((0, -25))}, "legL": {"rotate": rot((0, 25))}}}
anims["tumble"] = repeat(anims["tumble"], 4)
# Ducking: knees bent low, arms over his head.
anims["duck"] = breathe(held(**merge(KNEEL, dict(armR={"r": -150}, foreR={"r": -60}, armL={"r": 150}, foreL={"r": 60}, head={"r": 8}))))
# Creeping in: a slow, high-stepping walk.
anims["sneak"] = repeat(stride(1.2, 18, 40, 0.06, -6, 10), 2)
# Every animation blinks, save her back view (no eyes to close) and a one-shot (its loop blinks after).
for name, anim in anims.items():
    if name in ("back", "slap", "kick"): continue
    anim.setdefault("slots", {})["lids"] = {"attachment": blinks(anim["duration"])}
# Her swimsuit: bare arms and legs, the same bones.
bikini = {"torso": {"front": A("torso-bikini", 0.9, 1.05, 0, 0.5)},
    "armR": {"arm": A("arm-upper-bare", 0.22, 0.55, 0, -0.22)}, "armL": {"arm": A("arm-upper-bare", 0.22, 0.55, 0, -0.22)},
    "legR": {"leg": A("leg-upper-bare", 0.32, 0.75, 0, -0.34)}, "legL": {"leg": A("leg-upper-bare", 0.32, 0.75, 0, -0.34)},
    "shinR": {"shin": A("leg-lower-bare", 0.34, 0.72, 0, -0.3)}, "shinL": {"shin": A("leg-lower-bare", 0.34, 0.72, 0, -0.3)}}
def write(name, skins, root_scale=1.0):
    b = [dict(bones[0], scaleX=root_scale, scaleY=root_scale)] + bones[1:] if root_scale != 1 else bones
    # A face an animation puts on (the slap's) that this character has not got leaves their own face on.
    heads = skins["default"]["head"]
    own = {}
    for n, a in anims.items():
        keys = a.get("slots", {}).get("head", {}).get("attachment", [])
        if all(k["name"] in heads for k in keys): own[n] = a
        else: own[n] = dict(a, slots={k: v for k, v in a["slots"].items() if k != "head"})
    with open(os.path.join(OUT, name + ".json"), "w") as f:
        json.dump({"name": name, "bones": b, "slots": slots, "skins": skins, "animations": own}, f, indent=1)
write("girl", {"default": skin, "bikini": bikini})
FACES = ["calm", "happy", "unhappy", "angry", "surprised", "dizzy"]
# The boy, her age and height, with the flowers he brings; the little girl passing by is his size, in her own skin.
boy_props = {"bouquet": A("bouquet", 0.75, 0.75, 0.1, -0.2, 150, folder="")}
# The prankster next door, the comic's lead, is their size too, with his magnifying glass.
prankster_props = dict(boy_props, lens=A("lens", 0.36, 0.66, 0.2, -0.05, 90, folder="prankster"))
write("boy", {"default": body_skin("boy", FACES + ["shy", "back"], boy_props),
              "passer": body_skin("passer", FACES + ["back"], boy_props),
              "prankster": body_skin("prankster", FACES + ["grin", "back"], prankster_props)})
# The man who breaks in, a head taller, with his knife; the same build serves the worker who fixes the lamp and the
# man passing her window, with his hair ("calm"...) or none ("bald-calm"...), each in his own skin.
man_props = {"knife": A("knife", 0.7, 0.7, 0.05, -0.25, 135, folder=""), "bulb": A("light-bulb", 0.55, 0.55, 0, -0.22, 180, folder=""),
             "screwdriver": A("screwdriver", 0.6, 0.6, 0.05, -0.22, 135, folder=""), "coin": A("coin", 0.4, 0.4, 0, -0.12, folder="")}
write("man", {"default": body_skin("man", FACES + ["grin", "back"], man_props),
              "worker": body_skin("worker", FACES + ["shy", "back"], man_props),
              "neighbour": body_skin("neighbour", FACES + ["bald-" + f for f in FACES] + ["back"], man_props)}, root_scale=1.15)
print("animations:", len(anims))
