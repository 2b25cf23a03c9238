#!/usr/bin/env python3
"""Writes src/Drakmoor.Game/text/Compositions.cs: which letter and mark compose into which character.

The game runs without the platform's Unicode library, so it carries the canonical compositions of the letters that its
faces draw composed: Latin, Greek, Cyrillic and kana. Run it again when the faces reach further.
"""

import unicodedata
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2]
RANGES = [(0x00C0, 0x052F), (0x1E00, 0x1FFF), (0x3040, 0x30FF)]

pairs = []
for first, last in RANGES:
    for code in range(first, last + 1):
        composed = chr(code)
        parts = unicodedata.normalize("NFD", composed)
        decomposition = unicodedata.decomposition(composed)
        if not decomposition or decomposition.startswith("<"):
            continue
        halves = [chr(int(part, 16)) for part in decomposition.split()]
        if len(halves) == 2 and unicodedata.normalize("NFC", "".join(halves)) == composed and parts != composed:
            pairs.append("".join(halves) + composed)

literal = "".join(f"\\u{ord(c):04X}" for pair in pairs for c in pair)
lines = [literal[i : i + 108] for i in range(0, len(literal), 108)]
body = "\n".join(f'        + "{line}"' for line in lines)
source = f"""namespace Drakmoor.Game;

/// <summary>
/// The canonical compositions of the letters that the faces draw composed, as a letter, a mark and what the two make,
/// one after another. Written by tools/fonts/compositions.py.
/// </summary>
internal static class Compositions
{{
    public const string Triples =
        ""
{body};
}}
"""
(ROOT / "src" / "Drakmoor.Game" / "text" / "Compositions.cs").write_text(source, encoding="utf-8")
print(len(pairs), "compositions")
