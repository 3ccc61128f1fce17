#!/usr/bin/env python3
"""Subsets a rounded Hangul font for the dinosaur mode's Korean texts, and writes it with its licence.

Source: NanumSquareRound Bold from Debian's fonts-nanum (SIL OFL 1.1, Copyright 2010 NAVER Corporation). A
subset is a modified version under the OFL and may not keep the Reserved Font Name "Nanum", so it is renamed
"Prankster Round". It only holds Hangul: the game's main font draws every other character. Kept: every Hangul
character of assets/strings/dino/*.txt. Rerun after the mode's tables change:

    /usr/bin/python3 tools/subset-hangul-font.py      (needs fonttools and fonts-nanum)
"""
import glob
import os
import sys

import fontsubset

SOURCE = "/usr/share/fonts/truetype/nanum/NanumSquareRoundB.ttf"
COPYRIGHT = "/usr/share/doc/fonts-nanum/copyright"
FAMILY = "Prankster Round"
HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.dirname(HERE)
OUT_DIR = os.path.join(REPO, "assets", "fonts")
OUT_FONT = os.path.join(OUT_DIR, "PranksterRound-Bold.ttf")


def is_hangul(c):
    return 0x1100 <= c <= 0x11FF or 0x3130 <= c <= 0x318F or 0xAC00 <= c <= 0xD7A3


def wanted_codepoints():
    texts = sorted(glob.glob(os.path.join(REPO, "assets", "strings", "dino", "*.txt")))
    cps = set()
    for path in texts:
        with open(path, encoding="utf-8") as f:
            cps |= {ord(c) for c in f.read() if is_hangul(ord(c))}
    return cps, texts


def licence_text():
    body = fontsubset.ofl_body(COPYRIGHT, r"\nLicense: OFL-1.1\n(.*?)(?=\n\S|\Z)")
    return ("Prankster Round (PranksterRound-Bold.ttf) is a subset of NanumSquareRound Bold (Debian's fonts-nanum).\n"
            "It is renamed because it is a modified version. Licensed under the SIL Open Font License 1.1:\n\n"
            + body + "\n")


def main():
    if not os.path.exists(SOURCE):
        sys.exit(f"{SOURCE} not found: apt-get install fonts-nanum")
    cps, texts = wanted_codepoints()
    font = fontsubset.cut(SOURCE, cps)
    fontsubset.rename(font, FAMILY, "Bold",
                      f"{FAMILY} is a subset of NanumSquareRound Bold, renamed as the SIL Open Font License requires.")
    font.save(OUT_FONT)
    kept = sorted(c for c in font.getBestCmap().keys() if is_hangul(c))
    with open(os.path.join(OUT_DIR, "PranksterRound-Bold.chars.txt"), "w", encoding="utf-8") as f:
        f.write("".join(chr(c) for c in kept) + "\n")
    with open(os.path.join(OUT_DIR, "OFL-PranksterRound.txt"), "w", encoding="utf-8") as f:
        f.write(licence_text())
    print(f"{len(kept)} Hangul characters from {len(texts)} tables -> {os.path.relpath(OUT_FONT, REPO)} "
          f"({os.path.getsize(OUT_FONT) // 1024} KiB)")


if __name__ == "__main__":
    main()
