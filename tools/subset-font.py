#!/usr/bin/env python3
"""Subsets the game font to the characters the game can show, and writes it with its licence.

Source: LXGW WenKai Regular from Debian's fonts-lxgw-wenkai (SIL OFL 1.1). A subset is a modified version under
the OFL, and the original's Reserved Font Names may not be used for it, so the subset is renamed "Prankster Kai".

Characters kept: printable ASCII and Latin-1, general and CJK punctuation, full-width forms, every character of
assets/strings/*.txt, tools/font-extra-chars.txt, and the 3,755 common hanzi (GB2312 level 1) so names and late
string changes still render. Rerun after the string tables change:

    python3 tools/subset-font.py          (needs Debian's `fonttools`: apt-get install fonttools)
"""
import glob
import os
import sys

import fontsubset

SOURCE = "/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Regular.ttf"
COPYRIGHT = "/usr/share/doc/fonts-lxgw-wenkai/copyright"
FAMILY = "Prankster Kai"
HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.dirname(HERE)
OUT_DIR = os.path.join(REPO, "assets", "fonts")
OUT_FONT = os.path.join(OUT_DIR, "PranksterKai-Regular.ttf")


def common_hanzi():
    chars = []
    for hi in range(0xB0, 0xD8):
        for lo in range(0xA1, 0xFF):
            try:
                chars.append(bytes([hi, lo]).decode("gb2312"))
            except UnicodeDecodeError:
                pass
    return chars


def wanted_codepoints():
    cps = set(range(0x20, 0x7F)) | set(range(0xA0, 0x100))
    cps |= set(range(0x2010, 0x2028)) | set(range(0x2030, 0x205F)) | {0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x266A}
    cps |= set(range(0x3000, 0x3040)) | set(range(0xFF01, 0xFF5F))
    cps |= {ord(c) for c in common_hanzi()}
    texts = sorted(glob.glob(os.path.join(REPO, "assets", "strings", "*.txt")))
    extra = os.path.join(HERE, "font-extra-chars.txt")
    if os.path.exists(extra):
        texts.append(extra)
    for path in texts:
        with open(path, encoding="utf-8") as f:
            cps |= {ord(c) for c in f.read() if ord(c) >= 0x20}
    return cps, texts


def licence_text():
    body = fontsubset.ofl_body(COPYRIGHT, r"\nLicense: OFL-1.1\n( -{10,}.*?)(?=\nLicense: )")
    return ("Prankster Kai (PranksterKai-Regular.ttf) is a subset of LXGW WenKai Regular,\n"
            "Copyright 2021-2022 lxgw <calxgw2018@gmail.com>, with Reserved Font Names \"霞鹜\" and \"LXGW\".\n"
            "It is renamed because it is a modified version. Licensed under the SIL Open Font License 1.1:\n\n" + body + "\n")


def main():
    if not os.path.exists(SOURCE):
        sys.exit(f"{SOURCE} not found: apt-get install fonts-lxgw-wenkai")
    cps, texts = wanted_codepoints()
    font = fontsubset.cut(SOURCE, cps, all_layout_features=True)
    fontsubset.rename(font, FAMILY, "Regular",
                      f"{FAMILY} is a subset of LXGW WenKai Regular, renamed as the SIL Open Font License requires of modified versions.")
    os.makedirs(OUT_DIR, exist_ok=True)
    font.save(OUT_FONT)
    kept = sorted(font.getBestCmap().keys())
    with open(os.path.join(OUT_DIR, "PranksterKai-Regular.chars.txt"), "w", encoding="utf-8") as f:
        f.write("".join(chr(c) for c in kept if c >= 0x20) + "\n")
    with open(os.path.join(OUT_DIR, "OFL.txt"), "w", encoding="utf-8") as f:
        f.write(licence_text())
    size = os.path.getsize(OUT_FONT)
    print(f"{len(kept)} characters from {len(texts)} text files -> {os.path.relpath(OUT_FONT, REPO)} ({size // 1024} KiB)")


if __name__ == "__main__":
    main()
