#!/usr/bin/env python3
"""Writes the dinosaur mode's lettering (its logo and the combination screen's title) as SVG paths.

The letters are outlined from the game's fonts, so the pictures need no font to draw: Latin from
assets/fonts/PranksterKai-Regular.ttf, Hangul from Debian's fonts-nanum (NanumSquareRoundB, SIL OFL 1.1).
Each letter is a candy-coloured fill over a thick cocoa outline, bobbing up and down along the word.
Output: assets/art/dinomode/{title-en,title-kr,combine-en,combine-kr}.svg. Rerun after changing a word:

    /usr/bin/python3 tools/dino-lettering.py      (needs fonttools and fonts-nanum)
"""
import math
import os

from fontTools.pens.svgPathPen import SVGPathPen
from fontTools.pens.transformPen import TransformPen
from fontTools.ttLib import TTFont

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.dirname(HERE)
OUT = os.path.join(REPO, "assets", "art", "dinomode")
LATIN = os.path.join(REPO, "assets", "fonts", "PranksterKai-Regular.ttf")
HANGUL = "/usr/share/fonts/truetype/nanum/NanumSquareRoundB.ttf"
COLOURS = ["#ff6f91", "#ffb23f", "#4fb3ff", "#4cc26b", "#b57cff"]
INK = "#3b2a20"


def word_paths(font_path, text, size, x0, y0, wave):
    font = TTFont(font_path)
    cmap = font.getBestCmap()
    glyphs = font.getGlyphSet()
    scale = size / font["head"].unitsPerEm
    hmtx = font["hmtx"]
    x = x0
    out = []
    for i, ch in enumerate(text):
        name = cmap.get(ord(ch))
        if name is None:
            raise SystemExit(f"{font_path} has no '{ch}'")
        dy = math.sin(i * 1.1) * wave
        pen = SVGPathPen(glyphs)
        glyphs[name].draw(TransformPen(pen, (scale, 0, 0, -scale, x, y0 + dy)))
        if ch != " ":
            out.append((pen.getCommands(), COLOURS[i % len(COLOURS)]))
        x += hmtx[name][0] * scale
    return out, x - x0


def lettering(lines, width, height):
    parts = []
    for font, text, size, y, wave, stroke in lines:
        paths, w = word_paths(font, text, size, 0, y, wave)
        room = width - 2 * stroke
        if w > room:
            # A word wider than the picture would lose its outer letters at the edges: set it smaller instead.
            paths, w = word_paths(font, text, size * room / w, 0, y, wave)
        shift = (width - w) / 2
        for d, colour in paths:
            parts.append(f'<path transform="translate({shift:.1f} 0)" d="{d}" fill="none" stroke="{INK}" '
                         f'stroke-width="{stroke}" stroke-linejoin="round"/>')
        for d, colour in paths:
            parts.append(f'<path transform="translate({shift:.1f} 5)" d="{d}" fill="{INK}" opacity="0.25"/>')
            parts.append(f'<path transform="translate({shift:.1f} 0)" d="{d}" fill="{colour}"/>')
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">'
            + "".join(parts) + "</svg>\n")


def main():
    os.makedirs(OUT, exist_ok=True)
    files = {
        "title-en": lettering([(LATIN, "ROBO DINO", 150, 160, 10, 22), (LATIN, "TRANSFORM!", 70, 260, 5, 14)], 820, 300),
        "title-kr": lettering([(HANGUL, "로보 다이노", 140, 160, 10, 22), (HANGUL, "변신!", 80, 265, 5, 14)], 820, 300),
        "combine-en": lettering([(LATIN, "COMBINE!", 120, 130, 8, 18)], 700, 170),
        "combine-kr": lettering([(HANGUL, "합체!", 130, 135, 8, 18)], 700, 170),
    }
    for name, svg in files.items():
        with open(os.path.join(OUT, name + ".svg"), "w", encoding="utf-8") as f:
            f.write(svg)
    print("wrote", ", ".join(files))


if __name__ == "__main__":
    main()
