import os
OUT = os.environ.get("OUT", os.path.join(os.path.dirname(__file__), "..", "..", "assets", "art", "girl"))
os.makedirs(OUT, exist_ok=True)
HAIR, HAIR_HI, SKIN, SKIN_SH, SKIN_DK, TOP, TOP_SH, PANTS, PANTS_SH, SHOE, MOUTH, EYE = (
    "#212121", "#3a3a3a", "#ffd7c2", "#f4c6ad", "#e5af93", "#8b62bf", "#774aa6", "#4b5a8a", "#3d4a75", "#ff6f91", "#990838", "#212121")
def svg(name, w, h, body, note):
    with open(os.path.join(OUT, name + ".svg"), "w") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n')
        f.write(f'  <!-- {note} -->\n')
        for line in body: f.write("  " + line + "\n")
        f.write("</svg>\n")

# ---- head: 130 x 130, the neck at (65, 120) is the head bone ----
HAIR_BACK = f'<path fill="{HAIR}" d="M65 10 C30 10 14 36 15 68 C16 92 20 108 30 114 L100 114 C110 108 114 92 115 68 C116 36 100 10 65 10 Z"/>'
NECK = f'<path fill="{SKIN_SH}" d="M55 96 L75 96 L76 122 C72 126 58 126 54 122 Z"/>'
EARS = [f'<circle fill="{SKIN_SH}" cx="29" cy="72" r="7"/>', f'<circle fill="{SKIN_SH}" cx="101" cy="72" r="7"/>']
FACE = f'<ellipse fill="{SKIN}" cx="65" cy="70" rx="35" ry="37"/>'
FRINGE = [f'<path fill="{HAIR}" d="M28 62 C26 34 42 20 65 20 C90 20 106 34 103 62 C96 50 86 42 74 40 C70 48 58 52 44 50 C38 54 32 58 28 62 Z"/>',
          f'<path fill="{HAIR_HI}" d="M46 28 C56 22 76 22 88 30 C76 27 58 27 46 33 Z"/>']
SIDE_LOCKS = [f'<path fill="{HAIR}" d="M20 70 C20 88 22 100 30 112 L38 112 C32 98 30 84 31 70 Z"/>',
              f'<path fill="{HAIR}" d="M110 70 C110 88 108 100 100 112 L92 112 C98 98 100 84 99 70 Z"/>']
def eye(x, y, look=0): return [f'<ellipse fill="{EYE}" cx="{x+look}" cy="{y}" rx="4.5" ry="6"/>', f'<circle fill="#ffffff" cx="{x+look+1.6}" cy="{y-2.4}" r="1.6"/>']
def arc(x, y, up=True, w=7):
    d = f"M{x-w} {y} Q{x} {y-7 if up else y+7} {x+w} {y}"
    return f'<path fill="none" stroke="{EYE}" stroke-width="3.2" stroke-linecap="round" d="{d}"/>'
def brow(x, y, tilt):  # tilt > 0: the outer end lower (angry when mirrored inwards)
    return f'<path fill="none" stroke="{HAIR}" stroke-width="3.2" stroke-linecap="round" d="M{x-7} {y+tilt} L{x+7} {y-tilt}"/>'
