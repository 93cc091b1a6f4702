#!/usr/bin/env bash
# Measures each way of compiling the Linux build side by side on this machine: the size of its archive, the time
# from the start to the first drawn frame (median of RUNS starts under Xvfb, read from the game's log) and the
# peak resident memory of a 60 s autopilot race in the window. Prints one Markdown table row per way.
# Usage: packaging/measure.sh [WAY...]   ways: dll folder r2r single single-r2r single-r2r-compressed trimmed
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${RUNS:-5}
ways=("$@")
[ ${#ways[@]} -gt 0 ] || ways=(dll folder r2r single single-r2r single-r2r-compressed trimmed)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
fonts=/usr/share/fonts/truetype/dejavu

flags() {
  case $1 in
    folder) echo "" ;;
    r2r) echo "-p:PublishReadyToRun=true" ;;
    single) echo "-p:PublishSingleFile=true" ;;
    single-r2r) echo "-p:PublishSingleFile=true -p:PublishReadyToRun=true" ;;
    single-r2r-compressed) echo "-p:PublishSingleFile=true -p:PublishReadyToRun=true -p:EnableCompressionInSingleFile=true" ;;
    # Trimming warns about the reflection of the object copy: measured, never shipped.
    trimmed) echo "-p:PublishSingleFile=true -p:PublishReadyToRun=true -p:PublishTrimmed=true -p:TrimMode=partial -p:TreatWarningsAsErrors=false" ;;
  esac
}

median() { sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }

for way in "${ways[@]}"; do
  dir=$work/$way
  if [ "$way" = dll ]; then
    dotnet build src/LaneRush -c Release -o "$dir" -nologo -v quiet >/dev/null
    cmd=(dotnet "$dir/LaneRush.dll")
  else
    # shellcheck disable=SC2046
    dotnet publish src/LaneRush/LaneRush.csproj -c Release -r linux-x64 --self-contained -o "$dir" -p:DebugType=none \
      $(flags "$way") -nologo -v quiet >"$work/$way.txt" 2>&1 || { tail -20 "$work/$way.txt"; continue; }
    cmd=("$dir/LaneRush")
  fi
  mkdir -p "$dir/fonts" && cp "$fonts/DejaVuSans.ttf" "$fonts/DejaVuSans-Bold.ttf" "$dir/fonts/"
  size=$(tar -C "$work" -czf - "$way" | wc -c)
  files=$(find "$dir" -type f | wc -l)
  starts=()
  for i in $(seq "$runs"); do
    data=$work/data-$way-$i
    xvfb-run -a -s "-screen 0 1280x720x24" "${cmd[@]}" --data-dir "$data" --frames 5 >/dev/null 2>&1 || true
    starts+=("$(grep -o 'First frame drawn [0-9]* ms' "$data/LaneRush.log" | grep -o '[0-9]*' || true)")
  done
  if [ -z "${starts[0]}" ]; then
    printf '| %s | %.1f MB | %s | does not start: %s | |\n' "$way" "$(echo "$size / 1048576" | bc -l)" "$files" \
      "$(grep -m 1 'stopped' "$work/data-$way-1/LaneRush.log" || true)"
    continue
  fi
  first=$(printf '%s\n' "${starts[@]}" | median)
  # The largest resident set of the processes the run waited for: the game's (Xvfb draws nothing itself here).
  /usr/bin/time -o "$work/peak-$way" -f '%M' xvfb-run -a -s "-screen 0 1280x720x24" "${cmd[@]}" --data-dir "$work/race-$way" \
    --mode endless --autopilot --seconds 60 >/dev/null 2>&1
  peak=$(tail -n 1 "$work/peak-$way")
  printf '| %s | %.1f MB | %s | %s ms (%s) | %s MB |\n' "$way" "$(echo "$size / 1048576" | bc -l)" "$files" "$first" \
    "$(IFS=,; echo "${starts[*]}")" "$((peak / 1024))"
done
