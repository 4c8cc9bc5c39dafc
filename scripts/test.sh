#!/usr/bin/env bash
# Runs every test: formatting, the headless suites, and the window suites under a virtual display.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build Lumivane.slnx -c Release --nologo -v quiet
dotnet format Lumivane.slnx --verify-no-changes --no-restore

run_tests() {
  dotnet test "$1" -c Release --no-build --nologo --logger "console;verbosity=minimal"
}

for project in tests/*/*.csproj; do
  case "$project" in
    *Desktop.Tests*) continue ;;
  esac
  run_tests "$project"
done

if [ -d tests/Lumivane.Desktop.Tests ]; then
  if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null; then
    xvfb-run -a -s "-screen 0 1280x1024x24" bash -c "dotnet test tests/Lumivane.Desktop.Tests -c Release --no-build --nologo --logger 'console;verbosity=minimal'"
  else
    run_tests tests/Lumivane.Desktop.Tests
  fi
fi
