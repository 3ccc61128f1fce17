#!/usr/bin/env python3
"""Writes every dinosaur's art, skeleton data and background tiles into assets/.

    python3 tools/dinos/generate.py          # from the repository root

Output: assets/art/dino/<name>/*.svg (parts), assets/art/dino/fx/*.svg (effects), assets/art/dino/bg/*.svg
(background tiles) and assets/skeletons/<name>.json. The art folder dino/ is rebuilt from scratch each run, so this
script is the truth for it; the skeleton files it does not make are left alone.
"""

import json
import os
import shutil
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import backgrounds  # noqa: E402
import catalogue  # noqa: E402
import effects  # noqa: E402
import rig  # noqa: E402

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
ART = os.path.join(ROOT, "assets", "art")
SKELETONS = os.path.join(ROOT, "assets", "skeletons")

EVENT_DEFAULTS = {"MoveOutEventStart": {"int": 0}, "MoveEventMoveCamera": {"float": 6.0}, "DINO_SKIN_ADD": {"string": "skin3"}}


def skeleton_json(name, bones, slots, skins, anims):
    names = sorted({e["name"] for a in anims for e in a.json().get("events", [])})
    events = {n: dict(EVENT_DEFAULTS.get(n, {})) for n in names}
    seen = set()
    for a in anims:
        if a.name in seen:
            raise SystemExit(f"{name}: animation '{a.name}' made twice")
        seen.add(a.name)
    animations = {a.name: a.json() for a in anims}
    if any(s["name"] == "eyelid" for s in slots):
        # Only the idle blinks; every other animation keeps the eyes open, even when it cuts into a blink.
        for data in animations.values():
            data.setdefault("slots", {}).setdefault("eyelid", {"attachment": [{"time": 0, "name": None}]})
    return {"name": name, "bones": bones, "slots": slots, "skins": skins, "events": events, "animations": animations}


def dumps(value, indent=0):
    """JSON with small objects and arrays on one line each, so a key or a bone reads as one line."""
    flat = json.dumps(value, separators=(", ", ": "))
    if len(flat) + indent <= 110 or not isinstance(value, (dict, list)):
        return flat
    pad, inner = " " * indent, " " * (indent + 1)
    if isinstance(value, dict):
        items = [f"{inner}{json.dumps(k)}: {dumps(v, indent + 1)}" for k, v in value.items()]
        return "{\n" + ",\n".join(items) + "\n" + pad + "}"
    items = [inner + dumps(v, indent + 1) for v in value]
    return "[\n" + ",\n".join(items) + "\n" + pad + "]"


def write_json(path, data):
    with open(path, "w") as f:
        f.write(dumps(data) + "\n")


def check_names(pictures):
    """A picture under dino/ must not take a bare name the emoji answer to: the game asks for emoji by bare name
    ("cat"), and a bare name found in two folders means the first in name order, which "dino" would be. Rigs
    (the girl's, the other people's, these) name their parts in full, so a part may share its bare name."""
    taken = set()
    for folder, _, files in os.walk(os.path.join(ART, "emoji")):
        taken |= {f[:-4] for f in files if f.endswith(".svg")}
    clash = sorted({p.rsplit("/", 1)[1] for p in pictures} & taken)
    if clash:
        raise SystemExit(f"these picture names are already used elsewhere in assets/art: {clash}")


def main():
    pictures, skeletons = {}, {}
    for name, d in catalogue.DINOS.items():
        pics, skins = rig.pictures_and_skins(name, d)
        pictures.update(pics)
        skeletons[name] = skeleton_json(name, rig.bones(d), rig.slots(d, skins), skins, d["anims"]())
    for make in effects.ALL:
        name, s, pics = make()
        pictures.update(pics)
        skeletons[name] = skeleton_json(name, s["bones"], s["slots"], s["skins"], s["anims"])
    pictures.update(backgrounds.tiles())
    check_names(pictures)

    shutil.rmtree(os.path.join(ART, "dino"), ignore_errors=True)
    for art, part in pictures.items():
        path = os.path.join(ART, *art.split("/")) + ".svg"
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w") as f:
            f.write(part.svg())
    os.makedirs(SKELETONS, exist_ok=True)
    for name, data in skeletons.items():
        write_json(os.path.join(SKELETONS, name + ".json"), data)
    print(f"{len(pictures)} pictures, {len(skeletons)} skeletons: {', '.join(skeletons)}")


if __name__ == "__main__":
    main()