NOSE = f'<path fill="{SKIN_DK}" d="M62 80 Q65 84 68 80 Q65 82 62 80 Z"/>'
BLUSH = [f'<ellipse fill="#f49a9a" fill-opacity="0.55" cx="42" cy="86" rx="7" ry="4"/>', f'<ellipse fill="#f49a9a" fill-opacity="0.55" cx="88" cy="86" rx="7" ry="4"/>']
def mouth(kind):
    return {
        "smile": f'<path fill="{MOUTH}" d="M53 90 Q65 104 77 90 Q65 95 53 90 Z"/>',
        "grin": f'<path fill="{MOUTH}" d="M50 88 Q65 108 80 88 Z"/><path fill="#ffffff" d="M53 89 L77 89 L75 93 L55 93 Z"/>',
        "small": f'<path fill="none" stroke="{MOUTH}" stroke-width="3" stroke-linecap="round" d="M59 92 Q65 96 71 92"/>',
        "frown": f'<path fill="none" stroke="{MOUTH}" stroke-width="3.2" stroke-linecap="round" d="M56 96 Q65 88 74 96"/>',
        "shout": f'<path fill="{MOUTH}" d="M52 98 Q65 80 78 98 Q65 93 52 98 Z"/><path fill="#ffffff" d="M56 94 Q65 86 74 94 L72 95 Q65 90 58 95 Z"/>',
        "wail": f'<ellipse fill="{MOUTH}" cx="65" cy="95" rx="10" ry="8"/><ellipse fill="#e06080" cx="65" cy="99" rx="6" ry="3"/>',
        "o": f'<ellipse fill="{MOUTH}" cx="65" cy="95" rx="5.5" ry="7"/>',
        "wavy": f'<path fill="none" stroke="{MOUTH}" stroke-width="3" stroke-linecap="round" d="M55 94 Q59 90 62 94 Q65 98 68 94 Q71 90 75 94"/>',
        "grit": f'<rect fill="#ffffff" x="54" y="89" width="22" height="9" rx="3"/><path fill="none" stroke="{MOUTH}" stroke-width="2.5" d="M54 93.5 L76 93.5 M61 89 L61 98 M69 89 L69 98"/>',
        "sleep": f'<ellipse fill="{MOUTH}" cx="66" cy="95" rx="3.5" ry="2.5"/>',
    }[kind]
def head(expr, eyes, brows, m, extra=(), blush=False):
    body = [HAIR_BACK, NECK] + EARS + [FACE, NOSE] + (BLUSH if blush else []) + eyes + brows + [mouth(m)] + FRINGE + SIDE_LOCKS + list(extra)
    svg("head-" + expr, 130, 130, body, f"The girl's head, {expr}: dark bob, fringe, the same face shapes in every mood.")
TEAR = '<path fill="#6cc4ff" d="M{x} 78 C{x2} 88 {x3} 100 {x} 110 C{x4} 100 {x5} 90 {x} 78 Z"/>'
head("calm", eye(50, 72) + eye(80, 72), [brow(50, 60, 0), brow(80, 60, 0)], "small")
head("happy", [arc(50, 74), arc(80, 74)], [brow(50, 59, -1), brow(80, 59, 1)], "grin", blush=True)
head("unhappy", eye(50, 73) + eye(80, 73), [brow(50, 61, 3), brow(80, 61, -3)], "frown")
head("angry", eye(50, 73) + eye(80, 73), [brow(51, 62, -4), brow(79, 62, 4)], "shout",
     extra=[f'<path fill="none" stroke="#e0443e" stroke-width="3.5" stroke-linecap="round" d="M92 28 L98 34 M104 26 L98 34 M98 34 L98 42"/>'])
head("crying", [arc(50, 72, up=False), arc(80, 72, up=False)], [brow(50, 60, 3), brow(80, 60, -3)], "wail",
     extra=[TEAR.format(x=46, x2=42, x3=41, x4=51, x5=50), TEAR.format(x=84, x2=80, x3=79, x4=89, x5=88)])
head("shy", eye(50, 74, -2) + eye(80, 74, -2), [brow(50, 62, 2), brow(80, 62, -2)], "wavy", blush=True)
head("surprised", [f'<circle fill="#ffffff" cx="50" cy="72" r="8"/>', f'<circle fill="#ffffff" cx="80" cy="72" r="8"/>'] + eye(50, 72) + eye(80, 72),
     [brow(50, 56, 0), brow(80, 56, 0)], "o")
head("sleeping", [arc(50, 73, up=False), arc(80, 73, up=False)], [brow(50, 62, 0), brow(80, 62, 0)], "sleep",
     extra=[f'<path fill="none" stroke="#4fb3ff" stroke-width="3" stroke-linejoin="round" d="M104 20 L114 20 L104 30 L114 30"/>'])
