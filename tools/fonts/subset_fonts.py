#!/usr/bin/python3
"""Regenerates the fonts shipped in assets/fonts from Debian's Noto fonts.

Each font is cut down to the code points the game can show: the text tables (src/Game/i18n/texts), the non-ASCII
characters written into the game's own code and content, and a few whole blocks so player names in the common
scripts still draw. Run it after any table changes:

    apt-get install -y python3-fonttools fonts-noto-core fonts-noto-cjk fonts-symbola
    /usr/bin/python3 tools/fonts/subset_fonts.py

Only the shipped subsets are needed to build and run the game.
"""
import glob
import os
import re
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "assets", "fonts")
CORE = os.environ.get("NOTO_CORE", "/usr/share/fonts/truetype/noto")
CJK = os.environ.get("NOTO_CJK", "/usr/share/fonts/opentype/noto")
SYMBOLA = os.environ.get("SYMBOLA", "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf")


def block(first, last):
    return set(range(first, last + 1))


# Kept whole in every build: Latin, Greek and Cyrillic (names typed by players), punctuation, the replacement
# character drawn for anything no shipped font has, and the dotted circle shapers put under a stray mark.
COMMON = (block(0x20, 0x7E) | block(0xA0, 0x24F) | block(0x370, 0x3FF) | block(0x400, 0x4FF)
          | block(0x2010, 0x205E) | block(0x20A0, 0x20BF) | {0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x25CC, 0xFFFD})

# Emoji players put in their names: the faces, and a few hands, hearts and signs, from Symbola, whose outlines draw
# (in the text's colour) like any other letter.
EMOJI = (block(0x1F600, 0x1F64F)
         | {0x2764, 0x2B50, 0x1F44B, 0x1F44D, 0x1F44E, 0x1F44F, 0x1F525, 0x1F389, 0x1F480, 0x1F47B, 0x1F916})

EMOJI_FILE = "SymbolaEmoji.ttf"

# (output file, source file, face in a collection or None, blocks always kept)
FONTS = [
    ("NotoSans-Regular.ttf", os.path.join(CORE, "NotoSans-Regular.ttf"), None, COMMON),
    ("NotoSansArabic-Regular.ttf", os.path.join(CORE, "NotoSansArabic-Regular.ttf"), None,
     block(0x600, 0x6FF) | {0x200C, 0x200D, 0x25CC}),
    ("NotoSansDevanagari-Regular.ttf", os.path.join(CORE, "NotoSansDevanagari-Regular.ttf"), None,
     block(0x900, 0x97F) | {0x200C, 0x200D, 0x25CC}),
    # Face 2 of the collection is the Simplified Chinese one; its "locl" forms for Japanese and Korean are kept.
    ("NotoSansCJK-Regular.otf", os.path.join(CJK, "NotoSansCJK-Regular.ttc"), 2,
     block(0x3000, 0x30FF) | block(0xFF01, 0xFF5E) | block(0x3131, 0x318E)),
    (EMOJI_FILE, SYMBOLA, None, EMOJI),
]


def used_code_points():
    points = set()
    for path in glob.glob(os.path.join(ROOT, "src", "Game", "i18n", "texts", "*.txt")):
        with open(path, encoding="utf-8") as f:
            points |= {ord(c) for c in f.read()}
    # The game's fixed texts: string literals in its code and content.
    literal = re.compile(r'"(?:[^"\\\n]|\\.)*"')
    for folder in ("Game", "Content", "Engine"):
        for path in glob.glob(os.path.join(ROOT, "src", folder, "**", "*.cs"), recursive=True):
            with open(path, encoding="utf-8") as f:
                for match in literal.findall(f.read()):
                    points |= {ord(c) for c in match}
    return {p for p in points if p >= 0x20}


def load(source, face):
    if face is None:
        return TTFont(source)
    return TTCollection(source).fonts[face]


def main():
    used = used_code_points()
    covered = set()
    for name, source, face, kept in FONTS:
        font = load(source, face)
        cmap = set(font.getBestCmap())
        # Symbola has most of Latin too; only its emoji are wanted, the text fonts before it draw the rest.
        wanted = sorted(((set() if name == EMOJI_FILE else used) | kept) & cmap)
        covered |= set(wanted)
        options = subset.Options()
        options.layout_features = ["*"]
        options.name_IDs = ["*"]
        options.name_languages = ["*"]
        options.notdef_outline = True
        options.hinting = False
        options.desubroutinize = True
        subsetter = subset.Subsetter(options)
        subsetter.populate(unicodes=wanted)
        subsetter.subset(font)
        target = os.path.join(OUT, name)
        # Keep the source's dates, so the same tables give the same files byte for byte.
        font.recalcTimestamp = False
        font.save(target)
        print(f"{name}: {len(wanted)} code points, {os.path.getsize(target) // 1024} KiB")
    missing = sorted(p for p in used - covered if p not in (0x09, 0x0A, 0x0D) and not 0xFE00 <= p <= 0xFE0F)
    if missing:
        print("no shipped font draws: " + " ".join(f"U+{p:04X}" for p in missing), file=sys.stderr)


if __name__ == "__main__":
    main()
