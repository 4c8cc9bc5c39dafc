#!/usr/bin/env bash
# Start-up time, resident memory and idle CPU of the game beside the bare Raylib-cs program, in one run of
# the shared ruler: the bare program, the splash (held, so that it is what settles), the program started
# without options (which settles on the main menu), the play screen on a 9 x 9 level, the main menu
# of a player past the tutorial with the ad banner shown, and free play opened by a 9 x 9 and a 15 x 15
# code (its first settled frame follows the making and proof of the board). Prints each
# program's medians and a table with the game's figures against the bare program's; then soaks the game
# in random clicks over every screen (scripts/soak.sh) and prints its resident memory along the way.
#
# usage: scripts/measure.sh [-n RUNS] [-i IDLE_S] [-m SOAK_MINUTES] [-r RULER_FOLDER] [-k SCRATCH_FOLDER] [-- PUBLISH_ARGUMENT...]
#   RUNS          measured runs per program after one warm-up (default 5; 0 measures no start-up)
#   IDLE_S        seconds of idling measured per run (default 10)
#   SOAK_MINUTES  length of the soak (default 30; a few minutes while developing, 0 for none)
#   RULER_FOLDER  the folder with measure.sh and bare/ (default: the nearest shared/perf above the repository)
#   SCRATCH       where the bare program and the game are built and the profiles kept (default: a temporary folder)
#   PUBLISH_ARGUMENT  passed on to dotnet publish through scripts/publish.sh, to measure another form of the game
# Needs xvfb, gcc, libx11-dev and sqlite3. Set PULSE_SERVER to measure with an audio device.
set -euo pipefail
cd "$(dirname "$0")/.."
repo=$(pwd)

runs=5
idle=10
soak=30
ruler=""
scratch=""
while getopts "n:i:m:r:k:" option; do
  case $option in
    n) runs=$OPTARG ;;
    i) idle=$OPTARG ;;
    m) soak=$OPTARG ;;
    r) ruler=$OPTARG ;;
    k) scratch=$OPTARG ;;
    *) sed -n 2,15p "$0"; exit 2 ;;
  esac
done
shift $((OPTIND - 1))

if [ -z "$ruler" ]; then
  for folder in "$repo/.." "$repo/../.." "$repo/../../.."; do
    if [ -x "$folder/shared/perf/measure.sh" ]; then
      ruler=$(cd "$folder/shared/perf" && pwd)
      break
    fi
  done
fi
[ -n "$ruler" ] && [ -x "$ruler/measure.sh" ] || { echo "The ruler's measure.sh was not found; give its folder with -r." >&2; exit 1; }

if [ -z "$scratch" ]; then
  scratch=$(mktemp -d)
  trap 'rm -rf "$scratch"' EXIT
fi
mkdir -p "$scratch"
scratch=$(cd "$scratch" && pwd)

# The bare program is built outside its own folder, which stays untouched.
rm -rf "$scratch/bare"
cp -r "$ruler/bare" "$scratch/bare"
chmod -R u+w "$scratch/bare"
dotnet build "$scratch/bare" -c Release --nologo -v quiet -o "$scratch/bare/out" >/dev/null

# The game as players get it.
rm -rf "$scratch/dist"
scripts/publish.sh --out "$scratch/dist" -- "$@" >/dev/null

# The play screen's profile has finished the tutorial, so it opens the level itself.
rm -rf "$scratch/profiles"
mkdir -p "$scratch/profiles/splash" "$scratch/profiles/menu" "$scratch/profiles/play"
sqlite3 "$scratch/profiles/play/profile.db" \
  "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID; INSERT INTO prefs VALUES ('Tut', 1);"

# The main menu of a player past the tutorial, with the house ads' banner shown over its foot.
mkdir -p "$scratch/profiles/banner"
sqlite3 "$scratch/profiles/banner/profile.db" \
  "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID; INSERT INTO prefs VALUES ('Tut', 1), ('FirstAd', 1), ('EAAConsented', 1);"

# Free boards opened by code: the first settled frame comes after the board is made and proven.
for free in free9 free15; do
  mkdir -p "$scratch/profiles/$free"
  sqlite3 "$scratch/profiles/$free/profile.db" \
    "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID; INSERT INTO prefs VALUES ('Tut', 1);"
done

# With a sound server, the main menu once more with music and effects muted: the device must not run.
mkdir -p "$scratch/profiles/muted"
sqlite3 "$scratch/profiles/muted/profile.db" \
  "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID; INSERT INTO prefs VALUES ('Sound', 0), ('Music', 0);"

game=$(echo "$scratch"/dist/lumivane-*-linux-x64/lumivane)
programs=(
  "bare|dotnet $scratch/bare/out/bare.dll wait|RaylibBaseline"
  "splash|$game --profile $scratch/profiles/splash/profile.db --scene dev-splash|Lumivane"
  "start to main menu|$game --profile $scratch/profiles/menu/profile.db|Lumivane"
  "play 9x9 (3-10)|$game --profile $scratch/profiles/play/profile.db --scene game --level 3-10|Lumivane"
  "main menu with the ad banner|$game --profile $scratch/profiles/banner/profile.db --scene main|Lumivane"
  "free play 9x9 hard (made at start)|$game --profile $scratch/profiles/free9/profile.db --puzzle 3C9H-4F7Q9K|Lumivane"
  "free play 15x15 hard (made at start)|$game --profile $scratch/profiles/free15/profile.db --puzzle 3C15H-4F7Q9K|Lumivane"
)
if [ -n "${PULSE_SERVER:-}" ]; then
  programs+=("main menu, sounds muted|$game --profile $scratch/profiles/muted/profile.db|Lumivane")
fi

if [ "$runs" -gt 0 ]; then
  results="$scratch/results"
  : >"$results"
  for entry in "${programs[@]}"; do
    IFS='|' read -r label command title <<<"$entry"
    echo "== measuring $label" >&2
    log="$scratch/measure-$(echo "$label" | tr -c 'a-z0-9\n' '-').txt"
    MEASURE_STATE="$scratch/state" "$ruler/measure.sh" -n "$runs" -i "$idle" -l "$label" "$command" "$title" | tee "$log" >&2
    startup=$(awk '$1 == "startup_ms" {print $2}' "$log")
    rss=$(awk '$1 == "rss_mb" {print $2}' "$log")
    cpu=$(awk '$1 == "cpu_pct" {print $2}' "$log")
    echo "$label|${startup:-nan}|${rss:-nan}|${cpu:-nan}" >>"$results"
  done

  echo
  echo "| Program | First settled frame | Resident memory | Idle CPU | Against bare |"
  echo "|---|---|---|---|---|"
  awk -F'|' '
    NR == 1 { bs = $2; br = $3 }
    {
      against = (NR == 1) ? "" : sprintf("%.2fx time, %+.1f MB", $2 / bs, $3 - br)
      printf "| %s | %.0f ms | %.1f MB | %.1f%% | %s |\n", $1, $2, $3, $4, against
    }' "$results"
fi

if [ "$soak" -gt 0 ]; then
  echo
  echo "== soak of $soak minutes of random clicks over every screen" >&2
  scripts/soak.sh -m "$soak" -k "$scratch/soak" "$game"
fi
