#!/usr/bin/env bash
# Retakes the play-screen pictures in docs/screenshots from a Release build, each from a fresh profile
# that has finished the tutorial: the first level of every set. Needs xvfb-run and sqlite3. The lessons
# of the tutorial, a completed level, a half-solved invisible board, the shop's tabs, the settings with
# their credits and a bought skin on the board come from the window tests instead: copy them from the
# test output's "screenshots" folder.
set -euo pipefail
cd "$(dirname "$0")/.."

game=src/Lumivane.Desktop/bin/Release/net10.0/Lumivane.Desktop.dll
# The main menu's check of the Internet asks a page of this machine: the pictures need no network.
export LUMIVANE_PROBE_ADDRESS=${LUMIVANE_PROBE_ADDRESS:-http://127.0.0.1:9/}
out=docs/screenshots
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet build src/Lumivane.Desktop -c Release --nologo -v quiet

# name, level string, theme (1 or 2), whether the one-time explanations of the borderless and invisible sets are still to come
shots=(
  "play-easy-1 1-1 1 seen"
  "play-normal-1 2-1 1 seen"
  "play-hard-1-theme2 3-1 2 seen"
  "play-veryhard-1-explained 4-1 1 new"
  "play-easyhard-1 5-1 1 seen"
  "play-normalhard-1-theme2 6-1 2 seen"
  "play-easyinvis-1 7-1 1 seen"
  "play-normalinvis-1 8-1 1 seen"
  "play-hardinvis-1-explained 9-1 2 new"
  "play-easygreedy-1 10-1 1 seen"
  "play-normalgreedy-1 11-1 1 seen"
  "play-hardgreedy-1-theme2 12-1 2 seen"
  "play-kids-1 13-1 1 seen"
  "play-easytransit-1 14-1 1 seen"
  "play-normaltransit-1 15-1 1 seen"
  "play-hardtransit-1 16-1 1 seen"
)
for shot in "${shots[@]}"; do
  read -r name level theme help <<<"$shot"
  profile="$work/$name.db"
  seen=""
  [ "$help" = seen ] && seen=", ('HardHelp', 1), ('InvisHelp', 1)"
  sqlite3 "$profile" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
    INSERT INTO prefs VALUES ('Tut', 1), ('Money', 120), ('CurrentTheme', 'theme$theme'), ('theme$theme', 1)$seen;"
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$profile" --scene game --level "$level" \
    --screenshot "$out/$name.png" --frames 40 >/dev/null 2>&1
  echo "$out/$name.png"
done

xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$work/splash.db" --scene splash \
  --screenshot "$out/splash.png" --frames 10 >/dev/null 2>&1
echo "$out/splash.png"

# The main menu: a fresh profile, the second theme, and a Russian player, who also sees the community button.
sqlite3 "$work/main-theme2.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
  INSERT INTO prefs VALUES ('CurrentTheme', 'theme2'), ('theme2', 1);"
for shot in "main $work/main.db" "main-theme2 $work/main-theme2.db" "main-russian $work/main-russian.db"; do
  read -r name profile <<<"$shot"
  language=en
  [ "$name" = main-russian ] && language=ru
  LANGUAGE=$language xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$profile" --scene main \
    --screenshot "$out/$name.png" --frames 40 >/dev/null 2>&1
  echo "$out/$name.png"
done

# The game service's views over the map, for a player well into the game: both themes, and Russian.
for theme in 1 2; do
  sqlite3 "$work/service$theme.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
    INSERT INTO prefs VALUES ('Tut', 1), ('Score', 23870), ('Money', 140), ('CurrentTheme', 'theme$theme'), ('theme$theme', 1),
      ('EasyDone', 150), ('NormalDone', 41), ('TipsUsed', 4), ('Turns', 3120), ('LastVisitCount', 3),
      ('AchScore1000', 2), ('AchScore5000', 2), ('AchScore', 2), ('AchScore20000', 1), ('Ach5x5', 2);
    CREATE TABLE service_achievements (id TEXT PRIMARY KEY, unlocked TEXT);
    INSERT INTO service_achievements VALUES ('CgkI-lumivane-beginner', '2026-11-02 19:14:03'),
      ('CgkI-lumivane-amateur', '2026-11-09 20:01:40'), ('CgkI-lumivane-professional', '2026-11-20 18:33:12'),
      ('CgkI-lumivane-5x5-master', '2026-12-02 17:45:20');
    CREATE TABLE service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL);
    INSERT INTO service_scores VALUES (1040, '2026-11-02 19:14:03'), (5210, '2026-11-09 20:01:40'),
      (10400, '2026-11-20 18:33:12'), (23870, '2026-12-21 21:05:55');"
done
sqlite3 "$work/rival.db" "CREATE TABLE service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL);
  INSERT INTO service_scores VALUES (31200, '2026-12-20 10:00:00');"
for shot in "achievements 1 en" "achievements-theme2 2 en" "achievements-russian 1 ru" \
  "leaderboard 1 en" "leaderboard-theme2 2 en" "leaderboard-russian 2 ru"; do
  read -r name theme language <<<"$shot"
  LANGUAGE=$language xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$work/service$theme.db" \
    --player Ada --scene "dev-${name%%-*}" --screenshot "$out/service-$name.png" --frames 40 >/dev/null 2>&1
  echo "$out/service-$name.png"
done

