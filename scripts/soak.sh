#!/usr/bin/env bash
# Random clicks over every screen of the game for a while, on a virtual display of its own, printing the
# game's resident memory after the first minute, at each third of the soak and at its end, and how often
# each screen was opened.
#
# usage: scripts/soak.sh [-m MINUTES] [-k SCRATCH_FOLDER] GAME_PROGRAM
#   MINUTES  how long the clicks go on (default 30)
#   SCRATCH  where the profile, the log and the opener stand-in are kept (default: a temporary folder)
# Needs Xvfb, xdotool and sqlite3. Addresses the game would open go to a stand-in that only logs them,
# and the game service's probe asks a closed port on this machine: the soak sends nothing off it.
set -euo pipefail
# A virtual display of its own, found and stopped by xvfb-run.
if [ -z "${SOAK_DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24 -nolisten tcp" env SOAK_DISPLAY=1 "$0" "$@"
fi

minutes=30
scratch=""
while getopts "m:k:" option; do
  case $option in
    m) minutes=$OPTARG ;;
    k) scratch=$OPTARG ;;
    *) sed -n 2,11p "$0"; exit 2 ;;
  esac
done
shift $((OPTIND - 1))
[ $# -eq 1 ] || { sed -n 2,11p "$0"; exit 2; }
game=$1

made_scratch=""
if [ -z "$scratch" ]; then
  scratch=$(mktemp -d)
  made_scratch=yes
fi
mkdir -p "$scratch"
scratch=$(cd "$scratch" && pwd)

# A player past the tutorial, so that every screen can be reached from the main menu.
profile="$scratch/soak-profile"
rm -rf "$profile"
mkdir -p "$profile"
sqlite3 "$profile/profile.db" \
  "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID; INSERT INTO prefs VALUES ('Tut', 1);"

opener="$scratch/soak-opener"
mkdir -p "$opener"
printf '#!/bin/sh\necho "$@" >> "%s/opened.txt"\n' "$opener" >"$opener/xdg-open"
chmod +x "$opener/xdg-open"

game_pid=""
stop() {
  if [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null; then
    wait "$game_pid" 2>/dev/null || true
  fi
  [ -z "$made_scratch" ] || rm -rf "$scratch"
}
trap stop EXIT

LUMIVANE_PROBE_ADDRESS=http://127.0.0.1:9/ PATH="$opener:$PATH" "$game" --profile "$profile/profile.db" >"$scratch/soak-output.txt" 2>&1 &
game_pid=$!
window=""
for _ in $(seq 300); do
  window=$(xdotool search --onlyvisible --pid "$game_pid" --name '^Lumivane$' 2>/dev/null | head -n 1 || true)
  [ -n "$window" ] && break
  sleep 0.1
done
[ -n "$window" ] || { echo "The game's window did not appear." >&2; exit 1; }

rss() { awk '$1 == "VmRSS:" {printf "%.1f", $2 / 1024}' "/proc/$game_pid/status"; }
# Of it, what the game allocated and what is mapped from files (the graphics driver's compiler above all).
rss_parts() { awk '$1 == "RssFile:" {f = $2} $1 == "RssAnon:" {a = $2} END {printf "%.1f MB | %.1f MB", a / 1024, f / 1024}' "/proc/$game_pid/status"; }
screen() { grep -o 'Scene "[^"]*" loaded' "$profile/Lumivane.log" 2>/dev/null | tail -n 1 | cut -d'"' -f2; }
total=$((minutes * 60))
checkpoints=()
for at in 60 $((total / 3)) $((total * 2 / 3)) "$total"; do
  # A short soak's thirds may come before the first minute has passed: those are left out.
  if [ ${#checkpoints[@]} -eq 0 ] || [ "$at" -gt "${checkpoints[-1]}" ]; then
    checkpoints+=("$at")
  fi
done
start=$SECONDS
next=0
clicks=0
first=""
echo "| Minute | Resident memory | Allocated | From files | Screen | Clicks |"
echo "|---|---|---|---|---|---|"
while [ "$next" -lt ${#checkpoints[@]} ]; do
  kill -0 "$game_pid" 2>/dev/null || { echo "The game ended during the soak:" >&2; tail -n 20 "$scratch/soak-output.txt" >&2; exit 1; }
  elapsed=$((SECONDS - start))
  if [ "$elapsed" -ge "${checkpoints[$next]}" ]; then
    now=$(rss)
    [ -n "$first" ] || first=$now
    awk -v s="$elapsed" -v r="$now" -v p="$(rss_parts)" -v w="$(screen)" -v c="$clicks" 'BEGIN {printf "| %.1f | %s MB | %s | %s | %d |\n", s / 60, r, p, w, c}'
    next=$((next + 1))
    continue
  fi
  eval "$(xdotool getwindowgeometry --shell "$window")"
  # Now and then the corner where every deeper screen has its back button, which leads out of it; the main
  # menu has nothing there. Keys are left alone: Escape twice on the main menu ends the game.
  if [ $((RANDOM % 8)) -eq 0 ]; then
    x=$((WIDTH * 40 / 450)) y=$((HEIGHT * 42 / 800))
  else
    x=$((RANDOM % WIDTH)) y=$((RANDOM % HEIGHT))
  fi
  # Longer than a frame, so that the press is seen.
  xdotool mousemove --window "$window" "$x" "$y" mousedown 1 sleep 0.05 mouseup 1
  clicks=$((clicks + 1))
  sleep "0.$((1 + RANDOM % 5))"
done
echo
echo "Resident memory at the end against the first minute: $(awk -v a="$first" -v b="$(rss)" 'BEGIN {printf "%+.1f MB", b - a}')"
echo "Screens opened: $(grep -o 'Scene "[^"]*" loaded' "$profile/Lumivane.log" | sort | uniq -c | awk '{printf "%s%s %s", (NR > 1 ? ", " : ""), $3, $1}' | tr -d '"')"
