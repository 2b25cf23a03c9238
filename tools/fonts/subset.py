#!/usr/bin/env python3
"""Makes the game's fonts in assets/fonts from the full Noto faces.

Usage: tools/fonts/subset.py [CJK_DIR [LATIN_DIR]]

CJK_DIR holds NotoSansCJK-Regular.ttc and NotoSansCJK-Bold.ttc (Debian's fonts-noto-cjk), LATIN_DIR holds
NotoSans-Regular.ttf and NotoSans-Bold.ttf (fonts-noto-core); both default to where Debian installs them. Needs
fonttools.

Each weight gets three faces, asked in turn for a character:
- NotoSansCJKjp: every character that the game draws, with the Japanese forms of Han characters, Hangul and kana;
- NotoSansCJKsc: the characters whose simplified Chinese glyph differs from the Japanese one, so that a Chinese
  screen draws its own forms and falls back to the Japanese face only where the two are the same glyph;
- NotoSans: the Latin, Greek and Cyrillic letters and the combining marks that the CJK faces lack.
Their ascent and descent are set to 880 and -120, so that a line is one em high, and U+2010 and U+2011 are mapped to
the narrow hyphen, which the CJK faces otherwise make a full em wide.
"""

import json
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = Path(__file__).resolve().parents[2]
FONTS = ROOT / "assets" / "fonts"
CJK_DIR = Path(sys.argv[1]) if len(sys.argv) > 1 else Path("/usr/share/fonts/opentype/noto")
LATIN_DIR = Path(sys.argv[2]) if len(sys.argv) > 2 else Path("/usr/share/fonts/truetype/noto")
WEIGHTS = ("Regular", "Bold")

# What a player of the game's languages and of their neighbours types, and the symbols around it.
RANGES = [
    (0x0020, 0x007E),  # Basic Latin
    (0x00A0, 0x024F),  # Latin-1, Latin Extended-A and -B
    (0x0250, 0x02FF),  # IPA and spacing modifier letters
    (0x0300, 0x036F),  # combining diacritical marks
    (0x0370, 0x03FF),  # Greek
    (0x0400, 0x052F),  # Cyrillic and its supplement
    (0x1AB0, 0x1AFF),  # combining diacritical marks extended
    (0x1C80, 0x1C8F),  # Cyrillic Extended-C
    (0x1D00, 0x1DFF),  # phonetic extensions and combining marks supplement
    (0x1E00, 0x1FFF),  # Latin Extended Additional (Vietnamese) and Greek Extended
    (0x2000, 0x2BFF),  # punctuation, letterlike forms, arrows, mathematical and other symbols
    (0x2C60, 0x2C7F),  # Latin Extended-C
    (0x2DE0, 0x2DFF),  # Cyrillic Extended-A
    (0x2E80, 0x2FDF),  # CJK and Kangxi radicals
    (0x2FF0, 0x303F),  # ideographic description characters, CJK symbols and punctuation
    (0x3040, 0x30FF),  # hiragana and katakana
    (0x3100, 0x312F),  # Bopomofo
    (0x3130, 0x318F),  # Hangul compatibility jamo
    (0x3190, 0x31FF),  # Kanbun, Bopomofo Extended, CJK strokes, katakana phonetic extensions
    (0x3200, 0x33FF),  # enclosed CJK letters, CJK compatibility
    (0x3400, 0x4DBF),  # CJK Unified Ideographs Extension A
    (0x4E00, 0x9FFF),  # CJK Unified Ideographs
    (0xA640, 0xA69F),  # Cyrillic Extended-B
    (0xA720, 0xA7FF),  # Latin Extended-D
    (0xA960, 0xA97F),  # Hangul Jamo Extended-A
    (0xAB30, 0xAB6F),  # Latin Extended-E
    (0xAC00, 0xD7A3),  # Hangul syllables
    (0xD7B0, 0xD7FF),  # Hangul Jamo Extended-B
    (0xF900, 0xFAFF),  # CJK compatibility ideographs
    (0xFE10, 0xFE1F),  # vertical forms
    (0xFE20, 0xFE2F),  # combining half marks
    (0xFE30, 0xFE6F),  # CJK compatibility forms, small form variants
    (0xFF00, 0xFFEF),  # halfwidth and fullwidth forms
    (0xFFFC, 0xFFFD),  # object and replacement characters
    (0x1100, 0x11FF),  # Hangul jamo
]

# Shown for a character that no face has, so every face keeps them whatever the others hold.
ALWAYS_KEPT = {0x25A1, 0xFFFD}
HYPHENS = (0x2010, 0x2011)


def wanted():
    characters = {code for first, last in RANGES for code in range(first, last + 1)}
    for folder in ("text", "tables"):
        for table in sorted((ROOT / "assets" / folder).glob("*.json")):
            written = json.dumps(json.loads(table.read_text(encoding="utf-8")), ensure_ascii=False)
            characters.update(ord(c) for c in written)
    for source in sorted((ROOT / "src").rglob("*.cs")):
        characters.update(ord(c) for c in source.read_text(encoding="utf-8"))
    return {code for code in characters if 0x20 <= code <= 0xFFFF and not 0xD800 <= code <= 0xDFFF}


def region(collection, tag):
    return next(f for f in collection.fonts if f["name"].getDebugName(1) == f"Noto Sans CJK {tag}")


def glyph(font, code):
    name = font.getBestCmap().get(code)
    return None if name is None else (name, font["hmtx"][name])


def options():
    chosen = subset.Options()
    chosen.layout_features = []
    chosen.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "VORG", "vhea", "vmtx", "DSIG", "gasp"]
    chosen.hinting = False
    chosen.notdef_outline = True
    chosen.name_IDs = ["*"]
    chosen.name_languages = ["*"]
    return chosen


def make(font, codes, path):
    cut = subset.Subsetter(options())
    cut.populate(unicodes=codes)
    cut.subset(font)
    hyphen = font.getBestCmap().get(0x2D)
    for table in font["cmap"].tables:
        if table.isUnicode() and hyphen is not None:
            for code in HYPHENS:
                if code in table.cmap:
                    table.cmap[code] = hyphen
    font["hhea"].ascent, font["hhea"].descent, font["hhea"].lineGap = 880, -120, 0
    os2 = font["OS/2"]
    os2.sTypoAscender, os2.sTypoDescender, os2.sTypoLineGap = 880, -120, 0
    os2.usWinAscent, os2.usWinDescent = 1160, 288
    font.save(path)
    print(f"{path.name}: {len(font.getBestCmap())} characters, {path.stat().st_size} bytes")


def main():
    codes = wanted()
    for weight in WEIGHTS:
        collection = TTCollection(str(CJK_DIR / f"NotoSansCJK-{weight}.ttc"))
        japanese, chinese = region(collection, "JP"), region(collection, "SC")
        in_japanese = {code for code in codes if code in japanese.getBestCmap()}
        in_chinese = {
            code
            for code in codes
            if code in chinese.getBestCmap()
            and (code in ALWAYS_KEPT or code in HYPHENS or glyph(chinese, code) != glyph(japanese, code))
        }
        latin = TTFont(str(LATIN_DIR / f"NotoSans-{weight}.ttf"))
        in_latin = {code for code in codes if code in latin.getBestCmap()} - (in_japanese - ALWAYS_KEPT)
        make(japanese, in_japanese, FONTS / f"NotoSansCJKjp-{weight}.otf")
        make(chinese, in_chinese, FONTS / f"NotoSansCJKsc-{weight}.otf")
        make(latin, in_latin, FONTS / f"NotoSans-{weight}.ttf")


if __name__ == "__main__":
    main()
