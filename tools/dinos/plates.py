"""Plates that the robot and armoured forms bolt onto the body, the puzzle's machine parts, and effect pictures.

Each is drawn like a part (parts.py): 100 units to a world unit, y down, its bone's pivot at (0, 0).
"""

from parts import Part, path, circle, seam, bolts, WHITE

GOLD = "#ffb02e"
GOLD_DARK = "#ff822d"
GOLD_LIGHT = "#ffd98a"
GEM = "#e07a5f"


def robot_plate(slot, pal):
    m, d, l = pal["metal"], pal["metalDark"], pal["metalLight"]
    if slot == "plateBack":
        body = "".join(path(f"M{x - 12},2 L{x + 4},-26 L{x + 12},2 Z", d) for x in (-34, -4, 26))
        body += path("M-62,12 C-42,-8 32,-10 62,6 L56,16 C26,2 -36,4 -56,20 Z", l)
        body += bolts([(-40, 8), (0, 2), (38, 6)], pal, 2.8)
        return Part((-64, -30, 128, 52), body)
    if slot == "plateHead":
        body = seam("M-10,-16 L-4,-42", d, 3) + circle(-4, -44, 5, pal["glow"])
        body += path("M-56,8 C-50,-14 -10,-26 22,-8 L20,6 C-6,-4 -34,-2 -52,12 Z", l)
        body += bolts([(-30, 0), (4, -6)], pal, 2.6)
        return Part((-58, -52, 82, 66), body)
    if slot == "plateTail":
        body = path("M-26,-13 L24,-13 C30,-13 32,-8 32,0 C32,8 30,13 24,13 L-26,13 C-30,13 -32,8 -32,0 C-32,-8 -30,-13 -26,-13 Z", l)
        body += path("M30,-10 L46,-15 L46,15 L30,10 Z", d) + seam("M-14,-11 L-14,11", d, 3) + seam("M4,-11 L4,11", d, 3)
        return Part((-34, -17, 82, 34), body)
    if slot == "plateLeg":
        body = path("M-22,-20 C-8,-28 18,-24 24,-8 L20,18 C8,26 -14,24 -22,14 Z", l)
        body += path("M-6,18 L2,18 L2,44 L-6,44 Z", d) + bolts([(-8, -10), (10, 6)], pal, 2.8)
        return Part((-24, -28, 50, 74), body)
    if slot == "plateChest":
        body = circle(0, 0, 17, d) + circle(0, 0, 12, pal["core"]) + circle(-3, -3, 4.5, WHITE)
        return Part((-18, -18, 36, 36), body)
    if slot == "plateNeck":
        body = path("M-26,-10 L20,-20 L24,-6 L-22,4 Z", l) + path("M-22,4 L24,-6 L26,2 L-20,12 Z", d) + bolts([(-14, -4), (12, -12)], pal, 2.4)
        return Part((-28, -22, 56, 36), body)
    if slot == "plateArm":
        body = path("M-14,-12 C-4,-20 14,-16 16,-2 L10,12 C0,16 -12,12 -16,4 Z", l) + bolts([(0, -2)], pal, 3)
        return Part((-18, -18, 36, 34), body)
    raise KeyError(slot)


