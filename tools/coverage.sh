#!/usr/bin/env bash
# The chooser's coverage: every numbered level (or those named) played by the scripted player on seeds 1 to 10, each
# level in its own process, a few at a time; prints, per level, the wins and each chooser card with the seeds of the
# won plays that bought it, then the cards no won play bought.
#
#   tools/coverage.sh [--seeds A-B] [--jobs N] [--plays FILE] [LEVEL ...]   (--plays: keep the plays' lines in FILE)
set -euo pipefail
cd "$(dirname "$0")/.."
seeds=1-10; jobs=4; plays=; levels=()
while [ $# -gt 0 ]; do
  case "$1" in
    --seeds) seeds="$2"; shift 2 ;;
    --jobs) jobs="$2"; shift 2 ;;
    --plays) plays="$2"; shift 2 ;;
    -*) echo "coverage: unknown option $1" >&2; exit 2 ;;
    *) levels+=("$1"); shift ;;
  esac
done
. tools/bench-lib.sh
build_bench coverage
bench=(dotnet bench/bin/Release/net10.0/Bench.dll coverage)
[ ${#levels[@]} -eq 0 ] && levels=(关卡{1..16} 关卡BOSS)
out=$(mktemp); trap 'rm -f "$out"' EXIT
bench_one() { "${bench[@]}" "$1" --seeds "$seeds" plays; }
bench_each "$jobs" "${levels[@]}" >"$out"
[ -n "$plays" ] && cp "$out" "$plays"
"${bench[@]}" report <"$out"
