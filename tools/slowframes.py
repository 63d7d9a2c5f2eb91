#!/usr/bin/env python3
"""Reads the frames `battle-draw ... --frames FILE` wrote and says where the slowest go (no libraries needed).

    tools/slowframes.py FILE [SHARE]

Prints the p95 of the drawn frames (the first second left out, as a level's first frames fill the atlases); the
slowest 5% against all, by the share of the screen they drew; every run of frames drawn whole at least 6 long (a crowd
moving everywhere, a shaking camera), with the cost of the partly drawn frames just before and after it; and the
level in 40-second spans. SHARE (default 1) is the share of the screen from which a frame counts as drawn whole.
Where the file has them, each group also says where its wall time went on the calling thread, in ms: new looks into
the atlas, recording, comparing, sending to GL, and the end (the rasteriser finishing, and the swap).
"""
import csv
import statistics
import sys


def mean(rows, field):
    return statistics.mean(float(r[field]) for r in rows) if rows else 0.0


PHASES = ("atlas", "record", "plan", "send", "end")


def line(name, rows):
    if not rows:
        return f"{name:>12}  none"
    text = (f"{name:>12}  {len(rows):6d} frames  {mean(rows, 'draw_ms'):6.2f} ms  processor {mean(rows, 'cpu_ms'):6.1f}"
            f"  calling thread {mean(rows, 'main_cpu_ms'):5.2f}  share {mean(rows, 'share'):.2f}"
            f"  rects {mean(rows, 'rects'):4.1f}  calls sent {mean(rows, 'sent'):5.0f}")
    # Files from before the phases were timed lack them.
    if "end_ms" in rows[0]:
        text += "  " + " ".join(f"{p} {mean(rows, p + '_ms'):.2f}" for p in PHASES)
    return text


def main():
    if len(sys.argv) not in (2, 3):
        print(__doc__, file=sys.stderr)
        return 2
    whole_at = float(sys.argv[2]) if len(sys.argv) == 3 else 1.0
    with open(sys.argv[1], newline="", encoding="utf-8") as f:
        rows = [r for r in csv.DictReader(f, delimiter="\t") if float(r["seconds"]) >= 1.0]
    if not rows:
        print("slowframes: no frames after the first second", file=sys.stderr)
        return 2
    times = sorted(float(r["draw_ms"]) for r in rows)
    p95 = times[int(len(times) * 0.95)]
    slow = [r for r in rows if float(r["draw_ms"]) >= p95]
    whole = lambda r: float(r["share"]) >= whole_at
    print(f"{len(rows)} frames, p95 {p95:.2f} ms, mean {statistics.mean(times):.2f} ms")
    print(line("all", rows))
    print(line("slowest 5%", slow))
    print(line("  whole", [r for r in slow if whole(r)]))
    for lo in (0.0, 0.2, 0.4, 0.6):
        part = [r for r in slow if not whole(r) and lo <= float(r["share"]) < lo + 0.2]
        print(line(f"  {lo:.1f}-{lo + 0.2:.1f}", part))
    print("\nruns drawn whole (from s, frames: ms during; ms and share of the 10 partly drawn frames before, after)")
    i = 0
    while i < len(rows):
        if not whole(rows[i]):
            i += 1
            continue
        j = i
        while j < len(rows) and whole(rows[j]):
            j += 1
        if j - i >= 6:
            before = [r for r in rows[max(0, i - 10):i] if not whole(r)]
            after = [r for r in rows[j:j + 10] if not whole(r)]
            print(f"  {rows[i]['seconds']:>7} s {j - i:4d}: {mean(rows[i:j], 'draw_ms'):6.2f} ms;"
                  f" {mean(before, 'draw_ms'):5.2f} ms at {mean(before, 'share'):.2f},"
                  f" {mean(after, 'draw_ms'):5.2f} ms at {mean(after, 'share'):.2f}")
        i = j
    print("\nby 40 s of battle")
    for start in range(0, int(float(rows[-1]["seconds"])) + 1, 40):
        span = [r for r in rows if start <= float(r["seconds"]) < start + 40]
        print(line(f"{start}-{start + 40} s", span))
    return 0


if __name__ == "__main__":
    sys.exit(main())
