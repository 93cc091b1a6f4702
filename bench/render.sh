#!/usr/bin/env bash
# Render benchmark: the frame rate of a 10 s autopilot race at 1280x720 under Xvfb (Release build), for each
# quality preset in each of the twelve scenes, same seed and route, median of RUNS runs. The frame rate is counted
# from the race's first settled frame (past the load and the first sight of each shader); the whole run's frames
# over wall seconds, start included, follow in brackets.
# Usage: bench/render.sh [RUNS] [PRESETS] [SCENES]   e.g. bench/render.sh 3 "1 2 3" "0 1 2 3"
# Presets: 1 Low, 2 Medium, 3 High. Scenes: 0 city, 1 coast, 2 desert, 3 forest (each at day, dusk, night).
# RESOLUTION=1 (75 %) or 2 (50 %) measures a smaller 3D view. Prints one line per preset and scene, then a table of fps and of
# CPU milliseconds per settled frame (all of the game's threads, the renderer's included). On a busy machine the fps say little;
# LP_NUM_THREADS=1 bench/render.sh runs the software renderer on one thread, where CPU time per frame measures the
# renderer's work whatever else runs.
# GAME=path/to/LaneRush.dll measures another build (for a before-and-after).
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-3}
presets=${2:-"1 2 3"}
scenes=${3:-"0 1 2 3"}
resolution=${RESOLUTION:-0}
game=${GAME:-src/LaneRush/bin/Release/net10.0/LaneRush.dll}
[ -n "${GAME:-}" ] || dotnet build src/LaneRush -c Release -warnaserror >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
names=(city coast desert forest)
times=(day dusk night)
declare -A result whole cpu
for p in $presets; do
  for s in $scenes; do
    for w in 0 1 2; do
      fps=()
      wholes=()
      ms=()
      for r in $(seq "$runs"); do
        dir="$work/$p-$s-$w-$r"
        mkdir -p "$dir"
        echo "{\"int\":{\"Quality\":$p,\"Resolution\":$resolution,\"STR_CAMERA\":1}}" >"$dir/prefs.json"
        line=$(xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game" --data-dir "$dir" --seed 1 --mode free \
          --scene-id "$s" --weather "$w" --autopilot --seconds 10 --report - 2>/dev/null | grep '"metrics"')
        read -r f whole m <<<"$(echo "$line" | python3 -c 'import json,sys; m=json.load(sys.stdin)["metrics"]; print("%.1f %.1f %.1f" % (m["steadyFps"], m["frames"] / m["wallSeconds"], m["steadyCpuMsPerFrame"]))')"
        fps+=("$f")
        wholes+=("$whole")
        ms+=("$m")
      done
      median=$(printf '%s\n' "${fps[@]}" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')
      result[$p,$s,$w]=$median
      whole[$p,$s,$w]=$(printf '%s\n' "${wholes[@]}" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')
      cpu[$p,$s,$w]=$(printf '%s\n' "${ms[@]}" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')
      echo "preset $p ${names[$s]} ${times[$w]}: ${fps[*]} -> $median fps (whole run ${whole[$p,$s,$w]}), ${cpu[$p,$s,$w]} CPU ms a frame"
    done
  done
done
echo
printf '%-14s' scene
for p in $presets; do printf '%22s' "$([ "$p" = 1 ] && echo low || { [ "$p" = 2 ] && echo medium || echo high; }) fps (whole)/ms"; done
echo
for s in $scenes; do
  for w in 0 1 2; do
    printf '%-14s' "${names[$s]} ${times[$w]}"
    for p in $presets; do printf '%22s' "${result[$p,$s,$w]} (${whole[$p,$s,$w]}) / ${cpu[$p,$s,$w]}"; done
    echo
  done
done
