"""The dinosaurs' body parts as flat vector shapes.

Every part is drawn in its own frame: 100 units to one world unit, y down, with the bone's pivot at (0, 0), so a
part's SVG box tells the skeleton where its picture sits on the bone. Shapes are flat fills like the rest of the
game's art (no outlines; a darker fill for shade, a lighter one for the belly, dark-plum eyes).

A part is drawn in one of three looks:
  animal  - skin, belly, stripes, eye, teeth;
  robot   - the same silhouette in riveted metal with seams and a glowing eye;
  (armour is not a look of the parts: the armoured form keeps the animal parts and adds plates, see plates.py).
"""

EYE = "#402a32"
WHITE = "#ffffff"
CLAW = "#eef7fa"
MOUTH = "#c0504d"


class Part:
    """A picture for one attachment: markup in part units and the box it fills."""

    def __init__(self, box, body):
        self.box = box  # (min x, min y, width, height) in part units, y down
        self.body = body

    def svg(self):
        x, y, w, h = self.box
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{fmt(w)}" height="{fmt(h)}" '
                f'viewBox="{fmt(x)} {fmt(y)} {fmt(w)} {fmt(h)}">\n{self.body}</svg>\n')

    def attachment(self, art, scale=1.0):
        """The skeleton attachment that puts this picture on its bone (world units, y up)."""
        x, y, w, h = self.box
        return {"art": art, "x": r3((x + w / 2) / 100 * scale), "y": r3(-(y + h / 2) / 100 * scale),
                "width": r3(w / 100 * scale), "height": r3(h / 100 * scale)}


def fmt(v):
    return f"{v:.2f}".rstrip("0").rstrip(".")


def r3(v):
    return round(v, 3)


def path(d, fill, extra=""):
    return f'  <path fill="{fill}" d="{d}"{extra}/>\n'


def circle(cx, cy, r, fill):
    return f'  <circle cx="{fmt(cx)}" cy="{fmt(cy)}" r="{fmt(r)}" fill="{fill}"/>\n'


def seam(d, color, width=2.4):
    return f'  <path fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" d="{d}"/>\n'


def bolts(points, pal, r=3.2):
    return "".join(circle(x, y, r, pal["bolt"]) + circle(x - r * 0.3, y - r * 0.3, r * 0.35, pal["metalLight"])
                   for x, y in points)


# --- heads -----------------------------------------------------------------------------------------------------------

HEAD_SHAPES = {
    # A long, low raptor snout.
    "raptor": dict(
        outline="M10,-4 C6,-26 -20,-32 -46,-25 C-76,-18 -106,-15 -122,-3 C-131,4 -128,15 -117,17 L-22,19 C-4,19 14,10 10,-4 Z",
        shade="M10,-4 C8,8 -2,17 -22,19 L-117,17 C-125,16 -129,10 -128,5 C-100,10 -50,10 -20,6 C-5,4 6,0 10,-4 Z",
        brow="M-60,-24 C-48,-34 -28,-33 -18,-24 C-30,-27 -46,-26 -60,-24 Z",
        eye=(-40, -10, 7.5), nostril=(-114, 1, 2.6),
        teeth=[(-110, 17), (-98, 18), (-86, 18), (-74, 18), (-62, 18), (-50, 18)],
        stripes=["M-10,-26 C-6,-18 -6,-10 -10,-2", "M4,-20 C7,-12 6,-6 2,0"],
        box=(-133, -38, 150, 64)),
    # A duck-billed head with a long swept-back crest.
    "crest": dict(
        outline="M12,-2 C10,-22 -6,-30 -30,-28 C-55,-26 -82,-22 -104,-8 C-116,0 -114,14 -100,16 L-20,18 C0,18 14,10 12,-2 Z "
                "M-20,-26 C0,-46 40,-70 78,-74 C88,-74 90,-64 80,-60 C46,-50 18,-32 2,-14 Z",
        shade="M12,-2 C10,10 -2,18 -20,18 L-100,16 C-110,15 -114,9 -113,4 C-88,9 -46,9 -16,6 C0,4 8,2 12,-2 Z",
        brow="M-52,-26 C-42,-34 -26,-32 -18,-24 C-30,-26 -42,-26 -52,-26 Z",
        eye=(-36, -11, 7.5), nostril=(-96, -2, 2.6), teeth=[],
        stripes=["M30,-52 C48,-62 64,-66 76,-67", "M14,-36 C28,-46 40,-52 52,-55"],
        box=(-119, -80, 216, 104)),
    # A deep, horned head with a heavy brow.
    "horned": dict(
        outline="M12,-6 C10,-30 -16,-40 -44,-34 C-74,-28 -102,-22 -120,-6 C-130,4 -126,18 -114,20 L-22,22 C-2,22 16,12 12,-6 Z "
                "M-34,-32 C-36,-46 -30,-58 -20,-62 C-20,-50 -18,-42 -12,-34 Z",
        shade="M12,-6 C10,8 -2,22 -22,22 L-114,20 C-122,19 -127,13 -126,6 C-96,12 -52,12 -20,8 C-4,5 6,0 12,-6 Z",
        brow="M-66,-30 C-52,-42 -30,-42 -16,-30 C-32,-34 -50,-33 -66,-30 Z",
        eye=(-44, -16, 7), nostril=(-112, -2, 3),
        teeth=[(-108, 20), (-94, 21), (-80, 21), (-66, 21), (-52, 21), (-38, 21)],
        stripes=["M-4,-34 C0,-24 0,-14 -4,-4", "M8,-26 C11,-18 10,-10 6,-4"],
        box=(-131, -66, 148, 92)),
    # A big boxy tyrant head.
    "rex": dict(
        outline="M14,-8 C12,-40 -20,-50 -56,-44 C-92,-38 -124,-30 -140,-12 C-148,-2 -146,18 -132,22 L-26,26 C-4,26 18,14 14,-8 Z",
        shade="M14,-8 C12,10 -2,26 -26,26 L-132,22 C-140,21 -146,15 -146,8 C-110,14 -60,14 -22,10 C-4,7 8,0 14,-8 Z",
        brow="M-76,-40 C-60,-52 -34,-52 -18,-40 C-36,-44 -58,-43 -76,-40 Z",
        eye=(-50, -24, 7), nostril=(-134, -8, 3.4),
        teeth=[(-128, 22), (-114, 24), (-100, 24), (-86, 24), (-72, 24), (-58, 24), (-44, 24)],
        stripes=["M-4,-44 C2,-32 2,-18 -4,-6", "M8,-34 C12,-24 11,-14 6,-6"],
        box=(-151, -54, 169, 84)),
}


