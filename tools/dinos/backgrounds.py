"""The play scene's background tiles: strips exactly 17.92 world units wide that join with no seam.

A tile is drawn at the game's design scale (72 pixels to a world unit), so it is 1290.24 x 720 pixels. Every
hill line repeats a whole number of times across the strip, and anything that crosses an edge is drawn again one
strip-width over, so the right edge of one tile continues the left edge of the next.
"""

import math

UNIT = 72.0
# The play scene's top row of buttons and the battle's gauges cover the strip down to about here; clouds and
# smoke stay below it, where they cannot read as blank labels behind a button.
TOP_ROW = 120.0
W = 17.92 * UNIT
H = 720.0
GROUND = 5.3 * UNIT  # the walking strip starts a little above the middle of the screen


class Tile:
    def __init__(self, body):
        self.body = body

    def svg(self):
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{W:.2f}" height="{H:.0f}" viewBox="0 0 {W:.2f} {H:.0f}">\n'
                f'{self.body}</svg>\n')


# Fills run a little past both edges: an edge pixel only partly covered would show as a thin seam line.
BLEED = 4.0


def rect(y0, y1, fill):
    return f'  <rect x="{-BLEED}" y="{y0:.1f}" width="{W + 2 * BLEED:.2f}" height="{y1 - y0:.1f}" fill="{fill}"/>\n'


def ridge(base, waves, fill):
    """A hill line of whole waves across the strip, filled down to the bottom."""
    pts = []
    for i in range(-2, 163):
        x = W * i / 160
        y = base + sum(a * math.sin(2 * math.pi * (n * x / W + p)) for n, a, p in waves)
        pts.append(f"{x:.1f},{y:.1f}")
    return f'  <path fill="{fill}" d="M{-W / 80:.1f},{H:.0f} L{" L".join(pts)} L{W + W / 80:.1f},{H:.0f} Z"/>\n'


def wrapped(xs, draw):
    """Draw each thing at x, and again a strip over where it sticks out of the strip."""
    out = ""
    for x in xs:
        for dx in (-W, 0, W):
            out += draw(x + dx)
    return out


def palm(x, pal, h=190, lean=18):
    top = GROUND - h
    trunk = f'  <path fill="{pal["trunk"]}" d="M{x - 9},{GROUND + 6} C{x - 6},{GROUND - h * 0.5} {x + lean - 8},{top + 20} {x + lean - 4},{top} L{x + lean + 6},{top} C{x + lean},{top + 24} {x + 6},{GROUND - h * 0.5} {x + 9},{GROUND + 6} Z"/>\n'
    cx, cy = x + lean, top
    leaves = ""
    for ang, length, col in [(-160, 95, pal["leafDark"]), (-20, 95, pal["leafDark"]), (-130, 85, pal["leaf"]), (-50, 85, pal["leaf"]), (-90, 60, pal["leaf"])]:
        a = math.radians(ang)
        ex, ey = cx + length * math.cos(a), cy + length * math.sin(a) + 40
        mx, my = cx + length * 0.5 * math.cos(a), cy + length * 0.5 * math.sin(a) - 12
        leaves += f'  <path fill="{col}" d="M{cx:.1f},{cy:.1f} Q{mx:.1f},{my - 14:.1f} {ex:.1f},{ey:.1f} Q{mx:.1f},{my + 10:.1f} {cx:.1f},{cy:.1f} Z"/>\n'
    return trunk + leaves


def fern(x, pal):
    return "".join(f'  <path fill="{pal["leafDark"] if i % 2 else pal["leaf"]}" d="M{x},{GROUND + 4} Q{x + dx * 0.4},{GROUND - 40} {x + dx},{GROUND - 30} Q{x + dx * 0.5},{GROUND - 18} {x},{GROUND + 4} Z"/>\n'
                   for i, dx in enumerate((-46, -22, 24, 48)))


