"""Groups the failures of a test run by what they said, so that the last lines of a long failed run tell why."""

import collections
import glob
import sys
import xml.etree.ElementTree as ElementTree

NAMESPACE = {"t": "http://microsoft.com/schemas/VisualStudio/TeamTest/2010"}
KINDS_SHOWN = 8


def failures(folder):
    for path in glob.glob(f"{folder}/*.trx"):
        for result in ElementTree.parse(path).getroot().iterfind(".//t:UnitTestResult", NAMESPACE):
            if result.get("outcome") == "Failed":
                message = result.find(".//t:Message", NAMESPACE)
                yield result.get("testName"), (message.text or "") if message is not None else ""


def kind(message):
    lines = [line.strip() for line in message.splitlines() if line.strip()] or ["(no message)"]
    first = lines[0]
    # For a process that died, its last line says what it was doing; a list of faults is named by its first.
    if "Its process ended" in first or "did not end within" in first:
        first += " | " + lines[-1]
    elif first.endswith(":") and len(lines) > 1:
        first += " " + lines[1]
    return first[:240]


counts, examples = collections.Counter(), {}
for test, message in failures(sys.argv[1]):
    counts[kind(message)] += 1
    examples.setdefault(kind(message), test)
if counts:
    print(f"The failures, by what they said ({len(counts)} kinds):")
    for text, count in counts.most_common(KINDS_SHOWN):
        print(f"{count:6}  {text}\n        first in {examples[text]}")