# A raptor's head with a swept crest of three feathers.
HEAD_SHAPES["feathered"] = dict(HEAD_SHAPES["raptor"], box=(-133, -62, 168, 88),
                                feathers=["M-20,-28 C-6,-52 18,-60 34,-56 C18,-50 6,-40 -2,-26 Z",
                                          "M-36,-28 C-26,-48 -6,-58 10,-58 C-4,-50 -14,-40 -20,-28 Z",
                                          "M-4,-22 C12,-38 28,-42 40,-38 C26,-34 14,-26 8,-16 Z"])


def head(kind, look, pal):
    s = HEAD_SHAPES[kind]
    body = "".join(path(d, pal["stripe"] if i % 2 else pal["shade"]) for i, d in enumerate(s.get("feathers", [])))
    body += path(s["outline"], pal["base"] if look == "animal" else pal["metal"])
    body += path(s["shade"], pal["shade"] if look == "animal" else pal["metalDark"])
    if look == "animal":
        body += "".join(seam(d, pal["stripe"], 5) for d in s["stripes"])
        body += path(s["brow"], pal["shade"])
        ex, ey, er = s["eye"]
        body += circle(ex, ey, er, WHITE) + circle(ex - 1.5, ey + 0.5, er * 0.62, EYE) + circle(ex - 3, ey - 1.5, er * 0.22, WHITE)
        nx, ny, nr = s["nostril"]
        body += circle(nx, ny, nr, pal["shade"])
        body += "".join(path(f"M{x + 5},{y - 1} L{x},{y + 7} L{x - 5},{y - 1} Z", WHITE) for x, y in s["teeth"])
    else:
        body += seam(s["stripes"][0], pal["metalDark"], 3) + seam(s["stripes"][1], pal["metalLight"], 2.4)
        body += path(s["brow"], pal["metalDark"])
        ex, ey, er = s["eye"]
        # A visor slit with a glowing eye: the machine reads at a glance.
        body += path(f"M{ex + 14},{ey - 6} L{ex - 16},{ey - 4} L{ex - 16},{ey + 5} L{ex + 14},{ey + 6} Z", pal["visor"])
        body += circle(ex - 2, ey, er * 0.7, pal["glow"]) + circle(ex - 3, ey - 1.2, er * 0.3, WHITE)
        body += "".join(path(f"M{x + 4},{y - 1} L{x + 4},{y + 6} L{x - 4},{y + 6} L{x - 4},{y - 1} Z", pal["metalLight"])
                        for x, y in s["teeth"])
        x0, y0, w, h = s["box"]
        body += bolts([(x0 + w * 0.72, y0 + h * 0.45), (x0 + w * 0.52, y0 + h * 0.62), (x0 + w * 0.3, y0 + h * 0.58)], pal)
    return Part(s["box"], body)


