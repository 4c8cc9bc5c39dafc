#!/usr/bin/env bash
# Retakes the play-screen pictures in docs/screenshots from a Release build, each from a fresh profile
# that has finished the tutorial. Needs xvfb-run and sqlite3. The tutorial's lesson pictures come from
# the window tests instead: copy them from the test output's "screenshots" folder.
set -euo pipefail
cd "$(dirname "$0")/.."

game=src/Lumivane.Desktop/bin/Release/net10.0/Lumivane.Desktop.dll
out=docs/screenshots
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build src/Lumivane.Desktop -c Release --nologo -v quiet

# name, level string, theme (1 or 2)
shots=(
  "play-easy-1 1-1 1"
  "play-normal-1 2-1 1"
  "play-hard-1-theme2 3-1 2"
  "play-kids-1 13-1 1"
  "play-veryhard-1-explained 4-1 1"
  "play-hardinvis-20 9-20 2"
)
for shot in "${shots[@]}"; do
  read -r name level theme <<<"$shot"
  profile="$work/$name.db"
  sqlite3 "$profile" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
    INSERT INTO prefs VALUES ('Tut', 1), ('Money', 120), ('CurrentTheme', 'theme$theme');"
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$profile" --scene game --level "$level" \
    --screenshot "$out/$name.png" --frames 40 >/dev/null
  echo "$out/$name.png"
done
