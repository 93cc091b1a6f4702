#!/usr/bin/env bash
# Render benchmark: frames over wall seconds of a 10 s autopilot race at 1280x720 under Xvfb (Release build),
# for each quality preset in each of the twelve scenes, same seed and route, median of RUNS runs.
# Usage: bench/render.sh [RUNS] [PRESETS] [SCENES]   e.g. bench/render.sh 3 "1 2 3" "0 1 2 3"
# Presets: 1 Low, 2 Medium, 3 High. Scenes: 0 city, 1 coast, 2 desert, 3 forest (each at day, dusk, night).
# RENDER_SCALE=0.75 measures a smaller 3D view. Prints one line per preset and scene, then a table.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-3}
presets=${2:-"1 2 3"}
scenes=${3:-"0 1 2 3"}
scale=${RENDER_SCALE:-1}
dotnet build src/LaneRush -c Release -warnaserror >/dev/null
game=src/LaneRush/bin/Release/net10.0/LaneRush.dll
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
names=(city coast desert forest)
times=(day dusk night)
declare -A result
for p in $presets; do
  for s in $scenes; do
    for w in 0 1 2; do
      fps=()
      for r in $(seq "$runs"); do
        dir="$work/$p-$s-$w-$r"
        mkdir -p "$dir"
        echo "{\"int\":{\"Quality\":$p,\"STR_CAMERA\":1},\"float\":{\"RenderScale\":$scale}}" >"$dir/prefs.json"
        line=$(xvfb-run -a -s "-screen 0 1280x720x24" dotnet "$game" --data-dir "$dir" --seed 1 --mode free \
          --scene-id "$s" --weather "$w" --autopilot --seconds 10 --report - 2>/dev/null | grep '"metrics"')
        fps+=("$(echo "$line" | python3 -c 'import json,sys; m=json.load(sys.stdin)["metrics"]; print("%.1f" % (m["frames"] / m["wallSeconds"]))')")
      done
      median=$(printf '%s\n' "${fps[@]}" | sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}')
      result[$p,$s,$w]=$median
      echo "preset $p ${names[$s]} ${times[$w]}: ${fps[*]} -> $median fps"
    done
  done
done
echo
printf '%-14s' scene
for p in $presets; do printf '%8s' "$([ "$p" = 1 ] && echo low || { [ "$p" = 2 ] && echo medium || echo high; })"; done
echo
for s in $scenes; do
  for w in 0 1 2; do
    printf '%-14s' "${names[$s]} ${times[$w]}"
    for p in $presets; do printf '%8s' "${result[$p,$s,$w]}"; done
    echo
  done
done