def eyelid(kind, look, pal):
    """A closed eye for blinking: a lid in skin colour with a dark lash line (a shutter over the machine's visor)."""
    ex, ey, er = HEAD_SHAPES[kind]["eye"]
    r = er * 1.15
    if look == "animal":
        body = circle(ex, ey, r, pal["base"]) + seam(f"M{ex - r * 0.8},{ey + 1} Q{ex},{ey + r * 0.7} {ex + r * 0.8},{ey + 1}", EYE, 2.2)
    else:
        body = path(f"M{ex + 15},{ey - 7} L{ex - 17},{ey - 5} L{ex - 17},{ey + 6} L{ex + 15},{ey + 7} Z", pal["metalDark"])
        body += seam(f"M{ex - 14},{ey} L{ex + 12},{ey}", pal["visor"], 2)
    box = (ex - 18, ey - 9, 36, 18)
    return Part(box, body)


JAW_SHAPES_EXTRA = {"feathered": "raptor"}

JAW_SHAPES = {
    "raptor": dict(outline="M8,-7 L-102,-5 C-112,-4 -114,6 -105,10 C-70,17 -26,17 0,11 C11,8 13,-3 8,-7 Z",
                   inner="M6,-7 L-100,-5 C-96,-1 -40,1 4,-2 Z", box=(-116, -14, 132, 34), teeth=[-96, -84, -72, -60, -48]),
    "crest": dict(outline="M8,-7 L-88,-5 C-98,-4 -100,6 -91,10 C-60,16 -24,16 0,11 C11,8 13,-3 8,-7 Z",
                  inner="M6,-7 L-86,-5 C-82,-1 -36,1 4,-2 Z", box=(-102, -14, 118, 34), teeth=[]),
    "horned": dict(outline="M8,-8 L-106,-6 C-116,-5 -118,8 -108,12 C-72,20 -26,20 0,13 C12,10 14,-3 8,-8 Z",
                   inner="M6,-8 L-104,-6 C-100,-1 -40,1 4,-2 Z", box=(-120, -16, 136, 38), teeth=[-98, -84, -70, -56, -42]),
    "rex": dict(outline="M10,-10 L-124,-8 C-136,-7 -138,10 -126,15 C-84,24 -30,24 0,16 C14,12 16,-4 10,-10 Z",
                inner="M8,-10 L-122,-8 C-118,-2 -44,1 6,-3 Z", box=(-140, -18, 158, 44), teeth=[-116, -100, -84, -68, -52, -36]),
}


def jaw(kind, look, pal):
    s = JAW_SHAPES[JAW_SHAPES_EXTRA.get(kind, kind)]
    body = path(s["outline"], pal["shade"] if look == "animal" else pal["metalDark"])
    body += path(s["inner"], MOUTH if look == "animal" else pal["visor"])
    for x in s["teeth"]:
        body += path(f"M{x + 5},-5 L{x},-12 L{x - 5},-5 Z", WHITE if look == "animal" else pal["metalLight"])
    if look == "robot":
        body += bolts([(-20, 6), (-60, 8)], pal, 2.6)
    return Part(s["box"], body)


# --- body, neck, tail ------------------------------------------------------------------------------------------------

def neck(look, pal, thick=1.0):
    t = thick
    outline = f"M{22 * t},12 C{12 * t},-18 {-2 * t},-44 -16,-62 L{-48 * t},-48 C{-38 * t},-28 {-30 * t},-2 {-34 * t},22 Z"
    front = f"M{-48 * t},-48 C{-38 * t},-28 {-30 * t},-2 {-34 * t},22 L{-20 * t},20 C{-18 * t},0 {-24 * t},-26 {-34 * t},-44 Z"
    if look == "animal":
        body = path(outline, pal["base"]) + path(front, pal["belly"])
        body += seam(f"M{8 * t},-20 C{2 * t},-30 {-4 * t},-38 -10,-46", pal["stripe"], 5)
    else:
        body = path(outline, pal["metal"]) + path(front, pal["metalDark"])
        for i in range(3):  # a flexible hose of rings
            y = -34 + i * 18
            body += seam(f"M{-36 * t + i * 2},{y + 4} L{10 * t - i * 4},{y - 4}", pal["metalLight"], 3)
    return Part((-54 * t, -66, 82 * t, 92), body)


