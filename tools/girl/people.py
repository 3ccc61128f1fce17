"""The other people of the level game, drawn on the girl's own body shapes and face parts (the same eyes, brows,
mouths, line weight and head frame) in their own colours, hair and faces: the boy and the man (the intruder)."""
import os
import parts
from parts import svg, eye, arc, brow, mouth, body

ROOT = os.environ.get("ART", os.path.join(os.path.dirname(__file__), "..", "..", "assets", "art"))
EYE = parts.EYE


def at(folder):
    parts.OUT = os.path.join(ROOT, folder)
    os.makedirs(parts.OUT, exist_ok=True)


def heads(who, skin, skin_sh, back, front, faces, extra_all=()):
    """One head per face: hair behind, neck, ears, face, the face's own eyes, brows and mouth, then hair in front."""
    nose = f'<path fill="{skin_sh}" d="M62 80 Q65 84 68 80 Q65 82 62 80 Z"/>'
    for name, (eyes, brows, m, extra) in faces.items():
        body_ = list(back) + [f'<path fill="{skin_sh}" d="M55 96 L75 96 L76 122 C72 126 58 126 54 122 Z"/>',
                              f'<circle fill="{skin_sh}" cx="29" cy="72" r="7"/>', f'<circle fill="{skin_sh}" cx="101" cy="72" r="7"/>',
                              f'<ellipse fill="{skin}" cx="65" cy="70" rx="35" ry="37"/>', nose]
        body_ += list(extra_all) + eyes + brows + [mouth(m)] + list(extra) + list(front)
        svg("head-" + name, 130, 130, body_, f"{who}'s head, {name}.")


def standard_faces(angry_mark=True):
    return {
        "calm": (eye(50, 72) + eye(80, 72), [brow(50, 60, 0), brow(80, 60, 0)], "small", ()),
        "happy": ([arc(50, 74), arc(80, 74)], [brow(50, 59, -1), brow(80, 59, 1)], "grin", ()),
        "unhappy": (eye(50, 73) + eye(80, 73), [brow(50, 61, 3), brow(80, 61, -3)], "frown", ()),
        "angry": (eye(50, 73) + eye(80, 73), [brow(51, 62, -4), brow(79, 62, 4)], "shout", ()),
        "surprised": ([f'<circle fill="#ffffff" cx="50" cy="72" r="8"/>', f'<circle fill="#ffffff" cx="80" cy="72" r="8"/>'] + eye(50, 72) + eye(80, 72),
                      [brow(50, 56, 0), brow(80, 56, 0)], "o", ()),
        "dizzy": ([parts.spiral(50, 72), parts.spiral(80, 72)], [brow(50, 58, 2), brow(80, 58, 2)], "wavy", ()),
    }


# ---- the boy: short brown hair, a green T-shirt, jeans and white sneakers ----
at("boy")
B_SKIN, B_SKIN_SH, B_HAIR, B_HAIR_HI = "#f7cfae", "#eab895", "#6b3f2a", "#8a5a3c"
body("#4cbf7a", "#3ea56a", "#4b6fb0", "#3d5d96", "#f4f4f4", B_SKIN, B_SKIN_SH, "The boy", badge=False)
boy_faces = standard_faces()
boy_faces["shy"] = (eye(50, 74, -2) + eye(80, 74, -2), [brow(50, 62, 2), brow(80, 62, -2)], "wavy", parts.BLUSH)
heads("The boy", B_SKIN, B_SKIN_SH,
      back=[f'<path fill="{B_HAIR}" d="M65 18 C38 18 24 36 26 62 L104 62 C106 36 92 18 65 18 Z"/>'],
      front=[f'<path fill="{B_HAIR}" d="M28 56 C26 30 44 18 66 18 C88 18 104 30 102 56 L94 46 L88 54 L80 42 L72 52 L62 40 L54 52 L46 42 L38 54 Z"/>',
             f'<path fill="{B_HAIR_HI}" d="M46 26 C56 21 76 21 86 28 C76 25 58 25 46 31 Z"/>'],
      faces=boy_faces)
svg("head-back", 130, 130, [f'<path fill="{B_SKIN_SH}" d="M55 96 L75 96 L76 122 C72 126 58 126 54 122 Z"/>',
    f'<circle fill="{B_SKIN_SH}" cx="29" cy="72" r="7"/>', f'<circle fill="{B_SKIN_SH}" cx="101" cy="72" r="7"/>',
    f'<ellipse fill="{B_SKIN}" cx="65" cy="78" rx="34" ry="30"/>',
    f'<path fill="{B_HAIR}" d="M65 18 C36 18 24 40 28 76 C40 70 90 70 102 76 C106 40 94 18 65 18 Z"/>'], "The boy's head from behind.")

# ---- the man who breaks in: black beanie, stubble, a dark hoodie, black trousers ----
at("man")
M_SKIN, M_SKIN_SH, CAP, CAP_HI, STUBBLE = "#e9b48f", "#d89e78", "#2b2b33", "#44444f", "#8b6f60"
body("#59606e", "#4a505c", "#2e3038", "#24262d", "#3b3f4a", M_SKIN, M_SKIN_SH, "The man", badge=False)
man_faces = standard_faces()
man_faces["calm"] = (eye(50, 73) + eye(80, 73), [brow(51, 62, -3), brow(79, 62, 3)], "small", ())
man_faces["grin"] = (eye(50, 73) + eye(80, 73), [brow(51, 62, -4), brow(79, 62, 4)], "grin", ())
heads("The man", M_SKIN, M_SKIN_SH,
      back=[],
      front=[f'<path fill="{CAP}" d="M26 58 C24 26 44 10 65 10 C86 10 106 26 104 58 Z"/>',
             f'<rect fill="{CAP_HI}" x="24" y="50" width="82" height="12" rx="5"/>'],
      extra_all=[f'<path fill="{STUBBLE}" fill-opacity="0.35" d="M34 84 C38 104 50 108 65 108 C80 108 92 104 96 84 C88 96 42 96 34 84 Z"/>'],
      faces=man_faces)
svg("head-back", 130, 130, [f'<path fill="{M_SKIN_SH}" d="M55 96 L75 96 L76 122 C72 126 58 126 54 122 Z"/>',
    f'<ellipse fill="{M_SKIN}" cx="65" cy="76" rx="34" ry="32"/>',
    f'<path fill="{CAP}" d="M26 62 C24 26 44 10 65 10 C86 10 106 26 104 62 Z"/>'], "The man's head from behind.")
