#!/usr/bin/env bash
# Measures in the real window, from a Release build, how long a screen change takes: from the release of a
# click on Play on the main menu to the frame that builds the mode map, and from the release of a click on
# level 1 of the level pages to the frame that builds the play screen (that frame is drawn at its end).
# Five runs of each, each from a fresh profile that has finished the tutorial, then the medians.
# Needs xvfb-run, xdotool and sqlite3.
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build src/Lumivane.Desktop -c Release --nologo -v quiet
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

cat >"$work/one.sh" <<'ONE'
# One run: the game on a screen, a click at a point of the 450 x 800 window, the wait for the next screen.
set -euo pipefail
game=$1 profile=$2 from=$3 x=$4 y=$5 to=$6 log=$7
dotnet "$game" --profile "$profile" --scene "$from" 2>&1 | while IFS= read -r line; do
  printf '%s %s\n' "${EPOCHREALTIME/./}" "$line"
done >"$log" &
until grep -q "Scene \"$from\" loaded." "$log" 2>/dev/null; do sleep 0.05; done
window=$(xdotool search --sync --name '^Lumivane$' | head -1)
# Let the first frames and the pictures of the screen settle before the click.
sleep 2
xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.05
start=${EPOCHREALTIME/./}
xdotool mouseup 1
until grep -q "Scene \"$to\" loaded." "$log"; do sleep 0.01; done
loaded=$(grep -m1 "Scene \"$to\" loaded." "$log" | cut -d' ' -f1)
xdotool windowclose "$window" 2>/dev/null || true
wait || true
echo $(( (loaded - start) / 1000 ))
ONE

median() { sort -n | awk '{ v[NR] = $1 } END { print v[int((NR + 1) / 2)] }'; }

measure() {
  local name=$1 from=$2 x=$3 y=$4 to=$5
  for run in 1 2 3 4 5; do
    profile="$work/$name-$run.db"
    sqlite3 "$profile" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
      INSERT INTO prefs VALUES ('Tut', 1);"
    xvfb-run -a -s "-screen 0 1280x1024x24" bash "$work/one.sh" \
      src/Lumivane.Desktop/bin/Release/net10.0/Lumivane.Desktop.dll "$profile" "$from" "$x" "$y" "$to" "$work/$name-$run.log"
  done | tee "$work/$name.times" | tr '\n' ' '
  echo "ms; median $(median <"$work/$name.times") ms: $name"
}

# The Play button's centre, and level 1's tile on the first page.
measure "Play to the mode map" main 225 370 map
measure "level 1 to the play screen" levels 65 234 game
