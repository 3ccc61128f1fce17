"""What the two font-subsetting tools share: cutting a font down to some characters, renaming it as the SIL Open
Font License asks of a modified version, and reading the licence text out of a Debian copyright file."""
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTFont


def cut(source, codepoints, all_layout_features=False):
    """The font at `source` holding only `codepoints`, hints dropped, every name kept."""
    options = subset.Options()
    if all_layout_features:
        options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.hinting = False
    font = TTFont(source)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=codepoints)
    subsetter.subset(font)
    return font


def rename(font, family, style, description):
    """Give the font a family name of its own (a Reserved Font Name may not stay on a modified version)."""
    name = font["name"]
    for record in list(name.names):
        if record.nameID in (1, 16):
            record.string = family
        elif record.nameID in (3, 4):
            record.string = f"{family} {style}"
        elif record.nameID == 6:
            record.string = family.replace(" ", "") + "-" + style
    name.setName(description, 10, 3, 1, 0x409)


def ofl_body(copyright_path, pattern):
    """The OFL text that `pattern`'s first group finds in a Debian copyright file, unfolded from its indent."""
    with open(copyright_path, encoding="utf-8") as f:
        text = f.read()
    match = re.search(pattern, text, re.S)
    if not match:
        sys.exit(f"no OFL text found in {copyright_path}")
    body = "\n".join(line[1:] if line.startswith(" ") else line for line in match.group(1).splitlines())
    return body.replace("\n.\n", "\n\n").strip()
