#!/usr/bin/env bash
# Fuzzes the game's doors for outside input with afl-fuzz: scripts/fuzz.sh TARGET SECONDS [FINDINGS]
# TARGET is one of the fuzz project's targets, or "all" for every one at once, each on its own core.
# The project is built twice in a scratch folder outside the repository (an instrumented copy inside it would
# be taken up by MSBuild as the reference): a plain build and a copy whose game assemblies SharpFuzz
# instruments. afl-fuzz runs the instrumented copy from the target's seed corpus; every crash and hang it
# saves is then replayed on the plain build, and only one that faults there counts. Exits 1 when any does,
# leaving the inputs in FINDINGS (default: a folder it names).
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)

if [ $# -lt 2 ]; then
  echo "usage: scripts/fuzz.sh TARGET|all SECONDS [FINDINGS]" >&2
  exit 2
fi
target=$1
seconds=$2
command -v afl-fuzz >/dev/null || { echo "fuzz.sh: afl-fuzz is missing (Debian package afl++)" >&2; exit 2; }

scratch=$(mktemp -d -t lumivane-fuzz-XXXXXX)
findings=${3:-$scratch/findings}
mkdir -p "$findings"
tools=${XDG_CACHE_HOME:-$HOME/.cache}/lumivane-fuzz/tools
if [ ! -x "$tools/sharpfuzz" ]; then
  dotnet tool install SharpFuzz.CommandLine --version 2.3.0 --tool-path "$tools" >/dev/null
fi

export MSBUILDDISABLENODEREUSE=1
dotnet build tools/Fuzz -c Release --nologo -v quiet --artifacts-path "$scratch/artifacts" >"$scratch/build.log" 2>&1 \
  || { cat "$scratch/build.log" >&2; exit 1; }
cp -r "$scratch/artifacts/bin/Fuzz/release" "$scratch/plain"
cp -r "$scratch/plain" "$scratch/instrumented"
for assembly in Lumivane.dll Lumivane.Engine.dll Lumivane.Puzzles.dll Lumivane.Desktop.dll; do
  if [ -f "$scratch/instrumented/$assembly" ]; then
    "$tools/sharpfuzz" "$scratch/instrumented/$assembly" >/dev/null
  fi
done

if [ "$target" = all ]; then
  mapfile -t targets < <(find tools/Fuzz/Corpus -mindepth 1 -maxdepth 1 -type d -printf '%f\n' | sort)
else
  targets=("$target")
fi

fuzz_one() {
  local name=$1 out=$scratch/afl-$1
  [ -d "tools/Fuzz/Corpus/$name" ] || { echo "fuzz.sh: no seed corpus for \"$name\"" >&2; return 2; }
  # dotnet itself carries no afl instrumentation; the instrumented assemblies report the coverage.
  AFL_SKIP_BIN_CHECK=1 AFL_NO_UI=1 AFL_NO_AFFINITY=1 AFL_SKIP_CPUFREQ=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1 \
    afl-fuzz -V "$seconds" -i "tools/Fuzz/Corpus/$name" -o "$out" -t 5000 -m none -- \
    dotnet "$scratch/instrumented/Lumivane.Fuzz.dll" "$name" >"$scratch/afl-$name.log" 2>&1 || {
      echo "fuzz.sh: afl-fuzz failed on $name:" >&2
      tail -20 "$scratch/afl-$name.log" >&2
      return 1
    }
}

pids=()
for name in "${targets[@]}"; do
  fuzz_one "$name" &
  pids+=($!)
done
status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done

for name in "${targets[@]}"; do
  stats=$scratch/afl-$name/default/fuzzer_stats
  [ -f "$stats" ] || { echo "$name: no statistics"; status=1; continue; }
  value() { awk -F' *: *' -v k="$1" '$1 == k { print $2 }' "$stats"; }
  echo "$name: $(value execs_done) inputs in $(value run_time) s ($(value execs_per_sec) a second), $(value corpus_count) in its corpus, $(value saved_crashes) crashes and $(value saved_hangs) hangs saved"
  mapfile -t saved < <(find "$scratch/afl-$name/default/crashes" "$scratch/afl-$name/default/hangs" -type f -name 'id:*' 2>/dev/null)
  if [ "${#saved[@]}" -eq 0 ]; then
    continue
  fi
  # Only a fault of the plain build counts; a hang must also hang there.
  if ! timeout 60 dotnet "$scratch/plain/Lumivane.Fuzz.dll" "$name" --replay "${saved[@]}" >"$scratch/replay-$name.log" 2>&1; then
    mkdir -p "$findings/$name"
    cp "${saved[@]}" "$findings/$name/"
    echo "$name: the plain build faults on saved inputs (kept in $findings/$name):"
    head -40 "$scratch/replay-$name.log"
    status=1
  else
    echo "$name: the ${#saved[@]} saved inputs run cleanly on the plain build"
  fi
done

if [ "$status" -eq 0 ]; then
  rm -rf "$scratch"
else
  echo "fuzz.sh: afl's output stays in $scratch"
fi
exit "$status"