def armour_plate(slot):
    if slot == "plateBack":
        body = "".join(path(f"M{x - 14},4 C{x - 10},-18 {x + 10},-18 {x + 14},4 Z", GOLD_DARK) for x in (-34, -4, 26))
        body += path("M-64,14 C-44,-10 34,-12 64,6 L58,18 C28,4 -36,6 -58,22 Z", GOLD)
        body += path("M-50,12 C-30,-2 24,-4 50,6 C24,0 -30,2 -50,12 Z", GOLD_LIGHT)
        return Part((-66, -20, 132, 44), body)
    if slot == "plateHead":
        body = path("M-58,8 C-52,-16 -8,-28 24,-8 L20,6 C-6,-4 -34,-2 -54,12 Z", GOLD)
        body += path("M-46,-6 C-62,-18 -78,-18 -88,-12 C-74,-8 -62,-2 -54,6 Z", GOLD_DARK)  # a horn over the snout
        body += circle(-18, -6, 5, GEM)
        return Part((-90, -26, 116, 40), body)
    if slot == "plateTail":
        body = path("M-22,-16 L22,-14 L24,14 L-22,16 Z", GOLD) + path("M-4,-15 L4,-30 L10,-14 Z", GOLD_DARK)
        body += seam("M-12,-14 L-12,14", GOLD_DARK, 3) + seam("M12,-13 L12,13", GOLD_LIGHT, 3)
        return Part((-24, -32, 50, 50), body)
    if slot == "plateLeg":
        body = path("M-24,-20 C-8,-30 20,-26 26,-8 L22,18 C8,28 -16,26 -24,14 Z", GOLD)
        body += path("M-18,-12 C-6,-20 12,-18 18,-6 C6,-12 -8,-12 -18,-12 Z", GOLD_LIGHT)
        return Part((-26, -30, 54, 60), body)
    if slot == "plateChest":
        body = path("M0,-20 L16,0 L0,20 L-16,0 Z", GOLD) + path("M0,-12 L9,0 L0,12 L-9,0 Z", GEM) + circle(-3, -4, 2.5, WHITE)
        return Part((-17, -21, 34, 42), body)
    if slot == "plateNeck":
        body = "".join(path(f"M-28,{y - 8} L22,{y - 18} L26,{y - 8} L-24,{y + 2} Z", GOLD if i % 2 == 0 else GOLD_DARK) for i, y in enumerate((-6, 8)))
        return Part((-30, -28, 58, 42), body)
    if slot == "plateArm":
        body = path("M-18,-10 C-8,-24 16,-20 20,-4 L14,10 C2,14 -14,10 -20,2 Z", GOLD) + path("M-10,-10 C-2,-18 10,-16 14,-6 C4,-10 -4,-10 -10,-10 Z", GOLD_LIGHT)
        return Part((-22, -22, 44, 36), body)
    raise KeyError(slot)


def puzzle_part(slot, pal):
    """The three machine parts the puzzle gives the robot: a battery pack, a hip gear and a shoulder cannon."""
    d, l = pal["metalDark"], pal["metalLight"]
    if slot == "b1":
        body = path("M-28,-22 L28,-22 L30,20 L-30,20 Z", "#f2a541") + path("M-30,12 L30,12 L30,20 L-30,20 Z", "#c77d2a")
        body += path("M4,-16 L-10,2 L0,2 L-6,16 L10,-4 L0,-4 Z", "#fff3c4") + bolts([(-22, -14), (22, -14)], pal, 2.6)
        return Part((-32, -24, 64, 46), body)
    if slot == "rr_6":
        teeth = "".join(path(f"M{-4},{-26} L4,{-26} L5,-16 L-5,-16 Z", d, f' transform="rotate({a})"') for a in range(0, 360, 45))
        body = teeth + circle(0, 0, 19, d) + circle(0, 0, 14, l) + circle(0, 0, 5, d)
        return Part((-27, -27, 54, 54), body)
    if slot == "r_10":
        # A shoulder cannon, its barrel forward (to the left, where the dinosaur looks).
        body = path("M10,-8 L-44,-10 L-44,4 L10,8 Z", d) + path("M18,-14 L-8,-14 L-10,14 L18,14 Z", l)
        body += circle(-46, -3, 6, pal["glow"]) + bolts([(10, -6), (10, 6)], pal, 2.4)
        return Part((-54, -16, 74, 32), body)
    raise KeyError(slot)


def guard_cap():
    body = path("M-52,6 C-50,-24 -6,-34 20,-14 L22,4 Z", "#2f4b7c") + path("M-62,4 L24,2 L24,10 L-70,12 Z", "#1f3357")
    body += path("M-22,-20 L-14,-28 L-6,-20 L-14,-12 Z", "#ffd23f")
    return Part((-72, -36, 98, 50), body)


def guard_light():
    """The guard's torch, held in its hand; the beam is the searching look."""
    body = path("M-6,-6 L14,-6 L14,6 L-6,6 Z", "#4a4a4a") + path("M-14,-9 L-6,-6 L-6,6 L-14,9 Z", "#9b9b9b")
    return Part((-16, -10, 32, 20), body)


# --- effects ---------------------------------------------------------------------------------------------------------

def star_points(n, outer, inner, cx=0, cy=0, turn=0):
    import math
    pts = []
    for k in range(n * 2):
        r = outer if k % 2 == 0 else inner
        a = math.pi * k / n + turn
        pts.append(f"{cx + r * math.sin(a):.1f},{cy - r * math.cos(a):.1f}")
    return "M" + " L".join(pts) + " Z"


def flash():
    body = path(star_points(8, 100, 38), "#fff6c9") + path(star_points(8, 66, 30, turn=0.39), "#ffe36e")
    body += circle(0, 0, 34, WHITE)
    return Part((-100, -100, 200, 200), body)


