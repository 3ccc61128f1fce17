"""The small effect skeletons: the mini game's hit spark, the battle's defeat burst and the story's smoke.

The hit spark carries one event only, its "motionEnd": the mini game's pool puts a spark away on any event of it.
"""

import plates
from anim import Anim, ONCE


def skeleton(name, slots, anims, scale=1.0):
    root = {"name": "root"} if scale == 1 else {"name": "root", "scaleX": scale, "scaleY": scale}
    bones = [root] + [{"name": b, "parent": "root"} for b, _, _ in slots]
    pics = {}
    default = {}
    out_slots = []
    for bone, art, part in slots:
        pics[art] = part
        default[bone] = {bone: part.attachment(art)}
        out_slots.append({"name": bone, "bone": bone, "attachment": bone})
    return name, {"bones": bones, "slots": out_slots, "skins": {"default": default}, "anims": anims}, pics


def hit_spark():
    a = Anim("MG_ATK1", 0.4, ONCE)
    a.poses((0, {"spark": {"sx": 0.3, "sy": 0.3, "r": 0}}, "OutQuad"), (0.15, {"spark": {"sx": 1.2, "sy": 1.2, "r": 25}}, "Linear"),
            (0.4, {"spark": {"sx": 1.4, "sy": 1.4, "r": 40}}, "Linear"))
    a.slot("spark", alpha=[(0, 1), (0.2, 1), (0.4, 0)])
    return skeleton("hitEffect", [("spark", "dino/fx/spark", plates.spark())], [a])


def defeat_burst():
    a = Anim("animation", 1.4, ONCE)
    a.poses((0, {"stars": {"sx": 0.2, "sy": 0.2, "y": 0}, "dust": {"sx": 0.4, "sy": 0.4}}, "OutBack"),
            (0.3, {"stars": {"sx": 1.2, "sy": 1.2, "y": 0.6}, "dust": {"sx": 1.3, "sy": 1.0}}, "InOutSine"),
            (0.8, {"stars": {"sx": 1.0, "sy": 1.0, "y": 0.7, "r": 20}, "dust": {"sx": 1.6, "sy": 1.2}}, "InOutSine"),
            (1.4, {"stars": {"sx": 1.0, "sy": 1.0, "y": 0.75, "r": -10}, "dust": {"sx": 1.9, "sy": 1.3}}, "Linear"))
    a.slot("dust", alpha=[(0, 0.9), (0.6, 0.7), (1.4, 0)])
    a.slot("stars", alpha=[(0, 1), (1.1, 1), (1.4, 0)])
    a.sound(0.5, "SE_DINO_ITEM_EQU")
    return skeleton("defeatEffect", [("dust", "dino/fx/dust", plates.dust()), ("stars", "dino/fx/stars", plates.stars())], [a], 1.6)


def smoke():
    a = Anim("animation", 1.8, ONCE)
    keys = []
    for bone, (dx, delay) in {"puff1": (-0.6, 0.0), "puff2": (0.2, 0.2), "puff3": (0.8, 0.4)}.items():
        a.poses((0, {bone: {"x": dx, "y": 0, "sx": 0.2, "sy": 0.2}}, "Linear"),
                (delay, {bone: {"x": dx, "y": 0, "sx": 0.2, "sy": 0.2}}, "OutQuad"),
                (delay + 0.6, {bone: {"x": dx * 1.3, "y": 0.5, "sx": 1.2, "sy": 1.1}}, "InOutSine"),
                (1.8, {bone: {"x": dx * 1.5, "y": 1.2, "sx": 1.6, "sy": 1.4}}, "Linear"))
        a.slot(bone, alpha=[(0, 0), (delay, 0), (delay + 0.15, 0.95), (1.2, 0.7), (1.8, 0)])
    part = plates.dust()
    return skeleton("smoke", [(b, "dino/fx/dust", part) for b in ("puff1", "puff2", "puff3")], [a], 1.6)


ALL = [hit_spark, defeat_burst, smoke]