def volcano(x, pal, k=1.0):
    """The smoking volcano; `k` scales its height (and its smoke's rise) from its base."""
    base = GROUND - 40

    def up(dy):
        return base - dy * k
    return (f'  <path fill="{pal["volcano"]}" d="M{x - 260},{base} L{x - 60},{up(230)} L{x + 40},{up(230)} L{x + 240},{base} Z"/>\n'
            f'  <path fill="{pal["lava"]}" d="M{x - 60},{up(230)} L{x + 40},{up(230)} L{x + 20},{up(200)} L{x - 10},{up(180)} L{x - 40},{up(205)} Z"/>\n'
            + "".join(f'  <circle cx="{x + dx}" cy="{up(250 + dy)}" r="{r * k:g}" fill="{pal["smoke"]}"/>\n'
                      for dx, dy, r in [(-20, 0, 26), (14, 24, 32), (-8, 58, 38)]))


def cloud(x, y, fill):
    return "".join(f'  <circle cx="{x + dx:.1f}" cy="{y + dy:.1f}" r="{r}" fill="{fill}"/>\n' for dx, dy, r in [(-34, 6, 22), (0, -6, 30), (34, 6, 22)]) + \
        f'  <rect x="{x - 56:.1f}" y="{y + 6:.1f}" width="112" height="22" rx="11" fill="{fill}"/>\n'


def ground_marks(pal, every):
    n = round(W / every)
    step = W / n
    out = ""
    for i in range(n):
        x = i * step + step * 0.3
        out += f'  <ellipse cx="{x:.1f}" cy="{GROUND + 90 + (i % 3) * 70:.1f}" rx="{16 + (i % 2) * 8}" ry="6" fill="{pal["groundDark"]}"/>\n'
        out += f'  <ellipse cx="{x + step * 0.45:.1f}" cy="{GROUND + 150 + (i % 2) * 80:.1f}" rx="6" ry="4" fill="{pal["pebble"]}"/>\n'
    return out


def sun(pal):
    x, y, r = pal["sun"]
    return f'  <circle cx="{x * W:.1f}" cy="{y:.1f}" r="{r * 1.35:.1f}" fill="{pal["sunGlow"]}"/>\n  <circle cx="{x * W:.1f}" cy="{y:.1f}" r="{r}" fill="{pal["sunDisc"]}"/>\n'


def jungle(pal, clouds=True):
    body = rect(0, H * 0.3, pal["sky"]) + rect(H * 0.3, GROUND, pal["skyLow"]) + sun(pal)
    if clouds:
        body += wrapped([W * 0.12, W * 0.58], lambda x: cloud(x, TOP_ROW + 40, pal["cloud"])) + wrapped([W * 0.36, W * 0.86], lambda x: cloud(x, TOP_ROW + 85, pal["cloud"]))
    # A low, far volcano: at full height its smoke rises behind the top row and the life gauges.
    body += volcano(W * 0.7, pal, 0.55)
    body += ridge(GROUND - 90, [(2, 34, 0.1), (5, 12, 0.3)], pal["far"])
    body += ridge(GROUND - 34, [(3, 22, 0.6), (7, 8, 0.2)], pal["near"])
    body += wrapped([W * 0.05, W * 0.31, W * 0.52, W * 0.8], lambda x: palm(x, pal, 180 + (round(x) % 3) * 20))
    body += rect(GROUND, H, pal["ground"])
    body += ridge(GROUND + 4, [(9, 4, 0.0)], pal["ground"]) + ground_marks(pal, 150)
    body += wrapped([W * 0.18, W * 0.44, W * 0.7, W * 0.95], lambda x: fern(x, pal))
    return Tile(body)


def mesa(x, w, h, pal):
    top = GROUND - 20 - h
    return (f'  <path fill="{pal["mesa"]}" d="M{x - w / 2 - 30},{GROUND - 10} L{x - w / 2},{top + 10} L{x - w / 2 + 20},{top} L{x + w / 2 - 20},{top} L{x + w / 2},{top + 10} L{x + w / 2 + 30},{GROUND - 10} Z"/>\n'
            f'  <path fill="{pal["mesaDark"]}" d="M{x + w / 4},{top} L{x + w / 2 - 20},{top} L{x + w / 2},{top + 10} L{x + w / 2 + 30},{GROUND - 10} L{x + w / 4 + 10},{GROUND - 10} Z"/>\n')


