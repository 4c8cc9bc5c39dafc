#!/usr/bin/env bash
# Runs every test: formatting, the headless suites, and the window suites under a virtual display.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build Lumivane.slnx -c Release --nologo -v quiet
dotnet format Lumivane.slnx --verify-no-changes --no-restore

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

# The console's short form names a skipped test without its reason; the results file keeps the reason.
say_skips() {
  [ -f "$1" ] || return 0
  awk '/outcome="NotExecuted"/ { match($0, /testName="[^"]*"/); name = substr($0, RSTART + 10, RLENGTH - 11) }
       name != "" && /<Message>/ { sub(/.*<Message>/, ""); sub(/<\/Message>.*/, ""); print "[SKIP] " name ": " $0; name = "" }' "$1"
}

# Runs a suite (under the given launcher, if any) and then names what it skipped, and why.
run_tests() {
  local project=$1 name
  shift
  name=$(basename "$project" .csproj)
  "$@" dotnet test "$project" -c Release --no-build --nologo --logger "console;verbosity=minimal" \
    --logger "trx;LogFileName=$name.trx" --results-directory "$results"
  say_skips "$results/$name.trx"
}

for project in tests/*/*.csproj; do
  case "$project" in
    *Desktop.Tests*) continue ;;
  esac
  run_tests "$project"
done

if [ -d tests/Lumivane.Desktop.Tests ]; then
  if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null; then
    run_tests tests/Lumivane.Desktop.Tests/Lumivane.Desktop.Tests.csproj xvfb-run -a -s "-screen 0 1280x1024x24"
  else
    run_tests tests/Lumivane.Desktop.Tests/Lumivane.Desktop.Tests.csproj
  fi
fi
