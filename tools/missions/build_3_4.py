"""Writes the prefabs of missions 3 and 4 (mission3.py, mission4.py) into content/prefabs/mission/.

    python3 tools/missions/build_3_4.py          (from the repository root; plain Python 3, no packages)

Each missionN.py gives build() (the prefab's top object) and HINT (the objective typed when it starts; the
gameplay scene's level record carries the same text).
"""

import json
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import mission3  # noqa: E402
import mission4  # noqa: E402

MISSIONS = {3: mission3, 4: mission4}


def main():
    out = os.path.join(HERE, "..", "..", "content", "prefabs", "mission")
    for number, mission in MISSIONS.items():
        path = os.path.normpath(os.path.join(out, "Mission%d.prefab.json" % number))
        with open(path, "w", encoding="utf-8", newline="\n") as f:
            json.dump(mission.build(), f, indent=2)
            f.write("\n")
        print("wrote", path)
        print("  hint:", mission.HINT)


if __name__ == "__main__":
    main()
