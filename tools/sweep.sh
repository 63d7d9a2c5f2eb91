#!/usr/bin/env bash
# The seed sweep: every battle named (default: every numbered level, challenge and suburb) played on seeds 1 to 10
# by the scripted player, by one who never taps after the start, or by the slow one, each battle in its own process,
# a few at a time; prints every play and each battle's win count, in the order given.
#
#   tools/sweep.sh [--seeds A-B] [--jobs N] [--player normal|idle|slow] [--cards A,B,...] [--bonus-slots N] [BATTLE ...]
set -euo pipefail
cd "$(dirname "$0")/.."
seeds=1-10; jobs=4; extra=(); battles=()
while [ $# -gt 0 ]; do
  case "$1" in
    --seeds) seeds="$2"; shift 2 ;;
    --jobs) jobs="$2"; shift 2 ;;
    --player) [ "$2" != normal ] && extra+=("$2"); shift 2 ;;
    --cards) extra+=(--cards "$2"); shift 2 ;;
    --bonus-slots) extra+=(--bonus-slots "$2"); shift 2 ;;
    -*) echo "sweep: unknown option $1" >&2; exit 2 ;;
    *) battles+=("$1"); shift ;;
  esac
done
. tools/bench-lib.sh
build_bench sweep
bench=(dotnet bench/bin/Release/net10.0/Bench.dll sweep)
[ ${#battles[@]} -eq 0 ] && mapfile -t battles < <("${bench[@]}" list)
bench_one() { "${bench[@]}" "$1" --seeds "$seeds" ${extra[@]+"${extra[@]}"}; }
bench_each "$jobs" "${battles[@]}"
