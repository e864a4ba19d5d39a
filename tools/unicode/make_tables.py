#!/usr/bin/env python3
"""Writes server/wire/unicode_tables.txt, the few properties of the Unicode Character Database that .NET lacks.

Reads the database's files from a folder, /usr/share/unicode by default (Debian's package unicode-data):
  python3 tools/unicode/make_tables.py [FOLDER]
"""

import os
import re
import sys

folder = sys.argv[1] if len(sys.argv) > 1 else "/usr/share/unicode"
here = os.path.dirname(os.path.abspath(__file__))
target = os.path.join(here, "..", "..", "server", "wire", "unicode_tables.txt")


def entries(name):
    """Each line of a file as (first, last, fields after the code points)."""
    with open(os.path.join(folder, name), encoding="utf-8") as file:
        for line in file:
            line = line.split("#")[0].strip()
            if not line:
                continue
            fields = [field.strip() for field in line.split(";")]
            first, _, last = fields[0].partition("..")
            yield int(first, 16), int(last or first, 16), fields[1:]


def version():
    with open(os.path.join(folder, "Scripts.txt"), encoding="utf-8") as file:
        return re.search(r"Scripts-([\d.]+)\.txt", file.readline()).group(1)


def short_names():
    """Scripts.txt names a script in full, the tables by its four-letter code."""
    names = {}
    for _, _, fields in entries_of_aliases():
        names[fields[1]] = fields[0]
    return names


def entries_of_aliases():
    with open(os.path.join(folder, "PropertyValueAliases.txt"), encoding="utf-8") as file:
        for line in file:
            fields = [field.strip() for field in line.split("#")[0].split(";")]
            if fields[0] == "sc":
                yield 0, 0, fields[1:]


code = short_names()
lines = [
    f"# The properties that .NET lacks, from the Unicode Character Database {version()}: made by",
    "# tools/unicode/make_tables.py from Scripts.txt, ScriptExtensions.txt, CaseFolding.txt and",
    "# DerivedCoreProperties.txt. A code point that no script names is unassigned.",
]

# Each range as its first code point and its script, the gaps between them as Zzzz (unknown).
scripts = sorted((first, last, code[fields[0]]) for first, last, fields in entries("Scripts.txt"))
lines.append("scripts")
runs = []
at = 0
for first, last, script in scripts:
    if first > at:
        runs.append((at, "Zzzz"))
    if not runs or runs[-1][1] != script:
        runs.append((first, script))
    at = last + 1
if at <= 0x10FFFF:
    runs.append((at, "Zzzz"))
lines += [f"{first:04X} {script}" for first, script in runs]

lines.append("extensions")
lines += [
    f"{first:04X} {last:04X} {'+'.join(fields[0].split())}"
    for first, last, fields in sorted(entries("ScriptExtensions.txt"))
]

# The common and the full foldings, C and F, without the Turkic ones; the common ones as runs of one step and shift.
simple, full = {}, {}
for first, _, fields in entries("CaseFolding.txt"):
    if fields[0] == "C":
        simple[first] = int(fields[1], 16)
    elif fields[0] == "F":
        full[first] = fields[1]
lines.append("folding")
folds = []
for point in sorted(simple):
    shift = simple[point] - point
    if folds:
        start, end, last_shift, step = folds[-1]
        gap = point - end
        if shift == last_shift and (step == gap or (start == end and gap in (1, 2))):
            folds[-1] = (start, point, shift, gap)
            continue
    folds.append((point, point, shift, 1))
lines += [f"{start:04X} {end:04X} {shift} {step}" for start, end, shift, step in folds]
lines.append("full")
lines += [f"{point:04X} {full[point]}" for point in sorted(full)]

lines.append("ignorable")
lines += [
    f"{first:04X} {last:04X}"
    for first, last, fields in sorted(entries("DerivedCoreProperties.txt"))
    if fields[0] == "Default_Ignorable_Code_Point"
]

with open(target, "w", encoding="utf-8", newline="\n") as file:
    file.write("\n".join(lines) + "\n")
