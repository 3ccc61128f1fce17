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


def shy():
    return (eye(50, 74, -2) + eye(80, 74, -2), [brow(50, 62, 2), brow(80, 62, -2)], "wavy", parts.BLUSH)


def capped(who, skin, skin_sh, crown, rim, faces, extra=(), crest=()):
    """A man's heads under a cap or a helmet (`crown` the path of its dome, `rim` its band), and from behind."""
    heads(who, skin, skin_sh, back=[], front=[f'<path fill="{crown[0]}" d="{crown[1]}"/>', rim] + list(crest),
          extra_all=extra, faces=faces)
    svg("head-back", 130, 130, [f'<path fill="{skin_sh}" d="M55 96 L75 96 L76 122 C72 126 58 126 54 122 Z"/>',
        f'<ellipse fill="{skin}" cx="65" cy="76" rx="34" ry="32"/>', f'<path fill="{crown[0]}" d="{crown[1]}"/>'],
        f"{who}'s head from behind.")


# ---- the boy: short brown hair, a green T-shirt, jeans and white sneakers ----
at("boy")
B_SKIN, B_SKIN_SH, B_HAIR, B_HAIR_HI = "#f7cfae", "#eab895", "#6b3f2a", "#8a5a3c"
body("#4cbf7a", "#3ea56a", "#4b6fb0", "#3d5d96", "#f4f4f4", B_SKIN, B_SKIN_SH, "The boy", badge=False)
boy_faces = standard_faces()
boy_faces["shy"] = shy()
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
capped("The man", M_SKIN, M_SKIN_SH, (CAP, "M26 60 C24 26 44 10 65 10 C86 10 106 26 104 60 Z"),
       f'<rect fill="{CAP_HI}" x="24" y="50" width="82" height="12" rx="5"/>', man_faces,
       extra=[f'<path fill="{STUBBLE}" fill-opacity="0.35" d="M34 84 C38 104 50 108 65 108 C80 108 92 104 96 84 C88 96 42 96 34 84 Z"/>'])

# ---- the worker who comes to fix the lamp: the man's build in a yellow helmet, an orange vest and work boots ----
at("worker")
W_SKIN, W_SKIN_SH, HELMET, HELMET_SH, MOUSTACHE = "#e2a97f", "#cf936a", "#ffc83d", "#e8ad1c", "#5a3a26"
body("#f08a24", "#d9761a", "#3d5a99", "#32497d", "#4b3b2a", W_SKIN, W_SKIN_SH, "The worker", badge=False)
svg("torso", 90, 105, [
    '<path fill="#3d5a99" d="M12 86 L78 86 L80 105 L10 105 Z"/>',
    '<path fill="#f08a24" d="M20 8 C30 4 60 4 70 8 C80 12 86 18 86 28 L80 90 C60 94 30 94 10 90 L4 28 C4 18 10 12 20 8 Z"/>',
    '<path fill="#f4f4f4" d="M36 6 L54 6 L50 90 L40 90 Z"/>', f'<path fill="{W_SKIN_SH}" d="M38 5 L52 5 L45 16 Z"/>',
    '<path fill="#fff36b" d="M8 58 L82 58 L81 66 L9 66 Z"/>', '<path fill="#d9761a" d="M10 90 L14 60 C16 70 20 80 26 92 Z M80 90 L76 60 C74 70 70 80 64 92 Z"/>'],
    "The worker's orange safety vest with its reflective stripe, over a white shirt.")
worker_faces = standard_faces()
worker_faces["shy"] = shy()
capped("The worker", W_SKIN, W_SKIN_SH, (HELMET, "M24 58 C22 26 42 12 65 12 C88 12 108 26 106 58 Z"),
       f'<rect fill="{HELMET_SH}" x="16" y="50" width="98" height="10" rx="5"/>', worker_faces,
       extra=[f'<path fill="{MOUSTACHE}" d="M48 88 C54 82 62 84 65 87 C68 84 76 82 82 88 C74 90 68 90 65 89 C62 90 56 90 48 88 Z"/>'],
       crest=[f'<path fill="{HELMET_SH}" d="M60 14 L70 14 L70 50 L60 50 Z"/>'])

# ---- the people passing the window: a little girl with bunches, and a man, bald or with his hair ----
at("passer")
P_SKIN, P_SKIN_SH, P_HAIR, P_HAIR_HI = "#f9d6bd", "#edbf9f", "#c0602a", "#d8793d"
body("#ffd23f", "#f0bd1e", "#5fb3a1", "#4f9988", "#ff6f91", P_SKIN, P_SKIN_SH, "The little girl passing by", badge=False)
BUNCHES = [f'<circle fill="{P_HAIR}" cx="18" cy="58" r="14"/>', f'<circle fill="{P_HAIR}" cx="112" cy="58" r="14"/>',
           '<circle fill="#ff6f91" cx="26" cy="48" r="5"/>', '<circle fill="#ff6f91" cx="104" cy="48" r="5"/>']
heads("The little girl passing by", P_SKIN, P_SKIN_SH,
      back=BUNCHES,
      front=[f'<path fill="{P_HAIR}" d="M28 60 C26 32 44 20 65 20 C88 20 104 32 102 60 C96 48 84 40 72 40 C66 46 56 48 44 46 C38 50 32 54 28 60 Z"/>',
             f'<path fill="{P_HAIR_HI}" d="M46 28 C56 22 76 22 88 30 C76 27 58 27 46 33 Z"/>'],
      faces=standard_faces())
