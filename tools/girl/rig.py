import json, os
OUT = os.environ.get("OUT", os.path.join(os.path.dirname(__file__), "..", "..", "assets", "skeletons", "girl.json"))
A = lambda art, w, h, x=0, y=0, r=0: {"art": "girl/" + art, "x": x, "y": y, "rotation": r, "width": w, "height": h}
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
order = ["legR", "shinR", "legL", "shinL", "torso", "armR", "foreR", "propR", "armL", "foreL", "propL", "head", "glasses", "headphones"]
slot_bone = {"propR": "handR", "propL": "handL", "glasses": "head", "headphones": "head"}
setup = {"legR": "leg", "shinR": "shin", "legL": "leg", "shinL": "shin", "torso": "front", "armR": "arm", "foreR": "fore",
         "armL": "arm", "foreL": "fore", "head": "calm"}
slots = []
for s in order:
    d = {"name": s, "bone": slot_bone.get(s, s)}
    if s in setup: d["attachment"] = setup[s]
    slots.append(d)
faces = ["calm", "happy", "unhappy", "angry", "crying", "shy", "surprised", "sleeping", "dizzy", "slapping", "back", "awake"]
props = {"phone": A("phone", 0.27, 0.45, 0, -0.02), "book": A("book", 0.62, 0.52, 0, 0.02), "remote": A("remote", 0.18, 0.5, 0, -0.05),
         "spray": A("spray", 0.22, 0.55, 0, 0.05)}
skin = {
    "legR": {"leg": A("leg-upper", 0.32, 0.75, 0, -0.34)}, "legL": {"leg": A("leg-upper", 0.32, 0.75, 0, -0.34)},
    "shinR": {"shin": A("leg-lower", 0.34, 0.72, 0, -0.3)}, "shinL": {"shin": A("leg-lower", 0.34, 0.72, 0, -0.3)},
    "torso": {"front": A("torso", 0.9, 1.05, 0, 0.5), "back": A("torso-back", 0.9, 1.05, 0, 0.5)},
    "armR": {"arm": A("arm-upper", 0.22, 0.55, 0, -0.22)}, "armL": {"arm": A("arm-upper", 0.22, 0.55, 0, -0.22)},
    "foreR": {"fore": A("arm-lower", 0.22, 0.62, 0, -0.26)}, "foreL": {"fore": A("arm-lower", 0.22, 0.62, 0, -0.26)},
    "propR": props, "propL": props,
    "head": {f: A("head-" + f, 1.3, 1.3, 0, 0.55) for f in faces},
    "glasses": {"glasses": A("glasses", 1.3, 1.3, 0, 0.55)}, "headphones": {"headphones": A("headphones", 1.3, 1.3, 0, 0.55)},
}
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
def breathe(bones, d=2.4):
    bones.setdefault("torso", {})["scale"] = [{"time": 0, "x": 1, "y": 1, "ease": S}, {"time": d / 2, "x": 1.01, "y": 1.025, "ease": S}, {"time": d, "x": 1, "y": 1}]
    bones.setdefault("head", {})["rotate"] = rot((0, bones.get("head", {}).get("rotate", [{"value": 0}])[0]["value"]), (d / 2, bones.get("head", {}).get("rotate", [{"value": 0}])[0]["value"] + 2), (d, bones.get("head", {}).get("rotate", [{"value": 0}])[0]["value"]), ease=S)
    return {"duration": d, "bones": bones}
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
anims["lie"] = {"duration": 3, "bones": merge(held(root={"r": 90, "t": (0, 0.46)}, armR={"r": -6}, armL={"r": 6}),
    {"torso": {"scale": [{"time": 0, "x": 1, "y": 1, "ease": S}, {"time": 1.5, "x": 1.03, "y": 1.0, "ease": S}, {"time": 3, "x": 1, "y": 1}]}})}
# Lying in bed: as "lie", with her head turned on the pillow to face the room. Held quite still, so that what rides
# her head (the eyes a level draws on her) keeps its place from frame to frame.
anims["lie-awake"] = {"duration": 3, "bones": held(root={"r": 90, "t": (0, 0.46)}, armR={"r": -6}, armL={"r": 6}, head={"r": -75})}
anims["back"] = {"duration": 2.4, "bones": held(armR={"r": -3}, armL={"r": 3}),
    "slots": {"torso": {"attachment": [{"time": 0, "name": "back"}]}, "head": {"attachment": [{"time": 0, "name": "back"}]}},
    "drawOrder": [{"time": 0, "order": ["armR", "foreR", "propR", "armL", "foreL", "propL", "legR", "shinR", "legL", "shinL", "torso", "head", "glasses", "headphones"]}]}
anims["cheer"] = breathe(held(armR={"r": -150}, armL={"r": 150}, foreR={"r": -20}, foreL={"r": 20}, head={"r": 0}))
anims["shrug"] = breathe(held(armR={"r": -35}, armL={"r": 35}, foreR={"r": -95}, foreL={"r": 95}, head={"r": 6}))
anims["point"] = breathe(held(armR={"r": -95}, foreR={"r": -5}, armL={"r": 5}, head={"r": -4}))
anims["hands-hips"] = breathe(held(armR={"r": -35}, armL={"r": 35}, foreR={"r": 80}, foreL={"r": -80}))
anims["no"] = breathe(held(armR={"r": -10}, armL={"r": 10}, foreR={"r": 110}, foreL={"r": -110}))
anims["hold"] = breathe(held(armR={"r": -15}, foreR={"r": 120}, armL={"r": 5}))
anims["call"] = breathe(held(armR={"r": -100}, foreR={"r": -125}, armL={"r": 5}, head={"r": -6}))
anims["hold-both"] = breathe(held(armR={"r": -15}, armL={"r": 15}, foreR={"r": 115}, foreL={"r": -115}))
anims["facepalm"] = breathe(held(armR={"r": -120}, foreR={"r": -125}, armL={"r": 6}, head={"r": -8}))
anims["cry"] = breathe(held(armR={"r": -120}, armL={"r": 120}, foreR={"r": -125}, foreL={"r": 125}, head={"r": 0}), d=0.8)
anims["bow"] = breathe(held(torso={"s": (1, 0.93)}, head={"r": 0, "t": (0, -0.12)}, armR={"r": -10}, armL={"r": 10}, foreR={"r": 40}, foreL={"r": -40}))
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
anims["walk"] = stride(0.8, 14, 22, 0.05, -3, 16)
anims["run"] = stride(0.46, 30, 55, 0.12, -9, 45)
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
anims["cartwheel"] = {"duration": 0.8, "bones": {"root": {"rotate": rot((0, 0), (0.8, -360)), "translate": move((0, 0, 0), (0.4, 0, 1.2), (0.8, 0, 0), ease=S)},
    "armR": {"rotate": rot((0, -150))}, "armL": {"rotate": rot((0, 150))}, "legR": {"rotate": rot((0, -25))}, "legL": {"rotate": rot((0, 25))}}}
data = {"name": "girl", "bones": bones, "slots": slots, "skins": {"default": skin}, "animations": anims}
with open(OUT, "w") as f: json.dump(data, f, indent=1)
print("animations:", len(anims))