def spiral(x, y): return f'<path fill="none" stroke="{EYE}" stroke-width="2.6" stroke-linecap="round" d="M{x} {y} m-1 0 a1 1 0 1 1 2 0 a3 3 0 1 1 -5 0 a5 5 0 1 1 9 0 a7 7 0 1 1 -12 0"/>'
head("dizzy", [spiral(50, 72), spiral(80, 72)], [brow(50, 58, 2), brow(80, 58, 2)], "wavy",
     extra=['<path fill="#ffd23f" d="M100 20 L103 27 L110 27 L104 31 L106 38 L100 34 L94 38 L96 31 L90 27 L97 27 Z"/>'])
# Awake in bed at night: open eye whites without pupils (the level draws the pupils that follow the mosquito),
# heavy lids and tired rings under the eyes.
def awake_eye(x, y): return [f'<ellipse fill="#ffffff" cx="{x}" cy="{y}" rx="7" ry="7.5"/>',
    f'<path fill="none" stroke="{EYE}" stroke-width="2.4" stroke-linecap="round" d="M{x-8} {y-5} Q{x} {y-9} {x+8} {y-5}"/>',
    f'<path fill="none" stroke="#b98fb0" stroke-width="2" stroke-linecap="round" d="M{x-6} {y+10} Q{x} {y+13} {x+6} {y+10}"/>']
head("awake", awake_eye(50, 72) + awake_eye(80, 72), [brow(50, 59, 3), brow(80, 59, -3)], "frown")
head("slapping", [arc(50, 72, up=False, w=6), arc(80, 72, up=False, w=6)], [brow(51, 62, -5), brow(79, 62, 5)], "grit")
svg("head-back", 130, 130, [NECK, EARS[0], EARS[1],
    f'<path fill="{HAIR}" d="M65 14 C30 14 16 40 17 70 C18 94 22 108 30 116 L100 116 C108 108 112 94 113 70 C114 40 100 14 65 14 Z"/>',
    f'<path fill="{HAIR_HI}" d="M40 30 C54 20 80 20 94 32 C80 28 56 28 40 38 Z"/>',
    f'<path fill="{HAIR_HI}" fill-opacity="0.6" d="M64 40 L66 40 L68 112 L62 112 Z"/>'], "The girl's head seen from behind: only her hair and ears.")

