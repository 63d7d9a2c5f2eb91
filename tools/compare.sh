#!/usr/bin/env bash
# Side by side: one bench, built from a given commit and from the working tree, run in alternating pairs on this
# machine, so the ratio holds whatever the machine (absolute figures hold only where they were taken).
#
#   tools/compare.sh [--pairs N] [--field NAME ...] [--bench-now] REV -- BENCH [ARGS...]
#
# --bench-now builds REV's side with the working tree's bench/ in place of its own, so a bench that now measures
# otherwise (more rounds, another clock) measures both sides alike; REV must have what that bench calls.
#
# Each run is one fresh process of `bench BENCH ARGS` printing one JSON line. Prints every pair (with the 1-minute
# load before it) and, per numeric field (or only the named ones), the median of each side, now/then and the spread of
# each side's runs.
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=5; fields=(); bench_now=0
while [ $# -gt 0 ]; do
  case "$1" in
    --pairs) pairs="$2"; shift 2 ;;
    --field) fields+=("$2"); shift 2 ;;
    --bench-now) bench_now=1; shift ;;
    --) shift; break ;;
    -*) echo "compare: unknown option $1" >&2; exit 2 ;;
    *) rev="$1"; shift ;;
  esac
done
if [ -z "${rev:-}" ] || [ $# -eq 0 ]; then
  echo "usage: tools/compare.sh [--pairs N] [--field NAME ...] [--bench-now] REV -- BENCH [ARGS...]" >&2; exit 2
fi
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

work=$(mktemp -d)
then_tree="$work/then"
trap 'git worktree remove --force "$then_tree" >/dev/null 2>&1 || true; rm -rf "$work"' EXIT
git worktree add --detach -q "$then_tree" "$rev"
if [ "$bench_now" = 1 ]; then
  rm -rf "$then_tree/bench"
  tar -C . --exclude=bench/bin --exclude=bench/obj -cf - bench | tar -C "$then_tree" -xf -
fi
echo "compare: building $rev and the working tree (Release)" >&2
dotnet build -c Release -v q "$then_tree/bench/Bench.csproj" >"$work/build-then.log" 2>&1 || { cat "$work/build-then.log" >&2; exit 1; }
dotnet build -c Release -v q bench/Bench.csproj >"$work/build-now.log" 2>&1 || { cat "$work/build-now.log" >&2; exit 1; }

run_one() { # tree outfile
  (cd "$1" && dotnet bench/bin/Release/net10.0/Bench.dll "${@:3}" 2>/dev/null | tail -1) >>"$2"
}
for i in $(seq 1 "$pairs"); do
  load=$(cut -d' ' -f1 /proc/loadavg)
  # Alternate which side goes first, so a drift in the machine's load falls on both.
  if [ $((i % 2)) = 1 ]; then run_one "$then_tree" "$work/then.jsonl" "$@"; run_one . "$work/now.jsonl" "$@"
  else run_one . "$work/now.jsonl" "$@"; run_one "$then_tree" "$work/then.jsonl" "$@"; fi
  echo "pair $i (load $load)" >&2
done

python3 - "$work/then.jsonl" "$work/now.jsonl" "$rev" "${fields[@]}" <<'PY'
import json, statistics, sys
then_path, now_path, rev, *fields = sys.argv[1:]
def load(p):
    return [json.loads(l) for l in open(p, encoding="utf-8") if l.strip().startswith("{")]
then, now = load(then_path), load(now_path)
if not then or not now:
    sys.exit("compare: a side printed no JSON line")
keys = fields or [k for k, v in now[0].items() if isinstance(v, (int, float)) and not isinstance(v, bool) and k in then[0]]
# The spread (largest less smallest, over the median) of each side says how far a ratio can be read.
def spread(xs, m):
    return f"{(max(xs) - min(xs)) / abs(m) * 100:6.0f}%" if m else "      -"
print(f"{'figure':40} {rev[:10]:>12} {'now':>12} {'now/then':>9} {'spread':>7} {'spread':>7}")
for k in keys:
    a = [r[k] for r in then if isinstance(r.get(k), (int, float))]
    b = [r[k] for r in now if isinstance(r.get(k), (int, float))]
    if not a or not b:
        continue
    ma, mb = statistics.median(a), statistics.median(b)
    ratio = f"{mb / ma:9.3f}" if ma else "        -"
    print(f"{k:40} {ma:12.3f} {mb:12.3f} {ratio} {spread(a, ma)} {spread(b, mb)}")
for k in ("result", "waves", "mowers_left"):
    if k in now[0] and {r.get(k) for r in then} != {r.get(k) for r in now}:
        print(f"differs: {k}: {rev[:10]} {sorted({str(r.get(k)) for r in then})} now {sorted({str(r.get(k)) for r in now})}")
PY
