#!/usr/bin/env bash
# Checks the formatting and runs every test, the real-window tests included, and ends with the sum of the results.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

tools/need-packages xvfb xdotool x11-apps evilwm libgl1 libgl1-mesa-dri libegl1 || exit 1

status=0
echo "Checking the formatting..."
format=0
dotnet format Qorn.slnx --verify-no-changes || format=$?
case $format in
  0) ;;
  2) echo "The formatting is off: dotnet format Qorn.slnx fixes it."; status=1 ;;
  *) echo "The formatting could not be checked, since the solution did not load: the build below tells why."; status=1 ;;
esac

results=artifacts/test-results
rm -rf "$results"
tests=0
dotnet test Qorn.slnx --logger trx --results-directory "$results" -- RunConfiguration.TreatNoTestsAsError=true || { tests=1; status=1; }

# Each test project leaves one results file, whose counters are summed here.
passed=0 failed=0 skipped=0
for file in "$results"/*.trx; do
  [ -e "$file" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$file")
  count() { echo "$counters" | grep -o " $1=\"[0-9]*\"" | grep -o '[0-9]*' || echo 0; }
  passed=$((passed + $(count passed)))
  failed=$((failed + $(count failed) + $(count error) + $(count timeout) + $(count aborted)))
  skipped=$((skipped + $(count notExecuted)))
done
# A test project that did not build, or a run that broke off, counts no failed test, yet is a failure.
[ "$tests" -eq 0 ] || [ "$failed" -gt 0 ] || failed=1
[ "$passed" -gt 0 ] || status=1

# The formatting counts as one test, and so does the developer tool's check, to whose rules the game's contents are held.
if [ "$format" -eq 0 ]; then passed=$((passed + 1)); else failed=$((failed + 1)); fi
echo "Checking the game's contents..."
if dotnet run --project tools/Quorvant.Qorn.Tools -- check; then passed=$((passed + 1)); else failed=$((failed + 1)); status=1; fi

if [ "$skipped" -gt 0 ]; then echo "$passed passed, $failed failed, $skipped skipped"; else echo "$passed passed, $failed failed"; fi
exit $status