# ---- body: bone space 100 px a unit; every character of the game is drawn on these same shapes ----
def body(top, top_sh, pants, pants_sh, shoe, skin, skin_sh, who, badge=True):
    """The torso, arms and legs in one character's colours (`who` names them in the notes)."""
    heart = [f'<path fill="#ffffff" fill-opacity="0.9" d="M38 44 C38 38 44 36 45 42 C46 36 52 38 52 44 C52 50 45 54 45 56 C45 54 38 50 38 44 Z"/>'] if badge else []
    svg("torso", 90, 105, [
        f'<path fill="{pants}" d="M12 86 L78 86 L80 105 L10 105 Z"/>',
        f'<path fill="{top}" d="M20 8 C30 4 60 4 70 8 C80 12 86 18 86 28 L80 90 C60 94 30 94 10 90 L4 28 C4 18 10 12 20 8 Z"/>',
        f'<path fill="{top_sh}" d="M10 90 L14 60 C16 70 20 80 26 92 Z M80 90 L76 60 C74 70 70 80 64 92 Z"/>',
        f'<path fill="{skin_sh}" d="M35 5 L55 5 L45 18 Z"/>'] + heart,
        f"{who}: the top and the waistband of the trousers.")
    svg("torso-back", 90, 105, [
        f'<path fill="{pants}" d="M12 86 L78 86 L80 105 L10 105 Z"/>',
        f'<path fill="{top}" d="M20 8 C30 4 60 4 70 8 C80 12 86 18 86 28 L80 90 C60 94 30 94 10 90 L4 28 C4 18 10 12 20 8 Z"/>',
        f'<path fill="{top_sh}" d="M44 10 L46 10 L46 90 L44 90 Z"/>'], f"{who}: the top from behind.")
    svg("arm-upper", 22, 55, [
        f'<rect fill="{skin_sh}" x="4" y="24" width="14" height="31" rx="7"/>',
        f'<path fill="{top}" d="M0 10 C0 4 5 0 11 0 C17 0 22 4 22 10 L20 32 L2 32 Z"/>',
        f'<path fill="{top_sh}" d="M2 28 L20 28 L20 32 L2 32 Z"/>'], f"{who}: upper arm in a short sleeve.")
    svg("arm-lower", 22, 62, [
        f'<rect fill="{skin_sh}" x="4" y="0" width="14" height="48" rx="7"/>',
        f'<circle fill="{skin}" cx="11" cy="51" r="10"/>',
        f'<path fill="{skin_sh}" d="M3 50 C3 44 6 42 8 44 L8 52 Z"/>'], f"{who}: forearm and hand.")
    svg("leg-upper", 32, 75, [f'<rect fill="{pants}" x="2" y="0" width="28" height="75" rx="12"/>',
        f'<path fill="{pants_sh}" d="M22 6 L28 6 L28 70 L22 70 Z"/>'], f"{who}: thigh in trousers.")
    svg("leg-lower", 34, 72, [
        f'<rect fill="{pants}" x="5" y="0" width="24" height="50" rx="10"/>',
        f'<rect fill="{skin_sh}" x="10" y="46" width="14" height="10" rx="4"/>',
        f'<path fill="{shoe}" d="M4 62 C4 54 10 52 17 52 C26 52 32 56 33 64 C34 70 30 72 17 72 C6 72 4 70 4 62 Z"/>',
        f'<path fill="#ffffff" fill-opacity="0.7" d="M6 66 L32 66 L32 69 L6 69 Z"/>'], f"{who}: shin and sneaker.")
    svg("lids", 130, 130, [f'<ellipse fill="{skin}" cx="{x}" cy="72.5" rx="9.5" ry="8.4"/>' for x in (50, 80)] +
        [arc(50, 74, up=False, w=6), arc(80, 74, up=False, w=6)], f"{who}: closed eyelids, in the head's frame, for a blink.")
    svg("fist", 26, 26, [f'<rect fill="{skin}" x="1" y="3" width="24" height="20" rx="8"/>',
        f'<path fill="none" stroke="{skin_sh}" stroke-width="1.6" stroke-linecap="round" d="M7 8 L7 15 M13 7 L13 15 M19 8 L19 15"/>'],
        f"{who}: a hand balled into a fist.")
body(TOP, TOP_SH, PANTS, PANTS_SH, SHOE, SKIN, SKIN_SH, "The girl")
# ---- props, in the hand's space ----
svg("phone", 30, 50, ['<rect fill="#3b3f4a" x="0" y="0" width="30" height="50" rx="6"/>', '<rect fill="#7fd0ff" x="3" y="5" width="24" height="38" rx="3"/>',
    '<circle fill="#ffffff" cx="15" cy="46.5" r="2"/>'], "Her phone.")
svg("book", 48, 40, ['<path fill="#e0604a" d="M0 4 L22 0 L24 4 L26 0 L48 4 L48 40 L26 36 L22 36 L0 40 Z"/>', '<path fill="#fff7ea" d="M3 7 L22 4 L22 33 L3 36 Z M26 4 L45 7 L45 36 L26 33 Z"/>',
    '<path fill="none" stroke="#c9bcae" stroke-width="1.5" d="M7 14 L19 12 M7 20 L19 18 M7 26 L19 24 M29 12 L41 14 M29 18 L41 20 M29 24 L41 26"/>'], "An open book.")