svg("head-back", 130, 130, BUNCHES + [f'<path fill="{P_HAIR}" d="M65 18 C34 18 22 42 26 80 C40 74 90 74 104 80 C108 42 96 18 65 18 Z"/>'],
    "The little girl's head from behind.")

at("neighbour")
N_SKIN, N_SKIN_SH, N_HAIR = "#f0c29f", "#e0aa84", "#3b2a20"
body("#6b7bd6", "#5868bf", "#4a4f63", "#3c4052", "#6b3f2a", N_SKIN, N_SKIN_SH, "The man passing by", badge=False)
SHINE = '<path fill="#ffffff" fill-opacity="0.45" d="M44 30 C54 22 72 22 82 28 C72 27 56 28 46 34 Z"/>'
BALD_TOP = f'<path fill="{N_SKIN}" d="M30 60 C28 32 44 18 65 18 C86 18 102 32 100 60 Z"/>'
FRINGE_SIDES = [f'<path fill="{N_HAIR}" d="M26 74 C24 60 28 52 34 50 L36 76 Z"/>', f'<path fill="{N_HAIR}" d="M104 74 C106 60 102 52 96 50 L94 76 Z"/>']
FULL_HAIR = f'<path fill="{N_HAIR}" d="M28 58 C24 28 44 14 66 14 C90 14 106 30 102 58 C96 46 86 38 72 38 C62 44 48 44 36 42 Z"/>'
faces = standard_faces()
heads("The man passing by, bald", N_SKIN, N_SKIN_SH, back=[], front=[BALD_TOP, SHINE] + FRINGE_SIDES,
      faces={"bald-" + k: v for k, v in faces.items()})
heads("The man passing by, with his hair", N_SKIN, N_SKIN_SH, back=[], front=[FULL_HAIR] + FRINGE_SIDES, faces=faces)
svg("head-back", 130, 130, [f'<ellipse fill="{N_SKIN}" cx="65" cy="74" rx="35" ry="36"/>', FULL_HAIR], "The man's head from behind.")

# ---- the prankster who lives next door to her (the comic's lead): her age and the boy's build, a red cap worn
# backwards over black tufts, a blue hoodie, khaki trousers and orange sneakers, and a sly grin of his own ----
at("prankster")
K_SKIN, K_SKIN_SH, K_HAIR, CAP_RED, CAP_RED_SH = "#f5c9a4", "#e6b38a", "#262626", "#e0443e", "#c23631"
body("#3d8fe0", "#2f78c4", "#c9a46a", "#b38f57", "#ff8a3d", K_SKIN, K_SKIN_SH, "The prankster", badge=False)
prankster_faces = standard_faces()
# The grin he wears through the comic: eyes slid sideways, one brow cocked, a lopsided smile.
SMIRK = f'<path fill="{parts.MOUTH}" d="M50 88 Q66 106 82 84 Q66 95 50 88 Z"/><path fill="#ffffff" d="M54 90 L78 87 L76 91 L57 93 Z"/>'
prankster_faces["grin"] = (eye(52, 73, 3) + eye(82, 73, 3), [brow(50, 57, -3), brow(80, 63, -1)], "small", [SMIRK])
# Backwards cap: the strap and its gap over the forehead, the peak standing out behind his head on the left.
CAP_BACK = [f'<path fill="{CAP_RED_SH}" d="M30 40 C16 36 6 40 2 48 C12 50 22 50 32 48 Z"/>']
CAP_FRONT = [f'<path fill="{CAP_RED}" d="M27 56 C25 26 44 12 65 12 C86 12 105 26 103 56 Z"/>',
             f'<rect fill="{CAP_RED_SH}" x="25" y="48" width="80" height="10" rx="5"/>',
             f'<path fill="{K_HAIR}" d="M56 58 L60 48 L64 58 L68 47 L72 58 Z"/>',
             f'<path fill="{K_HAIR}" d="M28 58 L34 66 L36 56 Z M102 58 L96 66 L94 56 Z"/>']
heads("The prankster", K_SKIN, K_SKIN_SH, back=CAP_BACK, front=CAP_FRONT, faces=prankster_faces)
svg("head-back", 130, 130, [f'<path fill="{K_SKIN_SH}" d="M55 96 L75 96 L76 122 C72 126 58 126 54 122 Z"/>',
    f'<circle fill="{K_SKIN_SH}" cx="29" cy="72" r="7"/>', f'<circle fill="{K_SKIN_SH}" cx="101" cy="72" r="7"/>',
    f'<ellipse fill="{K_SKIN}" cx="65" cy="78" rx="34" ry="30"/>',
    f'<path fill="{K_HAIR}" d="M30 58 C30 74 34 80 40 84 C56 78 74 78 90 84 C96 80 100 74 100 58 Z"/>',
    f'<path fill="{CAP_RED}" d="M27 60 C25 28 44 12 65 12 C86 12 105 28 103 60 Z"/>',
    f'<path fill="{CAP_RED_SH}" d="M40 60 C44 76 86 76 90 60 C80 66 50 66 40 60 Z"/>'], "The prankster's head from behind, cap peak forward.")
svg("lens", 36, 66, ['<rect fill="#8a5a3c" x="14" y="34" width="8" height="32" rx="4"/>',
    '<circle fill="#bfe6ff" fill-opacity="0.75" stroke="#4b5a8a" stroke-width="5" cx="18" cy="18" r="15"/>',
    '<path fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round" d="M10 14 Q12 9 17 8"/>'],
    "The prankster's magnifying glass, handle in his hand.")
