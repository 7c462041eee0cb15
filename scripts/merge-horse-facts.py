#!/usr/bin/env python3
"""Merges facts about known horses into data/*.jsonl.

Each line of a facts file is a JSON object: "bamei" (and "seinen" where the name is used more than once)
finds the horse; every other key is a field to set ("" clears it). "delete": true removes the line.
"add": "FILE.jsonl" adds a new horse to that file instead: every field not given is left empty and the horse
takes the next free id of the file's local block (data/README.md, "Ids").
A line that would leave a horse with races but no wins, or wins but no races, is not merged.
Principal wins are then put in the documented order (grade, then year), and the grandparents and
great-grandparents a line leaves empty are taken from its parents' own lines where the data set holds the
parent (its one horse of that name born 1 to 30 years before, not marked as a namesake). Files stay sorted by bamei,
one line per horse, so a merge reads as a plain diff.

usage: scripts/merge-horse-facts.py FACTS.jsonl [DATA_DIR]
"""
import json
import pathlib
import sys

GRADE_ORDER = "AFBGCHDLE"
NOTE_KEYS = ("source", "namesakes")
WIN_KEYS = ("nen", "racemei", "gradecode")


def win_rank(win):
    grade = win["gradecode"]
    rank = GRADE_ORDER.index(grade) if len(grade) == 1 and grade in GRADE_ORDER else len(GRADE_ORDER)
    return rank, int(win["nen"]) if win["nen"].isdigit() else 0


def order_wins(horse):
    wins = [{key: horse[f"omonakachikura{n}_{key}"] for key in WIN_KEYS} for n in (1, 2, 3)]
    filled = sorted((win for win in wins if win["racemei"] or win["nen"]), key=win_rank)
    empty = {key: "" for key in WIN_KEYS}
    for n, win in enumerate(filled + [empty] * (3 - len(filled)), start=1):
        for key in WIN_KEYS:
            horse[f"omonakachikura{n}_{key}"] = win[key]


def parent_line(horse, field, by_name):
    if field in horse.get("namesakes", "").split() or not horse["seinen"].isdigit():
        return None
    born = int(horse["seinen"])
    fitting = [parent for parent in by_name.get(horse[field], [])
               if parent["seinen"].isdigit() and 1 <= born - int(parent["seinen"]) <= 30]
    return fitting[0] if len(fitting) == 1 else None


def fill_ancestors(horses):
    by_name = {}
    for horse in horses:
        by_name.setdefault(horse["bamei"], []).append(horse)
    changed = True
    while changed:
        changed = False
        for horse in horses:
            for field in ("f", "m"):
                parent = parent_line(horse, field, by_name)
                for own in ("f", "m", "ff", "fm", "mf", "mm") if parent else ():
                    if not horse[field + own] and parent[own]:
                        horse[field + own] = parent[own]
                        changed = True


def splits_record(horse):
    # A card shows "0戦6勝" for a record with only one of the two.
    return (horse["tsuusanracesuu"] == "") != (horse["tsuusanshourisuu"] == "")


def check_field(name, key, horse):
    if key not in NOTE_KEYS and key not in horse:
        raise SystemExit(f"{name}: unknown field {key}")


def next_local_id(horses):
    block = max(horse["kettoutourokubangou"] for horse in horses if horse["kettoutourokubangou"].startswith("99"))
    return str(int(block) + 1)


def new_horse(fact, horses, fields):
    horse = {key: "" for key in fields}
    horse["kettoutourokubangou"] = next_local_id(horses)
    for key, value in fact.items():
        if key == "add":
            continue
        check_field(fact["bamei"], key, horse)
        horse[key] = value
    return horse


def main():
    facts_path = pathlib.Path(sys.argv[1])
    data_dir = pathlib.Path(sys.argv[2] if len(sys.argv) > 2 else "data")
    files = {path: [json.loads(line) for line in path.read_text(encoding="utf-8").splitlines() if line.strip()]
             for path in sorted(data_dir.glob("*.jsonl"))}
    facts = [json.loads(line) for line in facts_path.read_text(encoding="utf-8").splitlines() if line.strip()]
    fields = [key for key in next(iter(files.values()))[0] if key not in NOTE_KEYS]
    missing = []
    for fact in facts:
        name, year = fact["bamei"], fact.get("seinen")
        if "add" in fact:
            target = data_dir / fact["add"]
            if target not in files:
                raise SystemExit(f"{name}: no data file {fact['add']}")
            if any(horse["bamei"] == name and horse["seinen"] == year for horses in files.values() for horse in horses):
                missing.append(f"{name} {year}: already in the data")
                continue
            horse = new_horse(fact, files[target], fields)
            if splits_record(horse):
                missing.append(f"{name} {year}: races and wins go together")
                continue
            files[target].append(horse)
            continue
        found = [(path, horse) for path, horses in files.items() for horse in horses
                 if horse["bamei"] == name and (year is None or horse["seinen"] == year)]
        if len(found) != 1:
            missing.append(f"{name} {year or ''}: {len(found)} matches")
            continue
        path, horse = found[0]
        if fact.get("delete"):
            files[path].remove(horse)
            continue
        merged = dict(horse)
        for key, value in fact.items():
            if key in ("bamei", "delete") or (key == "seinen" and year is not None):
                continue
            check_field(name, key, horse)
            merged[key] = value
        if splits_record(merged):
            missing.append(f"{name} {year or ''}: races and wins go together")
            continue
        horse.update(merged)
    fill_ancestors([horse for horses in files.values() for horse in horses])
    for path, horses in files.items():
        for horse in horses:
            order_wins(horse)
        horses.sort(key=lambda horse: (horse["bamei"], horse["seinen"]))
        path.write_text("".join(json.dumps(horse, ensure_ascii=False, separators=(",", ":")) + "\n"
                                for horse in horses), encoding="utf-8")
    for line in missing:
        print("not merged:", line, file=sys.stderr)
    return 1 if missing else 0


if __name__ == "__main__":
    sys.exit(main())