def beam(kind):
    """What a beam skill throws ahead, 4 units long, its base at the pivot."""
    if kind == "sound":
        body = "".join(seam(f"M{x},-{h} C{x - h * 0.55},-{h * 0.5} {x - h * 0.55},{h * 0.5} {x},{h}", "#5fb8e0", 11 - i * 2)
                       for i, (x, h) in enumerate([(-60, 26), (-150, 40), (-250, 54), (-350, 66)]))
        return Part((-400, -70, 410, 140), body)
    core, glow = ("#ffffff", "#ff5a4a") if kind == "laser" else ("#fff6c9", GOLD)
    body = path("M0,-14 L-380,-22 C-400,-22 -400,22 -380,22 L0,14 Z", glow) + path("M0,-5 L-380,-8 L-380,8 L0,5 Z", core)
    return Part((-400, -24, 404, 48), body)


def spark():
    body = path(star_points(4, 60, 14), "#ffe36e") + path(star_points(4, 38, 9, turn=0.785), WHITE)
    body += "".join(circle(x, y, 6, "#ffb02e") for x, y in [(-46, -34), (40, -42), (44, 36), (-38, 44)])
    return Part((-62, -62, 124, 124), body)


def dust():
    body = circle(-26, 6, 26, "#d8d2cc") + circle(18, 0, 32, "#e8e3de") + circle(-2, -18, 24, "#f2eeea")
    return Part((-54, -50, 106, 90), body)


def stars():
    body = "".join(path(star_points(5, 16, 7, x, y), "#ffd23f") for x, y in [(-40, 0), (0, -16), (40, 0)])
    body += seam("M-60,10 C-30,30 30,30 60,10", "#ffffff", 4)
    return Part((-62, -34, 124, 62), body)


def dust_shadow():
    """The soft ground shadow under a dinosaur (tinted translucent by its slot)."""
    return Part((-120, -14, 240, 28), '  <ellipse cx="0" cy="0" rx="118" ry="12" fill="#402a32"/>\n')


def spines(color, tip):
    """A row of back spines for a dinosaur that carries them in every form."""
    body = "".join(path(f"M{x - 13},6 L{x - 2},-24 L{x + 13},6 Z", color) + path(f"M{x - 5},-8 L{x - 2},-24 L{x + 4},-8 Z", tip)
                   for x in (-44, -16, 12, 40))
    return Part((-60, -26, 116, 34), body)


def car_plate(slot, pal):
    """The racer's plates: a wheel on the leg, a spoiler on the tail, a headlight and a windscreen."""
    m, d, l = pal["metal"], pal["metalDark"], pal["metalLight"]
    if slot == "plateLeg":
        body = circle(0, 0, 30, "#3a3a3a") + circle(0, 0, 19, "#9b9b9b") + circle(0, 0, 8, l)
        body += "".join(path("M-2,-18 L2,-18 L2,-9 L-2,-9 Z", "#636363", f' transform="rotate({a})"') for a in range(0, 360, 60))
        return Part((-31, -31, 62, 62), body)
    if slot == "plateTail":
        body = path("M-8,-4 L4,-4 L8,-30 L-4,-30 Z", d) + path("M-30,-40 L46,-44 L44,-30 L-28,-28 Z", m)
        return Part((-32, -46, 80, 52), body)
    if slot == "plateChest":
        body = path("M-16,-12 L12,-10 L16,10 L-14,12 Z", d) + path("M-12,-8 L8,-6 L10,6 L-10,8 Z", "#fff3c4")
        return Part((-17, -13, 34, 26), body)
    if slot == "plateBack":
        body = path("M-50,14 C-40,-22 20,-30 50,10 Z", d) + path("M-38,8 C-30,-14 0,-20 18,-8 L10,8 Z", "#9fd8ef")
        return Part((-52, -28, 104, 44), body)
    return robot_plate(slot, pal)


def searchlight():
    """The guard's searching look: a soft cone of light from its eyes."""
    body = '  <path fill="#fff3a0" fill-opacity="0.55" d="M0,-6 L-300,-70 C-316,-30 -316,30 -300,70 L0,6 Z"/>\n'
    body += '  <path fill="#ffffff" fill-opacity="0.5" d="M0,-3 L-300,-30 C-306,-10 -306,10 -300,30 L0,3 Z"/>\n'
    return Part((-310, -72, 314, 144), body)
