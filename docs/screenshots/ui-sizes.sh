#!/usr/bin/env bash
# Makes the UI-size contact sheets: for each window size, one picture tiling the garage, the race's HUD and the
# CONTROLS settings page at every UI size from 100 to 150 %, each row one size. Called by make.sh; runs alone too:
#   docs/screenshots/ui-sizes.sh GAME.dll OUT-DIR
# JOBS=N runs N games at a time (each under its own Xvfb).
set -euo pipefail
game=$1 out=$2
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
jobs=${JOBS:-3}
n=0

# one NAME SIZE SCALE ARGS...: one screenshot in a fresh profile at that window size and UI size.
one() {
  local name=$1 size=$2 scale=$3
  shift 3
  mkdir -p "$work/$name"
  echo "{\"int\":{\"STR_COINS\":12500,\"STR_TICKETS\":40,\"STR_LEVEL\":7,\"STR_CAMERA\":1,\"INT_TOUCH_BUTTONS\":1},\"float\":{\"STR_EXP\":30,\"FLOAT_UI_SCALE\":$scale},\"string\":{\"STR_KEY_HINT\":\"true\"}}" >"$work/$name/prefs.json"
  xvfb-run -a -n $((300 + n * 2)) -s "-screen 0 ${size}x24" dotnet "$game" --data-dir "$work/$name" --seed 7 --size "$size" \
    --screenshot "$work/$name.png" "$@" >"$work/$name/out.txt" 2>&1 || { echo "$name failed:"; tail -5 "$work/$name/out.txt"; }
}

for size in 1280x720 960x540; do
  for scale in 1.0 1.1 1.2 1.3 1.4 1.5; do
    for screen in garage hud controls; do
      case $screen in
        garage) args=(--show garage --frames 90) ;;
        hud) args=(--map 0 --autopilot --seconds 10) ;;
        controls) args=(--mode endless --show settings-controls --seconds 9) ;;
      esac
      while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n || true; done
      n=$((n + 1))
      one "$size-$scale-$screen" "$size" "$scale" "${args[@]}" &
    done
  done
done
wait

for size in 1280x720 960x540; do
  tiles=()
  for scale in 1.0 1.1 1.2 1.3 1.4 1.5; do
    for screen in garage hud controls; do tiles+=(-label "UI size $(awk "BEGIN { print $scale * 100 }") %% · $screen" "$work/$size-$scale-$screen.png"); done
  done
  w=${size%x*}
  # Each tile at a third of the window's width; the label names the UI size.
  montage "${tiles[@]}" -tile 3x -geometry "$((w / 3))x+4+4" -background '#202840' -font "$(fc-match -f '%{file}' 'DejaVu Sans')" -fill white -pointsize 13 "$work/sheet.png"
  convert "$work/sheet.png" -alpha off -define png:compression-level=9 "PNG24:$out/ui-sizes-$w.png"
  echo "$out/ui-sizes-$w.png"
done