# The settings of a player outside the consent area, in the second theme: no personalised-ads switch.
sqlite3 "$work/settings-theme2.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
  INSERT INTO prefs VALUES ('Tut', 1), ('animEnabled', 1), ('FromEEA', 0), ('CurrentTheme', 'theme2'), ('theme2', 1);"
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$work/settings-theme2.db" --scene settings \
  --screenshot "$out/settings-theme2.png" --frames 10 >/dev/null 2>&1
echo "$out/settings-theme2.png"

# A 9 x 9 board with the pictures at 1x in the window's first size, and at 2x in a window grown to twice it
# while the game runs (it must have switched before the last frame, or the shot is refused).
sqlite3 "$work/board.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
  INSERT INTO prefs VALUES ('Tut', 1);"
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$work/board.db" --scene game --level 3-10 \
  --screenshot "$out/play-9x9-1x.png" --frames 40 >/dev/null 2>&1
echo "$out/play-9x9-1x.png"
xvfb-run -a -s "-screen 0 1280x1700x24" bash -c '
  dotnet "$1" --profile "$2" --scene game --level 3-10 --screenshot "$3" --frames 300 >"$4" 2>&1 &
  xdotool search --sync --name "^Lumivane$" windowmove %1 0 0 windowsize --sync %1 900 1600
  wait' _ "$game" "$work/board.db" "$out/play-9x9-2x.png" "$work/board-2x.log"
grep -q "Pictures at 2x" "$work/board-2x.log" || { echo "The grown window never showed the 2x pictures." >&2; exit 1; }
echo "$out/play-9x9-2x.png"

# Free play, opened by code: a board without borders with its wrap marks at 9 x 9 and at 15 x 15 in the second
# theme with a bought skin, a stretched frame at the smallest window, and a large window with the timer shown.
# name, code, window width and height, extra profile values
free_shots=(
  "free-play-9x9-borderless|1B9E-AB|450|800|"
  "free-play-15x15-borderless-theme2-skin|1B15E-AB|450|800|, ('CurrentTheme', 'theme2'), ('theme2', 1), ('CurrentHouse', 'house3'), ('house3', 1)"
  "free-play-12x12-smallest-window|1C12E-AB|180|320|"
  "free-play-15x15-large-window-timer|1C15E-AB|1500|1100|, ('ShowTimer', 1)"
)
for shot in "${free_shots[@]}"; do
  IFS='|' read -r name code width height extra <<<"$shot"
  sqlite3 "$work/$name.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
    INSERT INTO prefs VALUES ('Tut', 1), ('Money', 120), ('WindowWidth', $width), ('WindowHeight', $height)$extra;"
  xvfb-run -a -s "-screen 0 1600x1200x24" dotnet "$game" --profile "$work/$name.db" --puzzle "$code" \
    --screenshot "$out/$name.png" --frames 60 >/dev/null 2>&1
  echo "$out/$name.png"
done

# The house ads' banner on the main menu of a player past the tutorial who has answered the consent question;
# the interstitial, the rewarded video and the question itself come from the ads window tests.
sqlite3 "$work/ads-banner.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
  INSERT INTO prefs VALUES ('Tut', 1), ('FirstAd', 1), ('EAAConsented', 1);"
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$work/ads-banner.db" --scene main --ads instant \
  --screenshot "$out/ads-banner-main.png" --frames 40 >/dev/null 2>&1
echo "$out/ads-banner-main.png"

# The mode map in each of the six languages, for a player part of the way through every pack.
sqlite3 "$work/map-languages.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
  INSERT INTO prefs VALUES ('Tut', 1), ('EasyDone', 150), ('NormalDone', 41), ('EasyHardDone', 12), ('EasyInvisDone', 3);"
for language in en ru uk pl es pt; do
  LANGUAGE=$language xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$game" --profile "$work/map-languages.db" --scene map \
    --screenshot "$out/map-overview-$language.png" --frames 40 >/dev/null 2>&1
  echo "$out/map-overview-$language.png"
done
# The same map in a wide window in the second theme, the free-play card under the packs.
sqlite3 "$work/map-wide.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
  INSERT INTO prefs VALUES ('Tut', 1), ('EasyDone', 150), ('WindowWidth', 1280), ('WindowHeight', 720), ('CurrentTheme', 'theme2'), ('theme2', 1);"
xvfb-run -a -s "-screen 0 1600x1200x24" dotnet "$game" --profile "$work/map-wide.db" --scene map \
  --screenshot "$out/map-overview-wide-theme2.png" --frames 40 >/dev/null 2>&1
echo "$out/map-overview-wide-theme2.png"

# The banner in its own strip: the settings with the version line above it, and a wide play screen (the
# tutorial's first lesson, reached from the main menu by keys) with the turning button above it.
shoot_by_keys() {
  local name=$1 width=$2 height=$3 keys=$4 tutorial=$5
  sqlite3 "$work/$name.db" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
    INSERT INTO prefs VALUES ('FirstAd', 1), ('EAAConsented', 1), ('WindowWidth', $width), ('WindowHeight', $height)$tutorial;"
  xvfb-run -a -s "-screen 0 1920x1080x24" bash -c '
    dotnet "$1" --profile "$2" --scene main --ads instant --screenshot "$3" --frames 240 >/dev/null 2>&1 &
    window=$(xdotool search --sync --name "^Lumivane$" | head -1)
    sleep 2
    for key in $4; do xdotool key --window "$window" "$key"; sleep 0.2; done
    wait' _ "$game" "$work/$name.db" "$out/$name.png" "$keys"
  echo "$out/$name.png"
}
shoot_by_keys settings-banner 450 800 "Tab Tab Return" ", ('Tut', 1)"
shoot_by_keys play-wide-banner 1280 720 "Tab Return" ""
