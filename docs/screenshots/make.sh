#!/usr/bin/env bash
# Makes every screenshot of the README and of this folder: the game runs under Xvfb with --screenshot.
# Usage: docs/screenshots/make.sh [NAME...]   (no names: all of them; a name is a PNG's name without .png)
# JOBS=4 docs/screenshots/make.sh runs four games at a time (each under its own Xvfb); the default is one.
# Each picture gets a fresh profile; a shot may seed it with preference values (quality, render scale, mount).
# The game writes RGB pictures; a picture whose pixels match the one in the tree leaves that file as it was.
# To add a screen: add one `shot` line below.
set -euo pipefail
cd "$(dirname "$0")/../.."
out=docs/screenshots
dotnet build src/LaneRush -c Release -warnaserror >/dev/null
game=src/LaneRush/bin/Release/net10.0/LaneRush.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir "$work/out"
wanted=("$@")
jobs=${JOBS:-1}
count=0

# run NAME CMD...: runs one shot's game, JOBS of them at a time; a failure is told and remembered for the end.
run() {
  local name=$1
  shift
  count=$((count + 1))
  if [ "$jobs" -le 1 ]; then
    "$@" || { echo "$name failed:"; tail -5 "$work/$name/out.txt"; touch "$work/failed"; }
    return 0
  fi
  while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n || true; done
  { "$@" || { echo "$name failed:"; tail -5 "$work/$name/out.txt"; touch "$work/failed"; }; } &
}

