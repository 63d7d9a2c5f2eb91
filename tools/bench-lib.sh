# Shared by the tools that run the bench in several processes (sweep.sh, coverage.sh); sourced, from the repository root.

# Builds the Release bench once, quietly; on a failure prints its errors and "TOOL: the bench does not build" and exits.
build_bench() {
  local tool="$1" log="${TMPDIR:-/tmp}/$1-build.$$"
  export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
  dotnet build -c Release bench -v q -nologo >"$log" || { grep -E " error " "$log" | sort -u >&2; echo "$tool: the bench does not build" >&2; exit 1; }
  rm -f "$log"
}

# Runs the caller's bench_one ITEM for every ITEM, JOBS at a time, each in its own process with its output kept
# apart; then prints the outputs in the items' order.
bench_each() {
  local jobs="$1" out i=0 k
  shift
  out=$(mktemp -d)
  for item in "$@"; do
    while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n || true; done
    bench_one "$item" >"$out/$i.txt" 2>/dev/null &
    i=$((i + 1))
  done
  wait
  for ((k = 0; k < i; k++)); do cat "$out/$k.txt"; done
  rm -rf "$out"
}
