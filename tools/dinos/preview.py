#!/usr/bin/env python3
"""A quick look at a skeleton without the game: one SVG of poses side by side (eases drawn as straight lines).

    python3 tools/dinos/preview.py dino46:skin3:N_trans:0.6 dino46:-:-:0 > /tmp/pose.svg

The game's own contact sheet (tools/DinoSheet) is the real check; this is for drawing parts.
"""

import json
import math
import os
import re
import sys

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))


def mul(a, b):
    return (a[0] * b[0] + a[2] * b[1], a[1] * b[0] + a[3] * b[1], a[0] * b[2] + a[2] * b[3], a[1] * b[2] + a[3] * b[3],
            a[0] * b[4] + a[2] * b[5] + a[4], a[1] * b[4] + a[3] * b[5] + a[5])


def local(x, y, r, sx, sy):
    c, s = math.cos(math.radians(r)), math.sin(math.radians(r))
    return (c * sx, s * sx, -s * sy, c * sy, x, y)


def sample(keys, t, fields):
    if not keys:
        return None
    if t <= keys[0]["time"]:
        return [keys[0].get(f, 0) for f in fields]
    for a, b in zip(keys, keys[1:]):
        if a["time"] <= t <= b["time"]:
            u = (t - a["time"]) / max(1e-9, b["time"] - a["time"])
            return [a.get(f, 0) + (b.get(f, 0) - a.get(f, 0)) * u for f in fields]
    return [keys[-1].get(f, 0) for f in fields]


def pose(sk, anim, t):
    world = {}
    tl = sk["animations"].get(anim, {}).get("bones", {}) if anim else {}
    for b in sk["bones"]:
        x, y, r = b.get("x", 0), b.get("y", 0), b.get("rotation", 0)
        sx, sy = b.get("scaleX", 1), b.get("scaleY", 1)
        k = tl.get(b["name"], {})
        if (v := sample(k.get("rotate"), t, ["value"])) is not None:
            r += v[0]
        if (v := sample(k.get("translate"), t, ["x", "y"])) is not None:
            x, y = x + v[0], y + v[1]
        if (v := sample(k.get("scale"), t, ["x", "y"])) is not None:
            sx, sy = sx * v[0], sy * v[1]
        m = local(x, y, r, sx, sy)
        world[b["name"]] = mul(world[b["parent"]], m) if "parent" in b else m
    return world


def attachment_for(sk, skin, slot, name):
    for s in ([skin] if skin else []) + ["default"]:
        a = sk["skins"].get(s, {}).get(slot, {}).get(name)
        if a:
            return a
    return None


def inner_svg(art):
    text = open(os.path.join(ROOT, "assets", "art", *art.split("/")) + ".svg").read()
    vb = [float(v) for v in re.search(r'viewBox="([^"]+)"', text).group(1).split()]
    body = text[text.index(">") + 1:text.rindex("</svg>")]
    return vb, body


def draw(sk, skin, anim, t, dx):
    world = pose(sk, anim, t)
    slots_tl = sk["animations"].get(anim, {}).get("slots", {}) if anim else {}
    out = ""
    for slot in sk["slots"]:
        name = slot.get("attachment")
        keys = slots_tl.get(slot["name"], {})
        alpha = 1.0
        if "attachment" in keys:
            past = [k for k in keys["attachment"] if k["time"] <= t]
            name = past[-1]["name"] if past else keys["attachment"][0]["name"]
        if "alpha" in keys:
            alpha = sample(keys["alpha"], t, ["value"])[0]
        if not name:
            continue
        alpha *= int(slot.get("color", "#ffffffff")[7:9], 16) / 255
        a = attachment_for(sk, skin, slot["name"], name)
        if not a:
            continue
        m = world[slot["bone"]]
        vb, body = inner_svg(a["art"])
        w, h = a["width"], a["height"]
        out += (f'<g opacity="{alpha:.2f}" transform="matrix({m[0]:.4f},{m[1]:.4f},{m[2]:.4f},{m[3]:.4f},{m[4] + dx:.4f},{m[5]:.4f})">'
                f'<g transform="translate({a.get("x", 0)},{a.get("y", 0)}) rotate({a.get("rotation", 0)}) scale(1,-1)">'
                f'<g transform="translate({-w / 2},{-h / 2}) scale({w / vb[2]:.6f},{h / vb[3]:.6f}) translate({-vb[0]},{-vb[1]})">{body}</g></g></g>\n')
    return out


def main():
    """Arguments: cells "dino:skin:animation:time" (skin "-" for none, animation "-" for the setup pose), four a row."""
    cells = [c.split(":") for c in sys.argv[1:]]
    step, row, per_row = 4.8, 4.2, 4
    rows = (len(cells) + per_row - 1) // per_row
    width, height = step * min(per_row, len(cells)), row * rows
    body = ""
    cache = {}
    for i, (name, skin, anim, t) in enumerate(cells):
        sk = cache.setdefault(name, None) or json.load(open(os.path.join(ROOT, "assets", "skeletons", name + ".json")))
        cache[name] = sk
        skin = None if skin == "-" else skin
        anim = None if anim == "-" else anim
        r, c = divmod(i, per_row)
        body += f'<g transform="translate(0,{-r * row})">' + draw(sk, skin, anim, float(t), 2.3 + c * step) + "</g>"
    print(f'<svg xmlns="http://www.w3.org/2000/svg" width="{width * 100:.0f}" height="{height * 100:.0f}" viewBox="0 -3.6 {width} {height}">'
          f'<rect x="0" y="-3.6" width="{width}" height="{height}" fill="#f7f3ea"/>'
          f'<g transform="scale(1,-1)">{body}</g>'
          + "".join(f'<text x="{(i % per_row) * step + 0.1}" y="{(i // per_row) * row - 3.35}" font-size="0.2" fill="#402a32">{":".join(c)}</text>' for i, c in enumerate(cells))
          + "</svg>")


if __name__ == "__main__":
    main()