# shot NAME SIZE PREFS-JSON ARGS...: PREFS-JSON is the profile's starting "int"/"float" sections, or {}.
shot() {
  local name=$1 size=$2 prefs=$3
  shift 3
  if [ ${#wanted[@]} -gt 0 ] && [[ ! " ${wanted[*]} " == *" $name "* ]]; then return; fi
  local dir="$work/$name"
  mkdir -p "$dir"
  echo "$prefs" >"$dir/prefs.json"
  if [ -n "${GAMES:-}" ]; then echo "$GAMES" >"$dir/games.json"; fi
  run "$name" capture "$name" "-screen 0 ${size}x24" --size "$size" "$@"
}

# capture NAME XVFB-SCREEN ARGS...: one run of the game in NAME's fresh profile, taking its screenshot. Each shot
# starts its display search at its own number, so games started together do not race for one.
capture() {
  local name=$1 screen=$2
  shift 2
  xvfb-run -a -n $((100 + count * 2)) -s "$screen" dotnet "$game" --data-dir "$work/$name" --seed 7 --screenshot "$work/out/$name.png" "$@" \
    >"$work/$name/out.txt" 2>&1 && echo "$name taken"
}

# The race shots are of a player who has dismissed the first race's note of the keys. They are timed in game
# seconds, so a busy machine (fewer, longer frames) catches the same stretch of road.
mount() { echo "{\"int\":{\"STR_CAMERA\":$1},\"string\":{\"STR_KEY_HINT\":\"true\"}}"; }

# The twelve scenes: city, coast, desert, forest at day, dusk and night. The city by day and at dusk are the same
# race as race-mount1 and race-prompts below, so those two shots stand for them.
times=(day dusk night)
i=0
for scene in city coast desert forest; do
  for w in 0 1 2; do
    if [ $i = 0 ] && [ $w -lt 2 ]; then continue; fi
    shot "$scene-${times[w]}" 1280x720 "$(mount 1)" --mode free --scene-id $i --weather $w --autopilot --seconds 18
  done
  i=$((i + 1))
done

# The four camera mounts, on the city road by day.
for m in 0 1 2 3; do
  shot "race-mount$m" 1280x720 "$(mount $m)" --mode free --scene-id 0 --weather 0 --autopilot --seconds 18
done

# The eleven vehicles, each close and whole on the garage's turntable (owned, so no price card covers it).
for car in 0 1 2 3 4 5 6 7 8 9 10; do
  shot "vehicle-$car" 1280x720 "{\"int\":{\"STR_COINS\":12500},\"string\":{\"C.active$car\":\"false\"}}" --show garage --car $car --frames 330
done

# The crash moment at night, three frames of it (each its own run): the impact with its flash, the sparks and the
# loose parts flying in slow motion, and the wreck thrown off its line as the sparks die.
shot crash-moment 1280x720 "$(mount 1)" --mode endless --scene-id 0 --weather 2 --show crash --show-after 4 --seconds 8.62
shot crash-moment-sparks 1280x720 "$(mount 1)" --mode endless --scene-id 0 --weather 2 --show crash --show-after 4 --seconds 8.74
shot crash-moment-wreck 1280x720 "$(mount 1)" --mode endless --scene-id 0 --weather 2 --show crash --show-after 4 --seconds 8.88

# The starter car on an empty city road held at 60 and at 120 km/h: the wider view, the speed lines, the roadside.
shot race-60kmh 1280x720 "$(mount 1)" --mode free --scene-id 0 --weather 0 --no-traffic --autopilot --cruise 60 --seconds 14
shot race-120kmh 1280x720 "$(mount 1)" --mode free --scene-id 0 --weather 0 --no-traffic --autopilot --cruise 120 --seconds 22

# The HUD, the start sequence, pause and results (career map 2: overtake against the clock).
shot hud-night 1280x720 "$(mount 1)" --mode endless --scene-id 2 --weather 2 --autopilot --seconds 18
shot start-overtake 1280x720 "$(mount 1)" --map 2 --frames 75
shot pause 1280x720 "$(mount 1)" --map 2 --show pause --seconds 3
shot pause-settings 1280x720 "$(mount 1)" --map 2 --show settings --seconds 3
shot results-complete 1280x720 "$(mount 1)" --map 2 --show complete --seconds 12
shot results-failed 1280x720 "$(mount 1)" --map 2 --show failed --seconds 12
shot results-upgrade 1280x720 "$(mount 1)" --map 2 --show crash --seconds 12
shot results-endless 1280x720 "$(mount 1)" --mode endless --show failed --seconds 12

# The settings pages and a race with the keyboard prompts (the city at dusk).
for page in display sound controls keys interface about; do
  shot "settings-$page" 1280x720 "$(mount 1)" --mode endless --show "settings-$page" --seconds 6
done
shot race-prompts 1280x720 "$(mount 1)" --mode free --scene-id 0 --weather 1 --autopilot --seconds 18

# The garage, its upgrade and paint cards and a locked car, the shop's pages, the store's question, the daily
# reward, the prize belt and the graphics options, with a wallet to show.
wallet='{"int":{"STR_COINS":12500,"STR_TICKETS":40,"STR_LEVEL":7},"float":{"STR_EXP":30}}'
for screen in garage garage-upgrade garage-paint garage-locked shop shop-gifts offer store sign belt graphics; do
  shot "$screen" 1280x720 "$wallet" --show $screen --frames 90
done

shot rewarded-video 1280x720 "$(mount 1)" --map 2 --show video --seconds 9

# The games service's two screens over the results, with a few earlier scores and unlocks on disk.
GAMES='{"player":"Player","leaderboards":{"CgkIlrLeaderboard1":[{"value":23,"date":"2026-01-04T19:12:00"},{"value":17,"date":"2026-01-02T08:40:00"},{"value":9,"date":"2025-12-28T21:05:00"}]},"unlocked":{"CgkIlrAchievement1":"2025-12-30T18:00:00","CgkIlrAchievement2":"2026-01-03T20:15:00"}}' \
  shot leaderboard 1280x720 "$(mount 1)" --map 2 --show ranking --seconds 9
GAMES='{"player":"Player","leaderboards":{},"unlocked":{"CgkIlrAchievement1":"2025-12-30T18:00:00","CgkIlrAchievement2":"2026-01-03T20:15:00"}}' \
  shot achievements 1280x720 "$(mount 1)" --map 2 --show awards --seconds 9

# The main menu with its settings, exit confirmation and more-games page, the promotion, and the race selection:
# the mode page of a fresh profile (roads locked, with what opens them), and the scene and career pages of a
# seasoned one (level 24, career levels 1 to 12 passed); and the first race's note of the keys.
seasoned='{"int":{"STR_COINS":12500,"STR_TICKETS":40,"STR_LEVEL":24},"float":{"STR_EXP":100},"string":{'
for m in 1 2 3 4 5 6 7 8 9 10 11 12; do seasoned+="\"STR_MAPLOCKED$m\":\"false\",\"STR_COMPLETE$((m - 1))\":\"true\","; done
seasoned="${seasoned%,}}}"
for screen in menu menu-settings quit more promotion; do
  shot "$screen" 1280x720 "$wallet" --show $screen --frames 90
done
shot select-modes-locked 1280x720 '{}' --show modes --frames 90
for screen in scenes career; do
  shot "select-$screen" 1280x720 "$seasoned" --show $screen --frames 90
done
# The replay viewer over the bot's race of career level 3, recorded headless first; its seed is the file's.
replay_shot() {
  local name=replay-viewer
  if [ ${#wanted[@]} -gt 0 ] && [[ ! " ${wanted[*]} " == *" $name "* ]]; then return; fi
  mkdir -p "$work/$name"
  dotnet "$game" --headless --map 2 --autopilot --seed 7 --frames 1100 --data-dir "$work/$name-recorded" >/dev/null
  count=$((count + 1))
  xvfb-run -a -n $((100 + count * 2)) -s "-screen 0 1280x720x24" dotnet "$game" --data-dir "$work/$name" --size 1280x720 \
    --replay "$work/$name-recorded/replays/race-1.lrr" --seconds 12 --screenshot "$work/out/$name.png" >"$work/$name/out.txt" 2>&1 \
    && echo "$name taken" || { echo "$name failed:"; tail -5 "$work/$name/out.txt"; touch "$work/failed"; }
}
replay_shot

# The daily challenge's page shows the day the shot is taken, over a board of the days before it.
daily_board=$(for d in 1 2 4; do date -u -d "-$d day" +%F; done | paste -sd' ' | awk '{print $1"|1520.5,"$2"|880,"$3"|2210.25"}')
shot select-daily 1280x720 "{\"string\":{\"STR_DAILY_BOARD\":\"$daily_board\"}}" --show daily --frames 90
shot race-key-hint 1280x720 '{"int":{"STR_CAMERA":1}}' --map 0 --frames 200

wait
dotnet run "$out/tidy.cs" -- --place "$work/out" "$out"

# The UI-size contact sheets (the garage, the HUD and the CONTROLS page at every UI size, one sheet per window size).
if [ ${#wanted[@]} -eq 0 ] || [[ " ${wanted[*]} " == *" ui-sizes "* ]]; then
  docs/screenshots/ui-sizes.sh "$game" "$out" || touch "$work/failed"
fi
if [ -e "$work/failed" ]; then exit 1; fi
