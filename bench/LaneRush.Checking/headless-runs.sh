#!/usr/bin/env bash
# The same three races as the checking bench, run by a build's own --headless mode, for builds that have no
# HeadlessRace (an earlier commit) or to see the program's figures beside the bench's. For each build folder given
# (one holding LaneRush.dll, built Release), interleaved over the rounds: frames per wall second of a whole
# 180 s run, the runtime compiling as it goes, like the bench's cold column. (A longer run is no steady figure:
# past a race's end the program shows its results or races the next level, whose frames cost something else.)
# Usage: bench/LaneRush.Checking/headless-runs.sh [-r ROUNDS] BUILD_DIR...
set -euo pipefail
rounds=3
if [[ "${1:-}" == "-r" ]]; then rounds=$2; shift 2; fi
[[ $# -ge 1 ]] || { echo "usage: $0 [-r ROUNDS] BUILD_DIR..." >&2; exit 2; }
races=("career level 70|--map 69 --seed 11" "endless|--mode endless --way one --scene-id 0 --weather 0 --seed 7"
       "time trial|--mode time --way one --scene-id 0 --weather 0 --seed 5")

# Prints "frames wallSeconds" of one run of SECONDS game seconds.
run() {
  local dll=$1 seconds=$2 args=$3 data line
  data=$(mktemp -d)
  # shellcheck disable=SC2086
  line=$(dotnet "$dll" --headless $args --autopilot --data-dir "$data" --seconds "$seconds" --report - 2>/dev/null | grep '"metrics"')
  rm -rf "$data"
  echo "$(grep -o '"frames":[0-9]*' <<<"$line" | cut -d: -f2) $(grep -o '"wallSeconds":[0-9.]*' <<<"$line" | cut -d: -f2)"
}

printf '%-16s %-48s %10s\n' race build "frames/s"
for ((r = 1; r <= rounds; r++)); do
  for race in "${races[@]}"; do
    name=${race%%|*}
    args=${race#*|}
    for build in "$@"; do
      read -r frames wall < <(run "$build/LaneRush.dll" 180 "$args")
      printf '%-16s %-48s %10.0f\n' "$name" "$build" "$(bc -l <<<"$frames / $wall")"
    done
  done
done