def torso(look, pal, bulk=1.0):
    b = bulk
    outline = (f"M{-76 * b},-4 C{-76 * b},{-36 * b} {-30 * b},{-46 * b} {10 * b},{-43 * b} C{46 * b},{-41 * b} {66 * b},{-20 * b} {63 * b},5 "
               f"C{60 * b},{29 * b} {30 * b},{40 * b} {-6 * b},{38 * b} C{-46 * b},{36 * b} {-76 * b},{26 * b} {-76 * b},-4 Z")
    belly = f"M{-72 * b},6 C{-62 * b},{30 * b} {-22 * b},{38 * b} {12 * b},{35 * b} C{-14 * b},{28 * b} {-46 * b},{18 * b} {-72 * b},6 Z"
    box = (-82 * b, -50 * b, 152 * b, 94 * b)
    if look == "animal":
        body = path(outline, pal["base"]) + path(belly, pal["belly"])
        body += path(f"M{63 * b},5 C{60 * b},{29 * b} {30 * b},{40 * b} {-6 * b},{38 * b} C{24 * b},{30 * b} {50 * b},{20 * b} {63 * b},5 Z", pal["shade"])
        for x in (-34, -6, 22):
            body += seam(f"M{x * b},{-40 * b} C{(x + 6) * b},{-30 * b} {(x + 6) * b},{-20 * b} {(x + 2) * b},{-12 * b}", pal["stripe"], 6)
    else:
        body = path(outline, pal["metal"]) + path(belly, pal["metalDark"])
        body += seam(f"M{-40 * b},{-38 * b} C{-44 * b},{-10 * b} {-36 * b},{16 * b} {-20 * b},{34 * b}", pal["metalDark"], 3)
        body += seam(f"M{20 * b},{-40 * b} C{24 * b},{-10 * b} {18 * b},{16 * b} {6 * b},{36 * b}", pal["metalDark"], 3)
        body += seam(f"M{-60 * b},{-20 * b} C{-20 * b},{-36 * b} {30 * b},{-36 * b} {56 * b},{-14 * b}", pal["metalLight"], 2.4)
        body += bolts([(-52 * b, -18 * b), (-8 * b, -30 * b), (36 * b, -24 * b), (-30 * b, 20 * b), (30 * b, 18 * b)], pal)
    return Part(box, body)


def tail(i, look, pal, length=1.0):
    """Tail segment i (1 at the hip); each is thinner, the last ends in a point. A round base hides the joint when it bends."""
    L = 68 * length
    h0, h1 = [(20, 13), (13, 8), (8, 0)][i - 1]
    tip = L + (4 if i < 3 else 12)
    outline = (f"M-4,{-h0} C{L * 0.3},{-h0} {L * 0.7},{-(h0 + h1) / 2} {tip},{-h1} "
               f"L{tip},{h1} C{L * 0.7},{(h0 + h1) / 2} {L * 0.3},{h0} -4,{h0} "
               f"C{-4 - h0 * 0.7},{h0} {-4 - h0 * 0.7},{-h0} -4,{-h0} Z")
    # The shade is the lower third of the same outline, so it lines up from one segment to the next.
    under = (f"M-4,{h0 * 0.35} L{tip},{h1 * 0.35} L{tip},{h1} C{L * 0.7},{(h0 + h1) / 2} {L * 0.3},{h0} -4,{h0} "
             f"C{-4 - h0 * 0.6},{h0} {-4 - h0 * 0.7},{h0 * 0.5} -4,{h0 * 0.35} Z")
    box = (-5 - h0 * 0.7, -h0 - 1, tip + 6 + h0 * 0.7, h0 * 2 + 2)
    if look == "animal":
        body = path(outline, pal["base"]) + path(under, pal["shade"])
        body += seam(f"M{L * 0.35},{-h0 * 0.9} L{L * 0.42},{-h0 * 0.2}", pal["stripe"], 5 - i)
        if i < 3:
            body += seam(f"M{L * 0.75},{-h1 * 0.95 - 2} L{L * 0.8},{-h1 * 0.1}", pal["stripe"], 5 - i)
    else:
        body = path(outline, pal["metal"]) + path(under, pal["metalDark"])
        body += seam(f"M{L * 0.5},{-h0 * 0.85} L{L * 0.5},{h0 * 0.85}", pal["metalDark"], 2.6)
        if i < 3:
            body += bolts([(L * 0.2, -h0 * 0.35), (L * 0.75, -h1 * 0.3)], pal, 2.6)
        else:
            body += circle(L * 0.8, 0, 2.6, pal["glow"])
    return Part(box, body)