svg("remote", 20, 56, ['<rect fill="#555a66" x="0" y="0" width="20" height="56" rx="8"/>', '<circle fill="#e0443e" cx="10" cy="9" r="4"/>',
    '<rect fill="#c9d1dc" x="5" y="19" width="4" height="4" rx="1"/><rect fill="#c9d1dc" x="11" y="19" width="4" height="4" rx="1"/><rect fill="#c9d1dc" x="5" y="27" width="4" height="4" rx="1"/><rect fill="#c9d1dc" x="11" y="27" width="4" height="4" rx="1"/>'], "The TV remote.")
svg("spray", 24, 60, ['<rect fill="#4cc26b" x="2" y="14" width="20" height="46" rx="6"/>', '<rect fill="#d9d9d9" x="6" y="4" width="12" height="12" rx="2"/>',
    '<rect fill="#ffffff" x="16" y="6" width="8" height="4" rx="1"/>', '<rect fill="#ffffff" fill-opacity="0.8" x="5" y="26" width="14" height="16" rx="3"/>'], "A spray can.")
svg("headphones", 130, 130, [
    f'<path fill="none" stroke="#4fb3ff" stroke-width="8" stroke-linecap="round" d="M24 72 C20 34 40 12 65 12 C90 12 110 34 106 72"/>',
    '<rect fill="#ff6f91" x="14" y="58" width="20" height="30" rx="9"/>', '<rect fill="#ff6f91" x="96" y="58" width="20" height="30" rx="9"/>',
    '<rect fill="#e0547a" x="26" y="62" width="8" height="22" rx="4"/>', '<rect fill="#e0547a" x="96" y="62" width="8" height="22" rx="4"/>'], "Headphones on her ears, drawn in the head's frame.")
svg("glasses", 130, 130, [
    '<circle fill="#bfe6ff" fill-opacity="0.45" stroke="#6b3f2a" stroke-width="3.5" cx="49" cy="73" r="11"/>',
    '<circle fill="#bfe6ff" fill-opacity="0.45" stroke="#6b3f2a" stroke-width="3.5" cx="81" cy="73" r="11"/>',
    '<path fill="none" stroke="#6b3f2a" stroke-width="3" d="M60 72 Q65 68 70 72 M38 71 L30 69 M92 71 L100 69"/>'], "Round glasses on her nose, drawn in the head's frame.")

# ---- faces added for her own acting (no stickers beside her) ----
def wide_eye(x, y): return [f'<circle fill="#ffffff" cx="{x}" cy="{y}" r="8.5"/>', f'<circle fill="{EYE}" cx="{x}" cy="{y}" r="3.6"/>']
head("scream", wide_eye(50, 71) + wide_eye(80, 71), [brow(50, 55, -3), brow(80, 55, 3)], "wail",
     extra=[f'<ellipse fill="{MOUTH}" cx="65" cy="96" rx="9" ry="11"/>', '<ellipse fill="#e06080" cx="65" cy="101" rx="5.5" ry="4"/>',
            '<path fill="#bfe6ff" d="M101 50 C98 56 98 60 101 62 C104 60 104 56 101 50 Z"/>'])
SICK_TINT = '<ellipse fill="#9bd47a" fill-opacity="0.45" cx="65" cy="82" rx="33" ry="22"/>'
head("sick", [arc(50, 73, up=False, w=6), arc(80, 73, up=False, w=6)], [brow(50, 61, 3), brow(80, 61, -3)], "wavy",
     extra=[SICK_TINT, '<ellipse fill="#7cc25a" cx="40" cy="88" rx="6" ry="4"/>', '<ellipse fill="#7cc25a" cx="90" cy="88" rx="6" ry="4"/>'])
head("relieved", [arc(50, 73), arc(80, 73)], [brow(50, 60, 2), brow(80, 60, -2)], "small", blush=True,
     extra=['<path fill="#6cc4ff" d="M38 78 C35 84 35 88 38 90 C41 88 41 84 38 78 Z"/>'])
