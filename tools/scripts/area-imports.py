"""Measures how the app's areas import each other, by the using lines of their files (the build refuses one that is
not needed, so they can be trusted).

    python3 tools/scripts/area-imports.py            the figures, and what each area imports
    python3 tools/scripts/area-imports.py --files    the same, with the files behind each import
    python3 tools/scripts/area-imports.py --path F   the areas that a path of files (one a line in F) passes through

An area is a folder of src/Pravu. The records' layer (src/Pravu.Records) is no area: its own imports are counted
apart. It shares the namespace Pravu.Records with the records that are left in the app's folder Records, so a file
that imports that namespace counts as importing the area Records only when it names a type declared in that folder.
Imports of the engine and the kit are not counted."""

import collections
import os
import re
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
APP = os.path.join(ROOT, "src", "Pravu")
LAYERS = {"Pravu.Records": os.path.join(ROOT, "src", "Pravu.Records")}
NOT_AREAS = {"Engine", "UI"}
DECLARED = re.compile(r"^\s*(?:public|internal)\s+(?:[a-z]+\s+)*(?:class|record|struct|enum|interface)\s+(\w+)", re.M)
USING = re.compile(r"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?Pravu\.(\w+)", re.M)


def areas():
    found = {name: os.path.join(APP, name) for name in os.listdir(APP) if os.path.isdir(os.path.join(APP, name))}
    found.pop("obj", None)
    found.pop("bin", None)
    return found


def area_of(path):
    path = os.path.normpath(os.path.join(ROOT, path))
    for name, folder in LAYERS.items():
        if path.startswith(folder + os.sep):
            return name
    relative = os.path.relpath(path, APP)
    return None if relative.startswith("..") else relative.split(os.sep)[0]


def sources(folder):
    for directory, subdirectories, files in os.walk(folder):
        subdirectories[:] = [d for d in subdirectories if d not in ("obj", "bin")]
        for file in files:
            if file.endswith(".cs"):
                yield os.path.join(directory, file)


def imports():
    """For each area, the areas that it imports, each with the files that import it."""
    known = areas()
    found = {name: collections.defaultdict(list) for name in known}
    for name, folder in known.items():
        found[name] = imports_of(folder, name)
    return found


def imports_of(folder, name):
    found = collections.defaultdict(list)
    for path in sources(folder):
        with open(path, encoding="utf-8") as source:
            text = source.read()
        for imported in set(USING.findall(text)):
            if imported != name.split(".")[-1] and imported not in NOT_AREAS and names_area(imported, text):
                found[imported].append(os.path.relpath(path, ROOT))
    return found


def layer_importers(layer):
    """The areas with a file that imports the layer's namespace."""
    found = set()
    for name, folder in areas().items():
        for path in sources(folder):
            with open(path, encoding="utf-8") as source:
                if layer in (f"Pravu.{imported}" for imported in USING.findall(source.read())):
                    found.add(name)
                    break
    return found


def names_area(imported, text):
    """Whether an import of the namespace that the app's Records share with the layer reaches the app's Records."""
    if imported != "Records" or not os.path.isdir(LAYERS["Pravu.Records"]):
        return True
    words = set(re.findall(r"\w+", text))
    return any(name in words for name in types_left_in_records())


def types_left_in_records():
    if not hasattr(types_left_in_records, "names"):
        names = set()
        for path in sources(os.path.join(APP, "Records")):
            with open(path, encoding="utf-8") as source:
                names.update(DECLARED.findall(source.read()))
        types_left_in_records.names = names
    return types_left_in_records.names


def report(show_files):
    found = imports()
    count = len(found)
    pairs = [(a, b) for a in found for b in found[a]]
    mutual = sorted({tuple(sorted(pair)) for pair in pairs if pair[0] in found.get(pair[1], {})})
    print(f"areas: {count}")
    print(f"area-to-area imports: {len(pairs)} of {count * (count - 1)} possible")
    print(f"pairs importing each other: {len(mutual)}")
    for name in ("Records", "Core"):
        if name in found:
            print(f"{name} imports {len(found[name])} areas: {', '.join(sorted(found[name]))}")
    importers = collections.Counter(b for _, b in pairs)
    for name in ("Records", "Core"):
        if name in found:
            print(f"{name} is imported by {importers[name]} areas")
    print(f"largest cycle: {len(largest_cycle(found))} areas")
    for name, folder in LAYERS.items():
        if os.path.isdir(folder):
            layer = imports_of(folder, name)
            print(f"the layer {name} imports {len(layer)} areas: {', '.join(sorted(layer)) or '(none)'}")
            print(f"the layer {name} is imported by {len(layer_importers(name))} areas")
    print()
    for name in sorted(found):
        print(f"{name} -> {', '.join(sorted(found[name])) or '(none)'}")
        if show_files:
            for imported in sorted(found[name]):
                for path in sorted(found[name][imported]):
                    print(f"    {imported}: {path}")
    print()
    print("pairs importing each other: " + ", ".join(f"{a}<->{b}" for a, b in mutual))


def largest_cycle(found):
    """The largest set of areas that can all reach each other by imports."""

    def reach(start):
        seen, todo = {start}, [start]
        while todo:
            for following in found.get(todo.pop(), {}):
                if following in found and following not in seen:
                    seen.add(following)
                    todo.append(following)
        return seen

    reached = {name: reach(name) for name in found}
    groups = [{b for b in reached[a] if a in reached[b]} for a in found]
    return max(groups, key=len)


def path_report(listing):
    with open(listing, encoding="utf-8") as lines:
        files = [line.strip() for line in lines if line.strip() and not line.startswith("#")]
    visited, returns, previous = [], 0, None
    for path in files:
        area = area_of(path) or os.path.relpath(os.path.join(ROOT, path), ROOT).split(os.sep)[1]
        if area != previous:
            if area in visited:
                returns += 1
            visited.append(area)
            previous = area
        print(f"{area:16} {path}")
    print()
    print(f"files: {len(files)}, areas: {len(set(visited))}, returns to an area already left: {returns}")


if __name__ == "__main__":
    try:
        if len(sys.argv) > 2 and sys.argv[1] == "--path":
            path_report(sys.argv[2])
        else:
            report("--files" in sys.argv)
    except BrokenPipeError:
        sys.stderr.close()
