#!/usr/bin/env python3
"""Makes the two fonts of assets/fonts. Needs fonttools.

usage: cut_fonts.py FREDOKA_WOFF NOTO_TTC

FREDOKA_WOFF  files/fredoka-latin-700-normal.woff of the npm package @fontsource/fredoka
NOTO_TTC      NotoSansCJK-Bold.ttc of the Debian package fonts-noto-cjk
"""
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ASSETS = Path(__file__).resolve().parents[2] / "assets"
SYMBOLS = "×÷±−≈≤≥∞←↑→↓★☆●○◆◇■□▲△▶▼◀♥✓…—–·•‘’“”¥²"
ASCII = range(0x20, 0x7F)
CJK_PUNCTUATION = range(0x3000, 0x3020)
FULL_WIDTH_FORMS = range(0xFF01, 0xFF5F)


def characters_of(encoding, codes):
    decoded = (code.to_bytes(2, "big").decode(encoding, "replace") for code in codes)
    return {text for text in decoded if len(text) == 1 and text != "\ufffd"}


def wanted_characters():
    """The everyday characters of both scripts, so that a new text seldom needs a new cut."""
    wanted = characters_of("big5", range(0xA440, 0xC67F)) | characters_of("gb2312", range(0xB0A1, 0xD7FA))
    wanted.update(SYMBOLS, map(chr, [*ASCII, *CJK_PUNCTUATION, *FULL_WIDTH_FORMS]))
    for table in ASSETS.glob("text/*.json"):
        wanted.update(table.read_text(encoding="utf-8"))
    return wanted


def unpack_latin(path):
    font = TTFont(path, recalcTimestamp=False)
    font.flavor = None
    font.save(ASSETS / "fonts/Fredoka-Bold.ttf")


def cut_chinese(path):
    faces = TTCollection(path, recalcTimestamp=False).fonts
    font = next(face for face in faces if face["name"].getDebugName(1) == "Noto Sans CJK TC")
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    subsetter.populate(text="".join(wanted_characters()))
    subsetter.subset(font)
    font.save(ASSETS / "fonts/NotoSansCJK-Bold-Subset.otf")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        sys.exit(__doc__)
    unpack_latin(sys.argv[1])
    cut_chinese(sys.argv[2])