COLD_TINT = '<ellipse fill="#9fd3ff" fill-opacity="0.45" cx="65" cy="62" rx="34" ry="20"/>'
head("cold", eye(50, 73) + eye(80, 73), [brow(50, 61, 3), brow(80, 61, -3)], "grit",
     extra=[COLD_TINT, '<ellipse fill="#8ec9f5" cx="42" cy="86" rx="7" ry="4"/>', '<ellipse fill="#8ec9f5" cx="88" cy="86" rx="7" ry="4"/>'])
HOT_CHEEKS = [f'<ellipse fill="#f05a5a" fill-opacity="0.7" cx="{x}" cy="85" rx="10" ry="6"/>' for x in (41, 89)]
head("hot", [arc(50, 73, up=False, w=6), arc(80, 73, up=False, w=6)], [brow(50, 61, 3), brow(80, 61, -3)], "o",
     extra=HOT_CHEEKS + ['<path fill="#6cc4ff" d="M103 54 C99 62 99 67 103 69 C107 67 107 62 103 54 Z"/>'])
svg("spoon", 16, 70, ['<rect fill="#c58b4e" x="6" y="18" width="5" height="52" rx="2.5"/>', '<ellipse fill="#d9a064" cx="8.5" cy="10" rx="7.5" ry="10"/>',
    '<ellipse fill="#b97a3e" cx="8.5" cy="10" rx="4.5" ry="6.5"/>'], "A wooden cooking spoon.")
# ---- her swimsuit and her scarf (worn on her bones) ----
svg("torso-bikini", 90, 105, [
    f'<path fill="{SKIN}" d="M20 8 C30 4 60 4 70 8 C80 12 86 18 86 28 L80 92 C60 96 30 96 10 92 L4 28 C4 18 10 12 20 8 Z"/>',
    f'<path fill="{SKIN_SH}" d="M35 5 L55 5 L45 18 Z"/>',
    '<path fill="#ff6f91" d="M18 34 C24 28 38 28 43 38 C40 46 24 48 18 42 Z M72 34 C66 28 52 28 47 38 C50 46 66 48 72 42 Z"/>',
    '<path fill="none" stroke="#ff6f91" stroke-width="3" d="M43 38 L47 38 M20 30 L30 8 M70 30 L60 8"/>',
    '<path fill="#ff6f91" d="M10 88 L80 88 L78 105 L58 105 L45 96 L32 105 L12 105 Z"/>',
    f'<ellipse fill="{SKIN_SH}" cx="45" cy="70" rx="2" ry="2.6"/>'], "Her pink swimsuit.")
svg("arm-upper-bare", 22, 55, [f'<rect fill="{SKIN_SH}" x="4" y="0" width="14" height="55" rx="7"/>'], "Bare upper arm.")
svg("leg-upper-bare", 32, 75, [f'<rect fill="{SKIN}" x="4" y="0" width="24" height="75" rx="11"/>',
    f'<path fill="{SKIN_SH}" d="M21 8 L26 8 L26 68 L21 68 Z"/>'], "Bare thigh.")
svg("leg-lower-bare", 34, 72, [
    f'<rect fill="{SKIN}" x="8" y="0" width="18" height="58" rx="8"/>',
    '<path fill="#ff6f91" d="M4 64 C4 58 10 56 17 56 C26 56 32 58 33 65 C34 70 30 72 17 72 C6 72 4 70 4 64 Z"/>',
    f'<path fill="{SKIN}" d="M9 60 L25 60 L25 64 L9 64 Z"/>'], "Bare shin and a pink sandal.")
svg("scarf", 96, 60, [
    '<path fill="#e0443e" d="M8 14 C20 2 76 2 88 14 C92 22 86 30 76 30 C60 34 36 34 20 30 C10 30 4 22 8 14 Z"/>',
    '<path fill="#e0443e" d="M56 24 L76 24 L80 58 L62 58 Z"/>',
    '<path fill="none" stroke="#ffffff" stroke-width="3" d="M14 18 L82 18 M60 40 L79 40"/>'], "Her red scarf, wound round her neck with one end hanging.")