# --- limbs -----------------------------------------------------------------------------------------------------------

def thigh(look, pal, bulk=1.0):
    b = bulk
    outline = f"M{-26 * b},-14 C{-6 * b},-32 {30 * b},-22 {28 * b},4 C{25 * b},30 {6 * b},50 -11,52 C{-26 * b},46 {-31 * b},20 {-26 * b},-14 Z"
    shade = f"M{28 * b},4 C{25 * b},30 {6 * b},50 -11,52 C{4 * b},40 {14 * b},24 {28 * b},4 Z"
    box = (-33 * b, -32, 64 * b, 90)
    if look == "animal":
        body = path(outline, pal["base"]) + path(shade, pal["shade"])
        body += seam(f"M{-10 * b},-18 C{0 * b},-10 {4 * b},0 {2 * b},10", pal["stripe"], 5)
    else:
        body = path(outline, pal["metal"]) + path(shade, pal["metalDark"])
        body += seam(f"M{-20 * b},4 C{-4 * b},10 {12 * b},10 {24 * b},2", pal["metalDark"], 2.6)
        body += bolts([(0, -12), (-8, 30)], pal, 3)
    return Part(box, body)


def shin(look, pal):
    outline = "M-9,-6 C3,-11 11,-5 15,9 L23,39 C24,47 11,50 8,43 L-7,7 C-10,1 -11,-3 -9,-6 Z"
    shade = "M15,9 L23,39 C24,47 11,50 8,43 C14,44 18,40 15,30 Z"
    if look == "animal":
        body = path(outline, pal["base"]) + path(shade, pal["shade"])
    else:
        body = path(outline, pal["metal"]) + path(shade, pal["metalDark"])
        body += path("M-2,4 L14,38 L18,36 L3,2 Z", pal["metalLight"]) + bolts([(0, -2), (15, 40)], pal, 2.8)
    return Part((-15, -15, 42, 67), body)


def foot(look, pal, sickle=True):
    outline = "M9,-6 C13,0 11,8 4,10 L-40,12 C-48,12 -50,4 -44,2 L-10,-4 C-2,-8 4,-8 9,-6 Z"
    if look == "animal":
        body = path(outline, pal["shade"])
        body += "".join(path(f"M{x},{y} L{x - 9},{y + 4} L{x - 1},{y + 6} Z", CLAW) for x, y in [(-42, 4), (-30, 6)])
        if sickle:  # the raptor's raised killing claw
            body += path("M-8,-3 C-14,-14 -24,-16 -30,-10 C-24,-10 -18,-8 -13,-1 Z", CLAW)
    else:
        body = path(outline, pal["metalDark"]) + path("M-44,6 L6,5 L4,10 L-40,12 Z", pal["metalLight"])
        body += bolts([(-2, 0), (-30, 5)], pal, 2.6)
        if sickle:
            body += path("M-8,-3 L-26,-14 L-22,-2 Z", pal["metalLight"])
    return Part((-52, -18, 66, 32), body)


def upper_arm(look, pal, scale=1.0):
    s = scale
    outline = f"M{-6 * s},{-7 * s} C{5 * s},{-9 * s} {9 * s},0 {5 * s},{8 * s} L{-8 * s},{28 * s} C{-12 * s},{33 * s} {-19 * s},{29 * s} {-17 * s},{22 * s} L{-9 * s},0 Z"
    body = path(outline, pal["base"] if look == "animal" else pal["metal"])
    if look == "robot":
        body += bolts([(0, 0)], pal, 2.6 * s)
    return Part((-21 * s, -11 * s, 32 * s, 46 * s), body)


def forearm(look, pal, scale=1.0):
    s = scale
    outline = f"M{-4 * s},{-5 * s} C{3 * s},{-3 * s} {3 * s},{4 * s} {-1 * s},{6 * s} L{-16 * s},{13 * s} C{-20 * s},{15 * s} {-23 * s},{10 * s} {-19 * s},{7 * s} L{-7 * s},0 Z"
    claws = "".join(path(f"M{x * s},{y * s} L{(x - 9) * s},{(y + 7) * s} L{(x - 2) * s},{(y + 2) * s} Z", CLAW if look == "animal" else pal["metalLight"])
                    for x, y in [(-17, 8), (-14, 12)])
    body = path(outline, pal["base"] if look == "animal" else pal["metal"]) + claws
    return Part((-30 * s, -8 * s, 36 * s, 30 * s), body)