def cactus(x, pal):
    c = pal["cactus"]
    return (f'  <rect x="{x - 9}" y="{GROUND - 96}" width="18" height="100" rx="9" fill="{c}"/>\n'
            f'  <path fill="none" stroke="{c}" stroke-width="12" stroke-linecap="round" d="M{x - 6},{GROUND - 44} L{x - 26},{GROUND - 44} L{x - 26},{GROUND - 70}"/>\n'
            f'  <path fill="none" stroke="{c}" stroke-width="12" stroke-linecap="round" d="M{x + 6},{GROUND - 58} L{x + 24},{GROUND - 58} L{x + 24},{GROUND - 84}"/>\n')


def canyon_road(pal, clouds=True):
    body = rect(0, H * 0.3, pal["sky"]) + rect(H * 0.3, GROUND, pal["skyLow"]) + sun(pal)
    if clouds:
        # Both in the sky between the mesas' tops (the tall ones reach up to the clouds' height).
        body += wrapped([W * 0.66, W * 0.98], lambda x: cloud(x, TOP_ROW + 45, pal["cloud"]))
    body += wrapped([W * 0.15, W * 0.48, W * 0.8], lambda x: mesa(x, 240 + (round(x) % 2) * 80, 150 + (round(x) % 3) * 30, pal))
    body += ridge(GROUND - 20, [(4, 10, 0.2)], pal["far"])
    body += wrapped([W * 0.07, W * 0.34, W * 0.61, W * 0.9], lambda x: cactus(x, pal))
    body += rect(GROUND, H, pal["ground"]) + ground_marks(pal, 200) + rect(GROUND + 110, GROUND + 250, pal["road"])
    n = 12
    body += "".join(f'  <rect x="{i * W / n + 20:.1f}" y="{GROUND + 174}" width="{W / n - 60:.1f}" height="12" rx="6" fill="{pal["line"]}"/>\n' for i in range(n))
    return Tile(body)


JUNGLE_DAY = dict(sky="#bfe3f0", skyLow="#dcf0f6", cloud="#ffffff", far="#9ccfa0", near="#6fbf7f", ground="#f2d59b",
                  groundDark="#e3bf7e", pebble="#c9a36a", trunk="#b07a4f", leaf="#3dbb6e", leafDark="#23935a",
                  volcano="#8d7b86", lava="#ff822d", smoke="#d8d2cc", sun=(0.42, TOP_ROW + 65, 40), sunDisc="#fff6c9", sunGlow="#e6f4f8")
JUNGLE_DUSK = dict(JUNGLE_DAY, sky="#f6b99a", skyLow="#f9dcbc", cloud="#ffe9d6", far="#c49aae", near="#9c7b95", ground="#e6bf8e",
                   groundDark="#cfa472", leaf="#5a9a6a", leafDark="#3f7a54", volcano="#6f5b6a",
                   sun=(0.25, TOP_ROW + 90, 62), sunDisc="#ff9a5c", sunGlow="#f9c7a6")
CANYON_DAY = dict(sky="#cfe8f5", skyLow="#eaf5fa", cloud="#ffffff", mesa="#e8a46a", mesaDark="#d98b52", far="#efc48f",
                  cactus="#4fa36a", ground="#f0d7a8", groundDark="#e0c08a", pebble="#c9a36a", road="#8f8a86", line="#fff3c4",
                  sun=(0.3, TOP_ROW + 60, 36), sunDisc="#fff6c9", sunGlow="#e8f4fa")
CANYON_DUSK = dict(CANYON_DAY, sky="#7f86c9", skyLow="#d9a3b8", cloud="#f1d2e0", mesa="#b36f63", mesaDark="#945652", far="#c98f86",
                   ground="#d9b48e", groundDark="#c49a74", road="#6f6a6f", sun=(0.3, TOP_ROW + 55, 30), sunDisc="#fdf3d8", sunGlow="#9a9fd6")


def tiles():
    """The play scene's strips, and the battle's arenas: the same places with a clear sky, since the battle's
    life gauges run along the top where the clouds would hang under them like blank labels."""
    made = {}
    for name, draw, pal in [("dino46-bg1", jungle, JUNGLE_DAY), ("dino46-bg2", jungle, JUNGLE_DUSK),
                            ("dino51-bg1", canyon_road, CANYON_DAY), ("dino51-bg2", canyon_road, CANYON_DUSK)]:
        made["dino/bg/" + name] = draw(pal)
        made["dino/bg/" + name + "-arena"] = draw(pal, clouds=False)
    return made
