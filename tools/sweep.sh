#!/usr/bin/env bash
# The seed sweep: every battle named (default: every numbered level and challenge) played on seeds 1 to 10 by the
# scripted player, by one who never taps after the start, or by the slow one, each battle in its own process, a few
# at a time; prints every play and each battle's win count, in the order given.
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
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
dotnet build -c Release bench -v q -nologo >"${TMPDIR:-/tmp}/sweep-build.$$" || { grep -E " error " "${TMPDIR:-/tmp}/sweep-build.$$" | sort -u >&2; echo "sweep: the bench does not build" >&2; exit 1; }
rm -f "${TMPDIR:-/tmp}/sweep-build.$$"
bench=(dotnet bench/bin/Release/net10.0/Bench.dll sweep)
[ ${#battles[@]} -eq 0 ] && mapfile -t battles < <("${bench[@]}" list)
out=$(mktemp -d); trap 'rm -rf "$out"' EXIT
for i in "${!battles[@]}"; do
  while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n || true; done
  "${bench[@]}" "${battles[$i]}" --seeds "$seeds" ${extra[@]+"${extra[@]}"} >"$out/$i.txt" 2>/dev/null &
done
wait
for i in "${!battles[@]}"; do cat "$out/$i.txt"; done
