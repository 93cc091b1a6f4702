#!/usr/bin/env bash
# Runs the headless and the desktop tests RUNS times in a row (ten unless given) while a build of a copy of the
# sources loads the machine over and over, and says how each run ended. A flaky test shows here, not in CI.
# SUITES picks the suites (both unless given, e.g. SUITES=LaneRush.Tests for the headless one alone). Logs go to
# OUT (artifacts/soak unless given); the exit code is 0 only when every suite run passed.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${RUNS:-10}
out=${OUT:-artifacts/soak}
suites=${SUITES:-"LaneRush.Tests LaneRush.Desktop.Tests"}
mkdir -p "$out"

dotnet build LaneRush.sln -warnaserror -v q -nologo

# The load: a copy of the sources built again and again, apart from the build under test.
load=$(mktemp -d)
tar --exclude=./.git --exclude=./artifacts --exclude=./docs --exclude='*/bin' --exclude='*/obj' -cf - . | tar -xf - -C "$load"
setsid bash -c 'while :; do dotnet build "$1/LaneRush.sln" --no-incremental -v q -nologo >/dev/null 2>&1 || true; done' loader "$load" &
loader=$!
stop_load() {
  kill -- "-$loader" 2>/dev/null || true
  wait "$loader" 2>/dev/null || true
  rm -rf "$load"
}
trap stop_load EXIT

failed=0
summary="$out/summary.txt"
: >"$summary"
for run in $(seq 1 "$runs"); do
  line="run $run:"
  for suite in $suites; do
    log="$out/run-$run-$suite.log"
    start=$(date +%s)
    # A run counts only with its summary line: a test host stopped from outside may leave exit code 0 behind.
    if dotnet test "tests/$suite" --no-build --logger "console;verbosity=normal" >"$log" 2>&1 && grep -q '^Total tests: ' "$log"; then
      verdict=passed
    else
      verdict="FAILED (see $log)"
      failed=$((failed + 1))
    fi
    counts=$(grep -E '^ *(Total tests|Passed|Failed|Skipped): ' "$log" | tr -s ' ' | paste -sd ',' - || true)
    line="$line $suite $verdict in $(($(date +%s) - start)) s [$counts];"
  done
  echo "$line" | tee -a "$summary"
done

total=$((runs * $(wc -w <<<"$suites")))
echo "$((total - failed)) of $total suite runs passed" | tee -a "$summary"
[ "$failed" -eq 0 ]
